/*
 * Measures how resident memory develops while one process wins the same 294-piece picture again
 * and again. `ResidentAfter` plays a number of games and reads the working set. `Measure` calls it
 * twice on the same game, so the second reading includes what the first left behind.
 */
using System.Diagnostics;

namespace Pinnaval.Bench;

/// <summary>Resident memory over many wins of one picture at the hardest level. No collection is forced to flatter it.</summary>
internal static class MemoryScenario
{
    private const int EarlyGames = 5;
    private const int Games = 30;
    private const int PiecesLeft = 3;
    private const double BytesPerMegabyte = 1 << 20;

    public static void Measure()
    {
        using var game = new WindowedGame();
        var early = ResidentAfter(game, EarlyGames);
        // Plays 25 more games, which makes 30 in total. A growth of 1 would mean that these added
        // nothing.
        var late = ResidentAfter(game, Games - EarlyGames);
        using var process = Process.GetCurrentProcess();
        Report.Line("memory_growth", late / early);
        // The peak is that of the whole process, launch included, so it can exceed both readings.
        Report.Line("memory_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
        Report.Line($"memory_after_{EarlyGames}_mb", early);
        Report.Line($"memory_after_{Games}_mb", late);
    }

    private static double ResidentAfter(WindowedGame game, int games)
    {
        for (var played = 0; played < games; played++)
        {
            // Only three pieces are left to place, which keeps a win short although the board is
            // full size.
            game.Player.OfferNearlyFinished(SavedGames.MostPiecesOffered, PiecesLeft).ContinuePuzzle().WaveAway();
            game.Player.Win().TakeReward().WaveAway();
        }

        return Environment.WorkingSet / BytesPerMegabyte;
    }
}
