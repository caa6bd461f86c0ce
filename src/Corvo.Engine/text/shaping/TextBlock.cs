namespace Corvo.Engine;

/// <summary>A shaped text that can be broken into lines for any width, measured, fitted and placed.</summary>
internal sealed class TextBlock(ShapedGlyph[] glyphs)
{
    /// <summary>How far the middle of a capital letter lies above the baseline, as a share of the text size.</summary>
    public const float OpticalMiddle = 0.357f;

    public const float LineHeight = 1.3f;

    // The air above the first line and below the last may be given up before the text has to shrink.
    private const float SpareLeading = 0.1f;

    // A rectangle made from the measured size must still hold the text after rounding.
    private const float Tolerance = 0.01f;
    private const int FittingSteps = 10;
    private const int AlignmentsPerRow = 3;

    private readonly List<Line> lines = [];

    public Vector2 Measure(float wrapWidth)
    {
        BreakLines(wrapWidth);
        return Extent();
    }

    /// <summary>The largest scale up to 1 at which the text fits. Words are split only below the comfortable scale.</summary>
    public float ScaleToFit(Vector2 room, bool wrap, float comfortableScale)
    {
        if (Fits(room, wrap, splitWords: false))
            return 1;

        var splitWords = !Fits(room / comfortableScale, wrap, splitWords: false);
        var (low, high) = splitWords ? (0f, comfortableScale) : (comfortableScale, 1f);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(room / middle, wrap, splitWords) ? (middle, high) : (low, middle);
        }

        return low > 0 ? low : high;
    }

    /// <summary>Adds the visible glyphs to the list and returns the rectangle that their lines take up.</summary>
    public Rect Place(Rect box, float wrapWidth, float scale, TextAlignment alignment, List<Glyph> placed)
    {
        var size = Measure(wrapWidth / scale) * scale;
        var (row, column) = Math.DivRem((int)alignment, AlignmentsPerRow);
        var anchor = new Vector2(column / 2f, 1 - (row / 2f));
        var bounds = new Rect(box.Min + ((box.Size - size) * anchor), size);

        var top = bounds.Max.Y;
        for (var number = 0; number < lines.Count; number++)
        {
            var line = lines[number];
            var left = bounds.X + ((size.X - (line.Width * scale)) * anchor.X);
            var baseline = top - (line.TextSize * scale * ((LineHeight / 2) + OpticalMiddle));
            PlaceLine(number, new Vector2(left, baseline), scale, placed);
            top -= line.TextSize * scale * LineHeight;
        }

        return bounds;
    }

    private void PlaceLine(int number, Vector2 pen, float scale, List<Glyph> placed)
    {
        var middle = pen;
        foreach (var glyph in glyphs.AsSpan(lines[number].Glyphs))
        {
            // A mark has no width, and shares its letter's position so that the two stay together when bent.
            var advance = new Vector2(glyph.Advance * scale, 0);
            middle = glyph.Advance == 0 ? middle : pen + (advance / 2);
            if (!glyph.IsBlank)
            {
                placed.Add(new Glyph
                {
                    Position = middle,
                    Offset = pen + (glyph.Offset * scale) - middle,
                    Width = advance.X,
                    Size = glyph.Ink.Size * scale,
                    Character = glyph.Character,
                    Line = number,
                    Ink = glyph.Ink,
                    Id = glyph.Id,
                });
            }

            pen += advance;
        }
    }

    private bool Fits(Vector2 room, bool wrap, bool splitWords)
    {
        var size = Measure(wrap ? room.X : float.PositiveInfinity);
        return lines.Count == 0
            || (size.X <= room.X + Tolerance
                && size.Y - (lines[0].TextSize * SpareLeading) <= room.Y
                && (splitWords || !lines.Exists(static line => line.SplitsWord)));
    }

    private Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + (line.TextSize * LineHeight));

        return extent;
    }

    private void BreakLines(float width)
    {
        lines.Clear();
        for (var start = 0; start < glyphs.Length;)
        {
            var (end, kind) = EndOfLine(start, width + Tolerance);
            lines.Add(MeasureLine(start..end, kind == BreakKind.InsideWord));
            start = end;
        }
    }

    private (int End, BreakKind Kind) EndOfLine(int start, float width)
    {
        var best = (End: start, Kind: BreakKind.Never);
        var pen = 0f;
        for (var index = start; index < glyphs.Length; index++)
        {
            var glyph = glyphs[index];
            if (index > start && glyph.BreakBefore != BreakKind.Never && glyph.BreakBefore >= best.Kind)
                best = (index, glyph.BreakBefore);

            if (glyph.EndsParagraph)
                return (index + 1, BreakKind.Word);

            pen += glyph.Advance;
            if (pen > width && !glyph.IsBlank && best.End > start)
                return best;
        }

        return (glyphs.Length, BreakKind.Word);
    }

    private Line MeasureLine(Range range, bool splitsWord)
    {
        float pen = 0, width = 0, textSize = 0;
        foreach (var glyph in glyphs.AsSpan(range))
        {
            pen += glyph.Advance;
            width = glyph.IsBlank ? width : pen;
            textSize = glyph.EndsParagraph && textSize > 0 ? textSize : Math.Max(textSize, glyph.Ink.Size);
        }

        return new Line(range, width, textSize, splitsWord);
    }

    private readonly record struct Line(Range Glyphs, float Width, float TextSize, bool SplitsWord);
}
