using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Skies and the clouds in them.</summary>
public static class Skies
{
    /// <summary>Colours run from the top of the picture to the horizon.</summary>
    public static void Sky(this Easel easel, float horizon, params Pigment[] colours) =>
        easel.Box(Easel.Whole, Ink.Down(0, horizon, colours));

    /// <summary>A layer of small clouds that shrink towards the horizon. A cover of 0.5 hides about half of the sky.</summary>
    public static void CloudLayer(this Easel easel, float horizon, Pigment lit, Pigment shaded, float cover = 0.5f, float size = 1)
    {
        var noise = easel.Dice.Noise();
        easel.Wash(new SKRect(0, 0, Easel.Width, horizon), 2, (x, y) =>
        {
            var distance = 1 / (1.3f - y / horizon);
            float u = (x - Easel.Centre.X) * distance / (150 * size), v = distance * 6.5f / size;
            var density = noise.Fractal(u, v, layers: 5, roughness: 0.58f) + cover - 0.5f;
            if (density <= -0.1f)
                return lit.Alpha(0);

            var underside = noise.Fractal(u, v - 0.16f, layers: 3, roughness: 0.58f) + cover - 0.5f;
            var colour = lit.Mix(shaded, Blend.Smooth(-0.1f, 0.6f, underside));
            return colour.Alpha(lit.A * Blend.Smooth(-0.1f, 0.4f, density) * Blend.Smooth(horizon, horizon * 0.8f, y));
        });
    }
}
