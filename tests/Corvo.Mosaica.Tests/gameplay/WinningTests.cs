/*
 * Follows games to their end: the last piece, the delayed announcement of the win, and the fate of
 * the save. Solving and winning are separate moments, so the tests check the state between them
 * and then run the host for some seconds to let the win arrive. Most start from a nearly finished
 * board, where the predicate given to ContinueWith names the cells still open.
 */
using Corvo.Mosaica.Gameplay.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class WinningTests
{
    public static MatrixTheoryData<DifficultyNames, bool> Games => new(Enum.GetValues<DifficultyNames>(), [false, true]);

    [Theory]
    [MemberData(nameof(Games))]
    public void A_player_wins_every_level(DifficultyNames level, bool rotation)
    {
        using var game = TestPuzzle.Start(level, rotation);
        // With rotation at least one piece must start turned, and without it none may.
        Assert.Equal(rotation, game.Player.Pieces.Exists(piece => !piece.IsUpright));

        game.Player.Solve();
        // No piece is left, but the win is not announced yet and the save is kept until it is.
        Assert.Equal((0, "0"), (game.Wins, game.Screen.PiecesCount.Text));
        Assert.NotNull(game.Save);
        game.Host.Run(3);

        Assert.Equal(1, game.Wins);
        Assert.Null(game.Save);
    }

    [Fact]
    public void Turning_the_last_piece_upright_on_its_cell_wins()
    {
        using var game = new TestPuzzle(new PuzzleSetup(Rotation: true)).ContinueWith(cell => cell == new Vector2(2, 2));
        var last = game.Player[2, 2];
        // The tap after TurnUpright leaves the piece turned, so it reaches its cell without
        // completing the puzzle.
        game.Player.TurnUpright(last).Tap(last).Drag(last, game.Player.HomeOf(last)).Settle();
        // Progress already reads 100 because the piece lies on its cell, while the counter keeps
        // showing 1 until it is upright.
        Assert.Equal((100, "1"), (game.Rules.GetProgressPercentage(), game.Screen.PiecesCount.Text));

        game.Player.TurnUpright(last);
        game.Host.Run(4);

        Assert.Equal((1, "0", 24), (game.Wins, game.Screen.PiecesCount.Text, last.Segment!.GetPieces().Count));
        Assert.Single(game.Sounds.Effects, "puzzle_connected");
    }

    [Fact]
    public void Leaving_just_before_the_win_is_announced_keeps_the_finished_game_for_next_time()
    {
        using var game = new TestPuzzle().ContinueWith(cell => cell.X == 0);
        game.Player.Solve();

        // Five seconds are more than the win needs, so a count of 0 shows that leaving stopped the
        // announcement.
        game.Leave().Host.Run(5);
        Assert.Equal(0, game.Wins);
        game.Open().Dealt().Host.Run(3.1);

        Assert.Equal(1, game.Wins);
        // Once the win has removed the save, a late request to save must not bring the finished
        // game back.
        game.Rules.ReleasePieces();
        Assert.False(game.Rules.SaveGame());
        Assert.Null(game.Save);
    }

    [Fact]
    public void The_win_brings_a_zoomed_board_back()
    {
        using var game = new TestPuzzle(new PuzzleSetup(DifficultyNames.Normal)).ContinueWith(cell => cell == new Vector2(9, 6));
        // Zooms around the open cell, so that it stays in view for the last piece.
        game.Host.Pointer.Wheel(game.Player.HomeOf(game.Player[9, 6]), 3);

        game.Player.Place(1).Settle();

        Assert.Equal((Vector2.One, Vector2.Zero), (game.Screen.ScalingArea.Scale, game.Screen.ScalingArea.AnchoredPosition));
    }

    [Fact]
    public void The_developers_shortcuts_lead_to_the_win()
    {
        using var game = TestPuzzle.Start();

        game.Rules.Assemble();
        // Assemble leaves just the piece of cell (1, 1) unlocked, and ForceWin has to cope with
        // that.
        Assert.Equal(new Vector2(1, 1), Assert.Single(game.Player.Settle().Pieces, piece => !piece.IsLocked).Info.Position);

        game.Rules.ForceWin();
        game.Host.Run(1.6);
        Assert.Equal(1, game.Wins);
    }
}
