/*
 * Paints glazed tiles and plates as extension methods on the easel. Patchwork fills a grid by
 * calling Tile, which also works alone, and Plate rests on Shadow, which blooms and stones use
 * too. Tile and Plate both set a rosette on a ground and finish with Sheen and edge strokes, which
 * must come last to lie over the pattern like a glaze.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>Hand-painted tiles and plates.</summary>
internal static class Ceramics
{
    private const float Grout = 2;

    /// <summary>A wall of square tiles, no two alike, with a few four times the size of the rest.</summary>
    public static void Patchwork(this Easel easel, Glazes glazes, float size, float turn)
    {
        var dice = easel.Dice;
        // Half the easel's diagonal counted in tiles, plus a margin, so the grid covers the
        // corners at any turn.
        var reach = (int)(Easel.Centre.Length() / size) + 2;
        var taken = new HashSet<(int, int)>();
        easel.Box(Easel.Whole, glazes.Pale.Darker(0.45f));
        using var turned = easel.At(Easel.Centre, turn: turn);
        for (var row = -reach; row < reach; row++)
        {
            for (var column = -reach; column < reach; column++)
            {
                // Add returns false for a cell that an earlier double tile already covers.
                if (!taken.Add((column, row)))
                    continue;

                // Only the cell to the right needs checking. The two below are still free, because
                // a double tile reaches just one row down, and one from the left that covered them
                // would have covered this cell too.
                var span = !taken.Contains((column + 1, row)) && dice.Chance(0.2f) ? 2 : 1;
                taken.UnionWith(span == 2 ? [(column + 1, row), (column, row + 1), (column + 1, row + 1)] : []);
                var middle = new Vector2(column + span / 2f, row + span / 2f) * size;
                var seen = Vector2.Abs(Vector2.Transform(middle, Matrix3x2.CreateRotation(turn))) - Easel.Centre;
                // seen holds how far the middle lies beyond the easel's edge. A tile is skipped
                // when its half side, or about half its diagonal if turned, can't reach back: at
                // size 125 and span 2, turned, the limit is 177.5.
                if (MathF.Max(seen.X, seen.Y) < span * size * (turn == 0 ? 0.5f : 0.71f))
                    easel.Tile(middle, span * size / 2 - Grout, glazes.Few(dice, 3));
            }
        }
    }

    public static void Tile(this Easel easel, Vector2 centre, float half, Glazes glazes)
    {
        var dice = easel.Dice;
        Vector2[] square = [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
        var ground = dice.Pick([glazes.Pale, glazes.Pale, glazes.Dark, glazes[2].Lighter(0.15f)]);
        var leaf = new Petal(dice, half * 0.52f, half * 0.2f, glazes[1], glazes[0], glazes);
        using var placed = easel.At(centre);
        easel.Box(-half, -half, 2 * half, 2 * half, ground, corner: 3);
        easel.Stroke([.. square.Select(corner => corner * 0.9f)], glazes[0], half * 0.045f, closed: true);
        // Half a step of offset points the four petals at the corners. They end at 1.32 times
        // half, short of the corner at 1.41.
        easel.Around(4, half * 0.8f, _ => leaf.Paint(easel, ornamented: true), offset: 0.5f);
        easel.Rosette(Vector2.Zero, half * 0.88f, glazes, depth: 14 + half * 0.24f);
        easel.Box(-half, -half, 2 * half, 2 * half, Sheen(Vector2.Zero, half), corner: 3);
        easel.Stroke([square[3], square[0], square[1]], Pigment.White.Alpha(0.55f), 1.6f);
        easel.Stroke([square[1], square[2], square[3]], Pigment.Black.Alpha(0.4f), 1.6f);
    }

    public static void Plate(this Easel easel, Vector2 centre, float radius, Glazes glazes)
    {
        var ground = easel.Dice.Chance(0.7f) ? glazes.Pale : glazes.Dark;
        var slant = new Vector2(radius * 0.5f);
        easel.Shadow(centre, radius);
        easel.Disc(centre, radius, glazes[0]);
        easel.Disc(centre, radius * 0.95f, ground);
        easel.Rosette(centre, radius * 0.93f, glazes, depth: 14 + radius * 0.15f);
        easel.Ring(
            centre, radius * 0.62f, Ink.Linear(centre - slant, centre + slant, Pigment.Black.Alpha(0.18f), Pigment.Clear),
            radius * 0.05f);
        easel.Disc(centre, radius, Sheen(centre, radius));
        // As y runs downwards, angles from 3.4 to 4.5 lie between left and straight up, the side
        // the light comes from.
        easel.Stroke(Shapes.Arc(centre, radius * 0.975f, radius * 0.975f, 3.4f, 4.5f), Pigment.White.Alpha(0.75f), 2);
    }

    /// <summary>The soft shadow of something round that lies on a table, lit from the upper left.</summary>
    public static void Shadow(this Easel easel, Vector2 centre, float radius, float height = 9)
    {
        var (middle, reach) = (centre + new Vector2(0.6f, 1) * height, radius + height);
        // The soft edge is twice the height wide: radius 100 at height 9 fades between 91 and 109.
        var falloff = Enumerable.Range(0, 24).Select(stop => 0.6f * Blend.Smooth(reach, radius - height, reach * stop / 23));
        easel.Disc(middle, reach, Ink.Radial(middle, reach, [.. falloff.Select(Pigment.Black.Alpha)]));
    }

    private static Ink Sheen(Vector2 centre, float reach) => Ink.Linear(
        centre - new Vector2(reach * 0.8f), centre + new Vector2(reach * 0.8f),
        Pigment.White.Alpha(0.1f), Pigment.White.Alpha(0), Pigment.Clear, Pigment.Black.Alpha(0.14f));
}
