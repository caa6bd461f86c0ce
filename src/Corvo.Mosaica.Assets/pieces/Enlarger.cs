/*
 * Resamples part of a picture in two passes. Fill works out with Samples which four source pixels
 * feed each target column and row, has Print copy just that part of the picture, then blends
 * across into a rented buffer and down into the target. Values stay as floats between the passes,
 * so rounding happens only once, in Pack.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>
/// Enlarges a part of a picture with a Catmull-Rom filter, across and then down. Skia's own cubic filter takes sixteen samples
/// for every pixel, and stalled each step of a zoom for a quarter of a second.
/// </summary>
internal static class Enlarger
{
    private const int Taps = 4;

    /// <summary>Fills the target with the picture at that scale, beginning at a pixel of the enlarged picture.</summary>
    public static void Fill(SKBitmap target, SKImage picture, float scale, Vector2 start)
    {
        var columns = Samples(start.X, target.Width, scale);
        var rows = Samples(start.Y, target.Height, scale);
        var (left, top) = (columns[0].First, rows[0].First);
        // The copy may begin before the picture or end beyond it, as the outer taps need; the
        // clamped shader in Print fills those pixels with the edge colour.
        using var source = new SKBitmap(columns[^1].First + Taps - left, rows[^1].First + Taps - top);
        Print(source, picture, scale: 1, new Vector2(left, top));

        var (width, sourceWidth, sourceHeight) = (target.Width, source.Width, source.Height);
        // The indexing here and in the target needs four bytes per pixel and rows without padding.
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        // The rented array may be longer and hold old values, so only the part written below is
        // read.
        var widened = ArrayPool<Vector4>.Shared.Rent(width * sourceHeight);
        var line = new Vector4[sourceWidth];
        for (var y = 0; y < sourceHeight; y++)
        {
            for (var x = 0; x < sourceWidth; x++)
                line[x] = Unpack(from[(y * sourceWidth) + x]);
            for (var x = 0; x < width; x++)
                widened[(y * width) + x] = Blend(line, columns[x].First - left, 1, columns[x].Weights);
        }

        var to = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        for (var y = 0; y < rows.Length; y++)
        {
            // A stride of one row makes the same blend run down a column.
            for (var x = 0; x < width; x++)
                to[(y * width) + x] = Pack(Blend(widened, ((rows[y].First - top) * width) + x, width, rows[y].Weights));
        }

        ArrayPool<Vector4>.Shared.Return(widened);
    }

    /// <summary>The same with Skia's plain filter, which is right at full size and below.</summary>
    public static void Print(SKBitmap target, SKImage picture, float scale, Vector2 start)
    {
        // A target pixel shows the picture at (pixel + start) / scale: at scale 0.5 and start 10,
        // pixel 0 shows 20.
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, -start.X, -start.Y);
        using var print = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Smooth, placement);
        using var paint = new SKPaint { Shader = print };
        using var canvas = new SKCanvas(target);
        canvas.Clear();
        canvas.DrawPaint(paint);
    }

    private static (int First, Vector4 Weights)[] Samples(float start, int count, float scale)
    {
        var samples = new (int, Vector4)[count];
        for (var i = 0; i < count; i++)
        {
            var position = ((start + i + 0.5f) / scale) - 0.5f;
            var before = MathF.Floor(position);
            var (t, u) = (position - before, 1 - (position - before));
            // The weights add up to 1, so flat colour stays unchanged. Halfway between two pixels
            // they are -0.0625, 0.5625, 0.5625 and -0.0625.
            var weights = new Vector4(-t * u * u, 2 + (t * t * ((3 * t) - 5)), 2 + (u * u * ((3 * u) - 5)), -u * t * t) / 2;
            samples[i] = ((int)before - 1, weights);
        }

        return samples;
    }

    private static Vector4 Blend(Vector4[] values, int first, int stride, Vector4 weights) =>
        (values[first] * weights.X) + (values[first + stride] * weights.Y)
        + (values[first + (2 * stride)] * weights.Z) + (values[first + (3 * stride)] * weights.W);

    private static Vector4 Unpack(uint pixel)
    {
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4();
    }

    private static uint Pack(Vector4 color)
    {
        // Negative weights can push a channel outside 0 to 255, so it is clamped before narrowing,
        // which keeps only the low bits. Adding a half turns the later truncation into rounding.
        var rounded = Vector4.ClampNative(color + new Vector4(0.5f), Vector4.Zero, new Vector4(byte.MaxValue));
        var channels = Vector128.ConvertToInt32Native(rounded.AsVector128());
        var halves = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
