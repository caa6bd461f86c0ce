/*
 * Plays games through the interface to check what happens between the deal and the win: leaving
 * and continuing, ads, themes, settings and both kinds of hint. A test builds an app past the
 * tutorial, often with stored preferences that set its starting point, then taps, places pieces
 * and reads the board, the user's counts and the sent events. Restart ends the app and brings it
 * up again on the same data, and crash: true does so without an orderly quit, so what is read
 * afterwards must have been saved earlier.
 */
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Tests.Data;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens;

public sealed class PlayingTests
{
    [Fact]
    public void A_game_left_halfway_continues_where_it_stopped()
    {
        using var app = TestApp.AfterTutorial(GameStories.WithPreferences((PreferenceKeys.FieldViewParam, 0)));
        app.StartPuzzle(pieces: 54).Place(23);
        // One house ad view is up during play, which gives the Empty check after leaving something
        // to prove.
        Assert.Single(app.All<HouseAdView>());

        app.Tap("Menu").Tap("gameplay.menu.exit").Tap("popup.exit.stay").Exit();

        Assert.Empty(app.All<HouseAdView>());
        // Progress is the whole percentage of placed pieces: 23 of 54 is 42.59, reported as 42.
        Assert.Equal(
            "1 19 42 0 54 -1 1 1 1 0",
            Assert.Single(app.Sent("game.puzzle.quit")).Read(
                "puzzle.id", "category.id", "Progress", "Rotate", "Difficulty", "Percent",
                    "Concat", "Placed", "PuzzleStart", "PuzzleComplete"));

        app.Restart().OpenStartPopup();
        Assert.Equal("Continue", app.Popup!.textField!.Text);
        // Saves are kept apart by rotation, so switching it on offers a new game, and switching it
        // back finds the 23 pieces again.
        Assert.Equal("Start", app.Tap("Rotation").Popup!.textField!.Text);
        Assert.Equal(23, app.Tap("Rotation").ContinuePuzzle().Board.PlacedCount);
        // Continuing is counted as another start, hence PuzzleStart 1 and then 2 for the same
        // game.
        Assert.Equal(["54 1", "54 2"], app.Sent("game.puzzle.onscreen").Select(sent => sent.Read("Difficulty", "PuzzleStart")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_survives_the_end_of_the_app(bool killedWhilePaused)
    {
        using var app = TestApp.AfterTutorial().StartPuzzle().Place(1);
        // A killed app gets no chance to save after the pause, so the pause itself must have
        // written the game. In the other case the orderly restart has to do it.
        if (killedWhilePaused)
            app.Host.Pause();

        app.Restart(crash: killedWhilePaused).ContinuePuzzle();

        Assert.Equal(1, app.Board.PlacedCount);
        Assert.Equal("24 0 1", Assert.Single(app.Sent("game.puzzle.pause")).Read("Difficulty", "Concat", "Placed"));
        // The pause is reported once either way, but the quit only when the app ends in order.
        Assert.Equal(killedWhilePaused ? 0 : 1, app.Sent("game.puzzle.quit").Count);
    }

    [Theory]
    [InlineData(2, 1, false, false)]
    [InlineData(3, 1, true, true)]
    [InlineData(3, 0, true, false)]
    public void Full_screen_ads_frame_a_game_from_the_fourth_on(int gamesBefore, int adsOnExit, bool atStart, bool atEnd)
    {
        using var app = TestApp.AfterTutorial(
            GameStories.WithPreferences((PreferenceKeys.PuzzleStart, gamesBefore),
                (PreferenceKeys.InterstitialOnExit, adsOnExit)));

        Assert.Equal(atStart, app.StartPuzzle().IsAdShowing);
        // The first ad is closed here, so an ad showing after the win must be a second one.
        if (atStart)
            app.CloseAd();

        Assert.Equal(atEnd, app.Win().TakeReward().IsAdShowing);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    [InlineData(99, 0)]
    public void The_table_wears_the_chosen_theme_if_there_is_such_a_one(int style, int shown)
    {
        using var app = TestApp.AfterTutorial(GameStories.WithPreferences((PreferenceKeys.BackgroundStyle, style)));

        var screen = app.StartPuzzle().Board.Screen;

        Assert.All(screen.GameplayBackground, felt => Assert.Same(screen.GameplayBackgrounds[shown], felt.Sprite));
        Assert.Same(screen.FieldBackgrounds[shown], screen.FieldBackground.Sprite);
        Assert.Same(screen.GameplayBackgroundsUnderScroll[shown], screen.GameplayBackgroundUnderScroll.Sprite);
    }

    [Fact]
    public void The_settings_open_from_the_side_menu_which_closes_behind_them()
    {
        using var app = TestApp.AfterTutorial().StartPuzzle();

        app.Tap("Menu").Tap("gameplay.menu.settings");

        // The menu has to be off as well as the popup open, since the settings were reached from
        // inside it.
        Assert.Equal((PopupTypes.SettingsPopup, false), (app.Popup?.popupType, app.Board.Screen.MenuGO.IsOn));
        Assert.Contains(
            app.Sent("ui.element"), sent => sent.Read("Screen.Name", "puzzle.id") == "GameplayScreenState,Settings 1");
    }

    [Fact]
    public void The_picture_hint_is_paid_once_a_game_and_a_video_brings_another()
    {
        using var app = TestApp.AfterTutorial(GameStories.WithPreferences((PreferenceKeys.HintPictureCount, 1))).StartPuzzle();
        // Tells whether the picture is shown after the tap. The button works as a switch, so two
        // taps in a row give true and then false.
        bool TapPicture() => app.Tap(app.Board.Screen.BtnHintPicture).Board.Screen.PictureMask.Node.Active;

        Assert.Equal([true, false], [TapPicture(), TapPicture()]);
        app.Exit().ContinuePuzzle();
        // The single hint was spent before leaving, so showing the picture again works only
        // because the game remembers that it has been paid for.
        Assert.True(TapPicture());
        Assert.Equal(0, app.User.HintPictureCount);

        app.Exit().StartPuzzle(pieces: 54);
        // A new game has not paid, and the count is 0, so the tap brings up a video instead of the
        // picture.
        Assert.False(TapPicture());
        // Watching the video adds one hint but does not spend it; the next tap does.
        Assert.Equal("1", app.WatchVideo().Board.Screen.HintPictureCount.Text);
        Assert.True(TapPicture());

        Assert.Equal((0, 3), (app.User.HintPictureCount, app.User.HintPuzzlesCount));
        Assert.Equal(["Background Free", "Background Video"], app.Sent("use.hint").Select(sent => sent.Read("Type", "Cost")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_and_what_it_gave_outlast_a_crash_together(bool isPictureHint)
    {
        using var app = TestApp.AfterTutorial().StartPuzzle();
        var (pictureHints, pieceHints) = (app.User.HintPictureCount, app.User.HintPuzzlesCount);
        // Run(1) gives the hint time to take effect and be saved; the crash that follows allows no
        // later save.
        app.Tap(isPictureHint ? app.Board.Screen.BtnHintPicture : app.Board.Screen.BtnHintPuzzles).Run(1);

        app.Restart(crash: true).ContinuePuzzle();

        Assert.Equal(
            isPictureHint ? (pictureHints - 1, pieceHints, true, 0) : (pictureHints, pieceHints - 1, false, 2),
            (app.User.HintPictureCount, app.User.HintPuzzlesCount, app.Game.IsHintPictureUsed, app.Board.PlacedCount));
    }

    [Fact]
    public void A_hint_reaches_the_disk_with_its_game_while_the_count_of_placed_pieces_cannot_be_read()
    {
        using var app = TestApp.AfterTutorial().StartPuzzle().Place(1);
        var pieceHints = app.User.HintPuzzlesCount;
        CacheFiles.Write(app.Game.GetProgressKey(), "1");
        // The restart is inside the block too, so the app also starts up while the count is
        // unreadable.
        using (CacheFiles.RefuseReads(app.Game.GetProgressKey()))
        {
            // The count is made again at the game's next save; the hint is in the game's own entry, which is saved.
            app.Tap(app.Board.Screen.BtnHintPuzzles).Run(1).Exit();
            app.Restart(crash: true);
        }

        // The total comes from the game's own entry: 1 piece placed by hand and 2 by the hint make
        // 3, although the separate count was overwritten with 1.
        Assert.Equal((pieceHints - 1, 3), (app.User.HintPuzzlesCount, app.ContinuePuzzle().Board.PlacedCount));
    }

    [Fact]
    public void The_pieces_hint_is_used_once_by_a_double_tap_and_refilled_only_by_a_whole_video()
    {
        using var app = TestApp.AfterTutorial(GameStories.WithPreferences((PreferenceKeys.HintPuzzlesCount, 1))).StartPuzzle();
        var hint = app.Board.Screen.BtnHintPuzzles;

        app.Tap(hint).Tap(hint).Run(1);
        // The first tap spends the only hint. The second one finds 0 left, yet must neither place
        // more pieces nor start a video.
        Assert.Equal((2, 0, false), (app.Board.PlacedCount, app.User.HintPuzzlesCount, app.IsAdShowing));
        Assert.Equal("Puzzless GameplayScreenState,HintPuzzles", app.Sent("ui.element")[^1].Read("Name2", "Screen.Name"));

        // Closing the video early gives nothing, whereas one watched to the end gives a single
        // hint.
        Assert.Equal(0, app.Tap(hint).CloseAd().User.HintPuzzlesCount);
        Assert.Equal(1, app.Tap(hint).WatchVideo().User.HintPuzzlesCount);
        // The video refills the count only; pieces are placed by the next tap.
        Assert.Equal(2, app.Board.PlacedCount);

        app.Tap(hint).Run(1);
        Assert.Equal(["Pieces Free", "Pieces Video"], app.Sent("use.hint").Select(sent => sent.Read("Type", "Cost")));
    }

    [Fact]
    public void A_hint_that_finds_nothing_to_place_costs_nothing()
    {
        using var app = TestApp.AfterTutorial().StartPuzzle();

        // Solve runs while the argument is being evaluated, so all pieces are in place by the time
        // the hint is tapped.
        app.Tap(app.Board.Solve().Screen.BtnHintPuzzles).WaitForWin();

        Assert.Equal(3, app.User.HintPuzzlesCount);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_so_and_plays_on()
    {
        using var app = TestApp.AfterTutorial(GameStories.WithoutAds).StartPuzzle();
        app.User.HintPuzzlesCount = 0;

        app.Tap(app.Board.Screen.BtnHintPuzzles).Run(3);

        Assert.Equal(PopupTypes.AdsVideoNotReadyPopup, app.Popup?.popupType);
        // A tuple is evaluated from left to right, so the count is read before the message is
        // dismissed and a piece is placed.
        Assert.Equal((0, 1), (app.User.HintPuzzlesCount, app.Tap("game.common.ok").Place(1).Board.PlacedCount));
    }
}
