namespace Corvo.Engine;

/// <summary>Places and sizes the active children of its node, from the top left.</summary>
public abstract class LayoutGroup : Component, ILayoutController, IMeasurable
{
    private readonly List<Node> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public abstract SizeHint Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    /// <summary>The children to lay out; the list is reused by the next call.</summary>
    protected List<Node> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<LayoutElement>() is not { IsFloating: true })
                members.Add(child);
        }

        return members;
    }

    protected float Room(Axis axis) => Node.Rect.Size.Along(axis) - Padding.Total(axis);

    /// <summary>Where something of that length begins when it is aligned in the room.</summary>
    protected float AlignedStart(Axis axis, float length) =>
        Padding.Leading(axis) + ((Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y));

    protected static void Place(Node child, Axis axis, float start, float length)
    {
        child.SetAnchors(child.AnchorMin.With(axis, Anchor.TopLeft.Along(axis)), child.AnchorMax.With(axis, Anchor.TopLeft.Along(axis)));
        child.SizeDelta = child.SizeDelta.With(axis, length);
        var lowEdge = axis == Axis.Horizontal ? start : -start - length;
        child.AnchoredPosition = child.AnchoredPosition.With(axis, lowEdge + (length * child.Pivot.Along(axis)));
    }
}
