/*
 * Paints quay walls, bell towers and bridges by laying a flat fill and then rows of blocks over
 * it, so the fill shows through as mortar. The courses method supplies the blocks for the other
 * three. A quay wall is given in the caller's own coordinates, while the tower and the bridge open
 * a scaled frame and work in fixed local units, with y = 0 at the foot or waterline.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>Things laid in courses: walls, bell towers and bridges.</summary>
internal static class Stonework
{
    public static readonly Pigment Stone = 0xB5A48E;

    /// <summary>
    /// Staggered bricks, stones or tiles. Only a share of them is picked out; what lies under them is the mortar.
    /// </summary>
    public static void Courses(this Easel easel, SKRect wall, Vector2 block, Pigment colour, float share)
    {
        var dice = easel.Dice;
        // Both sides of the block must be above zero or these loops never end. The last course is
        // not cut at the wall's bottom, so callers choose a height that divides evenly or clip the
        // result.
        for (var course = 0; course * block.Y < wall.Height; course++)
        {
            var y = wall.Top + course * block.Y;
            // Odd courses start half a block to the left and the clamping below trims their first
            // block. With blocks 17 wide that one shows 7.7 units, after the 0.8 left for the
            // joint.
            for (var x = wall.Left - course % 2 * block.X / 2; x < wall.Right; x += block.X)
            {
                var face = new SKRect(MathF.Max(x, wall.Left), y, MathF.Min(x + block.X - 0.8f, wall.Right), y + block.Y - 0.8f);
                if (dice.Chance(share))
                    easel.Box(face, colour.Varied(dice, share < 1 ? 0.24f : 0.15f));
            }
        }
    }

    public static void QuayWall(this Easel easel, Daylight light, SKRect wall, bool snowy)
    {
        easel.Box(wall, light.On(Stone * 0.55f, 0.3f));
        // Rounding the number of courses up makes a whole number fit the wall: a height of 22
        // gives 3 courses of 7.33 each.
        easel.Courses(wall, new(17, wall.Height / MathF.Ceiling(wall.Height / 8)), light.On(Stone, 0.55f), 1);
        easel.Box(
            wall, Ink.Down(wall.Top, wall.Bottom, Pigment.Clear, light.Shadow.Alpha(0.1f), light.On(0x1E3A24, 0).Alpha(0.75f)));
        easel.Box(wall.Left, wall.Top - 2, wall.Width, 4, light.On(snowy ? Season.Snow : Stone.Lighter(0.4f), 0.9f));
    }

    /// <summary>A clock tower under a spire or a dome, drawn 300 units high.</summary>
    public static void BellTower(this Easel easel, Daylight light, Vector2 foot, float height, TownStyle style)
    {
        var wall = style.Walling == TownStyle.Cladding.Bricks ? style.Walls[0] : 0xF2DDB4;
        // The shutters flag also chooses the roof: styles that have it get a dome in their own
        // roof colour, the others a spire.
        var isDomed = style.HasShutters;
        // The tower is drawn as if lit from the left, with its dark strip on the right. When the
        // light comes from the other side the whole frame is flipped, so the light's side is then
        // fixed at -1 to suit the local drawing.
        using var frame = easel.At(foot, height / 300, mirrored: light.Side > 0);
        light = light with { Side = -1 };
        easel.Box(-22, -220, 36, 220, light.On(wall * 0.92f, 0.85f));
        easel.Courses(new SKRect(-22, -220, 14, 0), new(8, 4.5f), light.On(wall, 0.8f), 0.4f);
        easel.Box(14, -220, 10, 220, light.On(wall, 0.1f));
        foreach (var y in new[] { -222, -184, -146 })
            easel.Box(-25, y, 52, 4, light.Round(0xFBF4E4, -25, 27));
        foreach (var x in new[] { -16, -2 })
            easel.Box(x, -213, 10, 25, light.LampsLit ? Daylight.Lamplight : light.On(0x2A2A3C), corner: 5);
        easel.Disc(new(-4, -163), 13, light.On(0xB58A28));
        easel.Disc(new(-4, -163), 11, light.LampsLit ? 0xFFEDB0 : light.On(0xFFFAEE, 0.9f));
        easel.Stroke([new(-9, -167), new(-4, -163), new(2, -170)], light.On(0x22222E), 1.5f);
        Vector2[] cap = isDomed
            ? Shapes.Arc(new(1, -222), 23, 34, MathF.PI, MathF.Tau)
            : [.. Shapes.Bow(new(-26, -222), new(-7, -238), new(1, -296)),
                .. Shapes.Bow(new(1, -296), new(9, -238), new(28, -222))];
        easel.Fill(cap, light.Round(isDomed ? style.Roofs[0] : 0x4AA890, -22, 24));
        // Matches the top of the cap: the dome's arc peaks at -222 - 34 = -256, and the spire's
        // apex at -296 is overlapped by 2.
        var finial = new Vector2(1, isDomed ? -256 : -294);
        easel.Line(finial, finial - new Vector2(0, 12), light.On(0xE8B830), 1.4f);
        easel.Disc(finial - new Vector2(0, 4), 2.8f, light.On(0xE8B830, 1));
    }

    /// <summary>A humped bridge of three arches, drawn 400 units long round the middle of its waterline.</summary>
    public static void Bridge(this Easel easel, Daylight light, Vector2 place, float length, bool snowy)
    {
        using var frame = easel.At(place, length / 400);
        var deck = Shapes.Bow(new(-200, -46), new(0, -98), new(200, -46), steps: 40);
        Vector2[][] arches = [Arch(136, 42, 34), Arch(0, 72, 56), Arch(-136, 42, 34)];
        // Strollers come before the masonry, deck edge and railing, which are then painted over
        // them.
        easel.Strollers(light, deck[6..^6], 7, 24);
        // One outline runs along the deck to the right, then back along the waterline and over
        // each arch from right to left, which leaves the openings out of the clip. The arches are
        // listed right to left and each arc starts at its right foot, the first running from 178
        // to 94. Another order would make the outline cross itself.
        using (easel.Inside([.. deck, new(200, 0), .. arches.SelectMany(arch => arch), new(-200, 0)]))
        {
            easel.Box(-200, -80, 400, 80, light.On(0x7A5A48, 0.4f));
            easel.Courses(new SKRect(-200, -80, 200, 0), new(12, 5.5f), light.On(0xC98A62, 0.7f), 1);
            foreach (var arch in arches)
            {
                // The clip hides the half of this stroke that falls in the opening, so about 7.5
                // of its 15 units remain as a ring of stones.
                easel.Stroke(arch, light.On(0xEDDDC0, 0.8f), 15);
                easel.Stroke(arch, light.Shadow.Alpha(0.6f), 3);
            }
        }

        easel.Stroke(deck, light.On(snowy ? Season.Snow : 0xEDDDC0, 0.9f), 4);
        easel.Stroke([.. deck.Select(point => point - new Vector2(0, 13))], light.On(0x1E2A30), 1.4f);
        foreach (var point in deck)
            easel.Line(point, point - new Vector2(0, 13), light.On(0x1E2A30), 0.9f);
        easel.StreetLamp(light, deck[11], 52);
        easel.StreetLamp(light, deck[^12], 52);

        static Vector2[] Arch(float x, float half, float rise) => Shapes.Arc(new(x, 0), half, rise, 0, -MathF.PI);
    }
}
