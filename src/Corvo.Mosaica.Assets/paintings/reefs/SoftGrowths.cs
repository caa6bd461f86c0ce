/*
 * Draws soft-bodied growths and weeds from ribbons, strokes and discs, with shades from
 * Corals.Ramp, where index 0 serves as the shadow and 3 as the light. Most methods grow upwards,
 * towards negative y, from an origin the caller has already placed. Kelp instead takes picture
 * coordinates and sets up a frame for each Blade. Both anemones share Tentacles and differ only in
 * count and girth. Overlap comes from drawing order alone, so the loops run from the back to the
 * front.
 */
namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>Sponges, anemones and weeds. Each stands on the origin and is up to 100 units high.</summary>
internal static class SoftGrowths
{
    private const float Up = -MathF.PI / 2;

    public static void Tubes(Easel easel, Pigment colour)
    {
        const int Count = 7;
        var dice = easel.Dice;
        var ramp = Corals.Ramp(colour);
        for (var tube = 0; tube < Count; tube++)
        {
            // The first tube is the tallest at 92 and stands at the back, and the seventh is 35.
            // Each one is also placed a unit lower, so short tubes stand in front of tall ones.
            float lean = MathF.Sin(tube * 2.4f), height = 92 - tube * 9.5f, girth = dice.Between(7, 9.5f);
            using var frame = easel.At(new(lean * 17, tube), turn: lean * 0.36f);
            var spine = Shapes.Bow(Vector2.Zero, new(lean * 8, -height / 2), new(0, -height));
            // The function gives the full width. At the mouth it is 1.1 + sin 2, about 2 girths,
            // which fits the oval of radius 1.04 girths drawn there, so the two must change
            // together.
            var wall = Shapes.Ribbon(spine, share => girth * (1.1f + MathF.Sin(share * 2) + MathF.Sin(share * 19) * 0.05f));
            easel.Fill(
                wall, Ink.Across(lean * 3 - girth, lean * 3 + girth, ramp[1], ramp[2].Lighter(0.2f), ramp[2], ramp[1], ramp[0]));
            easel.Fill(wall, Ink.Down(-height * 0.7f, 0, ramp[0].Alpha(0), ramp[0].Alpha(0.8f)));
            for (var pore = 0; pore < height / 5; pore++)
            {
                // The roll is an index into the spine, so Bow's default number of steps must leave
                // enough points for it. The shade alternates between ramp 0 and ramp 3.
                easel.Disc(spine[dice.Roll(3, 11)] + dice.InDisc(girth * 0.75f), dice.Between(0.5f, 1.1f),
                    ramp[pore % 2 * 3].Alpha(0.5f));
            }

            easel.Oval(spine[^1], girth * 1.04f, girth * 0.55f, ramp[3].Mix(ramp[2], 0.3f));
            easel.Oval(spine[^1], girth * 0.76f, girth * 0.36f, Ink.Down(-height - 4, -height + 2, ramp[1], ramp[0]));
        }
    }

    public static void Anemone(Easel easel, Pigment colour) => easel.Tentacles(colour, count: 80, girth: 4.4f);

    public static void GiantAnemone(Easel easel, Pigment colour) => easel.Tentacles(colour, count: 260, girth: 2.7f);

    public static void Carnation(Easel easel, Pigment colour)
    {
        const int Heads = 13;
        var dice = easel.Dice;
        var ramp = Corals.Ramp(colour);
        // The square root spaces the heads evenly over an ellipse instead of crowding the middle.
        // Sorting by y puts the highest first, so lower heads overlap them, and all stalks are
        // drawn before any head.
        var heads = Enumerable.Range(1, Heads)
            .Select(head => Shapes.Polar(head * 2.4f, MathF.Sqrt(head / (float)Heads)) * new Vector2(42, 30) - new Vector2(0, 54))
            .OrderBy(head => head.Y).ToArray();
        foreach (var head in heads)
        {
            easel.Fill(Shapes.Ribbon(Shapes.Bow(Vector2.Zero, new(0, head.Y * 0.6f), head), share => 11 - share * 9),
                Ink.Across(-12, 16, ramp[3], ramp[2]));
        }

        foreach (var head in heads)
        {
            easel.Disc(head, 9, ramp[1]);
            for (var polyp = 0; polyp < 20; polyp++)
            {
                var spot = dice.InDisc(11.5f);
                // Polyps are lighter towards the top of the head: about 0.92 along the ramp at its
                // upper edge and 0.28 at the lower, before the random shift.
                easel.Disc(head + spot, dice.Between(1.3f, 2.7f), Pigment.Along(ramp, 0.6f - spot.Y / 36 + dice.Spread(0.16f)));
            }
        }
    }

    public static void Buttons(Easel easel, Pigment colour)
    {
        const int Count = 17, Lashes = 14;
        var ramp = Corals.Ramp(colour);
        // Moving the channels round gives the eye a contrasting hue, so pure red turns to green
        // before it is lightened. A grey colour stays grey.
        var eye = new Pigment(colour.B, colour.R, colour.G).Lighter(0.3f);
        // The cosine makes 14 lashes with a radius between 6.4 and 11.6, and about two samples to
        // each lash keep them pointed.
        var fringe = Shapes.Sample(Lashes * 2, share =>
            Shapes.Polar(share * MathF.Tau, 9 + MathF.Cos(share * Lashes * MathF.Tau) * 2.6f));
        // Counting down draws the outer buttons first and the one nearest the centre last, on top.
        for (var button = Count; button > 0; button--)
        {
            var centre =
                Shapes.Polar(button * 2.4f, MathF.Sqrt(button / (float)Count)) * new Vector2(42, 22) - new Vector2(0, 18);
            using var frame = easel.At(centre, easel.Dice.Between(0.8f, 1.15f), centre.X / 70);
            easel.Canvas.Scale(1, 0.78f);
            easel.Disc(new(0, 4), 9, ramp[0]);
            easel.Fill(fringe, colour.Lighter(0.2f));
            easel.Disc(Vector2.Zero, 6.5f, Ink.Radial(Vector2.Zero, 6.5f, eye, eye, ramp[0], ramp[1], ramp[2]));
        }
    }

