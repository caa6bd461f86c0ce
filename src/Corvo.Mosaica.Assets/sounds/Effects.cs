/*
 * Builds each short effect from instrument strokes or filtered noise laid on a one-shot tape, and
 * returns it as 16-bit stereo samples. Knock and Brush each make a single wave, while Run lays out
 * a row of notes and adds the room. Master comes last and scales the finished tape to a common
 * peak, so the levels given here only balance the layers within one effect.
 */
namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>The effects, all soft and wooden. Their notes belong to the key of the music they are heard over.</summary>
internal static class Effects
{
    /// <summary>
    /// The knock lasts 0.08 + 0.03 = 0.11 s, so the tape cuts it at 0.09 s and the fade in Master
    /// smooths the cut.
    /// </summary>
    public static short[] Click() => new Tape(0.09).Add(0, Knock(Instrument.Woodblock, 980)).Master();

    public static short[] PopupOpen() => Run(Instrument.Marimba, "A4 D5", gapSeconds: 0.06f, heldSeconds: 0).Master();

    public static short[] PopupClose() => Run(Instrument.Marimba, "A4 D4", gapSeconds: 0.055f, heldSeconds: 0).Master();

    public static short[] Connected() => Run(Instrument.Chime, "D5 A5", gapSeconds: 0.1f, heldSeconds: 0.3f).Master();

    public static short[] Prize() => Run(Instrument.Chime, "F4 C5 F5 G5 A5 C6", gapSeconds: 0.07f, heldSeconds: 0.7f).Master();

    public static short[] Pickup() => new Tape(0.14)
        .Add(0, Brush(seconds: 0.11f, fromHertz: 700, toHertz: 2200), 0.3f)
        .Add(0, Knock(Instrument.Woodblock, 440), 0.5f)
        .Add(0.03, Knock(Instrument.Woodblock, 660), 0.35f)
        .Master();

    public static short[] Drop() => new Tape(0.16)
        .Add(0, Knock(Instrument.FeltThud, 165))
        .Add(0, Brush(seconds: 0.04f, fromHertz: 1100, toHertz: 400), 0.4f)
        .Add(0.028, Knock(Instrument.FeltThud, 210), 0.25f)
        .Master();

    /// <summary>A tick for each box that passes the pointer, slowing down as the reel does.</summary>
    public static short[] Roulette()
    {
        const int Boxes = 28;
        const float ShareOfTheWayPerSecond = 0.7f;
        var tape = new Tape(5.1);
        for (var left = Boxes; left > 0; left--)
        {
            // The way left shrinks as e^(-0.7t); solved for t, that puts a tick at 0 s with 28
            // boxes left, 3.77 s with 2 and 4.76 s with 1, inside the 5.1 s tape.
            var at = MathF.Log((float)Boxes / left) / ShareOfTheWayPerSecond;
            tape.Add(at, Knock(Instrument.Woodblock, (left % 2 == 0 ? 700 : 620) + 8 * left), level: 1 - 0.4f * left / Boxes);
        }

        return tape.InRoom(ringSeconds: 0.5f, wetness: 0.2f).Master();
    }

    private static float[] Knock(Instrument instrument, float hertz) => instrument.Play(hertz, heldSeconds: 0.08f);

    /// <summary>
    /// Needs at least two notes, because the pan divides by their count less one.
    /// </summary>
    private static Tape Run(Instrument instrument, string notes, float gapSeconds, float heldSeconds)
    {
        const float RingSeconds = 0.8f;
        var run = Note.Chord(notes);
        // Leaves room after the last note for the reverb to fade: Prize gets 0.42 + 0.7 + 0.6 +
        // 0.4 = 2.12 s, and its last note ends at 1.65 s.
        var tape = new Tape(run.Length * gapSeconds + heldSeconds + instrument.Release + RingSeconds / 2);
        foreach (var (i, hertz) in run.Index())
            tape.Add(i * gapSeconds, instrument.Play(hertz, heldSeconds), pan: 0.4f * i / (run.Length - 1) - 0.2f);
        return tape.InRoom(RingSeconds, wetness: 0.35f);
    }

    /// <summary>Cardboard sliding over felt: a swell of noise through a moving resonance.</summary>
    private static float[] Brush(float seconds, float fromHertz, float toHertz)
    {
        const float Damping = 0.8f;
        var noise = new Random(1);
        var wave = new float[Tape.Frames(seconds)];
        var (low, band) = (0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            var progress = (float)i / wave.Length;
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, progress) / Mixer.SampleRate;
            // Low is updated before band, which subtracts it; both carry over from sample to
            // sample as the filter's memory.
            low += tuning * band;
            band += tuning * (2 * noise.NextSingle() - 1 - low - Damping * band);
            // Half a sine wave lifts the noise from silence and brings it back, so neither end
            // clicks.
            wave[i] = band * MathF.Sin(MathF.PI * progress);
        }

        return wave;
    }
}
