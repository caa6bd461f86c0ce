/*
 * Insets the rectangle by the measured width or height of other nodes, plus a fixed extra for each
 * side. SetOffsets reads the present offsets, replaces those of the chosen sides and writes them
 * all back together.
 */
namespace Corvo.UIHelpers;

/// <summary>Keeps each chosen side of its rectangle clear of the parent's by the size of another rectangle.</summary>
public sealed class SmartOffsetOnRects : TimedFitter
{
    public bool SetTopOffset, SetRightOffset, SetBottomOffset, SetLeftOffset;
    public float TopAdditionalOffset, RightAdditionalOffset, BottomAdditionalOffset, LeftAdditionalOffset;
    public Axes UseAxisForTop, UseAxisForRight, UseAxisForBottom, UseAxisForLeft;
    public Node? TopTarget, RightTarget, BottomTarget, LeftTarget;

    public void SetOffsets()
    {
        var (min, max) = (Node.OffsetMin, Node.OffsetMax);
        // Top and right insets point inwards as negative offsets: a target 50 high with 10 extra
        // gives -60. A null distance stays null when negated, so that side keeps its offset.
        max.Y = -Distance(SetTopOffset, TopTarget, UseAxisForTop, TopAdditionalOffset) ?? max.Y;
        max.X = -Distance(SetRightOffset, RightTarget, UseAxisForRight, RightAdditionalOffset) ?? max.X;
        min.Y = Distance(SetBottomOffset, BottomTarget, UseAxisForBottom, BottomAdditionalOffset) ?? min.Y;
        min.X = Distance(SetLeftOffset, LeftTarget, UseAxisForLeft, LeftAdditionalOffset) ?? min.X;
        Node.SetOffsets(min, max);
    }

    protected override void Apply() => SetOffsets();

    private static float? Distance(bool isSet, Node? target, Axes axis, float extra) =>
        isSet && target is not null ? (axis == Axes.Horizontal ? target.Rect.Width : target.Rect.Height) + extra : null;
}
