/*
 * Measures the processor time of continuing a saved game that has five pieces left, with 294 and
 * with 600 pieces. Both sizes alternate within one running game, and `Continue` leaves the board
 * again so that the next round can open its own save. The growth figure is the ratio of the
 * medians.
 */
namespace Pinnaval.Bench;

/// <summary>The processor time from the tap on "Continue" until a nearly finished game can be played.</summary>
internal static class ContinueScenario
{
    private const int Rounds = 5;
    private const int PiecesLeft = 5;

    public static void Measure()
    {
        using var game = new WindowedGame();
        Samples small = new(), large = new();
        for (var round = 0; round < Rounds; round++)
        {
            small.Add(Continue(game, SavedGames.MostPiecesOffered));
            large.Add(Continue(game, SavedGames.MostPiecesPossible));
        }

        Report.Line("continue_growth", large.Median / small.Median);
        Report.Line("continue_294_processor_ms", small.Median);
        Report.Line("continue_600_processor_ms", large.Median);
    }

    private static double Continue(WindowedGame game, int pieces)
    {
        game.Player.OfferNearlyFinished(pieces, PiecesLeft);
        // Processor time covers all threads of the process, so background work counts too. Writing
        // the save happens before this reading and stays out.
        var before = Environment.CpuUsage.TotalTime;
        game.Player.ContinuePuzzle();
        var spent = Environment.CpuUsage.TotalTime - before;
        // With 294 pieces, 289 must already be in place.
        if (game.Player.Board.PlacedCount != pieces - PiecesLeft)
            throw new InvalidOperationException("The saved game was not continued.");

        game.Player.WaveAway().Exit();
        return spent.TotalMilliseconds;
    }
}
