using System.Globalization;
using System.Text.Json;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>The calendar of daily pictures: one for each day of the previous month and of this one.</summary>
internal sealed class DailySchedule
{
    /// <summary>With a month's name, the calendar made in that month; alone, the single calendar of earlier versions.</summary>
    private const string CalendarKey = "MonthlyPuzzles";
    private const int PastDaysShown = 30;

    private List<DailyPuzzle> days = [];

    public List<string> GetShownDays()
    {
        var now = Months.Now;
        var today = now.DaysOfPrevious + now.Today.Day - 1;
        return [.. days.Take(Math.Max(0, today - PastDaysShown)..now.DaysOfBoth).Select(day => day.ToString())];
    }

    public void Load(IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        var now = Months.Now;
        if (App.Preferences.GetString(PreferenceKeys.CurrentMonth, "") != now.Current)
            BeginMonth(now, eligible);
        else
            ContinueMonth(now, eligible);
    }

    // A malformed day is passed over, or it would cost all the others their pictures.
    private static List<DailyPuzzle>? ReadCalendar(string key) => CorvoFileCacheModule.ReadJson(
        key, json => json.AsList(entry => DailyPuzzle.Parse(entry.GetString())).OfType<DailyPuzzle>().ToList());

    private static List<DailyPuzzle>? ReadRemoteCalendar(Months now)
    {
        var schedule = CorvoFileCacheModule.ReadJson(RemoteCacheKeys.MonthlyPuzzlesRemote, DailyPuzzlesRemote.Read);
        return schedule?.Find(now.Previous) is { } previous && schedule.Find(now.Current) is { } current
            ? [.. previous.Puzzles, .. current.Puzzles]
            : null;
    }

    private void BeginMonth(Months now, IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        var remote = ReadRemoteCalendar(now);
        days = remote ?? [];
        if (remote is null)
            Fill(now, eligible);
        Store(now);

        App.Preferences.SetString(PreferenceKeys.DailyPuzzlesType, remote is null ? "Local" : "Remote");
        App.Preferences.SetString(PreferenceKeys.CurrentMonth, now.Current);
        App.Preferences.Save();
    }

    private void ContinueMonth(Months now, IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        var stored = ReadCalendar(CalendarKey + now.Current);
        days = stored ?? ReadCalendar(CalendarKey) ?? days;

        var countBefore = days.Count;
        if (days.Count < now.DaysOfBoth)
            Fill(now, eligible);
        if (stored is null || days.Count != countBefore)
            Store(now);
    }

    private void Fill(Months now, IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        CarryOverPreviousMonth(now);

        var categories = eligible.Where(category => category.Puzzles.Count > 0).ToArray();
        App.Random.Shuffle(categories);
        var unused = categories
            .SelectMany(category => category.Puzzles, (category, picture) => new DailyPuzzle(category.CategoryId, picture.ID))
            .ToHashSet();
        unused.ExceptWith(days);

        for (var turn = 0; days.Count < now.DaysOfBoth && unused.Count > 0; turn++)
        {
            var category = categories[turn % categories.Length];
            var pick = new DailyPuzzle(category.CategoryId, category.Puzzles[App.Random.Next(category.Puzzles.Count)].ID);
            if (unused.Remove(pick))
                days.Insert(0, pick);
        }
    }

    private void CarryOverPreviousMonth(Months now)
    {
        // A calendar that stays short is filled at every load, and must not take the same days in again each time.
        if (ReadCalendar(CalendarKey + now.Previous) is { } previous
            && previous.Count <= now.DaysOfPrevious
            && !previous.TrueForAll(days.Contains))
        {
            days.InsertRange(0, previous);
        }
    }

    private void Store(Months now) =>
        CorvoFileCacheModule.TrySave(CalendarKey + now.Current, StoredJson.Write(Write, indented: true));

    private void Write(Utf8JsonWriter writer) => writer.WriteAnnotatedList(days, day => writer.WriteStringValue(day.ToString()));

    /// <summary>The two months that a calendar spans on a given day.</summary>
    private readonly record struct Months(DateTime Today)
    {
        public static Months Now => new(App.Clock.LocalNow.Date);

        public string Current => NameOf(Today);
        public string Previous => NameOf(LastDayOfPrevious);
        public int DaysOfPrevious => LastDayOfPrevious.Day;
        public int DaysOfBoth => DaysOfPrevious + DateTime.DaysInMonth(Today.Year, Today.Month);

        private DateTime LastDayOfPrevious => Today.AddDays(-Today.Day);

        private static string NameOf(DateTime date) => date.ToString("MMMM", CultureInfo.InvariantCulture);
    }
}
