namespace Corvo.Engine;

/// <summary>Frame time, which stands still while the app is paused, and the calendar time of the device.</summary>
public sealed class Clock
{
    /// <summary>Frame times do not add up exactly; a wait that is this close to its end has ended.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly TimeProvider provider;
    private readonly long startedAt;

    internal Clock(TimeProvider provider) => (this.provider, startedAt) = (provider, provider.GetTimestamp());

    public long Frame { get; private set; }

    /// <summary>The seconds that this frame stands for.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The seconds of all frames so far.</summary>
    public double Time { get; private set; }

    /// <summary>The seconds since the app started, pauses included.</summary>
    public double RealTime => provider.GetElapsedTime(startedAt).TotalSeconds;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>What the device's clock reads, in <see cref="TimeZone"/>.</summary>
    public DateTime LocalNow => provider.GetLocalNow().DateTime;

    public TimeZoneInfo TimeZone => provider.LocalTimeZone;

    internal bool HasPassed(double time) => Time >= time - Tolerance;

    internal void Advance(float deltaTime) => (Frame, DeltaTime, Time) = (Frame + 1, deltaTime, Time + deltaTime);
}
