/*
 * Follows a locked picture and a premium pack through their offers, paid for with coins, watched
 * videos or pieces. Each test gets its own app, sets the balance, walks through the popups by
 * tapping, and checks the balance, the popup that follows and the reported events. Restarts with
 * crash set to true show what had already been stored at that moment.
 */
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.UI.Popups;

public sealed class PurchaseTests : IDisposable
{
    private readonly TestApp app = TestApp.AfterTutorial();

    /// <summary>
    /// Looked up again on each access, so after a restart it gives the picture from the reloaded
    /// catalogue and not an earlier object.
    /// </summary>
    private PuzzleItemModel Locked => app.Pack("harbours").Puzzles.Single(picture => picture.ID == 16);

    /// <summary>
    /// Fails the test if the topmost popup is not the offer for a single picture.
    /// </summary>
    private BuyPuzzlePopup Offer => Assert.IsType<BuyPuzzlePopup>(app.Popup);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_picture_bought_with_coins_is_ready_to_start_and_stays_bought()
    {
        // Exactly the price, so the purchase must leave 0 coins.
        app.User.Coins = 50;

        app.OpenCategory("harbours").TapPicture(Locked);
        Assert.Equal("50", Offer.buyPartsLabel.Text);
        Assert.True(ContentApp.Shows((Offer.previewLoader.preview.Sprite as TextureSprite)?.Texture, Locked.ID));
        app.Tap("Buy");

        Assert.Equal((0, PopupTypes.StartPuzzlePopup), (app.User.Coins, app.Showing));
        var shown = Assert.Single(app.Sent("image.screen.buy"));
        Assert.Equal(("16", "23", "50"), (shown["puzzle.id"], shown["category.id"], shown["Cost"]));
        Assert.Equal("16 False", Assert.Single(app.Sent("game.puzzle.click")).Read("puzzle.id", "is.purchased"));
        Assert.Equal("coins", Assert.Single(app.Sent("buy.puzzle.click"))["type"]);
        Assert.Equal(
            "Puzzle Puzzle_23_16 50 1 None",
            Assert.Single(app.Sent("image.purchase.success")).Read("Item", "Name", "Cost", "Quantity", "Offer"));
        // The purchase has to survive without an orderly exit, so it must already be stored by
        // now.
        app.Restart(crash: true);
        Assert.Equal([Locked], app.Pack("harbours").GetPurchasedPuzzles());

        app.OpenCategory("harbours").TapPicture(Locked).Tap("Start");
        Assert.Equal(
            "free_category 23 16", Assert.Single(app.Sent("game.puzzle.receive")).Read("place", "category.id", "puzzle.id"));
    }

    [Fact]
    public void One_coin_too_few_buys_nothing_and_leads_to_the_shop()
    {
        // One below the price of 50, the nearest balance that must be refused.
        app.User.Coins = 49;

        app.OpenCategory("harbours").TapPicture(Locked).Tap("Buy");

        // The refusal leaves all 49 coins in place and the picture locked, and puts the shop on
        // top.
        Assert.Equal((49, false, PopupTypes.ShopPopup), (app.User.Coins, Locked.IsPurchased, app.Showing));
        Assert.Equal("50 0", Assert.Single(app.Sent("image.purchase")).Read("Cost", "Success"));
        Assert.Null(app.Tap("Close").Showing);
    }

    [Fact]
    public void Only_whole_videos_count_towards_a_picture_and_the_count_outlasts_a_crash()
    {
        var coins = app.User.Coins;
        app.OpenCategory("harbours").TapPicture(Locked);
        // The label counts the videos still to be watched: x2 at first, x1 after one whole video.
        Assert.Equal("x2", Offer.buyAdsLabel.Text);

        // A video closed early leaves the count at x2.
        app.Tap("Watch").LeaveVideo();
        Assert.Equal("x2", Offer.buyAdsLabel.Text);

        app.Run(3).Tap("Watch").WatchVideo();
        Assert.Equal("x1", Offer.buyAdsLabel.Text);

        // The offer is opened afresh after the restart, so x1 here comes from stored progress.
        app.Restart(crash: true).OpenCategory("harbours").TapPicture(Locked);
        Assert.Equal("x1", Offer.buyAdsLabel.Text);
        Assert.False(Locked.IsPurchased);

        app.Tap("Watch").WatchVideo();

        Assert.Equal((true, coins, PopupTypes.TakedPicturePopup), (Locked.IsPurchased, app.User.Coins, app.Showing));
        // Each whole video reports how many remain, 1 and then 0. The abandoned one adds no entry,
        // and the event from before the restart is still in the list.
        Assert.Equal(["1", "0"], app.Sent("chest.steps.start").Select(step => step["Number"]));
        Assert.Equal(PopupTypes.StartPuzzlePopup, app.Tap("game.common.continue").Showing);
        Assert.Contains(app.Tap("Close").OpenMyList("available").CategoriesInView, tile => tile.Model == app.Pack("harbours"));
    }