    public static void Seagrass(Easel easel, Pigment colour)
    {
        const int Blades = 15;
        var dice = easel.Dice;
        var ramp = Corals.Ramp(colour.Mix(0x58C048, 0.8f));
        for (var blade = 0; blade < Blades; blade++)
        {
            float lean = dice.Spread(1), height = dice.Between(55, 100), phase = dice.Next() * 2;
            // The sway is multiplied by share, so it is nothing at the root and strongest at the
            // tip, where the ribbon's width also reaches zero.
            var spine = Shapes.Sample(12, share =>
                new(lean * (10 + share * 26) + MathF.Sin(share * 7 + phase) * 6 * share, -share * height));
            var ink = Ink.Down(-height, 0, Pigment.Along(ramp, 0.45f + blade * 0.03f), Pigment.Along(ramp, blade * 0.025f));
            easel.Fill(Shapes.Ribbon(spine, share => 5.5f * MathF.Sqrt(1 - share)), ink);
        }
    }

    /// <summary>One stem of kelp, in easel units, from its root out of the top of the picture.</summary>
    public static void Kelp(this Easel easel, Vector2 root, float frond)
    {
        var dice = easel.Dice;
        var ramp = Corals.Ramp(dice.Pick<Pigment>([0xD8B830, 0xA8B830, 0xE0A428]));
        float phase = dice.Angle(), lean = dice.Spread(60);
        // The number of joints follows from the length: a root at y 900 with fronds of 150 gives
        // 27. At share 1 the stem is at y -20, just above the picture.
        var stem = Shapes.Sample((int)(root.Y / frond * 4.5f), share =>
            root + new Vector2(MathF.Sin(share * 6 + phase) * 22 + share * lean, -share * (root.Y + 20)));
        easel.Stroke(stem, ramp[1], frond * 0.04f);
        // Going from the top down lets each blade overlap the one above it. Even joints give side
        // -1 and a mirrored frame, odd ones 1, so blades alternate.
        foreach (var (index, joint) in stem.Index().Reverse())
        {
            var side = index % 2 * 2 - 1;
            using var frame = easel.At(
                joint, frond / 100 * dice.Between(0.75f, 1.15f), side * dice.Between(0.45f, 1) + 0.15f, side < 0);
            easel.Blade(ramp, 0.8f - joint.Y / 1500 + dice.Spread(0.14f));
        }
    }

    private static void Blade(this Easel easel, Pigment[] ramp, float sun)
    {
        var phase = easel.Dice.Angle();
        var spine = Shapes.Sample(20, share =>
            new(MathF.Sin(share * 6 + phase) * 8 * share + share * share * 16, -8 - share * 100));
        // The sine is close to zero at both ends, and the power moves the widest point down to
        // about 37% of the length.
        var outline = Shapes.Ribbon(spine, share =>
            MathF.Sin(MathF.Pow(share, 0.7f) * 3.14f) * (20 + MathF.Sin(share * 42) * 1.8f));
        easel.Fill(outline, Ink.Down(-100, 0, Pigment.Along(ramp, sun), Pigment.Along(ramp, sun - 0.35f)));
        // Shades one half of the blade. This depends on Ribbon returning one whole side first,
        // with one point for each spine point, and the reversed spine then closes the shape.
        easel.Fill([.. outline[..spine.Length], .. spine.Reverse()], ramp[0].Alpha(0.22f));
        easel.Stroke(spine, ramp[3].Alpha(0.45f), 1);
        easel.Oval(new(0, -7), 3.6f, 6, Pigment.Along(ramp, sun + 0.1f));
    }

    private static void Tentacles(this Easel easel, Pigment colour, int count, float girth)
    {
        var dice = easel.Dice;
        var ramp = Corals.Ramp(colour);
        var current = dice.Noise();
        easel.Form("M-24 8 C-18 -4 -30 -12 -30 -22 L30 -22 C30 -12 18 -4 24 8 Q0 14 -24 8", colour.Mix(0x902878, 0.6f), 8);
        for (var tentacle = 0; tentacle < count; tentacle++)
        {
            // Front runs from 0 at the back to nearly 1, and moves roots lower, shortens tentacles
            // to about 45% and lets them lean further.
            float front = tentacle / (float)count, across = MathF.Sin(tentacle * 2.4f);
            var root = new Vector2(across * 28, -29 + front * 20 - MathF.Abs(across) * front * 6);
            // At the front edge the lean can reach 2.2 radians from upright, more than a quarter
            // turn, so outer tentacles hang over the side.
            var reach = Shapes.Polar(Up + across * (1.1f + front * 1.1f), dice.Between(30, 42) * (1 - front * 0.55f));
            var tip = root + reach + new Vector2(current.At(across * 2.5f, front * 3) * 15, 0);
            var spine = Shapes.Bow(root, root + reach * 0.6f - new Vector2(dice.Spread(4), 10), tip, steps: 8);
            easel.Stroke(spine, Ink.Linear(root, tip, ramp[0].Mix(ramp[1], front), ramp[1].Mix(ramp[2], dice.Between(0.3f, 0.8f)),
                colour.Lighter(0.25f)), girth);
            easel.Disc(tip, girth * 0.56f, Pigment.Along(ramp, dice.Between(0.8f, 1.1f)));
        }
    }
}
