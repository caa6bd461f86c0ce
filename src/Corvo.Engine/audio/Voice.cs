namespace Corvo.Engine;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(SoundClip clip, long delayFrames = 0)
{
    // A level that jumps is heard as a click, so it glides: from silence to full in 10 ms.
    private const float GlidePerFrame = 100f / Mixer.SampleRate;
    private const float SampleScale = 1f / short.MaxValue;

    private double position;
    private float? gain;

    public float Volume { get; init; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Stopped { get; set; }

    /// <summary>Adds the next stretch of the clip to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> output, float channelGain)
    {
        if (Stopped && gain is null or 0)
            return false;

        var waited = (int)Math.Min(delayFrames, output.Length / Mixer.Channels);
        delayFrames -= waited;
        if (clip.SamplesIfReady() is not { } samples || delayFrames > 0)
            return true;

        return samples.Length >= Mixer.Channels
            && Add(samples, output[(waited * Mixer.Channels)..], Stopped ? 0 : Volume * channelGain);
    }

    private bool Add(short[] samples, Span<float> output, float targetGain)
    {
        var frames = samples.Length / Mixer.Channels;
        var level = gain ?? targetGain;
        for (var at = 0; at + Mixer.Channels <= output.Length; at += Mixer.Channels)
        {
            level += Math.Clamp(targetGain - level, -GlidePerFrame, GlidePerFrame);
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            var between = (float)(position - frame);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var sample = float.Lerp(samples[frame * Mixer.Channels + side], samples[next * Mixer.Channels + side], between);
                output[at + side] += sample * SampleScale * level;
            }

            position += Pitch;
            if (position < frames)
                continue;
            if (!Loop)
                return false;
            position %= frames;
        }

        gain = level;
        return true;
    }
}
