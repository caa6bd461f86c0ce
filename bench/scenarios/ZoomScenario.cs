/*
 * Measures zooming with the wheel and panning by hand on boards with one piece left, first with
 * 294 pieces and then with 600. Each round of `ZoomAndPan` times the bare loop, zooms in, pans in
 * a circle and zooms out again. Zooming and panning have a recording each, and both are reported
 * relative to the bare loop's median.
 */
namespace Pinnaval.Bench;

/// <summary>Zooming into a nearly finished board and moving it about, which repaints all of the board in every frame.</summary>
internal static class ZoomScenario
{
    private const int Rounds = 4;
    private const int ZoomNotches = 8;
    private const int FramesPerCircle = 60;
    private const float CircleRadius = 200;

    public static void Measure()
    {
        using var game = new WindowedGame();
        ZoomAndPan(game, SavedGames.MostPiecesOffered);
        // The first game has to be left before the next save can be offered.
        game.Player.Exit();
        ZoomAndPan(game, SavedGames.MostPiecesPossible);
    }

    private static void ZoomAndPan(WindowedGame game, int pieces)
    {
        // Pieces that are locked in place let the hand through to the board.
        var board = game.Player.OfferNearlyFinished(pieces, piecesLeft: 1).ContinuePuzzle().Board.Settle();
        var middle = board.Screen.ScalingArea.WorldPosition;
        var (bare, zoom, pan) = (new BareLoop(game, pieces), new Recording(), new Recording());
        for (var round = 0; round < Rounds; round++)
        {
            bare.RunRound();
            game.Record(zoom, () => Zoom(game, middle, notches: ZoomNotches));
            // Panning comes between the two zooms, so it is measured on the enlarged board. Both
            // directions of zooming go into the same recording.
            game.Record(pan, () => Circle(game, middle));
            game.Record(zoom, () => Zoom(game, middle, notches: -ZoomNotches));
        }

        // Every round must start from the same scale. If the notches in and out did not cancel,
        // later rounds would measure another view.
        if (board.Screen.ScalingArea.Scale != Vector2.One)
            throw new InvalidOperationException("The board did not zoom back out.");

        Report.Line($"zoom_{pieces}", zoom.Milliseconds.Median / bare.Milliseconds.Median);
        Report.Line($"pan_{pieces}", pan.Milliseconds.Median / bare.Milliseconds.Median);
        Report.Line($"zoom_{pieces}_bare_ms", bare.Milliseconds.Median);
        zoom.Print($"zoom_{pieces}");
        pan.Print($"pan_{pieces}");
    }

    private static void Zoom(WindowedGame game, Vector2 at, int notches)
    {
        // The sign gives the direction and the size the number of steps: -8 becomes eight wheel
        // events of -1.
        for (var notch = 0; notch < Math.Abs(notches); notch++)
            game.Pointer.Wheel(at, Math.Sign(notches));
    }

    private static void Circle(WindowedGame game, Vector2 from)
    {
        // The pointer has to be down for the moves to drag the board.
        game.Pointer.Press(from);
        for (var frame = 1; frame <= FramesPerCircle; frame++)
        {
            // The path starts at the pressed point and its centre lies 200 to the left: frame 30
            // is 400 to the left, and frame 60 is back where the pointer was pressed and is
            // released.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * frame / FramesPerCircle);
            game.Pointer.Move(from + (new Vector2(cosine - 1, sine) * CircleRadius));
        }

        game.Pointer.Release(from);
    }
}
