/*
 * Measures how the time to rebuild the player's progress grows when the catalogue becomes ten
 * times larger. `Measure` alternates launches with 5000 and 500 pictures. For each launch
 * `Rebuild` has `Store` write a made-up catalogue and progress into the local cache before the
 * game starts, then times repeated loads on the selector screen. The reported growth is the ratio
 * of the two medians.
 */
using System.Text.Json;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;

namespace Pinnaval.Bench;

/// <summary>Rebuilding the player's progress over a large catalogue, of which a tenth is started and a tenth is won.</summary>
internal static class CatalogueScenario
{
    private const int Launches = 2;
    private const int RebuildsPerLaunch = 15;
    private const int PicturesPerCategory = 25;
    private const int PlayedOneIn = 10;
    private const int EasiestLevel = 24;

    public static void Measure()
    {
        Samples small = new(), large = new();
        for (var launch = 0; launch < Launches; launch++)
        {
            Rebuild(pictures: 5000, large);
            Rebuild(pictures: 500, small);
        }

        Report.Line("catalogue_growth", large.Median / small.Median);
        Report.Line("catalogue_500_ms", small.Median);
        Report.Line("catalogue_5000_ms", large.Median);
    }

    private static void Rebuild(int pictures, Samples times)
    {
        // `Store` has to run as the preparation step: by then the cache can be written, and the
        // launched game finds the catalogue there. 5000 pictures make 200 categories of 25.
        using var game = new WindowedGame(() => Store(categories: pictures / PicturesPerCategory));
        var screen = game.Player.All<PuzzlesSelectorScreen>().Single();
        for (var rebuild = 0; rebuild < RebuildsPerLaunch; rebuild++)
            times.Time(() => screen.LoadPuzzlesDataFromStorage());

        // Guards against timing an empty load. One picture in ten is stored as won, so 5000
        // pictures must give 500 stars.
        if (game.Player.User.Stars != pictures / PlayedOneIn)
            throw new InvalidOperationException("The stored progress was not read.");
    }

    private static void Store(int categories)
    {
        string[] bundles = [.. CatalogueResources.ReadPictureIds().Keys];
        var puzzles = Enumerable.Range(1, PicturesPerCategory).Select(id => new { id, priority = id, rarityType = 1 });
        // The categories reuse the existing bundle names in rotation, since there can be more
        // categories than bundles.
        var provider = Enumerable.Range(1, categories).Select(id =>
            new { id, categoryId = id, priority = id, bundleName = bundles[id % bundles.Length], isFree = true, puzzles });
        CorvoFileCacheModule.SaveToLocalCache(PuzzlesManager.CategoriesDataCacheKey, JsonSerializer.Serialize(new { provider }));

        // The keys of all pictures, cut into groups of ten. 500 pictures give 50 groups; in each,
        // the first key is stored as started and the second as won, so a group needs at least two
        // keys.
        var games = (
            from category in provider
            from picture in puzzles
            select GameplayConfig.KeyOf(category.id, picture.id, EasiestLevel, rotated: false)).Chunk(PlayedOneIn).ToList();
        games.ForEach(keys => CorvoFileCacheModule.SaveToLocalCache(GameplayConfig.ProgressKeyOf(keys[0]), "1"));
        // The won games share a single entry, joined by colons, whereas each started game has an
        // entry of its own.
        CorvoFileCacheModule.SaveToLocalCache(SaveManager.CompletedListKey, string.Join(':', games.Select(keys => keys[1])));
    }
}
