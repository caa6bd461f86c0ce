namespace Corvo.Engine;

/// <summary>Slides content behind a viewport along one axis: by drag, by the swing after a drag, and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>Below this many units a second a swing is over.</summary>
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.25f;

    /// <summary>How quickly, per second, a gap closes when the content springs back or follows the wheel.</summary>
    private const float ApproachRate = 14;

    /// <summary>How quickly, per second, the measured speed of a drag forgets its past.</summary>
    private const float SpeedSmoothing = 20;
    private const float Resistance = 0.55f;

    private PointerEvent? drag;
    private float pointerAtStart;
    private float positionAtStart;
    private float previousPosition;
    private float speed;
    private float? wheelGoal;

    /// <summary>What slides. It is a child of the viewport.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>The window onto the content; the scroll view's own node unless set.</summary>
    public Node Viewport { get => field ?? Node; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Whether a drag may pull the content past its ends, from where it springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The share of its speed that a swing keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity
    {
        get => Vector2.Zero.With(Axis, speed);
        set => speed = value.Along(Axis);
    }

    /// <summary>0 when the content's left or lower end is in view, 1 at its right or upper end.</summary>
    public float NormalizedPosition
    {
        get
        {
            var (min, max) = Range();
            return max > min ? (max - Position) / (max - min) : 0;
        }
        set
        {
            Layout.Update();
            StopMovement();
            var (min, max) = Range();
            Position = float.Lerp(max, min, value);
        }
    }

    /// <summary>Fired with the normalised position after a frame in which the content moved.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    private float Position
    {
        get => Content.AnchoredPosition.Along(Axis);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value);
    }

    public void StopMovement() => (speed, wheelGoal) = (0, null);

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (drag, pointerAtStart, positionAtStart) = (pointer, InViewport(pointer), Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != drag)
            return;

        var wanted = positionAtStart + InViewport(pointer) - pointerAtStart;
        var allowed = Clamp(wanted);
        Position = allowed + (IsElastic ? Stretch(wanted - allowed) : 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == drag)
            drag = null;
    }

    public void OnWheel(PointerEvent pointer)
    {
        var notches = Axis == Axis.Vertical ? -pointer.Wheel.Y : pointer.Wheel.Y - pointer.Wheel.X;
        (speed, wheelGoal) = (0, Clamp((wheelGoal ?? Position) + (notches * WheelStep)));
    }

    protected override void OnDisable()
    {
        drag = null;
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        Advance(App.Clock.DeltaTime);
        if (Position == previousPosition)
            return;

        previousPosition = Position;
        OnValueChanged.Fire(NormalizedPosition);
    }

    /// <summary>Moves the content by what one frame brings.</summary>
    protected virtual void Advance(float seconds)
    {
        // Whoever forwarded a drag may have left the content before its end, and then never reports that end.
        if (drag is { IsOver: true })
            drag = null;

        if (seconds <= 0)
            return;

        if (drag is not null)
            speed = float.Lerp(speed, (Position - previousPosition) / seconds, Math.Min(1, seconds * SpeedSmoothing));
        else if (wheelGoal is not null || Clamp(Position) != Position)
            Approach(Clamp(wheelGoal ?? Position), seconds);
        else if (speed != 0)
            Swing(seconds);
    }

    private void Approach(float goal, float seconds)
    {
        speed = 0;
        Position = float.Lerp(goal, Position, MathF.Exp(-ApproachRate * seconds));
        if (Math.Abs(goal - Position) < RestingDistance)
            (Position, wheelGoal) = (goal, null);
    }

    private void Swing(float seconds)
    {
        speed *= MathF.Pow(DecelerationRate, seconds);
        var wanted = Position + (speed * seconds);
        Position = IsElastic ? wanted : Clamp(wanted);
        if (Math.Abs(speed) < RestingSpeed || Clamp(wanted) != wanted)
            speed = 0;
    }

    // The farther the pull, the less the content follows; it never leaves the viewport.
    private float Stretch(float pull)
    {
        var reach = Math.Max(1, Viewport.Rect.Size.Along(Axis));
        return pull * Resistance * reach / (reach + (Math.Abs(pull) * Resistance));
    }

    private float InViewport(PointerEvent pointer) => Viewport.ToLocal(pointer.WorldPosition).Along(Axis);

    private float Clamp(float position)
    {
        var (min, max) = Range();
        return Math.Clamp(position, min, max);
    }

    // Worked out without the position itself, whose rounding would keep the ends, and so the content, from resting.
    private (float Min, float Max) Range()
    {
        var pivot = Content.Pivot.Along(Axis);
        var length = (Content.Rect.Size * Content.Scale).Along(Axis);
        var room = Viewport.Rect.Size.Along(Axis);
        var anchor = room * float.Lerp(Content.AnchorMin.Along(Axis), Content.AnchorMax.Along(Axis), pivot);
        var covered = Math.Max(length, room);
        var max = (covered * pivot) - anchor;
        return (max - (covered - room), max);
    }
}
