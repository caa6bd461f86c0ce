/*
 * Counts the frames drawn and the processor time used while nobody touches the game, first in the
 * catalogue and then on a board of scattered pieces. `Rest` reports both for one place, and
 * `Measure` keeps the higher number of draws.
 */
namespace Pinnaval.Bench;

/// <summary>What the game draws and computes while the player only looks at it.</summary>
internal static class RestScenario
{
    private const double Seconds = 5;

    public static void Measure()
    {
        using var game = new WindowedGame();
        var inCatalogue = Rest(game, "catalogue");
        game.Player.OfferScattered(SavedGames.MostPiecesOffered).ContinuePuzzle();
        Report.Line("idle_draws", Math.Max(inCatalogue, Rest(game, "game")));
    }

    /// <returns>The number of frames drawn.</returns>
    private static long Rest(WindowedGame game, string place)
    {
        // These first five seconds pass hurriedly and uncounted, so that movement left from
        // opening the place can end before the counters are read.
        game.Run(Seconds);
        var (drawnBefore, busyBefore) = (game.Runtime.FramesDrawn, Environment.CpuUsage.TotalTime);
        game.InRealTime(() => game.Run(Seconds));
        var (draws, busy) = (game.Runtime.FramesDrawn - drawnBefore, Environment.CpuUsage.TotalTime - busyBefore);
        Report.Line($"idle_{place}_draws", draws);
        // Divided by the five seconds, so 50 ms of work is reported as 10.
        Report.Line($"idle_{place}_processor_ms_per_s", busy.TotalMilliseconds / Seconds);
        return draws;
    }
}
