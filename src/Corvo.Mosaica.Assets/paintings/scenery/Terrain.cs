/*
 * Renders a height field by sweeping slices from near to far. Paint runs Survey, which measures
 * and lights each slice and lets Cover paint only what rises above the skyline so far, then washes
 * the gathered colours onto the easel. The buffers for colour, depth and skyline are filled once
 * in that sweep. Afterwards Scatter and SpotAt read the depths to find where things can stand, so
 * they depend on a finished survey.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Paints a land in perspective, with sun, cast shadows and haze, one slice at a time from near to far.</summary>
internal sealed class Terrain
{
    private const int Columns = (int)Easel.Width, Rows = (int)Easel.Height, Slices = 260;

    private readonly ILand land;
    private readonly Viewpoint view;
    private readonly Daylight light;
    /// <summary>
    /// X, Y and Z add up colour weighted by the covered part of the pixel, and W adds up that
    /// cover, so dividing by W gives the mean.
    /// </summary>
    private readonly Vector4[] colours = new Vector4[Columns * Rows];
    /// <summary>
    /// The distance of the ground seen in each pixel; 0 means that no land was painted there.
    /// </summary>
    private readonly float[] depths = new float[Columns * Rows];
    /// <summary>
    /// The highest level painted so far in each column. Easel y grows downwards, so it only falls
    /// as the slices recede.
    /// </summary>
    private readonly float[] skyline = [.. Enumerable.Repeat(Easel.Height, Columns)];

    private Terrain(ILand land, Viewpoint view, Daylight light) => (this.land, this.view, this.light) = (land, view, light);

    public static Terrain Paint(Easel easel, Daylight light, ILand land, Viewpoint view)
    {
        var terrain = new Terrain(land, view, light);
        terrain.Survey();
        var box = new SKRect(0, MathF.Floor(terrain.skyline.Min()), Columns, MathF.Min(Rows, (int)view.EaselY(0, view.Near)));
        easel.Wash(box, 1, (x, y) => terrain.ColourAt((int)x, (int)y));
        return terrain;
    }

    /// <summary>Tries random points, more of them in the distance, and gives those on land or water from far to near.</summary>
    public IEnumerable<Spot> Scatter(Dice dice, int tries)
    {
        var spots = new List<Spot>(tries);
        var bottom = MathF.Min(Rows, view.EaselY(0, view.Near));
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var x = dice.Between(0, Columns - 1);
            // The power pulls the draw towards the skyline: 0.5 becomes about 0.41.
            if (SpotAt(new(x, Blend.Mix(skyline[(int)x], bottom, MathF.Pow(dice.Next(), 1.3f)))) is { } spot)
                spots.Add(spot);
        }
        // The points are drawn at once but sorted only when the caller enumerates. Far to near
        // lets closer things be painted over distant ones.
        return spots.OrderByDescending(spot => spot.Ground.Z);
    }

    public Spot? SpotAt(Vector2 place)
    {
        // Only the row is clamped, so place.X must lie within the easel's columns.
        var z = depths[Math.Clamp((int)place.Y, 0, Rows - 1) * Columns + (int)place.X];
        if (z == 0)
            return null;

        var x = Viewpoint.LandX(place.X, z);
        var height = land.HeightAt(x, z);
        var normal = Vector3.Normalize(new(height - land.HeightAt(x + 1, z), 1, height - land.HeightAt(x, z + 1)));
        return new Spot(place, Viewpoint.ScaleAt(z), view.HazeAt(z), new(x, z, height, 1 - normal.Y));
    }

    private Pigment ColourAt(int column, int row)
    {
        var sum = colours[row * Columns + column];
        return sum.W > 0 ? new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W) : light.Haze.Alpha(0);
    }

    private void Survey()
    {
        Sample[] nearer = new Sample[Columns], slice = new Sample[Columns];
        for (var index = 0; index <= Slices; index++)
        {
            // Slices are spaced by a constant ratio, finer near the eye. From 1000 to 2700 the
            // gaps grow from about 4 to 10 units.
            Measure(slice, view.Near * MathF.Pow(view.Far / view.Near, index / (float)Slices));
            Illuminate(slice, index == 0 ? slice : nearer);
            for (var column = 0; column < Columns; column++)
            {
                if (index == 0)
                    skyline[column] = MathF.Min(Rows, view.EaselY(0, view.Near));
                // The first slice has no predecessor, so it is joined to itself at the starting
                // skyline, which fills the strip below it with its own ground.
                Cover(column, index == 0 ? slice[column] with { Y = skyline[column] } : nearer[column], slice[column]);
            }
            (nearer, slice) = (slice, nearer);
        }
    }

    private void Measure(Sample[] slice, float z)
    {
        for (var column = 0; column < Columns; column++)
        {
            var x = Viewpoint.LandX(column + 0.5f, z);
            var height = land.HeightAt(x, z);
            // The height stays negative under water, because Lit recognises water by it, while
            // EaselY treats it as level 0.
            slice[column] = new Sample(new(x, z, height, 0), view.EaselY(height, z), 0);
        }
    }

    // The sun shines along the slice, so one sweep from its side finds every cast shadow.
    private void Illuminate(Sample[] slice, Sample[] nearer)
    {
        var towardsSun = Vector3.Normalize(new(light.Side, 0.8f, -0.35f));
        var spacing = slice[1].Ground.X - slice[0].Ground.X;
        var shadowTop = 0f;
        for (var step = 0; step < Columns; step++)
        {
            var column = light.Side < 0 ? step : Columns - 1 - step;
            var here = slice[column].Surface;
            var across = slice[Math.Min(column + 1, Columns - 1)].Surface - slice[Math.Max(column - 1, 0)].Surface;
            // The order of the operands makes the normal point up. The small step in z keeps the
            // product from vanishing on the first slice, which is compared with itself.
            var normal = Vector3.Normalize(Vector3.Cross(here - nearer[column].Surface + Vector3.UnitZ * 0.001f, across));
            // The shadow's upper edge sinks with every column away from the sun until higher
            // ground lifts it again.
            shadowTop = MathF.Max(shadowTop - spacing * light.SunHeight, here.Y);
            var unshadowed = 1 - 0.85f * Blend.Smooth(0, spacing * 7, shadowTop - here.Y);
            var sun = Blend.Clamp(Vector3.Dot(normal, towardsSun) * 1.2f) * unshadowed + normal.Y * 0.08f;
            // Writing in place does not disturb the next column, since Surface reads neither
            // steepness nor sun.
            slice[column] = new Sample(slice[column].Ground with { Steepness = 1 - normal.Y }, slice[column].Y, sun);
        }
    }

    private void Cover(int column, in Sample from, in Sample to)
    {
        float top = MathF.Max(to.Y, 0), bottom = skyline[column];
        if (top >= bottom)
            return;

        // From 398.6 to 400.3, three rows receive 0.4, 1 and 0.3 of a pixel.
        for (var row = (int)top; row < bottom; row++)
        {
            float start = MathF.Max(row, top), end = MathF.Min(row + 1, bottom);
            ref var pixel = ref colours[row * Columns + column];
            // Ground that carries on from the slice before is not coloured a second time within one pixel.
            if (pixel.W > 0.3f && from.Y <= bottom)
            {
                // Scaling all four parts raises the cover but keeps the mean colour: 0.5 plus 0.25
                // multiplies by 1.5.
                pixel *= 1 + (end - start) / pixel.W;
                continue;
            }

            var share = Blend.Share(from.Y + 0.001f, to.Y, (start + end) / 2);
            var ground = from.Ground.Towards(to.Ground, share);
            var colour = Lit(ground, Blend.Mix(from.Sun, to.Sun, share));
            pixel += new Vector4(colour.R, colour.G, colour.B, 1) * (end - start);
            depths[row * Columns + column] = ground.Z;
        }
        skyline[column] = top;
    }

    private Pigment Lit(Ground ground, float sun)
    {
        var haze = view.HazeAt(ground.Z);
        var colour = light.On(land.ColourOf(ground), sun);
        if (ground.Height < 0)
            colour = colour.Mix(Pigment.Along(light.Sky, 0.45f + haze * 1.5f), 0.15f + haze * 0.6f);
        // Haze goes on last so that it veils the sky's reflection in water as well.
        return colour.Mix(light.Haze, haze);
    }

    /// <summary>A point of a slice, with its level on the easel and its share of the sun.</summary>
    private readonly record struct Sample(Ground Ground, float Y, float Sun)
    {
        public Vector3 Surface => new(Ground.X, float.MaxNative(Ground.Height, 0), Ground.Z);
    }
}
