/*
 * Renders a looped waltz of 32 bars, 96 beats at 88 a minute, or about 65 s. Render joins four
 * sections of eight bars, Question, Answer, Middle and Answer, and tells from the bar number which
 * one is playing and so which instruments and accompaniment it gets. Every chord is written with
 * four notes, bass first, because the accompaniments index up to 3 and the pad drops the first.
 */
namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>The catalogue's music: a slow waltz in F for felt piano, whose middle part the marimba takes over.</summary>
internal static class MainTheme
{
    private static readonly (string Chord, string Tune)[] Question =
    [
        ("F2 C3 A3 E4", "A4 C5 F5"),
        ("E2 C3 G3 D4", "E5:1.5 D5:.5 C5"),
        ("D2 A2 F3 C4", "D5 A4 F4:.5 G4:.5"),
        ("C2 A2 E3 C4", "A4:3"),
        ("Bb2 F3 A3 D4", "F4:.5 Bb4:.5 D5 F5"),
        ("A2 F3 C4 G4", "C5:1.5 Bb4:.5 A4"),
        ("G2 D3 Bb3 F4", "G4 A4:.5 Bb4:.5 D5"),
        ("C3 G3 Bb3 E4", "C5:2 G4"),
    ];

    /// <summary>
    /// Borrows Question's first two bars, so it must stay declared below Question: static fields
    /// are initialised in textual order.
    /// </summary>
    private static readonly (string Chord, string Tune)[] Answer =
    [
        .. Question[..2],
        ("D2 A2 F3 C4", "D5 F5 A5"),
        ("A2 E3 G3 C4", "G5:2 E5"),
        ("Bb2 F3 A3 D4", "F5:1.5 E5:.5 D5"),
        ("C3 F3 A3 C4", "C5 A4 F4:.5 A4:.5"),
        ("C3 G3 Bb3 E4", "G4:1.5 A4:.5 G4"),
        ("F2 C3 A3 C4", "F4:3"),
    ];

    private static readonly (string Chord, string Tune)[] Middle =
    [
        ("Bb2 F3 A3 D4", "- D5:.5 F5:.5 A5"),
        ("Bb2 G3 C4 E4", "G5:1.5 E5:.5 C5"),
        ("A2 E3 G3 C4", "- C5:.5 E5:.5 G5"),
        ("D3 A3 C4 F4", "F5:1.5 D5:.5 A4"),
        ("G2 D3 Bb3 F4", "Bb4:.5 D5:.5 F5 A5"),
        ("Bb2 F3 G3 Db4", "G5:1.5 F5:.5 Db5"),
        ("C3 G3 Bb3 F4", "C5 D5 F5"),
        ("C3 G3 Bb3 E4", "E5 C5:.5 Bb4:.5 G4"),
    ];

    private static readonly int[] Rocking = [0, 2, 3];
    private static readonly int[] Flowing = [0, 1, 2, 3, 2, 1];

    public static short[] Render()
    {
        (string Chord, string Tune)[] score = [.. Question, .. Answer, .. Middle, .. Answer];
        var band = new Band(score.Length, beatsPerBar: 3, beatsPerMinute: 88);
        foreach (var (bar, (chord, tune)) in score.Index())
        {
            // Holds only while every section is as long as Question: bar 17 gives 17 / 8 = 2, the
            // middle.
            var part = bar / Question.Length;
            var (isMiddle, isLast) = (part == 2, part == 3);
            var accompaniment = part == 0 || isMiddle ? Rocking : Flowing;
            // Dividing the bar's three beats by the number of strokes fills it evenly: one beat
            // each for Rocking, half a beat for Flowing.
            band.BrokenChord(Instrument.FeltPiano, bar, chord, accompaniment, 3f / accompaniment.Length, level: 0.3f);
            band.HeldChord(Instrument.Pad, bar, chord, level: isMiddle ? 0.085f : 0.05f);
            band.Melody(isMiddle ? Instrument.Marimba : Instrument.FeltPiano, bar, tune, level: 0.75f, pan: 0.12f);
            if (isLast)
                band.Melody(Instrument.Chime, bar, tune, level: 0.11f, pan: -0.45f, octavesUp: 1);
        }

        return band.Tape.InRoom(ringSeconds: 2.4f, wetness: 0.55f).Master();
    }
}
