namespace Corvo.Engine;

/// <summary>The circumstances in which a <see cref="HeadlessHost"/> runs its app.</summary>
public sealed record HeadlessOptions
{
    public DeviceInfo Device { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start; its offset is the device's time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2025, 3, 10, 12, 0, 0, TimeSpan.FromHours(1));

    /// <summary>When not given, a temporary folder that is deleted with the host.</summary>
    public string? DataDirectory { get; init; }
}
