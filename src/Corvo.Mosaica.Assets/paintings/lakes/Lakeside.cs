using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

/// <summary>A mountain lake, built up from the far shore to the middle distance. Each step returns it for the next.</summary>
internal sealed partial class Lakeside(Easel easel, Daylight light, Season season, float shore, Pigment depths)
{
    private static readonly Pigment Stone = 0x9A948E;

    private readonly Dice dice = easel.Dice;
    private readonly Mirror water = new(easel, light, shore, depths, chop: 1.1f);

    public enum Building
    {
        None,
        LogCabin,
        RedCottage,
        Chapel,
        Castle,
        Camp,
        Hamlet,
    }

    /// <summary>Paints sky, mountains, far shore and water. A peak is its place across, its rise and its distance.</summary>
    public Lakeside Under(Pigment rock, params (float X, float Rise, float Z)[] peaks)
    {
        easel.Firmament(light, shore - 40, heaps: 3);
        var range = new Mountains(dice, season, rock, [.. peaks.Select(peak => Mountains.Summit(peak.X, peak.Rise, peak.Z))]);
        var terrain = Terrain.Paint(easel, light, range, Mountains.SeenFrom(shore));
        foreach (var spot in terrain.Scatter(dice, 2200).Where(spot => spot.Ground.Height < dice.Between(50, 170)))
            easel.Conifer(light.Away(spot.Haze + 0.1f), spot.Place, spot.Scale * dice.Between(11, 19), season);
        Mist();
        FarForest();
        water.Flood();
        easel.Line(new(0, shore), new(Easel.Width, shore), light.Haze.Lighter(0.3f).Alpha(0.5f), 1.2f);
        return this;
    }

    /// <summary>Wooded land in the water. Centred on an edge of the picture it is a headland.</summary>
    public Lakeside Island(float x, float level, float reach, float treeHeight, Building building = Building.None)
    {
        var site = new Vector2(x + (Easel.Centre.X - x) / Easel.Centre.X * reach * 0.52f, level - 11);
        water.Float(new(x, level), reach + 30, treeHeight * 1.3f + 90, sheet =>
        {
            var brow = Shapes.Sample(30, share =>
                new(x + (share * 2 - 1) * reach, level - MathF.Sqrt(4 * share * (1 - share)) * 24));
            Grove(sheet, x, level - 16, reach * 0.85f, treeHeight);
            sheet.Fill(brow, Ink.Down(level - 24, level, light.On(season.Grass, 0.85f), light.On(season.Grass * 0.8f, 0.3f)));
            Build(sheet, building, site, treeHeight);
            Fringe(sheet, x, level, reach);
        });
        return this;
    }

    public Lakeside Boat(float x, float y, float length, Pigment paint, bool angler = false)
    {
        water.Launch(new(x, y), length, (sheet, place) => sheet.Rowboat(light, place, length, paint, angler));
        return this;
    }

    public Lakeside Yacht(float x, float y, float height)
    {
        water.Launch(new(x, y), height, (sheet, place) => sheet.Sailboat(light, place, height));
        return this;
    }

    public Lakeside Swan(float x, float y, float length, bool facingLeft = false)
    {
        water.Launch(new(x, y), length, (sheet, place) => sheet.Swan(light, place, length, facingLeft));
        return this;
    }

    private void Mist()
    {
        var noise = dice.Noise();
        easel.Wash(new SKRect(0, shore - 110, Easel.Width, shore), 4, (x, y) => light.Haze.Mix(light.CloudLit, 0.5f)
            .Alpha(Blend.Smooth(shore - 110, shore - 20, y) * Blend.Clamp(0.36f + noise.Fractal(x / 170, y / 26) * 0.7f)));
    }

    private void FarForest()
    {
        var swell = dice.Noise();
        for (var row = 1; row >= 0; row--)
        {
            for (var x = 0f; x < Easel.Width; x += dice.Between(3, 9))
            {
                var height = (24 + swell.At(x / 130, row + 0.5f) * 22) * dice.Between(0.55f, 1.2f);
                Tree(easel, light.Away(0.12f + row * 0.12f), new(x, shore + 1 - row * 9), MathF.Min(height, 40),
                    broadleafOdds: 0.25f);
            }
        }
    }

    private void Grove(Easel sheet, float x, float level, float reach, float treeHeight)
    {
        var count = (int)(reach * 15 / treeHeight) + 3;
        for (var tree = 0; tree < count; tree++)
        {
            var across = (tree * 0.618f % 1 * 2 - 1) * 0.94f + dice.Spread(0.06f);
            var foot = new Vector2(x + across * reach, level + across * across * 8);
            var height = treeHeight * (1 - 0.5f * across * across) * dice.Between(0.65f, 1.1f);
            if (foot.X is > -30 and < Easel.Width + 30)
                Tree(sheet, light.Away(0.12f * (1 - tree / (float)count)), foot, height, broadleafOdds: 0.4f);
        }
    }

    private void Tree(Easel sheet, Daylight seen, Vector2 foot, float height, float broadleafOdds)
    {
        if (!season.IsSnowy && dice.Chance(broadleafOdds * (season == Season.Summer ? 0.7f : 1.4f)))
            sheet.Broadleaf(seen, foot, height * 0.64f, dice.Pick(season.Crowns));
        else
            sheet.Conifer(seen, foot, height, season);
    }

    private void Build(Easel sheet, Building building, Vector2 site, float size)
    {
        Pigment Roof(Pigment colour) => season.IsSnowy ? Season.Snow : colour;
        switch (building)
        {
            case Building.LogCabin or Building.RedCottage:
                sheet.Smoke(light, site - new Vector2(0, size * 0.4f), 70);
                sheet.Cottage(light, site, size * 0.72f, building == Building.LogCabin ? 0xA8683A : 0xC2382A, Roof(0x56626E));
                break;
            case Building.Chapel:
                sheet.Church(light, site - new Vector2(20, 0), size * 0.95f, 0xFBF1DC, 0xC8492B);
                break;
            case Building.Castle:
                sheet.Castle(light, site, size * 1.35f, light.LampsLit ? 0x3F5F94 : 0xC8492B);
                break;
            case Building.Camp:
                sheet.Camp(light, site, size * 0.7f);
                break;
            case Building.Hamlet:
                sheet.Church(light, site - new Vector2(10, 10), size * 0.75f, 0xFBF1DC, 0x44586E);
                foreach (var offset in new Vector2[] { new(-120, -5), new(110, -3), new(-62, 0), new(60, 2), new(0, 4) })
                {
                    sheet.Cottage(
                        light, site + offset, size * 0.46f, dice.Pick<Pigment>([0xF2C24A, 0xC2382A, 0xFBF1DC]), Roof(0x9A4430));
                }

                break;
        }
    }

    private void Fringe(Easel sheet, float x, float level, float reach)
    {
        for (var edge = MathF.Max(x - reach, 0); edge < MathF.Min(x + reach, Easel.Width); edge += dice.Between(5, 15))
        {
            var root = new Vector2(edge, level - dice.Between(3, 10) * (1 - MathF.Pow(MathF.Abs(edge - x) / reach, 4)));
            if (!season.IsSnowy && dice.Chance(0.3f))
                sheet.Leaves(root, new(11, 7), light.Ramp(dice.Pick(season.Crowns)), 2.2f, light.Side);
            else
                sheet.Tuft(root, 9, light.Ramp(season.Grass), blades: 4);
            sheet.Boulder(light, new(edge, level + dice.Spread(1.5f)), dice.Between(4, 11), Stone, season.IsSnowy);
        }
    }
}
