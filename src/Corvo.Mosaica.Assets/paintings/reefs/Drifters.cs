/*
 * Paints a jellyfish, an octopus and a seahorse around the origin, from the parts behind to those
 * in front. Soft limbs start as a line of points, which is widened into an outline; points on that
 * outline then place suckers, spikes and plates, so line and outline must keep matching indexes.
 * Trail serves the jellyfish, Arm the octopus and Armour the seahorse. Lengths, sways and speckles
 * come from the easel's dice, so the order of the draws affects the picture.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>The reef's odder animals, each about 200 units across its longer side.</summary>
internal static class Drifters
{
    public static void Jellyfish(this Easel easel, Pigment colour)
    {
        const string Bell = "M-44 -44 C-50 -104 50 -104 44 -44 Q0 -28 -44 -44Z";
        var dice = easel.Dice;
        var pale = colour.Lighter(0.65f);
        // One curve serves three times, for the roots of the threads, the lower ends of the bell's
        // lines and the beads, which keeps them all on the edge of the bell.
        var hem = Shapes.Bow(new(-43, -44), new(0, -27), new(43, -44), steps: 16);
        // Shared by threads and arms, which only vary it a little, so that they seem to drift in
        // one current.
        var sway = dice.Angle();
        easel.Glow(new(0, -52), 105, colour, 0.6f);
        foreach (var root in hem)
        {
            easel.Stroke(Trail(root, dice.Between(110, 190), sway + dice.Spread(0.7f)),
                Ink.Down(-40, 150, pale.Alpha(0.8f), colour.Alpha(0.15f)), 0.7f);
        }

        for (var arm = -2; arm <= 2; arm++)
        {
            var spine = Trail(new(arm * 7, -48), dice.Between(100, 150), sway + arm * 0.5f);
            // The width is rolled anew at each point, which makes the edge ragged. The factor
            // narrows the arm but stays at 0.05 at the end, so it never quite vanishes.
            var frill = Shapes.Ribbon([.. spine.Select(point => point + dice.InDisc(1.5f))], share =>
                (1.05f - share) * dice.Between(6, 17));
            easel.Fill(frill, colour.Lighter(dice.Next() * 0.4f).Alpha(0.55f));
            easel.Stroke(frill, pale.Alpha(0.7f), 0.6f);
        }

        easel.Oval(new(0, -44), 43, 9, colour.Darker(0.3f).Alpha(0.6f));
        easel.Fill(
            Bell, Ink.Radial(new(-6, -66), 54, pale.Alpha(0.95f), colour.Alpha(0.8f), (colour * colour).Alpha(0.75f), pale));
        foreach (var edge in hem)
        {
            easel.Stroke(Shapes.Bow(new(edge.X * 0.12f, -87), new(edge.X * 1.08f, -82), edge), pale.Alpha(0.45f), 0.9f);
            easel.Oval(edge, 3.2f, 2.6f, pale.Alpha(0.85f));
        }

        easel.Stroke("M-33 -64 Q-28 -80 -10 -84", Ink.Soft(Pigment.White.Alpha(0.85f), 1), 3);
    }

    public static void Octopus(this Easel easel, Pigment colour)
    {
        (float Heading, float Curl)[] arms =
            [(3.85f, 1), (-0.25f, 1), (3, 1), (0.15f, -1), (2.4f, 1), (0.75f, -1), (1.75f, 1), (1.4f, -1)];
        // The list is in painting order. The first arm is darkened by 0.24 and the last by 0.03,
        // so later arms look nearer, and the mantle then covers the roots of them all.
        foreach (var (index, (heading, curl)) in arms.Index())
            easel.Arm(colour.Darker(0.24f - index * 0.03f), heading, curl);
        const string Mantle =
            "M-22 12 C-18 2 -27 -8 -24 -20 C-52 -44 -44 -90 -8 -90 C28 -90 40 -52 22 -22 C28 -10 18 2 22 12 Q0 26 -22 12Z";
        easel.Form(
            Mantle, Ink.Radial(new(-12, -62), 70, colour.Lighter(0.4f), colour, colour.Mix(colour * colour, 0.3f)), 7, () =>
        {
            easel.Spots(new SKRect(-44, -90, 36, 20), 6, 1.7f, (colour * colour).Darker(0.3f).Alpha(0.4f));
            easel.Spots(new SKRect(-44, -90, 36, -24), 9, 1.5f, colour.Lighter(0.7f).Alpha(0.7f));
        });
        easel.Gloom(new(0, 16), 30, 17, colour);
        easel.Spots(new SKRect(-15, 4, 16, 24), 6, 1.2f, colour.Lighter(0.5f));
        foreach (var side in new[] { -1, 1 })
        {
            easel.Disc(new(side * 17, -14), 9, Ink.Down(-23, -5, colour.Lighter(0.35f), (colour * colour).Darker(0.2f)));
            easel.Eye(new(side * 17.5f, -13), 5.6f, 0xFFE08C);
        }
    }

    public static void Seahorse(this Easel easel, Pigment colour)
    {
        var ramp = Corals.Ramp(colour);
        var spine = Shapes.Curve(
        [
            new(4, -76), new(-12, -66), new(-12, -44), new(2, -18), new(0, 10), new(-12, 36), new(-14, 64), new(-2, 88), new(18,
                88),
            new(23, 70), new(10, 63), new(5, 73), new(12, 76),
        ], stepsPerSpan: 6);
        // The bell curve swells the belly around 0.27 of the length, to 2.5 + 11.7 + 25 = 39
        // units, against about 19 at the neck and 2.5 at the end of the tail.
        var outline = Shapes.Ribbon(spine, share =>
            2.5f + 16 * (1 - share) + 25 * MathF.Exp(-MathF.Pow((share - 0.27f) * 8.5f, 2)));
        // The fin's rays point left and go down before the body, which hides their roots.
        for (var ray = 0; ray < 9; ray++)
        {
            easel.Fill(
                Shapes.Leaf(new(-14, 4), new Vector2(-14, 4) + Shapes.Polar(2.6f + ray * 0.16f, 30), 5), ramp[3].Alpha(0.7f));
        }

        for (var ring = 2; ring < 50; ring += 2)
        {
            // A spike rests on the two neighbouring outline points, and its tip is pushed 5 units
            // straight away from the spine. The girth never falls to zero, so there is a direction
            // to normalise. The loop stops at 48 to leave the coiled tail smooth.
            easel.Fill([outline[ring - 1], outline[ring] + Vector2.Normalize(outline[ring] - spine[ring]) * 5, outline[ring + 1]],
                ramp[2]);
        }

        easel.Form(outline, Ink.Across(-22, 22, ramp[1], colour, ramp[3]), 5, () => easel.Armour(spine, outline, ramp));
        easel.Fill("M-8 -82 l-5 -14 l8 6 l2 -11 l5 10 l6 -7 l0 14Z", ramp[2]);
        easel.Form("M-10 -78 C-4 -92 16 -88 22 -76 C28 -68 38 -64 48 -63 L45 -53 C34 -58 24 -58 14 -57 C0 -54 -12 -64 -10 -78Z",
            colour, 5,
            () => easel.Spots(new SKRect(-10, -88, 46, -54), 5, 0.9f, ramp[3]));
        easel.Stroke("M2 -74 q-6 8 3 15", ramp[1], 1.2f);
        easel.Eye(new(13, -73), 4, ramp[3]);
    }

    /// <summary>
    /// The sideways part is multiplied by share, so the line leaves its root exactly and swings up
    /// to 13 units at the end. Roots further out are drawn inwards more: 43 gives 8.6 units.
    /// </summary>
    private static Vector2[] Trail(Vector2 root, float length, float sway) =>
        Shapes.Sample(36, share =>
            root + new Vector2((MathF.Sin(share * 7 + sway) * 13 - root.X * 0.2f) * share, share * length));

    private static void Armour(this Easel easel, Vector2[] spine, Vector2[] outline, Pigment[] ramp)
    {
        for (var ring = 2; ring < spine.Length; ring += 2)
        {
            // Ring and its counterpart from the end are the two edges beside one spine point, so
            // the line crosses the body as the border of a plate.
            easel.Line(outline[ring], outline[^(ring + 1)], ramp[0].Alpha(0.35f), 1.1f);
            easel.Disc(spine[ring], 1.3f, ramp[3]);
            easel.Disc((spine[ring] + outline[ring]) / 2, 1.1f, ramp[3]);
        }
    }

    private static void Arm(this Easel easel, Pigment colour, float heading, float curl)
    {
        const int Steps = 60;
        // Used for the outline and again for the suckers, so that these shrink with the arm.
        static float Girth(float share) => 1.8f + 16 * MathF.Pow(1 - share, 1.1f);
        var spine = new Vector2[Steps];
        // Arms that head downwards take steps up to 15 percent shorter, as if seen from the front.
        var stride = easel.Dice.Between(3.4f, 4.2f) * (1 - MathF.Max(0, MathF.Sin(heading)) * 0.15f);
        var sway = easel.Dice.Between(0.35f, 0.8f);
        spine[0] = new(MathF.Cos(heading) * 12, 6);
        for (var step = 1; step < Steps; step++)
        {
            var share = step / (float)Steps;
            // The power hardly bends the first half, under 1 radian at the midpoint, but reaches
            // about 9 radians at the last step and coils the tip. The sine adds a lazy wave, and
            // curl mirrors both.
            var bend = curl * (MathF.Pow(share, 3.4f) * 9.5f - MathF.Sin(share * 7.5f) * sway);
            // Each point builds on the one before, so the first must be set ahead of the loop.
            // Steps shrink to about 0.4 of the stride, which tightens the coil.
            spine[step] = spine[step - 1] + Shapes.Polar(heading + bend, stride * (1 - share * 0.6f));
        }

        var outline = Shapes.Ribbon(spine, Girth);
        easel.Form(outline, colour, 3, () =>
        {
            foreach (var point in spine)
                easel.Disc(point + easel.Dice.InDisc(5), 0.9f, colour.Lighter(0.55f));
        });
        for (var step = 6; step < Steps - 2; step += 2)
        {
            // The sign of curl picks the edge, so arms that bend opposite ways carry their suckers
            // on opposite sides. At 0.85 of the way out they stay within the arm.
            var sucker = Vector2.Lerp(spine[step], curl > 0 ? outline[^(step + 1)] : outline[step], 0.85f);
            var radius = Girth(step / (float)Steps) * 0.14f + 0.3f;
            easel.Disc(sucker, radius, 0xFFE4D0);
            easel.Disc(sucker, radius * 0.45f, colour.Darker(0.2f));
        }
    }
}