    [Fact]
    public void A_picture_unlocked_by_videos_is_shown_as_new_and_once_won_as_finished()
    {
        app.OpenCategory("harbours").TapPicture(Locked).Tap("Watch").WatchVideo().Tap("Watch").WatchVideo();
        Assert.Equal(PopupTypes.TakedPicturePopup, app.Showing);
        Assert.Equal(["Your new picture", "Continue"], app.PopupTexts);

        // The same popup kind appears a second time after the win, so only its text tells the new
        // picture from the finished one.
        app.Tap("game.common.continue").StartPuzzle().Win().Tap("popup.win.take").Tap("game.common.continue");
        Assert.Equal(PopupTypes.TakedPicturePopup, app.Showing);
        Assert.Equal(["Your finished picture", "Continue"], app.PopupTexts);
    }

    [Fact]
    public void Two_fingers_cannot_pay_for_a_picture_with_its_last_video_and_with_coins_as_well()
    {
        var coins = app.User.Coins;
        // One of the two videos is watched beforehand, so the next one completes the payment.
        app.OpenCategory("harbours").TapPicture(Locked).Tap("Watch").WatchVideo();
        // Both places are noted while the offer is still open, because the pointer is driven by
        // position.
        var (watch, buy) = (app.Find("Watch").WorldRect.Center, app.Find("Buy").WorldRect.Center);

        // Touch 1 holds Buy down while another finger taps Watch, and lets go only afterwards. The
        // release would complete a tap on Buy, yet only the video may pay, so the coins must stay
        // as they were.
        app.Host.Pointer.Press(buy, touch: 1);
        app.Host.Pointer.Tap(watch);
        app.Host.Pointer.Release(buy, touch: 1);
        app.WatchVideo();

        Assert.Equal((true, coins), (Locked.IsPurchased, app.User.Coins));
    }

    [Fact]
    public void A_premium_pack_sends_a_player_without_pieces_to_the_shop_and_is_then_bought_whole()
    {
        (app.User.Coins, app.User.Parts) = (300, 7);
        var pack = app.Pack("cosmos");

        // Tapping a picture of a premium pack brings up the offer for the whole pack, priced at
        // 100 pieces.
        app.OpenCategory("cosmos").TapPicture(pack.Puzzles[^1]);
        Assert.Superset(new HashSet<string> { "Cosmos", "100" }, app.PopupTexts.ToHashSet());
        app.Tap("Buy");
        Assert.Equal((PopupTypes.ShopPopup, 7, false), (app.Showing, app.User.Parts, pack.HasPurchasedPuzzles));

        // The shop turns 300 coins into 100 pieces, giving 7 + 100 = 107. The pack then costs 100,
        // which leaves 0 coins and the 7 pieces from the start. The offer has to be opened again
        // from the catalogue after the shop is closed.
        app.Tap(app.Popup!.Node.Find("product_pieces_100")!.Find("Buy")!).Tap("Close").Tap("catalogue.premium.buy").Tap("Buy");

        Assert.Equal((0, 7, null), (app.User.Coins, app.User.Parts, app.Showing));
        // The offer was shown twice, so the last event is the one read.
        Assert.Equal("45", app.Sent("image.screen.buy_premium")[^1]["category.id"]);
        Assert.True(app.Restart(crash: true).Pack("cosmos").IsPackPurchased);
    }
}
