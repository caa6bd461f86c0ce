/*
 * Measures how smoothly a category scrolls while its pictures are still loading, and how long the
 * visible ones take to appear. Each round returns to the categories, empties the caches, times the
 * bare loop, then opens a category and records swipes through it. Afterwards the caches are
 * emptied once more and `WatchTilesArrive` times the tiles of a single category. The rounds share
 * one game, so the order of these steps matters.
 */
using System.Diagnostics;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Screens;

namespace Pinnaval.Bench;

/// <summary>Opening categories with the picture caches empty, and swiping while their pictures are painted and arrive.</summary>
internal static class ScrollScenario
{
    private const int CategoriesSwiped = 3;
    private const int SwipesEachWay = 3;
    private const int FramesPerSwipe = 10;
    private const float SwipeLength = 500;
    private const double SecondsBetweenSwipes = 0.5;

    public static void Measure()
    {
        using var game = new WindowedGame();
        var screen = game.Player.All<PuzzlesSelectorScreen>().Single();
        var (bare, swipes) = (new BareLoop(game, SavedGames.MostPiecesOffered), new Recording());
        for (var category = 0; category < CategoriesSwiped; category++)
        {
            ShowCategoriesAndEmptyCaches(game, screen);
            bare.RunRound();
            // The category opens just before recording starts, so the swipes meet pictures that
            // are not there yet.
            screen.OnCategoryItemSelectedHandler(screen.CategoryTiles[category]);
            game.Record(swipes, () => SwipeThereAndBack(game, screen.puzzlesScrollView.viewport.WorldRect.Center));
        }

        ShowCategoriesAndEmptyCaches(game, screen);
        bare.RunRound();
        // The slowest frames matter here, so the 99th percentile is compared with the median bare
        // frame.
        Report.Line("scroll_p99", swipes.Milliseconds.Percentile(99) / bare.Milliseconds.Median);
        Report.Line("scroll_bare_ms", bare.Milliseconds.Median);
        swipes.Print("scroll");
        game.InRealTime(() => WatchTilesArrive(game, screen));
    }

    // The game hurries here, and so waits for the painters: the bare loop never has to share the machine with them.
    private static void ShowCategoriesAndEmptyCaches(WindowedGame game, PuzzlesSelectorScreen screen)
    {
        game.Player.Tap(screen.catalogPuzzlesButton).Run(seconds: 2);
        // Without this, pictures loaded in an earlier round could be shown at once and the swipes
        // would cost less.
        ImageLoader.Clear();
        App.Memory.LowMemory.Fire();
    }

    private static void SwipeThereAndBack(WindowedGame game, Vector2 middle)
    {
        for (var swipe = 0; swipe < 2 * SwipesEachWay; swipe++)
        {
            // Half a swipe, signed. The first three run from 250 right of the middle to 250 left
            // of it; the last three run the other way.
            var half = new Vector2(swipe < SwipesEachWay ? SwipeLength : -SwipeLength, 0) / 2;
            game.Pointer.Drag(middle + half, middle - half, FramesPerSwipe);
            // The pause is recorded as well, so frames drawn after the pointer lifts count too.
            game.Run(SecondsBetweenSwipes);
        }
    }

    private static void WatchTilesArrive(WindowedGame game, PuzzlesSelectorScreen screen)
    {
        var watch = Stopwatch.StartNew();
        screen.OnCategoryItemSelectedHandler(screen.CategoryTiles.Last(tile => tile.Node.Active));
        // One frame has to pass before asking which tiles are on camera. The list is then fixed,
        // and later tiles do not extend the wait.
        game.Step();
        var inView = screen.PictureTiles.Where(tile => tile.IsOnCamera()).Select(tile => tile.preview).ToList();
        game.RunUntil(() => inView.TrueForAll(picture => picture.State == ImageSetter.ImageLoaderStates.ImageSet));
        Report.Line("category_visible_tiles_ms", watch.Elapsed.TotalMilliseconds);
    }
}
