namespace Corvo.Engine;

/// <summary>Time that passes only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("Manual", start.Offset, "Manual", "Manual");
    private long elapsedTicks;

    /// <summary>How far the device's calendar has been set ahead, or back. No time passes by that.</summary>
    public TimeSpan Adjustment { get; set; }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp()) + Adjustment;

    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsedTicks, span.Ticks);
}
