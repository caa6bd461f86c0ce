/*
 * Copies a pixmap's pixels into an array once, so that later lookups in easel units no longer need
 * the pixmap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>The colours of a painted area, looked up in easel units.</summary>
public sealed class Tracing
{
    private readonly uint[] pixels;
    private readonly int columns, rows;
    private readonly Vector2 origin, scale;

    internal Tracing(SKPixmap source, SKRect area)
    {
        (columns, rows) = (source.Width, source.Height);
        (origin, scale) = (area.Location, new(columns / area.Width, rows / area.Height));
        using var copy = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        source.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
        pixels = MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan()).ToArray();
    }

    /// <summary>Beyond the area, the colour at its nearest edge.</summary>
    public Pigment At(float x, float y)
    {
        // Half a pixel comes off because a pixel's colour belongs to its centre; the clamp keeps
        // both indices inside the array.
        var place =
            Vector2.Clamp((new Vector2(x, y) - origin) * scale - new Vector2(0.5f), Vector2.Zero, new(columns - 1, rows - 1));
        // The row is rounded to the nearest, so only neighbouring columns are mixed.
        int column = (int)place.X, row = (int)(place.Y + 0.5f) * columns;
        var mixed =
            Vector4.Lerp(Unpack(pixels[row + column]), Unpack(pixels[row + Math.Min(column + 1, columns - 1)]), place.X - column);
        // Dividing by alpha undoes the premultiplying, so (128, 0, 0, 128) gives full red; the
        // floor of 1 avoids dividing by zero where nothing was painted.
        var straight = mixed / MathF.Max(mixed.W, 1);
        return new(straight.X, straight.Y, straight.Z, mixed.W / byte.MaxValue);
    }

    private static Vector4 Unpack(uint pixel) => new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24));
}
