/*
 * Follows one new player through the tutorial, a first puzzle and a restart, and compares the
 * events sent on the way with an expected story. Each stretch of play ends in AssertStory, which
 * reads the events gathered since the previous call and then clears them. The steps build on each
 * other: the puzzle begun in the second stretch is the one continued after the restart.
 */
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests;

public sealed class FirstRunTests
{
    /// <summary>Events that follow every tap or every tile in view, and so tell of the layout rather than of the story.</summary>
    private static readonly string[] Chatter = ["ui_element", "show_", "image_load_"];

    [Fact]
    public void A_new_player_wins_the_tutorial_begins_a_puzzle_and_continues_it_at_the_next_start()
    {
        using var app = TestApp.FirstRun();

        app.PlayTutorial().Refreshed();
        AssertStory(app, """
            session_start data_info balance_change game_install app_start
            splash_loading_start remote_config_load_success MainScreenState GameplayScreenState
            tutorial_puzzle_image_loading_start splash_loading_closingsplash tutorial_start tutorial_puzzle_onscreen
            game_puzzle_placed tutorial_puzzle_finish tutorial_first_complete
            WinMessagePopup2 balance_change WinMessagePopup TakedPicturePopup LoadingScreenState MainScreenState
            """);
        Assert.NotEmpty(app.CategoriesInView);
        Assert.All(app.CategoriesInView, tile => Assert.NotNull(tile.preview.preview.Sprite));

        // Five pieces are placed so that the restart has progress to bring back; the game's key is
        // kept for the same comparison.
        app.OpenCategory("lakes").TapTile(app.PicturesInView[0]).StartPuzzle(pieces: 54).Place(5);
        var begun = app.Game.GetKey();
        AssertStory(app, """
            package_click game_puzzle_click StartPuzzlePopup image_screen_preview game_puzzle_receive
            LoadingScreenState GameplayScreenState game_puzzle_start game_puzzle_onscreen game_puzzle_placed
            """);

        // The pause and quit events belong to the run being closed, the ones from session_start on
        // to the new run.
        app.Restart().Refreshed();
        AssertStory(app, """
            session_pause game_puzzle_pause game_puzzle_quit
            session_start balance_change app_start
            splash_loading_start remote_config_load_success MainScreenState splash_loading_closingsplash
            """);
        Assert.Equal(MainScreensStates.MainScreenState, app.Screen);

        // Only the begun puzzle is in view on the main screen, and continuing it must restore the
        // same key and all five placed pieces.
        app.TapTile(Assert.Single(app.PicturesInView)).ContinuePuzzle();
        Assert.Equal((begun, 5), (app.Game.GetKey(), app.Board.PlacedCount));
        Assert.Single(app.Sent("game.puzzle.start.continue"));
    }

    /// <summary>Compares the events since the last call; a screen or a popup that came up goes by its own name.</summary>
    private static void AssertStory(TestApp app, string expected)
    {
        // Chatter is dropped by prefix before screen events are replaced by the name of the screen
        // they lead to; the expected text may be split by spaces or line breaks alike.
        var story = app.Events
            .Where(sent => !Chatter.Any(prefix => sent.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .Select(sent => sent.Is("ui.screen") ? sent["Next"] : sent.Name);

        Assert.Equal(expected.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries), story);
        // Without this the next comparison would begin with events that were already checked.
        app.Events.Clear();
    }
}
