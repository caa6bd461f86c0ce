/*
 * Runs the benchmarks and prints what they measured. `RunAll` starts this same executable again
 * for one scenario at a time, and that child reaches `RunHere`, which looks the scenario up and
 * runs it. Results travel back as text lines on the child's standard output, while progress goes
 * to standard error and so stays out of them.
 */
using System.Diagnostics;

namespace Pinnaval.Bench;

/// <summary>Runs each scenario in a fresh process, so that none gains from another's warm code or pays for its memory.</summary>
internal static class Suite
{
    public const string OneScenario = "one";

    /// <summary>
    /// The figures printed first, in this order. A name must equal the first word of a reported
    /// line; one without such a line is left out.
    /// </summary>
    private static readonly string[] Figures =
    [
        "drag_294", "drag_600", "drag_alloc", "zoom_294", "pan_294", "zoom_600", "pan_600", "idle_draws", "scroll_p99",
        "first_frame", "continue_growth", "catalogue_growth", "memory_growth", "memory_mb",
    ];

    /// <summary>
    /// The keys are the names accepted on the command line, and their order is the order of a full
    /// run.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<string>> Scenarios = new()
    {
        ["start"] = StartScenario.Measure,
        ["drag"] = _ => DragScenario.Measure(),
        ["zoom"] = _ => ZoomScenario.Measure(),
        ["scroll"] = _ => ScrollScenario.Measure(),
        ["rest"] = _ => RestScenario.Measure(),
        ["continue"] = _ => ContinueScenario.Measure(),
        ["catalogue"] = _ => CatalogueScenario.Measure(),
        ["memory"] = _ => MemoryScenario.Measure(),
    };

    /// <param name="game">The published executable.</param>
    /// <param name="chosen">The scenarios to run; all of them when it is empty.</param>
    public static int RunAll(string game, string[] chosen)
    {
        List<string> lines = [];
        var failures = 0;
        foreach (var scenario in chosen.Length > 0 ? chosen : [.. Scenarios.Keys])
        {
            Console.Error.WriteLine($"Measuring {scenario}...");
            var start = new ProcessStartInfo(Environment.ProcessPath!, [OneScenario, game, scenario]);
            start.RedirectStandardOutput = true;
            using var process = Process.Start(start)!;
            // Reading to the end comes before waiting: a child blocked on a full pipe would never
            // exit.
            while (process.StandardOutput.ReadLine() is { } line)
                lines.Add(line);

            process.WaitForExit();
            // A scenario that throws ends its process with a nonzero code. It counts as one
            // failure, the lines it had already printed are kept, and the next scenario still
            // runs.
            failures += process.ExitCode == 0 ? 0 : 1;
        }

        var byName = lines.ToLookup(line => line.Split(' ')[0]);
        string[] figures = [.. Figures.SelectMany(name => byName[name])];
        // `Except` works on sets, so the remaining lines keep their order but identical ones
        // appear once.
        Console.WriteLine(string.Join(Environment.NewLine, [.. figures, "", .. lines.Except(figures)]));
        return failures;
    }

    public static void RunHere(string game, string scenario) => Scenarios[scenario](game);
}
