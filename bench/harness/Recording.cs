/*
 * Collects the duration and allocated bytes of the drawn frames that `WindowedGame.Step` hands
 * over, and prints the median, 99th percentile and worst duration.
 */
namespace Pinnaval.Bench;

/// <summary>What a run of frames cost.</summary>
internal sealed class Recording
{
    private long bytes;
    private int frames;

    public Samples Milliseconds { get; } = new();

    /// <summary>
    /// The division is in doubles, so without any frames this is NaN, not an exception.
    /// </summary>
    public double BytesPerFrame => bytes / (double)frames;

    public void Add(TimeSpan duration, long allocatedBytes)
    {
        Milliseconds.Add(duration.TotalMilliseconds);
        (bytes, frames) = (bytes + allocatedBytes, frames + 1);
    }

    public void Print(string name)
    {
        Report.Line($"{name}_median_ms", Milliseconds.Median);
        Report.Line($"{name}_p99_ms", Milliseconds.Percentile(99));
        Report.Line($"{name}_worst_ms", Milliseconds.Worst);
    }
}
