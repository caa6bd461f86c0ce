using SkiaSharp;

namespace Corvo.Mosaica.Assets.Tests.Paintings;

/// <summary>A picture averaged down until its grain is gone and only what the eye can match pieces by is left.</summary>
internal sealed class Thumbnail
{
    public const int Columns = 21, Rows = 14;

    private const int CellSize = 10, Width = Columns * CellSize, Height = Rows * CellSize;
    private const float VisibleContrast = 3;

    private readonly Vector3[] pixels = new Vector3[Width * Height];

    public Thumbnail(SKImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        var (source, width, height) = (bitmap.Pixels, bitmap.Width, bitmap.Height);
        var counts = new int[pixels.Length];
        for (var index = 0; index < source.Length; index++)
        {
            var (y, x) = Math.DivRem(index, width);
            var target = (int)((y + 0.5f) * Height / height) * Width + (int)((x + 0.5f) * Width / width);
            pixels[target] += new Vector3(source[index].Red, source[index].Green, source[index].Blue);
            counts[target]++;
        }

        for (var index = 0; index < pixels.Length; index++)
            pixels[index] /= counts[index];
    }

    public float DetailedShare =>
        Enumerable.Range(0, Columns * Rows).Average(cell => HasDetail(cell % Columns, cell / Columns) ? 1f : 0);

    /// <summary>The mean difference of a colour channel, from 0 to 255.</summary>
    public float DistanceTo(Thumbnail other) => pixels.Zip(other.pixels, (a, b) => Vector3.Sum(Vector3.Abs(a - b)) / 3).Average();

    /// <summary>A plain gradient is no detail, so this measures what is left once the cell's own slope is taken away.</summary>
    public bool HasDetail(int column, int row)
    {
        const float Middle = (CellSize - 1) / 2f, Count = CellSize * CellSize, Spread = (Count - 1) / 12;
        Vector3 mean = default, square = default, across = default, down = default;
        for (var index = 0; index < Count; index++)
        {
            var (y, x) = Math.DivRem(index, CellSize);
            var pixel = pixels[(row * CellSize + y) * Width + column * CellSize + x];
            mean += pixel / Count;
            square += pixel * pixel / Count;
            across += pixel * (x - Middle) / Count;
            down += pixel * (y - Middle) / Count;
        }

        var rest = square - mean * mean - (across * across + down * down) / Spread;
        return MathF.Max(rest.X, MathF.Max(rest.Y, rest.Z)) >= VisibleContrast * VisibleContrast;
    }
}
