/*
 * Opens system fonts by family name, or by a character they must hold, and pairs Skia's outlines
 * for drawing with a HarfBuzz font for shaping. Each route ends in Open, which keeps one instance
 * for each Skia typeface. A failed match gives null, on which Font.Search moves on to its next
 * choice.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvo.Engine;

/// <summary>One of the system's fonts, opened for shaping and drawing. It stays open for as long as the process runs.</summary>
internal sealed class Typeface
{
    /// <summary>
    /// A family that was not found is kept as null, so later calls do not search the system again.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface?> ByFamily = new();
    private static readonly ConcurrentDictionary<SKTypeface, Typeface> Opened = new();

    private Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        UnitsPerEm = Math.Max(1, outlines.UnitsPerEm);

        // A system without any font still hands out a default face, which has no file behind it.
        using var file = outlines.OpenStream(out var index)?.ToHarfBuzzBlob();
        // The HarfBuzz font holds its own reference to the face, and the face to its data, so the
        // local wrappers can go.
        using var face = new HarfBuzzSharp.Face(file ?? HarfBuzzSharp.Blob.Empty, index);
        Shaper = new HarfBuzzSharp.Font(face);
        // Advances come out in the font's design units: at 1000 units per em, 500 means 10 at text
        // size 20.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public static Typeface SystemDefault => Open(SKTypeface.Default);

    public SKTypeface Outlines { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public int UnitsPerEm { get; }

    public static Typeface? Named(string family, int weight) => ByFamily.GetOrAdd((family, weight), static key =>
    {
        using var style = Upright(key.Weight);
        return OpenIfFound(SKFontManager.Default.MatchFamily(key.Family, style));
    });

    public static Typeface? AnyWith(Rune character, int weight, string language)
    {
        using var style = Upright(weight);
        return OpenIfFound(SKFontManager.Default.MatchCharacter(null, style, [language], character.Value));
    }

    public bool Has(Rune character) => Shaper.TryGetGlyph(character.Value, out _);

    private static SKFontStyle Upright(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Typeface? OpenIfFound(SKTypeface? outlines) => outlines is { IsEmpty: false } ? Open(outlines) : null;

    private static Typeface Open(SKTypeface outlines) => Opened.GetOrAdd(outlines, static key => new Typeface(key));
}
