/*
 * Checks the calendar of daily pictures, a list of "category;picture" entries that covers the
 * previous month and the current one. `On` sets the date, a test may store calendars or a remote
 * schedule, and `LoadDays` builds a fresh catalogue and returns the days to show. Whatever lasts
 * from one `LoadDays` to the next therefore lasts through the cache files and preferences.
 * `Stored` reads the saved calendar of a month, which can hold more days than are shown.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvo.Mosaica.Tests.Data.Daily;

public sealed class DailyScheduleTests
{
    /// <summary>
    /// The calendar starts on the first of the previous month. On 15 March thirty days ago is 13
    /// February, index 12, and 28 + 31 - 12 leaves 47 days. On 1 March the window would open in
    /// January, before the calendar does, so it starts at 0. On 31 January it opens on 1 January,
    /// index 31.
    /// </summary>
    [Theory]
    [InlineData(3, 15, 12, 47)]
    [InlineData(3, 1, 0, 59)]
    [InlineData(1, 31, 31, 31)]
    public void The_days_shown_run_from_thirty_days_ago_to_the_end_of_the_month(int month, int day, int first, int count)
    {
        using var host = On(month, day);
        var name = month == 1 ? "January" : "March";
        // The 70 entries are more than two months need, so the surplus has to be cut off at the
        // end of the month.
        var calendar = Entries(category: 1, count: 70);
        App.Preferences.SetString("CurrentMonth", name);
        CacheFiles.Write("MonthlyPuzzles" + name, JsonSerializer.Serialize(calendar));

        Assert.Equal(calendar[first..(first + count)], LoadDays());
    }

    [Fact]
    public void A_local_calendar_has_a_different_picture_each_day_none_premium_and_holds_until_the_month_ends()
    {
        using var host = On(3, 1);
        var march = LoadDays();
        host.Restart(crash: true);

        Assert.Equal(59, march.Distinct().Count());
        // The catalogue also offers category 3, which is premium, and category 4, which has no
        // pictures; neither may supply a day.
        Assert.Equal(["1", "2"], march.Select(entry => entry.Split(';')[0]).Distinct().Order());
        Assert.Equal(march, LoadDays());
        Assert.Equal(march, Stored("March"));
        Assert.Equal("Local", App.Preferences.GetString("DailyPuzzlesType"));

        host.Time.Advance(TimeSpan.FromDays(31));
        LoadDays();

        // 31 days after 1 March it is 1 April, and the stored calendar spans March and April: 31 +
        // 30 = 61.
        Assert.Equal((61, "April"), (Stored("April").Count, App.Preferences.GetString("CurrentMonth")));
    }

    [Fact]
    public void A_remote_schedule_is_taken_as_it_is_and_filled_up_at_the_next_load()
    {
        using var host = On(1, 1);
        CacheFiles.Write("MonthlyPuzzlesRemote", """
            { "months": [
                { "month": "January", "puzzles": [ { "category_id": 2, "puzzle_id": 5 } ] },
                { "month": "December", "puzzles": [ { "category_id": 1, "puzzle_id": 9 } ] } ] }
            """);

        LoadDays();
        // The file lists January first, but the stored calendar runs by date, so December's entry
        // leads.
        Assert.Equal(["1;9", "2;5"], Stored("January"));
        Assert.Equal("Remote", App.Preferences.GetString("DailyPuzzlesType"));

        // The gaps are filled in front, up to 31 + 31 = 62 days, so the two remote entries stay
        // last.
        Assert.Equal(["1;9", "2;5"], LoadDays()[^2..]);
        Assert.Equal(62, Stored("January").Count);
    }

    [Fact]
    public void A_remote_schedule_that_lacks_a_month_is_not_used()
    {
        using var host = On(3, 1);
        CacheFiles.Write("MonthlyPuzzlesRemote", """{ "months": [ { "month": "March", "puzzles": [] } ] }""");

        Assert.Equal((59, "Local"), (LoadDays().Count, App.Preferences.GetString("DailyPuzzlesType")));
    }

    [Theory]
    [InlineData("two days wrong")]
    [InlineData("every day wrong")]
    [InlineData("no days")]
    public void A_day_that_the_remote_schedule_gets_wrong_gets_the_picture_it_would_have_had_without_one(string schedule)
    {
        const int DaysOfFebruary = 28;
        using var host = On(3, 1);
        var february = Entries(category: 2, count: DaysOfFebruary);
        CacheFiles.Write("MonthlyPuzzlesFebruary", JsonSerializer.Serialize(february));
        // Index 2 is 3 February, for which a stored calendar has a picture, and index 37 is 10
        // March, for which there is none.
        int[] wrong = schedule switch
        {
            "two days wrong" => [2, DaysOfFebruary + 9],
            "every day wrong" => [.. Enumerable.Range(0, 59)],
            _ => [],
        };
        // A wrong even day names an unknown category and a wrong odd day an unknown picture of a
        // known one, so both kinds of mistake are covered.
        var remote = Enumerable.Range(0, schedule == "no days" ? 0 : 59).Select(day => wrong.Contains(day)
            ? new { category_id = day % 2 == 0 ? 99 : 1, puzzle_id = day % 2 == 0 ? 1 : 999 }
            : new { category_id = 1, puzzle_id = day + 1 }).ToList();
        CacheFiles.Write("MonthlyPuzzlesRemote", JsonSerializer.Serialize(new
        {
            months = new[]
            {
                new { month = "February", puzzles = remote.Take(DaysOfFebruary) }, new { month = "March", puzzles = remote.Skip(DaysOfFebruary) },
            },
        }));

        var days = LoadDays(picturesEach: 60);

        Assert.Equal((59, 59), (days.Count, days.Distinct().Count()));
        // Fresh picks must also come from the two categories that are neither premium nor empty.
        // Sixty pictures in each let the schedule's entries up to "1;59" count as valid.
        Assert.Subset(Entries(1, 60).Concat(Entries(2, 60)).ToHashSet(), days.ToHashSet());
        // With two days wrong, day 2 must be "2;3" from the stored February. Day 37 has no
        // expected value and is left out here.
        Assert.All(Enumerable.Range(0, 59).Where(day => Expected(day) is not null), day => Assert.Equal(Expected(day), days[day]));
        // One usable day is enough for the schedule to count as remote.
        Assert.Equal(schedule == "two days wrong" ? "Remote" : "Local", App.Preferences.GetString("DailyPuzzlesType"));

        host.Restart(crash: true);
        // With the schedule emptied, the same days can come only from the calendar stored before
        // the crash.
        CacheFiles.Write("MonthlyPuzzlesRemote", "");
        Assert.Equal(days, LoadDays(picturesEach: 60));
        Assert.Equal(days, Stored("March"));

        // The schedule's own day, or else last month's day as the player saw it; a fresh pick for any other.
        string? Expected(int day) => remote.Count > 0 && !wrong.Contains(day) ? $"1;{day + 1}" : february.ElementAtOrDefault(day);
    }

    [Theory]
    [InlineData(2025, 12, 31, 1)]
    [InlineData(2028, 2, 29, 2)]
    public void Last_months_days_keep_their_pictures_when_a_new_month_begins(int year, int month, int lastDay, int daysGone)
    {
        using var host = On(month, lastDay, year);
        var before = LoadDays();

        host.Time.Advance(TimeSpan.FromDays(1));
        var after = LoadDays();

        // On 31 December the window opens on 1 December and a day later on the 2nd, so one day
        // drops out. On 29 February 2028 it opens on 30 January, but the March calendar reaches
        // back only to 1 February, so two days do.
        Assert.Equal(before[daysGone..], after[..(before.Count - daysGone)]);
        Assert.Equal(after.Count, after.Distinct().Count());
    }

    [Fact]
    public void A_small_catalogue_gives_a_short_calendar_that_carries_the_previous_month_over_once()
    {
        using var host = On(3, 1);
        CacheFiles.Write("MonthlyPuzzlesFebruary", """{ "$type": "Ignored", "$values": [ "1;2", "2;1" ] }""");

        var days = LoadDays(picturesEach: 3);

        // Six pictures cannot fill 59 days; the calendar stays short and repeats none of them.
        Assert.Equal([.. Entries(1, 3), .. Entries(2, 3)], days.Order());
        Assert.Equal(["1;2", "2;1"], days[..2]);
        // A second load must not put February's two entries in front again.
        Assert.Equal(days, LoadDays(picturesEach: 3));
    }

    [Fact]
    public void A_malformed_day_gets_a_fresh_picture_and_every_other_day_stays_on_its_date()
    {
        using var host = On(3, 1);
        App.Preferences.SetString("CurrentMonth", "March");
        // Entries are held as objects so that the JSON can mix text with a bare number.
        var calendar = Entries(1, 59).Cast<object>().ToList();
        calendar[5] = "tomorrow";
        calendar[7] = 12;
        CacheFiles.Write("MonthlyPuzzlesMarch", JsonSerializer.Serialize(calendar));

        var days = LoadDays();

        Assert.Equal(59, days.Count);
        // Dropping the two bad entries would move the later days to the wrong dates, so they have
        // to be replaced where they stand.
        Assert.All(Enumerable.Range(0, 59).Except([5, 7]), day => Assert.Equal(calendar[day], days[day]));
        Assert.Equal(59, days.Distinct().Count());
        Assert.Equal(days, Stored("March"));
    }

    [Fact]
    public void The_single_calendar_of_an_earlier_version_becomes_this_months()
    {
        using var host = On(3, 1);
        App.Preferences.SetString("CurrentMonth", "March");
        // This key has no month in its name; `CurrentMonth` says which month the calendar belongs
        // to.
        CacheFiles.Write("MonthlyPuzzles", JsonSerializer.Serialize(Entries(1, 59)));

        Assert.Equal(Entries(1, 59), LoadDays());
        Assert.Equal(Entries(1, 59), Stored("March"));
    }

    [Theory]
    [InlineData("""[ "1;1", "2;""")]
    [InlineData("""[ "1;1", "tomorrow" ]""")]
    public void A_damaged_calendar_is_made_whole_again(string text)
    {
        using var host = On(3, 1);
        App.Preferences.SetString("CurrentMonth", "March");
        CacheFiles.Write("MonthlyPuzzlesMarch", text);

        var days = LoadDays();

        Assert.Equal(59, days.Count);
        Assert.Equal(days, Stored("March"));
    }

    /// <summary>
    /// Half past midnight at two hours ahead of UTC is still the day before in UTC, so code that
    /// took the UTC date would be a day out.
    /// </summary>
    private static HeadlessHost On(int month, int day, int year = 2025) =>
        new(new() { Now = new(year, month, day, 0, 30, 0, TimeSpan.FromHours(2)) });

    private static List<string> Entries(int category, int count) =>
        [.. Enumerable.Range(1, count).Select(id => $"{category};{id}")];

    /// <summary>
    /// The app saves a calendar as an object with its entries under "$values", though it also reads
    /// the plain arrays that tests write.
    /// </summary>
    private static List<string> Stored(string month) =>
        [.. JsonNode.Parse(CacheFiles.Read("MonthlyPuzzles" + month))!["$values"]!.AsArray().GetValues<string>()];

    private static List<string> LoadDays(int picturesEach = 40)
    {
        // The packaged file has no categories, so all four come from the overlay. Calendar entries
        // use `category_id`, 1 to 4, and not the IDs 11 to 14.
        var catalogue = PlayerData.Catalogue("""{ "provider": [] }""", $$"""
            { "categories": [
                { "id": 11, "category_id": 1, "puzzlesCount": {{picturesEach}}, "bundleName": "lakes" },
                { "id": 12, "category_id": 2, "puzzlesCount": {{picturesEach}}, "isFree": true, "bundleName": "reefs" },
                { "id": 13, "category_id": 3, "puzzlesCount": {{picturesEach}}, "isPremium": true, "bundleName": "glass" },
                { "id": 14, "category_id": 4, "puzzlesCount": 0, "bundleName": "cosmos" } ] }
            """);
        catalogue.LoadCategories();
        catalogue.LoadDailyPuzzles();
        return catalogue.GetDailyPuzzles();
    }
}
