/*
 * Composes a garden picture through chained calls that each paint on the easel at once and return
 * the garden. Order matters: sky and woods go behind, ground over them, and plants and figures
 * last. Path also leaves behind a test, isPaved, which Beds reads to keep plants off the stones,
 * so Path has to come first. Nearness and Plan give the ground its perspective, and Along turns a
 * course of points into a curve for climbers, boughs and lanterns. Dispose releases the florist
 * but not the easel.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A garden scene, built up from the back to the front. A negative size mirrors a figure.</summary>
internal sealed partial class Garden(Easel easel, Daylight light, float horizon) : IDisposable
{
    private readonly Florist florist = new(easel, light);
    private readonly Dice dice = easel.Dice;

    /// <summary>
    /// Until Path replaces it nothing counts as paved, so Beds plants everywhere. A second Path
    /// takes the place of the first one's test.
    /// </summary>
    private Func<Vector2, bool> isPaved = _ => false;

    private SKRect Ground => new(0, horizon, Easel.Width, Easel.Height);

    public Garden Sky()
    {
        easel.Firmament(light, horizon + 20, heaps: 2);
        return this;
    }

    /// <summary>Two rows of trees along the horizon, the further one in haze.</summary>
    public Garden Woods(float height, params Pigment[] colours)
    {
        for (var x = 0f; x < Easel.Width + 60; x += 95)
        {
            // The far row uses only the first colour, so at least one has to be given.
            florist.Crown(
                new(x, horizon - height * dice.Between(0.2f, 0.55f)), new(64, height * 0.5f), light.Haze.Mix(colours[0], 0.45f));
        }

        for (var x = 20f; x < Easel.Width + 60; x += 125)
        {
            florist.Crown(
                new(x + dice.Spread(20), horizon - height * dice.Between(0, 0.2f)), new(60, height * 0.36f), dice.Pick(colours));
        }

        // The glow comes after both rows, so that the low sun shines over the trees.
        if (light.ShowsSun)
            easel.Glow(new(light.SunX, horizon * 0.7f), 260, light.Sky[^1], 0.85f);
        return this;
    }

    public Garden Tree(float x, float foot, float height, Pigment colour)
    {
        const int Boughs = 7;
        Vector2 root = new(x, foot), fork = new(x + dice.Spread(12), foot - height * 0.24f);
        // The angles run from -0.5 to -2.64, an even fan about the upright, and the lengths
        // alternate between 0.4 and 0.56 of the height.
        Vector2[] tips = [.. Enumerable.Range(0, Boughs).Select(bough =>
            fork + Shapes.Polar(-0.5f - bough * 0.357f, height * (0.4f + bough % 2 * 0.16f)) * new Vector2(0.8f, 1))];
        easel.Gloom(root, height * 0.34f, height * 0.05f, florist.Green(0).Alpha(0.6f));
        florist.Crown(fork - new Vector2(0, height * 0.36f), new Vector2(0.26f, 0.16f) * height, colour);
        // Boughs 1 and 4 get no limb, only foliage at their tips.
        foreach (var tip in tips.Where((_, bough) => bough % 3 != 1))
        {
            // The elbow goes 55% of the way up but 20% of the way out, so a limb climbs first and
            // then spreads.
            var elbow = fork + (tip - fork) * new Vector2(0.2f, 0.55f);
            Limb(Shapes.Bow(fork with { Y = fork.Y + 14 }, elbow, tip), share => height * 0.036f * (1.1f - share));
        }

        var trunk = Shapes.Bow(root, fork with { Y = (foot + fork.Y) / 2 }, fork);
        // The trunk is painted over the limbs' lower ends to hide the joins. Its girth is 0.09 of
        // the height at the root and already about 0.048 halfway up, which makes a flared foot.
        Limb(trunk, share => height * (0.045f + 0.045f * MathF.Pow(1 - share, 4)));
        foreach (var tip in tips)
            florist.Crown(tip, new Vector2(0.13f, 0.075f) * height, colour);
        return this;
    }

    public Garden Lawn()
    {
        var shade = dice.Noise();
        easel.Wash(Ground, 2, (x, y) =>
        {
            // The broad patches follow the ground and shrink towards the horizon, while the fine
            // grain keeps its size in the picture.
            var (u, v) = Plan(x, y);
            return florist.Green(0.7f + shade.Fractal(u * 0.4f, v * 0.7f, layers: 2) * 0.3f + shade.At(x / 2.3f, y / 5) * 0.12f);
        });
        // Small sprigs along the horizon break the hard edge of the wash.
        for (var x = 0f; x < Easel.Width; x += dice.Between(8, 20))
            florist.Sprig(new(x, horizon + dice.Spread(5)), dice.Between(9, 15), dice.Next() * 0.7f);
        return this;
    }

    /// <summary>Crazy paving that winds from a point to the bottom of the picture, where it has the given width.</summary>
    public Garden Path(float fromX, float fromY, float toX, float width, Pigment stone)
    {
        var verge = dice.Noise();
        // Gives the distance inside the edge of the path, negative outside it. The bends grow with
        // the gap between fromX and toX, so a path with both equal runs straight.
        float Margin(float x, float y)
        {
            var share = Blend.Share(fromY, Easel.Height, y);
            return (width / 2 + verge.At(x / 14, y / 7) * 9)
                * Nearness(y) - MathF.Abs(x - Blend.Mix(fromX, toX, share) + MathF.Sin(share * 5.5f) * (toX - fromX) * 0.3f);
        }

        var slabs = dice.Noise();
        // Points well outside return a clear colour without working out a slab, and the edge fades
        // in from -8 to -6.
        easel.Wash(Ground with { Top = fromY }, 1, (x, y) =>
            Margin(x, y) < -8 ? stone.Alpha(0) : Paving(slabs, stone, x, y).Alpha(Blend.Share(-8, -6, Margin(x, y))));
        // Plants keep 42 clear of the edge at the bottom of the picture, and less further off, in
        // step with their size.
        isPaved = place => Margin(place.X, place.Y) > -42 * Nearness(place.Y);
        return this;
    }

    /// <summary>Drifts of plants between two levels. The height is that of a plant at the bottom of the picture.</summary>
    public Garden Beds(float top, float bottom, float height, params Plant[] plants)
    {
        const float Overhang = 20;
        var turn = dice.Below(plants.Length);
        // The step has to stay above zero, so top must lie less than a quarter of the ground's
        // depth above the horizon, where Nearness reaches 0.
        for (var y = top; y <= bottom; y += height * Nearness(y) * 0.4f)
        {
            var size = height * Nearness(y);
            for (var x = dice.Next() * size * 0.4f - Overhang; x < Easel.Width + Overhang; x += size * 0.68f)
            {
                var root = new Vector2(x, y + dice.Spread(size * 0.1f));
                // The plant changes at 6 places in 10, so the same kind often repeats and forms
                // drifts. The turn also moves on over the path.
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
        // Figures are drawn out to Stamps.Reach on either side of their centre, so this scale
        // makes them span the given size.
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
        // This frame has to end before the light goes on, or the box would be moved and scaled
        // with the figure. Modulate multiplies, so clear parts of the sheet stay clear.
        using (sheet.At(new(x, y), width / 2 / Stamps.Reach))
            figure(sheet);
        sheet.Box(Easel.Whole, new Ink(florist.Light, Mode: SKBlendMode.Modulate));
        easel.Lay(sheet);
        return this;
    }

    public Garden Greenhouse(float x, float y, float width, params Plant[] plants)
    {
        // Glass, then plants, then frame: the bars have to cross in front of the plants for these
        // to stand inside.
        With(Buildings.GreenhouseGlass, x, y, width);
        florist.Crown(new(x, y - width * 0.3f), new(width * 0.11f, width * 0.14f), 0x48983C);
        foreach (var (index, root) in Shapes.Sample(10,
            share => new(x + (share - 0.5f) * width * 0.82f, y - width * 0.06f)).Index())
        {
            florist.Grow(plants[index % plants.Length], root, width * 0.17f);
        }

        return With(Buildings.GreenhouseFrame, x, y, width);
    }

    public Garden Wall(float foot)
    {
        var weather = dice.Noise();
        var wall = new SKRect(0, 0, Easel.Width, foot);
        easel.Brickwork(wall, 40);
        easel.Wash(wall, 2, (x, y) =>
        {
            var dapple = weather.Fractal((x + y * 0.6f) / 90, y / 60, layers: 3) + weather.At(x / 3, y / 3) * 0.14f;
            // One noise gives both: values above 0 cast shadow and those below 0 add light, so
            // that -0.5 lightens by 0.15.
            return dapple > 0 ? light.Shadow.Alpha(Blend.Smooth(0, 0.35f, dapple) * 0.4f) : light.CloudLit.Alpha(-dapple * 0.3f);
        });
        return this;
    }

    public Garden RoseArch(float x, float y, float width, params Pigment[] colours)
    {
        // The line is built from the same place and width as the arch, so the roses follow its
        // shape.
        var line = Ornaments.ArchLine(new(x, y), width * 0.49f, steps: 28, postHeight: width * 0.65f);
        With(Ornaments.Arch, x, y, width);
        florist.Climber(line, width * 0.07f + 6, Bloom.Rose, colours);
        return this;
    }

    public Garden Climber(Bloom bloom, Pigment colour, float girth, params (float X, float Y)[] course)
    {
        florist.Climber(Along(course, girth * 0.55f), girth, bloom, colour, colour.Lighter(0.3f));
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
        for (var firefly = 0; firefly < 14; firefly++)
            easel.Sparkle(dice.InBox(0, horizon - 60, Easel.Width, Easel.Height), dice.Between(3, 8), 0xF0FF88);
        return this;
    }

    public void Dispose() => florist.Dispose();



    /// <summary>
    /// Turns a course into a curve with points about the given spacing apart. It needs at least two
    /// points.
    /// </summary>
    private static Vector2[] Along((float X, float Y)[] course, float spacing)
    {
        Vector2[] knots = [.. course.Select(point => new Vector2(point.X, point.Y))];
        var length = knots.Zip(knots[1..], Vector2.Distance).Sum();
        // All spans get the same number of steps, so the spacing is only an average. Spans of 300
        // and 100 with a spacing of 50 get 400 / 50 / 2 + 1 = 5 steps each, 60 and 20 apart. The 1
        // keeps short courses from getting none.
        return Shapes.Curve(knots, stepsPerSpan: (int)(length / spacing / (knots.Length - 1)) + 1);
    }

    /// <summary>How large things on the ground look at a level, beside those at the bottom of the picture.</summary>
    private float Nearness(float y) => 0.2f + 0.8f * (y - horizon) / (Easel.Height - horizon);

    /// <summary>
    /// Maps the picture to the ground. The logarithm makes depth shrink at the same rate as width,
    /// so slabs keep their shape as they recede. It needs a Nearness above 0.
    /// </summary>
    private (float U, float V) Plan(float x, float y) => ((x - Easel.Centre.X) / (70 * Nearness(y)), 13 * MathF.Log(Nearness(y)));

    private Pigment Paving(Noise slabs, Pigment stone, float x, float y)
    {
        var (u, v) = Plan(x, y);
        var (fromJoint, slab) = slabs.Paving(u, v);
        var sun = 0.5f + Blend.Smooth(-0.3f, 0.1f, slabs.At(u * 0.6f + 7, v * 0.7f)) * 0.35f;
        // The remainder draws a second, unrelated value from slab, so that hue and brightness vary
        // apart: 0.3 gives 2.1 % 1 = 0.1.
        var face = stone.Mix(0xC89078, slab * 7 % 1 * 0.4f) * (0.8f + slab * 0.25f + slabs.At(x / 3, y / 2) * 0.05f);
        return light.On(((Pigment)0x687040).Mix(face,
            Blend.Smooth(0.01f, 0.09f, fromJoint) * (0.85f + MathF.Min(fromJoint, 0.3f) / 2)), sun);
    }

    /// <summary>
    /// The spine needs at least four points, since each furrow runs over four in a row.
    /// </summary>
    private void Limb(Vector2[] spine, Func<float, float> girthAt)
    {
        Pigment bark = 0x7C583C;
        easel.Fill(Shapes.Ribbon(spine, girthAt), light.On(bark * 0.7f, 0.2f));
        for (var furrow = 0; furrow < 16; furrow++)
        {
            var (joint, across) = (dice.Below(spine.Length - 3), dice.Spread(0.4f));
            Vector2 On(int index) => spine[index] + new Vector2(across * girthAt(index / (spine.Length - 1f)), 0);
            // Furrows on the side the light comes from are paler, which rounds the limb.
            easel.Stroke(
                [On(joint), On(joint + 1), On(joint + 2), On(joint + 3)], light.On(bark, 0.55f + across * light.Side), 1.5f);
        }
    }

    private void Set(Plant plant, Vector2 root, float height)
    {
        // The shade goes down before the plant, so it darkens those already set behind and leaves
        // this one clear.
        easel.Gloom(root - new Vector2(0, height * 0.06f), height * 0.62f, height * 0.26f, florist.Green(0).Alpha(0.8f));
        florist.Grow(plant, root, height);
    }
}
