namespace Corvo.Engine;

/// <summary>Time that passes only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("Manual", start.Offset, "Manual", "Manual");
    private long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsedTicks, span.Ticks);
}
