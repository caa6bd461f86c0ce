/*
 * Checks when dropped pieces join their cells or each other, and what follows from it: locking,
 * stacking, the way back to the deck and the reported events. Targets come from HomeOf, whose
 * extra arguments shift a piece from its own cell by that many cells. Two neighbours shifted by
 * the same amount therefore fit together, and a small difference between their shifts is the miss
 * under test. Movement is animated, so positions are compared after Settle.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class JoiningTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so no case sees pieces moved
    /// by another; Dispose ends the game.
    /// </summary>
    private readonly TestPuzzle game = TestPuzzle.Start(DifficultyNames.Easy);

    private PuzzlePlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A miss by the same share on both axes is that share of the cell's diagonal, so 0.29 and 0.31
    /// lie just inside and just outside the limit of 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void A_piece_snaps_to_its_cell_from_within_three_tenths_of_a_diagonal(float miss, bool snaps)
    {
        var piece = Player[3, 3];

        Player.Drag(piece, Player.HomeOf(piece, miss, miss)).Settle();

        Assert.Equal(snaps, piece.IsOnRightPlace());
        Near.Equal(snaps ? Player.HomeOf(piece) : Player.HomeOf(piece, miss, miss), piece.Node.WorldPosition);
    }

    /// <summary>
    /// Neighbours attract from a shorter distance than cells do: 0.2 joins, but 0.3 does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void A_piece_glides_to_a_fitting_neighbour_away_from_its_cell(float miss, bool joins)
    {
        var (first, second) = (Player[1, 1], Player[2, 1]);

        // Two cells from home neither piece can snap to its cell, so only the neighbour can
        // attract. The piece dropped second does the gliding and the first stays put.
        Player.Drag(first, Player.HomeOf(first, 2, 2)).Drag(second, Player.HomeOf(second, 2 + miss, 2 + miss)).Settle();

        Assert.Equal(joins, first.Segment == second.Segment);
        Assert.Equal(joins, game.Rules.IsThereMatchedPuzzlePair);
        Assert.Equal(joins, game.Sounds.Effects.Contains("puzzle_connected"));
        Near.Equal(Player.HomeOf(first, 2, 2), first.Node.WorldPosition);
        Near.Equal(Player.HomeOf(second, joins ? 2 : 2 + miss, joins ? 2 : 2 + miss), second.Node.WorldPosition);
    }

    [Fact]
    public void A_piece_dropped_between_two_groups_pulls_both_to_itself()
    {
        PuzzlePiece[] row = [Player[1, 1], Player[2, 1], Player[3, 1]];
        // The outer pieces do not touch each other, and each lies within reach of the place meant
        // for the middle one: 0.2 cells off in X and 0.1 in Y.
        Player.Drag(row[0], Player.HomeOf(row[0], 1.8f, 2.1f)).Drag(row[2], Player.HomeOf(row[2], 2.2f, 1.9f));

        Player.Drag(row[1], Player.HomeOf(row[1], 2, 2)).Settle();

        Assert.Equal(3, row[1].Segment!.GetPieces().Count);
        Assert.All(row, piece => Near.Equal(Player.HomeOf(piece, 2, 2), piece.Node.WorldPosition));
    }

    [Fact]
    public void A_group_in_its_place_can_be_moved_until_it_reaches_the_border()
    {
        var inner = Player[1, 1];
        Player.Place(inner, Player[2, 1]);
        // The pair lies on its cells but has no link to the border, so the counter still shows all
        // 54.
        Assert.Equal("54", game.Screen.PiecesCount.Text);
        Player.Drag(inner, Player.HomeOf(inner, 2, 2)).Settle();
        Assert.Equal(0, Player.PlacedCount);

        Player.Place(inner, Player[1, 0]);
        // With border piece (1, 0) in the group, the same drag has no effect any more: three
        // pieces stay placed and 54 - 3 = 51 remain.
        game.Host.Pointer.Drag(Player.HomeOf(inner), Vector2.Zero);

        Assert.Equal(("51", 3), (game.Screen.PiecesCount.Text, Player.Settle().PlacedCount));
    }

    [Fact]
    public void A_lone_border_piece_in_its_place_blinks_instead_of_moving()
    {
        var corner = Player[0, 0];
        Player.Place(corner);

        game.Host.Pointer.Drag(Player.HomeOf(corner), Vector2.Zero, frames: 30);

        // Sampled right after the drag, while the blink is still running; Settle then lets the
        // colour return to white.
        Assert.InRange(corner.PieceMeshRenderer.Color.Opacity, 0.25f, 0.5f);
        Player.Settle();
        Assert.Equal(Color.White, corner.PieceMeshRenderer.Color);
        Near.Equal(Player.HomeOf(corner), corner.Node.WorldPosition);
    }

    [Fact]
    public void Small_groups_lie_on_large_ones_and_the_piece_dropped_last_lies_on_top()
    {
        var (single, later, paired) = (Player[7, 4], Player[5, 0], Player[1, 1]);
        Player.Drag(paired, Player.HomeOf(paired, 1, 1)).Drag(Player[2, 1], Player.HomeOf(Player[2, 1], 1.1f, 1)).Settle();
        // The pair is dropped last and still ends up lowest, because group size counts before drop
        // order. Between the two single pieces the later drop wins.
        Player.Drag(single, Vector2.Zero).Drag(later, Vector2.Zero).Drag(paired, Vector2.Zero).Settle();

        var fromTop = App.Input.HitTestAll(App.Screen.ToScreen(Vector2.Zero)).Select(node => node.GetAbove<PuzzlePiece>());

        // The hits run from the top down. OfType discards nodes that belong to no piece, and
        // Distinct merges several nodes of one piece.
        Assert.Equal([later, single, paired], fromTop.OfType<PuzzlePiece>().Distinct());
    }

    [Fact]
    public void A_single_piece_goes_back_to_the_end_of_the_deck_but_a_group_stays_within_reach()
    {
        var (single, paired) = (Player[7, 4], Player[1, 1]);
        Player.Drag(paired, Player.HomeOf(paired, 1, 1)).Drag(Player[1, 2], Player.HomeOf(Player[1, 2], 1.1f, 1)).Settle();

        // Both get the same gesture, but only the single piece may enter the deck. The pair keeps
        // its two pieces and must still offer a point to grip.
        Player.Drag(single, new Vector2(200, 0)).ReturnToDeck(single).ReturnToDeck(paired).Settle();

        Assert.Same(single, Player.Deck[^1]);
        Assert.Null(single.Segment);
        Assert.Equal(2, paired.Segment!.GetPieces().Count);
        Assert.NotNull(Player.GripOf(paired));
    }

    [Fact]
    public void Play_is_reported_once_for_the_start_the_first_piece_and_each_band_of_progress()
    {
        const string Game = "puzzle.id=7 category.id=12 Rotate=0 Difficulty=54";

        // The totals are 5, 6, 7 and 15 of 54, or about 9, 11, 13 and 28 percent. The sixth piece
        // passes 10 and the fifteenth passes 25, while the seventh crosses no band and reports
        // nothing.
        Player.Place(5).Place(1).Place(1).Place(8);

        Assert.Equal(
            [
                $"game.puzzle.start {Game} Continue=0 PuzzleStart=0 PuzzleComplete=0 place=none",
                $"game.puzzle.placed {Game} place=none",
                $"game.puzzle.concat Progress=10 {Game} place=none",
                $"game.puzzle.concat Progress=25 {Game} place=none",
            ],
            game.Events.StartingWith("game."));
    }
}
