/*
 * Plays a new player's first evening against the real game on a virtual desktop: the tutorial, a
 * first puzzle, a termination, and the rest after a restart. Rehearsal supplies the points to
 * click, and PlayerFiles tells from the data folder what the game has done, because it runs in
 * another process. Clicks wait for the event they should cause, so that the next step meets the
 * right screen.
 */
using System.Drawing;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Play;

public sealed class FirstEveningTests : IDisposable
{
    private const int PullFromDeck = 60;

    private readonly TempFolder data = new();
    private readonly PlayerFiles files;
    private readonly Rehearsal where = new();

    public FirstEveningTests() => files = new PlayerFiles(data);

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_new_player_with_a_mouse_wins_the_tutorial_begins_a_puzzle_and_finishes_it_after_a_restart()
    {
        using var desktop = new VirtualDesktop();
        int coinsAfterTutorial;
        using (var game = new GameWindow(desktop, data.FullPath))
        {
            Patience.Until("the tutorial is dealt", () => files.CountEvents("tutorial_puzzle_onscreen") == 1);
            Win(game, where.TutorialTable, ReadDeck(game), where.TutorialReward);
            coinsAfterTutorial = files.Coins;
            Assert.True(coinsAfterTutorial > 250);

            Patience.Until("the catalogue shows a preview", () => files.CountEvents("show_category") > 0);
            files.Expect(() => game.Click(where.FirstCategory), "show_image");
            Start(game, where.FirstPicture, "game_puzzle_start");
            Place(game, where.Table, ReadDeck(game)[..5]);
            // Each poll minimises and restores the window, because the deck on disk only changes
            // with a save.
            Patience.Until("five pieces lie on their cells", () => ReadDeck(game).Count == where.Table.Cells.Count - 5);

            game.Process.SendSignal("TERM");
            Assert.Equal(0, game.Process.WaitForExitCode());
        }

        // The progress entry is named after the game key plus "p", and its decoded text "5"
        // matches the five pieces placed.
        Assert.Equal((7, "5"), (files.ReminderCount, files.Entry(files.SavedGame + "p")));

        using (var game = new GameWindow(desktop, data.FullPath))
        {
            // The event log grows across both runs, so the second start's splash brings the count
            // to two.
            Patience.Until("the splash has gone again", () => files.CountEvents("splash_loading_closingsplash") == 2);
            Start(game, where.PictureInProgress, "game_puzzle_start_continue");

            // A continued game is dealt anew, so the deck is read again.
            Win(game, where.Table, ReadDeck(game), where.Reward);
            Assert.Equal(0, game.Close());
        }

        Assert.True(files.Coins > coinsAfterTutorial);
        Assert.Equal((7, null), (files.ReminderCount, files.SavedGame));
        Assert.False(File.Exists(data.PathOf("error.log")));
    }

    private static void Place(GameWindow game, Rehearsal.Places table, List<Vector2> pieces)
    {
        // Each drag begins at the same point, so the list must run from the top of the deck down;
        // one piece out of order would send all that follow to wrong cells.
        foreach (var piece in pieces)
            game.Drag(table.TopOfDeck, table.TopOfDeck with { X = table.TopOfDeck.X - PullFromDeck }, table.Cells[piece]);
    }

    private static void WaitForLoadingBarToGo(GameWindow game) => Patience.Until("the screen is still", () =>
    {
        // Two shots a second apart must match exactly, so anything still moving prolongs the wait.
        var before = game.Capture();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return game.Capture().DifferenceFrom(before) == 0;
    });

    private void Start(GameWindow game, Point tile, string startEvent)
    {
        files.Expect(() => game.Click(tile), "image_screen_preview");
        files.Expect(() => game.Click(where.Start), startEvent);
        WaitForLoadingBarToGo(game);
    }

    // Minimising saves the game, and the save tells which piece lies where in the deck.
    private List<Vector2> ReadDeck(GameWindow game)
    {
        // The pause must be reported before the window is restored, and the reminders are counted
        // while it is still minimised.
        files.Expect(game.Minimise, "session_pause");
        Assert.Equal(7, files.ReminderCount);
        files.Expect(game.Restore, "session_resume");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return files.Deck;
    }

    private void Win(GameWindow game, Rehearsal.Places table, List<Vector2> deck, List<(Point, string)> reward)
    {
        files.Expect(() => Place(game, table, deck), "WinMessagePopup2");
        foreach (var (button, next) in reward)
            files.Expect(() => game.Click(button), "ui_screen", next);
    }
}
