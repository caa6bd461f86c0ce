/*
 * Draws birds, fish and insects as layered glass, each from one method that a caller invokes with
 * a place, a scale and often a turn or a facing. The method places the easel first and keeps that
 * placement until it returns, so its numbers are in the creature's own units with y growing
 * downwards. Panes are then laid from back to front, and moving a call changes what is hidden.
 * Symmetrical creatures describe one half and draw it twice, the second time mirrored. Colour
 * comes from the tint tables or the caller's arrays, often at a tone picked by the glass's dice,
 * so repeated creatures differ.
 */
namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Birds, fish and insects in glass. Each is drawn facing right, about its own origin.</summary>
internal static class Fauna
{
    /// <summary>
    /// The perch is the origin, with the body above it at negative y. Back colours the tail, body
    /// and wing, breast only the fan at the front.
    /// </summary>
    public static void Songbird(this Glazier glass, Vector2 perch, float scale, bool facesLeft, Pigment[] back, Pigment[] breast, float beak = 22)
    {
        using var placed = glass.Easel.At(perch, scale, mirrored: facesLeft);
        // The three tail feathers start inside the body at (-25, -42), and the body laid later
        // hides that shared root.
        for (var feather = 0; feather < 3; feather++)
            glass.Pane(Flora.Teardrop(new(-25, -42), new(-128 + feather * 13, 22 + feather * 15), 22), back.At(0.2f + feather * 0.2f), Glazier.Heavy);
        // Each leg is a bent lead of three points whose top, at y = -14, disappears under the
        // body.
        foreach (var x in (float[])[0, 18])
            glass.Lead([new(x - 4, -14), new(x + 2, 2), new(x + 9, 7)], Glazier.Heavy * scale);
        glass.Pane([new(68, -123), new(72 + beak, -111), new(68, -105)], Tints.Gold[1], Glazier.Heavy);
        var body = Glazier.Loop((-55, -20), (-22, -72), (8, -102), (20, -128), (46, -139), (69, -125), (73, -100), (69, -68), (48, -27), (0, -8));
        glass.Pane(body, back.At(0.55f));
        // What is laid in this block is cut to the body's shape, so the belly, breast and cheek
        // can be drawn roughly and overrun the edge. The block must close before the wing, which
        // reaches outside the body.
        using (glass.Easel.Inside(body))
        {
            glass.Pane(Glazier.Loop((-60, -10), (0, -55), (60, -50), (30, 5)), Tints.Pearl[2]);
            glass.Fan(new(30, -92), Glazier.Line((85, -95), (72, -45), (35, -28), (0, -48)), rays: 4, rings: 2, reach => breast.At(0.3f + reach * 0.6f));
            glass.Pane(Glazier.Loop((26, -104), (48, -110), (78, -110), (70, -90), (44, -88)), Tints.Pearl[3]);
        }

        // Drawn after the clip has ended, so the full width of the edge shows over the breast
        // panes.
        glass.Lead(body, Glazier.Heavy, closed: true);
        // The bend runs from -0.1 to 0.02, so the feathers curve a little less one after another
        // as they lengthen, and they spread apart rather than lie parallel.
        for (var feather = 0; feather < 4; feather++)
            glass.Pane(Shapes.Leaf(new(14, -72), new(-48 - feather * 12, -8 - feather * 5), 21, -0.1f + feather * 0.04f), back.At(0.1f + feather * 0.16f));
        // These short feathers start near the shoulder at (22, -90) and cover the roots of the
        // wing feathers, so they follow them.
        for (var covert = 0; covert < 3; covert++)
            glass.Pane(Flora.Teardrop(new(22, -90), new(2 - covert * 15, -40 - covert * 7), 23), back.At(0.95f - covert * 0.15f));
        glass.Eye(new(54, -119), 5);
    }

