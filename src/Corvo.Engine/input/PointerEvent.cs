namespace Corvo.Engine;

/// <summary>What one finger, or the mouse, is doing. The same object serves from the press to the release.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int id) => Id = id;

    /// <summary>The touch's number; the mouse is touch 0.</summary>
    public int Id { get; }

    /// <summary>In screen pixels from the lower left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the event before, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public Vector2 Wheel { get; internal set; }

    public TouchPhase Phase { get; internal set; }

    /// <summary>Whether a drag has begun; still true during the release and the click that end it.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The node that was pressed, which hears of the release.</summary>
    public Node? Pressed { get; internal set; }

    public Vector2 WorldPosition => App.Screen.ToWorld(Position);

    /// <summary>The topmost node under the pointer now.</summary>
    public Node? Hit => App.Input.HitTest(Position);

    internal Node? Clickable { get; set; }

    internal Node? Draggable { get; set; }

    internal bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>Sends the rest of this press, its drag, release and click, to another node.</summary>
    public void HandOver(Node receiver) => Pressed = Clickable = Draggable = receiver;
}
