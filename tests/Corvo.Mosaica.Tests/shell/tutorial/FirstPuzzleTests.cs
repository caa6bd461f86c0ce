/*
 * Plays the first puzzle's tutorial through a whole test app, from a first run to the restart
 * after the win. The tests drive the board by pointer or by app helpers, then check which tutor is
 * up, what it highlights, which events were sent and what the player owns. AssertTutor is the
 * shared check for a step. Other tests cover a win by hints, a picture server that fails, and the
 * chest's help.
 */
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Tests.Screens;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;
using static Corvo.Mosaica.Core.Tutorial.TutorialScreenTypes;

namespace Corvo.Mosaica.Tests.Shell;

public sealed class FirstPuzzleTests
{
    [Fact]
    public void The_tutors_follow_the_players_hand_and_the_win_ends_the_tutorial_for_good()
    {
        using var app = TestApp.FirstRun().PassSplash().WaitUntilDealt();
        var (board, hand, coins) = (app.Board, app.Host.Pointer, app.User.Coins);
        var piece = board.Deck[0];
        AssertTutor(app, PickPuzzleItemTutorScreen, board.Screen.PuzzleSlidePanel);
        Assert.True(board.Screen.PictureMask.Node.Active);

        // Neither the tools, nor the deck beside its pieces, nor a mere tap on a piece get past the first step.
        hand.Tap(board.Screen.BtnHintPuzzles.Node.WorldPosition);
        hand.Tap(board.Screen.PiecesCount.Node.WorldPosition);
        hand.Tap(piece.Node.WorldPosition);
        AssertTutor(app.Run(1), PickPuzzleItemTutorScreen, board.Screen.PuzzleSlidePanel);
        // The count shows that none of the three taps took a piece out of the deck.
        Assert.Equal(9, board.Deck.Count);

        // The place is kept before the drag because the piece moves with the hand, and the release
        // below must land back over the deck.
        var inDeck = piece.Node.WorldPosition;
        hand.Press(inDeck);
        // Pulling the piece 300 units to the left while still holding it takes it out of the deck
        // and moves the tutorial to its second step; letting go over the deck brings back the
        // first.
        hand.Glide(inDeck, inDeck - new Vector2(300, 0));
        AssertTutor(app, DropPuzzlePieceTutorScreen, board.Screen.TopGameFieldHolder);
        Assert.False(piece.IsInDeck);
        hand.Release(inDeck);
        AssertTutor(app.Settle(), PickPuzzleItemTutorScreen, board.Screen.PuzzleSlidePanel);

        AssertTutor(app.PlaceThroughTutor(), CompletePuzzleTutorScreen, board.Screen.TopGameFieldHolder);
        Assert.Equal(16, board.PlacedCount);

        // The tutorial's win pays a plain 15 coins and keeps the doubled reward hidden.
        var offer = Assert.IsType<WinMessagePopup2>(app.Win().Popup);
        Assert.Empty(app.All<BaseTutor>());
        Assert.Equal(("15", false), (offer.rewardTut.Text, offer.doubleRewardGrp.Active));

        app.TakeReward().Restart();
        Assert.Equal((MainScreensStates.MainScreenState, coins + 15), (app.Screen, app.User.Coins));
        // The list is compared in order and in full, so an extra, missing or repeated tutorial
        // event fails the test, even one sent after the restart.
        Assert.Equal(
            ["puzzle_image_loading_start", "start", "puzzle_onscreen", "puzzle_finish", "first_complete"],
            app.Events.Where(sent => sent.Name.StartsWith("tutorial_", StringComparison.Ordinal))
                .Select(sent => sent.Name["tutorial_".Length..]));
    }

    [Fact]
    public void A_puzzle_won_by_hints_and_a_quit_at_the_reward_leave_the_tutorial_complete()
    {
        // The hints are stored before launch, so that the loop below can finish the board with the
        // hint button alone.
        using var app = TestApp.FirstRun(GameStories.WithPreferences((PreferenceKeys.HintPuzzlesCount, 9)))
            .PassSplash().WaitUntilDealt();
        var coins = app.User.Coins;

        app.PlaceThroughTutor();
        while (!app.Board.IsSolved)
            app.Tap(app.Board.Screen.BtnHintPuzzles).Run(1);

        // The app restarts without the reward being taken, yet the 15 coins are there afterwards:
        // they must not depend on the player's tap.
        app.WaitForWin().Restart();

        Assert.True(app.Get<ITutorialManager>().IsScenarioComplete(TutorialScenarioTypes.FirstPuzzle));
        Assert.Equal((MainScreensStates.MainScreenState, coins + 15), (app.Screen, app.User.Coins));
    }

    [Fact]
    public void A_remote_picture_that_never_comes_gives_way_to_the_packaged_one()
    {
        // Declared before the app and therefore disposed after it, so the server outlives the app
        // that calls it.
        using var server = new LoopbackServer(_ => LoopbackReply.ServerError);
        var setup = GameStories.WithPreferences(
            (PreferenceKeys.TutorialImageCategory, 19), (PreferenceKeys.TutorialImagePuzzle, 2));
        // The nested copy changes the content address and keeps the other launch settings together
        // with the two preferences.
        using var app = TestApp.FirstRun(setup with { Launch = setup.Launch with { ContentUrl = new Uri(server.Address) } });

        app.PassSplash().WaitUntilDealt();

        // The start event must say that a remote picture was tried; otherwise the packaged one
        // could appear without the fallback having been used.
        Assert.Equal("1", Assert.Single(app.Sent("tutorial.puzzle.image.loading.start"))["remote"]);
        Assert.Single(app.Sent("tutorial.puzzle.image.loading.failed"));
        AssertTutor(app, PickPuzzleItemTutorScreen, app.Board.Screen.PuzzleSlidePanel);
    }

    [Fact]
    public void The_chests_help_goes_by_its_button_or_by_a_tap_beside_it()
    {
        using var app = TestApp.AfterTutorial();
        var tutorial = app.Get<ITutorialManager>();

        tutorial.ShowBoxHelpInfo();
        Assert.Empty(app.Settle().Tap("game.common.ok").All<BaseTutor>());

        tutorial.ShowBoxHelpInfo();
        Assert.Empty(app.Settle().TapDimmer().All<BaseTutor>());
    }

    /// <summary>
    /// Requires exactly one tutor, at the given step, with its highlight over the target. The
    /// distances between the two lower and the two upper corners are added, so being off by 0.04 at
    /// one and 0.05 at the other gives 0.09 and passes.
    /// </summary>
    private static void AssertTutor(TestApp app, TutorialScreenTypes step, Node target)
    {
        var tutor = Assert.Single(app.All<BaseTutor>());
        Assert.Equal(step, tutor.screenType);
        var (highlight, wanted) = (tutor.tutorMask!.Node.WorldRect, target.WorldRect);
        Assert.InRange(Vector2.Distance(highlight.Min, wanted.Min) + Vector2.Distance(highlight.Max, wanted.Max), 0, 0.1);
    }
}
