/*
 * Checks positions and sizes worked out by nodes and layout components against numbers that can be
 * computed by hand. World coordinates have their origin in the middle of the canvas, with y
 * growing upward. The layout tests step the host before they read rectangles, and again after a
 * change.
 */
namespace Corvo.Engine.Tests;

public sealed class GeometryTests : IDisposable
{
    /// <summary>
    /// Scaled to a height of 720, this screen gives a canvas 1280 * 720 / 1024 = 900 wide.
    /// </summary>
    private readonly HeadlessHost host = new(new HeadlessOptions { Device = new DeviceInfo { ScreenWidth = 1280, ScreenHeight = 1024 } });

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_canvas_is_720_high_and_anchored_rectangles_follow_their_parent()
    {
        var panel = host.Show(new Node().Fill(left: 100, top: 20).Holding(
            new Node().Along(Anchor.Top, 80, margin: 10).As(out var bar),
            new Node().At(Anchor.BottomRight, -5, 5).Size(40, 30).As(out var corner)));
        Assert.Equal(new Rect(-450, -360, 900, 720), App.Root.WorldRect);

        // The panel now spans x from -350 to 400 and y from -360 to 340. The bar keeps 10 units
        // from three sides: x from -340 to 390, top at 330. The corner node ends 5 units inside,
        // at x 395.
        panel.OffsetMax = new Vector2(-50, -20);

        Assert.Equal(new Rect(-340, 250, 730, 80), bar.WorldRect);
        Assert.Equal(new Rect(355, -355, 40, 30), corner.WorldRect);
    }

    [Fact]
    public void A_node_moved_into_a_zoomed_and_turned_parent_can_keep_its_place()
    {
        var board = host.Show(new Node { Scale = new Vector2(2), Rotation = 90, AnchoredPosition = new Vector2(100, 0) });
        var piece = host.Show(new Node { AnchoredPosition = new Vector2(100, 40) });

        piece.SetParent(board, keepWorldPosition: true);

        Assert.Equal(new Vector2(100, 40), piece.WorldPosition);
        // The piece lies (0, 40) from the board. Turning that back by 90 degrees gives (40, 0),
        // and halving it for the scale gives (20, 0).
        Assert.Equal(new Vector2(20, 0), piece.LocalPosition);
    }

    [Fact]
    public void A_column_wraps_its_rows_shares_spare_room_and_closes_gaps()
    {
        var row = Build.On("Row", new StackLayout { Spacing = 10 }).Holding(
            new Node().Size(50, 20).As(out var fixedOne),
            new Node().Height(30).Grow().As(out var narrow),
            new Node().Grow(3).As(out var wide));
        var column = host.Show(Build.On("Column", new StackLayout { Axis = Axis.Vertical, Spacing = 5, Padding = 15, Stretch = true })
            .Width(300)
            .With(new ContentFitter { FitsHeight = true })
            .Holding(new Node().Height(100).As(out var header), row));
        host.Step();
        // Height is the padding 15 + 15, the header 100, the gap 5 and the row 30, which takes its
        // height from its tallest child.
        Assert.Equal(new Vector2(300, 165), column.Node.Rect.Size);
        // Inside the padding 270 units remain. The fixed node takes 50 and two gaps take 20; the
        // spare 200 is shared 1 to 3 as 50 and 150.
        Assert.Equal((-135, 50, 150, 135), (fixedOne.WorldRect.X, narrow.Rect.Width, wide.Rect.Width, wide.WorldRect.Max.X));

        header.Active = false;
        host.Step();

        // An inactive child takes neither room nor a gap: the column shrinks to 60 high and the
        // row sits centred in it.
        Assert.Equal(new Rect(-135, -15, 270, 30), row.Node.WorldRect);
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top_left()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node()).ToArray();
        host.Show(Build.On("Grid", new GridLayout { CellSize = new Vector2(10), Spacing = new Vector2(2), FixedCount = 2 })
            .With(new ContentFitter { FitsWidth = true, FitsHeight = true })
            .Holding(cells));

        host.Step();

        // Two columns and three rows make a 22 by 34 grid. Centres are 10 + 2 = 12 apart, and the
        // fifth cell starts the last row at the left.
        Assert.Equal([new(-6, 12), new(6, 12), new(-6, 0), new(6, 0), new Vector2(-6, -12)], cells.Select(cell => cell.WorldPosition));
    }
}
