/*
 * Checks the daily calendar of the catalogue: its range of days, what a day's picture costs, how
 * it follows the clock past midnight, and how it copes with damaged stored data. Tests set the
 * date through the host's options or advance its time, then find tiles by their day label. Those
 * labels move as time passes, so a tile is looked up again after the date changes, while its
 * picture model is what should stay with the date.
 */
using System.Globalization;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Utils;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens.Catalogue;

public sealed class DailyTabTests
{
    /// <summary>
    /// The cases fit a start 30 days back, but no earlier than the first of the previous month. For
    /// 10 March that gives 8 February, with 30 days before today, today itself and 21 after it: 52.
    /// For 1 March 2025 the start is held at 1 February, so today has index 28 and the total is 28
    /// + 31 = 59.
    /// </summary>
    [Theory]
    [InlineData("2025-03-10", "March", 52, "08.02", 30, "31.03")]
    [InlineData("2025-03-01", "March", 59, "01.02", 28, "31.03")]
    [InlineData("2024-03-01", "March", 60, "01.02", 29, "31.03")]
    [InlineData("2024-02-28", "February", 32, "29.01", 30, "TOMORROW")]
    [InlineData("2025-01-02", "January", 60, "03.12", 30, "31.01")]
    [InlineData("2025-12-31", "December", 31, "01.12", 30, "31.12")]
    public void The_calendar_runs_from_a_month_ago_to_the_end_of_this_one(
        string date, string month, int days, string first, int today, string last)
    {
        using var app = TestApp.AfterTutorial(On(date));
        var tiles = app.Catalogue.PictureTiles;

        Assert.Equal(
            (month, days, first, last), (app.Catalogue.currentMonth.Text, tiles.Count, tiles[0].GetDay(), tiles[^1].GetDay()));
        // Turns "2025-03-10" into the label form "10.03".
        Assert.Equal($"{date[8..]}.{date[5..7]}", tiles[today].GetDay());
        Assert.Equal(tiles.Skip(today + 1), tiles.Where(tile => tile.IsDarknessActive));
        // On the last day of a month nothing follows today, so Take(1) is empty and there must be
        // no TOMORROW tile either.
        Assert.Equal(tiles.Skip(today + 1).Take(1), tiles.Where(tile => tile.GetDay() == "TOMORROW"));
        Assert.True(tiles[today].Node.IsFullyVisibleFrom(App.Screen));
    }

    [Fact]
    public void A_daily_picture_is_given_for_nothing_once_but_a_future_day_stays_shut()
    {
        using var app = TestApp.AfterTutorial();
        var coins = app.User.Coins;
        Assert.Null(app.TapTile(Day(app, "TOMORROW")).Popup);

        // The last tile that is neither darkened nor owned is the newest picture still to be had.
        var tile = app.Catalogue.PictureTiles.Last(tile => !tile.IsDarknessActive && !tile.Model.IsPurchased);
        Assert.Equal(tile.GetDay(), tile.Marks);
        app.TapTile(tile).StartPuzzle().Place(6).Exit().Refreshed();
        // Six pieces make 25%, so the picture has 24.
        Assert.Equal($"{tile.GetDay()} ☆☆☆☆☆ 25%", tile.Marks);
        Assert.Equal((coins, 3), (app.User.Coins, App.Preferences.GetInt(PreferenceKeys.LastScreenState, 0)));

        app.TapTile(tile).ContinuePuzzle().Win().TakeReward().Refreshed();

        Assert.Equal(($"{tile.GetDay()} ★☆☆☆☆ 100%", "1%"), (tile.Marks, app.Catalogue.monthProgress.Text));
        Assert.Single(app.Get<IGameManager>().Inventory.GetItemsByType(BaseItemType.Puzzle));
        Assert.Equal(["daily", "daily"], app.Sent("game.puzzle.receive").Select(received => received["place"]));
        Assert.All(app.PicturesInView, shown => Assert.True(shown.ShowsPicture));
    }

