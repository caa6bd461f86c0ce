using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Turns the engine's geometry, whose y grows upwards, into Skia's, whose y grows downwards.</summary>
internal static class SkiaSpace
{
    public static SKRect Flipped(this Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);

    public static SKMatrix Flipped(this in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);
}
