namespace Pinnaval.Bench;

/// <summary>The system's time, which can leap ahead instead of being waited for.</summary>
internal sealed class SkippingTime : TimeProvider
{
    private TimeSpan skipped;

    public void Skip(TimeSpan span) => skipped += span;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + skipped;

    public override long GetTimestamp() => base.GetTimestamp() + (long)(skipped.TotalSeconds * TimestampFrequency);
}
