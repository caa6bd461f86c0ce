/*
 * Lays out a town in one of three ways: along a quay, up a hillside or down a canal. Each layout
 * paints from far to near, finishing with the quay wall and street furniture where it has them,
 * and floods the water only once the houses stand. Houses in all three come from one factory that
 * walks through the shuffled wall colours with a running counter, so the order of calls decides
 * which colour a house gets. The canal also floats its bridge after the flood, since the bridge
 * stands over the water.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

internal sealed partial class Waterfront
{
    private const float QuayHeight = 22;

    /// <summary>A row of houses along a quay, with more roofs and a tower behind them.</summary>
    public Waterfront Quay(float scale, float towerX, int floors = 4, float from = -30, float to = Easel.Width)
    {
        var street = shore - QuayHeight;
        // The row behind is raised by the height of the front row, 96 above the street for 4
        // floors at scale 1, and is left out when the front row is low.
        if (floors > 2)
        {
            Terrace(light.Away(0.25f), from + 30, MathF.Min(to, Easel.Width + 60) - 60, street - floors * 24 * scale,
                scale * 0.62f, 3);
        }

        var towerFoot = new Vector2(towerX, street - floors * 8 * scale);
        // The cap keeps the tower's nominal top 20 units below the upper edge of the picture,
        // however high its foot stands.
        easel.BellTower(light.Away(0.1f), towerFoot, MathF.Min((170 + floors * 32) * scale, towerFoot.Y - 20), style);
        Terrace(light, from, to, street, scale, floors);
        var wall = new SKRect(from - 30, street, to + 110, shore);
        easel.QuayWall(light, wall, style.IsSnowy);
        Promenade(wall.Left, wall.Right, street, scale);
        water.Flood();
        return this;
    }

    /// <summary>Houses climbing a hill that is highest at one place across the picture and meets the sea a reach away.</summary>
    public Waterfront Hillside(float summitX, float reach, float rise, float scale)
    {
        var street = shore - QuayHeight * 0.7f;
        // Expects a rise of at least 72 * scale, so that there is a tier above the street to
        // divide by. A rise of 300 at scale 1 gives 4, which makes five rows counting the one on
        // the street.
        var tiers = (int)(rise / (72 * scale));
        // Runs from the summit down so that nearer rows cover the feet of farther ones. The top
        // row spans a fifth of the reach at 0.78 of the scale, the bottom row all of it at full
        // scale.
        for (var tier = tiers; tier >= 0; tier--)
        {
            var up = tier / (float)tiers;
            float half = reach * (1 - up * 0.8f), level = street - rise * up, size = scale * (1 - up * 0.22f);
            var seen = light.Away(up * 0.14f);
            float from = MathF.Max(summitX - half, -40), to = MathF.Min(summitX + half, Easel.Width);
            // Only the summit row gets the tower, painted before that row's greenery and houses so
            // that they hide its foot.
            if (tier == tiers)
                easel.BellTower(seen, new(Math.Clamp(summitX, 130, 830), level - 10), MathF.Min(300 * size, level - 25), style);
            Greenery(seen, from, to, level, size);
            Cluster(seen, from, to, level, size, stagger: tier == 0 ? 0 : 18 * scale);
        }

        easel.QuayWall(light, new SKRect(summitX - reach - 50, street, summitX + reach + 70, shore), style.IsSnowy);
        Promenade(MathF.Max(0, summitX - reach), MathF.Min(Easel.Width, summitX + reach), street, scale);
        water.Flood();
        return this;
    }

    /// <summary>
    /// A canal that runs away between two rows of houses, under a bridge at so many times the nearest distance.
    /// </summary>
    public Waterfront Canal(float vanishingX, float bridgeAt, int floors)
    {
        const float FarEnd = 4.2f, NearScale = 2.9f, Eye = 78, Spread = 560;
        // Ground at distance d lies Eye * NearScale / d below the vanishing point. Dividing by
        // FarEnd here puts the far end of the canal exactly on the shore line.
        var vanishing = new Vector2(vanishingX, shore - Eye * NearScale / FarEnd);
        easel.BellTower(light.Away(0.25f), new(vanishingX + 20, shore - 30), 270, style);
        Terrace(light.Away(0.2f), vanishingX - 190, vanishingX + 170, shore - 8, 0.5f, 3);
        easel.QuayWall(light.Away(0.2f), new SKRect(vanishingX - 170, shore - 8, vanishingX + 170, shore), style.IsSnowy);
        foreach (var side in new[] { -1, 1 })
            RecedingRow(vanishing, new(side * Spread, Eye * NearScale), NearScale, FarEnd, floors);
        // Dividing by 1.9 and 1.25 hangs the strings at those distances in the same perspective as
        // the houses, the farther one first.
        easel.Bunting(light, vanishing + new Vector2(-Spread, -130) / 1.9f, vanishing + new Vector2(Spread, -150) / 1.9f, 11);
        easel.Bunting(light, vanishing + new Vector2(-Spread, -210) / 1.25f, vanishing + new Vector2(Spread, -180) / 1.25f, 17);
        // The water's edge follows the feet of the two rows, a straight slope out from the
        // vanishing point that reaches 226.2 below it at 560 to either side, and it never rises
        // above the shore.
        water.Flood(x => MathF.Max(shore, vanishing.Y + MathF.Abs(x - vanishingX) / Spread * Eye * NearScale));
        var (crossing, span) = (vanishing + new Vector2(0, Eye * NearScale / bridgeAt), 2 * Spread / bridgeAt);
        water.Float(crossing, span / 2, span * 0.36f, sheet => sheet.Bridge(light, crossing, span, style.IsSnowy));
        return this;
    }

    /// <summary>
    /// The remainder wraps the counter round, so consecutive houses take different entries of the
    /// colour list, even from one row to the next.
    /// </summary>
    private Facade NextHouse(Daylight seen, int floors, bool isNear) =>
        new(easel, seen, style, walls[housesBuilt++ % walls.Length].Varied(dice, 0.04f), dice.Roll(2, 3), floors, isNear);

    private void Terrace(Daylight seen, float from, float to, float street, float scale, int floors)
    {
        // Each house moves x on by its own scaled width, so they stand wall to wall and the last
        // may pass the end. The frame is released at the end of each pass, before the next house
        // opens its own.
        for (var x = from; x < to;)
        {
            var house = NextHouse(seen, floors - dice.Below(2) + (floors < 3 ? 1 : 0), isNear: scale > 0.85f);
            using var frame = easel.At(new(x, street), scale);
            house.Paint();
            x += house.Width * scale;
        }
    }

    private void Cluster(Daylight seen, float from, float to, float level, float scale, float stagger)
    {
        // Adds a gap of 12 to 44 scaled units on top of the house's width. Flanks are painted here
        // because those gaps leave them in view.
        for (var x = from + dice.Spread(14); x < to; x += dice.Between(12, 44) * scale)
        {
            var house = NextHouse(seen, dice.Roll(2, style.TallestOnHills), isNear: stagger == 0 || scale > 0.72f);
            using var frame = easel.At(new(x, level + dice.Next() * stagger), scale);
            house.PaintFlank();
            house.Paint();
            x += house.Width * scale;
        }
    }

    private void Greenery(Daylight seen, float from, float to, float level, float scale)
    {
        Vector2[] slope = [new(from - 50, MathF.Min(level + 60, shore)), new(from, level - 30 * scale),
            new(to + 30, level - 30 * scale), new(to + 70, MathF.Min(level + 60, shore))];
        easel.Fill(Shapes.Under(slope, shore), seen.On(style.IsSnowy ? Season.Snow : 0x3A6A34, 0.2f));
        for (var x = from - 40; x < to + 75; x += dice.Between(16, 34))
        {
            // Measures how far a plant stands beyond the row's ends, with 30 units of slack on the
            // right. It sinks 1.5 per unit, so one at 40 before the start stands 60 lower, but no
            // nearer the shore line than 10.
            var overhang = MathF.Max(0, MathF.Max(from - x, x - to - 30));
            var foot = new Vector2(x, MathF.Min(shore - 10, level + overhang * 1.5f - 10 * scale));
            if (style.IsSnowy)
            {
                easel.Conifer(seen, foot, dice.Between(70, 120) * scale, Season);
            }
            else if (dice.Chance(0.25f))
            {
                easel.Cypress(seen, foot, dice.Between(100, 150) * scale);
            }
            else
            {
                easel.Leaves(
                    foot - new Vector2(0, 20 * scale), new Vector2(38, 36) * scale, seen.Ramp(Shrub()), 4.2f, light.Side);
            }
        }
    }

    private Pigment Shrub() => dice.Chance(0.3f) ? style.Creeper : dice.Pick(Season.Crowns);

    private void Promenade(float from, float to, float street, float scale)
    {
        var spacing = 150 * scale;
        for (var x = from + spacing * 0.6f; x < to - 10; x += spacing)
        {
            if (light.LampsLit)
                easel.Glow(new(x, street - 30 * scale), 130 * scale, 0xE8801E, 0.45f);
            easel.StreetLamp(light, new(x, street), 58 * scale);
            // Repeats the loop's own limit, so bunting is strung only where another lamp will
            // stand to hold its far end.
            if (x + spacing < to - 10 && light.LampsLit)
                easel.Bunting(light, new(x, street - 50 * scale), new(x + spacing, street - 50 * scale), 7 * scale);
            if (x + spacing < to && !style.IsSnowy && dice.Chance(0.45f))
                easel.Broadleaf(light, new(x + spacing / 2, street), 78 * scale, dice.Pick(Season.Summer.Crowns));
        }

        easel.Strollers(light, [new(from, street - 1), new(to, street - 1)], (int)((to - from) / 60), 21 * scale);
    }

    // The houses are painted flat, as on a quay, under a projection that shrinks them towards the vanishing point.
    private void RecedingRow(Vector2 vanishing, Vector2 nearFoot, float nearScale, float farEnd, int floors)
    {
        const float Stride = 205, Plinth = 13;
        var length = Stride * (farEnd - 1);
        // The row on the light's own side turns its front away from it, so its sunlight is mixed
        // towards shade.
        var seen = nearFoot.X * light.Side > 0 ? light with { Sun = light.Sun.Mix(light.Shade, 0.35f) } : light;
        var start = vanishing + nearFoot;
        using var projection = new SKAutoCanvasRestore(easel.Canvas);
        // The bottom row of the matrix divides by w = 1 + along / Stride, which sends a foot to
        // vanishing + nearFoot / w. At along = 0 that is the near foot, at 205 half way to the
        // vanishing point, and at the full length 1 / farEnd of the offset is left.
        easel.Canvas.Concat(
            new SKMatrix(vanishing.X / Stride, 0, start.X, vanishing.Y / Stride, nearScale, start.Y, 1 / Stride, 0, 1));
        // Starts before zero so that the row runs on past the near end. The start must stay above
        // -Stride, where the divisor would reach zero.
        for (var along = -55f; along < length;)
        {
            var house =
                NextHouse(seen.Away(Blend.Clamp(along / length) * 0.2f), floors + dice.Below(2), isNear: along < length * 0.45f);
            using var frame = easel.At(new(along, -Plinth));
            house.Paint();
            along += house.Width;
        }

        easel.QuayWall(seen, new SKRect(-55, -Plinth, length + 40, 0), style.IsSnowy);
    }
}
