using SDL;

namespace Pinnaval.Window;

/// <summary>Reports the mouse and the fingers as touches: the mouse is number 0, a finger the lowest free one.</summary>
public sealed class Pointers(InputDispatcher input)
{
    private const int Mouse = 0;
    private const int MaxTouches = 10;

    private static readonly Vector2 Nowhere = new(-1);

    // On X11 a short click arrives twice when the window manager holds it up. No hand presses again this soon,
    // but events are timed as they are read, so after a slow frame only the place tells an echo from the next press.
    private static readonly TimeSpan EchoTime = TimeSpan.FromMilliseconds(25);

    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[MaxTouches];
    private bool isMouseDown;
    private (Vector2 Position, TimeSpan Until) echo;

    private bool IsMouseHeard => fingers[Mouse] is null;

    public void MoveMouse(Vector2 position)
    {
        if (IsMouseHeard)
            input.EnqueueMove(Mouse, position);
    }

    public void SetMouseButton(bool isDown, Vector2 position, TimeSpan time)
    {
        if (!IsMouseHeard || isDown == isMouseDown || (isDown && position == echo.Position && time < echo.Until))
            return;

        (isMouseDown, echo) = (isDown, (position, time + EchoTime));
        if (isDown)
            input.EnqueuePress(Mouse, position);
        else
            input.EnqueueRelease(Mouse, position);
    }

    public void LoseMouse()
    {
        if (!isMouseDown)
            MoveMouse(Nowhere);
    }

    public void PressFinger(SDL_FingerID finger, Vector2 position)
    {
        var id = Array.IndexOf(fingers, null, startIndex: isMouseDown ? Mouse + 1 : Mouse);
        if (id < 0)
            return;

        fingers[id] = finger;
        input.EnqueuePress(id, position);
    }

    public void MoveFinger(SDL_FingerID finger, Vector2 position)
    {
        if (Array.IndexOf(fingers, finger) is >= 0 and var id)
            input.EnqueueMove(id, position);
    }

    /// <param name="position">Null when the system took the touch away.</param>
    public void LiftFinger(SDL_FingerID finger, Vector2? position)
    {
        if (Array.IndexOf(fingers, finger) is not (>= 0 and var id))
            return;

        fingers[id] = null;
        if (position is { } at)
            input.EnqueueRelease(id, at);
        else
            input.EnqueueCancel(id);
    }

    public void CancelAll()
    {
        for (var id = 0; id < MaxTouches; id++)
            input.EnqueueCancel(id);

        Array.Clear(fingers);
        isMouseDown = false;
    }
}
