/*
 * Supplies what the catalogue screen needs from outside: the tile pool, the picture settings, the
 * puzzles manager, finished category tiles and the signal that asks for parts; the screen keeps
 * each tile that CreateCategoryItem returns in a list of its own.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Signals;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>Supplies the catalogue screen with its tiles and with the catalogue itself.</summary>
public sealed class MainScreenController(
    PuzzleSelectorListItem.Pool puzzleListItemsPool,
    PuzzleCategoryListItem.Factory categoryItemFactory,
    PuzzleItemsSettings puzzleItemsSettings,
    AskForPartsSignal askForPartsSignal,
    IPuzzlesManager puzzlesManager)
{
    public IPuzzlesManager PuzzlesManager => puzzlesManager;

    public PuzzleItemsSettings PuzzleItemsSettings => puzzleItemsSettings;

    public PuzzleSelectorListItem.Pool PuzzleListItemsPool => puzzleListItemsPool;

    public PuzzleCategoryListItem CreateCategoryItem(PuzzlesCategoryModel model, Node holder)
    {
        var tile = categoryItemFactory(model);
        tile.Label.SetLocaleKeys(upperCase: false, LocaleHelper.GetCategoryLocaleName(model.BundleName));
        // The screen's TileOf and SelectCategory find a category by this number, so it has to be
        // the model's ID and not the CategoryId that show.category reports.
        tile.categoryId = model.ID;
        holder.AddChild(tile.Rtransform, resetPositions: false);
        return tile;
    }

    public void SetupPuzzleAspect() =>
        puzzleItemsSettings.PuzzleAspect = puzzleItemsSettings.PreviewAspect = PuzzleItemsSettings.DefaultAspect;

    public void AskForParts() => askForPartsSignal.Fire();
}
