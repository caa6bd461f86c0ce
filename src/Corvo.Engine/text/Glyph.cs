namespace Corvo.Engine;

/// <summary>A visible glyph or inline sprite in its place within a label.</summary>
public record struct Glyph
{
    /// <summary>The middle of the glyph's stretch of the baseline, in the label's own space.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The turn about <see cref="Position"/>, in degrees counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float Width { get; internal init; }

    /// <summary>The text size that the glyph is drawn in, after any shrinking.</summary>
    public float Size { get; internal init; }

    /// <summary>The first of the characters that the glyph stands for.</summary>
    public char Character { get; internal init; }

    public int Line { get; internal init; }

    internal GlyphInk Ink { get; init; }

    internal ushort Id { get; init; }

    /// <summary>From <see cref="Position"/> to the origin of the outline, before the turn.</summary>
    internal Vector2 Offset { get; init; }
}
