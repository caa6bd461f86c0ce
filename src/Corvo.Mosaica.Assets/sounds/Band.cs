using System.Globalization;

namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>Plays written music onto a looped tape, with the slight unevenness of human hands.</summary>
internal sealed class Band(int bars, int beatsPerBar, float beatsPerMinute)
{
    private const float MaxLateSeconds = 0.014f;
    private const float Unevenness = 0.18f;
    private const float MelodyOverlapBeats = 0.3f;
    private const string Rest = "-";

    private readonly Random hands = new(bars);

    public Tape Tape { get; } = new(bars * beatsPerBar * 60.0 / beatsPerMinute, looped: true);

    /// <param name="tune">Notes and rests of one beat, or of as many as follow a colon: "A4 C5:1.5 -:.5".</param>
    public void Melody(Instrument instrument, int bar, string tune, float level, float pan = 0, int octavesUp = 0)
    {
        float beat = bar * beatsPerBar;
        foreach (var parts in tune.Split(' ').Select(word => word.Split(':')))
        {
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != Rest)
                Strike(instrument, Note.Hertz(parts[0]) * (1 << octavesUp), beat, beats + MelodyOverlapBeats, level, pan);
            beat += beats;
        }
    }

    /// <summary>Plays the chord's notes in the given order, each ringing to the end of the bar as under a pedal.</summary>
    public void BrokenChord(Instrument instrument, int bar, string chord, int[] order, float stepBeats, float level)
    {
        var notes = Note.Chord(chord);
        for (var step = 0; step < order.Length; step++)
        {
            var (offset, accent) = (step * stepBeats, step == 0 ? 1.3f : 1);
            var pan = Spread(order[step], notes.Length);
            Strike(instrument, notes[order[step]], bar * beatsPerBar + offset, beatsPerBar - offset, level * accent, pan);
        }
    }

    /// <summary>Holds the chord for the bar, leaving out its bass, which would only muddy it.</summary>
    public void HeldChord(Instrument instrument, int bar, string chord, float level)
    {
        var notes = Note.Chord(chord)[1..];
        for (var i = 0; i < notes.Length; i++)
            Strike(instrument, notes[i], bar * beatsPerBar, beatsPerBar * 0.85f, level, -2 * Spread(i, notes.Length));
    }

    private static float Spread(int index, int count) => 0.6f * index / (count - 1) - 0.3f;

    private void Strike(Instrument instrument, float hertz, float beat, float heldBeats, float level, float pan)
    {
        var beatSeconds = 60 / beatsPerMinute;
        var start = beat * beatSeconds + hands.NextSingle() * MaxLateSeconds;
        Tape.Add(start, instrument.Play(hertz, heldBeats * beatSeconds), level * (1 - hands.NextSingle() * Unevenness), pan);
    }
}
