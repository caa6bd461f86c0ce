/*
 * Fills the picture strip with pooled tiles and keeps them in order. BuildPuzzleList gives the old
 * tiles back, then SpawnTile takes one for each picture, wipes what its last use left and adds it
 * to both the scroll view and _puzzlePicturesActiveProvider. Those two must stay in the same
 * order, since a position in the list serves as a scroll target and, in the calendar, as a day.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItems;

namespace Corvo.Mosaica.UI.Screens;

// Filling the picture strip.
public sealed partial class PuzzlesSelectorScreen
{
    private List<PuzzleSelectorListItem> _puzzlePicturesActiveProvider = [];

    /// <summary>The tiles of the picture strip, in its order.</summary>
    public IReadOnlyList<PuzzleSelectorListItem> PictureTiles => _puzzlePicturesActiveProvider;

    private List<PuzzleItemModel> SelectedPictures => Catalogue.SelectedCategory?.Puzzles ?? [];

    public void BuildPuzzleList()
    {
        // The pattern fails on null too, so with no category selected the chest buttons are
        // hidden, as they are for a local category or a purchased pack.
        ShowChestButtons(Catalogue.SelectedCategory is { IsLocal: false, IsPackPurchased: false });
        ClearPuzzlesProvider();
        UpdateBoxLabels();
        ShowCounters(Catalogue.SelectedCategory is { } category ? puzzlesProgresses.StarsIn(category) : 0, SelectedPictures);
        foreach (var picture in InDisplayOrder(SelectedPictures))
            SpawnTile(picture);

        UpdatePuzzlesScrollView();
        UpdateProgresses();
    }

    public void SortPuzzlesInScrollview() => SortPictureTiles(InDisplayOrder(SelectedPictures));

    public void UpdateBoxLabels()
    {
        if (Catalogue.SelectedCategory is not { } category)
            return;

        boxCategoryNameLabel.Text = boxPremiumNameLabel.Text =
            _localization.Find(LocaleHelper.GetCategoryLocaleName(category.BundleName));
        boxPremiumPriceLabel.Text = category.PremiumPrice.ToText();
    }

    public void ClearPuzzlesProvider()
    {
        // Clearing the list first would lose the only record here of which tiles have to go back
        // to the pool.
        _puzzlePicturesActiveProvider.ForEach(_controller.PuzzleListItemsPool.Despawn);
        _puzzlePicturesActiveProvider.Clear();
    }

    /// <summary>
    /// Ownership outweighs the rest: an owned picture of priority 0 precedes an unowned one of
    /// priority 9. The ID settles ties.
    /// </summary>
    private static IEnumerable<PuzzleItemModel> InDisplayOrder(List<PuzzleItemModel> pictures) => pictures
        .OrderByDescending(picture => picture.IsPurchased)
        .ThenBy(picture => picture.RarityType)
        .ThenByDescending(picture => picture.Priority)
        .ThenBy(picture => picture.ID);

    private static void LightStars(PuzzleSelectorListItem tile, int lit)
    {
        for (var star = 1; star <= PuzzleSelectorListItem.StarCount; star++)
            tile.SetCompleted(star, star <= lit);
    }

    private static void ClearMarks(PuzzleSelectorListItem tile)
    {
        LightStars(tile, 0);
        tile.DisableDay();
        tile.IsDarknessActive = false;
    }

    private void SpawnTile(PuzzleItemModel picture)
    {
        var tile = _controller.PuzzleListItemsPool.Spawn(picture, isShowAttributes: true);

        // The refresh reaches one tile a frame, and until then this one would speak for the picture it last showed.
        ClearMarks(tile);
        tile.SetProgress(hasSave: false, 0);
        // ReportIfNewlyVisible passes over a tile until progressLoaded is set, so a reused tile
        // cannot report its previous picture's progress, and the cleared event mark lets the new
        // picture be reported.
        tile.hasCompleted = tile.progressLoaded = tile.visibilityEventSended = false;

        puzzlesScrollView.content.AddChild(tile.Rtransform, resetPositions: false);
        _puzzlePicturesActiveProvider.Add(tile);
    }

    private void SortPictureTiles(IEnumerable<PuzzleItemModel> order)
    {
        // Reordered moves the nodes but leaves the old list as it was, so the field has to take
        // the new one.
        _puzzlePicturesActiveProvider = Reordered(_puzzlePicturesActiveProvider, tile => tile.Model, order);
        puzzlesScrollView.Restart();
    }

    private void BringIntoView(PuzzleItemModel picture)
    {
        // Sorting comes first because a purchase moves the picture up among the owned ones, and a
        // position found earlier would point to another tile.
        SortPuzzlesInScrollview();
        var position = _puzzlePicturesActiveProvider.FindIndex(tile => tile.Model == picture);
        if (position >= 0)
            puzzlesScrollView.JumpToElement(position);
    }
}
