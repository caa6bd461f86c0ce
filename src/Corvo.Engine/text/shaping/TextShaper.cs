/*
 * Walks the plain text by UTF-16 index and turns it into one list of glyphs. For each position,
 * Shape hands over to AddSprite or AddRun, and either returns the index where the next step
 * starts. AddRun picks a face from its first character, lets EndOfRun stretch the run, has
 * HarfBuzz shape it and passes the result to AddGlyphs, which scales it to the text size. The list
 * is a field that Shape does not empty, so an instance serves for one call.
 */
using System.Globalization;
using System.Text;

namespace Corvo.Engine;

/// <summary>Turns a rich text into glyphs, one run of a single style and face at a time.</summary>
internal sealed class TextShaper(Markup text, Font font, float fontSize, IReadOnlyDictionary<string, Sprite>? sprites)
{
    /// <summary>The height of an inline sprite as a multiple of the text size.</summary>
    public const float SpriteHeight = 1.1f;

    private readonly string language = Font.Language;
    /// <summary>
    /// Indexed by UTF-16 position in the plain text, as are the styles and the clusters.
    /// </summary>
    private readonly BreakKind[] breaks = BreakRules.Find(text.Plain);
    private readonly List<ShapedGlyph> glyphs = new(text.Plain.Length);

    public ShapedGlyph[] Shape()
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        for (var start = 0; start < text.Plain.Length;)
            start = text.Styles[start].SpriteName is { } name ? AddSprite(start, name) : AddRun(start, buffer);

        return [.. glyphs];
    }

    private static bool LeansOnPrevious(Rune character) =>
        Font.IsInvisible(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    private int AddSprite(int index, string name)
    {
        // An unknown name adds no glyph, but the index still moves past the mark.
        if (sprites?.GetValueOrDefault(name) is { } sprite)
        {
            var ink = new GlyphInk(null, sprite, text.Styles[index].Size ?? fontSize, font.Weight, false, null);
            // At size 20, a sprite of 64 by 32 is 20 * 1.1 * 2 = 44 wide; one without a height
            // counts as square.
            var width = ink.Size * SpriteHeight * (sprite.Size.Y > 0 ? sprite.Size.X / sprite.Size.Y : 1);
            glyphs.Add(new ShapedGlyph(ink, 0, width, Vector2.Zero, Markup.SpriteMark, breaks[index]));
        }

        return index + 1;
    }

    private int AddRun(int start, HarfBuzzSharp.Buffer buffer)
    {
        var style = text.Styles[start];
        var runFont = style.Bold ? font.Bolder : font;
        var face = runFont.FaceFor(CharacterAt(start), language);
        var end = EndOfRun(start, runFont, face);

        buffer.ClearContents();
        // Passing the whole text with a range keeps clusters as indices into that text, which
        // AddGlyphs relies on.
        buffer.AddUtf16(text.Plain, start, end - start);
        buffer.Language = new HarfBuzzSharp.Language(language);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        AddGlyphs(buffer, face, new GlyphInk(face, null, style.Size ?? fontSize, runFont.Weight, style.Italic, style.Color));
        return end;
    }

    private int EndOfRun(int start, Font runFont, Typeface face)
    {
        var end = start;
        while (end < text.Plain.Length && text.Styles[end] == text.Styles[start])
        {
            var character = CharacterAt(end);
            // A mark stays with its base when the run's face has it, even if the font prefers
            // another face, since shaping cannot join them across runs.
            if (runFont.FaceFor(character, language) != face && !(LeansOnPrevious(character) && face.Has(character)))
                break;

            end += character.Utf16SequenceLength;
        }

        return end;
    }

    private void AddGlyphs(HarfBuzzSharp.Buffer shaped, Typeface face, GlyphInk ink)
    {
        var infos = shaped.GetGlyphInfoSpan();
        var positions = shaped.GetGlyphPositionSpan();
        var scale = ink.Size / face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // Where a cluster yields several glyphs, the later ones get Never, so that no line
            // breaks inside it.
            var startsCluster = i == 0 || infos[i - 1].Cluster != index;
            glyphs.Add(new ShapedGlyph(
                ink,
                (ushort)infos[i].Codepoint,
                positions[i].XAdvance * scale,
                new Vector2(positions[i].XOffset, positions[i].YOffset) * scale,
                text.Plain[index],
                startsCluster ? breaks[index] : BreakKind.Never));
        }
    }

    /// <summary>
    /// Half of a surrogate pair becomes the replacement character, one unit long, so EndOfRun still
    /// advances.
    /// </summary>
    private Rune CharacterAt(int index) =>
        Rune.TryGetRuneAt(text.Plain, index, out var character) ? character : Rune.ReplacementChar;
}
