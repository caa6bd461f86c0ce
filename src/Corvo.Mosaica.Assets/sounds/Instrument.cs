namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>A timbre: sine overtones that each die away at their own pace, under an attack and a release in seconds.</summary>
internal sealed record Instrument(float Attack, float Release, Instrument.Overtone[] Overtones)
{
    private const float MiddleC = 261.6f;
    private const float HighestHertz = 12_000;
    private const double Inaudible = 1e-4;

    /// <summary>Two strings a hair apart beat slowly, and a felt hammer leaves little of the upper overtones.</summary>
    public static readonly Instrument FeltPiano = new(0.006f, 0.45f,
    [
        new(1, 0.6f, 0.55f), new(1.0011f, 0.4f, 2.4f), new(2.001f, 0.3f, 0.5f), new(2.003f, 0.12f, 1.5f),
        new(3.005f, 0.13f, 0.7f), new(4.012f, 0.06f, 0.45f), new(5.024f, 0.03f, 0.3f), new(6.04f, 0.012f, 0.2f),
        new(0.37f, 0.07f, 0.02f),
    ]);

    public static readonly Instrument Marimba = new(0.003f, 0.5f,
        [new(1, 1, 0.55f), new(3.98f, 0.2f, 0.11f), new(9.9f, 0.035f, 0.03f)]);

    public static readonly Instrument Chime = new(0.004f, 0.6f,
        [new(1, 0.8f, 0.7f), new(1.002f, 0.2f, 1.3f), new(2, 0.18f, 0.45f), new(4.01f, 0.07f, 0.2f), new(5.43f, 0.02f, 0.05f)]);

    public static readonly Instrument Pad = new(1.3f, 1.6f,
        [new(0.9985f, 0.6f, 30), new(1.0017f, 0.4f, 30), new(1.997f, 0.14f, 20), new(2.004f, 0.1f, 20), new(3, 0.05f, 12)]);

    public static readonly Instrument Woodblock = new(0.0007f, 0.03f,
        [new(1, 1, 0.022f), new(1.58f, 0.4f, 0.015f), new(2.61f, 0.28f, 0.009f), new(4.2f, 0.1f, 0.005f)]);

    public static readonly Instrument FeltThud = new(0.002f, 0.05f,
        [new(1, 1, 0.026f), new(1.7f, 0.6f, 0.018f), new(2.9f, 0.35f, 0.011f), new(5.3f, 0.14f, 0.006f)]);

    public float[] Play(float hertz, float heldSeconds)
    {
        var wave = new float[Tape.Frames(heldSeconds + Release)];
        var shorterWhenHigh = MathF.Sqrt(MiddleC / hertz);
        foreach (var overtone in Overtones.Where(overtone => hertz * overtone.Ratio < HighestHertz))
            AddSine(wave, hertz * overtone.Ratio, overtone.Level, overtone.Decay * shorterWhenHigh);

        var (attack, release) = (Math.Min(Tape.Frames(Attack), wave.Length), Tape.Frames(Release));
        for (var i = 0; i < attack; i++)
            wave[i] *= Ease((float)i / attack);
        for (var i = 0; i < release; i++)
            wave[^(i + 1)] *= Ease((float)i / release);
        return wave;
    }

    // A decaying sine follows from its last two samples, which is many times cheaper than a sine and a power for each.
    private static void AddSine(float[] wave, float hertz, float level, float decaySeconds)
    {
        var turn = Math.Tau * hertz / Mixer.SampleRate;
        var loss = Math.Exp(-1 / (decaySeconds * Mixer.SampleRate));
        var (feed, drag) = (2 * loss * Math.Cos(turn), loss * loss);
        var (now, next) = (0.0, level * loss * Math.Sin(turn));
        var audibleFrames = Math.Min(wave.Length, Tape.Frames(decaySeconds * Math.Log(level / Inaudible)));
        for (var i = 0; i < audibleFrames; i++)
        {
            wave[i] += (float)now;
            (now, next) = (next, feed * next - drag * now);
        }
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>A multiple of the note's frequency, its level, and the seconds it takes at middle C to fall by 1/e.</summary>
    internal readonly record struct Overtone(float Ratio, float Level, float Decay);
}
