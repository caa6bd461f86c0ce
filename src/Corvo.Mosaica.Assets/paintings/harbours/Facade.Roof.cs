/*
 * Shapes and paints whatever tops the wall, according to the value of top drawn when the house was
 * created. Gable gives the upper edge of the front, which Paint uses both to outline the wall and
 * as the line that Roof strokes. Chimney runs before the wall is filled and Roof after its
 * cladding, so the front can hide the chimney's foot and the roof can cover the cladding's edge.
 * Tiles and Dome build above a flat wall top.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

internal sealed partial class Facade
{
    /// <summary>
    /// Builds the left half upwards from (0, 0), lifts it to the wall top, then mirrors it in
    /// reverse order so the points run from left to right. Tops without a case yield just the two
    /// upper corners.
    /// </summary>
    private Vector2[] Gable()
    {
        var half = Width / 2;
        Vector2[] rising = top switch
        {
            TownStyle.Top.Steps =>
                [.. Enumerable.Range(0, 10).Select(corner => new Vector2(corner / 2 * half / 5.2f, (corner + 1) / 2 * -10))],
            TownStyle.Top.Bell =>
            [
                new(0, 0), .. Shapes.Bow(new(0, -5), new(half - 17, -8), new(half - 16, -38)),
                .. Shapes.Bow(new(half - 20, -39), new(half - 12, -52), new(half, -52)),
            ],
            TownStyle.Top.Point => [new(0, 0), new(half, -Width * 0.62f)],
            _ => [new(0, 0)],
        };
        var left = rising.Select(point => point - new Vector2(0, height)).ToArray();
        return [.. left, .. left.Reverse().Select(point => point with { X = Width - point.X })];
    }

    private void Chimney()
    {
        if (top is TownStyle.Top.Terrace or TownStyle.Top.Dome)
            return;

        // At a width of 88 the stack starts at 14 or 65, close to the same inset from either side.
        var x = Width * dice.Pick([0.16f, 0.74f]);
        easel.Box(x, -height - 40, 8, 40, light.Round(0xA85A40, x, x + 8));
        easel.Box(x - 1, -height - 42, 10, 3, light.On(style.IsSnowy ? Season.Snow : 0x6A5A58));
    }

    private void Roof(Vector2[] gable)
    {
        switch (top)
        {
            case TownStyle.Top.Eaves:
                Tiles();
                break;
            case TownStyle.Top.Point:
                easel.Stroke([.. gable.Select(point => point + new Vector2(0, 4))], light.Shadow, 4);
                easel.Stroke(gable, light.On(roof, sun), 5);
                break;
            case TownStyle.Top.Dome:
                Dome();
                break;
            default:
                easel.Box(0, 2 - height, Width, 2.5f, light.Shadow);
                easel.Stroke(gable, light.On(Trim, 0.95f), 2.6f);
                break;
        }

        // Snow goes on last, lifted by 3 so that it rests on the edge rather than across it.
        if (style.IsSnowy)
            easel.Stroke([.. gable.Select(point => point - new Vector2(0, 3))], light.On(Season.Snow, 0.95f), 5.5f);
    }

    private void Tiles()
    {
        // The dormers below reach 26 above the wall top, so they fit under the rise of 32 but not
        // under 17, which is why shuttered houses have none.
        var rise = style.HasShutters ? 17 : 32;
        Vector2[] slope = [new(-4, -height), new(9, -height - rise), new(Width - 9, -height - rise), new(Width + 4, -height)];
        easel.Box(0, -height, Width, 6, light.Shadow);
        easel.Fill(slope, light.On(roof * 0.7f, 0.4f));
        // The courses fill a plain rectangle, and the slope trims them. The block ends before the
        // eaves board and dormers, which are not meant to be trimmed.
        using (easel.Inside(slope))
        {
            var tiles = light.On(style.IsSnowy ? Season.Snow : roof, 0.85f);
            easel.Courses(new SKRect(-4, -height - rise, Width + 4, -height), isNear ? new(4.5f, 4.3f) : new(8, 6), tiles, 1);
        }

        easel.Box(-4, -height - 1, Width + 8, 2.2f, light.On(Trim, sun));
        for (var bay = 0; bay < bays && !style.HasShutters; bay += 2)
        {
            // The shift evens out the spacing: 4 bays (width 114) put dormers at 31 and 83, and 3
            // bays (width 88) at 20 and 68.
            var foot = new Vector2(BayCentre(bay) + (bays % 2 == 0 ? BayWidth / 2 : 2 - bay * 2), -height - 5);
            easel.Fill(
                [foot + new Vector2(-9, -13), foot + new Vector2(0, -21), foot + new Vector2(9, -13)], light.On(Trim, sun));
            Window(foot, 9, 12);
        }
    }

    private void Dome()
    {
        // The radius is capped at 30, which 3 bays already reach (88 * 0.38 is 33.4). The dome
        // springs 12 above the wall, exactly the height of the drum beneath it.
        float middle = Width / 2, radius = MathF.Min(Width * 0.38f, 30), spring = -height - 12;
        easel.Box(middle - radius - 2, spring, radius * 2 + 4, 12, light.Round(Trim, middle - radius, middle + radius));
        easel.Fill(Shapes.Arc(new(middle, spring), radius, radius, MathF.PI, MathF.Tau),
            light.Round(roof, middle - radius, middle + radius));
        easel.Line(new(middle, spring - radius), new(middle, spring - radius - 9), light.On(Trim, 1), 2.5f);
        for (var slit = -1; slit <= 1; slit++)
            easel.Box(middle + slit * radius * 0.6f - 1.5f, spring + 3, 3, 6, light.On(roof, 0));
    }
}
