/*
 * Paints corals and rock around an origin at their foot, with Y growing downwards, so heights are
 * negative. Colours come from Ramp, whose four steps run from dark to light and which the reef's
 * animals use too. Rock and Brain compute a colour for points of a washed area, while the others
 * place lines, discs and filled outlines. Staghorn grows by the recursion in Antler, which paints
 * as it goes; both fans go through Lace, which first lets Twig collect the whole branching and
 * then draws it in batches.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>Stony corals and the rock under them. Each stands on the origin and is up to 100 units high.</summary>
internal static class Corals
{
    /// <summary>
    /// Y grows downwards, so a negative quarter turn points up.
    /// </summary>
    private const float Up = -MathF.PI / 2;

    /// <summary>Shade keeps its colour under water, so the dark end is richer rather than greyer.</summary>
    public static Pigment[] Ramp(Pigment colour) =>
        [(colour * colour).Darker(0.68f), (colour * colour).Mix(colour, 0.4f).Darker(0.25f), colour, colour.Lighter(0.6f)];

    public static void Rock(Easel easel, Pigment stone, Pigment crust)
    {
        var noise = easel.Dice.Noise();
        Pigment[] bare = Ramp(stone), crusted = Ramp(crust.Mix(stone, 0.35f));
        easel.Wash(new SKRect(-70, -75, 70, 30), 1.3f, (x, y) =>
        {
            var lumps = noise.Fractal(x / 22, y / 20, layers: 3, roughness: 0.6f);
            // Distance from the rock's middle, where 1 is the edge; lumps push that edge outwards.
            // Lumps of 0.5 put it at 1.1, about 68 units to the side, just within the washed area.
            var rim = new Vector2(x / 62, (y + 20) / 48).Length() - lumps * 0.2f;
            // The change in the noise one unit right and two down acts as relief: ground that
            // rises that way faces the upper left and is lit. Both samples need the same scale,
            // layers and roughness, or the difference is no longer a slope.
            var slope = noise.Fractal((x + 1) / 22, (y + 2) / 20, layers: 3, roughness: 0.6f) - lumps;
            var ramp = noise.At(x / 17 + lumps, y / 13 + 9) > 0.25f ? crusted : bare;
            return Pigment.Along(ramp, 0.3f - y / 170 - x / 600 + slope * 0.9f).Alpha(Blend.Share(1, 0.97f, rim));
        });
    }

    public static void Brain(Easel easel, Pigment colour)
    {
        const int Waves = 9;
        var ramp = Ramp(colour);
        // Waves of one length from all sides add up to a maze of evenly wide ridges.
        var waves = Enumerable.Range(0, Waves)
            .Select(wave => (Heading: Shapes.Polar(wave * MathF.PI / Waves, 33), Phase: easel.Dice.Angle())).ToArray();
        easel.Wash(new SKRect(-50, -62, 50, 14), 0.7f, (x, y) =>
        {
            // The dome is 48 units high above its middle but only 24 deep below it, so it spans
            // -60 to 12 and fits the washed area.
            var place = new Vector2(x / 48, (y + 12) / (y < -12 ? 48 : 24));
            // Height of a half sphere, 1 in the middle and 0 at the rim. The clamp keeps the root
            // from a negative number outside the rim.
            var bulge = MathF.Sqrt(Blend.Clamp(1 - place.LengthSquared()));
            // The divisor falls from 1.25 in the middle to 0.75 at the rim, so the ridges, about
            // 11 units apart in the middle, crowd together outwards and the coral looks round.
            var wrapped = new Vector2(x, y + 12) / 48 / (0.75f + bulge * 0.5f);
            var maze = 0f;
            foreach (var (heading, phase) in waves)
                maze += MathF.Sin(Vector2.Dot(wrapped, heading) + phase);
            var sun = 0.3f + bulge * 0.25f - place.X * 0.14f - place.Y * 0.27f + Blend.Smooth(-1.6f, 0.8f, maze) * 0.36f - 0.2f;
            return Pigment.Along(ramp, sun).Alpha(Blend.Share(1, 0.97f, place.Length()));
        });
    }

    public static void Staghorn(Easel easel, Pigment colour)
    {
        const int Trunks = 7;
        var ramp = Ramp(colour);
        for (var trunk = 0; trunk < Trunks; trunk++)
        {
            // The sine keeps trunks within 1.05 radians of upright, and the same lean shifts the
            // root so that they fan out. Later trunks are shorter and brighter, and stand in
            // front.
            var lean = MathF.Sin(trunk * 2.4f + 1) * 1.05f;
            easel.Antler(ramp, new(lean * 12, 0), Up + lean, 34 - trunk * 1.7f, 0.2f + trunk * 0.04f, forks: 2);
        }
    }

    public static void Fan(Easel easel, Pigment colour) => easel.Lace(colour, orders: 4, finest: 0.9f);

    public static void GreatFan(Easel easel, Pigment colour) => easel.Lace(colour, orders: 6, finest: 0.3f);

    public static void Plates(Easel easel, Pigment colour)
    {
        var dice = easel.Dice;
        var ramp = Ramp(colour);
        for (var tier = 0; tier < 5; tier++)
        {
            var centre = new Vector2((tier % 2 * 2 - 1) * dice.Between(6, 17), -6 - tier * 12);
            float radius = 46 - tier * 5, phase = dice.Angle(), tilt = centre.X * 0.008f;
            // Seven ripples on a flattened circle, then a tilt towards the side on which the tier
            // sits: with the centre at X = 10, the lowest plate's right end drops by 46 * 0.08 =
            // 3.7 units.
            var rim = Shapes.Sample(48, share => centre + Shapes.Polar(share * MathF.Tau, radius) * new Vector2(1, 0.3f)
                + new Vector2(0, MathF.Sin(share * MathF.Tau * 7 + phase) * 1.8f + MathF.Cos(share * MathF.Tau) * radius * tilt));
            easel.Fill([.. rim[..25], centre with { Y = centre.Y - 2 }], ramp[0]);
            // Indexes 0 and 24 are the two ends of the plate only while the rim has 48 samples.
            // The dark wedge between them is the underside, which the plate's top then partly
            // covers.
            easel.Fill([rim[0], new(centre.X * 0.3f, centre.Y + 24), rim[24]], ramp[0]);
            easel.Fill(rim, Ink.Radial(centre with { X = -centre.X * 0.2f }, radius * 1.1f, ramp[0], ramp[1], ramp[2], ramp[2]));
            foreach (var edge in rim)
                easel.Line(Vector2.Lerp(centre, edge, 0.45f), edge, ramp[3].Alpha(0.3f), 0.7f);
            easel.Stroke(rim, ramp[3], 1.7f);
        }
    }

    public static void Knobs(Easel easel, Pigment colour)
    {
        const int Count = 46;
        var ramp = Ramp(colour);
        // Counts down because the distance from the middle grows with the number: outer knobs go
        // first and the inner ones overlap them.
        for (var knob = Count; knob > 0; knob--)
        {
            var outwards = Shapes.Polar(knob * 2.4f, MathF.Sqrt(knob / (float)Count));
            var tip = new Vector2(outwards.X * 44, outwards.Y * (outwards.Y < 0 ? 30 : 16) - 22) + easel.Dice.InDisc(2);
            var sun = 0.72f - outwards.Y * 0.2f - outwards.X * 0.1f;
            easel.Line(Vector2.Lerp(new(0, 8), tip, 0.6f), tip, Pigment.Along(ramp, sun - 0.5f), 11);
            easel.Disc(tip, 5.4f, Ink.Radial(tip - new Vector2(1.5f, 2), 7.5f, Pigment.Along(ramp, sun + 0.25f),
                Pigment.Along(ramp, sun - 0.05f), Pigment.Along(ramp, sun - 0.4f)));
        }
    }

    private static void Lace(this Easel easel, Pigment colour, int orders, float finest)
    {
        var ramp = Ramp(colour);
        var twigs = new List<(Vector2 From, Vector2 To, int Order)>();
        for (var rib = -2; rib <= 2; rib++)
            Twig(easel.Dice, twigs, new(0, -6), Up + rib * 0.4f, 33 - orders - Math.Abs(rib) * 3.6f, orders);
        easel.Line(new(0, 6), new(0, -6), ramp[1], 4);
        // Order 0 holds the finest ends and is drawn first, so the thick ribs lie on top. The
        // order sets width and shade too: in the great fan the width goes from 0.3 to 0.3 + 36 *
        // 0.05 = 2.1.
        foreach (var order in twigs.GroupBy(twig => twig.Order).OrderBy(order => order.Key))
        {
            // Thousands of twigs drawn one by one would take too long.
            SKPoint[] ends = [.. order.SelectMany(twig => new SKPoint[] { twig.From, twig.To })];
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = finest + order.Key * order.Key * 0.05f };
            paint.Color = Pigment.Along(ramp, 0.82f - order.Key * 0.5f / orders);
            // This mode joins the points in pairs, which is why both ends of a twig must follow
            // one another in the array.
            easel.Canvas.DrawPoints(SKPointMode.Lines, ends, paint);
        }
    }

    /// <summary>
    /// Paints a branch and then two shorter, brighter ones from its tip. Only a count of exactly 0
    /// ends the recursion, so forks must not start below it; 2 forks give 1 + 2 + 4 = 7 branches.
    /// </summary>
    private static void Antler(this Easel easel, Pigment[] ramp, Vector2 root, float heading, float length, float sun, int forks)
    {
        var dice = easel.Dice;
        var tip = root + Shapes.Polar(heading, length);
        var width = 4.6f + forks * 1.2f;
        Vector2 lit = new(-width * 0.16f, -width * 0.1f);
        easel.Line(root, tip, Pigment.Along(ramp, sun - 0.14f), width);
        easel.Line(root + lit, tip + lit, Ink.Linear(root, tip, Pigment.Along(ramp, sun), Pigment.Along(ramp, sun + 0.22f)),
            width * 0.6f);
        for (var polyp = 0; polyp < 3; polyp++)
            easel.Disc(Vector2.Lerp(root, tip, dice.Next()) + dice.InDisc(width * 0.4f), 0.7f, Pigment.Along(ramp, sun + 0.45f));
        if (forks == 0)
        {
            easel.Disc(tip, width * 0.46f, Pigment.Along(ramp, sun + 0.38f));
            return;
        }

        for (var side = -1; side <= 1; side += 2)
        {
            // A quarter of the way back to upright before the fork spreads, so that leaning
            // branches still grow upwards.
            var onwards = Blend.Mix(heading, Up, 0.25f) + side * dice.Between(0.2f, 0.6f);
            easel.Antler(ramp, tip, onwards, length * dice.Between(0.55f, 0.9f), sun + 0.14f, forks - 1);
        }
    }

    /// <summary>
    /// Adds twigs to the list without drawing. Five ribs of order 4 give 245 twigs and of order 6
    /// already 1440, so a higher order quickly gets costly.
    /// </summary>
    private static void Twig(Dice dice, List<(Vector2, Vector2, int)> twigs, Vector2 root, float heading, float length, int order)
    {
        var tip = root + Shapes.Polar(heading, length);
        twigs.Add((root, tip, order));
        if (order == 0)
            return;

        Twig(dice, twigs, tip, heading + dice.Between(0.1f, 0.42f), length * dice.Between(0.68f, 0.82f), order - 1);
        Twig(dice, twigs, tip, heading - dice.Between(0.1f, 0.42f), length * dice.Between(0.68f, 0.82f), order - 1);
        // Side twigs drop two orders; from order 1 that would be -1, which skips the stop at 0.
        if (order > 1)
            Twig(dice, twigs, (root + tip) / 2, heading + dice.Sign() * 0.6f, length * 0.5f, order - 2);
    }
}
