using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Screens;

namespace Pinnaval.Testing;

// Finding one's way round the catalogue.
public sealed partial class TestApp
{
    /// <summary>The tiles are brought up to date one a frame, and the calendar has some sixty.</summary>
    private const double RefreshSeconds = 1.25;
    private const int MostNotches = 100;

    public PuzzlesSelectorScreen Catalogue => App.Root.GetAllBelow<PuzzlesSelectorScreen>().Single();

    /// <summary>The picture tiles of which anything can be seen.</summary>
    public List<PuzzleSelectorListItem> PicturesInView => [.. Catalogue.PictureTiles.Where(IsInView)];

    public List<PuzzleCategoryListItem> CategoriesInView => [.. Catalogue.CategoryTiles.Where(IsInView)];

    /// <summary>Taps "daily", "catalogue", "premium" or "mine".</summary>
    public TestApp OpenTab(string tab) => Tap("catalogue.tab." + tab).Refreshed();

    /// <summary>Opens one of the player's lists: "inprogress", "completed" or "available".</summary>
    public TestApp OpenMyList(string list) => OpenTab("mine").Tap("catalogue.mine." + list).Refreshed();

    /// <summary>Opens a category, by way of its tab unless its tile is in the strip already.</summary>
    public TestApp OpenCategory(string bundleName)
    {
        var tile = Catalogue.CategoryTiles.Single(tile => tile.Model.BundleName == bundleName);
        if (!tile.Node.Active || CategoriesInView.Count == 0)
            OpenTab(tile.Model.IsPremium ? "premium" : "catalogue");

        return TapTile(tile).Refreshed();
    }

    public TestApp TapTile(Component tile) => WheelTo(tile).Tap(tile);

    /// <summary>Turns the wheel over a tile's strip until the whole tile is in view.</summary>
    public TestApp WheelTo(Component tile)
    {
        var view = ViewOf(tile);
        for (var notch = 0; notch < MostNotches; notch++)
        {
            var place = tile.Node.WorldRect;
            if (place.X >= view.X && place.Max.X <= view.Max.X)
                return this;

            Host.Pointer.Wheel(view.Center, place.X < view.X ? 1 : -1);
            Settle().Settle();
        }

        throw new InvalidOperationException($"The wheel does not bring {tile.Node} into view.");
    }

    public TestApp Refreshed() => Run(RefreshSeconds);

    private static Rect ViewOf(Component tile) =>
        tile.Node.GetAbove<MagneticScroller>()!.viewport.WorldRect.Intersect(App.Root.WorldRect);

    private static bool IsInView(Component tile) => tile.Node.IsActiveInScene && tile.Node.WorldRect.Overlaps(ViewOf(tile));
}
