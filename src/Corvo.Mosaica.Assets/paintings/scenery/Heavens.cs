/*
 * Paints a sky from back to front on an easel, with a separate method for flocks of birds.
 * Firmament lays the colour bands, brush strokes and stars, then either an aurora or clouds
 * followed by whatever sun, moon or rainbow the Daylight asks for. The horizon is a Y coordinate,
 * and heights in the sky are mostly shares of it. The helpers throw the easel's dice, so their
 * order shapes the picture as well as what overlaps what.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Everything above the horizon: sun, moon, stars, aurora, rainbow, clouds and birds.</summary>
internal static class Heavens
{
    public static void Firmament(this Easel easel, Daylight light, float horizon, int heaps = 4)
    {
        var dice = easel.Dice;
        easel.Sky(horizon, light.Sky);
        easel.SkyStrokes(light, horizon);
        easel.Stars(new SKRect(0, 0, Easel.Width, horizon * 0.85f), light.Stars);
        // An aurora ends the sky here, so such a light gets no clouds, sun, moon or rainbow even
        // if its flags ask for them.
        if (light.ShowsAurora)
        {
            easel.Aurora(horizon);
            return;
        }

        var cover = light.Stars > 0 ? 0.36f : dice.Between(0.42f, 0.53f);
        var underside = light.CloudLit.Mix(light.CloudShade, 0.7f);
        easel.CloudLayer(horizon, light.CloudLit, underside, cover, dice.Between(0.6f, 1), wind: dice.Spread(1));
        for (var heap = 0; heap < heaps; heap++)
        {
            // Each heap keeps to its own slice of the width, so clouds can't all bunch together:
            // with 4 heaps, the second starts in the second quarter. With no heaps the loop, and
            // so this division, is skipped.
            var foot = new Vector2((heap + dice.Next()) / heaps * Easel.Width, horizon * dice.Between(0.42f, 0.95f));
            easel.Cumulus(light, foot, dice.Between(220, 400));
        }

        if (light.ShowsSun)
            easel.Sun(light, new(light.SunX, horizon * 0.7f));
        if (light.ShowsMoon)
            easel.Moon(new(light.SunX, horizon * 0.24f));
        // The bow stands opposite the sun. Its centre lies 110 below the horizon, so with a radius
        // of 410 its crown reaches 300 above it.
        if (light.ShowsRainbow)
            easel.Rainbow(new(Easel.Width - light.SunX, horizon + 110));
    }

    public static void Birds(this Easel easel, Vector2 centre, int count, Pigment colour, float span = 7)
    {
        var dice = easel.Dice;
        for (var bird = 0; bird < count; bird++)
        {
            var place = centre + dice.InDisc(span * 8) * new Vector2(1.8f, 0.7f);
            using var frame = easel.At(place, span * dice.Between(0.6f, 1.1f), dice.Spread(0.35f));
            // Y grows downwards, so a negative lift raises the wing tips; most birds get one.
            var lift = dice.Between(-0.6f, 0.1f);
            easel.Fill(Shapes.Leaf(Vector2.Zero, new(-1, lift), 0.2f, 0.3f), colour);
            easel.Fill(Shapes.Leaf(Vector2.Zero, new(1, lift), 0.2f, -0.3f), colour);
            easel.Oval(Vector2.Zero, 0.18f, 0.11f, colour);
        }
    }

    private static void SkyStrokes(this Easel easel, Daylight light, float horizon)
    {
        var dice = easel.Dice.Fork();
        var wind = dice.Noise();
        for (var stroke = 0; stroke < 600; stroke++)
        {
            var place = dice.InBox(0, 0, Easel.Width, horizon);
            // Dividing by large distances makes the wind turn slowly, so neighbouring strokes lie
            // nearly parallel.
            var half = Shapes.Polar(wind.At(place.X / 420, place.Y / 200) * 0.45f - 0.08f, dice.Between(14, 44));
            // The jitter lets strokes borrow colour from higher or lower in the sky, which breaks
            // up the smooth gradient.
            var colour = Pigment.Along(light.Sky, place.Y / horizon + dice.Spread(0.2f)).Lighter(dice.Next() * 0.06f);
            easel.Fill(Shapes.Leaf(place - half, place + half, dice.Between(2, 6), dice.Spread(0.08f)), colour.Alpha(0.5f));
        }
    }

    private static void Sun(this Easel easel, Daylight light, Vector2 centre)
    {
        var warmth = light.Sky[^1];
        for (var ray = 0; ray < 16; ray++)
        {
            // Each ray starts at random within its own sixteenth of the turn, which keeps the fan
            // uneven without large gaps.
            float angle = (ray + easel.Dice.Next()) / 16 * MathF.Tau, spread = easel.Dice.Between(0.04f, 0.14f);
            var fading = Ink.Radial(centre, 420, warmth.Alpha(0.3f), warmth.Alpha(0.1f), warmth.Alpha(0));
            easel.Fill([centre, centre + Shapes.Polar(angle, 420), centre + Shapes.Polar(angle + spread, 420)], fading);
        }

        easel.Glow(centre, 210, warmth, 0.8f);
        easel.Disc(centre, 23, Ink.Soft(0xFFFBE2, 2));
    }

    private static void Moon(this Easel easel, Vector2 centre)
    {
        const float Radius = 30;
        easel.Glow(centre, Radius * 6, 0xA8C8FF, 0.75f);
        // The highlight is set up and to the left by 8 each way. The far rim is then about 41 from
        // it, just inside the gradient's reach of 42.
        easel.Disc(centre, Radius, Ink.Radial(centre - new Vector2(8), Radius * 1.4f, 0xFFFDEB, 0xF6F0D5, 0xCFD5DA));
        for (var crater = 0; crater < 16; crater++)
        {
            // Taking the size off the reach keeps each crater within the moon's edge.
            var size = easel.Dice.Between(2, 7);
            easel.Disc(centre + easel.Dice.InDisc(Radius - size), size, Ink.Soft(new(0.5f, 0.56f, 0.68f, 0.22f), 0.8f));
        }
    }

    private static void Rainbow(this Easel easel, Vector2 centre)
    {
        const float Radius = 410, Band = 44;
        // Colours run from the inner edge, 366 from the centre, to the outer one at 410. Both end
        // colours have zero alpha, so the ring melts into the sky.
        Pigment[] bands = [new(0.6f, 0.3f, 1, 0), 0x7A6BFF, 0x3FC8F0, 0x6BEB6B, 0xFFF05A, 0xFF8E3C, new(1, 0.2f, 0.3f, 0)];
        easel.Wash(new SKRect(0, 0, Easel.Width, centre.Y), 3, (x, y) =>
        {
            var colour = Pigment.Along(bands, Blend.Share(Radius - Band, Radius, Vector2.Distance(new(x, y), centre)));
            return colour.Alpha(colour.A * 0.55f);
        });
    }

    private static void Aurora(this Easel easel, float horizon)
    {
        Pigment[] rising = [0x7DFFB8, 0x22E09A, 0x1E9FB0, 0x7B4BD0, 0xB03FB0];
        for (var curtain = 0; curtain < 3; curtain++)
        {
            var noise = easel.Dice.Noise();
            float hem = horizon * (0.28f + 0.17f * curtain), slope = easel.Dice.Spread(0.2f);
            easel.Wash(new SKRect(0, 0, Easel.Width, horizon), 2.5f, (x, y) =>
            {
                // Widens the pattern's coordinate with height above the hem, so rays lean towards
                // the middle as they rise: 90 above it, offsets from the centre count 1.1 times.
                var along = x + (x - Easel.Centre.X) * (hem - y) / 900;
                var above = hem + (along - Easel.Centre.X) * slope + noise.Fractal(along / 210, layers: 2) * 80 - y;
                var rays = 0.62f + 0.55f * noise.Fractal(along / 16, 5.5f, layers: 2, roughness: 0.7f);
                // Height is measured in lengths of the local ray. Where the noise is 0 a ray is
                // 190 * 0.62, about 118, and its light is gone at 1.1 times that.
                var share = above / (190 * rays);
                var strength = Blend.Smooth(-12, 8, above) * Blend.Smooth(1.1f, -0.2f, share) * (rays + 0.15f);
                // Screen blending can only lighten, so overlapping curtains add up and leave the
                // stars showing.
                return Pigment.Along(rising, share * 1.3f).Alpha(strength);
            }, SKBlendMode.Screen);
        }
    }
}
