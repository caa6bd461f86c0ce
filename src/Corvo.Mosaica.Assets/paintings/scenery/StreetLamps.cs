/*
 * Paints a lamp post in a scaled frame, from the post up to the cap, so that the iron outlines the
 * glass. When the lamps are lit, the pane takes a plain bright colour instead of a daylit one, and
 * a glow goes over everything.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>An iron lamp post, drawn 100 units high.</summary>
internal static class StreetLamps
{
    public static void StreetLamp(this Easel easel, Daylight light, Vector2 foot, float height)
    {
        using var frame = easel.At(foot, height / 100);
        var iron = light.On(0x1E2A30);
        Vector2[] glass = [new(-3.5f, -78), new(-6, -92), new(6, -92), new(3.5f, -78)];
        easel.Fill([new(-3.5f, 0), new(-2, -20), new(-1, -23), new(-0.8f, -78), new(0.8f, -78), new(1, -23), new(2, -20),
            new(3.5f, 0)], iron);
        easel.Line(new(-5, -72), new(5, -72), iron, 1);
        easel.Fill(glass, light.LampsLit ? 0xFFEDB0 : light.On(0xD5E8EE));
        easel.Stroke(glass, iron, 0.9f, closed: true);
        easel.Fill([new(-7.5f, -92), new(-1.5f, -97), new(0, -101), new(1.5f, -97), new(7.5f, -92)], iron);
        // The glow is centred at the middle of the pane, which spans -78 to -92, and comes last so
        // that it also brightens the iron.
        if (light.LampsLit)
            easel.Glow(new(0, -85), 42, 0xFFB040, 0.9f);
    }
}