    [Fact]
    public void Midnight_during_a_game_moves_the_calendar_on_and_each_picture_keeps_its_date()
    {
        using var app = TestApp.AfterTutorial();
        // The models are kept rather than the tiles, since the refreshed calendar may show a date
        // on a different tile.
        var (today, tomorrow) = (Day(app, "10.03").Model, Day(app, "TOMORROW").Model);

        app.TapTile(Day(app, "10.03")).StartPuzzle().Host.Time.Advance(TimeSpan.FromDays(1));
        app.Exit().Refreshed();

        Assert.Equal((today, tomorrow), (Day(app, "10.03").Model, Day(app, "11.03").Model));
        Assert.False(Day(app, "11.03").IsDarknessActive);
    }

    /// <summary>
    /// The day tapped was TOMORROW before the pause and would not have opened then.
    /// </summary>
    [Fact]
    public void A_night_in_the_background_opens_the_next_day()
    {
        using var app = TestApp.AfterTutorial();

        app.Host.Pause();
        app.Host.Time.Advance(TimeSpan.FromDays(1));
        app.Host.Resume();

        Assert.NotNull(app.Settle().TapTile(Day(app, "11.03")).Popup);
    }

    /// <summary>
    /// On 1 January the calendar starts at 2 December, so index 30 is New Year's Day itself.
    /// </summary>
    [Fact]
    public void A_new_year_that_began_on_another_tab_shows_when_the_calendar_is_opened()
    {
        using var app = TestApp.AfterTutorial(On("2025-12-31")).OpenTab("catalogue");

        app.Host.Time.Advance(TimeSpan.FromDays(1));
        app.OpenTab("daily");

        Assert.Equal(("January", "01.01"), (app.Catalogue.currentMonth.Text, app.Catalogue.PictureTiles[30].GetDay()));
    }

    [Theory]
    [InlineData("\"nonsense\"")]
    [InlineData("\"99;99\"")]
    public void A_stored_day_that_names_no_picture_does_not_spoil_the_calendar(string entry)
    {
        int[] categories = [19, 12, 23, 27];
        // Deals the four categories out in turn, with the picture number rising after each round.
        // The bad entry goes in at index 20 and makes 59 entries, one for each day from 1 February
        // to 31 March.
        var days = Enumerable.Range(0, 58).Select(day => $"\"{categories[day % 4]};{(day / 4) + 1}\"");
        using var app = TestApp.AfterTutorial(new TestSetup
        {
            Prepare = _ =>
            {
                App.Preferences.SetString(PreferenceKeys.CurrentMonth, "March");
                CorvoFileCacheModule.TrySave(
                    "MonthlyPuzzlesMarch", $"[{string.Join(',', [.. days.Take(20), entry, .. days.Skip(20)])}]");
            },
        });

        var (today, last) = (Day(app, "10.03"), Day(app, "31.03"));
        // The bad entry must keep its place, or later dates would shift. 10 March has index 37,
        // which is day 36 of the sequence: category 19, picture 10. 31 March has index 58, hence
        // day 57: category 12, picture 15.
        Assert.Equal([(19, 10), (12, 15)], new[] { today, last }.Select(tile => (tile.Model.categoryOrig, tile.Model.ID)));
        Assert.True(today.Node.IsFullyVisibleFrom(App.Screen));
    }

    [Fact]
    public void The_video_gives_five_pieces_only_when_watched_to_its_end()
    {
        using var app = TestApp.AfterTutorial();

        // The first ad is closed early and earns nothing; the second is left alone for six seconds
        // and pays.
        app.Tap("PiecesVideo").Tap(HouseAdTemplates.CloseButton).Run(1);
        Assert.Equal(0, app.User.Parts);
        app.Tap("PiecesVideo").Run(6);

        Assert.Equal(5, app.User.Parts);
    }

    private static TestSetup On(string date) =>
        new() { Host = new HeadlessOptions { Now = DateTimeOffset.Parse(date + "T12:00+01:00", CultureInfo.InvariantCulture) } };

    /// <summary>
    /// Single throws when no tile or more than one has the label, so each lookup also checks that
    /// the date is unique.
    /// </summary>
    private static PuzzleSelectorListItem Day(TestApp app, string label) =>
        app.Catalogue.PictureTiles.Single(tile => tile.GetDay() == label);
}
