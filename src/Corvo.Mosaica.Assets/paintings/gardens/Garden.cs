using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A garden scene, built up from the back to the front. A negative size mirrors a figure.</summary>
internal sealed partial class Garden(Easel easel, Daylight light, float horizon) : IDisposable
{
    private readonly Florist florist = new(easel, light);
    private readonly Dice dice = easel.Dice;

    private Func<Vector2, bool> isPaved = _ => false;

    public Garden Sky()
    {
        easel.Firmament(light, horizon + 20, heaps: 2);
        return this;
    }

    /// <summary>Two rows of trees along the horizon, the further one in haze.</summary>
    public Garden Woods(float height, params Pigment[] colours)
    {
        for (var x = 0f; x < Easel.Width + 60; x += 95)
            florist.Crown(
                new(x, horizon - height * dice.Between(0.2f, 0.55f)), new(64, height * 0.5f), light.Haze.Mix(colours[0], 0.45f));
        for (var x = 20f; x < Easel.Width + 60; x += 125)
            florist.Crown(
                new(x + dice.Spread(20), horizon - height * dice.Between(0, 0.2f)), new(60, height * 0.36f), dice.Pick(colours));
        return this;
    }

    public Garden Tree(float x, float foot, float height, Pigment colour)
    {
        Vector2 root = new(x, foot), fork = new(x + dice.Spread(12), foot - height * 0.3f);
        var boughs = Enumerable.Range(0, 6).Select(bough =>
            fork + Shapes.Polar(-0.45f - bough * 0.45f, height * (0.36f + bough % 2 * 0.12f)) * new Vector2(0.8f, 1)).ToArray();
        florist.Crown(fork - new Vector2(0, height * 0.36f), new Vector2(0.26f, 0.18f) * height, colour);
        foreach (var bough in boughs)
        {
            var limb = Shapes.Ribbon(Shapes.Curve([root, fork, bough]), share => height * (0.065f - share * 0.058f));
            easel.Fill(limb, light.Round(0x6C4C34, x - height * 0.04f, x + height * 0.04f));
        }

        foreach (var bough in boughs)
            florist.Crown(bough, new Vector2(0.15f, 0.09f) * height, colour);
        return this;
    }

    public Garden Lawn()
    {
        var shade = dice.Noise();
        easel.Wash(Ground, 2, (x, y) =>
        {
            var (u, v) = Plan(x, y);
            return florist.Green(0.7f + shade.Fractal(u * 0.4f, v * 0.7f, layers: 2) * 0.3f + shade.At(x / 2.3f, y / 5) * 0.12f);
        });
        return this;
    }

    /// <summary>Crazy paving that winds from a point to the bottom of the picture, where it has the given width.</summary>
    public Garden Path(float fromX, float fromY, float toX, float width, Pigment stone)
    {
        float Margin(float x, float y)
        {
            var share = Blend.Share(fromY, Easel.Height, y);
            return width / 2
                * Nearness(y) - MathF.Abs(x - Blend.Mix(fromX, toX, share) + MathF.Sin(share * 5.5f) * (toX - fromX) * 0.3f);
        }

        var slabs = dice.Noise();
        easel.Wash(Ground with { Top = fromY }, 1, (x, y) =>
            Margin(x, y) < -8 ? stone.Alpha(0) : Paving(slabs, stone, x, y).Alpha(Blend.Share(-8, -6, Margin(x, y))));
        isPaved = place => Margin(place.X, place.Y) > -42 * Nearness(place.Y);
        return this;
    }

    /// <summary>Drifts of plants between two levels. The height is that of a plant at the bottom of the picture.</summary>
    public Garden Beds(float top, float bottom, float height, params Plant[] plants) =>
        Bed(new(-20, top, Easel.Width + 20, bottom), height, plants);

    public Garden Bed(SKRect bed, float height, params Plant[] plants)
    {
        var turn = dice.Below(plants.Length);
        for (var y = bed.Top; y <= bed.Bottom; y += height * Nearness(y) * 0.4f)
        {
            var size = height * Nearness(y);
            for (var x = bed.Left + dice.Next() * size * 0.4f; x < bed.Right; x += size * 0.68f)
            {
                var root = new Vector2(x, y + dice.Spread(size * 0.1f));
                turn += dice.Chance(0.6f) ? 1 : 0;
                if (!isPaved(root))
                    Set(plants[turn % plants.Length], root, size * dice.Between(0.88f, 1.12f));
            }
        }
        return this;
    }

    public Garden Clump(Plant plant, float x, float y, float height)
    {
        florist.Grow(plant, new(x, y), height);
        return this;
    }

    public Garden Potted(Plant plant, float x, float y, float width) =>
        With(Ornaments.Pot, x, y, width).Clump(plant, x, y - width * 0.78f, width * 1.35f);

    public Garden With(Action<Easel> figure, float x, float y, float size, float turn = 0)
    {
        using var frame = easel.At(new(x, y), MathF.Abs(size) / 2 / Stamps.Reach, turn, mirrored: size < 0);
        figure(easel);
        return this;
    }

