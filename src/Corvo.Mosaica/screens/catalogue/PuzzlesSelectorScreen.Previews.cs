/*
 * Loads previews round the place where a strip comes to rest and reports tiles as they come into
 * view. OnPuzzleOnScreen asks for the near tiles at once and then again one a frame, while
 * OnCategoryOnScreen goes through the category tiles and loads those in view. The reports hang on
 * the callbacks given to LoadPreview. Each tile's visibilityEventSended mark keeps it from being
 * reported twice during one stay in view. Nothing is loaded or reported here during a cold start.
 */
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// Loading the pictures of the tiles round a strip's resting place, and reporting the tiles that come into view.
public sealed partial class PuzzlesSelectorScreen
{
    private const int PreviewsBehind = 9;
    private const int PreviewsAhead = 8;

    private Routine? picturePreviewsRoutine;
    private Routine? categoryPreviewsRoutine;

    private string? ReportedPlace => lastState switch
    {
        PUZZLES_PREMIUM_PACK => "premium",
        PUZZLES_PACK => "category",
        PUZZLES_DAY => "daily",
        _ => null,
    };

    public void OnPuzzleOnScreen(int index)
    {
        if (coldStart || index < 0 || index >= PictureTiles.Count)
            return;

        // What is in view goes first, and asking a tile out of view drops its request from an earlier resting place.
        List<PuzzleSelectorListItem> inView = [.. PictureTiles.Where(tile => tile.IsOnCamera())];
        // A rest at 20 covers tiles 11 to 28. A rest at 3 gives a first of -6, which is harmless:
        // Skip leaves nothing out for a negative count, and OneTileAFrame starts at 0.
        var (first, last) = (index - PreviewsBehind, index + PreviewsAhead);
        foreach (var tile in inView.Union(TilesBetween(first, last)))
            LoadAndReport(tile);

        // An earlier pass would otherwise go on loading round a place that the strip has left.
        picturePreviewsRoutine?.Stop();
        picturePreviewsRoutine = StartRoutine(OneTileAFrame(first, last, LoadAndReport));
    }

    public void OnCategoryOnScreen(int index)
    {
        if (coldStart || index < 0 || index >= CategoryTiles.Count)
            return;

        categoryPreviewsRoutine?.Stop();
        categoryPreviewsRoutine = StartRoutine(CategoryPreviewsRoutine());
    }

    public void SendPuzzleVisiblilityEvent(PuzzleSelectorListItem item)
    {
        ReportIfNewlyVisible(item);
        // Goes through the whole strip, so one tile's callback also clears the marks of others
        // that have scrolled away.
        RearmPicturesOutOfView();
    }

    public void SendCategoryVisiblilityEvent(PuzzleCategoryListItem item)
    {
        if (!coldStart && item.IsOnCamera() && !item.visibilityEventSended && item.Node.Active)
        {
            item.visibilityEventSended = true;
            analyticsManager.SendEvent("show.category", new() { ["category.id"] = item.Model.CategoryId.ToText() });
        }

        // The &= can only clear a mark, never set one: a tile out of view loses it and is reported
        // again when it returns.
        _categoriesActiveProvider.ForEach(tile => tile.visibilityEventSended &= tile.IsOnCamera());
    }

    private static string Bit(bool flag) => flag ? "1" : "0";

    private IEnumerable<PuzzleSelectorListItem> TilesBetween(int first, int last) => PictureTiles.Take(last + 1).Skip(first);

    private void LoadAndReport(PuzzleSelectorListItem tile) => tile.LoadPreview(() => SendPuzzleVisiblilityEvent(tile));

    // The strip may be refilled meanwhile, so each position is looked up when its turn comes.
    private IEnumerable<Wait> OneTileAFrame(int first, int last, Action<PuzzleSelectorListItem> load)
    {
        for (var position = Math.Max(0, first); position <= last && position < PictureTiles.Count; position++)
        {
            yield return Wait.EndOfFrame;
            if (PictureTiles.ElementAtOrDefault(position) is { } tile)
                load(tile);
        }
    }

    private IEnumerable<Wait> CategoryPreviewsRoutine()
    {
        foreach (var tile in CategoryTiles.ToArray())
        {
            yield return Wait.EndOfFrame;
            // Tested when the tile's turn comes, so one that was hidden or scrolled away during
            // the earlier frames is passed over.
            if (tile.Node.Active && tile.IsOnCamera())
                tile.LoadPreview(() => SendCategoryVisiblilityEvent(tile));
        }
    }

    private void RearmPicturesOutOfView() =>
        _puzzlePicturesActiveProvider.ForEach(tile => tile.visibilityEventSended &= tile.IsOnCamera());

    private void ReportIfNewlyVisible(PuzzleSelectorListItem tile)
    {
        // The event tells whether the picture is started or completed, so it waits for the
        // progress. A tile turned away here stays unmarked, and a later call can still report it.
        if (coldStart || !tile.IsOnCamera() || tile.visibilityEventSended || !tile.Node.Active || !tile.progressLoaded)
            return;

        tile.visibilityEventSended = true;
        Dictionary<string, string> parameters = new()
        {
            ["category.id"] = tile.Model.categoryOrig.ToText(),
            ["puzzle.id"] = tile.Model.ID.ToText(),
            ["completed"] = Bit(tile.hasCompleted),
            ["started"] = Bit(tile.GetProgressVisibility()),
        };
        // Darkness marks the days still to come, so tomorrow's tile sends 0 and today's sends 1.
        // Elsewhere SpawnTile has cleared it, and it would tell nothing.
        if (lastState is PUZZLES_DAY)
            parameters["available"] = Bit(!tile.IsDarknessActive);

        if (ReportedPlace is { } place)
            parameters["place"] = place;

        analyticsManager.SendEvent("show.image", parameters);
    }
}
