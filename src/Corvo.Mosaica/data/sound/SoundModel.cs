namespace Sound.Models;

/// <summary>One entry of the sound library, identified by its type and name.</summary>
public sealed class SoundModel(SoundType type, string soundName, SoundClip soundClip)
{
    public SoundType Type { get; } = type;

    public string SoundName { get; } = soundName;

    public SoundClip SoundClip { get; } = soundClip;

    public float Volume { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>The wait before music starts, in samples at <see cref="Mixer.SampleRate"/>.</summary>
    public ulong PlayDelay { get; init; }

    public float Pitch { get; init; } = 1;

    public override bool Equals(object? obj) => obj is SoundModel other && Type == other.Type && SoundName == other.SoundName;

    public override int GetHashCode() => HashCode.Combine(Type, SoundName);
}
