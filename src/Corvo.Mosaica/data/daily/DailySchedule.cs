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

    // A malformed day reads as a hole, so that every later day stays on its date.
    private static List<DailyPuzzle?>? ReadCalendar(string key) => CorvoFileCacheModule.ReadJson(key, json =>
        json.AsList(entry => entry.ValueKind == JsonValueKind.String ? DailyPuzzle.Parse(entry.GetString()) : null));

    private static List<DailyPuzzle>? ReadRemoteCalendar(Months now)
    {
        var schedule = CorvoFileCacheModule.ReadJson(RemoteCacheKeys.MonthlyPuzzlesRemote, DailyPuzzlesRemote.Read);
        return schedule?.Find(now.Previous) is { } previous && schedule.Find(now.Current) is { } current
            ? [.. previous.Puzzles, .. current.Puzzles]
            : null;
    }

    /// <summary>Starts an empty calendar with last month's days as the player saw them, and draws the rest.</summary>
    /// <remarks>
    /// The calendar made last month holds the month before it too, so only its last entries are last month's own days;
    /// one no longer than last month is taken whole.
    /// </remarks>
    private static void StartAfterPreviousMonth(Months now, DailyPicks picks)
    {
        if (ReadCalendar(CalendarKey + now.Previous) is { } previous)
            picks.Append(previous[Math.Max(0, previous.Count - now.DaysOfPrevious)..]);

        picks.FillUpTo(now.DaysOfBoth, insertAt: picks.Days.Count);
    }

    private void BeginMonth(Months now, IReadOnlyList<PuzzlesCategoryModel> eligible)
    {
        var remote = ReadRemoteCalendar(now);
        days = remote ?? [];
        if (remote is null)
            StartAfterPreviousMonth(now, new DailyPicks(eligible, days));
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
