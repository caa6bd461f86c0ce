/*
 * Checks the chests that spin a reel of pictures and give one as a prize, from the tap in the
 * catalogue to the popup that follows. Most tests play through the whole app and compare coins,
 * spins, owned pictures and events; those on loading and odd categories open the roulette popup
 * directly through Spin. The prize is held by the category as puzzleChestSpinIndex, and the reel
 * has to end on it. AwaitPrize runs the app until the prize is on show, and is needed before the
 * prize can be taken.
 */
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.UI.Popups;

public sealed class ChestTests
{
    [Fact]
    public void The_free_spin_stops_on_its_prize_which_no_stray_tap_can_lose()
    {
        using var app = TestApp.AfterTutorial();
        var coins = app.User.Coins;

        // The two taps in the corner fall while the reel is loading or turning and must neither
        // close the popup nor cost the player the prize.
        app.OpenCategory("harbours").Tap("Chest").TapCorner().Run(2).TapCorner();
        var prize = Prize(app);
        app.RunUntil(() => app.Sent("chest.steps.stopped").Count == 1);
        // The pointer is at the middle of the screen, x = 0, so the box whose rectangle spans zero
        // is the one it points at.
        var underPointer = app.All<BoxPuzzlePreviewSetter>().Single(box => box.Node.WorldRect is { Min.X: < 0, Max.X: > 0 });
        Assert.True(ContentApp.Shows(TextureOf(underPointer.Image), prize.ID));

        var shown = TextureOf(AwaitPrize(app).WinPicture)!;
        Assert.True(ContentApp.Shows(shown, prize.ID));
        // The picture on show is in full 16:9 and not the crop seen on the reel; the tolerance
        // allows for sides rounded to whole pixels.
        Assert.Equal(16f / 9, shown.Width / (float)shown.Height, tolerance: 0.01f);
        Assert.True(shown.Width >= 960, "The prize is shown sharper than on the reel.");
        app.TapCorner();

        // The prize is owned after one tap, and the free spin has been used up without touching
        // the coins.
        Assert.Equal([prize], app.Pack("harbours").GetPurchasedPuzzles());
        Assert.Equal((coins, 0), (app.User.Coins, app.User.BoxSpinsCount));
        Assert.Equal(
            ["chest_steps_start", "chest_steps_stopped", "chest_steps_close"],
            app.Events.Select(sent => sent.Name).Where(name => name.StartsWith("chest_steps", StringComparison.Ordinal)));
        // The next tap leads to the offer of another spin for a video, and declining it to the
        // start of the puzzle just won.
        Assert.Equal(PopupTypes.ShowAdsForChestSpinPopup, app.TapCorner().Showing);
        Assert.Equal(PopupTypes.StartPuzzlePopup, app.Tap("popup.common.later").Showing);
    }

    [Fact]
    public void A_spin_begun_while_the_tab_is_still_changing_gives_the_picture_that_it_showed()
    {
        using var app = TestApp.AfterTutorial().OpenCategory("harbours");
        // Kept before the tab starts to change, so that the second finger is released at the very
        // point where it went down.
        var chest = app.Find("Chest").WorldRect.Center;

        // One finger holds the chest while another goes back, so the spin begins during the change
        // of tab, when the selected category could change under it. The picture and category that
        // the reel showed must be those that the player receives.
        app.Host.Pointer.Press(chest, touch: 1);
        app.Host.Pointer.Tap(app.Find("Back"));
        app.Host.Pointer.Release(chest, touch: 1);
        var shown = (AwaitPrize(app).scrollView.WinnerID.ToText(), app.Sent("chest.steps.stopped")[0]["category.id"]);
        app.Tap("popup.win.take");

        var received = Assert.Single(app.Sent("game.puzzle.receive"));
        Assert.Equal(shown, (received["puzzle.id"]!, received["category.id"]));
    }

    [Fact]
    public void A_paid_spin_costs_its_price_and_a_video_wins_another_picture_on_a_fresh_reel()
    {
        using var app = TestApp.AfterTutorial();
        (app.User.Coins, app.User.BoxSpinsCount) = (25, 0);

        AwaitPrize(app.OpenCategory("harbours").Tap("Chest"));
        app.Tap("popup.win.take").Tap("popup.buy.watch").WatchVideo();
        var reel = AwaitPrize(app).scrollView;
        app.Tap("popup.win.take");

        // Ten different pictures among ten images: the second reel is built anew and repeats none.
        Assert.Equal(10, reel.Images.DistinctBy(image => image.Id).Count());
        Assert.Equal(10, reel.Images.Count);
        Assert.Equal((0, 2), (app.User.Coins, app.Pack("harbours").GetPurchasedPuzzles().Count));
        // The values are the item, its cost and the category's id, 23.
        Assert.Equal("Chest 25 23", Assert.Single(app.Sent("sale.purchase.coins")).Read("Item", "Cost", "category.id"));
        // The picture reported with the purchase must be the one received on the first, paid spin.
        Assert.Equal(
            app.Sent("game.puzzle.receive")[0]["puzzle.id"], Assert.Single(app.Sent("chest.purchase.success"))["Result"]);
        Assert.Equal("ForAds", Assert.Single(app.Sent("chest.free"))["Reason"]);
        Assert.Equal(PopupTypes.StartPuzzlePopup, app.Showing);
    }

