/*
 * Renders a loop of sixteen four-beat bars at 52 beats a minute, about 74 s. Each row of Score is
 * one bar, and Render writes its pad, broken chord, tune and reply onto one Band before the room
 * is added to the whole tape.
 */
namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>The music for play: long chords in D and a few piano notes, with room left for thinking.</summary>
internal static class GameTheme
{
    /// <summary>
    /// Tune and reply both count from the start of their bar: a row under four beats leaves
    /// silence, and a longer one would run into the next bar.
    /// </summary>
    private static readonly (string Chord, string Tune, string Reply)[] Score =
    [
        ("D2 A2 F#3 E4", "- F#4 A4:2", "-"),
        ("G2 D3 B3 F#4", "B4:1.5 A4:2.5", "-:3 D5"),
        ("B2 F#3 A3 D4", "- F#4 D5:2", "-"),
        ("A2 E3 B3 C#4", "C#5:1.5 A4:2.5", "-:3 E5"),
        ("G2 D3 A3 B3", "- B4 D5 E5", "-"),
        ("F#2 D3 A3 E4", "F#5:3 D5", "-"),
        ("E2 B2 G3 D4", "B4:4", "-:2 G5 E5"),
        ("A2 E3 B3 D4", "A4:4", "-"),
        ("B2 F#3 A3 D4", "-:4", "- F#5 A5 B5"),
        ("G2 D3 B3 F#4", "-:2 D5 B4", "A5:2"),
        ("D3 A3 C#4 F#4", "A4:4", "-:2 E5 F#5"),
        ("F#2 C#3 A3 E4", "-:2 C#5 A4", "E5:2"),
        ("G2 D3 A3 B3", "B4:3 D5", "-"),
        ("E2 B2 G3 D4", "E5:1.5 B4:2.5", "-"),
        ("G2 D3 B3 E4", "- A4 G4:2", "-:3 D5"),
        ("A2 E3 G3 D4", "E4:4", "-"),
    ];

    /// <summary>
    /// The chord's fourth note is left to the pad, which in turn leaves out the bass.
    /// </summary>
    private static readonly int[] Rising = [0, 1, 2];

    public static short[] Render()
    {
        var band = new Band(Score.Length, beatsPerBar: 4, beatsPerMinute: 52);
        foreach (var (bar, (chord, tune, reply)) in Score.Index())
        {
            band.HeldChord(Instrument.Pad, bar, chord, level: 0.08f);
            band.BrokenChord(Instrument.FeltPiano, bar, chord, Rising, stepBeats: 0.5f, level: 0.27f);
            band.Melody(Instrument.FeltPiano, bar, tune, level: 0.6f, pan: 0.15f);
            band.Melody(Instrument.Marimba, bar, reply, level: 0.26f, pan: -0.4f);
        }

        // The room comes after all the notes, since it first rings with the tape's final 7.2 s to
        // hide the seam of the loop.
        return band.Tape.InRoom(ringSeconds: 3.6f, wetness: 0.7f).Master();
    }
}
