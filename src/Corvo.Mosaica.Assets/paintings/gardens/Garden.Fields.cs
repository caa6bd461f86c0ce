using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial class Garden
{
    /// <summary>Rows of a crop that run towards a point on the horizon, each of the next plant in turn.</summary>
    public Garden Rows(float vanishingX, float rowWidth, float height, params Plant[] plants)
    {
        const float PlantsFrom = 0.2f, Furrow = 0.3f;
        float Scale(float y) => (y - horizon + 14) / (Easel.Height - horizon);
        Plant Crop(int row) => plants[(row % plants.Length + plants.Length) % plants.Length];
        var speckle = dice.Noise();
        easel.Wash(Ground, 1.3f, (x, y) =>
        {
            var across = (x - vanishingX) / (rowWidth * Scale(y));
            var row = (int)MathF.Round(across);
            var grain = speckle.At(x / 2.5f, y / 1.8f);
            var isCrop = Scale(y) < PlantsFrom && MathF.Abs(across - row) + grain * 0.15f < Furrow + 0.06f;
            var colour = isCrop ? Crop(row).Colour * florist.Light : florist.Green(0.3f)
                .Mix(0x6C4830, Blend.Share(PlantsFrom, 0.5f, Scale(y)));
            return colour.Tone(grain * 0.3f).Mix(light.Haze, Blend.Share(PlantsFrom, 0, Scale(y)) * 0.45f);
        });
        for (var y = horizon + (Easel.Height - horizon) * PlantsFrom - 14; y < Easel.Height + height * 0.6f; y += height
            * Scale(y) * 0.27f)
        {
            float size = height * Scale(y), pitch = rowWidth * Scale(y);
            for (var row = (int)(-vanishingX / pitch) - 1; vanishingX + (row - 1) * pitch < Easel.Width; row++)
            {
                for (var aside = size * 0.35f - pitch * Furrow; aside < pitch * Furrow; aside += size * 0.6f)
                    florist.Grow(Crop(row),
                        new(vanishingX + row * pitch + aside + dice.Spread(size * 0.08f), y + dice.Spread(size * 0.06f)), size);
            }
        }
        return this;
    }

    public Garden Hills()
    {
        var swell = dice.Noise();
        for (var range = 0; range < 3; range++)
        {
            var skyline = Shapes.Sample(96, share =>
                new(share * Easel.Width, horizon - (3 - range) * (20 + swell.Fractal(share * 3, range * 5.3f, layers: 3) * 26)));
            var far = light.Away(0.7f - range * 0.25f);
            easel.Fill(Shapes.Under(skyline, horizon + 2), far.On(0x58904C, 0.55f));
            foreach (var crest in skyline.Where(_ => dice.Chance(0.22f * range)))
                easel.Broadleaf(
                    far, crest with { Y = Blend.Mix(crest.Y + 3, horizon, dice.Next()) }, dice.Between(10, 24), 0x3C8038);
        }
        return this;
    }

    public Garden Windmill(float x, float height)
    {
        easel.Windmill(light, new(x, horizon + height * 0.05f), height);
        return this;
    }

    public Garden Farmhouse(float x, float width)
    {
        foreach (var aside in new[] { -0.75f, -0.58f, 0.74f, 0.95f })
            easel.Cypress(light, new(x + aside * width, horizon + 14), width * dice.Between(0.65f, 0.95f));
        easel.Cottage(light, new(x, horizon + 18), width, 0xF0D8A8, 0xC86038);
        return this;
    }
}
