/*
 * Paints small ornaments straight onto an easel, from back to front: shadows or glows first, then
 * bodies, then highlights. Shapes are given either in canvas units or, after a call to At, in a
 * frame whose origin is the ornament's centre and whose unit is its size, so a line moved across
 * that call changes its meaning. The easel's dice supply turns, bends and speckles, so adding or
 * reordering a draw changes what is painted after it. OrangeTree builds on Fruit; the others stand
 * alone.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>The fruit, flowers and lamps that are set among the patterns.</summary>
internal static class Trimmings
{
    /// <summary>
    /// Lemon is more than a colour: Fruit compares its peel with it to choose the pointed outline,
    /// so a slightly different yellow gives a round fruit.
    /// </summary>
    public static readonly Pigment Lemon = 0xFAD320, Orange = 0xF98A16;
    /// <summary>
    /// Runs from dark to light. Sprig lays it from the stalk to the tip and takes the last entry
    /// for the vein.
    /// </summary>
    public static readonly Pigment[] Greens = [0x0E3320, 0x2A7434, 0x8DBE45];

    private static readonly Pigment Brass = 0xD9A23B, Flame = 0xFFB23E;

    public static void Sprig(this Easel easel, Vector2 centre, float size, int leaves)
    {
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            var tip = centre + Shapes.Polar(easel.Dice.Angle(), size * easel.Dice.Between(0.8f, 1.1f));
            // Drawn once per leaf, so that shadow, blade and vein follow the same curve.
            var bend = easel.Dice.Spread(0.15f);
            var drop = new Vector2(3, 5);
            easel.Fill(Shapes.Leaf(centre + drop, tip + drop, size * 0.4f, bend), Pigment.Black.Alpha(0.35f));
            easel.Fill(Shapes.Leaf(centre, tip, size * 0.38f, bend), Ink.Linear(centre, tip, Greens));
            easel.Fill(Shapes.Leaf(centre, tip, size * 0.035f, bend), Greens[^1].Lighter(0.3f));
        }
    }

    public static void Fruit(this Easel easel, Vector2 centre, float radius, Pigment peel)
    {
        var (turn, tips) = (easel.Dice.Angle(), peel == Lemon ? 1 : 0);
        var shine = centre - new Vector2(radius * 0.35f);
        var outline = Shapes.Sample(48, share =>
        {
            var along = MathF.Abs(MathF.Cos(share * MathF.Tau));
            // Along the axis this comes to 0.24 + 0.14 - 0.1 = 0.28, and across it to -0.1, so a
            // lemon is 1.28 radii long and 0.9 wide each way. The 40th power is felt only close to
            // the ends, where it raises the nipples. With tips at 0 the outline stays a circle.
            var stretch = 0.24f * along * along + 0.14f * MathF.Pow(along, 40) - 0.1f;
            return centre + Shapes.Polar(turn + share * MathF.Tau, radius * (1 + tips * stretch));
        });
        easel.Shadow(centre, radius, radius * 0.25f);
        easel.Fill(
            outline,
            Ink.Radial(shine, radius * 1.6f, peel.Lighter(0.65f), peel, peel.Mix(0xB8560C, 0.3f), peel.Mix(0x6A2A08, 0.7f)));
        // The count grows with the radius, 14 pores for a radius of 9, and 0.85 of the radius
        // keeps them inside even a lemon's narrow waist.
        for (var pore = 0; pore < radius * 1.5f; pore++)
            easel.Disc(centre + easel.Dice.InDisc(radius * 0.85f), 0.7f, peel.Darker(0.5f).Alpha(0.3f));
    }

    public static void Slice(this Easel easel, Vector2 centre, float radius, Pigment peel)
    {
        const int Segments = 9;
        easel.Shadow(centre, radius, 5);
        easel.Disc(centre, radius, peel);
        easel.Disc(centre, radius * 0.9f, peel.Lighter(0.85f));
        using var placed = easel.At(centre, radius, easel.Dice.Angle());
        // Seen from its point at the origin the segment spans about 40 degrees, a ninth of the
        // circle, so its shape and the number of segments must change together.
        var segment = Shapes.Curve([new(0, 0), new(0.6f, -0.22f), new(0.72f, 0), new(0.6f, 0.22f)], closed: true);
        easel.Around(Segments, 0.1f, _ => easel.Fill(segment, Ink.Across(0, 0.7f, peel.Lighter(0.5f), peel)));
    }

    public static void Marigold(this Easel easel, Vector2 centre, float radius, Pigment colour)
    {
        easel.Shadow(centre, radius * 0.9f, 4);
        // Five ruffs, at 1, 0.8, 0.6, 0.4 and 0.2 of the radius, with 13, 11, 9, 8 and 6 frills.
        // The largest comes first, as the smaller ones lie on top. The limit of 0.15 sits well
        // between 0.2 and 0, so rounding in the subtraction can't add or lose a ruff.
        for (var reach = 1f; reach > 0.15f; reach -= 0.2f)
        {
            var (size, turn, frills) = (radius * reach, easel.Dice.Angle(), 5 + (int)(reach * 8));
            var ruff = Shapes.Sample(frills * 4, share =>
            {
                var frill = MathF.Abs(MathF.Sin(share * MathF.PI * frills));
                return centre + Shapes.Polar(turn + share * MathF.Tau, size * (0.78f + 0.22f * frill));
            });
            Pigment[] shades =
                [colour.Darker(0.6f), colour.Mix(0x8A1E05, 0.7f), colour.Mix(0xA03008, 0.45f), colour.Lighter(0.2f)];
            easel.Fill(ruff, Ink.Radial(centre, size, shades));
        }
    }

    /// <summary>A clay oil lamp from above, its spout pointing along the turn.</summary>
    public static void OilLamp(this Easel easel, Vector2 centre, float radius, float turn, Pigment clay)
    {
        // The arc leaves out 0.75 radians on both sides of the X axis, and the point at 1.45
        // closes that gap as the spout.
        Vector2[] bowl = [new(1.45f, 0), .. Shapes.Arc(Vector2.Zero, 1, 1, 0.75f, MathF.Tau - 0.75f)];
        // The same spot as (0.55, 0) in the lamp's own frame, worked out in canvas units because
        // the flame is painted after that frame has ended. This keeps the flame upright whichever
        // way the lamp is turned.
        var wick = centre + Shapes.Polar(turn, radius * 0.55f);
        easel.Shadow(centre, radius * 1.1f, 7);
        using (easel.At(centre, radius, turn))
        {
            easel.Fill(bowl, Ink.Radial(Vector2.Zero, 1.2f, clay.Lighter(0.5f), clay, clay.Darker(0.4f)));
            easel.Stroke(bowl, Brass.Lighter(0.3f), 0.08f, closed: true);
            easel.Around(14, 0.82f, _ => easel.Disc(Vector2.Zero, 0.07f, Brass.Lighter(0.7f)));
            easel.Disc(Vector2.Zero, 0.66f, Ink.Radial(new(0.45f, 0), 1.1f, 0xFFD970, 0xB85A10, 0x3A1405));
        }

        easel.Glow(wick, radius * 4, Flame, 0.75f);
        easel.Fill(
            Shapes.Leaf(wick + new Vector2(0, radius * 0.2f), wick - new Vector2(0, radius * 1.2f), radius * 0.55f, 0.1f),
            0xFFC542);
        easel.Fill(
            Shapes.Leaf(wick + new Vector2(0, radius * 0.15f), wick - new Vector2(0, radius * 0.8f), radius * 0.32f, 0.1f),
            0xFFFDF0);
    }

    public static void Lantern(this Easel easel, Vector2 centre, float size, Pigment glass)
    {
        // Hangs from the top edge of the canvas, so it must be drawn before the frame moves the
        // origin. Cap and panes then go over its lower end.
        easel.Line(centre with { Y = 0 }, centre, Brass.Darker(0.75f), 2.5f);
        easel.Glow(centre, size * 3.2f, glass.Mix(Flame, 0.6f), 0.8f);
        using var placed = easel.At(centre, size);
        var metal = Ink.Across(-0.6f, 0.6f, Brass.Darker(0.9f), Brass.Darker(0.2f), Brass.Darker(0.7f), Brass.Darker(0.9f));
        Vector2[] cap = Shapes.Curve([new(0.56f, -0.6f), new(0.46f, -0.95f), new(0.13f, -1.2f), new(0, -1.55f)]);
        easel.Fill([.. cap, .. cap.Reverse().Select(point => point with { X = -point.X })], metal);
        easel.Fill([new(-0.42f, 0.75f), new(0.42f, 0.75f), new(0.1f, 1), new(0, 1.3f), new(-0.1f, 1)], metal);
        // Neighbouring panes share an edge at 0.32. The outer edge of 0.8 narrows to 0.56 at the
        // top, the width of the cap's brim, and to about 0.42 at the bottom, the width of the
        // base, so these numbers belong together.
        foreach (var (left, right) in (ReadOnlySpan<(float, float)>)[(-0.8f, -0.32f), (-0.32f, 0.32f), (0.32f, 0.8f)])
        {
            Vector2[] pane =
            [
                new(left * 0.7f, -0.6f), new(right * 0.7f, -0.6f), new(right, -0.1f), new(right * 0.52f, 0.75f),
                new(left * 0.52f, 0.75f), new(left, -0.1f),
            ];
            easel.Fill(pane, Ink.Radial(Vector2.Zero, 0.9f, 0xFFFBE0, glass.Mix(Flame, 0.6f).Lighter(0.3f), glass));
            easel.Stroke(pane, Brass.Darker(0.75f), 0.07f, closed: true);
            easel.Line(new(left, -0.1f), new(right, -0.1f), Brass.Darker(0.75f), 0.04f);
        }

        for (var hole = -2; hole <= 2; hole++)
            easel.Disc(new(hole * 0.17f, -0.78f), 0.045f, 0xFFF0B0);
    }

    public static void OrangeTree(this Easel easel, Vector2 foot, float height, Glazes glazes)
    {
        // Measured upwards from the foot: the crown reaches 0.72 + 0.27 = 0.99 of the height.
        // Trunk width, leaf size and fruit size are fixed instead, and don't grow with the tree.
        var (crown, radius, pot) = (foot - new Vector2(0, height * 0.72f), height * 0.27f, foot - new Vector2(0, height * 0.12f));
        easel.Oval(foot, radius * 0.7f, 9, Ink.Soft(Pigment.Black.Alpha(0.6f), 5));
        easel.Disc(crown + new Vector2(10, 14), radius, Ink.Soft(Pigment.Black.Alpha(0.55f), 10));
        easel.Fill(
            Shapes.Ribbon(Shapes.Bow(pot, (pot + crown) / 2 + new Vector2(9, 0), crown), share => 13 - 5 * share),
            0x4A2C18);
        easel.Leaves(crown, new(radius), [0x082418, .. Greens, 0xC4DC6A], leafSize: 9);
        // Turning 2.4 radians a step while the distance grows with the square root spreads the
        // fruit evenly. The last lies at 0.88 of the crown's radius, so it stays among the leaves.
        for (var fruit = 0; fruit < 15; fruit++)
            easel.Fruit(crown + Shapes.Polar(fruit * 2.4f, radius * 0.23f * MathF.Sqrt(fruit + 0.5f)), 9, Orange);

        using var placed = easel.At(pot);
        var half = height * 0.125f;
        Vector2[] side = Shapes.Curve([new(half * 0.85f, -half), new(half * 1.15f, -half * 0.25f), new(half * 0.65f, half)]);
        // What follows is painted larger than the pot and relies on this outline to trim it. The
        // shading comes last, so that it rounds the rosette and the rim band as well.
        using var shaped = easel.Inside([.. side, .. side.Reverse().Select(point => point with { X = -point.X })]);
        easel.Disc(Vector2.Zero, half * 2, glazes.Pale);
        easel.Rosette(Vector2.Zero, half * 1.2f, glazes, half * 0.6f);
        easel.Box(-half * 2, -half, half * 4, half * 0.22f, glazes[0]);
        Pigment[] roundness = [Pigment.Black.Alpha(0.4f), Pigment.Clear, Pigment.Black.Alpha(0.1f), Pigment.Black.Alpha(0.7f)];
        easel.Disc(Vector2.Zero, half * 2, Ink.Across(-half * 1.2f, half * 1.2f, roundness));
    }
}
