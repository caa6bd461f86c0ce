namespace Corvo.Engine;

/// <summary>Plays one clip of its own and any number of overlapping one-shots, under one volume and one mute switch.</summary>
public sealed class SoundChannel
{
    /// <summary>Beyond this the oldest one-shot gives way; with no sound device nothing else would ever end one.</summary>
    public const int MaxVoices = 32;

    private const float MinPitch = 1f / 16;
    private const float MaxPitch = 16;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private Voice? clipVoice;

    internal SoundChannel()
    {
    }

    /// <summary>What <see cref="Play"/> plays. Setting another clip stops the present one.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed. A one-shot keeps the pitch it started with.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, MinPitch, MaxPitch); } = 1;

    /// <summary>Whether the clip repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted channel runs on in silence.</summary>
    public bool Mute { get; set; }

    /// <summary>True from <see cref="Play"/>, its delay included, until the clip ends or is stopped.</summary>
    public bool IsPlaying => Volatile.Read(ref clipVoice) is not null;

    /// <summary>Plays the clip from its start, after a delay counted in samples at <see cref="Mixer.SampleRate"/>.</summary>
    public void Play(ulong delaySamples = 0)
    {
        lock (gate)
        {
            Stop();
            if (Clip is not null)
                clipVoice = Add(new Voice(Clip, long.CreateSaturating(delaySamples)));
        }
    }

    /// <summary>Stops the clip; one-shots ring on.</summary>
    public void Stop()
    {
        lock (gate)
        {
            clipVoice?.Stopped = true;
            clipVoice = null;
        }
    }

    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        lock (gate)
            Add(new Voice(clip) { Volume = volume, Pitch = Pitch });
    }

    internal void MixInto(Span<float> output, float masterVolume)
    {
        lock (gate)
        {
            clipVoice?.Loop = Loop;
            clipVoice?.Pitch = Pitch;
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].MixInto(output, Mute ? 0 : Volume * masterVolume))
                    continue;
                if (voices[i] == clipVoice)
                    clipVoice = null;
                voices.RemoveAt(i);
            }
        }
    }

    private Voice Add(Voice voice)
    {
        if (voices.Count == MaxVoices)
            voices.RemoveAt(voices[0] == clipVoice ? 1 : 0);
        voices.Add(voice);
        return voice;
    }
}