    [Fact]
    public void Without_the_coins_for_a_spin_the_player_is_told_and_shown_the_shop()
    {
        // One coin short of the price of 25.
        using var app = TestApp.AfterTutorial();
        (app.User.Coins, app.User.BoxSpinsCount) = (24, 0);

        Assert.Equal(PopupTypes.NotEnoughMoneyPopup, app.OpenCategory("harbours").Tap("Chest").Showing);
        Assert.Equal(PopupTypes.ShopPopup, app.Tap("popup.shop.title").Showing);
        // The refusal takes nothing and leaves the screen open to input.
        Assert.Equal((24, false), (app.User.Coins, app.IsBlocked));
        Assert.Equal("23 NotEnoughMoney 24", Assert.Single(app.Sent("chest.purchase.fail")).Read("Category", "Reason", "Coins"));
    }

    [Fact]
    public void The_video_chest_pays_for_a_whole_video_and_then_rests_for_four_hours_even_across_a_restart()
    {
        using var app = TestApp.AfterTutorial();
        var before = (app.User.Coins, app.User.BoxSpinsCount);

        // Leaving the video early gives no prize and starts no wait, as the same chest can be
        // played three seconds later.
        Assert.Null(app.OpenCategory("harbours").Tap("VideoChest").LeaveVideo().Showing);
        AwaitPrize(app.Run(3).Tap("VideoChest").WatchVideo());
        app.Tap("popup.win.take");
        Assert.Equal((before, PopupTypes.StartPuzzlePopup), ((app.User.Coins, app.User.BoxSpinsCount), app.Showing));
        // The wait is the spin's price, and begins as the prize is given.
        Assert.Equal("04:00", app.Catalogue.BoxVideoChestTimerLabel.Text);

        // 239 of the 240 minutes pass while the app is closed, so the wait has to be stored as a
        // moment in time and not counted down in frames.
        app.Restart(whileClosed: () => app.Host.Time.Advance(TimeSpan.FromMinutes(239)));
        app.OpenCategory("harbours").Tap("VideoChest").Run(6);
        // The chest is tapped with under a minute left and must still do nothing.
        Assert.Null(app.Showing);
        Assert.StartsWith("00:", app.Catalogue.BoxVideoChestTimerLabel.Text, StringComparison.Ordinal);

        // This last minute completes the four hours.
        app.Host.Time.Advance(TimeSpan.FromMinutes(1));
        app.Run(0.5).Tap("VideoChest").WatchVideo();
        Assert.Equal(PopupTypes.RouletteAnimationPopup, app.Showing);
    }

    [Fact]
    public void A_clock_set_back_by_days_makes_the_video_chest_wait_no_longer_than_four_hours()
    {
        using var app = TestApp.AfterTutorial();
        AwaitPrize(app.OpenCategory("harbours").Tap("VideoChest").WatchVideo());
        app.Tap("popup.win.take");

        // Seen from three days earlier, the stored end lies 72 + 4 = 76 hours ahead; the wait must
        // be cut to four hours, which half a second later reads 03:59.
        app.Host.Time.Adjustment = -TimeSpan.FromDays(3);
        app.Restart();
        app.OpenCategory("harbours").Run(0.5);
        Assert.Equal("03:59", app.Catalogue.BoxVideoChestTimerLabel.Text);

        // The shortened wait has to run out like a normal one, after four hours and not after 76.
        app.Restart(whileClosed: () => app.Host.Time.Advance(TimeSpan.FromHours(4)));
        app.OpenCategory("harbours").Run(0.5).Tap("VideoChest").WatchVideo();
        Assert.Equal(PopupTypes.RouletteAnimationPopup, app.Showing);
    }

    [Fact]
    public void A_spin_whose_pictures_do_not_come_can_be_left_after_ten_seconds_and_costs_nothing()
    {
        using var app = TestApp.AfterTutorial();
        // The tab is opened while the network still works, so that just the reel's pictures are
        // missing. The platform reports no network, and requests made regardless fail in
        // Unplugged.
        app.OpenTab("catalogue").Host.Platform.IsNetworkReachable = false;
        app.Host.Platform.Http = new HttpClient(new Unplugged());

        // At nine seconds the way out is still hidden; the tenth brings the cancel button. The 15
        // seconds after it give a late start the chance to show itself.
        app.Tap("Chest").Run(9);
        Assert.False(Roulette(app).CancelButton.IsActiveInScene);
        app.Run(1).Tap("popup.common.cancel").Run(15);

        // The free spin is still there, and the player can use the screen again.
        Assert.Equal((null, false, 1), (app.Showing, app.IsBlocked, app.User.BoxSpinsCount));
        Assert.Empty(app.Sent("chest.steps.start"));
    }