    /// <summary>A tail feather with its eye at the tip.</summary>
    public static void Plume(this Glazier glass, Vector2 tip, float angle, float size, Pigment[] tints)
    {
        // The easel is turned by the angle about the feather's tip, so changing the angle swings
        // the shaft and leaves the tip in place.
        using var placed = glass.Easel.At(tip, size / 100, angle);
        // The rim is symmetrical about y = 0 and goes round the tip from one side to the other.
        // The tone is drawn afresh each time the fan asks for a colour, which makes the barbs
        // uneven.
        glass.Fan(new(-190, 0), Glazier.Line((-90, -38), (-45, -42), (-12, -26), (6, 0), (-12, 26), (-45, 42), (-90, 38)), 4, 1, _ => tints.At(glass.Dice.Between(0.15f, 0.9f)));
        glass.Pane(Flora.Teardrop(new(-8, 0), new(-80, 0), 58), Tints.Gold.At(glass.Dice.Between(0.3f, 0.75f)));
        glass.Pane(Glazier.Circle(new(-52, 0), 19), 0x1CC8D4);
        glass.Jewel(new(-55, 0), 10.5f, 0x2424A8);
    }

    /// <summary>
    /// The feet are at the origin and the head near y = -300. The long tail feathers are not part
    /// of this; Plume makes them one at a time.
    /// </summary>
    public static void Peacock(this Glazier glass, Vector2 feet, float scale, bool facesLeft)
    {
        using var placed = glass.Easel.At(feet, scale, mirrored: facesLeft);
        // The leg tops at y = -60 lie just within the body's lower edge, so the body must come
        // after them.
        foreach (var x in (float[])[-14, 14])
            glass.Pane([new(x - 5, -60), new(x + 5, -60), new(x + 3, -4), new(x + 20, 4), new(x - 12, 4), new(x - 3, -4)], Tints.Gold[1]);
        // Crest quills go before the head, which covers their common foot at (24, -300).
        for (var quill = 0; quill < 5; quill++)
        {
            var tip = new Vector2(22, -300) + Shapes.Polar(-2.5f + quill * 0.3f, 54);
            glass.Lead([new(24, -300), tip]);
            glass.Jewel(tip, 6.5f, Tints.Cobalt[2]);
        }

        glass.Pane([new(50, -302), new(82, -284), new(50, -283)], Tints.Gold[2], Glazier.Heavy);
        var body = Glazier.Loop((-72, -70), (-48, -128), (0, -165), (14, -215), (4, -265), (10, -300), (34, -311), (54, -299), (52, -281), (38, -266), (48, -215), (70, -150), (58, -82), (5, -46));
        // The place is in the bird's own units, so dividing by 220 makes the tone rise from back
        // to breast over the body's width of about 140, by roughly 0.65.
        glass.Shards(body, new(24, 30), place => Tints.Cobalt.At(0.3f + place.X / 220 + glass.Dice.Spread(0.12f)));
        glass.Pane(Glazier.Loop((7, -285), (14, -304), (34, -311), (54, -299), (52, -281), (32, -268)), Tints.Cobalt[2]);
        glass.Pane(Shapes.Leaf(new(20, -290), new(53, -293), 15), Tints.Pearl[3], Glazier.Fine);
        glass.Eye(new(37, -292), 4.5f);
        // Four feathers from one root, each reaching 12 further back and 12 higher, with tones
        // from 0.3 to 0.75.
        for (var feather = 0; feather < 4; feather++)
            glass.Pane(Shapes.Leaf(new(10, -115), new(-70 - feather * 12, -38 - feather * 12), 26, -0.12f), Tints.Autumn.At(0.3f + feather * 0.15f));
        // Nine small feathers in three rows of three. The row furthest from the shoulder is laid
        // first; covert 5 gives row 1, rooted at (4, -128), with the third angle, 2.8.
        for (var covert = 8; covert >= 0; covert--)
        {
            var root = new Vector2(22, -142) + covert / 3 * new Vector2(-18, 14);
            glass.Pane(Flora.Teardrop(root, root + Shapes.Polar(1.9f + covert % 3 * 0.45f, 46), 25), Tints.Jade.At(glass.Dice.Between(0.4f, 1)));
        }
    }

