/*
 * Draws a camel with its hooves at the origin and y negative upwards, scaled so that 100 units
 * equal the height asked for. Legs come first, so that the body hides their upper ends, then
 * blanket and rider on top.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Camels and their riders, each drawn 100 units high and walking to the left.</summary>
internal static class Caravans
{
    private static readonly Pigment Hide = 0x7A4A2A;

    private static readonly Vector2[] Body = Shapes.Curve(
        [
            new(34, -50), new(24, -64), new(8, -74), new(-8, -62), new(-24, -56), new(-33, -62), new(-36, -78), new(-46, -81),
            new(-56, -76), new(-54, -72), new(-44, -71), new(-40, -54), new(-28, -45), new(-12, -39), new(8, -39), new(28, -40),
        ],
        closed: true);

    public static void Camel(this Easel easel, Daylight light, Vector2 foot, float height)
    {
        using var frame = easel.At(foot, height / 100);
        // The shadow falls away from the side the light comes from.
        easel.Oval(new(-light.Side * 34, 1), 62, 5, light.Shadow);
        foreach (var hip in new[] { -13, -8, 21, 27 })
        {
            var stride = easel.Dice.Spread(9);
            var leg = Shapes.Curve([new(hip, -48), new(hip + stride * 0.3f - 2, -23), new(hip + stride, 0)]);
            // The leg tapers from 12.5 wide at the hip to about 4.6 halfway and 3.5 at the hoof.
            easel.Fill(Shapes.Ribbon(leg, share => 3.5f + 9 * MathF.Pow(1 - share, 3)), light.On(Hide, 0.3f));
        }

        easel.Fill(Body, Ink.Down(-75, -40, light.On(Hide, 0.95f), light.On(Hide, 0.35f)));
        easel.Box(-4, -74, 25, 25, light.On(easel.Dice.Pick(Livery.Rainbow)), corner: 5);
        easel.Box(-4, -55, 25, 3, light.On(0xFFD84A));
        easel.Stroke([new(8, -88), new(8, -76), new(-1, -70), new(0, -60)], light.On(0xFBF4E4), 9);
        easel.Disc(new(7, -97), 5, light.On(0x24488F));
    }
}
