/*
 * Draws ships, a lighthouse and gulls, each in a space of its own that Easel.At sets up and the
 * using declaration takes down again. Y grows downwards, so masts and sails have negative heights
 * above a ship's waterline. Parts go on from back to front: a ship's masts come before its hull,
 * which hides their feet. Mast is called by Ship and relies on the ship's placing.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Ships and the light that guides them.</summary>
internal static class Seafaring
{
    /// <summary>
    /// The bow points right unless facesLeft mirrors it. The stripes range needs at least three
    /// entries, since hull and pennant take the second and third by index.
    /// </summary>
    public static void Ship(
        this Glazier glass, Vector2 waterline, float scale, float heel, Pigment[] stripes, bool facesLeft = false)
    {
        using var placed = glass.Easel.At(waterline, scale, heel, facesLeft);
        glass.Pane(Shapes.Ribbon([new(170, -70), new(320, -135)], share => 10 - share * 5), Tints.Brown[1]);
        glass.Fan(
            new(140, -335), Shapes.Bow(new(195, -110), new(265, -150), new(310, -135)), rays: 3, rings: 3,
            _ => glass.Any(Tints.Pearl, 0.4f, 1));
        // The tallest mast comes last, so its sails lie over those of its neighbours.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-135, 330), (125, 360), (-5, 430)])
            Mast(glass, x, height, stripes);

        var rail = Line((-225, -118), (-150, -84), (0, -62), (130, -70), (215, -102));
        var keel = Line((-180, 20), (-110, 36), (0, 40), (90, 36), (145, 20));
        // Six rows have their middles at 0.08, 0.25, 0.42 and so on: the first is gold, the second
        // takes the ship's colour, and the rest are browns that darken towards the keel.
        glass.Courses((along, down) => Vector2.Lerp(Along(rail, along), Along(keel, along), down), 6, _ => 6,
            (_, down) => down switch
            {
                < 0.17f => Tints.Gold[2],
                < 0.34f => stripes[1],
                _ => glass.Any(Tints.Brown, 0.95f - down, 1.25f - down),
            });
        glass.Lead([.. rail, .. keel.Reverse()], Heavy, closed: true);
        // At 0.26 of the way down the jewels sit in the coloured second row. The steps give nine
        // of them.
        for (var along = 0.12f; along < 0.95f; along += 0.095f)
            glass.Jewel(Vector2.Lerp(Along(rail, along), Along(keel, along), 0.26f), 6, Tints.Gold[3]);
    }

    public static void Lighthouse(this Glazier glass, Vector2 lamp, float foot)
    {
        const int Bands = 7;
        using var placed = glass.Easel.At(lamp);
        // The foot is a height on the easel, while drawing starts at the lamp: 450 with a lamp at
        // 140 makes a tower of 310.
        var height = foot - lamp.Y;
        // The middle of a course sags by 9 and the glass darkens from left to right, which makes
        // the flat bands look round.
        glass.Courses(
            (across, down) => new((across * 2 - 1) * (36 + 28 * down), Blend.Mix(40, height, down) + 36 * across * (1 - across)),
            Bands, _ => 3,
            (across, down) => ((int)(down * Bands) % 2 == 0 ? Tints.Pearl : Tints.Ruby).At(0.85f - across * 0.7f),
            unevenness: 0.1f);
        glass.Lead([new(-64, height), new(-36, 40), new(36, 40), new(64, height)], Heavy);
        glass.Courses((across, down) => new(across * 60 - 30, down * 54 - 26), 1, _ => 3, (_, _) => Tints.Gold[3], unevenness: 0);
        // The gallery spans 26 to 46 and so covers both the tower's top at 40 and the lamp room's
        // foot at 28.
        glass.Courses(
            (across, down) => new((across * 2 - 1) * (52 - down * 8), 26 + down * 20), 1, _ => 7, (_, _) => Tints.Slate[1],
            unevenness: 0);
        glass.Fan(new(0, -68), Shapes.Bow(new(-44, -26), new(0, -20), new(44, -26)), rays: 3, rings: 1, _ => Tints.Ruby[1]);
        glass.Jewel(new(0, -72), 7, Tints.Gold[2]);
        for (var y = 105; y < height - 20; y += 85)
            glass.Pane(Flora.Teardrop(new(0, y + 26), new(0, y - 6), 17), Tints.Cobalt[1]);
    }

    public static void Gull(this Glazier glass, Vector2 centre, float scale)
    {
        using var placed = glass.Easel.At(centre, scale, glass.Dice.Spread(0.3f));
        foreach (var side in (int[])[-1, 1])
        {
            glass.Pane(
                Loop((0, 0), (side * 22, -26), (side * 68, -18), (side * 68, -18), (side * 30, -9), (0, 10)),
                Tints.Pearl[3]);
        }

        glass.Pane(Shapes.Leaf(new(-16, 12), new(20, 0), 13), Tints.Pearl[2]);
    }

    private static void Mast(Glazier glass, float x, float height, Pigment[] stripes)
    {
        const int Cloths = 5;
        glass.Lead([new(x - 70, -70), new(x, -height + 30), new(x + 70, -70)], Fine);
        glass.Pane(Shapes.Ribbon([new(x, -50), new(x, -height)], share => 12 - share * 6), Tints.Brown[1]);
        var pennant = Line((x, 8 - height), (x + 25, 2 - height), (x + 50, 12 - height), (x + 80, 4 - height));
        glass.Pane(Shapes.Ribbon(pennant, share => 22 * (1 - share)), stripes[2]);
        var (bottom, half) = (-92f, height * 0.21f);
        // The shares add up to one, so three sails fill the height less 120: 130, 102 and 78 on a
        // mast of 430. The lowest alone is striped.
        foreach (var share in (float[])[0.42f, 0.33f, 0.25f])
        {
            var (tall, isStriped) = ((height - 120) * share, share > 0.4f);
            // Sail takes height first, so the rows of Courses become five upright cloths of two
            // panes each.
            glass.Courses(Sail, Cloths, _ => 2, (_, across) =>
                isStriped && (int)(across * Cloths) % 2 == 1 ? stripes.At(0.45f) : Tints.Pearl.At(0.3f + across * 0.7f));
            // The yard sticks out 6 percent at both ends. It must be set before bottom and half
            // change, because Sail reads their current values.
            glass.Pane(Shapes.Ribbon([Sail(1, -0.06f), Sail(1, 1.06f)], _ => 6), Tints.Brown[2]);
            (bottom, half) = (bottom - tall, half * 0.78f);

            Vector2 Sail(float up, float across) => new(
                x + (across * 2 - 1) * half * (1 - 0.2f * up) + 24 * MathF.Sin(up * MathF.PI),
                bottom - up * tall - 20 * (1 - up) * MathF.Sin(across * MathF.PI) + 10 * (across - 0.5f));
        }
    }
}
