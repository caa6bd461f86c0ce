/*
 * Paints a bed of pebbles with Shingle and single painted stones with DottedStone. DottedStone
 * builds one irregular outline and fills it, lets Dots lay rings of dots over it, then fills the
 * same outline again with a see-through varnish that darkens towards the edge. Dots places each
 * ring through Around, so Dot draws at the origin with x pointing away from the stone's middle.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>River stones, some of them painted with mandalas of raised dots.</summary>
internal static class Pebbles
{
    private static readonly Pigment[] Rock = [0x8C8A88, 0xB9AC9A, 0x5E6670, 0xA48468, 0xD8D0C2, 0x74685F];

    public static void Shingle(this Easel easel, Pigment light)
    {
        var dice = easel.Dice;
        easel.Box(Easel.Whole, 0x26221F);
        var places =
            from row in Enumerable.Range(0, 23) from column in Enumerable.Range(0, 33) select new Vector2(column, row) * 30;
        // Shuffling the grid keeps the overlaps from running in one direction, as they would row
        // by row.
        foreach (var place in dice.Shuffled(places))
        {
            var (colour, size) = (dice.Pick(Rock).Varied(dice, 0.08f) * light, dice.Between(15, 26));
            var (centre, turn) = (place + dice.InDisc(9), dice.Angle());
            // Subtracting turn cancels the rotation applied below, so the light comes from the
            // upper left however the pebble lies.
            var shine = Shapes.Polar(-2.2f - turn, size * 0.45f);
            using var placed = easel.At(centre, turn: turn);
            easel.Oval(-shine * 0.4f, size + 1, size * 0.75f + 1, Pigment.Black.Alpha(0.4f));
            easel.Oval(
                Vector2.Zero, size, size * 0.75f,
                Ink.Radial(shine, size * 1.4f, colour.Lighter(0.25f), colour, colour.Darker(0.6f)));
        }
    }

    public static void DottedStone(this Easel easel, Vector2 centre, float radius, Glazes glazes)
    {
        var dice = easel.Dice;
        var shine = new Vector2(-radius * 0.35f);
        easel.Shadow(centre, radius * 1.03f, 13);
        using var placed = easel.At(centre);
        var outline = Shapes.Blob(dice, Vector2.Zero, radius * 1.03f, radius * 1.03f, wobble: 0.04f);
        easel.Fill(outline, glazes.Dark.Mix(glazes[0], 0.15f).Darker(0.3f));
        Dots(easel, radius * 0.95f, glazes, count: dice.Pick([12, 14, 16]));
        Pigment[] varnish = [Pigment.White.Alpha(0.2f), Pigment.White.Alpha(0), Pigment.Clear, Pigment.Black.Alpha(0.6f)];
        easel.Fill(outline, Ink.Radial(shine, radius * 1.4f, varnish));
    }

    // The dots spiral outwards and grow as they go, each ring sitting in the gaps of the one before.
    private static void Dots(Easel easel, float radius, Glazes glazes, int count)
    {
        var (growth, share) = (1 + 3.1f / count, 2.15f / count);
        // Leaves room inside the radius for the beads, which reach 1.51 dot sizes from the middle
        // of their dot. With 12 dots the first ring lies at 0.78 of the radius.
        var distance = radius / (1 + share * 1.6f);
        Pigment[] ramp = [glazes[0], glazes[0], glazes[1], glazes[2], glazes.Pale];
        // Works from the rim inwards. ring++ runs before the division, so the extra 1.1 widens the
        // step between the first ring and the second.
        for (var ring = 0; distance > radius * 0.17f; ring++, distance /= ring == 1 ? growth * 1.1f : growth)
        {
            var (size, colour, isOuter) = (distance * share, Pigment.Along(ramp, ring / 7f).Lighter(0.08f), ring < 2);
            easel.Around(count, distance, _ => Dot(easel, size, colour, isOuter ? glazes.Pale : null), offset: ring / 2f);
        }

        easel.Jewel(Vector2.Zero, distance * 0.95f, glazes[1], glazes.Pale);
    }

    private static void Dot(Easel easel, float size, Pigment colour, Pigment? fringe)
    {
        easel.Disc(Vector2.Zero, size, colour);
        easel.Disc(new(-size * 0.15f, 0), size * 0.62f, colour.Lighter(0.35f));
        if (fringe is not { } beads)
            return;

        easel.Disc(new(-size * 0.25f, 0), size * 0.3f, colour.Lighter(0.8f));
        // Seven beads fan out on the side away from the stone's middle, shrinking from 0.21 to
        // 0.12 of the dot's size. Dots of size 6 or less get none.
        for (var bead = -3; bead <= 3 && size > 6; bead++)
            easel.Disc(Shapes.Polar(bead * 0.46f, size * 1.3f), size * (0.21f - 0.03f * Math.Abs(bead)), beads);
    }
}
