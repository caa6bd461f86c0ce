/*
 * Shows the month's daily pictures as a calendar. ListDailyPictures puts them in the order of the
 * catalogue's entries and notes the date; DailyRoutine reloads the stored data if that date is
 * past, spawns the tiles, jumps to today and starts the previews. A tile's day follows from its
 * position alone, so the strip must keep the order of _currentMonthlyPuzzles while the calendar is
 * shown. RefreshDailyTiles later fills in the progress, one tile a frame.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Utils;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// The daily calendar.
public sealed partial class PuzzlesSelectorScreen
{
    // Today is tile 30 on nearly every date, so these put it in the third or the second column.
    private const int FirstDayOnLongScreen = 26;
    private const int FirstDayOnShortScreen = 28;
    private const int DayPreviewsBehind = 1;
    private const int DayPreviewsAhead = 6;

    private List<PuzzleItemModel> _currentMonthlyPuzzles = [];

    /// <summary>Holds the day on which the list was made, which is all that gives its pictures their dates.</summary>
    private DailyCalendar calendar;

    /// <summary>
    /// True from local midnight on, and also before the first listing, when the calendar still
    /// holds the default date.
    /// </summary>
    private bool IsCalendarStale => calendar.Today != App.Clock.LocalNow.Date;

    /// <summary>
    /// Loads from one tile before the given position to six after it: a shift of 26 covers 25 to
    /// 32, as far as there are tiles.
    /// </summary>
    public IEnumerable<Wait> DayPreviewsRoutine(int shift)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(OneTileAFrame(shift - DayPreviewsBehind, shift + DayPreviewsAhead, tile => tile.LoadPreview()));
    }

    public void SetDay(PuzzleSelectorListItem puzzItem, bool started, bool completed)
    {
        // With 31 pictures on the 10th of a 30-day month, today is at 31 - 30 + 10 - 1 = 10. Tile
        // 9 then reads as the 9th, tile 11 as TOMORROW, and tiles from 11 on are dark.
        var position = _puzzlePicturesActiveProvider.IndexOf(puzzItem);
        puzzItem.SetDay(lastState is PUZZLES_DAY, calendar.LabelOf(position), started || completed);
        puzzItem.IsDarknessActive = calendar.IsAhead(position);
    }

    private void ListDailyPictures(List<PuzzleItemModel> pictures)
    {
        var byEntry = pictures.ToLookup(picture => new DailyPuzzle(picture.categoryOrig, picture.ID).ToString());
        var entries = Catalogue.GetDailyPuzzles().Select(text => string.Join(';', text.Split(';').Take(2)));
        // An entry that matches no picture gives an empty group and is left out, and Take(1) keeps
        // one picture where several share a key. The calendar must therefore count this list, not
        // the entries.
        _currentMonthlyPuzzles = [.. entries.SelectMany(entry => byEntry[entry].Take(1))];
        calendar = new DailyCalendar(App.Clock.LocalNow.Date, _currentMonthlyPuzzles.Count);
    }

    private IEnumerable<Wait> DailyRoutine()
    {
        if (IsCalendarStale)
            LoadPuzzlesDataFromStorage();

        BeginTab(PUZZLES_DAY);
        yield return Wait.EndOfFrame;

        _currentMonthlyPuzzles.ForEach(SpawnTile);
        UpdatePuzzlesScrollView();
        ResetDailyTiles();
        // Goes before the previews, which load round the element that this jump has made the
        // target.
        JumpToToday();
        UpdateProgresses();
        UpdateCategoriesScrollView();
        // Preload waits a second before each picture, so on a cold start this routine lasts about
        // 31 seconds for 31 pictures.
        if (coldStart)
            yield return Wait.For(Preload(_currentMonthlyPuzzles.Select(PreloadRequestFor)));
        else
            StartRoutine(DayPreviewsRoutine(puzzlesScrollView.TargetElement));
    }

    private PictureRequest PreloadRequestFor(PuzzleItemModel picture)
    {
        var url = UrlGenerator.GetImageUrl(Catalogue.GetCategory(picture.category)!, picture.ID);
        return new PictureRequest("puzzle_preload", url, picture.categoryOrig, picture.ID);
    }

    /// <summary>
    /// Today may have no tile: with 20 pictures on the 5th of a 31-day month its position is 20 -
    /// 31 + 5 - 1 = -7. If the fixed jump then leaves the target past the last tile, the scroll is
    /// reset.
    /// </summary>
    private void JumpToToday()
    {
        puzzlesScrollView.JumpToElement(CorvoUtils.IsLongScreenDevice() ? FirstDayOnLongScreen : FirstDayOnShortScreen);

        // A short list, or a screen of an unusual shape, has today elsewhere.
        if (PictureTiles.ElementAtOrDefault(calendar.TodayPosition) is { } today && !today.Node.IsFullyVisibleFrom(App.Screen))
            puzzlesScrollView.JumpToElement(calendar.TodayPosition);
        else if (puzzlesScrollView.TargetElement >= PictureTiles.Count)
            puzzlesScrollView.ResetScroll();
    }

    private void ResetDailyTiles()
    {
        var (won, days) = (_currentMonthlyPuzzles.Count(puzzlesProgresses.IsFirstLevelWon), _currentMonthlyPuzzles.Count);
        currentMonth.Text = calendar.MonthName;
        // The cast cuts the fraction off, so 2 days won of 3 show 66%. Without the test for zero,
        // an empty list would divide 0 by 0.
        monthProgress.Text = (days > 0 ? (int)(won / (float)days * 100) : 0).ToText() + "%";
        foreach (var tile in PictureTiles)
        {
            LightStars(tile, 0);
            SetDay(tile, started: false, completed: false);
        }
    }

    private IEnumerable<Wait> RefreshDailyTiles()
    {
        ResetDailyTiles();
        // Walks over a copy, since the list may be cleared and refilled between frames, which
        // would break its enumeration.
        foreach (var tile in PictureTiles.ToArray())
        {
            yield return Wait.EndOfFrame;
            var summary = ShowSummary(tile);
            SetDay(tile, summary.Started, summary.Completed);
        }
    }
}
