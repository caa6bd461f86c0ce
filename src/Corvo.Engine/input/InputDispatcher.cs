namespace Corvo.Engine;

/// <summary>Turns what the host reports, in screen pixels from the lower left, into events on the nodes under the pointer.</summary>
public sealed class InputDispatcher
{
    /// <summary>How many screen pixels a press must move to become a drag.</summary>
    public const float DragThreshold = 8;

    private readonly Queue<Report> reports = [];
    private readonly List<PointerEvent> touches = [];
    private readonly PointerEvent mouse = new(0);
    private readonly DrawList drawList;
    private readonly ScreenSpace screen;
    private Node? hovered;

    internal InputDispatcher(DrawList drawList, ScreenSpace screen) => (this.drawList, this.screen) = (drawList, screen);

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>While off, nothing new is pressed, clicked or scrolled; a press that is under way still ends properly.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The touches that are down or have ended in this frame, oldest first.</summary>
    public IReadOnlyList<PointerEvent> Touches => touches;

    /// <summary>Where the first touch is, or else where the pointer was last seen.</summary>
    public Vector2 PointerPosition => touches.Count > 0 ? touches[0].Position : mouse.Position;

    public void EnqueuePress(int id, Vector2 position) => reports.Enqueue(new Report(Kind.Press, id, position));

    /// <summary>A touch has moved, or the mouse with no button down.</summary>
    public void EnqueueMove(int id, Vector2 position) => reports.Enqueue(new Report(Kind.Move, id, position));

    public void EnqueueRelease(int id, Vector2 position) => reports.Enqueue(new Report(Kind.Release, id, position));

    /// <summary>A touch was taken away; it ends where it last was, without a click.</summary>
    public void EnqueueCancel(int id) => reports.Enqueue(new Report(Kind.Cancel, id, default));

    public void EnqueueWheel(Vector2 position, Vector2 notches) => reports.Enqueue(new Report(Kind.Wheel, 0, position, notches));

    public Node? HitTest(Vector2 screenPosition) => drawList.Hit(screen.ToWorld(screenPosition));

    /// <summary>Every node under the point that catches the pointer, topmost first.</summary>
    public List<Node> HitTestAll(Vector2 screenPosition)
    {
        List<Node> nodes = [];
        drawList.Hit(screen.ToWorld(screenPosition), nodes);
        return nodes;
    }

    internal void Dispatch()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (var touch in touches)
            touch.Phase = TouchPhase.Held;

        while (reports.TryPeek(out var report) && !MustWait(report))
            Handle(reports.Dequeue());
    }

    // A touch changes its phase once in a frame at most, so that code which reads the touches misses none.
    private bool MustWait(Report report) => Find(report.Id) is { } touch && report.Kind switch
    {
        Kind.Press => touch.IsOver,
        Kind.Release or Kind.Cancel => touch.Phase == TouchPhase.Began,
        _ => false,
    };

    private PointerEvent? Find(int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id)
                return touch;
        }

        return null;
    }

    private void Handle(Report report)
    {
        switch (report.Kind, Find(report.Id) is { IsOver: false } down ? down : null)
        {
            case (Kind.Press, null):
                Press(new PointerEvent(report.Id) { Position = report.Position, PressPosition = report.Position });
                break;
            case (Kind.Move, null):
                Hover(report.Position);
                break;
            case (Kind.Move, { } touch):
                Move(touch, report.Position);
                break;
            case (Kind.Release, { } touch):
                Move(touch, report.Position);
                End(touch, TouchPhase.Ended);
                break;
            case (Kind.Cancel, { } touch):
                End(touch, TouchPhase.Cancelled);
                break;
            case (Kind.Wheel, _) when Enabled:
                (mouse.Position, mouse.Wheel) = (report.Position, report.Notches);
                mouse.Hit.NearestHandling<IWheelHandler>().Send(nameof(IWheelHandler.OnWheel), mouse);
                break;
        }
    }

    private void Press(PointerEvent touch)
    {
        touches.Add(touch);
        var hit = Enabled ? touch.Hit : null;
        touch.Pressed = hit.NearestHandling<IPressHandler>();
        touch.Clickable = hit.NearestHandling<IClickHandler>();
        touch.Draggable = hit.NearestHandling<IDragHandler>();

        // A button takes the whole tap: what lies round it is not clicked as well.
        if (touch is { Pressed: { } pressed, Clickable: { } clickable } && !clickable.IsWithin(pressed))
            touch.Clickable = null;

        touch.Pressed.Send(nameof(IPressHandler.OnPointerDown), touch);
    }

    private static void Move(PointerEvent touch, Vector2 position)
    {
        if (position == touch.Position)
            return;

        (touch.Delta, touch.Position) = (position - touch.Position, position);
        if (!touch.IsDragging && touch.Draggable is not null && Vector2.Distance(position, touch.PressPosition) > DragThreshold)
        {
            touch.IsDragging = true;
            touch.Draggable.Send(nameof(IDragHandler.OnBeginDrag), touch);
        }

        if (touch.IsDragging)
            touch.Draggable.Send(nameof(IDragHandler.OnDrag), touch);
    }

    private void End(PointerEvent touch, TouchPhase phase)
    {
        (touch.Phase, mouse.Position) = (phase, touch.Position);
        var isClick = Enabled && phase == TouchPhase.Ended && touch.Hit.NearestHandling<IClickHandler>() == touch.Clickable;
        touch.Pressed.Send(nameof(IPressHandler.OnPointerUp), touch);
        if (isClick)
            touch.Clickable.Send(nameof(IClickHandler.OnPointerClick), touch);
        if (touch.IsDragging)
            touch.Draggable.Send(nameof(IDragHandler.OnEndDrag), touch);
    }

    private void Hover(Vector2 position)
    {
        mouse.Position = position;
        var now = Enabled ? mouse.Hit.NearestHandling<IHoverHandler>() : null;
        if (now == hovered)
            return;

        hovered.Send(nameof(IHoverHandler.OnPointerExit), mouse);
        hovered = now;
        hovered.Send(nameof(IHoverHandler.OnPointerEnter), mouse);
    }

    private readonly record struct Report(Kind Kind, int Id, Vector2 Position, Vector2 Notches = default);
}
