/*
 * Builds the inventory, game manager and catalogue that data tests start from. `Catalogue` goes
 * through `Load`, which reads the stored inventory at once, so a test must write its cache files
 * first. The categories themselves are read later, when the test calls `LoadCategories`.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Tests.Data;

/// <summary>The data services as the app has them just after its start.</summary>
internal static class PlayerData
{
    public static GameManager Load()
    {
        var inventory = new InventoryModel(new());
        inventory.Load();
        var game = new GameManager();
        game.Construct(new(), inventory);
        return game;
    }

    /// <summary>
    /// `category` and `categoryOrig` differ on purpose: catalogue 2 gives 102 and 2, so code that
    /// mixes them up shows.
    /// </summary>
    public static PuzzleItemModel Picture(int catalogueId, int id, RarityPictureType rarity = RarityPictureType.Normal) =>
        new() { ID = id, category = catalogueId + 100, categoryOrig = catalogueId, RarityType = rarity };

    /// <summary>A catalogue, not yet loaded, over the given packaged files.</summary>
    public static PuzzlesManager Catalogue(
        string file, string overlay, PuzzlesManager.PuzzlesCategoriesLoadedSignal? loaded = null)
    {
        App.Resources.Add("Data/categories", () => file);
        App.Resources.Add("Data/remote_categories_default", () => overlay);
        var catalogue = new PuzzlesManager(Load(), loaded ?? new(), new());
        catalogue.Initialize();
        return catalogue;
    }
}
