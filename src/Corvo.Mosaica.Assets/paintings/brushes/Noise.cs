namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>A smooth random field over the plane, with features about one unit across.</summary>
public readonly struct Noise(uint seed)
{
    /// <summary>From about -1 to 1.</summary>
    public float At(float x, float y = 0.37f)
    {
        float left = MathF.Floor(x), top = MathF.Floor(y);
        int column = (int)left, row = (int)top;
        float u = x - left, v = y - top;
        float across = u * u * (3 - 2 * u), down = v * v * (3 - 2 * v);
        float a = Slope(column, row, u, v), b = Slope(column + 1, row, u - 1, v);
        float c = Slope(column, row + 1, u, v - 1), d = Slope(column + 1, row + 1, u - 1, v - 1);
        float upper = a + (b - a) * across, lower = c + (d - c) * across;
        return (upper + (lower - upper) * down) * 1.7f;
    }

    /// <summary>Ever finer layers added up: from about -1 to 1, mostly within half of that.</summary>
    public float Fractal(float x, float y = 0.37f, int layers = 4, float roughness = 0.5f)
    {
        float sum = 0, weight = 0.7f;
        for (var layer = 0; layer < layers; layer++, weight *= roughness)
        {
            sum += At(x, y) * weight;
            (x, y) = Finer(x, y);
        }
        return sum;
    }

    /// <summary>Sharp crests, as of mountains or the net of light under water: from about 0 to 1.</summary>
    public float Ridged(float x, float y = 0.37f, int layers = 4, float roughness = 0.5f)
    {
        float sum = 0, weight = 1 - roughness;
        for (var layer = 0; layer < layers; layer++, weight *= roughness)
        {
            var crest = 1 - MathF.Abs(At(x, y));
            sum += crest * crest * weight;
            (x, y) = Finer(x, y);
        }
        return sum;
    }

    /// <summary>An unrelated value from 0 to 1 for each cell of a grid.</summary>
    public float Cell(int column, int row) => (Hash(column, row) >> 8) / (float)(1 << 24);

    // Each layer is turned as well as shrunk, which hides the grid.
    private static (float X, float Y) Finer(float x, float y) => (1.6f * x + 1.2f * y + 17.3f, 1.6f * y - 1.2f * x + 5.9f);

    private float Slope(int column, int row, float x, float y)
    {
        var hash = Hash(column, row);
        return ((short)hash * x + (short)(hash >> 16) * y) * (1f / short.MaxValue);
    }

    private uint Hash(int column, int row)
    {
        var hash = seed + (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        return hash ^ (hash >> 16);
    }
}
