/*
 * Paints water, light and sand by working out a colour for each sampled point from noise.
 * OpenWater covers the whole picture and so has to run before anything that should stay visible,
 * while Sunbeams is a thin layer for the end. Both take the same sunX, and their rays then spread
 * from one point above the picture. Seabed fades in over water already painted, and its pattern,
 * like that of the surface, shrinks with distance through a logarithm of nearness.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>The water itself: its surface from below, shafts of sun, the net of light on the sand, bubbles and motes.</summary>
internal static class Seawater
{
    /// <summary>
    /// SunHeight also keeps the divisor in Shaft above zero for points inside the picture.
    /// </summary>
    private const float SurfaceDepth = 170, SunHeight = 190;

    public static void OpenWater(this Easel easel, Sea sea, float sunX)
    {
        Noise swell = easel.Dice.Noise(), rays = easel.Dice.Noise();
        easel.Wash(Easel.Whole, 4, (x, y) =>
        {
            var aside = MathF.Abs(x - sunX) / Easel.Width;
            // Colour deepens with depth and with distance from the sun. Halfway down it is 0.45
            // along the water colours under the sun, and 0.6 at half a picture's width to the
            // side, before the swell shifts it slightly.
            var water = Pigment.Along(sea.Water, y / Easel.Height * 0.9f + aside * 0.3f + swell.At(x / 70, y / 26) * 0.035f);
            return water.Mix(sea.Light, Shaft(rays, sunX, x, y) * 0.5f);
        });
        easel.Wash(new SKRect(0, 0, Easel.Width, SurfaceDepth), 1.4f, (x, y) => Surface(sea, swell, sunX, x, y));
        easel.Currents(sea, swell);
        easel.Glow(new(sunX, -10), 260, sea.Light, 0.9f);
    }

    /// <summary>The light that falls in front of everything, with specks adrift in it.</summary>
    public static void Sunbeams(this Easel easel, Sea sea, float sunX)
    {
        var dice = easel.Dice;
        var rays = dice.Noise();
        easel.Wash(Easel.Whole, 5, (x, y) => sea.Light.Alpha(Shaft(rays, sunX, x, y) * 0.16f));
        for (var mote = 0; mote < 320; mote++)
        {
            easel.Disc(
                dice.InBox(0, 0, Easel.Width, Easel.Height), dice.Between(0.5f, 1.4f), sea.Light.Alpha(dice.Next() * 0.6f));
        }
    }

    public static void Seabed(this Easel easel, Sea sea, float top)
    {
        var noise = easel.Dice.Noise();
        var far = Pigment.Along(sea.Water, top / Easel.Height);
        easel.Wash(new SKRect(0, top, Easel.Width, Easel.Height), 1.4f, (x, y) =>
        {
            // Nearness is 0.3 at the top edge and 1 at 140 below it. It must stay above zero for
            // the division and the logarithm. One unit of pattern is 22.5 wide at the far edge and
            // 75 where nearness is 1.
            var nearness = (y - top + 60) / 200;
            float u = (x - Easel.Centre.X) / (75 * nearness), v = 7 * MathF.Log(nearness), drift = noise.At(u, v);
            var ripple = MathF.Sin(v * 15 + u * 3 + drift * 5);
            var sand = sea.Sand.Mix(far, 0.38f + ripple * 0.13f)
                .Mix(sea.Light, Caustic(noise, u + drift * 0.3f, v + drift * 0.3f) * 0.7f);
            // Distant sand takes on the colour of the water behind it, and the first 30 units or
            // so fade in along an edge made uneven by the drift.
            return sand.Mix(far, Blend.Smooth(top + 130, top - 30, y)).Alpha(Blend.Smooth(top, top + 30, y + drift * 8 - 6));
        });
    }

    public static void Bubbles(this Easel easel, Vector2 source, float rise)
    {
        var dice = easel.Dice;
        for (var up = 0f; up < rise; up += dice.Between(4, 22))
        {
            var centre = source + new Vector2(MathF.Sin(up / 45) * 10 + dice.Spread(4 + up * 0.06f), -up);
            // Squaring the random value favours small bubbles, and the range widens on the way up.
            // A draw of 0.5 at half height gives 1.5 + 0.25 * 6.5, about 3.1.
            var radius = 1.5f + MathF.Pow(dice.Next(), 2) * (3 + up / rise * 7);
            easel.Disc(centre, radius, Ink.Radial(centre, radius, new(1, 1, 1, 0.04f), new(1, 1, 1, 0.1f), new(1, 1, 1, 0.55f)));
            easel.Disc(centre - new Vector2(radius * 0.38f), radius * 0.24f, Pigment.White);
        }
    }

    /// <summary>
    /// Brightness is 1 on a joint between cells and falls quickly, to about 0.33 at a distance of
    /// 0.1, which leaves a net of thin bright lines.
    /// </summary>
    private static float Caustic(Noise noise, float u, float v) => MathF.Exp(-noise.Paving(u, v).FromJoint * 11);

    private static float Shaft(Noise rays, float sunX, float x, float y)
    {
        // The slant is constant along any line from the point SunHeight above sunX, so noise read
        // by slant alone gives straight beams. They fade towards the bottom and to the sides.
        var slant = (x - sunX) / (y + SunHeight);
        var beam = Blend.Smooth(-0.15f, 0.6f, rays.At(slant * 6) + rays.At(slant * 19, 3.4f) * 0.5f);
        return beam * Blend.Smooth(Easel.Height, -60, y) / (1 + slant * slant * 0.8f);
    }

    private static Pigment Surface(Sea sea, Noise swell, float sunX, float x, float y)
    {
        // Runs from 1.25 at the top to 0.25 at SurfaceDepth, so ripples shrink downwards as the
        // surface recedes, and the logarithm below never meets zero.
        var nearness = 1.25f - y / SurfaceDepth;
        float u = (x - sunX) / (85 * nearness), v = 6 * MathF.Log(nearness), warp = swell.At(u * 1.3f, v * 1.3f);
        var glint = Caustic(swell, u + warp * 0.4f, v + warp * 0.35f);
        var colour = sea.Water[1].Mix(sea.Light, Blend.Clamp(glint * 1.2f + warp * 0.3f + 0.15f));
        return colour.Alpha(Blend.Smooth(SurfaceDepth, 0, y) * 0.75f);
    }

    private static void Currents(this Easel easel, Sea sea, Noise flow)
    {
        var dice = easel.Dice;
        for (var stroke = 0; stroke < 520; stroke++)
        {
            var place = dice.InBox(0, 60, Easel.Width, Easel.Height);
            // Direction comes from smooth noise, so neighbouring strokes run nearly parallel. Half
            // the length is taken because the leaf extends both ways from its place.
            var half = Shapes.Polar(flow.At(place.X / 300, place.Y / 220) * 0.6f, dice.Between(12, 36));
            var colour = Pigment.Along(sea.Water, place.Y / Easel.Height + dice.Spread(0.28f));
            easel.Fill(Shapes.Leaf(place - half, place + half, dice.Between(2, 5), dice.Spread(0.12f)), colour.Alpha(0.36f));
        }
    }
}
