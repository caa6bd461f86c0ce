/*
 * Paints a cloud by building a height map of it and then lighting that map point by point. Cumulus
 * sizes the grid, Heap places the mounds, and Billow covers each mound with ever smaller domes.
 * The relief must be complete before the wash starts, since each point compares its own height,
 * read through HeightAt, with heights towards the light. Grid places and heights are both measured
 * in cells of Step picture units.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Fair-weather clouds, modelled as domes upon domes and then lit.</summary>
internal static class HeapedClouds
{
    private const float Step = 1.5f;

    public static void Cumulus(this Easel easel, Daylight light, Vector2 foot, float width)
    {
        var box = new SKRect(foot.X - width * 0.62f, foot.Y - width * 0.55f, foot.X + width * 0.62f, foot.Y + width * 0.08f);
        var relief = new float[(int)(box.Height / Step) + 1, (int)(box.Width / Step) + 1];
        Heap(relief, easel.Dice.Fork(), (foot - (Vector2)box.Location) / Step, width / Step);
        var fray = easel.Dice.Noise();
        easel.Wash(box, Step, (x, y) =>
        {
            var wisp = fray.Fractal(x / 13, y / 11, layers: 2);
            var place = new Vector2(x - box.Left + wisp * 3, y - box.Top + wisp * 3) / Step;
            float Rise(float across, float down) => HeightAt(relief, place + new Vector2(across, down));
            var thickness = Rise(0, 0);
            if (thickness <= 0)
                return light.CloudLit.Alpha(0);

            // A surface that falls away towards the light gives a positive difference and
            // brightens; one that rises darkens. The near probe picks out single billows and the
            // far one whole mounds. The clamps bound both: near stops counting at 4 cells, as 4 *
            // 0.035 = 0.14.
            var near = thickness - Rise(light.Side * 1.5f, -2);
            var far = thickness - Rise(light.Side * 7, -9);
            var altitude = (foot.Y - y) / (width * 0.36f);
            var sun = 0.2f + altitude * 0.42f + Math.Clamp(near * 0.035f, -0.14f, 0.14f) + Math.Clamp(far * 0.016f, -0.25f, 0.3f);
            var opacity = Blend.Smooth(0, 9, thickness) * Blend.Smooth(-0.14f, 0.2f, altitude + wisp * 0.06f);
            return light.CloudShade.Mix(light.CloudLit, Blend.Smooth(-0.3f, 0.95f, sun)).Alpha(opacity);
        });
    }

    private static void Heap(float[,] relief, Dice dice, Vector2 foot, float width)
    {
        for (var mound = 0; mound < 16; mound++)
        {
            var across = dice.Spread(1);
            var fullness = 1 - MathF.Abs(across);
            // Mounds shrink from at most 0.125 of the width in the middle to 0.04 at the ends,
            // where they also sit on the baseline.
            var radius = width * (0.04f + 0.085f * fullness * dice.Between(0.6f, 1));
            var centre = foot + new Vector2(across * width * 0.5f, -dice.Next() * fullness * width * 0.3f);
            Billow(relief, dice, new(centre, radius * 0.2f), radius, generations: 2);
        }
    }

    private static void Billow(float[,] relief, Dice dice, Vector3 centre, float radius, int generations)
    {
        int top = Math.Max(0, (int)(centre.Y - radius)), bottom = Math.Min(relief.GetLength(0) - 1, (int)(centre.Y + radius) + 1);
        int left = Math.Max(0, (int)(centre.X - radius)), right = Math.Min(relief.GetLength(1) - 1, (int)(centre.X + radius) + 1);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var inside = radius * radius - Vector2.DistanceSquared(new(x, y), new(centre.X, centre.Y));
                // Keeping the higher surface merges overlapping domes, whatever order they come
                // in.
                if (inside > 0)
                    relief[y, x] = MathF.Max(relief[y, x], centre.Z + MathF.Sqrt(inside));
            }
        }

        // Two generations make 1 + 7 + 49 = 57 domes to a mound.
        for (var child = 0; child < 7 && generations > 0; child++)
        {
            var aside = Shapes.Polar(dice.Angle(), MathF.Sqrt(dice.Between(0.3f, 1)));
            // This completes a unit vector pointing out of the dome towards the eye; the clamp
            // keeps rounding from putting a negative under the root.
            var outwards = new Vector3(aside, MathF.Sqrt(Blend.Clamp(1 - aside.LengthSquared())));
            Billow(relief, dice, centre + outwards * radius * 0.82f, radius * dice.Between(0.3f, 0.48f), generations - 1);
        }
    }

    private static float HeightAt(float[,] relief, Vector2 place)
    {
        int x = (int)place.X, y = (int)place.Y;
        // Interpolation reads the next row and column, so the last ones count as outside, where
        // zero means open sky. The test uses the place itself because the cast turns -0.5 into 0.
        if (place.X < 0 || place.Y < 0 || x >= relief.GetLength(1) - 1 || y >= relief.GetLength(0) - 1)
            return 0;

        var upper = Blend.Mix(relief[y, x], relief[y, x + 1], place.X - x);
        return Blend.Mix(upper, Blend.Mix(relief[y + 1, x], relief[y + 1, x + 1], place.X - x), place.Y - y);
    }
}
