/*
 * Paints foreground grass and four kinds of flower, each flower grown from a root and a height.
 * Meadow scatters roots below a skyline and hands the flower ones to its callback, which can call
 * Daisy, Sunflower, Poppy or Lupin. Each flower first draws its stem through Stalk, which returns
 * where the head sits, so the bloom painted next covers the stem's end. Shapes vary with the
 * easel's dice, so adding or reordering a throw changes what is painted after it.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Wild flowers and meadows for the foreground.</summary>
internal static class Flowers
{
    private static readonly Pigment Stem = 0x4F9436;

    /// <summary>
    /// Fills everything below a skyline with grass, calling back for a flower now and then with its root and nearness.
    /// </summary>
    public static void Meadow(
        this Easel easel, Daylight light, Vector2[] skyline, Pigment grass, int flowers, Action<Vector2, float> plant)
    {
        const int Tufts = 420;
        var dice = easel.Dice;
        var ramp = light.Ramp(grass);
        var top = skyline.Min(point => point.Y);
        easel.Fill(Shapes.Under(skyline), Ink.Down(top, Easel.Height, ramp[2], ramp[1], ramp[0]));
        // The query is lazy and throws dice as it runs, so enumerate it just once; OrderBy reads
        // it to the end before the first plant is painted. Flowers may root up to 75 below the
        // picture, leaving just their upper parts in view.
        var roots = Enumerable.Range(0, Tufts + flowers)
            .Select(index => (Place: Below(dice, skyline, overhang: index < Tufts ? 20 : 75), IsFlower: index >= Tufts));
        // Roots higher in the picture are farther off, so they go first and nearer plants overlap
        // them.
        foreach (var (root, isFlower) in roots.OrderBy(root => root.Place.Y))
        {
            var nearness = Blend.Share(top, Easel.Height, root.Y);
            if (isFlower)
                plant(root, nearness);
            else
                easel.Tuft(root, 12 + nearness * 24, ramp);
        }
    }

    public static void Daisy(this Easel easel, Daylight light, Vector2 root, float height, Pigment colour) =>
        easel.Rayed(light, easel.Stalk(light, root, height), height * 0.2f, colour, 0xF2B01E, petals: 9, heart: 0.3f);

    public static void Sunflower(this Easel easel, Daylight light, Vector2 root, float height)
    {
        var dice = easel.Dice;
        var head = easel.Stalk(light, root, height);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            var joint = Vector2.Lerp(root, head, dice.Between(0.2f, 0.7f));
            var tip = joint + new Vector2(dice.Sign() * 0.36f, dice.Between(-0.1f, 0.2f)) * height;
            easel.Fill(Shapes.Leaf(joint, tip, height * 0.18f, dice.Spread(0.2f)), light.On(Stem * 0.9f, dice.Next()));
            easel.Line(joint, Vector2.Lerp(joint, tip, 0.7f), light.On(Stem.Lighter(0.2f)), 0.7f);
        }

        easel.Rayed(light, head, height * 0.29f, 0xFFC21A, 0x542E14, petals: 18, heart: 0.42f);
    }

    public static void Poppy(this Easel easel, Daylight light, Vector2 root, float height)
    {
        var dice = easel.Dice;
        var head = easel.Stalk(light, root, height);
        var size = height * 0.13f;
        for (var petal = 0; petal < 5; petal++)
        {
            // A step of 1.26 radians is about a fifth of a turn, so five petals close the ring.
            var centre = head + Shapes.Polar(petal * 1.26f + 3.6f, size * 0.75f) * new Vector2(1, 0.7f);
            easel.Oval(centre, size, size * 0.8f, light.On(0xE8321E, dice.Between(0.4f, 1)));
        }

        easel.Disc(head, size * 0.38f, light.On(0x2A1828));
    }

    public static void Lupin(this Easel easel, Daylight light, Vector2 root, float height, Pigment colour)
    {
        const int Florets = 26;
        var dice = easel.Dice;
        var tip = easel.Stalk(light, root, height);
        for (var floret = 0; floret < Florets; floret++)
        {
            // Florets climb from 55% of the way down the stem (down = 1) to near the tip (down =
            // 1/26). Turning by 2.4 radians, about the golden angle, keeps them from lining up;
            // the sine flattens that spiral into a sideways offset, which also tells the lit side
            // from the shaded one.
            float down = 1 - floret / (float)Florets, across = MathF.Sin(floret * 2.4f);
            var place = Vector2.Lerp(tip, root, down * 0.55f) + new Vector2(across * height * (0.015f + down * 0.065f), 0);
            var petal = light.On(colour.Lighter((1 - down) * 0.35f), 0.6f + across * light.Side * 0.3f + dice.Spread(0.2f));
            easel.Disc(place, height * (0.018f + down * 0.02f), petal);
        }
    }

    private static Vector2 Below(Dice dice, Vector2[] skyline, float overhang)
    {
        // The pick is the start of a segment, so the skyline needs at least two points.
        var index = dice.Below(skyline.Length - 1);
        var edge = Vector2.Lerp(skyline[index], skyline[index + 1], dice.Next());
        // The power draws places towards the skyline: a throw of 0.5 becomes 0.45. The maximum
        // keeps the range running downwards where the skyline dips below the picture.
        return edge with { Y = Blend.Mix(edge.Y + 2, MathF.Max(edge.Y, Easel.Height) + overhang, MathF.Pow(dice.Next(), 1.15f)) };
    }

    private static Vector2 Stalk(this Easel easel, Daylight light, Vector2 root, float height)
    {
        var head = root + new Vector2(easel.Dice.Spread(0.14f), -1) * height;
        easel.Stroke(Shapes.Bow(root, root - new Vector2(0, height / 2), head, 4), light.On(Stem, 0.5f), 0.6f + height * 0.018f);
        return head;
    }

    private static void Rayed(
        this Easel easel, Daylight light, Vector2 head, float radius, Pigment colour, Pigment seeds, int petals, float heart)
    {
        var dice = easel.Dice;
        // From here on one unit is the flower's radius, and the squash that follows tilts the
        // bloom.
        using var frame = easel.At(head, radius, dice.Spread(0.6f));
        easel.Canvas.Scale(1, dice.Between(0.7f, 1));
        for (var petal = 0; petal < petals; petal++)
        {
            var tip = Shapes.Polar(petal * MathF.Tau / petals + dice.Spread(0.08f), dice.Between(0.88f, 1.05f));
            var shade = colour.Mix(colour * colour * colour, dice.Next() * 0.5f);
            easel.Fill(Shapes.Leaf(tip * 0.15f, tip, 4.2f / petals), light.On(shade, dice.Between(0.65f, 1)));
        }

        easel.Disc(Vector2.Zero, heart, light.On(seeds));
        // The radius is in the caller's units, so detail grows with size: no seeds up to a radius
        // of 10, and 15 at 20.
        for (var seed = 0; seed < radius * 1.5f - 15; seed++)
            easel.Disc(Shapes.Polar(seed * 2.4f, heart * dice.Between(0.5f, 0.9f)), 0.04f, light.On(seeds * 2.1f, dice.Next()));
    }
}
