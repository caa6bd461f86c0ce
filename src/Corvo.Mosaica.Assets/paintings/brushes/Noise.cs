using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>A smooth random field over the plane, with features about one unit across.</summary>
public readonly struct Noise(uint seed)
{
    /// <summary>From about -1 to 1.</summary>
    public float At(float x, float y = 0.37f)
    {
        float left = MathF.Floor(x), top = MathF.Floor(y);
        float u = x - left, v = y - top;
        float across = u * u * (3 - 2 * u), down = v * v * (3 - 2 * v);

        // The four corners of the cell are worked out side by side, because painters ask millions of times.
        var columns = Vector128.Create(left) + Vector128.Create(0f, 1, 0, 1);
        var rows = Vector128.Create(top) + Vector128.Create(0f, 0, 1, 1);
        var hashes = Hash(Vector128.ConvertToInt32Native(columns), Vector128.ConvertToInt32Native(rows));
        var slopes = (Vector128.ConvertToSingle(hashes << 16 >> 16) * (Vector128.Create(x) - columns)
            + Vector128.ConvertToSingle(hashes >> 16) * (Vector128.Create(y) - rows)) * (1f / short.MaxValue);
        float upper = Blend.Mix(slopes[0], slopes[1], across), lower = Blend.Mix(slopes[2], slopes[3], across);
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
    public float Cell(int column, int row) => (Hash(Vector128.Create(column), Vector128.Create(row))[0] >>> 8) / (float)(1 << 24);

    /// <summary>Crazy paving: how far a point is from a joint, and a value from 0 to 1 for the slab it is on.</summary>
    public (float FromJoint, float Slab) Paving(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float nearest = float.MaxValue, second = float.MaxValue, slab = 0;
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            int across = column + neighbour % 3 - 1, down = row + neighbour / 3 - 1;
            var value = Cell(across, down);
            var distance = new Vector2(across + 0.1f + value * 0.8f - x, down + 0.1f + value * 97 % 1 * 0.8f - y).LengthSquared();
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
                (nearest, slab) = (distance, value);
        }
        return (MathF.Sqrt(second) - MathF.Sqrt(nearest), slab);
    }

    // Each layer is turned as well as shrunk, which hides the grid.
    private static (float X, float Y) Finer(float x, float y) => (1.6f * x + 1.2f * y + 17.3f, 1.6f * y - 1.2f * x + 5.9f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector128<int> Hash(Vector128<int> columns, Vector128<int> rows)
    {
        var hash = Vector128.Create(seed) + columns.AsUInt32() * 0x9E3779B1 + rows.AsUInt32() * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        return (hash ^ (hash >> 16)).AsInt32();
    }
}
