/*
 * Draws houses, a church and a windmill in local units that At scales to the requested size.
 * Cottage lays down walls, then the shadow under the eaves, then the roof and openings, and Church
 * uses it as the nave before adding a tower in front. Daylight decides the shade of each face and
 * whether windows are lit. Boards, shingles, window bars and the mill's stage are left out below a
 * size limit.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Country houses seen from a corner. They are drawn 100 units wide with the origin under the near corner.</summary>
internal static class Cottages
{
    /// <summary>
    /// Compared with the width or height in the caller's units, not with the local 100.
    /// </summary>
    private const float DetailedFrom = 45, TallMill = 240;

    /// <summary>
    /// The three outlines share their corners, with the near corner at x 0, and the roof reaches
    /// past the walls, down to y -28 where they end at -32.
    /// </summary>
    private static readonly Vector2[] Gable = [new(-42, 0), new(-42, -32), new(-21, -58), new(0, -32), new(0, 0)];
    private static readonly Vector2[] Wall = [new(0, 0), new(0, -32), new(58, -33), new(58, -2)];
    private static readonly Vector2[] Roof = [new(-21, -61), new(39, -60), new(64, -30), new(4, -28)];

    public static void Cottage(this Easel easel, Daylight light, Vector2 foot, float width, Pigment wall, Pigment roof)
    {
        var mirrored = easel.Dice.Chance(0.5f);
        // The light is mirrored along with the frame, so the sun stays on the same side of the
        // picture when the house is flipped.
        light = light.Mirrored(mirrored);
        using var frame = easel.At(foot, width / 100, mirrored: mirrored);
        var gableSun = light.Side < 0 ? 0.95f : 0.25f;
        easel.Oval(new(8 - light.Side * 16, -1), 62, 7, light.Shadow);
        easel.Fill(Gable, light.On(wall, gableSun));
        // The two faces share 1.15 of sun: 0.95 on the gable leaves 0.2 here, and 0.25 leaves 0.9.
        easel.Fill(Wall, light.On(wall, 1.15f - gableSun));
        if (width > DetailedFrom)
            easel.Boards(light);
        easel.Fill([new(0, -32), new(58, -33), new(58, -26), new(0, -24)], light.Shadow);
        easel.Fill(Roof, light.On(roof, 0.95f - gableSun * 0.35f));
        // Snow stays plain. The test is for equality, so a tinted snow colour would get shingles.
        if (width > DetailedFrom && roof != Season.Snow)
            easel.Shingles(light, roof);
        easel.Stroke([new(-46, -28), new(-21, -60), new(4, -28)], light.On(roof.Tone(roof == Season.Snow ? 0 : -0.3f)), 4);
        easel.Box(20, -70, 9, 18, light.On(0x9A8578, 0.6f));
        easel.Box(18.5f, -72, 12, 3, light.On(roof, 0.5f));
        easel.Box(24, -22, 11, 21, light.On(0x4A3024, 0.5f));
        foreach (var corner in new Vector2[] { new(-35, -24), new(-17, -24), new(-26, -44), new(7, -22), new(42, -23) })
            easel.Pane(light, corner, width > DetailedFrom);
    }

    public static void Church(this Easel easel, Daylight light, Vector2 foot, float width, Pigment wall, Pigment roof)
    {
        // The nave goes first, 30% of the width to the right, so the tower covers its near end.
        // Cottage picks its own mirroring at random, while the tower's follows the light.
        easel.Cottage(light, foot + new Vector2(width * 0.3f, 0), width, wall, roof);
        using var frame = easel.At(foot, width / 100, mirrored: light.Side > 0);
        easel.Box(-16, -92, 19, 94, light.On(wall, 0.95f));
        easel.Box(3, -92, 12, 94, light.On(wall, 0.2f));
        easel.Fill([new(-19, -91), new(0, -150), new(4, -90)], light.On(roof, 0.9f));
        easel.Fill([new(4, -90), new(0, -150), new(18, -92)], light.On(roof, 0.15f));
        easel.Box(-10, -85, 7, 15, light.On(0x33303F), corner: 3);
        easel.Disc(new(-6.5f, -58), 4.5f, light.On(0xD9A82E));
        easel.Box(-11, -18, 9, 20, light.On(0x4A3024), corner: 3);
    }

    public static void Windmill(this Easel easel, Daylight light, Vector2 foot, float height)
    {
        // Scaled by height, not width. The hub sits at y -61 and an arm is 47 long, so an upright
        // sail can reach about 108, a little above the given height.
        using var frame = easel.At(foot, height / 100);
        easel.Oval(new(-light.Side * 16, 0), 30, 4, light.Shadow);
        easel.Fill([new(-17, 0), new(-9, -58), new(9, -58), new(17, 0)], light.Round(0xEFE2C8, -16, 16));
        easel.Fill(Shapes.Arc(new(0, -57), 11, 14, MathF.PI, MathF.Tau), light.Round(0x9A3B2A, -11, 11));
        easel.Box(-20, -20, 40, 2, light.On(0x4A3024));
        if (height > TallMill)
            easel.Stage(light);
        easel.Box(-3.5f, -12, 7, 12, light.On(0x2C5A48), corner: 2);
        easel.Box(-2, -36, 4, 7, light.LampsLit ? Daylight.Lamplight : light.On(0x33405A));
        var turn = easel.Dice.Between(0.4f, 1.1f);
        for (var sail = 0; sail < 4; sail++)
        {
            using var arm = easel.At(new(0, -61), turn: turn + sail * MathF.PI / 2);
            easel.Box(9, 0, 37, 9, light.On(0xFBF1DA, 0.85f).Alpha(0.85f));
            easel.Line(Vector2.Zero, new(47, 0), light.On(0x4A3024), 1.4f);
            for (var slat = 9; slat < 47; slat += 4)
                easel.Line(new(slat, 0), new(slat, 9), light.On(0x6B4A34), 0.5f);
        }
    }

    private static void Stage(this Easel easel, Daylight light)
    {
        for (var y = -55f; y < 0; y += 2.5f)
            easel.Line(new(-17 - y * 0.138f, y), new(17 + y * 0.138f, y), light.Shadow, 0.35f);
        easel.Box(-20, -26, 40, 0.8f, light.On(0x4A3024));
        for (var x = -19.6f; x < 20; x += 2.8f)
        {
            easel.Line(new(x, -26), new(x, -20), light.On(0x4A3024), 0.5f);
            // The braces run inwards to 0.76 of x, which brings the outermost to about 14.9, close
            // to the tower's side at y -13.
            easel.Line(new(x, -18), new(x * 0.76f, -13), light.On(0x4A3024), 0.4f);
        }
    }

    private static void Boards(this Easel easel, Daylight light)
    {
        for (var y = -54f; y < 0; y += 4)
        {
            // Keeps the lines inside the gable: the half width is 3.2 at y -54 and stops growing
            // at 21, the full half width, just below the eaves.
            var half = MathF.Min(21, (y + 58) * 0.8f);
            easel.Line(new(-21 - half, y), new(-21 + half, y), light.Shadow, 0.9f);
            if (y > -32)
                easel.Line(new(0, y), new(58, y - 1.5f), light.Shadow, 0.9f);
        }
    }

    private static void Shingles(this Easel easel, Daylight light, Pigment roof)
    {
        const int Courses = 8, Across = 12;
        for (var shingle = 0; shingle < Courses * Across; shingle++)
        {
            var (course, index) = Math.DivRem(shingle, Across);
            // Courses step down the roof's left edge in eighths, with odd ones shifted by one
            // unit. Twelve shingles 4.9 apart cover nearly the 60 units of the ridge.
            var corner = Vector2.Lerp(Roof[0], Roof[3], course / (float)Courses) + new Vector2(index * 4.9f + course % 2, 0.5f);
            var colour = light.On(roof.Varied(easel.Dice, 0.16f), easel.Dice.Between(0.5f, 1));
            easel.Fill([corner, corner + new Vector2(4.3f, 0), corner + new Vector2(6.8f, 3.3f),
                corner + new Vector2(2.5f, 3.3f)], colour);
        }
    }

    private static void Pane(this Easel easel, Daylight light, Vector2 corner, bool framed)
    {
        if (framed)
            easel.Box(corner.X - 1.3f, corner.Y - 1.3f, 12.6f, 13.6f, light.On(0xF5EEDC));
        easel.Box(corner.X, corner.Y, 10, 11, light.LampsLit ? Daylight.Lamplight : light.On(0x33486A));
        // Small windows end here, so they have neither bars nor a glow, although a lit one still
        // has its lamp colour.
        if (!framed)
            return;

        easel.Box(corner.X + 4.5f, corner.Y, 1, 11, light.On(0xF5EEDC));
        easel.Box(corner.X, corner.Y + 5, 10, 1, light.On(0xF5EEDC));
        if (light.LampsLit)
            easel.Glow(corner + new Vector2(5), 24, 0xFF9A30, 0.6f);
    }
}
