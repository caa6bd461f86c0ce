using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Skies and the clouds in them.</summary>
public static class Skies
{
    /// <summary>Colours run from the top of the picture to the horizon.</summary>
    public static void Sky(this Easel easel, float horizon, params Pigment[] colours) =>
        easel.Box(Easel.Whole, Ink.Down(0, horizon, colours));

    /// <summary>
    /// A layer of small clouds that shrink towards the horizon. A cover of 0.5 hides about half of the sky,
    /// and a wind of up to 1 either way draws the clouds out into streaks.
    /// </summary>
    public static void CloudLayer(
        this Easel easel, float horizon, Pigment lit, Pigment shaded, float cover = 0.5f, float size = 1, float wind = 0)
    {
        var noise = easel.Dice.Noise();
        float length = size * Blend.Mix(130, 280, MathF.Abs(wind)), rows = Blend.Mix(6, 9, MathF.Abs(wind)) / size;
        easel.Wash(new SKRect(0, 0, Easel.Width, horizon), 1.6f, (x, y) =>
        {
            var distance = 1 / (1.3f - y / horizon);
            float u = (x - Easel.Centre.X) * distance / length, v = distance * rows + u * wind;
            var density = noise.Fractal(u, v, layers: 5, roughness: 0.63f) + cover - 0.5f;
            if (density <= -0.1f)
                return lit.Alpha(0);

            var underside = Blend.Smooth(-0.1f, 0.7f, noise.Fractal(u, v - 0.16f, layers: 2) + cover - 0.5f);
            var opacity = Blend.Smooth(-0.1f, 0.3f, density) * 0.6f + Blend.Smooth(0.14f, 0.26f, density) * 0.35f;
            return lit.Mix(shaded, underside).Alpha(lit.A * opacity * Blend.Smooth(horizon, horizon * 0.8f, y));
        });
    }
}
