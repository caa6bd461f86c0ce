/*
 * Paints a mandala by working inwards with a shrinking radius. Rosette moves the origin to the
 * centre, then repeats Crown, takes part of the petal length off the radius and, after every
 * second crown with room to spare, lets Band paint a ring and return the radius left. A Jewel
 * fills what remains in the middle. Crown and Band repeat their figures through Around, which
 * places the easel so that each figure is drawn at the origin with x pointing outwards.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>Mandalas: crowns of petals and ornamental bands, laid from the rim inwards so that each overlaps the last.</summary>
internal static class Rosettes
{
    /// <param name="depth">About how deep one crown of petals is; a smaller one makes finer work.</param>
    public static void Rosette(this Easel easel, Vector2 centre, float radius, Glazes glazes, float depth)
    {
        var dice = easel.Dice.Fork();
        var (fold, colour) = (dice.Pick([6, 8]), dice.Below(glazes.Enamels.Length));
        using var placed = easel.At(centre, turn: -MathF.PI / 2);
        for (var crown = 0; radius > depth * 0.6f; crown++)
        {
            var length = MathF.Min(depth * dice.Between(0.95f, 1.45f), radius * 0.8f);
            // Counts the petals that fit round the crown's middle at 0.72 of a length each,
            // rounded to a multiple of fold to keep the symmetry. Radius 300, length 60 and fold 8
            // give 39.3, so 40.
            var count = fold * Math.Max(1, (int)MathF.Round(MathF.Tau * (radius - length / 2) / (length * 0.72f) / fold));
            Crown(easel, dice, radius, length, count, glazes, colour);
            // Stepping in by less than a full length makes the next layer cover the roots of these
            // petals.
            radius -= length * 0.72f;
            colour += 1 + dice.Below(2);
            if (crown % 2 == 0 && radius > depth * 1.1f)
                radius = Band(easel, dice, radius - length * 0.08f, depth * 0.28f, count * 2, glazes, colour++);
        }

        easel.Jewel(Vector2.Zero, radius * 0.8f, glazes[colour], glazes.Trim);
    }

    public static void Jewel(this Easel easel, Vector2 centre, float radius, Pigment colour, Pigment setting)
    {
        var shine = centre - new Vector2(radius * 0.25f);
        easel.Disc(centre, radius, setting);
        easel.Disc(centre, radius * 0.8f, Ink.Radial(shine, radius * 1.1f, colour.Lighter(0.4f), colour, colour.Darker(0.6f)));
        easel.Disc(shine, radius * 0.16f, Pigment.White.Alpha(0.85f));
    }

    /// <summary>
    /// Paints the same thing several times round the origin, each time along the x axis from the given distance.
    /// </summary>
    public static void Around(this Easel easel, int count, float distance, Action<int> paint, float offset = 0)
    {
        for (var index = 0; index < count; index++)
        {
            var angle = MathF.Tau * (index + offset) / count;
            using (easel.At(Shapes.Polar(angle, distance), turn: angle))
                paint(index);
        }
    }

    private static void Crown(Easel easel, Dice dice, float radius, float length, int count, Glazes glazes, int colour)
    {
        // Half of one petal's share of the circle at 0.6 of the length in from the rim, so
        // neighbours about touch there.
        var halfWidth = MathF.PI * (radius - length * 0.6f) / count;
        var behind = new Petal(dice, length * 0.96f, halfWidth * 0.85f, glazes[colour + 2], glazes[colour], glazes);
        var front = new Petal(dice, length, halfWidth, glazes[colour], glazes[colour + 1], glazes);
        // The back petals go first, half a step round, so that they show in the gaps between the
        // front ones.
        easel.Around(count, radius - length, _ => behind.Paint(easel, ornamented: false), offset: 0.5f);
        easel.Around(count, radius - length, _ => front.Paint(easel, ornamented: true));
    }

    /// <returns>The radius that is left inside the band.</returns>
    private static float Band(Easel easel, Dice dice, float radius, float width, int count, Glazes glazes, int colour)
    {
        var (middle, pale) = (radius - width / 2, dice.Chance(0.5f));
        var (ground, figure) = pale ? (glazes.Pale, glazes[colour]) : (glazes.Dark, glazes[colour].Lighter(0.3f));
        // Half the distance between two figures, so each one owns the slot from -pitch to pitch.
        var pitch = MathF.PI * middle / count;
        easel.Ring(Vector2.Zero, radius, glazes.Dark.Alpha(0.4f), width * 0.5f);
        easel.Disc(Vector2.Zero, radius, glazes.Trim);
        easel.Disc(Vector2.Zero, radius - width * 0.12f, ground);
        easel.Around(count, middle, dice.Below(3) switch { 0 => Beads, 1 => Teeth, _ => Laurel });
        // Must follow the figures: the base of Teeth reaches 0.9 of the width inwards and is
        // tucked under this disc, which begins at 0.88.
        easel.Disc(Vector2.Zero, radius - width * 0.88f, glazes.Trim);
        easel.Disc(Vector2.Zero, radius - width, glazes.Dark);
        // The extra 0.05 leaves a thin dark line between the band and the next crown.
        return radius - width * 1.05f;

        void Beads(int _)
        {
            easel.Disc(Vector2.Zero, MathF.Min(width * 0.3f, pitch * 0.7f), figure);
            easel.Disc(new(0, pitch), width * 0.11f, pale ? glazes.Dark : glazes.Pale);
        }

        void Teeth(int _) => easel.Fill([new(-width * 0.4f, -pitch), new(width * 0.38f, 0), new(-width * 0.4f, pitch)], figure);

        void Laurel(int _)
        {
            easel.Fill(Shapes.Leaf(new(0, -pitch), new(width * 0.3f, pitch * 0.8f), width * 0.28f), figure);
            easel.Fill(Shapes.Leaf(new(0, -pitch), new(-width * 0.3f, pitch * 0.8f), width * 0.28f), figure);
        }
    }
}
