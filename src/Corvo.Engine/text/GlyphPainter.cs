using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Placed glyphs packed for Skia, so that drawing them again costs a call for each run and no memory.</summary>
internal sealed class GlyphPainter
{
    private const float ItalicSlant = -0.2f;
    private const int LightestBold = 600;

    // Stacked Thai marks, the tallest ink there is, stay within this many text sizes of the baseline.
    private const float InkReach = 1.3f;

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<Glyph> sprites = [];

    /// <summary>A rectangle that holds all the ink, however the glyphs are turned.</summary>
    public Rect Extent { get; private set; }

    public void Load(ReadOnlySpan<Glyph> glyphs)
    {
        Clear();
        foreach (var glyph in glyphs)
            Extent = Extent.Union(new Rect(glyph.Position, Vector2.Zero).Inflate(Math.Max(glyph.Width, glyph.Size * InkReach)));

        while (!glyphs.IsEmpty)
        {
            var length = 1;
            while (length < glyphs.Length && glyphs[length].Ink == glyphs[0].Ink)
                length++;

            if (glyphs[0].Ink.Face is { } face)
                AddRun(face, glyphs[..length]);
            else
                sprites.AddRange(glyphs[..length]);

            glyphs = glyphs[length..];
        }
    }

    public void Clear()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        sprites.Clear();
        Extent = default;
    }

    /// <summary>Coloured runs and sprites keep their own colours, and only fade with the rest.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        var fade = Color.White with { A = tint.A };
        foreach (var (blob, color) in runs)
            canvas.DrawText(blob, 0, 0, Paints.Fill(color * fade ?? tint));

        foreach (var glyph in sprites)
            DrawSprite(canvas, glyph, fade);
    }

    private static void DrawSprite(SKCanvas canvas, in Glyph glyph, Color tint)
    {
        var height = glyph.Size * TextShaper.SpriteHeight;
        var top = -(glyph.Size * TextBlock.OpticalMiddle) - (height / 2);
        var saved = canvas.Save();
        canvas.Translate(glyph.Position.X, -glyph.Position.Y);
        canvas.RotateDegrees(-glyph.Rotation);
        glyph.Ink.Sprite!.Draw(canvas, SKRect.Create(-glyph.Width / 2, top, glyph.Width, height), tint);
        canvas.RestoreToCount(saved);
    }

    // Without hinting the shaped advances stay true at every scale of the window.
    private static SKFont FontOf(Typeface face, in Glyph glyph) => new(face.Outlines, glyph.Size)
    {
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        SkewX = glyph.Ink.Italic ? ItalicSlant : 0,
        Embolden = glyph.Ink.Weight >= LightestBold && !face.Outlines.IsBold,
    };

    private void AddRun(Typeface face, ReadOnlySpan<Glyph> glyphs)
    {
        var ids = new ushort[glyphs.Length];
        var places = new SKRotationScaleMatrix[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (position, offset) = (glyphs[i].Position, glyphs[i].Offset);
            var turn = float.DegreesToRadians(glyphs[i].Rotation);
            ids[i] = glyphs[i].Id;
            places[i] = SKRotationScaleMatrix.Create(1, -turn, position.X, -position.Y, -offset.X, offset.Y);
        }

        using var font = FontOf(face, glyphs[0]);
        using var builder = new SKTextBlobBuilder();

        // Skia draws turned glyphs one at a time, so straight text takes the faster form.
        if (Array.TrueForAll(places, static place => place is { SSin: 0, SCos: 1 }))
            builder.AddPositionedRun(ids, font, Array.ConvertAll(places, static place => new SKPoint(place.TX, place.TY)));
        else
            builder.AddRotationScaleRun(ids, font, places);

        runs.Add((builder.Build()!, glyphs[0].Ink.Color));
    }
}