    public Garden With(Butterfly butterfly, float x, float y, float span, float turn) => With(butterfly.Paint, x, y, span, turn);

    public Garden With(Songbird bird, float x, float y, float length) => With(bird.Paint, x, y, length);

    /// <summary>
    /// A large figure, which unlike a small one would look pasted on if it did not take the colour of the light.
    /// </summary>
    public Garden Built(Action<Easel> figure, float x, float y, float width)
    {
        using var sheet = easel.Overlay(Easel.Whole);
        using (sheet.At(new(x, y), width / 2 / Stamps.Reach))
            figure(sheet);
        sheet.Box(Easel.Whole, new Ink(florist.Light, Mode: SKBlendMode.Modulate));
        easel.Lay(sheet);
        return this;
    }

    public Garden Greenhouse(float x, float y, float width, params Plant[] plants) => With(_ => Buildings.Greenhouse(easel, () =>
    {
        florist.Crown(new(0, -62), new(14, 14), 0x48983C);
        for (var place = -76; place <= 76; place += 19)
            florist.Grow(dice.Pick(plants), new(place, -10), 40);
    }), x, y, width);

    public Garden Wall(float foot)
    {
        var weather = dice.Noise();
        var wall = new SKRect(0, 0, Easel.Width, foot);
        easel.Brickwork(wall, 40);
        easel.Wash(wall, 2, (x, y) =>
        {
            var dapple = weather.Fractal((x + y * 0.6f) / 90, y / 60, layers: 3) + weather.At(x / 3, y / 3) * 0.14f;
            return dapple > 0 ? light.Shadow.Alpha(Blend.Smooth(0, 0.35f, dapple) * 0.4f) : light.CloudLit.Alpha(-dapple * 0.3f);
        });
        return this;
    }

    public Garden RoseArch(float x, float y, float width, params Pigment[] colours)
    {
        var line = Ornaments.ArchLine(new(x, y), width * 0.5f, steps: 22, postHeight: width * 0.65f);
        With(Ornaments.Arch, x, y, width);
        florist.Climber(line, width * 0.085f + 6, Bloom.Rose, colours);
        return this;
    }

    public Garden Climber(Bloom bloom, Pigment colour, float girth, params (float X, float Y)[] course)
    {
        florist.Climber(Along(course, girth * 0.7f), girth, bloom, colour, colour.Lighter(0.3f));
        return this;
    }

    public Garden Wisteria(Pigment colour, float length, params (float X, float Y)[] course)
    {
        florist.Wisteria(Along(course, length * 0.13f), length, colour);
        return this;
    }

    public Garden Willow(float from, float to, float length)
    {
        florist.Willow(from, to, length);
        return this;
    }

    public Garden Lanterns(params (float X, float Y)[] course)
    {
        Pigment[] colours = [0xFF9020, 0xFF5858, 0xFFC830];
        easel.Stroke(Along(course, 12), 0x201828, 1.2f);
        foreach (var (index, hook) in Along(course, 62).Index())
            easel.Lantern(hook, dice.Between(11, 16), colours[index % colours.Length]);
        for (var firefly = 0; firefly < 30; firefly++)
            easel.Sparkle(dice.InBox(0, horizon - 60, Easel.Width, Easel.Height), dice.Between(3, 8), 0xF0FF88);
        return this;
    }

    public void Dispose() => florist.Dispose();

    private SKRect Ground => new(0, horizon, Easel.Width, Easel.Height);

    private static Vector2[] Along((float X, float Y)[] course, float spacing)
    {
        Vector2[] knots = [.. course.Select(point => new Vector2(point.X, point.Y))];
        var length = knots.Zip(knots[1..], Vector2.Distance).Sum();
        return Shapes.Curve(knots, stepsPerSpan: (int)(length / spacing / (knots.Length - 1)) + 1);
    }

    /// <summary>How large things on the ground look at a level, beside those at the bottom of the picture.</summary>
    private float Nearness(float y) => 0.2f + 0.8f * (y - horizon) / (Easel.Height - horizon);

    private (float U, float V) Plan(float x, float y) => ((x - Easel.Centre.X) / (70 * Nearness(y)), 13 * MathF.Log(Nearness(y)));

    private Pigment Paving(Noise slabs, Pigment stone, float x, float y)
    {
        var (u, v) = Plan(x, y);
        var (fromJoint, slab) = slabs.Paving(u, v);
        var sun = 0.5f + Blend.Smooth(-0.3f, 0.1f, slabs.At(u * 0.6f + 7, v * 0.7f)) * 0.35f;
        var face = stone.Mix(0xC89078, slab * 7 % 1 * 0.4f) * (0.8f + slab * 0.25f + slabs.At(x / 3, y / 2) * 0.05f);
        return light.On(((Pigment)0x405030).Mix(face, Blend.Smooth(0.02f, 0.13f, fromJoint)), sun);
    }

    private void Set(Plant plant, Vector2 root, float height)
    {
        easel.Oval(root - new Vector2(0, height * 0.06f), height * 0.5f, height * 0.2f, florist.Green(0).Alpha(0.6f));
        florist.Grow(plant, root, height);
    }
}
