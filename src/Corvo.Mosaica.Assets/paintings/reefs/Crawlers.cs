/*
 * Paints sea-floor animals around the origin, back to front, so that later parts hide the roots
 * and joints of earlier ones. Starfish, Urchin and Crab build their own outlines, while Scallop
 * and Oyster share Ribs, which lays overlapping ribs in a fan above a hinge. Soft shadows, where
 * there are any, come before the animal, and the positions of the parts are fixed numbers that
 * must fit one another.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>What lives on the sea floor, each about 200 units across.</summary>
internal static class Crawlers
{
    public static void Starfish(Easel easel, Pigment colour)
    {
        var turn = easel.Dice.Angle();
        // Even knots are arm tips at 98 and odd ones the notches at 34. They are stored because
        // their angles are random: the spots below must follow the very arms that were painted.
        Vector2[] knots = [.. Enumerable.Range(0, 10).Select(knot =>
            Shapes.Polar(
                turn + knot * MathF.Tau / 10 + easel.Dice.Spread(0.1f), knot % 2 == 0 ? 98 : 34) * new Vector2(1, 0.78f))];
        easel.Gloom(new(6, 14), 90, 60, new(0, 0, 0.15f, 0.4f));
        easel.Form(Shapes.Curve(knots, closed: true), colour, 14);
        for (var arm = 0; arm < knots.Length; arm += 2)
        {
            // Six spots per arm, shrinking from 6 to about 3.5. Scaling the tip works because the
            // middle is the origin.
            for (var along = 0f; along < 0.9f; along += 0.17f)
                easel.Disc(knots[arm] * along, 6 - along * 3, colour.Lighter(0.75f));
        }
    }

    public static void Urchin(Easel easel, Pigment colour)
    {
        const int Spines = 90;
        var ramp = Corals.Ramp(colour.Mix(0x7030A8, 0.75f));
        easel.Disc(Vector2.Zero, 42, ramp[0]);
        for (var spine = 0; spine < Spines; spine++)
        {
            // Spines shorten from 100 to about 38 and grow lighter as they go, so the later ones
            // read as nearer. They start at 0.3 of their length, within the body's disc, which
            // leaves no gap.
            var tip = Shapes.Polar(spine * 2.4f, 100 - spine * 0.7f) * new Vector2(1, 0.85f);
            easel.Line(tip * 0.3f, tip, Pigment.Along(ramp, 0.1f + spine * 0.006f - tip.Y / 300), 3.6f);
        }
    }

    public static void Scallop(Easel easel, Pigment colour)
    {
        easel.Gloom(new(6, 20), 90, 50, new(0, 0, 0.15f, 0.4f));
        easel.Fill("M-30 56 L-24 30 L24 30 L30 56Z", colour.Lighter(0.4f));
        easel.Ribs(new(0, 50), new(82, 105), colour.Lighter(0.35f));
    }

    public static void Oyster(Easel easel)
    {
        Pigment shell = 0xE8A0D8;
        easel.Gloom(new(0, 60), 130, 40, new(0, 0, 0.15f, 0.6f));
        easel.Ribs(new(0, 34), new(96, 120), shell);
        // An ellipse with 13 ripples of 5 percent. Its middle and radii match the arc used for the
        // lower shell's grooves, so a change here belongs there too.
        var lip = Shapes.Sample(80, share => Shapes.Polar(share * MathF.Tau,
            1 + MathF.Sin(share * MathF.Tau * 13) * 0.05f) * new Vector2(92, 26) + new Vector2(0, 38));
        easel.Form("M-92 40 C-70 92 70 92 92 40Z", 0x9868B8, 10, () =>
        {
            foreach (var edge in Shapes.Arc(new(0, 38), 92, 26, 0, MathF.PI, steps: 12))
                easel.Line(edge, new(edge.X * 0.4f, 90), shell.Alpha(0.5f), 5);
        });
        easel.Fill(lip, Ink.Radial(new(0, 34), 95, 0x782878, 0xD868B0, 0x98C0E8, 0xFFE8F0));
        foreach (var edge in lip.Where((_, index) => index % 3 == 0))
            easel.Line(Vector2.Lerp(new(0, 34), edge, 0.3f), edge, Pigment.White.Alpha(0.3f), 1);
        easel.Stroke(lip, 0xFFF4F0, 2.2f);
        // The pearl's shadow has to fall between the lip's colours and the pearl itself.
        easel.Gloom(new(3, 44), 32, 9, new(0.3f, 0.05f, 0.3f, 0.8f));
        easel.Disc(new(0, 24), 23, Ink.Radial(new(-7, 15), 34, 0xFFFFFF, 0xF0E4F0, 0x9080C0, 0xD8F0FF));
        easel.Glow(new(0, 22), 80, 0xFFF0E0, 0.3f);
        easel.Sparkle(new(-9, 13), 20, Pigment.White);
    }

    public static void Crab(Easel easel)
    {
        Pigment red = 0xE84824;
        easel.Gloom(new(0, 44), 105, 22, new(0, 0, 0.15f, 0.45f));
        foreach (var mirrored in new[] { false, true })
        {
            // Only the right half is described; the second pass mirrors it. The frame ends with
            // each pass, so the body below is painted unmirrored.
            using var half = easel.At(Vector2.Zero, mirrored: mirrored);
            for (var leg = 0; leg < 4; leg++)
            {
                var spine =
                    Shapes.Curve([new(30, 8 + leg * 3), new(78 - leg * 9, leg * 9 - 4), new(98 - leg * 14, 36 + leg * 6)]);
                easel.Form(Shapes.Ribbon(spine, share => 11 - share * 9), red.Darker(0.25f - leg * 0.06f), 3);
            }

            easel.Stroke("M34 -4 L62 -20 L62 -38 M13 -18 L16 -36", red, 8);
            easel.Form(
                "M62 -30 C90 -44 78 -78 46 -82 C58 -72 60 -62 54 -56 C46 -58 40 -62 34 -68 C32 -46 44 -30 62 -30Z", red, 6);
            easel.Eye(new(16, -38), 6, Pigment.White);
        }

        // Painted last, so that it covers the inner ends of legs, claws and eye stalks.
        easel.Form("M-50 0 C-44 -34 44 -34 50 0 C40 36 -40 36 -50 0Z", red, 12, () =>
            easel.Spots(new SKRect(-44, -24, 44, 8), 11, 2.2f, 0xFFC090));
    }

    private static void Ribs(this Easel easel, Vector2 hinge, Vector2 size, Pigment colour)
    {
        // Thirteen ribs, outermost pair first, so that the middle one ends on top.
        foreach (var rib in Enumerable.Range(-6, 13).OrderByDescending(Math.Abs))
        {
            var tip = hinge + Shapes.Polar(rib * 0.2f - MathF.PI / 2) * size;
            var ink = Ink.Linear(hinge, tip, colour.Darker(0.7f), colour.Mix(0x60C8E8, 0.45f), colour,
                colour.Lighter(rib % 2 == 0 ? 0.7f : 0.3f));
            // The sine packs samples towards the tip, where the outline rounds off sharply.
            var spine = Shapes.Sample(20, share => Vector2.Lerp(hinge, tip, MathF.Sin(share * MathF.PI / 2)));
            // Zero at both ends and about 17.5 halfway. Share must not exceed 1, or the root has
            // no real value.
            var outline = Shapes.Ribbon(spine, share =>
                25 * MathF.Sin(share * MathF.PI / 2) * MathF.Sqrt(1 - MathF.Pow(share, 6)));
            // The fill covers the inner half of this stroke, leaving a thin dark seam against the
            // rib beneath.
            easel.Stroke(outline, colour.Darker(0.6f).Alpha(0.4f), 2.4f);
            easel.Fill(outline, ink);
            easel.Stroke(spine.AsSpan(4..17), Pigment.White.Alpha(0.35f), 2.4f);
            for (var ring = 4; ring < 15; ring++)
            {
                // The ribbon's outline runs up one edge and back down the other, so an index from
                // the start and the same one from the end lie opposite each other: 4 and 35 of 40.
                // The middle point, pushed outwards, bends the ring.
                easel.Stroke([outline[ring], spine[ring] + (tip - hinge) * 0.025f, outline[^(ring + 1)]],
                    colour.Darker(0.5f).Alpha(0.2f), 0.7f);
            }
        }
    }
}
