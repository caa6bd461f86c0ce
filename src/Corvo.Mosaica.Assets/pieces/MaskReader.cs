using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>Reads from a piece's mask how far a point lies inside the piece. All is in mask pixels, from the top left.</summary>
internal readonly ref struct MaskReader
{
    private readonly ReadOnlySpan<byte> pixels;
    private readonly int stride;
    private readonly int width;
    private readonly int height;

    public MaskReader(SKImage mask)
    {
        using var map = mask.PeekPixels();
        pixels = map.GetPixelSpan();
        (stride, width, height) = (map.RowBytes, map.Width, map.Height);
    }

    public float DepthAt(float x, float y)
    {
        float u = Math.Clamp(x - 0.5f, 0, width - 1), v = Math.Clamp(y - 0.5f, 0, height - 1);
        int column = Math.Min((int)u, width - 2), row = Math.Min((int)v, height - 2);
        var at = (row * stride) + column;
        var upper = pixels[at] + ((pixels[at + 1] - pixels[at]) * (u - column));
        var lower = pixels[at + stride] + ((pixels[at + stride + 1] - pixels[at + stride]) * (u - column));
        var depth = OutlineField.Distance(upper + ((lower - upper) * (v - row)));

        // A straight side is the mask's own edge, beyond which it has nothing to say.
        return float.MinNative(depth, float.MinNative(float.MinNative(x, width - x), float.MinNative(y, height - y)));
    }
}