    /// <summary>
    /// The reel holds fewer pictures than the category in the larger cases, 1 of 2 and 3 of 4, but
    /// a lone picture still rolls.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    public void A_small_category_rolls_with_what_it_has(int pictures, int onReel)
    {
        using var app = TestApp.AfterTutorial();
        var category = app.Pack("harbours");
        // Keeps the first pictures and drops the rest; this must come before Spin, which takes the
        // last one left as the prize.
        category.Puzzles.RemoveRange(pictures, category.Puzzles.Count - pictures);

        Spin(app, category, PopupContentState.PopupContentState_A);

        Assert.Equal(onReel, AwaitPrize(app).scrollView.Images.Count);
    }

    [Fact]
    public void The_reel_waits_for_a_prize_that_memory_let_go_while_the_others_were_loading()
    {
        using var app = TestApp.AfterTutorial();
        var category = app.Pack("harbours");

        Spin(app, category, PopupContentState.PopupContentState_A);
        // Low memory is announced on every frame until the reel starts, so a prize loaded early
        // may be gone by the time the others are ready. The reel must start with the prize at
        // hand.
        while (app.Sent("chest.steps.start").Count == 0)
        {
            App.Memory.LowMemory.Fire();
            app.Host.Step();
        }

        Assert.True(ContentApp.Shows(TextureOf(AwaitPrize(app).WinPicture), category.puzzleChestSpinIndex));
    }

    [Fact]
    public void A_spin_closed_while_loading_never_starts()
    {
        using var app = TestApp.AfterTutorial();
        Spin(app, app.Pack("harbours"), PopupContentState.PopupContentState_A);
        // Closing waits for the first picture request, so the popup is truly in the middle of
        // loading.
        app.RunUntil(() => app.Sent("image.load.remote.start").Exists(request => request["Type"] == "puzzle_roulette"));

        app.Popup!.Close();
        // Requests sent before the close are expected; the check covers what comes after it.
        // Eleven seconds also outlast the ten after which the cancel button would appear.
        var eventsAtClose = app.Events.Count;
        app.Run(11);

        Assert.DoesNotContain(
            app.Events.Skip(eventsAtClose), sent => sent["Type"] == "puzzle_roulette" || sent.Is("chest.steps.start"));
    }

    [Fact]
    public void A_duplicate_is_shown_for_three_seconds_and_then_turns_into_pieces()
    {
        using var app = TestApp.AfterTutorial();
        var taken = 0;
        // The second content state is the one for a picture the player already has, worth 15
        // pieces here.
        Spin(app, app.Pack("harbours"), PopupContentState.PopupContentState_B)
            .SetData("duplicateReward", 15).SetAcceptCallback(() => taken++);

        AwaitPrize(app);
        // A tap during the first three seconds must not skip the message, and the reward is not
        // yet written.
        Assert.Contains("You already have this picture", app.TapCorner().PopupTexts);
        Assert.DoesNotContain("15", app.PopupTexts);

        Assert.Superset(new HashSet<string> { "Tap to continue", "15" }, app.Run(3).PopupTexts.ToHashSet());
        // The tap that closes the popup accepts the reward, and the callback runs once.
        Assert.Equal((null, 1), (app.TapCorner().Showing, taken));
    }

    private static RouletteAnimationPopup Roulette(TestApp app) => Assert.IsType<RouletteAnimationPopup>(app.Popup);

    private static Texture? TextureOf(Image image) => (image.Sprite as TextureSprite)?.Texture;

    /// <summary>
    /// Reads the choice from the selected category, so a spin must have been started; Single fails
    /// if the index matches no picture or several.
    /// </summary>
    private static PuzzleItemModel Prize(TestApp app)
    {
        var category = app.Get<IPuzzlesManager>().SelectedCategory!;
        return category.Puzzles.Single(picture => picture.ID == category.puzzleChestSpinIndex);
    }

    /// <summary>
    /// The popup is looked up again on every check, so the wait fails if another popup takes its
    /// place. The extra half second lets the prize settle before it is examined or tapped.
    /// </summary>
    private static RouletteAnimationPopup AwaitPrize(TestApp app) =>
        Roulette(app.RunUntil(() => Roulette(app).PrizeHolder.Active).Run(0.5));

    /// <summary>
    /// Opens the roulette without a chest, a price or a stored spin. The prize is set to the
    /// category's last picture before the popup is shown, because the popup reads it from the
    /// model, and the category must not be empty.
    /// </summary>
    private static IPopup Spin(TestApp app, PuzzlesCategoryModel category, PopupContentState state)
    {
        category.puzzleChestSpinIndex = category.Puzzles[^1].ID;
        var popup = app.Get<IPopupsManager>().AddPopup(PopupTypes.RouletteAnimationPopup);
        popup.SetModel(category).SetContentState(state).Show();
        return popup;
    }

    /// <summary>
    /// Fails each request at once, so loading goes wrong without a real connection or a timeout.
    /// </summary>
    private sealed class Unplugged : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("No route.");
    }
}
