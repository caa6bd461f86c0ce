/*
 * Adds open country to Garden: crop rows in perspective, and hills, a windmill and a farmhouse
 * placed by the horizon. Rows washes the ground first and then sets real plants on the nearer
 * part, both from the same Scale so that they meet. Hills paints its ridges from the furthest to
 * the nearest and colours them through Patchwork. All of it depends on the horizon given to the
 * garden.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial class Garden
{
    /// <summary>Rows of a crop that run towards a point on the horizon, each of the next plant in turn.</summary>
    public Garden Rows(float vanishingX, float rowWidth, float height, params Plant[] plants)
    {
        const float PlantsFrom = 0.2f, Furrow = 0.38f;
        // Size grows in a straight line with the distance below a point 14 above the horizon. The
        // 14 keeps the scale above zero on the ground, where the wash divides by it.
        float Scale(float y) => (y - horizon + 14) / (Easel.Height - horizon);
        // Rows left of the vanishing point are negative, and a plain remainder would be too. With
        // 3 plants, row -1 gives (-1 + 3) % 3 = 2.
        Plant Crop(int row) => plants[(row % plants.Length + plants.Length) % plants.Length];
        var speckle = dice.Noise();
        // A row 120 wide with plants 60 high gets 3 files. Plants more than three times as high as
        // the row is wide round to no files at all.
        var files = (int)MathF.Round(rowWidth / height * 1.5f);
        easel.Wash(Ground, 1.3f, (x, y) =>
        {
            var across = (x - vanishingX) / (rowWidth * Scale(y));
            var row = (int)MathF.Round(across);
            var grain = speckle.At(x / 2.5f, y / 1.8f);
            // Beyond PlantsFrom the crop is just a band of colour, with its edge roughened by the
            // grain.
            var isCrop = Scale(y) < PlantsFrom && MathF.Abs(across - row) + grain * 0.15f < Furrow;
            // The mix into bare earth belongs to the green between rows only, not to the crop's
            // colour.
            var colour = isCrop ? Crop(row).Colour * florist.Light : florist.Green(0.3f)
                .Mix(0x6C4830, Blend.Share(PlantsFrom, 0.5f, Scale(y)));
            return colour.Tone(grain * 0.3f).Mix(light.Haze, Blend.Share(PlantsFrom, 0, Scale(y)) * 0.45f);
        });
        // The first level is where Scale is exactly PlantsFrom, so plants begin where the painted
        // bands stop. Steps widen towards the viewer along with the plants.
        for (var y = horizon + (Easel.Height - horizon) * PlantsFrom - 14; y < Easel.Height + height * 0.6f; y += height
            * Scale(y) * 0.27f)
        {
            float size = height * Scale(y), pitch = rowWidth * Scale(y);
            // It starts beyond the left edge: a vanishing point at 600 and a pitch of 250 give -2
            // - 1 = -3, which is at -150.
            for (var row = (int)(-vanishingX / pitch) - 1; vanishingX + (row - 1) * pitch < Easel.Width; row++)
            {
                for (var file = 0; file < files; file++)
                {
                    // With 3 files this gives about -0.25, 0 and 0.25 of a pitch, within the width
                    // of the painted band.
                    var aside = ((file + 0.5f) / files - 0.5f) * 2 * Furrow;
                    florist.Grow(Crop(row), new Vector2(vanishingX + (row + aside) * pitch, y) + dice.InDisc(size * 0.08f), size);
                }
            }
        }
        return this;
    }

    public Garden Hills()
    {
        var swell = dice.Noise();
        for (var range = 0; range < 3; range++)
        {
            // Leaving the noise aside, the ridges stand 60, 40 and 20 above the horizon, so each
            // one shows behind the next.
            var skyline = Shapes.Sample(96, share =>
                new(share * Easel.Width, horizon - (3 - range) * (20 + swell.Fractal(share * 3, range * 5.3f, layers: 3) * 26)));
            var far = light.Away(0.7f - range * 0.25f);
            // The clip covers the fields only. It ends before the trees, which may then rise above
            // the skyline.
            using (easel.Inside(Shapes.Under(skyline, horizon + 2)))
            {
                easel.Wash(new(0, skyline.Min(point => point.Y), Easel.Width, horizon + 2), 1.5f, (x, y) =>
                    Patchwork(swell, far, x, y));
            }

            // The furthest ridge has a chance of 0 and stays bare, and the next two have 0.22 and
            // 0.44.
            foreach (var crest in skyline.Where(_ => dice.Chance(0.22f * range)))
            {
                easel.Broadleaf(
                    far, crest with { Y = Blend.Mix(crest.Y + 3, horizon, dice.Next()) }, dice.Between(10, 24), 0x3C8038);
            }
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
        for (var aside = -0.7f; aside < 0.9f; aside += 0.16f)
            florist.Grow(Plant.Roses(0xF85878), new(x + aside * width, horizon + 22), width * 0.14f);
        return this;
    }

    private static Pigment Patchwork(Noise fields, Daylight far, float x, float y)
    {
        // Distance moves each ridge to another part of the noise, so that fields do not run on
        // from one ridge to the next.
        var (fromHedge, field) = fields.Paving(x / 70 + far.Distance * 40, y / 13 + fields.At(x / 120) * 1.5f);
        var crop = Pigment.Along([0x407C40, 0x78A848, 0xD8C060, 0x589848], field);
        // The hedge is full within 0.04 of a field's edge and gone by 0.14.
        return far.On(crop.Mix(0x204830, Blend.Smooth(0.14f, 0.04f, fromHedge)), 0.6f);
    }
}
