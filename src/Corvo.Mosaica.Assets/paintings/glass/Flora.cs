/*
 * Makes leaves, flowers and trees out of glass, and supplies the Teardrop outline and the two-tone
 * Leaf that the animals are also built from. Most methods work straight in the easel's
 * coordinates, where y grows downwards and Easel.Height is the bottom edge; only the iris sets up
 * a placement of its own. Petals and leaves are laid so that the ones meant to be in front come
 * last. The glass's dice vary angle, length and tone, so two calls with the same arguments can
 * differ. Bough hands its twig ends back to the caller through a callback, which is how flowers or
 * fruit get onto a branch.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Leaves, flowers and trees in glass.</summary>
internal static class Flora
{
    /// <summary>Things set this far round from one another cover a disc evenly, as seeds do.</summary>
    private const float GoldenAngle = 2.39996f;

    /// <summary>Two panes that meet along the midrib.</summary>
    public static void Leaf(this Glazier glass, Vector2 root, Vector2 tip, float width, Pigment[] tints, float bend = 0.1f)
    {
        // The outline runs from the root up one side to the tip and back down the other, so its
        // middle index splits it into two sides. One tone is drawn for both, and the second half
        // is 0.3 higher, as if lit from one side.
        var (outline, tone) = (Shapes.Leaf(root, tip, width, bend), glass.Dice.Between(0.1f, 0.65f));
        // Width zero gives a leaf whose sides both lie on the midrib. Root, tip and bend must
        // equal the outline's, so that points with the same index match and the two panes share an
        // exact edge.
        var rib = Shapes.Leaf(root, tip, 0, bend);
        var half = outline.Length / 2;
        glass.Pane([.. outline[..half], .. rib[half..]], tints.At(tone));
        glass.Pane([.. rib[..half], .. outline[half..]], tints.At(tone + 0.3f));
    }

    /// <summary>Widest near its rounded tip.</summary>
    public static Vector2[] Teardrop(Vector2 root, Vector2 tip, float width)
    {
        // Aside is half the width, at right angles to the line from root to tip. The two points
        // must differ, since a zero vector has no direction to normalise.
        var (along, aside) = (tip - root, Vector2.Normalize(new(root.Y - tip.Y, tip.X - root.X)) * width / 2);
        // The curve's knots are at 0.55 and 0.86 of the length. With width 22 they stand about 20
        // and 16.5 apart, against a single point at the root, which is what makes that end narrow.
        var (waist, shoulder) = (root + along * 0.55f, root + along * 0.86f);
        return Shapes.Curve(
            [root, waist + aside * 0.92f, shoulder + aside * 0.75f, tip, shoulder - aside * 0.75f, waist - aside * 0.92f],
            closed: true, stepsPerSpan: 4);
    }

    /// <summary>
    /// Petal width is divided by their number, so the ring stays closed: five petals are 0.84 of
    /// the radius wide and overlap a little. Heart needs at least three tints.
    /// </summary>
    public static void Daisy(this Glazier glass, Vector2 centre, float radius, Pigment[] tints, Pigment[] heart, int petals = 5)
    {
        var turn = glass.Dice.Angle();
        for (var petal = 0; petal < petals; petal++)
        {
            glass.Pane(
                Teardrop(centre, centre + Shapes.Polar(turn + petal * MathF.Tau / petals, radius), radius * 4.2f / petals),
                glass.Any(tints, 0.4f, 1));
        }

        glass.Jewel(centre, radius * 0.22f, heart[2]);
    }

    public static void Sunflower(this Glazier glass, Vector2 centre, float radius)
    {
        const int Petals = 15;
        // Two rings of 15, the rear one first. The whole-number division is 0 for the first ring
        // and 1 for the second, which turns the front petals by half a step, 12 degrees, into the
        // gaps.
        for (var petal = 0; petal < 2 * Petals; petal++)
        {
            var (way, isBehind) = (Shapes.Polar((petal + petal / Petals * 0.5f) * MathF.Tau / Petals, radius), petal < Petals);
            var outline = Shapes.Leaf(
                centre + way * 0.2f, centre + way * glass.Dice.Between(0.92f, 1.08f), radius * 0.26f, glass.Dice.Spread(0.12f));
            glass.Pane(outline, Tints.Gold.At((isBehind ? 0.2f : 0.62f) + glass.Dice.Spread(0.15f)));
        }

        glass.Pane(Circle(centre, radius * 0.42f), Tints.Brown[0], Heavy);
        // The count grows with the radius, 27 at radius 60, and is 0 for a tiny flower, in which
        // case the loop does nothing.
        var seeds = (int)(radius * 0.45f);
        for (var seed = 0; seed < seeds; seed++)
        {
            // The square root gives equal areas equal numbers of seeds; without it they would
            // crowd the middle. The size below is divided by the root of the count, so the share
            // of the disc covered does not depend on it.
            var outwards = MathF.Sqrt((seed + 0.5f) / seeds);
            glass.Jewel(
                centre + Shapes.Polar(seed * GoldenAngle, radius * 0.38f * outwards),
                radius * 0.26f / MathF.Sqrt(seeds),
                Tints.Brown.At(0.1f + outwards * 0.6f));
        }
    }

    /// <summary>Whorls of broad petals: with one whorl or two a poppy, with more a rose.</summary>
    public static void Whorled(this Glazier glass, Vector2 centre, float radius, Pigment[] tints, int whorls, Pigment heart)
    {
        // Each whorl is 0.7 the size of the last and lies on top of it. The parameter itself
        // shrinks, so the heart is sized from what is left: 0.29 of the first radius after one
        // whorl, 0.21 after two.
        for (var whorl = 0; whorl < whorls; whorl++, radius *= 0.7f)
        {
            // Whorls have 5, 4 and then 3 petals, never fewer, and the width rises to match so
            // that they still overlap.
            var (turn, petals) = (glass.Dice.Angle(), Math.Max(3, 5 - whorl));
            for (var petal = 0; petal < petals; petal++)
            {
                var outline = Teardrop(
                    centre,
                    centre + Shapes.Polar(turn + petal * MathF.Tau / petals, radius * glass.Dice.Between(0.9f, 1.05f)),
                    radius * 5.8f / petals);
                glass.Pane(outline, tints.At(0.7f - 0.17f * whorl + glass.Dice.Spread(0.16f)));
            }
        }

        glass.Jewel(centre, radius * 0.42f, heart);
    }

    public static void Iris(this Glazier glass, Vector2 centre, float size, Pigment[] tints)
    {
        // The stem ends at the bottom edge, so it must be drawn in easel coordinates, before the
        // flower's own placement begins. It also has to lie behind the flower.
        glass.Strands(
            Shapes.Bow(centre, centre + new Vector2(0, 120), new(centre.X + glass.Dice.Spread(40), Easel.Height)),
            _ => 9,
            Tints.Green);
        using var placed = glass.Easel.At(centre, size / 100, glass.Dice.Spread(0.25f));
        foreach (var side in (int[])[-1, 1])
        {
            glass.Pane(Loop((0, 0), (side * 42, -22), (side * 52, -60), (side * 26, -86), (side * 8, -50)), tints.At(0.65f));
            glass.Pane(
                Loop((0, 0), (side * 45, -14), (side * 85, 8), (side * 92, 55), (side * 58, 52), (side * 34, 20)),
                tints.At(0.25f));
            // The bend changes sign with the side, because a mirrored leaf curves the opposite
            // way.
            glass.Pane(Shapes.Leaf(Vector2.Zero, new(side * 58, 12), 13, -side * 0.2f), Tints.Gold[2]);
        }

        glass.Pane(Shapes.Leaf(new(0, 5), new(0, -105), 52), tints.At(0.85f));
        glass.Pane(Teardrop(Vector2.Zero, new(0, 92), 66), tints.At(0.38f));
        glass.Pane(Shapes.Leaf(Vector2.Zero, new(0, 52), 17), Tints.Gold[2]);
    }

    public static void Lotus(this Glazier glass, Vector2 foot, float size, Pigment[] tints)
    {
        // The order is depth: the two dark rear pairs, then the outer petals, then inwards to the
        // single one at the front. That is eleven petals, as lean 0 has no pair. The tests below
        // match these exact values, so a changed lean must be changed there too.
        foreach (var lean in (float[])[0.25f, 0.75f, 1.65f, 1.2f, 0.55f, 0])
        {
            foreach (var side in lean == 0 ? [1] : (int[])[-1, 1])
            {
                var tip = foot + Shapes.Polar(side * lean - MathF.PI / 2, size * (lean is 0 or 0.55f ? 0.82f : 1));
                glass.Pane(
                    Shapes.Leaf(foot, tip, size * 0.38f, side * lean * 0.1f),
                    tints.At(lean is 0.25f or 0.75f ? 0.35f : 0.95f - lean * 0.25f));
            }
        }
    }

    public static void LilyPad(this Glazier glass, Vector2 centre, float radius, float squash)
    {
        var (notch, tints) = (glass.Dice.Angle(), glass.Dice.Pick([Tints.Green, Tints.Green, Tints.Jade]));
        // The arc stops 0.2 short on either side of the notch, leaving a slit of 0.4 radians. The
        // lead then runs through the centre and so traces the slit as well.
        var rim = Shapes.Arc(centre, radius, radius * squash, notch + 0.2f, notch + MathF.Tau - 0.2f, steps: 42);
        glass.Fan(centre, rim, rays: 7, rings: 1, _ => glass.Any(tints, 0.3f, 0.9f));
        glass.Lead([centre, .. rim], Heavy, closed: true);
    }

    public static void Blades(this Glazier glass, float left, float right, float height, int count)
    {
        for (var blade = 0; blade < count; blade++)
        {
            // Roots are 60 below the bottom edge, so the cut ends are out of sight, and the same
            // 60 is added to the length. At height 200 the tips end between 83 and 200 above the
            // edge.
            var root = new Vector2(glass.Dice.Between(left, right), Easel.Height + 60);
            var tip = root + new Vector2(glass.Dice.Spread(0.3f), -glass.Dice.Between(0.55f, 1)) * (height + 60);
            glass.Leaf(root, tip, 26, glass.Dice.Pick([Tints.Green, Tints.Jade]), glass.Dice.Spread(0.14f));
        }
    }

    /// <summary>A hanging cluster, as of wisteria.</summary>
    public static void Cluster(this Glazier glass, Vector2 top, float length, Pigment[] tints)
    {
        // Goes from the lower end up in steps of 15 units, so that higher florets overlap lower
        // ones. Length must be positive, or down would not fall to zero.
        for (var down = 1f; down > 0; down -= 15 / length)
        {
            // The cluster widens upwards: one floret at the bottom, where 0.4 is cut to 0, three
            // at 0.4 and four near the top.
            var across = (int)(3.4f - down * 3);
            for (var floret = 0; floret <= across; floret++)
            {
                var place = top + new Vector2((floret - across / 2f) * 17, down * length) + glass.Dice.InDisc(3);
                glass.Pane(
                    Shapes.Blob(glass.Dice, place, 12 - down * 3, 12 - down * 2, knots: 5),
                    tints.At(1 - down * 0.7f + glass.Dice.Spread(0.25f)));
            }
        }
    }

    /// <summary>A hanging twig of willow.</summary>
    public static void Frond(this Glazier glass, Vector2 top, float length)
    {
        var twig = Shapes.Bow(top, top + new Vector2(glass.Dice.Spread(40), length / 2), top + new Vector2(0, length));
        // Leaves hang 13 apart and are laid from the bottom up, each over the one below. Odd ones
        // go 24 to the right and even ones 24 to the left.
        for (var leaf = (int)(length / 13); leaf >= 0; leaf--)
        {
            var root = Along(twig, leaf * 13 / length);
            glass.Pane(Shapes.Leaf(root, root + new Vector2(leaf % 2 * 48 - 24, 44), 17), glass.Any(Tints.Green, 0.2f, 1));
        }
    }

    /// <summary>A branch in leaf, with something growing at intervals along it.</summary>
    public static void Bough(this Glazier glass, Vector2[] spine, float width, Pigment[] leaves, int shoots, Action<Vector2> grow)
    {
        var tips = new List<Vector2>();
        for (var shoot = 0; shoot < shoots; shoot++)
        {
            // Forks are spaced evenly and the last is at the spine's end: with four shoots, at
            // 0.25, 0.5, 0.75 and 1. The heading looks back half a space, so it also exists for
            // that last one.
            var fork = Along(spine, (shoot + 1f) / shoots);
            var heading = fork - Along(spine, (shoot + 0.5f) / shoots);
            // The factor is -1 or 1 in turn, so twigs leave the branch on alternate sides, at 0.6
            // to 1.2 radians from its direction.
            var angle = MathF.Atan2(heading.Y, heading.X) + (shoot % 2 * 2 - 1) * glass.Dice.Between(0.6f, 1.2f);
            var tip = fork + Shapes.Polar(angle, glass.Dice.Between(36, 70));
            glass.Pane(Shapes.Ribbon([fork, tip], _ => 6), Tints.Brown[1]);
            for (var leaf = -1; leaf <= 1; leaf++)
                glass.Leaf(tip, tip + Shapes.Polar(angle + leaf * 1.1f + glass.Dice.Spread(0.3f), 58), 26, leaves);
            tips.Add(tip);
        }

        // The branch comes after the twigs to cover their forks, and narrows to a quarter of its
        // width. The tips were kept so that whatever grows there can be added last, over wood and
        // leaves.
        glass.Strands(spine, share => width * (1 - share * 0.75f), Tints.Brown, strands: 2, panes: 6);
        tips.ForEach(grow);
    }

    public static void Tree(this Glazier glass, Vector2 foot, Vector2 crown, Vector2 radii, Pigment[] leaves, Pigment fruit)
    {
        const int Limbs = 9, Leaves = 420;
        var dice = glass.Dice;
        // The root falls from 1 to about 0.05, so leaves are laid from the rim inwards and the
        // golden angle spreads them evenly.
        for (var leaf = 0; leaf < Leaves; leaf++)
            Foliage(Shapes.Polar(leaf * GoldenAngle, MathF.Sqrt(1 - leaf / (float)Leaves)));
        // Outer limbs first, the middle one, limb 4, last and therefore in front.
        foreach (var limb in Enumerable.Range(0, Limbs).OrderByDescending(limb => Math.Abs(limb - Limbs / 2)))
        {
            var side = limb / (Limbs - 1f) * 2 - 1;
            var tip = crown + Shapes.Polar(side * 1.7f - MathF.PI / 2, 0.85f) * radii;
            var fork = new Vector2(crown.X + side * 42, crown.Y + radii.Y * (0.45f + 0.35f * MathF.Abs(side)));
            // The nine limbs together form the trunk. They start as roots up to 150 either side of
            // the foot, close in to within 8 of a common line, and part again at the fork.
            Vector2[] knots =
            [
                foot + new Vector2(side * 150, 24 - 14 * MathF.Abs(side)), foot + new Vector2(side * 52, -32),
                Vector2.Lerp(foot, fork, 0.6f) + new Vector2(side * 8 - 16, 0),
                fork, Vector2.Lerp(fork, tip, 0.45f) + new Vector2(0, -22) + dice.InDisc(16),
                Vector2.Lerp(fork, tip, 0.75f) + dice.InDisc(20), tip,
            ];
            // The width starts at 3, swells to 24 at about 0.375 of the way, and thins again to
            // near 3 at the tip.
            glass.Strands(
                Shapes.Curve(knots), share => 3 + 21 * MathF.Sin(MathF.PI * MathF.Pow(share * 0.99f, 0.7f)),
                Tints.Brown[..(limb % 2 + 3)], panes: 7);
        }

        // A second, sparse layer over the limbs, each leaf with a fruit 12 below it. Adding 4
        // keeps the first at 0.32 of the radius, so the middle, where the limbs fork, stays open.
        for (var index = 0; index < 34; index++)
        {
            var spot = Shapes.Polar(index * GoldenAngle, MathF.Sqrt((index + 4) / 40f));
            Foliage(spot);
            glass.Jewel(Place(spot) + new Vector2(0, 12), 8, fruit);
        }

        // Turns a spot in the unit disc into easel coordinates. The lower half is flattened to
        // 0.6, giving the crown a rounder top than underside.
        Vector2 Place(Vector2 spot) => crown + spot * radii * new Vector2(1, spot.Y > 0 ? 0.6f : 1);

        void Foliage(Vector2 spot)
        {
            var (middle, half) = (Place(spot), Shapes.Polar(MathF.Atan2(spot.Y, spot.X) + dice.Spread(0.8f), 25));
            // Leaves are toned higher outwards and upwards: 0.8 at the top of the crown, 0.4 at
            // the bottom and 0.25 in the middle, before the random spread.
            glass.Pane(
                Shapes.Leaf(middle - half, middle + half, 26, 0.1f),
                leaves.At(0.25f + 0.35f * spot.Length() - 0.2f * spot.Y + dice.Spread(0.3f)));
        }
    }
}
