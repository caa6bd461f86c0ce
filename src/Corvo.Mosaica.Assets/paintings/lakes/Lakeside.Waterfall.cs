using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

internal sealed partial class Lakeside
{
    private static readonly Pigment[] Falling = [0x3A7894, 0x8CC8DC, 0xDDF2F8, 0xFFFFFF];

    /// <summary>A wooded crag with a river pouring over it in three steps.</summary>
    public Lakeside Waterfall(float x, float level, float height)
    {
        water.Float(new(x, level), height * 1.4f, height * 1.7f, sheet =>
        {
            Grove(sheet, x, level - height + 24, height * 0.5f, height * 0.55f);
            Crag(sheet, x, level, height);
            for (var step = 0; step < 3; step++)
                Cascade(sheet, new(x + (step - 1) * 14, level - height * (1 - step / 3f)), 26 + step * 15, height / 3);
        });
        easel.Oval(new(x + 14, level), 95, 11, Ink.Soft(Pigment.White.Alpha(0.7f), 7));
        easel.Ripples(new SKRect(x - 110, level, x + 140, level + 36), 70, Pigment.White.Alpha(0.6f));
        return this;
    }

    private void Crag(Easel sheet, float x, float level, float height)
    {
        float HalfWidth(float y) => height * Blend.Mix(1.1f, 0.45f, Blend.Share(level, level - height, y));
        Vector2 Corner(int side, float y) => new(x + side * (HalfWidth(y) - 20), y);
        var top = level - height + 8;
        sheet.Fill([Corner(-1, level), Corner(-1, top), Corner(1, top), Corner(1, level)], light.On(Stone * 0.4f, 0));
        for (var y = level - height + 26; y < level + 4; y += (height - 26) / 8)
        {
            for (var across = -HalfWidth(y); across < HalfWidth(y); across += dice.Between(24, 44))
            {
                var foot = new Vector2(x + across, MathF.Min(level, y + dice.Spread(8)));
                sheet.Boulder(
                    light, foot, dice.Between(24, 44), Stone * Blend.Mix(0.6f, 1, Blend.Share(40, 130, MathF.Abs(across))));
                if (MathF.Abs(across) > 70)
                    Overgrow(sheet, foot - new Vector2(0, 18));
            }
        }
    }

    private void Overgrow(Easel sheet, Vector2 ledge)
    {
        if (dice.Chance(0.2f))
            sheet.Conifer(light, ledge, dice.Between(60, 120), season);
        else if (dice.Chance(0.4f))
            sheet.Leaves(ledge, dice.InBox(16, 9, 36, 20), light.Ramp(dice.Pick(season.Crowns)), 3.6f, light.Side);
    }

    private void Cascade(Easel sheet, Vector2 lip, float halfWidth, float drop)
    {
        var threads = dice.Noise();
        sheet.Wash(new SKRect(lip.X - halfWidth * 1.5f, lip.Y - 4, lip.X + halfWidth * 1.5f, lip.Y + drop + 4), 1, (x, y) =>
        {
            var down = Blend.Share(lip.Y, lip.Y + drop, y);
            var across = (x - lip.X) / (halfWidth * (0.8f + 0.45f * MathF.Sqrt(down)));
            var thread = threads.Fractal(across * 7, y / 70, layers: 3, roughness: 0.75f);
            var colour = Pigment.Along(Falling, 0.4f + thread * 0.9f + down * 0.35f);
            var belowLip = Blend.Smooth(-3, 3, y - lip.Y + thread * 5);
            return colour.Alpha(belowLip * Blend.Smooth(1.05f, 0.75f, MathF.Abs(across) - thread * 0.5f));
        });
        for (var puff = 0; puff < 60; puff++)
        {
            var place = lip + new Vector2(dice.Spread(halfWidth * 1.3f), drop - MathF.Abs(dice.Bell(14)));
            sheet.Disc(place, dice.Between(2, 8), Pigment.White.Alpha(0.28f));
        }
    }
}
