/*
 * Paints a yacht in a frame that is scaled, slightly tilted and perhaps mirrored. The two sails go
 * first, then the mast and boom over their edges, then the cabin, and last the hull, which covers
 * the cabin's foot. Sail clips its painting to one outline and lifts the clip on return, so the
 * rigging that follows is not cut off.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>A yacht under sail, drawn 100 units high with the origin on its waterline.</summary>
internal static class Sailboats
{
    private static readonly Pigment[] Trims = [0xD8352A, 0x1F5FB0, 0xF2A820, 0x14907F];

    public static void Sailboat(this Easel easel, Daylight light, Vector2 place, float height)
    {
        var dice = easel.Dice;
        var trim = dice.Pick(Trims);
        using var frame = easel.At(place, height / 100, dice.Spread(0.03f), mirrored: dice.Chance(0.5f));
        easel.Sail(light, [.. Shapes.Bow(new(1, -97), new(-26, -62), new(-35, -17)), new(1, -16)], trim);
        easel.Sail(light,
            [.. Shapes.Bow(new(4, -90), new(32, -54), new(39, -12)), .. Shapes.Bow(new(7, -15), new(14, -50), new(4, -90))],
            dice.Pick(Trims));
        easel.Stroke([new(2, -100), new(2, -8), new(2, -15), new(-37, -16)], light.On(0x6B4428), 1.4f);
        easel.Fill([new(2, -100), new(-9, -98), new(2, -95.5f)], light.On(trim));
        easel.Box(-18, -13, 26, 6, light.On(0xF5EEDC), corner: 2);
        // Lit portholes take the lamp colour directly, without light.On, so the hour's light does
        // not tint them.
        for (var porthole = 0; porthole < 3; porthole++)
            easel.Disc(new(-12 + porthole * 7, -10.6f), 1.1f, light.LampsLit ? Daylight.Lamplight : light.On(0x26364E));
        Vector2[] sheer = Shapes.Bow(new(-38, -8), new(5, -6), new(43, -11));
        easel.Fill([.. sheer, new(31, 0), new(-33, 0)], Ink.Down(-9, 0, light.On(trim, 0.9f), light.On(trim, 0.15f)));
        easel.Stroke(sheer, light.On(0xFFFFFF), 1.3f);
    }

    private static void Sail(this Easel easel, Daylight light, Vector2[] outline, Pigment stripe)
    {
        using var cloth = easel.Inside(outline);
        // The shading spans this sail's own width, so the narrower and the wider sail both run
        // from full light to half light.
        float left = outline.Min(point => point.X), right = outline.Max(point => point.X);
        easel.Box(-40, -100, 80, 90,
            Ink.Across(left, right, light.On(0xFFFAEE, 1), light.On(0xFFFAEE, 0.8f), light.On(0xFFFAEE, 0.5f)));
        // Eight seams, from -84 to -21, each climb 8 units from left to right. They overrun the
        // cloth, and the clip trims them.
        for (var y = -84; y < -16; y += 9)
            easel.Line(new(-40, y + 4), new(40, y - 4), light.Shadow.Alpha(0.15f), 0.4f);
        easel.Line(new(-40, -30), new(40, -38), light.On(stripe, 0.8f), 8);
        easel.Line(new(-40, -41), new(40, -49), light.On(stripe, 0.8f), 3);
    }
}
