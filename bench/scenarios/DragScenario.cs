/*
 * Measures frames while a held piece circles over a board of scattered pieces, and while the menu
 * opens over that board. Each `Drag` alternates rounds of a `BareLoop` with recorded circles and
 * reports the ratio of their medians. `OpenPopup` relies on the 294-piece game that the last
 * `Drag` leaves open.
 */
namespace Pinnaval.Bench;

/// <summary>Carrying a piece over a full board, and opening the menu there.</summary>
internal static class DragScenario
{
    private const int Rounds = 4;
    private const int FramesPerCircle = 60;
    private const float CircleRadius = 200;

    public static void Measure()
    {
        using var game = new WindowedGame();
        // Arguments are evaluated from left to right: the 600-piece drag runs, `Leave` exits that
        // game, and only then does the 294-piece drag start. The larger allocation of the two is
        // reported.
        var bytes = Math.Max(Drag(game, SavedGames.MostPiecesPossible), Drag(game.Leave(), SavedGames.MostPiecesOffered));
        Report.Line("drag_alloc", bytes);
        OpenPopup(game);
    }

    private static WindowedGame Leave(this WindowedGame game)
    {
        game.Player.Exit();
        return game;
    }

    /// <returns>The bytes allocated in a frame.</returns>
    private static double Drag(WindowedGame game, int pieces)
    {
        var board = game.Player.OfferScattered(pieces).ContinuePuzzle().Board.Settle();
        var (bare, drag) = (new BareLoop(game, pieces), new Recording());
        var piece = board.Pieces.First(piece => !piece.IsLocked && board.GripOf(piece) is not null);
        // The hand starts one radius to the right of the scaling area's position, which makes that
        // position the centre of the circle.
        var hand = board.Carry(piece, board.Screen.ScalingArea.WorldPosition + new Vector2(CircleRadius, 0));
        for (var round = 0; round < Rounds; round++)
        {
            bare.RunRound();
            game.Record(drag, () => Circle(game, hand));
        }

        // Checked while the piece is still held, since releasing it would make the first condition
        // fail.
        if (!piece.IsHeld || board.Deck.Count > 0)
            throw new InvalidOperationException("No piece was dragged over a full board.");

        game.Pointer.Release(hand);
        board.Settle();
        Report.Line($"drag_{pieces}", drag.Milliseconds.Median / bare.Milliseconds.Median);
        Report.Line($"drag_{pieces}_bare_ms", bare.Milliseconds.Median);
        drag.Print($"drag_{pieces}");
        return drag.BytesPerFrame;
    }

    private static void OpenPopup(WindowedGame game)
    {
        var frames = new Recording();
        // Choosing to stay closes the sequence on the board, where the next round finds the menu
        // button again.
        for (var round = 0; round < Rounds; round++)
            game.Record(frames, () => game.Player.Tap("Menu").Tap("gameplay.menu.exit").Tap("popup.exit.stay"));

        frames.Print("popup_294");
    }

    private static void Circle(WindowedGame game, Vector2 from)
    {
        for (var frame = 1; frame <= FramesPerCircle; frame++)
        {
            // The offset is relative to the starting point: frame 15 gives (-200, 200), frame 30
            // gives (-400, 0), and frame 60 is back at the start. Successive rounds therefore join
            // without a jump.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * frame / FramesPerCircle);
            game.Pointer.Move(from + (new Vector2(cosine - 1, sine) * CircleRadius));
        }
    }
}
