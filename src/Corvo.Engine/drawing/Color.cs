using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A colour with eight bits to each channel; the alpha is not multiplied in.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The alpha as a fraction from 0 to 1.</summary>
    public float Opacity => A / (float)byte.MaxValue;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    public static Color operator *(Color color, Color tint) =>
        new(Scale(color.R, tint.R), Scale(color.G, tint.G), Scale(color.B, tint.B), Scale(color.A, tint.A));

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    public Color WithOpacity(float opacity) => this with { A = Mix(0, byte.MaxValue, opacity) };

    private static byte Mix(byte from, byte to, float t) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(t, 0, 1)));

    private static byte Scale(byte value, byte factor) => (byte)(value * factor / byte.MaxValue);
}
