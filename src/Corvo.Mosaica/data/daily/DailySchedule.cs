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

    /// <param name="catalogue">Every category; a schedule may name any of their pictures, and those not premium are drawn from.</param>
    public void Load(IReadOnlyList<PuzzlesCategoryModel> catalogue)
    {
        var now = Months.Now;
        var eligible = catalogue.Where(category => !category.IsPremium).ToList();
        if (App.Preferences.GetString(PreferenceKeys.CurrentMonth, "") != now.Current)
            BeginMonth(now, catalogue, eligible);
        else
            ContinueMonth(now, eligible);
    }

    // A malformed day reads as a hole, so that every later day stays on its date.
    private static List<DailyPuzzle?>? ReadCalendar(string key) => CorvoFileCacheModule.ReadJson(key, json =>
        json.AsList(entry => entry.ValueKind == JsonValueKind.String ? DailyPuzzle.Parse(entry.GetString()) : null));

    /// <summary>The remote schedule of both months, with a hole for each day whose picture the catalogue lacks.</summary>
    /// <returns>None when the schedule lacks a month or names no picture of the catalogue at all.</returns>
    private static List<DailyPuzzle?>? ReadRemoteCalendar(Months now, IReadOnlyList<PuzzlesCategoryModel> catalogue)
    {
        var schedule = CorvoFileCacheModule.ReadJson(RemoteCacheKeys.MonthlyPuzzlesRemote, DailyPuzzlesRemote.Read);
        if (schedule?.Find(now.Previous) is not { } previous || schedule.Find(now.Current) is not { } current)
            return null;

        HashSet<DailyPuzzle> pictures = [.. catalogue.SelectMany(category => category.Puzzles, DailyPicks.Entry)];
        var days = previous.Puzzles.Concat(current.Puzzles).Select(day => pictures.Contains(day) ? day : (DailyPuzzle?)null).ToList();
        return days.Exists(day => day is not null) ? days : null;
    }

    /// <summary>Last month's days as the player saw them, which begin a calendar made without a schedule.</summary>
    /// <remarks>
    /// The calendar made last month holds the month before it too, so only its last entries are last month's own days;
    /// one no longer than last month is taken whole.
    /// </remarks>
    private static List<DailyPuzzle?> LastMonthsDays(Months now) =>
        ReadCalendar(CalendarKey + now.Previous) is { } previous ? previous[Math.Max(0, previous.Count - now.DaysOfPrevious)..] : [];

    /// <summary>Starts an empty calendar with last month's days as the player saw them, and draws the rest.</summary>
    private static void StartAfterPreviousMonth(Months now, DailyPicks picks)
    {
        picks.Append(LastMonthsDays(now));
        picks.FillUpTo(now.DaysOfBoth, insertAt: picks.Days.Count);
    }

    /// <summary>
    /// Takes the schedule's days, and for each of its holes the day that a calendar made without it would have: last month's
    /// day as the player saw it, or else a fresh pick.
    /// </summary>
    private static void TakeSchedule(Months now, List<DailyPuzzle?> schedule, DailyPicks picks)
    {
        var seen = LastMonthsDays(now);
        picks.Append([.. schedule.Select((day, index) => day ?? seen.ElementAtOrDefault(index))]);
    }

    private void BeginMonth(
        Months now, IReadOnlyList<PuzzlesCategoryModel> catalogue, IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        var remote = ReadRemoteCalendar(now, catalogue);
        var picks = new DailyPicks(eligible, days = []);
        if (remote is null)
            StartAfterPreviousMonth(now, picks);
        else
            TakeSchedule(now, remote, picks);
        Store(now);

        App.Preferences.SetString(PreferenceKeys.DailyPuzzlesType, remote is null ? "Local" : "Remote");
        App.Preferences.SetString(PreferenceKeys.CurrentMonth, now.Current);
        App.Preferences.Save();
    }

    private void ContinueMonth(Months now, IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        var stored = ReadCalendar(CalendarKey + now.Current);
        IReadOnlyList<DailyPuzzle?> read = stored ?? ReadCalendar(CalendarKey) ?? [.. days.Cast<DailyPuzzle?>()];
        days = [];
        var picks = new DailyPicks(eligible, days);
        var mended = picks.Append(read);

        var countRead = days.Count;
        if (countRead == 0)
            StartAfterPreviousMonth(now, picks);
        else
            picks.FillUpTo(now.DaysOfBoth, insertAt: 0);

        if (stored is null || mended || days.Count != countRead)
            Store(now);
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
