/*
 * Reads a note as a letter, an optional accidental and one octave digit, and tunes it by its
 * distance from A4.
 */
namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>Turns written notes such as "A4", "F#5" or "Bb2" into frequencies.</summary>
internal static class Note
{
    /// <summary>
    /// A letter's position is its semitone above C; the dots keep the places of the black keys.
    /// </summary>
    private const string SemitonesFromC = "C.D.EF.G.A.B";
    private const int SemitonesPerOctave = 12;
    private const int ConcertASemitone = 4 * SemitonesPerOctave + 9;
    private const float ConcertAHertz = 440;

    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb2 gives 2 * 12 + 11 - 1 = 34, which is 23 semitones below A4's 57, or about 116.5 Hz.
        var semitone = (note[^1] - '0') * SemitonesPerOctave + SemitonesFromC.IndexOf(note[0], StringComparison.Ordinal) + accidental;
        return ConcertAHertz * MathF.Pow(2, (semitone - ConcertASemitone) / (float)SemitonesPerOctave);
    }

    public static float[] Chord(string notes) => [.. notes.Split(' ').Select(Hertz)];
}
