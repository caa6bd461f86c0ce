namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>A piece's mask as the distance to its outline, from which a sharp edge can be drawn at any size.</summary>
public static class OutlineField
{
    /// <summary>The distance, in pixels of the sheet, at which the mask becomes fully opaque or fully clear.</summary>
    public const float Range = 6;

    private const float OnTheOutline = byte.MaxValue / 2f;

    /// <summary>The distance in pixels of the sheet that a mask value stands for; it is positive inside the piece.</summary>
    public static float Distance(float value) => (value - OnTheOutline) * (Range / OnTheOutline);

    /// <summary>The mask of a closed outline given in pixels, row by row from the bottom.</summary>
    public static byte[] Of(Vector2[] outline, int width, int height)
    {
        var nearest = new float[width * height];
        Array.Fill(nearest, Range * Range);
        var crossed = new bool[nearest.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            MeasureAround(from, to, nearest, width, height);
            MarkCrossings(from, to, crossed, width);
        }

        var mask = new byte[nearest.Length];
        for (var row = 0; row < mask.Length; row += width)
        {
            var side = -1;
            for (var i = row; i < row + width; i++)
            {
                side = crossed[i] ? -side : side;
                mask[i] = (byte)(OnTheOutline + (side * MathF.Sqrt(nearest[i]) * (OnTheOutline / Range)) + 0.5f);
            }
        }

        return mask;
    }

    private static void MeasureAround(Vector2 from, Vector2 to, float[] nearest, int width, int height)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Range), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Range), new Vector2(width - 1, height - 1));
        var (alongX, alongY) = (to.X - from.X, to.Y - from.Y);
        var lengthSquared = (alongX * alongX) + (alongY * alongY);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                float dx = x + 0.5f - from.X, dy = y + 0.5f - from.Y;
                var t = Math.Clamp(((dx * alongX) + (dy * alongY)) / lengthSquared, 0, 1);
                dx -= t * alongX;
                dy -= t * alongY;
                ref var best = ref nearest[(y * width) + x];
                best = MathF.Min(best, (dx * dx) + (dy * dy));
            }
        }
    }

    private static void MarkCrossings(Vector2 from, Vector2 to, bool[] crossed, int width)
    {
        var end = FirstCentreFrom(MathF.Max(from.Y, to.Y));
        for (var y = FirstCentreFrom(MathF.Min(from.Y, to.Y)); y < end; y++)
        {
            var x = FirstCentreFrom(float.Lerp(from.X, to.X, (y + 0.5f - from.Y) / (to.Y - from.Y)));
            if (x < width)
                crossed[(y * width) + x] ^= true;
        }
    }

    private static int FirstCentreFrom(float position) => (int)MathF.Ceiling(position - 0.5f);
}
