/*
 * Turns saved games into what the screen shows of the player's progress.
 * LoadPuzzlesDataFromStorage asks the save manager for the stored games, and CreateProgressesList
 * makes puzzlesProgresses from the answer. UpdateData derives the player's own lists and the star
 * total from that book, while UpdateProgresses starts a routine that writes stars and percentages
 * on the tiles. The data side has to run first, because the routine only reads the book. Which
 * tiles are refreshed depends on lastState.
 */
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItems;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// Rebuilding the player's lists from the saved games, and showing stars and percentages on the tiles.
public sealed partial class PuzzlesSelectorScreen
{
    /// <summary>A category's bar is full at this many stars a picture, although more can be won.</summary>
    private const int StarsToFillBar = 3;

    private ProgressBook puzzlesProgresses = ProgressBook.Empty;
    private List<PuzzlesCategoryModel> _myAvailableCategories = [];
    private List<PuzzleItemModel> _myCompletedPuzzles = [];
    private List<PuzzleItemModel> _myInProgressPuzzles = [];
    private int[]? cachedDiffs;
    private Routine? updateProgressesRoutine;

    /// <summary>
    /// Levels beyond the number of DifficultyNames are left out. The counts are worked out on first
    /// use and then reused while cachedDiffs is not null, so a later change to the levels or the
    /// picture aspect does not show in them.
    /// </summary>
    private int[] PieceCounts => cachedDiffs ??=
        [.. startSettings.LevelsData.Take(Enum.GetValues<DifficultyNames>().Length).Select(GetNumberOfPiecesForDifficulty)];

    public int GetNumberOfPiecesForDifficulty(PuzzleLevelData level) =>
        startSettings.CalculateNumberOfPieces(level, _controller.PuzzleItemsSettings.PuzzleAspect).PieceCount;

    /// <returns>Whether any picture has a game in progress.</returns>
    public bool LoadPuzzlesDataFromStorage()
    {
        if (Catalogue.GetCategories() is not { Count: > 0 } categories)
            return false;

        var keys = ProgressBook.KeysOf(categories, PieceCounts);
        // With no stored games to hand over, the second callback passes null for the same keys, so
        // a book is made either way.
        saveManager.LoadGamePlayProgresses(
            keys, stored => CreateProgressesList(keys, stored), () => CreateProgressesList(keys, null));
        Catalogue.LoadDailyPuzzles();
        return UpdateData();
    }

    public void CreateProgressesList(IEnumerable<string> keys, IReadOnlyDictionary<string, string>? stored) =>
        puzzlesProgresses = ProgressBook.Read(keys, stored, saveManager);

    /// <returns>Whether any picture has a game in progress.</returns>
    public bool UpdateData()
    {
        var categories = Catalogue.GetCategories();
        List<PuzzleItemModel> pictures = [.. categories.SelectMany(category => category.Puzzles)];
        // Each picture is summarized once and the result serves all the lists below. ToDictionary
        // throws on a repeated key, so a picture may appear only once across the categories.
        var summaries = pictures.ToDictionary(picture => picture, picture => puzzlesProgresses.Summarize(picture, PieceCounts));

        // The lists are replaced and not changed in place, so a routine that is walking an old one
        // over several frames can go on with it.
        _myAvailableCategories = categories.FindAll(category => category.HasPurchasedPuzzles);
        _myCompletedPuzzles = pictures.FindAll(picture => summaries[picture].Completed);
        _myInProgressPuzzles = pictures.FindAll(picture => summaries[picture].Started);
        myPuzzlesBadge.Active = _myInProgressPuzzles.Count > 0;
        ListDailyPictures(pictures);
        // The total is set and not added to, so calling this again does not count stars twice.
        User.Stars = summaries.Values.Sum(summary => summary.Stars);
        return _myInProgressPuzzles.Count > 0;
    }

    public void UpdateProgresses()
    {
        // Only one refresh may run at a time; a second would write to the same tiles and counters
        // in between.
        updateProgressesRoutine?.Stop();
        updateProgressesRoutine = StartRoutine(RefreshRoutine());
    }

    private IEnumerable<Wait> RefreshRoutine()
    {
        if (Main.DEBUG_BUILD)
            D.Log("START UPDATING PROGRESSES");

        yield return Wait.EndOfFrame;
        yield return Wait.For(
            ShowsCategories ? RefreshCategoryTiles()
            : lastState is PUZZLES_DAY ? RefreshDailyTiles()
            : RefreshPictureTiles());

        // The order is read from the tiles themselves, so it can be worked out only once they have
        // received their new progress.
        if (lastState is PUZZLES_COMPLETED or PUZZLES_IN_PROGRESS)
            SortByProgress();

        LoadVideoTimer();
        foreach (var tile in PictureTiles)
        {
            tile.progressLoaded = true;
            ReportIfNewlyVisible(tile);
        }

        RearmPicturesOutOfView();
        yield return Wait.NextFrame;

        if (Main.DEBUG_BUILD)
            D.Log("PROGRESSES UPDATED!");

        yield return Wait.For(ImagesToRemoveRemote.FetchAgain(Catalogue));
    }

    private IEnumerable<Wait> RefreshCategoryTiles()
    {
        // The loop waits between tiles, so it walks a copy that stays the same if the strip is
        // refilled meanwhile.
        foreach (var tile in CategoryTiles.ToArray())
        {
            // A category of 10 pictures has a full bar at 10 * 3 = 30 stars.
            tile.UpdateStarsProgress(tile.Model.Puzzles.Count * StarsToFillBar, puzzlesProgresses.StarsIn(tile.Model));
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Handles one tile a frame to spread the work. The sum is complete only after the last tile,
    /// so the counters come at the end: tiles with 2, 0 and 3 stars give 5.
    /// </summary>
    private IEnumerable<Wait> RefreshPictureTiles()
    {
        _puzzlePicturesActiveProvider.ForEach(ClearMarks);
        var stars = 0;
        foreach (var tile in PictureTiles.ToArray())
        {
            yield return Wait.EndOfFrame;
            stars += ShowSummary(tile).Stars;
        }

        ShowCounters(stars, SelectedPictures);
    }

    private PictureSummary ShowSummary(PuzzleSelectorListItem tile)
    {
        var summary = puzzlesProgresses.Summarize(tile.Model, PieceCounts);
        LightStars(tile, summary.HighestStar);
        tile.SetProgress(summary.WasPlayed, summary.Percent);
        return summary;
    }

    private void SortByProgress()
    {
        // Compares visibility of the progress first and the progress itself second, so of two
        // tiles with equal visibility 80 comes before 40. The sort is stable, which keeps equal
        // tiles in their present order.
        var ordered = PictureTiles.OrderByDescending(tile => (tile.GetProgressVisibility(), tile.GetProgress())).ToList();
        // Tiles already in order are left alone, so an ordinary refresh does not rebuild the
        // strip.
        if (!ordered.SequenceEqual(PictureTiles))
            SortPictureTiles(ordered.Select(tile => tile.Model));
    }
}
