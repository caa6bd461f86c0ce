/*
 * Covers the buttons around the board: edge filter, tidying up, puzzle and picture hints, menu,
 * preview and exit. Some tests tap the real buttons and others call the rules directly, then both
 * read the outcome from the deck, the screen elements and the recorded events. The helpers at the
 * end join two pieces away from their cells, tap a series of buttons, and wait for the answer to a
 * hint.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class ToolTests
{
    [Fact]
    public void The_edge_filter_shows_border_pieces_until_it_is_switched_off_or_the_last_has_left()
    {
        using var game = new TestPuzzle().ContinueWith(cell => cell.Y is 1 or 2);
        // The deck is noted before filtering, to serve as the expected content and order later.
        var (player, whole) = (game.Player, game.Player.Deck);

        game.Host.Pointer.Tap(game.Screen.BtnHintEdges);
        Assert.Equal(whole.Where(piece => piece.IsEdge), player.Deck);
        game.Host.Pointer.Tap(game.Screen.BtnHintEdges);
        Assert.Equal(whole, player.Deck);

        game.Host.Pointer.Tap(game.Screen.BtnHintEdges);
        // The two open rows have two border pieces each, so four placements empty the filtered
        // deck. The inner pieces must then appear without another tap.
        player.Place(4);
        Assert.Equal(whole.Where(piece => !piece.IsEdge), player.Deck);
    }

    [Fact]
    public void Tidying_up_sends_back_loose_single_pieces_only()
    {
        using var game = TestPuzzle.Start(DifficultyNames.Easy);
        var player = game.Player;
        player.Place(player[4, 4]).Drag(player[8, 0], new Vector2(-300, 200));
        // This pair is loose but no longer single, so tidying up must leave it alone.
        JoinLoosely(player, player[1, 1], player[2, 1]);

        game.Host.Pointer.Tap(game.Screen.BtnHintClear);

        // Of 54 pieces one is placed and two are joined, which leaves 51 in the deck, with the
        // returned one at its end.
        Assert.Equal((51, player[8, 0]), (player.Deck.Count, player.Deck[^1]));
        Assert.Equal(["use.hint Type=Clear Cost=Free puzzle.id=7 category.id=12"], game.Events.StartingWith("use."));
        Assert.Equal(
            "ui.element Type=Button Name=Clear Name2=Clear Screen=GameplayScreenState Screen.Name=GameplayScreenState,HintClear "
            + "Screen.Name2=GameplayScreenState,HintClear puzzle.id=7 category.id=12",
            Assert.Single(game.Events.StartingWith("ui.")));
    }

    [Fact]
    public void Hints_alone_finish_a_game_two_pieces_at_a_time_and_show_what_the_filter_had_hidden()
    {
        using var game = TestPuzzle.Start(DifficultyNames.Newbie, rotation: true);
        game.Host.Pointer.Tap(game.Screen.BtnHintEdges);

        // Twelve hints place two pieces each. The filter stays on, so inner pieces become visible
        // only by being placed, which the IsRunning check below confirms.
        for (var placed = 2; placed <= 24; placed += 2)
        {
            Assert.True(Hint(game));
            Assert.Equal(placed, game.Player.Pieces.Count(piece => piece.IsCorrectlyPlaced && piece.IsLocked && piece.IsRunning));
            Assert.Equal($"{24 - placed}", game.Screen.PiecesCount.Text);
            // A save exists from the tenth placed piece on and is still there when the last one
            // has been placed.
            Assert.Equal(placed >= 10, game.Save is not null);
        }

        game.Host.Run(3);
        Assert.Equal(1, game.Wins);
    }

    [Fact]
    public void A_hint_with_no_free_piece_to_place_says_so()
    {
        using var game = new TestPuzzle().ContinueWith(cell => cell is { Y: 1, X: 1 or 2 });
        var player = game.Player;
        // The only two open pieces now form a group, which leaves the hint no single piece to work
        // with, and its callback reports false.
        JoinLoosely(player, player[1, 1], player[2, 1]);

        Assert.False(Hint(game));
    }

    [Fact]
    public void The_picture_hint_trades_its_count_for_a_marker_that_follows_the_picture()
    {
        using var game = TestPuzzle.Start();
        var screen = game.Screen;

        game.Rules.UseHintPicture();
        // A picture count of 2 is still written to its label, but with pictureUsed set the badge
        // gives way to the marker. A puzzle count of 0 is shown as "ad".
        game.Rules.UpdateHintsCount(hintPictureCount: 2, hintPuzzlesCount: 0, pictureUsed: true);
        Assert.Equal(("2", "ad"), (screen.HintPictureCount.Text, screen.HintPuzzlesCount.Text));
        Assert.True(!screen.HintPictureBadge.Active && screen.HintPictureAvailable.IsRunning && screen.PictureMask.IsRunning);
        Assert.Same(screen.HintPictureAvailableEnabled, screen.HintPictureAvailable.Sprite);

        // A second use switches the picture off again, and the marker changes its sprite with it.
        game.Rules.UseHintPicture();
        Assert.False(screen.PictureMask.IsRunning);
        Assert.Same(screen.HintPictureAvailableDisabled, screen.HintPictureAvailable.Sprite);
    }

    [Fact]
    public void The_menu_opens_the_preview_and_closes_on_any_choice_or_at_the_touch_of_a_piece()
    {
        using var game = TestPuzzle.Start();
        var screen = game.Screen;

        Press(game, screen.BtnMenu, screen.BtnPreview);
        Assert.True(!screen.MenuGO.IsRunning && screen.PicturePreview.IsRunning && screen.PictureBorderPreview.IsRunning);

        // Tapping the preview itself closes it, after which the menu can be opened again.
        Press(game, screen.PicturePreview, screen.BtnMenu);
        Assert.Equal((true, false), (screen.MenuGO.IsRunning, screen.PicturePreview.IsRunning));

        game.Player.Tap(game.Player.Deck[0]).Settle();
        Assert.False(screen.MenuGO.IsRunning);
    }

    [Fact]
    public void The_exit_can_be_reached_when_the_pieces_never_come()
    {
        using var game = new TestPuzzle();
        // Must happen before Open loads the pieces. The text is no usable set of pieces, so the
        // game stays in Prepare with the bar at 0.95.
        App.Resources.Add("pieceshq", () => "rubbish");
        var left = false;
        game.Open().Screen.BtnExit.OnClick.Listen(() => left = true);

        // The menu closes on any choice, so it has to be opened again before the exit can be
        // tapped.
        Press(game, game.Screen.BtnMenu, game.Screen.BtnEdges, game.Screen.BtnMenu, game.Screen.BtnExit);

        Assert.Equal((true, GameState.Prepare, 0.95f), (left, game.Rules.State, game.Screen.PreloaderFill.FillAmount));
    }

    /// <summary>
    /// A full cell from home neither piece snaps to its place, but the miss of 0.1 between them is
    /// small enough to join. The result is a group that counts as unplaced.
    /// </summary>
    private static void JoinLoosely(PuzzlePlayer player, PuzzlePiece first, PuzzlePiece second) =>
        player.Drag(first, player.HomeOf(first, 1, 1)).Drag(second, player.HomeOf(second, 1.1f, 1)).Settle();

    private static void Press(TestPuzzle game, params IElement[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Host.Pointer.Tap(button);
            // Lets the menu finish opening or closing before the next button is tapped.
            game.Player.Settle();
        }
    }

    private static bool Hint(TestPuzzle game)
    {
        // Null means that the rules have not answered yet. The answer arrives through the
        // callback, possibly some frames later, so the host runs for up to a second.
        bool? placed = null;
        game.Rules.UseHintPuzzles(result => placed = result);
        game.Host.RunUntil(() => placed is not null, seconds: 1);
        return placed!.Value;
    }
}
