/*
 * Measures the time from starting a process until it reports its first frame, for the published
 * game and for a bare window. `Measure` alternates the two, and `TimeToFirstFrame` launches the
 * program, reads its output until the expected line arrives, and kills it. The bare window is this
 * executable started again with `BareWindow`, which leads to `ShowBareWindow`.
 */
using System.Diagnostics;
using Pinnaval.Startup;
using Pinnaval.Window;
using SkiaSharp;

namespace Pinnaval.Bench;

/// <summary>From the launch of the published game to its first frame, beside a program that only opens the same window.</summary>
internal static class StartScenario
{
    public const string BareWindow = "bare-window";

    /// <summary>
    /// With nine launches the median is the fifth smallest time.
    /// </summary>
    private const int Launches = 9;

    public static void Measure(string game)
    {
        Samples bare = new(), splash = new();
        for (var launch = 0; launch < Launches; launch++)
        {
            // A new data folder for each launch, so that the game cannot gain from files of the
            // launch before.
            var folder = Directory.CreateTempSubdirectory("pinnaval-bench-");
            var size = $"{WindowedGame.Size.Width}x{WindowedGame.Size.Height}";
            bare.Add(TimeToFirstFrame(Environment.ProcessPath!, BareWindow));
            splash.Add(TimeToFirstFrame(game, "--data-dir", folder.FullName, "--size", size));
            folder.Delete(recursive: true);
        }

        Report.Line("first_frame", splash.Median / bare.Median);
        Report.Line("first_frame_game_ms", splash.Median);
        Report.Line("first_frame_bare_ms", bare.Median);
    }

    public static void ShowBareWindow()
    {
        using var window = new DesktopWindow(WindowedGame.Size);
        window.Show();
        window.Display.Canvas.Clear(SKColors.DarkGreen);
        window.Display.Present(SKRectI.Create(window.Display.Size));
    }

    private static double TimeToFirstFrame(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        // Asks the child to report its startup on standard output, where the loop below waits for
        // it.
        start.Environment[StartupTrace.Variable] = "1";
        // Started before the process, so creating it is part of the time.
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Other lines are skipped. If the output ends first, the child has gone without showing a
        // frame, and the run fails instead of waiting forever.
        while ((process.StandardOutput.ReadLine() ?? throw new EndOfStreamException($"{program} showed nothing."))
            != StartupTrace.FrameShown)
        {
        }

        var milliseconds = watch.Elapsed.TotalMilliseconds;
        process.Kill();
        // The caller deletes the data folder next, so the process must be gone by then.
        process.WaitForExit();
        return milliseconds;
    }
}
