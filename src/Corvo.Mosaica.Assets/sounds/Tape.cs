namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>A stereo recording in the making. On a looped tape, whatever runs off the end comes back at the start.</summary>
internal sealed class Tape(double seconds, bool looped = false)
{
    private const float Peak = 0.9f;
    private const float EndFadeSeconds = 0.02f;

    private readonly Vector2[] frames = new Vector2[Frames(seconds)];

    public static int Frames(double seconds) => (int)(seconds * Mixer.SampleRate);

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(double atSeconds, float[] wave, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gain = level * new Vector2(left, right);
        var start = Frames(atSeconds);
        var count = looped ? wave.Length : Math.Min(wave.Length, frames.Length - start);
        for (var i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += wave[i] * gain;
        return this;
    }

    public Tape InRoom(float ringSeconds, float wetness)
    {
        var room = new Reverb(ringSeconds);
        if (looped)
        {
            // The room must already ring with the last bars when the first one starts.
            foreach (var frame in frames.AsSpan(^Frames(2 * ringSeconds)))
                room.Next(frame);
        }

        foreach (ref var frame in frames.AsSpan())
            frame += wetness * room.Next(frame);
        return this;
    }

    /// <summary>The finished samples. Every tape peaks at the same level, which leaves loudness to the library.</summary>
    public short[] Master()
    {
        var loudest = Vector2.Zero;
        foreach (var frame in frames)
            loudest = Vector2.Max(loudest, Vector2.Abs(frame));

        var gain = Peak * short.MaxValue / MathF.Max(loudest.X, loudest.Y);
        var samples = new short[frames.Length * Mixer.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            var fade = looped ? 1 : MathF.Min(1, (frames.Length - 1 - i) / (EndFadeSeconds * Mixer.SampleRate));
            var frame = frames[i] * gain * fade;
            (samples[2 * i], samples[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }

        return samples;
    }
}