    public static void Owl(this Glazier glass, Vector2 perch, float scale)
    {
        using var placed = glass.Easel.At(perch, scale);
        var body = Glazier.Loop((0, 0), (62, -28), (84, -110), (70, -190), (0, -215), (-70, -190), (-84, -110), (-62, -28));
        // Five tail feathers, the middle one longest: their tips are at y = 56, 62, 68, 62 and 56.
        // The body covers the roots.
        for (var feather = -2; feather <= 2; feather++)
            glass.Pane(Flora.Teardrop(new(0, -30), new(feather * 17, 68 - Math.Abs(feather) * 6), 26), Tints.Brown.At(glass.Dice.Between(0.3f, 0.9f)));
        glass.Pane(body, Tints.Brown[2], Glazier.Heavy);
        for (var row = 0; row < 7; row++)
        {
            // Gives 2, 3, 4, 5, 4, 5 and 4, one less than the feathers in the row. The switch
            // between even and odd staggers the rows.
            var across = Math.Min(2 + row, 4 + row % 2);
            // Steps of 22 from -11 times across end exactly on the opposite value, so both ends
            // are drawn: row 0 has x = -22, 0 and 22.
            for (var x = -across * 11f; x <= across * 11; x += 22)
                glass.Pane(Flora.Teardrop(new(x, -56 - row * 22), new(x, -4 - row * 22 - MathF.Abs(x) * 0.25f), 25), glass.Dice.Pick([Tints.Pearl[2], Tints.Gold[3], Tints.Brown[3]]));
        }

        // Wing, face, eye, ear and toes are given for the right side and repeated in a mirror.
        // Placing at zero keeps the axis on the owl's midline.
        foreach (var isLeft in (bool[])[false, true])
        {
            using var half = glass.Easel.At(Vector2.Zero, mirrored: isLeft);
            // The remainder makes the tips run out through x = 56, 69, 82 and 95 and then start
            // again, while y climbs by 15, so the wing edge is stepped.
            for (var feather = 0; feather < 7; feather++)
                glass.Pane(Shapes.Leaf(new(62, -180), new(56 + feather % 4 * 13, -8 - feather * 15), 28, -0.16f), Tints.Brown.At(0.2f + feather * 0.1f));
            glass.Pane(Glazier.Loop((0, -158), (0, -158), (56, -168), (82, -212), (60, -262), (0, -274), (0, -274)), Tints.Brown[1], Glazier.Heavy);
            glass.Fan(new(36, -210), Glazier.Circle(new(37, -208), 39), rays: 12, rings: 1, _ => Tints.Pearl.At(glass.Dice.Between(0.3f, 1)));
            glass.Pane(Glazier.Circle(new(34, -211), 21), Tints.Gold[1], Glazier.Heavy);
            glass.Eye(new(34, -211), 12);
            glass.Leaf(new(0, -216), new(84, -292), 24, Tints.Brown[1..], bend: -0.1f);
            for (var toe = 0; toe < 3; toe++)
                glass.Pane(Shapes.Leaf(new(18 + toe * 9, -14), new(16 + toe * 11, 16), 10), Tints.Gold[1]);
        }

        // Laid after the loop because it straddles the axis and has to cover both halves of the
        // face.
        glass.Pane(Flora.Teardrop(new(0, -172), new(0, -212), 19), Tints.Gold[0]);
    }

