/*
 * Wins games and checks what is paid, what is recorded and what is left on disk. A win goes from
 * the offer, with its plain and doubled reward, through a message with the sum to a view of the
 * picture, and then back to the catalogue. TakeReward walks whatever remains of that path, so a
 * test can stop at any popup and finish from there. Coins are read before the win and compared as
 * a difference, which keeps the tests independent of the starting balance.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Offline.Ads;
using Corvo.Mosaica.Tests.Data;
using Corvo.Mosaica.Tests.UI.Popups;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens;

public sealed class RewardTests
{
    /// <summary>
    /// What a win with 24 pieces and no rotation pays when no usable reward has been served.
    /// </summary>
    private const int EasiestReward = 15;

    [Fact]
    public void A_first_win_pays_for_its_level_and_the_easier_ones_and_a_replay_pays_nothing()
    {
        using var app = TestApp.AfterTutorial();
        var picture = app.Get<IPuzzlesManager>().GetCategories()[0].Puzzles[0];
        // The picture has to be in the inventory for its collected count to be looked up after the
        // wins.
        app.Get<IGameManager>().Inventory.AddItem(picture);
        var coins = app.User.Coins;

        var offer = Assert.IsType<WinMessagePopup2>(app.StartPuzzle(pieces: 54, rotation: true).Win().Popup);
        // The coins are still unchanged here: nothing is paid while the offer waits for a choice.
        Assert.Equal(("50", "100", coins), (offer.reward.Text, offer.doubleReward.Text, app.User.Coins));
        Assert.Equal("50", app.Tap("popup.win.take").Popup!.textField!.Text);
        var view = Assert.IsType<PuzzlePicturePopup>(app.Tap("game.common.continue").Popup);
        Assert.Equal(960, view.puzzleLoader.preview.Sprite!.Size.X);
        app.TakeReward();

        // An entry reads category;picture;pieces;rotation and entries are joined by colons. One
        // win with 54 rotated pieces also records the easier 24, which is why the later replay of
        // 24 is already paid for.
        Assert.Equal("19;1;24;1:19;1;54;1", CacheFiles.Read(SaveManager.CompletedListKey));
        Assert.False(app.HasSaveFiles);
        Assert.Equal("1 54 1", Assert.Single(app.Sent("game.puzzle.complete")).Read("Rotate", "Difficulty", "PuzzleComplete"));
        Assert.Contains(app.Sent("ui.screen"), sent => sent["Reason"] == "gamewin");
        Assert.Empty(app.Sent("tutorial.finish"));

        // A level that is already recorded brings no offer, so the picture popup is the first to
        // appear.
        Assert.IsType<PuzzlePicturePopup>(app.StartPuzzle(pieces: 24, rotation: true).Win().Popup);
        app.TakeReward().Restart();

        Assert.Equal(coins + 50, app.User.Coins);
        // The count still stands at 54 in size after the replay with 24, so the smaller game has
        // not replaced it.
        Assert.Equal(-54, app.Get<IGameManager>().Inventory.GetItem<InventoryPuzzleItem>(picture)!.CollectedCount);
        // Two games were finished but only the first was new: the replay raises the completed and
        // rating counters and leaves the assembly counter at 1.
        Assert.Equal((1, 2, 2),
            (Stored(PreferenceKeys.AssemblyCounter), Stored(PreferenceKeys.PuzzleComplete), Stored(PreferenceKeys.RateCounter)));
        Assert.Single(app.Sent("tutorial.finish"));
    }

    [Theory]
    [InlineData("40", 24, 40)]
    [InlineData("40", 54, 80)]
    [InlineData("0", 24, 0)]
    [InlineData("2147483647", 24, int.MaxValue)]
    [InlineData("2147483646", 54, int.MaxValue)]
    [InlineData("-1000", 24, EasiestReward)]
    [InlineData("-2147483648", 24, EasiestReward)]
    [InlineData("999999999999", 24, EasiestReward)]
    public void A_reward_from_the_server_is_paid_only_if_it_adds_and_no_sum_runs_past_the_most_coins_there_can_be(
        string served, int pieces, int reward)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        // The same value serves with and without rotation.
        var level = $$"""{"strict_reward":{{served}},"rotated_reward":{{served}}}""";
        var rewards = $$"""{"difficulties":[{{level}},{{level}}]}""";
        using var app = TestApp.AfterTutorial(new() { Prepare = _ => CacheFiles.Write("PuzzleRewards", rewards) });
        var coins = app.User.Coins;

        var offer = Assert.IsType<WinMessagePopup2>(app.StartPuzzle(pieces).Win().Popup);
        // The doubling is done in long, since twice int.MaxValue would wrap round before it could
        // be capped.
        Assert.Equal((reward.ToText(), Capped(2L * reward)), (offer.reward.Text, offer.doubleReward.Text));
        app.Tap("popup.win.take").TakeReward();

        Assert.Equal(Capped((long)coins + reward), app.User.Coins.ToText());

        static string Capped(long sum) => Math.Min(sum, int.MaxValue).ToText();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reward_is_doubled_by_a_whole_video_which_also_spares_the_player_the_next_ad(bool watched)
    {
        // Three earlier starts make this the fourth game, which has an ad at its start, closed
        // below, and one due at its end.
        using var app = TestApp.AfterTutorial(GameStories.WithPreferences((PreferenceKeys.PuzzleStart, 3)));
        var coins = app.User.Coins;

        app.StartPuzzle().CloseAd().Win().Tap("popup.win.double");
        // The plain reward is paid at the tap, before the video has run, so that a video cut short
        // cannot lose it.
        Assert.Equal(coins + EasiestReward, app.User.Coins);

        if (watched)
            Assert.Equal("30", app.WatchVideo().Popup!.textField!.Text);
        else
            Assert.Equal((null, MainScreensStates.LoadingScreenState), (app.CloseAd().Popup, app.Screen));

        app.TakeReward();
        // A whole video pays 15 twice and cancels the ad at the end; a video closed early pays 15
        // and the ad still comes.
        Assert.Equal((coins + ((watched ? 2 : 1) * EasiestReward), !watched), (app.User.Coins, app.IsAdShowing));
        Assert.Equal("DoubleReward", Assert.Single(app.Sent("rewarded.showed"))["place"]);
    }

    [Fact]
    public void Without_a_video_the_plain_reward_stays_paid_and_the_picture_is_still_shown()
    {
        using var app = TestApp.AfterTutorial(GameStories.WithoutAds);
        var coins = app.User.Coins;

        app.StartPuzzle().Win().Tap("popup.win.double");

        Assert.Equal(PopupTypes.AdsVideoNotReadyPopup, app.Popup?.popupType);
        Assert.IsType<PuzzlePicturePopup>(app.TapDimmer().Popup);
        Assert.Equal(coins + EasiestReward, app.TakeReward().User.Coins);
    }

    [Fact]
    public void A_video_that_fails_to_play_leaves_the_plain_reward_and_the_way_back()
    {
        using var app = TestApp.AfterTutorial().StartPuzzle().Win();
        var coins = app.User.Coins;
        // The video has loaded but will not play, which differs from having none: no message
        // appears, and the player is taken back without a further tap.
        app.Get<HouseAdNetwork>().FailsToShow = true;

        app.Tap("popup.win.double").WaitForCatalogue();

        Assert.Equal((coins + EasiestReward, null), (app.User.Coins, app.Popup));
    }

    [Fact]
    public void Taps_beside_the_popups_lead_through_the_win_too_and_leave_no_earlier_popup_behind()
    {
        using var app = TestApp.AfterTutorial().StartPuzzle();
        var coins = app.User.Coins;
        app.Board.Solve();
        // The board is solved but the win not yet announced, so the exit popup opens in that gap
        // and must be gone when the win arrives.
        app.Tap("Menu").Tap("gameplay.menu.exit").WaitForWin();

        // One tap for each popup of the win. A tap beside the offer counts as taking the plain
        // reward.
        app.TapDimmer().TapDimmer().TapDimmer().WaitForCatalogue();

        Assert.Equal((coins + EasiestReward, null, true), (app.User.Coins, app.Popup, App.Input.Enabled));
    }

    [Fact]
    public void Settings_opened_in_the_last_frame_before_the_win_are_not_left_beneath_it()
    {
        using var app = TestApp.AfterTutorial().StartPuzzle();
        app.Board.Solve();

        // The button is fired at each check until the win popup is there, so one press falls as
        // late as possible. Firing it directly needs no pointer and works whatever lies on top.
        app.RunUntil(() =>
        {
            if (app.Popup is not WinMessagePopup2)
                app.Board.Screen.BtnSettings.OnClick.Fire();

            return app.Popup is WinMessagePopup2;
        });

        Assert.Empty(app.Settle().All<SettingsPopup>());
    }

    [Theory]
    [InlineData("pause, then take")]
    [InlineData("killed while paused")]
    [InlineData("killed before the choice")]
    [InlineData("quit")]
    [InlineData("quit before the win is announced")]
    [InlineData("leave before the win is announced")]
    public void An_interrupted_win_is_paid_exactly_once_and_leaves_no_save(string interruption)
    {
        using var app = TestApp.AfterTutorial().StartPuzzle();
        var coins = app.User.Coins;
        app.Board.Solve();

        // The result is discarded because a switch expression must yield a value; the arms matter
        // for what they do to the app. Where an arm continues the game, the win is announced again
        // from the save. Where it does not, the pause or the quit must already have settled the
        // payment.
        _ = interruption switch
        {
            "pause, then take" => app.WaitForWin().PauseAndResume().TakeReward(),
            "killed while paused" => KilledWhilePaused(app.WaitForWin()),
            "killed before the choice" => app.WaitForWin().Restart(crash: true).ContinuePuzzle().WaitForWin().TakeReward(),
            "quit" => app.WaitForWin().Restart(),
            "quit before the win is announced" => app.Restart().ContinuePuzzle().WaitForWin().TakeReward(),
            _ => app.Exit().Run(3).ContinuePuzzle().WaitForWin().TakeReward(),
        };

        // One more restart and a look at the same level give a leftover save or a second payment
        // the chance to show.
        app.Restart().OpenStartPopup().Tap(app.Level(24));
        Assert.Equal(coins + EasiestReward, app.User.Coins);
        // The level is recorded once, and the final 0 stands for no rotation.
        Assert.Equal("19;1;24;0", CacheFiles.Read(SaveManager.CompletedListKey));
        Assert.False(app.HasSaveFiles);
        Assert.Equal(app.Sent("game.puzzle.complete").Count, Stored(PreferenceKeys.PuzzleComplete));
    }

    [Fact]
    public void A_won_game_leaves_no_save_while_a_price_that_has_nothing_to_do_with_it_waits()
    {
        using var app = TestApp.AfterTutorial();
        var coins = app.User.Coins;
        var picture = app.Pack("harbours").Puzzles.First(picture => !picture.IsPurchased && picture.ID != 16);
        // Blocked before the purchase, so that the inventory cannot be written and the purchase is
        // still unsettled when the game is won.
        var obstacle = CacheFiles.RefuseWrites(InventoryModel.CacheKey);
        app.Get<IGameShopManager>().PurchaseItem(picture, callback: null);

        // The game is held on to, since its key is needed after the win and the restart.
        var game = app.StartPuzzle().Game;
        app.Win().TakeReward().Restart(crash: true);
        obstacle.Delete();

        Assert.False(File.Exists(CacheFiles.PathOf(game.GetKey())));
        // The coins were read before the purchase, so this also shows that the unsaved purchase
        // took nothing.
        Assert.Equal(coins + EasiestReward, app.User.Coins);
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 480)]
    public void The_picture_popup_shows_whichever_of_texture_and_model_it_was_given_last(bool textureLast, int width)
    {
        using var app = TestApp.AfterTutorial();
        var texture = Texture.Paint(300, 200, canvas => canvas.Clear(Color.White));
        // The texture is set first and the model second, so the model is the last unless the
        // texture is set again below. The widths tell them apart: 300 is the painted texture, 480
        // the model's preview.
        var popup = app.Get<IPopupsManager>().AddPopup(PopupTypes.TakedPicturePopup)
            .SetData(PuzzlePicturePopup.ImageKey, texture)
            .SetModel(app.Get<IPuzzlesManager>().GetCategories()[0].Puzzles[0]);
        if (textureLast)
            popup.SetData(PuzzlePicturePopup.ImageKey, texture);

        popup.Show();

        var preview = ((PuzzlePicturePopup)popup).puzzleLoader.preview;
        // The preview may arrive some frames after Show, so its sprite is waited for.
        app.RunUntil(() => preview.Sprite is not null);
        Assert.Equal(width, preview.Sprite!.Size.X);
    }

    private static int Stored(string key) => App.Preferences.GetInt(key);

    /// <summary>
    /// The pause is the last moment at which the app can save; the crash then ends it with no
    /// further notice.
    /// </summary>
    private static TestApp KilledWhilePaused(TestApp app)
    {
        app.Host.Pause();
        return app.Restart(crash: true);
    }
}
