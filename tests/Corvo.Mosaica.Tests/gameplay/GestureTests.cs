/*
 * Plays touches, pinches and wheel turns against a running game and checks what they do to pieces,
 * deck and board. Input comes either from the raw pointer of the host, which allows checks while a
 * finger is still down, or from the player helper, which performs whole gestures. Expected places
 * are read from the scene before the gesture or computed from a piece's home cell, so the tests do
 * not depend on a fixed layout.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class GestureTests
{
    /// <summary>
    /// The rows bracket two thresholds: 9 units to the left still count as a tap and turn the
    /// piece, 14 are too far for a tap but too few to pull it out, and 20 do pull it out. The same
    /// 20 along Y leave it in the deck.
    /// </summary>
    [Theory]
    [InlineData(-9, 0, true, true)]
    [InlineData(-14, 0, true, false)]
    [InlineData(0, 20, true, false)]
    [InlineData(-20, 0, false, false)]
    public void A_deck_piece_is_tapped_kept_scrolled_or_pulled_out_by_how_the_finger_moves(int x, int y, bool stays, bool turns)
    {
        using var game = TestPuzzle.Start(DifficultyNames.Newbie, rotation: true);
        var piece = game.Player.Deck[1];
        var (start, rotation) = (piece.Node.WorldPosition, piece.Info.Rotation);

        game.Host.Pointer.Press(start);
        game.Host.Pointer.Move(start + new Vector2(x, y));
        // Checked before the release, because a pulled piece leaves the deck while the finger is
        // still down.
        Assert.Equal(stays, piece.IsInDeck);
        game.Host.Pointer.Release(start + new Vector2(x, y));

        // The deck is expected in the pulled-out row too: let go only 20 units from its start, the
        // piece goes straight back, unturned.
        Assert.Equal((true, false, turns), (piece.IsInDeck, piece.IsHeld, piece.Info.Rotation != rotation));
    }

    [Fact]
    public void A_swipe_that_starts_on_a_piece_scrolls_the_deck_and_pulling_one_out_does_not()
    {
        using var game = TestPuzzle.Start();
        var (player, first) = (game.Player, game.Player.Deck[0]);
        var top = first.Node.WorldPosition.Y;

        player.SwipeDeck(400).Settle();
        // Up to 30 of the 400 units may be lost before the swipe starts to scroll.
        Assert.InRange(first.Node.WorldPosition.Y - top, 370, 400);

        var above = player.Deck[15];
        player.ScrollTo(above);
        var place = above.Node.WorldPosition;
        // Piece 15 stays in the deck while its neighbour leaves, so its unchanged place shows that
        // the drag scrolled nothing.
        player.Drag(player.Deck[16], Vector2.Zero).Settle();
        Near.Equal(place, above.Node.WorldPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(20)]
    public void A_held_piece_stays_under_the_pointer_and_above_everything_at_any_zoom(int notches)
    {
        // The predicate picks the cells that are still open; pieces of the other cells start out
        // placed.
        using var game = new TestPuzzle(new PuzzleSetup(DifficultyNames.Hard)).ContinueWith(cell => cell.X > 17);
        var (player, pointer) = (game.Player, game.Host.Pointer);
        pointer.Wheel(new Vector2(100, 50), notches);
        // Leaves a loose piece at the centre for the held one to pass over. Deck[0] then means the
        // next piece.
        player.Drag(player.Deck[0], Vector2.Zero);
        var piece = player.Deck[0];

        // Gripping off the centre also tests that the piece stays under a pointer near its corner.
        pointer.Press(piece.Node.WorldPosition + new Vector2(34, 34));
        var (overTools, overDeck) = (game.Screen.BtnHintClear.Node.WorldPosition, player.Deck[2].Node.WorldPosition);
        foreach (var point in (Vector2[])[new(300, 250), Vector2.Zero, overTools, overDeck])
        {
            pointer.Move(point);
            Assert.Same(piece, App.Input.HitTest(App.Screen.ToScreen(point))?.GetAbove<PuzzlePiece>());
            Assert.Equal(player.CellSize, piece.Node.WorldRect.Width, 0.01f);
        }
    }

    [Fact]
    public void The_wheel_zooms_where_a_pinch_would_and_both_stop_at_the_limits()
    {
        using var game = TestPuzzle.Start(DifficultyNames.Normal);
        var (player, board) = (game.Player, game.Screen.ScalingArea);
        var piece = player[10, 7];
        var spot = player.HomeOf(piece);

        player.Pinch(spot, 1.44f);
        var pinched = player.HomeOf(player[0, 0]);
        Near.Equal(spot, player.HomeOf(piece));
        player.Pinch(spot, 0.1f);
        Assert.Equal(Vector2.One, board.Scale);

        // Two notches have to match the pinch by 1.44, which is 1.2 squared, so one notch is worth
        // a factor of 1.2.
        game.Host.Pointer.Wheel(spot, 2);
        Assert.True(Vector2.Distance(pinched, player.HomeOf(player[0, 0])) < 0.5f);
        game.Host.Pointer.Wheel(spot, 30);
        // Thirty notches would go far beyond this, so the cell size of 140 is the upper limit, as
        // a scale of one is the lower.
        Assert.Equal(140, player.CellSize, 0.01f);

        player.Pan(new Vector2(5000, 0));
        Assert.Equal(board.WorldRect.Width / 2, board.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_small_game_neither_zooms_nor_pans_and_a_finger_on_the_deck_makes_no_pinch()
    {
        // The block ends the small game before the large one starts, since both are reached
        // through the static App.
        using (var small = TestPuzzle.Start(DifficultyNames.Soft))
        {
            small.Player.Pinch(Vector2.Zero, 2).Pan(new Vector2(100, 0));
            small.Host.Pointer.Wheel(Vector2.Zero, 3);
            Assert.Equal((Vector2.One, Vector2.Zero), (small.Screen.ScalingArea.Scale, small.Screen.ScalingArea.LocalPosition));
        }

        using var large = TestPuzzle.Start(DifficultyNames.Normal);
        // Centred on the left edge of the panel, the pinch has one finger on the deck.
        large.Player.Pinch(new Vector2(large.Screen.PuzzleSlidePanel.WorldRect.X, 0), 2);
        Assert.Equal(Vector2.One, large.Screen.ScalingArea.Scale);
    }
}