    /// <summary>
    /// Patches must hold at least three tints, as index 2 is read for the fins, index 1 for the
    /// head spot and the last for the back.
    /// </summary>
    public static void Koi(this Glazier glass, Vector2 centre, float scale, float turn, Pigment[] patches)
    {
        using var placed = glass.Easel.At(centre, scale, turn);
        // Made once, outside the colour callback, so that all shards read the same field and the
        // markings hold together.
        var markings = glass.Dice.Noise();
        Fin(new(-135, 52), Glazier.Line((-238, 62), (-222, 92), (-180, 100), (-184, 140), (-160, 168)), rays: 8);
        Fin(new(70, -25), Glazier.Line((62, -88), (30, -104), (8, -72)), rays: 4);
        Fin(new(66, 32), Glazier.Line((48, 100), (14, 100), (6, 62)), rays: 4);
        Fin(new(-55, -10), Glazier.Line((-80, -54), (-104, -44), (-106, -20)), rays: 3);
        var body = Glazier.Loop((152, 24), (134, -10), (70, -42), (-10, -44), (-88, -10), (-148, 54), (-138, 64), (-72, 32), (-5, 32), (66, 48), (126, 50));
        glass.Shards(body, new(24, 20), place => markings.At(place.X / 60, place.Y / 60) > -0.08f ? patches.At(glass.Dice.Between(0.35f, 0.8f)) : Tints.Pearl[3]);
        // The head repeats the body's knots (152, 24), (134, -10) and (126, 50) so that the two
        // edges follow each other at the nose. Change them in both loops.
        glass.Pane(Glazier.Loop((152, 24), (134, -10), (98, -30), (84, 8), (88, 50), (126, 50)), Tints.Pearl[3], Glazier.Heavy);
        glass.Pane(Glazier.Circle(new(108, 12), 17), patches[1]);
        glass.Pane(Shapes.Leaf(new(50, -2), new(-75, 10), 13, 0.14f), patches[^1]);
        glass.Eye(new(130, -3), 4.5f);
        glass.Eye(new(122, 42), 4.5f);

        // The colour goes from the plain patch tint at the root to nine tenths pearl where reach
        // is 1.
        void Fin(Vector2 root, Vector2[] rim, int rays) => glass.Fan(root, rim, rays, 2, reach => patches[2].Mix(Tints.Pearl[3], reach * 0.9f));
    }

    public static void Butterfly(this Glazier glass, Vector2 centre, float scale, float turn, Pigment[] wings, Pigment spots)
    {
        // Each rim leaves out the joint at the origin. The rear wing comes first and is overlapped
        // by the front one.
        Vector2[][] rims = [Glazier.Line((140, 10), (150, 70), (112, 128), (58, 150), (16, 84)), Glazier.Line((40, -84), (120, -150), (205, -152), (196, -80), (150, 0))];
        using var placed = glass.Easel.At(centre, scale, turn);
        foreach (var isLeft in (bool[])[false, true])
        {
            using var half = glass.Easel.At(Vector2.Zero, mirrored: isLeft);
            foreach (var rim in rims)
            {
                glass.Pane([Vector2.Zero, .. rim], wings[0].Darker(0.65f), Glazier.Heavy);
                // The fan stops at 0.84 of the rim, so the darker pane under it remains as a
                // border. Above scale 0.5 it has 6 rays and 3 rings, otherwise 3 and 2, which
                // keeps pieces from getting too small.
                glass.Fan(Vector2.Zero, [.. rim.Select(point => point * 0.84f)], scale > 0.5f ? 6 : 3, scale > 0.5f ? 3 : 2, reach => wings.At(1.1f - reach * 0.9f));
                // Spots follow the rim from a tenth of its length in steps of 0.09, pulled in to
                // 0.92 so that they fall inside the dark border.
                for (var share = 0.1f; share < 1; share += 0.09f)
                    glass.Jewel(Glazier.Along(rim, share) * 0.92f, 5.5f, spots);
            }

            // The root softens the effect of scale on the feeler: at scale 0.25 the lead width
            // passed is half of Heavy.
            glass.Lead(Glazier.Line((0, -45), (12, -95), (36, -122), (48, -112)), Glazier.Heavy * MathF.Sqrt(scale));
        }

        glass.Strands(Glazier.Line((0, -38), (0, 20), (0, 92)), share => 4 + 20 * MathF.Sin(0.5f + share * 2.6f), Tints.Brown[..3], panes: 5);
        glass.Jewel(new(0, -46), 12, Tints.Brown[1]);
    }

