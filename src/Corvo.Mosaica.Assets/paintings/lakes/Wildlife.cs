using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

/// <summary>The animals of a lake, each drawn about 100 units across, facing right.</summary>
internal static class Wildlife
{
    private static readonly Vector2[] SwanBody = Shapes.Curve(
        [new(-48, -26), new(-38, -6), new(-20, 1), new(20, 1), new(36, -7), new(33, -20), new(14, -22), new(-28, -20)],
        closed: true);

    private static readonly Vector2[] SwanNeck = Shapes.Curve(
        [new(26, -10), new(31, -27), new(24, -48), new(26, -64), new(36, -67), new(40, -62)]);

    private static readonly Vector2[] DeerBody = Shapes.Curve(
        [
            new(-30, -53), new(-18, -57), new(0, -55), new(15, -59), new(23, -71), new(27, -80), new(34, -81), new(45, -74),
            new(43, -71), new(33, -69), new(29, -56), new(23, -41), new(10, -36), new(-10, -39), new(-25, -37), new(-33, -44),
        ],
        closed: true);

    private static readonly Vector2[][] DeerLegs =
    [
        [new(-19, -46), new(-16, -32), new(-21, -20), new(-17, 0)],
        [new(12, -44), new(12, -30), new(11, -18), new(9, 0)],
        [new(-25, -48), new(-26, -33), new(-33, -21), new(-32, 0)],
        [new(18, -46), new(19, -31), new(20, -18), new(21, 0)],
    ];

    public static void Swan(this Easel easel, Daylight light, Vector2 place, float length, bool facingLeft)
    {
        using var frame = easel.At(place, length / 100, mirrored: facingLeft);
        var plumage = Ink.Down(-45, 2, light.On(0xFFFFFF, 1), light.On(0xFFFFFF, 0.85f), light.On(0xFFFFFF, 0.25f));
        easel.Fill(SwanBody, plumage);
        easel.Fill(Shapes.Ribbon(SwanNeck, share => 6 + 9 * (1 - share) * (1 - share)), plumage);
        easel.Oval(new(36, -65), 6, 4.6f, plumage);
        easel.Fill([new(40, -67), new(51, -56), new(38, -61)], light.On(0xF26A1B));
        easel.Line(new(37, -66), new(40.5f, -63.5f), light.On(0x1A1A22), 2.4f);
        for (var feather = 0; feather < 8; feather++)
        {
            var quill =
                Shapes.Leaf(new(20 - feather, -13 + feather * 0.6f), new(-14 - feather * 3.6f, -44 + feather * 4.2f), 11, 0.16f);
            easel.Fill(quill, light.On(0xFFFFFF, 1 - feather * 0.05f));
            easel.Stroke(quill, light.Shadow.Alpha(0.16f), 0.6f);
        }
    }

    public static void Deer(this Easel easel, Daylight light, Vector2 foot, float height, bool facingLeft, bool antlers)
    {
        Pigment coat = 0xB06A34, cream = 0xF0DDB8;
        using var frame = easel.At(foot, height / 100, mirrored: facingLeft);
        foreach (var (index, leg) in DeerLegs.Index())
        {
            easel.Fill(Shapes.Ribbon(Shapes.Curve(leg), share => 2.4f + 12 * MathF.Pow(1 - share, 2.5f)),
                light.On(coat * 0.75f, index / 7f));
        }

        easel.Fill(DeerBody, Ink.Down(-66, -36, light.On(coat, 0.95f), light.On(coat, 0.7f), light.On(coat * 0.75f, 0.35f)));
        easel.Fill(Shapes.Leaf(new(-30, -54), new(-35, -41), 5), light.On(cream));
        easel.Fill(Shapes.Leaf(new(33, -69), new(27, -52), 3.5f), light.On(cream));
        easel.Fill(Shapes.Leaf(new(29, -78), new(18, -87), 4.5f), light.On(coat, 0.5f));
        easel.Disc(new(35, -77), 1, 0x1A1418);
        easel.Disc(new(44.3f, -73), 1.5f, 0x1A1418);
        for (var hair = 0; hair < 40; hair++)
            easel.Oval(easel.Dice.InBox(-26, -53, 18, -44), 1.3f, 0.5f, light.On(cream).Alpha(antlers ? 0.15f : 0.6f));
        if (!antlers)
            return;

        foreach (var tip in new Vector2[] { new(14, -114), new(40, -113) })
        {
            var beam = Shapes.Bow(new(31, -81), new(tip.X * 1.3f - 11, -92), tip, steps: 8);
            easel.Fill(Shapes.Ribbon(beam, share => 2.4f - share * 1.8f), light.On(cream * 0.85f));
            for (var tine = 2; tine < 8; tine += 2)
            {
                easel.Stroke(Shapes.Bow(beam[tine], beam[tine] + new Vector2(6, -2), beam[tine] + new Vector2(7, -8)),
                    light.On(cream * 0.85f), 1);
            }
        }
    }
}
