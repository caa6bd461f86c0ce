/// <summary>Parents and children, and whether a rectangle is on the screen.</summary>
public static class GameExtensions
{
    private const int Corners = 4;

    public static void AddChild(this Node parent, Node child, bool resetPositions)
    {
        child.SetParent(parent);
        if (resetPositions)
            child.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The child keeps its place in the world, where AddChild can instead set its anchored position
    /// to zero.
    /// </summary>
    public static void AddChildWithoutMoving(this Node parent, Node child) => child.SetParent(parent, keepWorldPosition: true);

    public static void RemoveChild(this Node holder, Node child)
    {
        if (holder.Children.Any(other => other.Name == child.Name))
            child.Destroy();
        else
            App.Log.Error("RemoveChild: Child Not Exist!");
    }

    public static void RemoveChildren(this Node holder)
    {
        foreach (var child in holder.Children)
            child.Destroy();
    }

    public static void RemoveChildren<T>(this Node holder)
        where T : Component
    {
        // Destroys the whole node that carries the component, not just the component.
        foreach (var component in holder.GetAllBelow<T>())
            component.Node.Destroy();
    }

    /// <summary>
    /// Takes each corner from the node's own space through world space to the screen and counts
    /// those inside. Only corners are tested, so a rectangle with all four outside gives 0 even if
    /// its middle crosses the screen.
    /// </summary>
    public static int CountCornersVisibleFrom(this Node rect, ScreenSpace camera)
    {
        var screen = new Rect(0, 0, camera.Width, camera.Height);
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        var visible = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, new(min.X, max.Y), max, new(max.X, min.Y)])
            visible += screen.Contains(camera.ToScreen(rect.ToWorld(corner))) ? 1 : 0;

        return visible;
    }

    public static bool IsFullyVisibleFrom(this Node rect, ScreenSpace camera) => rect.CountCornersVisibleFrom(camera) == Corners;

    public static bool IsVisibleFrom(this Node rect, ScreenSpace camera) => rect.CountCornersVisibleFrom(camera) > 0;

    /// <summary>Gives the grid that cell size; one with a zero side is first replaced by the size whose rows fill the viewport.</summary>
    public static void FitGridCellSizeByViewportHeight(this ScrollView scrollView, GridLayout grid, ref Vector2 cellSize)
    {
        if (cellSize.X == 0 || cellSize.Y == 0)
        {
            // With a viewport 620 high, spacing 20, vertical padding 40 and a fixed count of 2,
            // the room is 560 and each cell is 280 high.
            var room = scrollView.Viewport.Rect.Height - grid.Spacing.Y - grid.Padding.Total(Axis.Vertical);
            // The width stays the grid's own. The result goes back through the ref parameter, so a
            // caller who passes it in again skips this step while both sides are nonzero.
            cellSize = grid.CellSize with { Y = room / grid.FixedCount };
        }

        grid.CellSize = cellSize;
    }
}