    public static void Dragonfly(this Glazier glass, Vector2 centre, float scale, float turn, Pigment[] body)
    {
        using var placed = glass.Easel.At(centre, scale, turn);
        // Two pairs of wings, written out with both signs of x because no mirror is used. The
        // random dawn tint is mixed in more strongly away from the body.
        foreach (var tip in (Vector2[])[new(-150, 36), new(150, 36), new(-165, -32), new(165, -32)])
            glass.Shards(Flora.Teardrop(Vector2.Zero, tip, 44), new(30, 19), place => Tints.Pearl[3].Mix(Tints.Dawn.At(glass.Dice.Next()), place.Length() / 170));
        // The tail tapers from 17 to 8 and drifts 14 to one side, so it is not quite straight.
        glass.Strands(Glazier.Line((0, 10), (2, 90), (14, 175)), share => 17 - share * 9, body, panes: 7);
        glass.Pane(Flora.Teardrop(new(0, 34), new(0, -26), 28), body[1], Glazier.Heavy);
        glass.Jewel(new(-9, -32), 10, Tints.Jade[2]);
        glass.Jewel(new(9, -32), 10, Tints.Jade[2]);
    }

    /// <summary>
    /// The origin is on the water, and the body dips only slightly below it, to y = 8.
    /// </summary>
    public static void Swan(this Glazier glass, Vector2 waterline, float scale, bool facesLeft)
    {
        using var placed = glass.Easel.At(waterline, scale, mirrored: facesLeft);
        glass.Shards(Glazier.Loop((-175, -70), (-175, -70), (-60, -70), (60, -75), (112, -50), (92, 0), (-10, 8), (-115, -6)), new(55, 28), _ => Tints.Pearl.At(glass.Dice.Between(0.3f, 1)));
        // The square root makes the neck thin out quickly at the body and slowly above it: 54 at
        // the start, 37 a quarter of the way along and 20 at the head.
        glass.Strands(Glazier.Line((70, -24), (88, -72), (58, -140), (48, -200), (80, -232), (112, -214)), share => 54 - 34 * MathF.Sqrt(share), Tints.Pearl[1..], panes: 4);
        glass.Pane([new(126, -208), new(148, -164), new(108, -192)], Tints.Autumn[2], Glazier.Heavy);
        // Laid after the neck and the bill, so it covers both the neck's end and the bill's base.
        glass.Pane(Glazier.Loop((86, -232), (108, -236), (128, -208), (110, -192), (92, -208)), Tints.Pearl[3]);
        glass.Eye(new(112, -213), 4);
        // Three rows of wing feathers share one root, longest row first. Lengths 195, 135 and 75
        // give widths of about 35, 29 and 22, so short feathers stay in proportion.
        foreach (var length in (float[])[195, 135, 75])
        {
            for (var feather = 0; feather < 6; feather++)
            {
                var root = new Vector2(42, -34);
                glass.Pane(Shapes.Leaf(root, root + Shapes.Polar(-2.2f - feather * 0.17f, length), 14 + length * 0.11f, -0.16f), Tints.Pearl.At(glass.Dice.Between(0.3f, 1)));
            }
        }
    }

    private static void Eye(this Glazier glass, Vector2 centre, float radius)
    {
        glass.Easel.Disc(centre, radius, Glazier.LeadColour);
        // The glint is up and to one side of the centre, and small enough to stay inside the dark
        // disc.
        glass.Easel.Disc(centre - new Vector2(radius * 0.3f), radius * 0.3f, Pigment.White);
    }
}
