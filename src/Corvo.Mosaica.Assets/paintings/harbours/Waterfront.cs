/*
 * Builds a harbour picture through chained steps that share one easel, light, style and body of
 * water. Town layouts and distant scenery paint straight on the easel, and since paint goes down
 * in the order of the calls, what lies behind must be called first. Boats and the lighthouse rock
 * are handed to the water as callbacks that paint on the sheet they are given, so they belong
 * after the town that floods it.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>
/// A harbour: first one of the towns and its water, then whatever floats or flies. Each step returns it for the next.
/// </summary>
internal sealed partial class Waterfront(Easel easel, Daylight light, TownStyle style, float shore, Pigment depths)
{
    private readonly Dice dice = easel.Dice;
    private readonly Mirror water = new(easel, light, shore, depths, chop: 2.3f);
    /// <summary>
    /// Shuffled once per picture, so each harbour goes through the same wall colours in an order of
    /// its own.
    /// </summary>
    private readonly Pigment[] walls = easel.Dice.Shuffled(style.Walls);
    /// <summary>
    /// Counts on across rows and is never reset, so a new row carries on in the colour list where
    /// the last one stopped.
    /// </summary>
    private int housesBuilt;

    private Season Season => style.IsSnowy ? Season.Winter : Season.Summer;

    public Waterfront Fireworks(params (float X, float Y, float Radius, Pigment Colour)[] bursts)
    {
        foreach (var (x, y, radius, colour) in bursts)
            easel.Firework(new(x, y), radius, colour);
        return this;
    }

    /// <summary>Mountains behind the town. A peak is its place across and its rise.</summary>
    public Waterfront Fells(params (float X, float Rise)[] peaks)
    {
        // Painted directly on the easel, so this step has to precede the town that should stand in
        // front of it.
        var range = new Mountains(dice, Season, 0x7C8098, [.. peaks.Select(peak => Mountains.Summit(peak.X, peak.Rise, 1900))]);
        Terrain.Paint(easel, light, range, Mountains.SeenFrom(shore) with { NearHaze = 0.3f, FarHaze = 0.5f });
        return this;
    }

    public Waterfront Trawler(float x, float y, float length, Pigment paint) =>
        Launch(x, y, length, (sheet, place) => sheet.Trawler(light, place, length, paint));

    public Waterfront Dinghy(float x, float y, float length, Pigment paint) =>
        Launch(x, y, length, (sheet, place) => sheet.Rowboat(light, place, length, paint));

    public Waterfront Yacht(float x, float y, float height) =>
        Launch(x, y, height, (sheet, place) => sheet.Sailboat(light, place, height));

    public Waterfront TallShip(float x, float y, float length) =>
        Launch(x, y, length, (sheet, place) => sheet.TallShip(light, place, length));

    public Waterfront Gulls(float x, float y)
    {
        for (var gull = 0; gull < 4; gull++)
        {
            // Turning 2.4 radians a bird while the distance grows with the square root spreads the
            // flock without overlap in a line: distances are 0, 52, 74 and 90, then stretched
            // sideways and flattened. Sizes fall from 74 to 29.
            easel.Gull(light, new Vector2(x, y) + Shapes.Polar(gull * 2.4f, MathF.Sqrt(gull) * 52) * new Vector2(2, 0.6f),
                74 - gull * 15);
        }

        return this;
    }

    public Waterfront Canopy(float edge, float end)
    {
        easel.Canopy(light, edge, end, style.Creeper, inBloom: style.HasShutters);
        return this;
    }

    /// <summary>A heap of rocks in the water with a lighthouse on it, and a keeper's house if there is room.</summary>
    public Waterfront Beacon(float x, float level, float height, Pigment band)
    {
        float reach = height * 0.72f, rise = height * 0.2f;
        var foot = new Vector2(x, level - rise);
        // Cottage and tower come before the rocks, which cover their feet. Beam and surf follow on
        // the easel itself, over the finished rock.
        water.Float(new(x, level), reach * 1.2f, height * 1.25f, sheet =>
        {
            if (height > 250)
            {
                // The sign puts the cottage on the side of the tower away from the picture's
                // centre.
                sheet.Cottage(light, foot + new Vector2(MathF.Sign(x - Easel.Centre.X) * height * 0.28f, 4), height * 0.36f,
                    0xFBF4E4, band);
            }

            sheet.Lighthouse(light, foot, height, band);
            Skerry(sheet, x, level, reach, rise);
        });
        easel.LighthouseBeam(light, foot, height);
        Surf(x, level, reach);
        return this;
    }

    private Waterfront Launch(float x, float y, float size, Action<Easel, Vector2> paint)
    {
        water.Launch(new(x, y), size, paint);
        return this;
    }

    private void Skerry(Easel sheet, float x, float level, float reach, float rise)
    {
        const int Tiers = 5;
        Vector2[] core =
            [new(x - reach, level), new(x - reach * 0.6f, level - rise * 0.95f), new(x + reach * 0.6f, level - rise * 0.95f)];
        // A solid dark core behind the boulders keeps the background from showing between them.
        sheet.Fill([.. core, new(x + reach * 0.9f, level)], light.On(0x4A3E3A, 0.2f));
        for (var tier = 0; tier < Tiers; tier++)
        {
            var down = tier / (Tiers - 1f);
            // Tiers widen from 0.62 of the reach near the top to all of it at the waterline, and
            // each lower one overlaps the one above. The step across depends on the rise, which
            // must be above zero for the loop to end.
            float half = reach * Blend.Mix(0.62f, 1, down), y = level - rise * 0.8f * (1 - down);
            for (var across = -half; across < half; across += rise * dice.Between(0.25f, 0.5f))
            {
                var foot = new Vector2(x + across, y + dice.Spread(rise * 0.06f));
                sheet.Boulder(
                    light, foot, rise * dice.Between(0.2f, 0.42f), ((Pigment)0xB59A80).Darker(down * 0.35f), style.IsSnowy);
                if (tier < 2 && !style.IsSnowy)
                {
                    sheet.Leaves(foot - new Vector2(0, rise * 0.14f), new Vector2(0.22f, 0.1f) * rise,
                        light.Ramp(dice.Pick(Season.Summer.Crowns)), 2.4f);
                }
            }
        }
    }

    private void Surf(float x, float level, float reach)
    {
        var froth = dice.Noise();
        var depth = reach * 0.16f;
        easel.Wash(new SKRect(x - reach * 1.25f, level - depth, x + reach * 1.25f, level + depth * 1.5f), 1, (across, y) =>
        {
            // Full within 0.9 of the reach and gone at 1.25, where the washed area ends. The
            // second factor peaks at the area's middle height and falls to zero at its top and
            // bottom, so the foam shows no hard edge.
            var swell = Blend.Smooth(1.25f, 0.9f, MathF.Abs(across - x) / reach)
                * (1 - MathF.Abs(y - level - depth / 4) / (depth * 1.25f));
            // The larger divisor across than down stretches the noise into flat streaks.
            var foam = froth.Fractal(across / 22, y / 7, layers: 3, roughness: 0.75f);
            return light.On(Pigment.White, 0.8f + foam * 0.4f)
                .Alpha(Blend.Smooth(0.62f, 1.05f, swell + foam * 0.75f) * Blend.Clamp(swell * 4));
        });
    }
}
