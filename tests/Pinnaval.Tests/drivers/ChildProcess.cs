using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pinnaval.Tests.Drivers;

/// <summary>A program started by a test, with what it prints; it does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan TimeToTidyUp = TimeSpan.FromSeconds(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public IReadOnlyList<string> Output => [.. output];

    public IReadOnlyList<string> Errors => [.. errors];

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <param name="name">The signal as the shell knows it, such as TERM or KILL.</param>
    public void SendSignal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Id} 2>/dev/null"]);
        kill.WaitForExit();
    }

    /// <summary>SIGKILL, without the delay of a shell.</summary>
    public void Kill() => process.Kill();

    public int WaitForExitCode()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"{process.StartInfo.FileName} did not end.");

        // Only the wait without a limit also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited && !OperatingSystem.IsWindows())
            SendSignal("TERM");

        if (!process.WaitForExit(TimeToTidyUp))
            process.Kill();

        process.WaitForExit(Patience.Limit);
        process.Dispose();
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
