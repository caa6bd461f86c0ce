namespace Corvo.Engine;

/// <summary>Adds up every channel into the stereo signal that the audio device asks for from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Up to this level the signal passes untouched; above it, it is bent so as never to pass 1.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<SoundChannel> channels = [];

    /// <summary>While paused the output is silent and every sound keeps its place.</summary>
    public bool Paused { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public SoundChannel CreateChannel()
    {
        var channel = new SoundChannel();
        lock (gate)
            channels.Add(channel);
        return channel;
    }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn. Allocates nothing.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        if (Paused)
            return;

        lock (gate)
        {
            foreach (var channel in channels)
                channel.MixInto(interleaved, Volume);
        }

        foreach (ref var sample in interleaved)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
