/*
 * Draws five birds' worth of glass by laying panes, lead lines and jewels through the Glazier.
 * Each method first calls Easel.At and holds the result until it returns, so the figures below it
 * are in the bird's own units, with y growing downwards and the feet, waterline or feather tip at
 * the origin. Within a method, order is depth: what is laid later covers what came before, so
 * tails and legs come first and eyes or coverts near the end. Feather outlines come from
 * Flora.Teardrop and Shapes.Leaf, and eyes from Creatures.Eye. The methods keep no state of their
 * own; they share only the glass, its easel and its dice.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Birds in glass. Each is drawn facing right, about its own origin.</summary>
internal static class Birds
{
    /// <summary>
    /// Both tint arrays are sampled by a fraction through At, so their length is free. The beak
    /// value is how far the bill's point stands out past x = 72: the usual 22 puts it at x = 94.
    /// </summary>
    public static void Songbird(
        this Glazier glass, Vector2 perch, float scale, bool facesLeft, Pigment[] back, Pigment[] breast, float beak = 22)
    {
        using var placed = glass.Easel.At(perch, scale, mirrored: facesLeft);
        // The tail goes down before the body, which hides the feather roots. Tips step from (-128,
        // 22) to (-115, 37) and (-102, 52), with tones 0.2, 0.4 and 0.6.
        for (var feather = 0; feather < 3; feather++)
        {
            glass.Pane(
                Flora.Teardrop(new(-25, -42), new(-128 + feather * 13, 22 + feather * 15), 22),
                back.At(0.2f + feather * 0.2f),
                Heavy);
        }

        // The legs run from y = -14, which the body covers later, to toes just under the perch at
        // y = 7. Their lead width is multiplied by scale, unlike the plain Heavy of the panes.
        foreach (var x in (float[])[0, 18])
            glass.Lead([new(x - 4, -14), new(x + 2, 2), new(x + 9, 7)], Heavy * scale);
        // The bill's base at x = 68 lies inside the head, so it must be laid before the body for
        // the join to be hidden.
        glass.Pane([new(68, -123), new(72 + beak, -111), new(68, -105)], Tints.Gold[1], Heavy);
        var body = Loop(
            (-55, -20), (-22, -72), (8, -102), (20, -128), (46, -139), (69, -125), (73, -100), (69, -68), (48, -27), (0, -8));
        glass.Pane(body, back.At(0.55f));
        // The breast shapes overrun the bird on purpose, for instance to x = 85 where the body
        // ends near 73. The clip trims them to the body and has to end before the outline and wing
        // are drawn.
        using (glass.Easel.Inside(body))
        {
            glass.Pane(Loop((-60, -10), (0, -55), (60, -50), (30, 5)), Tints.Pearl[2]);
            glass.Fan(
                new(30, -92), Line((85, -95), (72, -45), (35, -28), (0, -48)), rays: 4, rings: 2,
                reach => breast.At(0.3f + reach * 0.6f));
            glass.Pane(Loop((26, -104), (48, -110), (78, -110), (70, -90), (44, -88)), Tints.Pearl[3]);
        }

        // The breast panes have covered the inner part of the body's edge, so the outline is drawn
        // again over them.
        glass.Lead(body, Heavy, closed: true);
        // Wing feathers share one root at the shoulder. Each next one is 12 longer and 5 higher,
        // from (-48, -8) to (-84, -23), and lies over the one before.
        for (var feather = 0; feather < 4; feather++)
        {
            glass.Pane(
                Shapes.Leaf(new(14, -72), new(-48 - feather * 12, -8 - feather * 5), 21, -0.1f + feather * 0.04f),
                back.At(0.1f + feather * 0.16f));
        }

        // The coverts lie over the wing roots and hide where they meet. Their tones fall from 0.95
        // to 0.65 towards the tail.
        for (var covert = 0; covert < 3; covert++)
            glass.Pane(Flora.Teardrop(new(22, -90), new(2 - covert * 15, -40 - covert * 7), 23), back.At(0.95f - covert * 0.15f));
        glass.Eye(new(54, -119), 5);
    }

    /// <summary>A tail feather with its eye at the tip.</summary>
    public static void Plume(this Glazier glass, Vector2 tip, float angle, float size, Pigment[] tints)
    {
        // Size is a percentage of the measures below, which run from the shaft's foot at x = -190
        // to x = 6; at size 100 the feather is thus 196 long.
        using var placed = glass.Easel.At(tip, size / 100, angle);
        glass.Fan(
            new(-190, 0), Line((-90, -38), (-45, -42), (-12, -26), (6, 0), (-12, 26), (-45, 42), (-90, 38)), 4, 1,
            _ => glass.Any(tints, 0.15f, 0.9f));
        // The root is at the feather's tip and the far end points down the shaft, so the drop's
        // round end faces the bird.
        glass.Pane(Flora.Teardrop(new(-8, 0), new(-80, 0), 58), glass.Any(Tints.Gold, 0.3f, 0.75f));
        glass.Pane(Circle(new(-52, 0), 19), 0x1CC8D4);
        glass.Jewel(new(-55, 0), 10.5f, 0x2424A8);
    }

    /// <summary>
    /// No long train is drawn here and Plume is not called, so a caller who wants one lays it
    /// separately.
    /// </summary>
    public static void Peacock(this Glazier glass, Vector2 feet, float scale, bool facesLeft)
    {
        using var placed = glass.Easel.At(feet, scale, mirrored: facesLeft);
        foreach (var x in (float[])[-14, 14])
        {
            glass.Pane(
                [new(x - 5, -60), new(x + 5, -60), new(x + 3, -4), new(x + 20, 4), new(x - 12, 4), new(x - 3, -4)],
                Tints.Gold[1]);
        }

        // Five quills fan out from angle -2.5 to -1.3, where straight up is about -1.57, so the
        // crest leans backwards.
        for (var quill = 0; quill < 5; quill++)
        {
            var tip = new Vector2(22, -300) + Shapes.Polar(-2.5f + quill * 0.3f, 54);
            glass.Lead([new(24, -300), tip]);
            glass.Jewel(tip, 6.5f, Tints.Cobalt[2]);
        }

        glass.Pane([new(50, -303), new(86, -284), new(50, -280)], Tints.Gold[2]);
        var body = Loop(
            (-72, -70), (-48, -128), (0, -165), (14, -215), (4, -265), (10, -300), (34, -311), (54, -299), (52, -281), (38, -266),
            (48, -215), (70, -150), (58, -82), (5, -46));
        // Tone follows x, so the colour changes across the bird: from about -0.03 at x = -72 to
        // 0.62 at x = 70, before the random spread.
        glass.Shards(body, new(24, 30), place => Tints.Cobalt.At(0.3f + place.X / 220 + glass.Dice.Spread(0.12f)));
        glass.Pane(Loop((7, -285), (14, -304), (34, -311), (54, -299), (52, -281), (32, -268)), Tints.Cobalt[2]);
        glass.Pane(Shapes.Leaf(new(20, -290), new(53, -293), 15), Tints.Pearl[3], Fine);
        glass.Eye(new(37, -292), 4.5f);
        for (var feather = 0; feather < 4; feather++)
        {
            glass.Pane(
                Shapes.Leaf(new(10, -115), new(-70 - feather * 12, -38 - feather * 12), 26, -0.12f),
                Tints.Autumn.At(0.3f + feather * 0.15f));
        }

        // Counting down lays the lowest row first, so rows overlap like tiles towards the
        // shoulder. The whole-number division picks the row and the remainder the angle: covert 8
        // is row 2, rooted at (-14, -114).
        for (var covert = 8; covert >= 0; covert--)
        {
            var root = new Vector2(22, -142) + covert / 3 * new Vector2(-18, 14);
            glass.Pane(
                Flora.Teardrop(root, root + Shapes.Polar(1.9f + covert % 3 * 0.45f, 46), 25),
                glass.Any(Tints.Jade, 0.4f, 1));
        }
    }

    /// <summary>
    /// The owl is seen from the front and is symmetrical, so it takes no facing.
    /// </summary>
    public static void Owl(this Glazier glass, Vector2 perch, float scale)
    {
        using var placed = glass.Easel.At(perch, scale);
        var body = Loop((0, 0), (62, -28), (84, -110), (70, -190), (0, -215), (-70, -190), (-84, -110), (-62, -28));
        for (var feather = -2; feather <= 2; feather++)
        {
            glass.Pane(
                Flora.Teardrop(new(0, -30), new(feather * 17, 68 - Math.Abs(feather) * 6), 26),
                glass.Any(Tints.Brown, 0.3f, 0.9f));
        }

        glass.Pane(body, Tints.Brown[2], Heavy);
        for (var row = 0; row < 7; row++)
        {
            // Rows hold 3, 4, 5, 6, 5, 6 and 5 feathers. Because across switches between even and
            // odd, each row sits half a feather, 11 units, off the one below; changing one of the
            // two formulas alone can break that.
            var across = Math.Min(2 + row, 4 + row % 2);
            for (var x = -across * 11f; x <= across * 11; x += 22)
            {
                glass.Pane(
                    Flora.Teardrop(new(x, -56 - row * 22), new(x, -4 - row * 22 - MathF.Abs(x) * 0.25f), 25),
                    glass.Dice.Pick([Tints.Pearl[2], Tints.Gold[3], Tints.Brown[3]]));
            }
        }

        // Only the right half is described; the second pass mirrors it about x = 0. The inner
        // placement ends with each pass, so the mirroring does not carry over to the beak.
        foreach (var isLeft in (bool[])[false, true])
        {
            using var half = glass.Easel.At(Vector2.Zero, mirrored: isLeft);
            for (var feather = 0; feather < 7; feather++)
            {
                glass.Pane(
                    Shapes.Leaf(new(62, -180), new(56 + feather % 4 * 13, -8 - feather * 15), 28, -0.16f),
                    Tints.Brown.At(0.2f + feather * 0.1f));
            }

            // The face starts and ends on x = 0, so that the two halves meet without a gap.
            glass.Pane(Line((0, -158), (56, -168), (82, -212), (60, -262), (0, -274)), Tints.Brown[1], Heavy);
            glass.Fan(new(36, -210), Circle(new(37, -208), 39), rays: 12, rings: 1, _ => glass.Any(Tints.Pearl, 0.3f, 1));
            glass.Pane(Circle(new(34, -211), 21), Tints.Gold[1], Heavy);
            glass.Eye(new(34, -211), 12);
            glass.Leaf(new(0, -216), new(84, -292), 24, Tints.Brown[1..], bend: -0.1f);
            for (var toe = 0; toe < 3; toe++)
                glass.Pane(Shapes.Leaf(new(18 + toe * 9, -14), new(16 + toe * 11, 16), 10), Tints.Gold[1]);
        }

        // The beak sits on the midline, so it is laid once, after both halves, and covers their
        // seam. Its round end is at the top and its point hangs down.
        glass.Pane(Flora.Teardrop(new(0, -172), new(0, -212), 19), Tints.Gold[0]);
    }

    public static void Swan(this Glazier glass, Vector2 waterline, float scale, bool facesLeft)
    {
        using var placed = glass.Easel.At(waterline, scale, mirrored: facesLeft);
        glass.Pane([new(130, -206), new(146, -164), new(138, -162), new(108, -192)], Tints.Autumn[2]);
        glass.Pane(
            Loop(
                (-172, -66), (-90, -58), (20, -52), (56, -72), (34, -140), (34, -205), (72, -243), (114, -233), (131, -202),
                (114, -190), (92, -206), (70, -208), (62, -180), (76, -132), (108, -78), (114, -28),
                (70, 6), (-40, 8), (-128, -12)),
            Tints.Pearl[2].Darker(0.04f), Heavy);
        // These two leads cut the neck into sections. They begin on knots of the outline above, so
        // they must move with it.
        glass.Lead(Line((34, -140), (52, -132), (70, -146)));
        glass.Lead(Line((56, -72), (84, -62), (108, -78)));
        glass.Pane([new(108, -216), new(131, -202), new(118, -191)], LeadColour);
        glass.Eye(new(109, -215), 4.5f);
        // Longest feathers go first so that the shorter rows stay visible on top. The angles sweep
        // from -2.25, up and back, to -3.05, almost level, and the width shrinks from 40.6 to 26.2
        // with the length.
        foreach (var length in (float[])[205, 145, 85])
        {
            for (var feather = 0; feather < 6; feather++)
            {
                var root = new Vector2(52, -18);
                var tip = root + Shapes.Polar(-2.25f - feather * 0.16f, length);
                glass.Pane(
                    Shapes.Leaf(root, tip, 16 + length * 0.12f, 0.16f),
                    Tints.Pearl[3].Mix(Tints.Dawn.At(glass.Dice.Next()), 0.3f));
            }
        }
    }
}
