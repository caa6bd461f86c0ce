/*
 * Sizes and places children in a grid, one axis per call. Measure and Arrange both rest on Cells
 * and Span, so the length asked for matches the length filled.
 */
namespace Corvo.Engine;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Layout.MarkDirty(Node);
        }
    }

    public Vector2 Spacing { get; set; }

    /// <summary>The axis along which the number of cells is fixed: columns when horizontal, rows when vertical.</summary>
    public Axis FixedAxis { get; set; }

    public int FixedCount { get; set; } = 1;

    public override SizeHint Measure(Axis axis)
    {
        var length = Span(axis, Members().Count) + Padding.Total(axis);
        return new SizeHint(length, length);
    }

    public override void Arrange(Axis axis)
    {
        var members = Members();
        // The column count is needed on both axes, since a child's row is its index divided by it.
        var columns = Cells(Axis.Horizontal, members.Count);
        var start = AlignedStart(axis, Span(axis, members.Count));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + (cell * (CellSize + Spacing).Along(axis)), CellSize.Along(axis));
        }
    }

    /// <summary>
    /// The free axis rounds up: 7 children in 3 fixed columns need (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int Cells(Axis axis, int count) => axis == FixedAxis ? FixedCount : (count + FixedCount - 1) / FixedCount;

    /// <summary>
    /// The last cell has no gap after it: 3 cells of 100 with spacing 10 span 320.
    /// </summary>
    private float Span(Axis axis, int count) =>
        Math.Max(0, (Cells(axis, count) * (CellSize + Spacing).Along(axis)) - Spacing.Along(axis));
}
