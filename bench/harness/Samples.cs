using System.Diagnostics;

namespace Pinnaval.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(50);

    public double Worst => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>Adds the milliseconds that the work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The least value that this many samples in a hundred do not exceed.</summary>
    public double Percentile(int percent) => values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
