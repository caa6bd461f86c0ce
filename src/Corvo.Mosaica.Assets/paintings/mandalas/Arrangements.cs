/*
 * Composes whole scenes from rosettes, plates, stones and star tiles. Each public method covers
 * the ground first and then paints from the back forwards, since later paint hides earlier paint.
 * Bouquet, Table and Stones take their places from Scatter, Lamps takes its rings from Circle, and
 * flowers go through Bloom, which sets a shadow under a rosette. The choices draw on the easel's
 * dice, so changing the order of calls can change the picture.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>Mandalas seen from above, alone or in company.</summary>
internal static class Arrangements
{
    public static void Medallion(Easel easel, Glazes glazes, Vector2 centre)
    {
        // The larger share on each axis gives the distance to the farthest corner, so the rosette,
        // with its extra 50, covers the easel even when the centre is off the middle.
        var farthest = Vector2.Max(centre, Easel.Centre * 2 - centre).Length();
        easel.Box(Easel.Whole, glazes.Dark);
        easel.Rosette(centre, farthest + 50, glazes, depth: farthest * 0.125f);
        easel.Glow(centre, 300, glazes.Trim, 0.25f);
    }

    public static void Carpet(Easel easel, Glazes glazes)
    {
        new StarTiles(easel, glazes, Easel.Centre, side: 24).Eightfold(Easel.Whole);
        easel.Box(Easel.Whole, glazes.Dark.Alpha(0.5f));
        foreach (var corner in (Vector2[])[new(0, 0), new(Easel.Width, 0), new(0, Easel.Height), new(Easel.Width, Easel.Height)])
            Bloom(easel, corner, 225, glazes.Few(easel.Dice, 3));
        Bloom(easel, Easel.Centre, 318, glazes);
    }

    public static void Bouquet(Easel easel, Glazes glazes)
    {
        easel.Box(Easel.Whole, glazes.Dark);
        for (var sprig = 0; sprig < 70; sprig++)
            easel.Sprig(easel.Dice.InBox(0, 0, Easel.Width, Easel.Height), 85, leaves: 5);
        var blooms = Scatter(easel.Dice, largest: 235, smallest: 48, spacing: 0.86f);
        // Index comes before Reverse, so 0 stays with the largest bloom, which is painted last and
        // lies on top.
        foreach (var (index, (centre, radius)) in blooms.Index().Reverse())
            Bloom(easel, centre, radius, glazes.Mostly(index));
    }

    /// <summary>Rows that overlap like the scales of a fish.</summary>
    public static void Scales(Easel easel, Glazes glazes)
    {
        const float Radius = 160, Rise = 130;
        easel.Box(Easel.Whole, glazes.Dark);
        for (var row = 0; row < 6; row++)
        {
            for (var column = 0; column < 4 - row % 2; column++)
            {
                // Odd rows shift by one radius and hold three plates, at x 160, 480 and 800; even
                // rows hold four, from 0 to 960. Rows are only 130 apart, so each covers part of
                // the one above.
                var centre = new Vector2((2 * column + row % 2) * Radius, row * Rise + 20);
                // Shadow itself moves down and right by (10.8, 18) at a height of 18, so this one
                // ends up 8 above the plate's centre and falls on the row already painted.
                easel.Shadow(centre - new Vector2(12, 26), Radius, 18);
                easel.Plate(centre, Radius, glazes.Mostly(row * 2 + column));
            }
        }
    }

    public static void Inlay(Easel easel, Glazes tiles, Glazes medallion)
    {
        new StarTiles(easel, tiles, Easel.Centre, side: 66).Eightfold(Easel.Whole);
        easel.Plate(Easel.Centre, 245, medallion);
    }

    public static void Table(Easel easel, Glazes glazes, Pigment wood, Pigment peel)
    {
        var dice = easel.Dice;
        Planks(easel, wood);
        foreach (var (centre, radius) in Scatter(dice, largest: 200, smallest: 26, spacing: 0.98f))
        {
            if (radius > 52)
            {
                easel.Plate(centre, radius, glazes.Few(dice, 3));
            }
            else if (dice.Chance(0.35f))
            {
                easel.Slice(centre, radius, peel);
            }
            else
            {
                easel.Sprig(centre, radius * 2.1f, leaves: 2);
                easel.Fruit(centre, MathF.Min(radius, 38), peel);
            }
        }
    }

    public static void Stones(Easel easel, Glazes glazes, Pigment light)
    {
        easel.Shingle(light);
        foreach (var (centre, radius) in Scatter(easel.Dice, largest: 175, smallest: 48, spacing: 1.04f))
            easel.DottedStone(centre, radius, glazes.Few(easel.Dice, 3));
    }

    /// <summary>A festival floor: a mandala in a ring of oil lamps, a garland and strewn petals.</summary>
    public static void Lamps(Easel easel, Glazes glazes, Vector2 centre, float radius)
    {
        var dice = easel.Dice;
        Pigment[] flowers = [0xFF9410, 0xFFC81E, 0xFF9410, 0xE8304A];
        Planks(easel, glazes.Dark.Mix(glazes[4], 0.3f));
        for (var petal = 0; petal < 700; petal++)
        {
            var place = dice.InBox(0, 0, Easel.Width, Easel.Height);
            easel.Fill(
                Shapes.Leaf(place, place + Shapes.Polar(dice.Angle(), 13), 7),
                dice.Pick(flowers).Darker(dice.Next() * 0.4f));
        }

        foreach (var (_, place) in Circle(centre, radius + 250, pitch: 190))
            Bloom(easel, place, 92, glazes.Few(dice, 3));
        Bloom(easel, centre, radius, glazes);
        foreach (var (index, place) in Circle(centre, radius + 112, pitch: 44))
        {
            easel.Sprig(place, 48, leaves: 2);
            easel.Marigold(place, 27, flowers[index % flowers.Length]);
        }

        foreach (var (index, place) in Circle(centre, radius + 40, pitch: 125))
            easel.OilLamp(place, 27, MathF.Atan2(place.Y - centre.Y, place.X - centre.X), glazes[index]);
    }

    private static void Bloom(Easel easel, Vector2 centre, float radius, Glazes glazes)
    {
        easel.Shadow(centre, radius * 0.97f, 16);
        // Depth grows more slowly than the radius: 92 gives about 34 and 318 about 63, so large
        // blooms hold more crowns.
        easel.Rosette(centre, radius, glazes, depth: 22 + radius * 0.13f);
    }

    private static IEnumerable<(int Index, Vector2 Place)> Circle(Vector2 centre, float radius, float pitch)
    {
        // Truncating half the number and then doubling it keeps the count even, with steps along
        // the arc no shorter than the pitch. Radius 485 at pitch 190 gives 8.02, so 16 places. A
        // ring too small for two places gives none.
        var count = (int)(MathF.PI * radius / pitch) * 2;
        return Enumerable.Range(0, count).Select(i => (i, centre + Shapes.Polar(MathF.Tau * (i + 0.5f) / count, radius)));
    }

    /// <summary>Packs circles from the largest down, starting near the middle. A spacing under 1 lets them overlap.</summary>
    private static List<(Vector2 Centre, float Radius)> Scatter(Dice dice, float largest, float smallest, float spacing)
    {
        List<(Vector2 Centre, float Radius)> circles = [(Easel.Centre + new Vector2(dice.Spread(140), dice.Spread(40)), largest)];
        // The radius shrinks on each try, whether or not the circle fits, so the list runs from
        // largest to smallest, which Bouquet relies on. With 235 and 48 that makes about 2,680
        // tries. The smallest radius must be above zero.
        for (var radius = largest * 0.78f; radius > smallest; radius *= 0.9995f)
        {
            var centre = dice.InBox(0, 0, Easel.Width, Easel.Height);
            // At a spacing of 0.86, radii of 100 and 50 need centres more than 129 apart instead
            // of 150.
            if (circles.TrueForAll(other => Vector2.Distance(other.Centre, centre) > (other.Radius + radius) * spacing))
                circles.Add((centre, radius));
        }

        return circles;
    }

    private static void Planks(Easel easel, Pigment wood)
    {
        const float Width = 80;
        var grain = easel.Dice.Noise();
        easel.Wash(Easel.Whole, 2, (x, y) =>
        {
            var plank = (int)(y / Width);
            // Adding plank * 7 sends each plank to another part of the noise, so the grain breaks
            // off from one plank to the next.
            var rings = MathF.Sin(y * 0.6f + 16 * grain.At(x / 260 + plank * 7, y / 50));
            var gap = y % Width < 4 ? -0.6f : 0;
            return wood.Tone(0.07f * rings + 0.16f * grain.At(x / 60, y / 3) + 0.2f * grain.Cell(plank, 0) - 0.15f + gap);
        });
    }
}
