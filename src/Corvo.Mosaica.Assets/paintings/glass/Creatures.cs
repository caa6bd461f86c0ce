/*
 * Draws a koi, a butterfly and a dragonfly in glass, and the eye that the birds use as well. Each
 * creature is placed with Easel.At for the length of its method, then built from back to front, so
 * fins and wings come before the body that covers their roots. Surfaces broken into many pieces
 * are coloured by a callback that is given a place or a reach, which lets the colour follow the
 * shape.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Fish and insects in glass, each drawn about its own origin.</summary>
internal static class Creatures
{
    /// <summary>
    /// Patches needs at least three entries: index 2 colours the fins and head, and the last one
    /// the back fin.
    /// </summary>
    public static void Koi(this Glazier glass, Vector2 centre, float scale, float turn, Pigment[] patches)
    {
        using var placed = glass.Easel.At(centre, scale, turn);
        // One noise field is made per fish and shared by its shards, so neighbouring pieces tend
        // to agree and form blotches. Dividing the place by 60 sets the size of those blotches.
        var markings = glass.Dice.Noise();
        Fin(new(-135, 52), Line((-238, 62), (-222, 92), (-180, 100), (-184, 140), (-160, 168)), rays: 8);
        Fin(new(70, -25), Line((62, -88), (30, -104), (8, -72)), rays: 4);
        Fin(new(66, 32), Line((48, 100), (14, 100), (6, 62)), rays: 4);
        Fin(new(-55, -10), Line((-80, -54), (-104, -44), (-106, -20)), rays: 3);
        glass.Lead(Line((178, -12), (172, 8), (158, 18), (156, 38), (164, 54), (160, 72)));
        var body = Loop(
            (152, 24), (134, -10), (70, -42), (-10, -44), (-88, -10), (-148, 54), (-138, 64), (-72, 32), (-5, 32), (66, 48),
            (126, 50));
        glass.Shards(
            body,
            new(24, 20),
            place => markings.At(place.X / 60, place.Y / 60) > -0.08f ? glass.Any(patches, 0.35f, 0.8f) : Tints.Pearl[3]);
        // The head goes over the shards and reaches past the body to x = 168, covering the start
        // of the barbels.
        glass.Pane(Loop((168, 28), (140, -6), (98, -30), (84, 8), (88, 50), (134, 48)), patches[2], Heavy);
        glass.Pane(Shapes.Leaf(new(50, -2), new(-75, 10), 13, 0.14f), patches[^1]);
        glass.Eye(new(130, -3), 5.5f);
        glass.Eye(new(121, 41), 5.5f);

        void Fin(Vector2 root, Vector2[] rim, int rays) =>
            glass.Fan(root, rim, rays, 2, reach => patches[2].Mix(Tints.Pearl[3], reach * 0.9f));
    }

    public static void Butterfly(this Glazier glass, Vector2 centre, float scale, float turn, Pigment[] wings, Pigment spots)
    {
        // Open rims, lower wing first, so that the upper wing overlaps it. The wing joint at the
        // origin is added when each pane is made.
        Vector2[][] rims =
        [
            Line((140, 10), (150, 70), (112, 128), (58, 150), (16, 84)),
            Line((40, -84), (120, -150), (205, -152), (196, -80), (150, 0)),
        ];
        using var placed = glass.Easel.At(centre, scale, turn);
        foreach (var isLeft in (bool[])[false, true])
        {
            using var half = glass.Easel.At(Vector2.Zero, mirrored: isLeft);
            foreach (var rim in rims)
            {
                glass.Pane([Vector2.Zero, .. rim], wings[0].Darker(0.65f), Heavy);
                // Shrinking the rim to 0.84 about the joint leaves a dark border of the pane
                // beneath, and the spots at 0.92 sit in the middle of it. Small butterflies get
                // fewer pieces. The tone starts at 1.1, so At must accept values above 1.
                glass.Fan(
                    Vector2.Zero, [.. rim.Select(point => point * 0.84f)], scale > 0.5f ? 6 : 3, scale > 0.5f ? 3 : 2,
                    reach => wings.At(1.1f - reach * 0.9f));
                for (var share = 0.1f; share < 1; share += 0.09f)
                    glass.Jewel(Along(rim, share) * 0.92f, 5.5f, spots);
            }

            glass.Lead(Line((0, -45), (12, -95), (36, -122), (48, -112)), Heavy * MathF.Sqrt(scale));
        }

        // The body covers the wing joints. Its width goes from 13.6 at the head to 24 at about
        // 0.41 of the way, then down to under 5 at the tail.
        glass.Strands(
            Line((0, -38), (0, 20), (0, 92)), share => 4 + 20 * MathF.Sin(0.5f + share * 2.6f), Tints.Brown[..3], panes: 5);
        glass.Jewel(new(0, -46), 12, Tints.Brown[1]);
    }

    public static void Dragonfly(this Glazier glass, Vector2 centre, float scale, float turn, Pigment[] body)
    {
        using var placed = glass.Easel.At(centre, scale, turn);
        foreach (var tip in (Vector2[])[new(-150, 36), new(150, 36), new(-165, -32), new(165, -32)])
        {
            // The share of dawn colour grows with distance from the body: none at the joint, about
            // 0.9 at a tip 154 away.
            glass.Shards(
                Flora.Teardrop(Vector2.Zero, tip, 44),
                new(30, 19),
                place => Tints.Pearl[3].Mix(Tints.Dawn.At(glass.Dice.Next()), place.Length() / 170));
        }

        glass.Strands(Line((0, 10), (2, 90), (14, 175)), share => 17 - share * 9, body, panes: 7);
        glass.Pane(Flora.Teardrop(new(0, 34), new(0, -26), 28), body[1], Heavy);
        glass.Jewel(new(-9, -32), 10, Tints.Jade[2]);
        glass.Jewel(new(9, -32), 10, Tints.Jade[2]);
    }

    public static void Eye(this Glazier glass, Vector2 centre, float radius)
    {
        glass.Easel.Disc(centre, radius, LeadColour);
        // The glint is offset by 0.3 of the radius both ways and is 0.3 in radius, so it reaches
        // 0.72 of the way out and stays within the dark disc.
        glass.Easel.Disc(centre - new Vector2(radius * 0.3f), radius * 0.3f, Pigment.White);
    }
}
