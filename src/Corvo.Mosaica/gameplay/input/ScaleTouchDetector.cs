/*
 * Sends the interpreter the start, continuation or end of a pinch for a frame with two touches,
 * judged by their phases. More touches are reported as an unknown action, and fewer send nothing.
 * A wheel turn becomes a whole pinch within one event.
 */
using Corvo.Mosaica.Gameplay.Managers.Impl;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Recognises a pinch over the board, and lets the wheel stand for one.</summary>
public sealed class ScaleTouchDetector : Component, IWheelHandler
{
    private const float ZoomPerNotch = 1.2f;

    [Inject] private IGameplayInputInterpreter interpreter = null!;
    [Inject] private GameplayInterface iface = null!;
    private int fieldRightSide;

    public void OnWheel(PointerEvent pointer)
    {
        if (App.Input.Touches.Count > 0)
            return;

        // The two points lie 1 apart, so the distance passed next is also its ratio to the start:
        // 1.2 for one notch, 1.44 for two, about 0.83 for one back.
        var halfSpan = Vector2.UnitX / 2;
        interpreter.PinchZoomStart(pointer.Position - halfSpan, pointer.Position + halfSpan);
        interpreter.PinchZoomContinue(MathF.Pow(ZoomPerNotch, pointer.Wheel.Y));
        interpreter.PinchZoomEnd();
    }

    protected override void OnStart() => fieldRightSide = (int)App.Screen.ToScreen(iface.GameField.Rtransform.WorldRect.Max).X;

    protected override void OnFrame()
    {
        var touches = App.Input.Touches;
        if (touches.Count > 2)
            interpreter.MultitouchUnknownAction();
        else if (touches.Count == 2)
            Classify(touches[0], touches[1]);
    }

    private static bool Begins(PointerEvent touch) => touch.Phase == TouchPhase.Began;

    private static bool Ends(PointerEvent touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    private bool BeginsOverDeck(PointerEvent touch) => Begins(touch) && touch.Position.X > fieldRightSide;

    private void Classify(PointerEvent first, PointerEvent second)
    {
        var (begins, ends) = (Begins(first) || Begins(second), Ends(first) || Ends(second));
        // This test comes first, so in a frame where a touch begins over the deck, or one begins
        // as the other ends, no pinch is started or ended here.
        if (BeginsOverDeck(first) || BeginsOverDeck(second) || (begins && ends))
            interpreter.MultitouchUnknownAction();
        else if (ends)
            interpreter.PinchZoomEnd();
        else if (begins)
            interpreter.PinchZoomStart(first.Position, second.Position);
        else
            interpreter.PinchZoomContinue(Vector2.Distance(first.Position, second.Position));
    }
}
