/*
 * Draws a lighthouse and, separately, the beam of its lamp. Both methods scale a frame so that the
 * foot is the origin, up is negative Y and the top is at -100; the helpers work in those units and
 * need that frame in place. Give both the same foot and height, or the beam won't start at the
 * lantern. Lighthouse works from the shaft outwards, so the door, windows and lantern lie over the
 * masonry.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>A banded lighthouse, drawn 100 units high.</summary>
internal static class Lighthouses
{
    private const float ShaftHeight = 72;

    private static readonly Vector2 Lamp = new(0, -82);

    public static void Lighthouse(this Easel easel, Daylight light, Vector2 foot, float height, Pigment band)
    {
        using var frame = easel.At(foot, height / 100);
        easel.Shaft(light, band);
        easel.Box(-15, -4, 30, 7, light.Round(0xA39A8E, -15, 15), corner: 1);
        easel.Box(-2.6f, -14, 5.2f, 10, light.On(0x3A2C2A), corner: 1.6f);
        // Gives three windows, at -30, -47 and -64; the next, at -81, would be above the shaft.
        for (var y = -30; y > -ShaftHeight; y -= 17)
            easel.Box(-1.3f, y, 2.6f, 5, light.LampsLit ? Daylight.Lamplight : light.On(0x26364E), corner: 1.2f);
        easel.Lantern(light, band);
    }

    public static void LighthouseBeam(this Easel easel, Daylight light, Vector2 foot, float height)
    {
        if (!light.LampsLit)
            return;

        using var frame = easel.At(foot, height / 100);
        var beam = Ink.Radial(Lamp, 170, new(1, 0.93f, 0.66f, 0.7f), new(1, 0.9f, 0.6f, 0.22f), new(1, 0.9f, 0.6f, 0));
        // The outline passes through the lamp twice, which makes two wedges that meet there. The
        // gradient reaches zero alpha at 170, so their far ends don't show as edges.
        easel.Fill([new(-170, -104), Lamp, new(170, -100), new(170, -70), Lamp, new(-170, -68)], beam with { Blur = 1 });
        easel.Glow(Lamp, 30, Daylight.Lamplight);
    }

    private static void Shaft(this Easel easel, Daylight light, Pigment band)
    {
        const int Bands = 5;
        // The clip holds until the method returns, so plain boxes and stone marks are trimmed to
        // the tapering shaft.
        using var shaft = easel.Inside([new(-13, 0), new(-7.5f, -ShaftHeight), new(7.5f, -ShaftHeight), new(13, 0)]);
        for (var index = 0; index < Bands; index++)
        {
            // Bands rise from the foot, 14.4 high each. The shading narrows with them, from a half
            // width of 13 to 8.2, to follow the taper.
            float top = -ShaftHeight * (index + 1) / Bands, half = 13 - index * 1.2f;
            easel.Box(-13, top, 26, ShaftHeight / Bands + 0.2f, light.Round(index % 2 == 0 ? 0xF7F1E4 : band, -half, half));
        }

        for (var stone = 0; stone < 220; stone++)
        {
            var mark = light.Shadow.Alpha(easel.Dice.Between(0.04f, 0.16f));
            // Multiples of 1.5 line the marks up in courses.
            easel.Box(easel.Dice.Spread(13), -easel.Dice.Below(48) * 1.5f, easel.Dice.Between(1.5f, 3), 1.2f, mark);
        }
    }

    private static void Lantern(this Easel easel, Daylight light, Pigment roof)
    {
        var iron = light.On(0x2A2F3C);
        easel.Fill([new(-7.5f, -69), new(-11, -73), new(-11, -74.5f), new(11, -74.5f), new(11, -73), new(7.5f, -69)], iron);
        easel.Box(-6, -87, 12, 12.5f, Ink.Radial(Lamp, 8, 0xFFFBD8, light.LampsLit ? Daylight.Lamplight : light.On(0x7FB4CC)));
        for (var bar = -2; bar <= 2; bar++)
            easel.Line(new(bar * 3, -87), new(bar * 3, -74), iron, 0.45f);
        // Eleven posts at 2.1 apart end at 10.5 either side, the ends of the handrail below.
        for (var rail = -5; rail <= 5; rail++)
            easel.Line(new(rail * 2.1f, -79), new(rail * 2.1f, -74), iron, 0.3f);
        easel.Line(new(-10.5f, -79), new(10.5f, -79), iron, 0.5f);
        // The half turn from pi to tau is the upper one, as Y grows downwards. Its crown is at
        // -94, where the spire begins.
        easel.Fill(Shapes.Arc(new(0, -86.5f), 7.6f, 7.5f, MathF.PI, MathF.Tau), light.Round(roof, -7.6f, 7.6f));
        easel.Line(new(0, -94), new(0, -100), iron, 0.5f);
        easel.Disc(new(0, -95), 1.2f, iron);
    }
}
