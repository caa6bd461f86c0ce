/// <summary>A strip of tiles in two rows that always comes to rest with a column at its start.</summary>
public partial class MagneticScroller : Component
{
    private const int Rows = 2;
    private const float TopRow = 0.75f;
    private const float BottomRow = 0.25f;
    private const int NoElement = -1;

    public required Node content;
    public required Node viewport;
    public PanelIndexIndicator? panelIndexIndicator;
    public bool isVertical;
    public bool fitToViewport = true;
    public Vector2 elementsSize = new(100, 100);
    public float LeftPadding = 30;
    public float elementPadding = 100;
    public float scrollAditionalLimits = 150;
    public float transitionSpeed = 4;
    public float swipeDelay = 0.5f;
    public SnapMode snapMode = SnapMode.Swipe;

    private Node[] elements = [];
    private Vector2[] elementsStartPos = [];
    private Routine? settling;

    /// <summary>How a drag ends.</summary>
    public enum SnapMode
    {
        Swipe = 0,
        SnapToClosest = 1,
        Free = 2,
    }

    /// <summary>Fired with the target's index when the strip has come to rest on it.</summary>
    public Signal<int> OnSelectElement { get; } = new();

    public Signal<int> OnUnselectElement { get; } = new();

    public Signal<int> OnDragStart { get; } = new();

    public Node Rtransform => Node;

    public SwipeDetection SwipeDetect => Node.GetOrAdd<SwipeDetection>();

    public bool IsScrolling { get; private set; }

    /// <summary>The tile that the strip settles on.</summary>
    public int TargetElement
    {
        get;
        set
        {
            if (value != field && field != NoElement)
                OnUnselectElement.Fire(field);

            field = value;
        }
    } = NoElement;

    private Axis Axis => isVertical ? Axis.Vertical : Axis.Horizontal;

    /// <summary>Lays the strip out anew from the active children of its content, and shows its start.</summary>
    public virtual void Restart()
    {
        if (content.Children.Count == 0)
            return;

        StopSettling();
        content.SetAnchors(Vector2.Zero, Vector2.One);
        content.SetOffsets(Vector2.Zero, Vector2.Zero);
        elements = [.. content.Children.Where(child => child.Active)];
        elementsStartPos = [.. elements.Select(Arrange)];
        TargetElement = 0;
        panelIndexIndicator?.MoveIndicator(TargetElement);
        OnSelectElement.Fire(TargetElement);
    }

    public void JumpToElement(int index)
    {
        TargetElement = index;
        if (index < 0 || index >= elements.Length)
            return;

        StopSettling();
        content.AnchoredPosition = content.AnchoredPosition with { X = PositionShowing(index).X };
        OnSelectElement.Fire(TargetElement);
    }

    public void ResetScroll()
    {
        StopSettling();
        TargetElement = 0;
        content.AnchoredPosition = Vector2.Zero;
        OnSelectElement.Fire(TargetElement);
    }

    /// <summary>Sets off towards the target, unless the strip is on its way already.</summary>
    public void ScrollContent()
    {
        if (IsScrolling || elements.Length == 0)
            return;

        // The end of a drag and its swipe both ask within one frame, and the later knows better.
        StopSettling();
        panelIndexIndicator?.MoveIndicator(TargetElement);
        settling = StartRoutine(Settle(PositionShowing(Math.Clamp(TargetElement, 0, elements.Length - 1)).Along(Axis)));
    }

    /// <summary>Moves the content along the strip, as far as a drag may go.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        if (elements.Length == 0)
            return;

        var (first, last, slack) = (elementsStartPos[0], elementsStartPos[^1], scrollAditionalLimits);
        var (min, max) = isVertical ? (first.Y - slack, slack - last.Y) : (-last.X - slack, first.X + slack);
        MoveContent(Math.Max(min, Math.Min(max, position.Along(Axis))));
    }

    protected override void OnCreate() => Node.GetOrAdd<SwipeDetection>();

    protected override void OnDisable() => StopSettling();

    private Vector2 Arrange(Node tile, int index)
    {
        tile.SetAnchors(Vector2.Zero, fitToViewport ? Vector2.One : Vector2.Zero);
        tile.SetOffsets(Vector2.Zero, fitToViewport ? Vector2.Zero : elementsSize);

        var (size, height) = (tile.Rect.Size, content.Rect.Height);
        var pivotCancel = size.X * (Math.Clamp(tile.Pivot.X, 0, 1) - Anchor.Center.X);
        var row = index % Rows == 0 ? TopRow : BottomRow;
        var inFirstColumn = new Vector2(LeftPadding + (elementsSize.X / 2) + pivotCancel, height * row);
        return tile.AnchoredPosition = inFirstColumn + (isVertical
            ? new Vector2(0, -(height + size.Y) / 2 * index)
            : new Vector2((size.X + elementPadding) * (index / Rows), 0));
    }

    private Vector2 PositionShowing(int index) => elementsStartPos[0] - elementsStartPos[index];

    private void MoveContent(float position) => content.AnchoredPosition = content.AnchoredPosition.With(Axis, position);

    private IEnumerable<Wait> Settle(float goal)
    {
        yield return Wait.EndOfFrame;

        IsScrolling = true;
        var start = content.AnchoredPosition.Along(Axis);
        for (var t = 0f; t < 1;)
        {
            t += App.Clock.DeltaTime * transitionSpeed;
            MoveContent(t < 1 ? float.Lerp(start, goal, t) : goal);
            yield return Wait.NextFrame;
        }

        IsScrolling = false;
        OnSelectElement.Fire(TargetElement);
    }

    private void StopSettling()
    {
        settling?.Stop();
        IsScrolling = false;
    }
}
