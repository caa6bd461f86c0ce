/*
 * Follows a player's progress from the first launch through played games to the lists, stars and
 * rating request. Some tests play real games through the app, others write wins and saves directly
 * and restart so that the app reads them from storage. The screen's state, the tiles' marks and
 * the player's star total are then compared.
 */
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;
using Pinnaval.Testing;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.Tests.Screens.Catalogue;

public sealed class ProgressTests
{
    [Fact]
    public void A_new_player_is_at_the_first_puzzle_at_once_and_finds_the_catalogue_ready_after_it()
    {
        using var app = TestApp.FirstRun();

        // The limit of 1.5 seconds is part of the check: the first puzzle must be reached without
        // a wait.
        app.RunUntil(() => app.Screen == MainScreensStates.GameplayScreenState, seconds: 1.5).PlayTutorial().Refreshed();

        Assert.Equal((CATALOG_MAIN, true, 6), (app.Catalogue.State, app.User.IsTutorComplete, app.CategoriesInView.Count));
        Assert.All(app.CategoriesInView, tile => Assert.NotNull(tile.preview.preview.Sprite));
        // 640 stars stand for 128 pictures at five each; the tutorial has earned the first.
        Assert.Equal(("1/640", "1"), (app.Catalogue.boxStarsCountLabel.Text, app.CategoriesInView[0].starsCount.Text));
    }

    /// <summary>
    /// Category 19 wins although it is listed second. Without it the first listed is taken, even
    /// though the other has the lower id.
    /// </summary>
    [Theory]
    [InlineData(19, 19)]
    [InlineData(20, 12)]
    public void The_first_puzzle_comes_from_catalogue_id_19_or_else_from_the_first_category(int secondId, int expected)
    {
        using var app = TestApp.FirstRun(BrowsingTests.WithCatalogue($$"""
            {"id": 5, "categoryId": 12, "bundleName": "lakes", "puzzles": [{"id": 8}]},
            {"id": 1, "categoryId": {{secondId}}, "bundleName": "balloons", "puzzles": [{"id": 8}]}
            """));

        app.PassSplash();

        Assert.Equal(expected, app.Game.CategoryOrigID);
    }

    [Fact]
    public void Real_games_fill_the_lists_with_their_percentages_and_stars()
    {
        using var app = TestApp.AfterTutorial().OpenCategory("lakes");
        var (first, second) = (app.PicturesInView[0].Model, app.PicturesInView[1].Model);

        app.TapTile(app.PicturesInView[0]).StartPuzzle().Place(3).Exit();
        app.TapTile(app.PicturesInView[1]).StartPuzzle().Place(12).Exit();
        Assert.Equal(PUZZLES_PACK, app.Catalogue.State);
        Assert.Equal(["free_category", "free_category"], app.Sent("game.puzzle.receive").Select(received => received["place"]));

        app.Restart().Refreshed();
        Assert.Equal((PUZZLES_IN_PROGRESS, true), (app.Catalogue.State, app.Catalogue.myPuzzlesBadge.Active));
        // The picture played last comes first. Of 24 pieces, 12 make 50%, and 3 make 12.5%, which
        // is cut to 12.
        Assert.Equal([(second.ID, "☆☆☆☆☆ 50%"), (first.ID, "☆☆☆☆☆ 12%")], FromTheTop(app));

        app.TapTile(app.PicturesInView[0]).ContinuePuzzle().Win().TakeReward().Refreshed();
        Assert.Equal([(first.ID, "☆☆☆☆☆ 12%")], FromTheTop(app));
        Assert.True(app.PicturesInView[0].ShowsPicture);

        // By the fourth game there are ads before and after.
        app.TapTile(app.PicturesInView[0]).ContinuePuzzle().Tap(HouseAdTemplates.CloseButton);
        app.Win().TakeReward().Tap(HouseAdTemplates.CloseButton).Refreshed();
        // With no game left in progress the screen falls back to the daily calendar and the badge
        // goes out.
        Assert.Equal((PUZZLES_DAY, false, 2), (app.Catalogue.State, app.Catalogue.myPuzzlesBadge.Active, app.User.Stars));
        Assert.Equal(["★☆☆☆☆ 100%", "★☆☆☆☆ 100%"], app.OpenTab("mine").PicturesInView.Select(tile => tile.Marks));

        // Sorts by height, with the largest Y at the top, so the result is the order a player
        // sees.
        static IEnumerable<(int, string)> FromTheTop(TestApp app) =>
            app.PicturesInView.OrderByDescending(tile => tile.Node.WorldPosition.Y).Select(tile => (tile.Model.ID, tile.Marks));
    }

    /// <summary>
    /// Stars add up over won levels: 24;0 gives one, so 96;0 adds two. Level 54;1 counts as
    /// complete but gives none. A save in progress replaces the 100% of an earlier win, as 6 of 24
    /// shows 25%. A save with no piece placed still shows 1%, and an unreadable count is ignored.
    /// </summary>
    [Theory]
    [InlineData("24;0 96;0", "", "", "★★★☆☆ 100%", 2)]
    [InlineData("54;1", "", "", "☆☆☆☆☆ 100%", 0)]
    [InlineData("24;0", "24;1", "6", "★☆☆☆☆ 25%", 1)]
    [InlineData("", "294;0", "0", "☆☆☆☆☆ 1%", 0)]
    [InlineData("24;0", "24;0", "many", "★☆☆☆☆ 100%", 1)]
    public void A_tile_sums_up_the_levels_of_its_picture(string won, string saved, string placed, string marks, int stars)
    {
        using var app = TestApp.AfterTutorial();
        foreach (var level in won.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.Get<ISaveManager>().Complete("19;16;" + level);

        CorvoFileCacheModule.TrySave($"19;16;{saved}p", placed);
        app.Restart().OpenCategory("balloons");

        Assert.Equal(marks, app.Catalogue.PictureTiles.Single(tile => tile.Model.ID == 16).Marks);
        Assert.Equal(($"{stars}/80", stars), (app.Catalogue.boxStarsCountLabel.Text, app.User.Stars));
        // The bar is measured against 48 stars, three for each of the 16 pictures, while the label
        // counts out of 80.
        Assert.Equal(stars / 48f, app.Catalogue.CategoryTiles[0].fill.FillAmount);
    }

    [Fact]
    public void The_fifth_win_asks_for_a_rating_once_in_each_version()
    {
        using var app = TestApp.AfterTutorial().OpenCategory("balloons");
        void WinTheFifth(int tile)
        {
            // Sets the counter to four, so the next win is the fifth without playing the others.
            App.Preferences.SetInt(PreferenceKeys.RateCounter, 4);
            app.TapTile(app.PicturesInView[tile]).StartPuzzle().Win().TakeReward();
        }

        WinTheFifth(0);
        Assert.Equal(
            (PopupTypes.RateUpGamePopup, 0), (app.Popup?.popupType, App.Preferences.GetInt(PreferenceKeys.RateCounter, -1)));
        app.Tap("popup.rate.action");
        Assert.Equal([AppSettings.Current.StorePage], app.Host.Platform.OpenedUrls);

        WinTheFifth(1);
        // Once the rating has been answered, the counter runs on to 5 instead of returning to 0,
        // and no popup opens.
        Assert.Equal((null, 5), (app.Popup, App.Preferences.GetInt(PreferenceKeys.RateCounter, -1)));
    }
}
