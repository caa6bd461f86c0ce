/// <summary>Recognises a quick drag as a swipe, and calls what the template has bound to its direction.</summary>
public sealed class SwipeDetection : Component, IDragHandler
{
    public List<Entry> swipeEvents = [];
    public float maxTime = 1;
    public float minTime = 0.03f;

    /// <summary>In screen pixels.</summary>
    public float minDistance = 10;

    private double startTime;
    private Vector2 startPos;

    /// <summary>Takes the distance of a swipe in screen pixels.</summary>
    public delegate void SwipeEvent(Vector2 distance);

    /// <summary>The direction of the swipe whose callbacks are running; otherwise none.</summary>
    public Swipe SwipeDirection { get; private set; }

    public void Execute(Swipe id, Vector2 distance)
    {
        foreach (var entry in swipeEvents.Where(entry => entry.eventID == id))
            entry.callback(distance);
    }

    public void OnBeginDrag(PointerEvent pointer) => (startTime, startPos) = (App.Clock.Time, pointer.Position);

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        var (swipeTime, distance) = (App.Clock.Time - startTime, pointer.Position - startPos);
        if (distance.Length() <= minDistance || swipeTime <= minTime || swipeTime >= maxTime)
            return;

        SwipeDirection = Classify(distance);
        Execute(SwipeDirection, distance);
        SwipeDirection = Swipe.None;
    }

    private static Swipe Classify(Vector2 distance) =>
        Math.Abs(distance.X) < Math.Abs(distance.Y)
            ? distance.Y > 0 ? Swipe.Up : Swipe.Down
            : distance.X > 0 ? Swipe.Right : Swipe.Left;

    /// <summary>What to call on a swipe in one direction.</summary>
    public sealed record Entry(Swipe eventID, SwipeEvent callback);
}
