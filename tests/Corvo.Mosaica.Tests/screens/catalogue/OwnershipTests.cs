/*
 * Covers how the catalogue reacts when a picture or pack changes owner through a purchase or the
 * chest. Tests prepare the player's balance, the catalogue or a stored timestamp, perform the
 * taps, then read the tiles and labels of the same screen. The chest cases use small catalogues
 * that leave one picture to draw or none.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens.Catalogue;

/// <summary>What the screen itself shows when pictures change hands.</summary>
public sealed class OwnershipTests
{
    [Fact]
    public void A_bought_picture_moves_to_the_front_and_its_category_joins_the_collection()
    {
        using var app = TestApp.AfterTutorial().OpenCategory("harbours");
        // The last tile is chosen so that its move to the front is plain to see. The same tile
        // object is expected there afterwards.
        var tile = app.Catalogue.PictureTiles[^1];

        app.TapTile(tile).Tap("Buy").Tap("Close").Refreshed();

        Assert.Same(tile, app.PicturesInView[0]);
        Assert.Equal(("☆☆☆☆☆", "1/16", true), (tile.Marks, app.Catalogue.boxPiecesCountLabel.Text, tile.ShowsPicture));
        Assert.Equal(
            ["balloons", "lakes", "harbours"],
            app.OpenMyList("available").CategoriesInView.Select(shown => shown.Model.BundleName));
    }

    [Fact]
    public void A_bought_pack_loses_its_locks_and_its_price()
    {
        using var app = TestApp.AfterTutorial().OpenCategory("glass");
        var screen = app.Catalogue;
        // Exactly the price shown, so the purchase succeeds with nothing to spare.
        app.User.Parts = 100;
        Assert.Equal(("Stained Glass", "100"), (screen.boxPremiumNameLabel.Text, screen.boxPremiumPriceLabel.Text));

        app.Tap("catalogue.premium.buy").Tap("Buy").Refreshed();

        Assert.All(screen.PictureTiles, tile => Assert.Equal("☆☆☆☆☆", tile.Marks));
        Assert.Equal((false, true), (screen.buyPremiumButton.Node.Active, screen.premiumPuzzlesVideoButton.Node.Active));
        // Of the two premium categories, the one just bought drops its price tag and the other
        // keeps it.
        Assert.Equal([false, true], app.Tap("Back").Refreshed().CategoriesInView.Select(tile => tile.premiumPrice.Active));
    }

    /// <summary>
    /// The label is read three seconds after the start. 11,130 leaves 11,127 seconds, or 3 hours
    /// and 5 minutes, shown as hours and minutes. 252 leaves 249, shown as 4 minutes and 9 seconds.
    /// At -1 the wait is already over, so the button can be pressed.
    /// </summary>
    [Theory]
    [InlineData(11_130, "03:05", false)]
    [InlineData(252, "04:09", false)]
    [InlineData(-1, "Ads", true)]
    public void The_video_chest_counts_its_wait_down(int secondsAtStart, string shown, bool isReady)
    {
        using var app = TestApp.AfterTutorial().OpenTab("catalogue");
        var end = Main.ConvertToUnixTimestamp(App.Clock.LocalNow) + secondsAtStart;
        App.Preferences.SetString(PreferenceKeys.LastFreePuzzle, end.ToText());
        var started = App.Clock.LocalNow.Second;

        app.OpenCategory("harbours").RunUntil(() => App.Clock.LocalNow.Second == started + 3).Run(0.3);

        Assert.Equal(
            (shown, isReady), (app.Catalogue.BoxVideoChestTimerLabel.Text, app.Catalogue.BoxVideoChestButton.Interactable));
    }

    /// <summary>
    /// A free and a premium category offer the chest nothing to draw. Coins and free spins must
    /// stay as they were and no waiting time may be stored. Opening a category afterwards shows
    /// that the screen still takes input.
    /// </summary>
    [Theory]
    [InlineData("Chest", 1)]
    [InlineData("Chest", 0)]
    [InlineData("VideoChest", 0)]
    public void With_nothing_to_draw_the_chest_takes_nothing_and_leaves_the_screen_free(string button, int freeSpins)
    {
        using var app = TestApp.AfterTutorial(BrowsingTests.WithCatalogue("""
            {"id": 1, "categoryId": 19, "bundleName": "balloons", "isFree": true, "puzzles": [{"id": 1}]},
            {"id": 2, "categoryId": 41, "bundleName": "glass", "isPremium": true, "puzzles": [{"id": 1}]}
            """));
        app.User.BoxSpinsCount = freeSpins;
        var coins = app.User.Coins;

        app.OpenTab("catalogue").Tap(button).OpenCategory("balloons");

        Assert.Equal((coins, freeSpins), (app.User.Coins, app.User.BoxSpinsCount));
        Assert.False(app.Catalogue.boxBuyChestButton.Node.Active || App.Preferences.Has(PreferenceKeys.LastFreePuzzle));
    }

    [Fact]
    public void The_last_prize_of_a_category_leads_to_its_game_and_not_to_a_video_for_nothing()
    {
        using var app = TestApp.AfterTutorial(BrowsingTests.WithCatalogue("""
            {"id": 1, "categoryId": 23, "bundleName": "harbours", "puzzles": [{"id": 1, "isPurchased": true}, {"id": 2}]}
            """));
        Assert.Equal("Free x1", app.OpenTab("catalogue").Catalogue.boxPriceLabel.Text);

        // The take button appears some time after the tap, and a missing popup or node counts as
        // not yet there.
        app.Tap("Chest").RunUntil(() => app.Popup?.Node.Find("popup.win.take")?.IsActiveInScene == true)
            .Run(1).Tap("popup.win.take");

        // Picture 2 is the one left to win, so it must be the picture whose start popup opens.
        Assert.Equal((PopupTypes.StartPuzzlePopup, 2), (app.Popup?.popupType, app.Game.PuzzleID));
        Assert.Equal("25 <sprite name=coin> ", app.Catalogue.boxPriceLabel.Text);
    }
}
