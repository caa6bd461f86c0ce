using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

/// <summary>What people have put on a shore. Each stands on its foot and is about as wide as its size.</summary>
internal static class Landmarks
{
    public static void Camp(this Easel easel, Daylight light, Vector2 foot, float size)
    {
        Pigment cloth = 0xF28A24;
        using var frame = easel.At(foot, size / 100);
        easel.Fill([new(-22, -42), new(-56, -39), new(-72, -3), new(-44, 0)], light.On(cloth, 0.6f).Mix(cloth, 0.3f));
        easel.Fill([new(-46, 0), new(-22, -42), new(4, 0)], light.On(cloth, 1).Mix(cloth, 0.6f));
        easel.Fill([new(-32, 0), new(-22, -35), new(-10, 0)], Ink.Down(-35, 0, 0xFFB84A, 0xFFF0B0));
        easel.Stroke([new(16, 1), new(-22, -43), new(-56, -40), new(-84, 0)], light.On(0xF0E2C4), 0.6f);
        easel.Glow(new(36, -8), 62, 0xFF8A2A, 0.9f);
        easel.Stroke([new(26, 1), new(44, -4), new(28, -4), new(46, 1)], 0x4A2412, 3);
        for (var flame = 0; flame < 9; flame++)
        {
            var tip = new Vector2(36 + easel.Dice.Spread(7), -28 + flame * 2);
            easel.Fill(Shapes.Leaf(new(36, -1), tip, 7, easel.Dice.Spread(0.2f)),
                Pigment.Along([0xF2501A, 0xFFB02A, 0xFFF6C0], flame / 8f));
            easel.Disc(easel.Dice.InBox(28, -55, 46, -26), 0.6f, Daylight.Lamplight);
        }
    }

    public static void Castle(this Easel easel, Daylight light, Vector2 foot, float size, Pigment roof)
    {
        using var frame = easel.At(foot, size / 100);
        easel.Tower(light, x: 8, half: 9, height: 84, roof);
        easel.Tower(light, x: -20, half: 6, height: 66, roof);
        easel.Masonry(light, new(-26, -48, 28, 0), light.On(0xEEDFC2, 0.6f));
        easel.Box(-26, -48, 54, 2.5f, light.Shadow);
        for (var course = 0; course < 7; course++)
        {
            easel.Box(
                -28 + course * 1.4f, -50 - course * 2, 58 - course * 2.8f, 2.2f, light.On(roof, course % 2 == 0 ? 0.5f : 0.75f));
        }

        for (var window = 0; window < 10; window++)
            easel.Loophole(light, new(-18 + window % 5 * 9, -43 + window / 5 * 10));
        easel.Masonry(light, new(-42, -20, 42, 0), light.On(0xB8A588, 0.8f));
        easel.Box(-42, -20, 84, 1.2f, light.Shadow);
        for (var merlon = -40; merlon < 40; merlon += 6)
            easel.Box(merlon, -23, 3.5f, 3.2f, light.On(0xB8A588, 0.8f));
        easel.Box(-5, -14, 10, 16, light.On(0x4A3024), corner: 4.5f);
        easel.Tower(light, x: -42, half: 8, height: 40, roof);
        easel.Tower(light, x: 38, half: 9, height: 52, roof);
    }

    public static void Smoke(this Easel easel, Daylight light, Vector2 source, float height)
    {
        for (var puff = 0; puff < 22; puff++)
        {
            var up = puff / 22f;
            var place = source + new Vector2(MathF.Sin(up * 7) * 0.1f + up * up * 0.4f, -up) * height;
            easel.Disc(place, height * (0.03f + up * 0.1f), Ink.Soft(light.CloudLit.Alpha(0.3f * (1 - up)), 2));
        }
    }

    private static void Tower(this Easel easel, Daylight light, float x, float half, float height, Pigment roof)
    {
        var tip = new Vector2(x, -height - half * 3);
        easel.Masonry(light, new(x - half, -height, x + half, 0), light.Round(0xF2E4C8, x - half, x + half));
        easel.Box(x - half, -height, half * 2, 2.5f, light.Shadow);
        easel.Fill([new(x - half - 2, -height), tip, new(x + half + 2, -height)], light.Round(roof, x - half, x + half));
        easel.Line(tip, tip - new Vector2(0, 8), light.On(0x33303F), 0.5f);
        easel.Fill([tip - new Vector2(0, 8), tip + new Vector2(8, -6.5f), tip - new Vector2(0, 4.5f)], light.On(0xF2B824));
        easel.Loophole(light, new(x, -height + 7));
        easel.Loophole(light, new(x, -height + 21));
    }

    private static void Masonry(this Easel easel, Daylight light, SKRect wall, Ink stone)
    {
        easel.Box(wall, stone);
        for (var block = 0; block < wall.Width * wall.Height / 16; block++)
        {
            var corner = easel.Dice.InBox(wall.Left, wall.Top, wall.Right - 3, wall.Bottom - 2);
            easel.Box(corner.X, MathF.Round(corner.Y / 2) * 2, 3, 1.5f, light.Shadow.Alpha(easel.Dice.Between(0.05f, 0.2f)));
        }
    }

    private static void Loophole(this Easel easel, Daylight light, Vector2 top)
    {
        easel.Box(top.X - 2.1f, top.Y - 0.6f, 4.2f, 7.2f, light.On(0x4A3A3A), corner: 1.8f);
        easel.Box(top.X - 1.5f, top.Y, 3, 6, light.LampsLit ? Daylight.Lamplight : light.On(0x2E3650), corner: 1.4f);
    }
}
