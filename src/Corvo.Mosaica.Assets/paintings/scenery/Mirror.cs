using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Water from a far shore to the bottom of the picture. A chop of 1 is a calm lake and 3 a lively harbour.</summary>
internal sealed class Mirror(Easel easel, Daylight light, float shore, Pigment depths, float chop)
{
    // Reflections are a little shorter than life, which brings more of the sky into the water.
    private const float Foreshortening = 1.25f;

    private readonly Noise waves = easel.Dice.Noise();
    private readonly Pigment body = light.On(depths, 0.6f).Mix(light.Sky[1], light.ShowsSun ? 0.55f : 0.15f);
    private readonly Pigment tint = Pigment.White.Mix(depths, light.ShowsSun ? 0.03f : 0.16f);
    private readonly Pigment sheen = Pigment.Along(light.Sky, 0.7f);

    /// <summary>Paints the water, reflecting all that stands above the shore or above banks that come nearer than it.</summary>
    public void Flood(Func<float, float>? bankAt = null)
    {
        var above = easel.Trace();
        var box = new SKRect(0, shore, Easel.Width, Easel.Height);
        var banks = Shapes.Sample((int)Easel.Width, share =>
            new(share * Easel.Width, bankAt?.Invoke(share * Easel.Width) ?? shore));
        using var bed = easel.Inside(Shapes.Under(banks));
        easel.Wash(box, 1, (x, y) => y > banks[(int)x].Y - 2 ? Reflect(above, banks[(int)x].Y, x, y) : body);
        easel.Ripples(box, 240, sheen.Lighter(0.3f).Alpha(0.4f), sheen.Alpha(0.3f), body.Alpha(0.4f));
        if (light.ShowsSun || light.ShowsMoon)
            Glitter();
    }

    /// <summary>Paints something that fits within a reach and a height of its place on the water, over its reflection.</summary>
    public void Float(Vector2 place, float reach, float height, Action<Easel> paint)
    {
        const float Margin = 12;
        float left = MathF.Max(place.X - reach, 0), right = MathF.Min(place.X + reach, Easel.Width);
        using var overlay = easel.Overlay(new SKRect(left, place.Y - height, right, place.Y + Margin));
        paint(overlay);
        var thing = overlay.Trace();
        var below = new SKRect(left, place.Y - 3, right, MathF.Min(place.Y + height / Foreshortening, Easel.Height));
        easel.Wash(below, 1, (x, y) => Reflect(thing, place.Y, x, y));
        easel.Lay(overlay);
    }

    /// <summary>Floats a boat or a bird, with rings spreading round it.</summary>
    public void Launch(Vector2 place, float size, Action<Easel, Vector2> paint)
    {
        for (var ring = size * 0.42f; ring < size * 0.8f; ring += size * 0.13f)
            easel.Stroke(Shapes.Arc(place, ring, ring * 0.11f, -0.5f, MathF.PI + 0.5f), light.CloudLit.Alpha(0.22f), 1);
        easel.Oval(place, size * 0.4f, size * 0.025f, Ink.Soft(light.Shadow, 2));
        Float(place, size * 0.65f, size * 1.05f, sheet => paint(sheet, place));
    }

    private Pigment Reflect(Tracing above, float level, float x, float y)
    {
        var mirrored = MathF.Abs(level - (y - level) * Foreshortening);
        var nearness = (y - shore + 45) / 250;
        float u = (x - Easel.Centre.X) / (46 * nearness), v = 46 * MathF.Log(nearness);
        var slope = waves.At(u, v) + 0.5f * waves.At(u * 2.3f + 40, v * 1.9f);
        var sway = slope * chop * nearness * MathF.Min(1, 0.25f + (y - level) / 30);
        var seen = above.At(x + sway * 3.6f, MathF.Min(level - 1, mirrored + sway * 3));
        var facing = Blend.Clamp(0.1f + nearness * 0.14f + (0.05f + slope * 0.07f) * chop);
        var colour = (seen * tint).Mix(body, facing).Mix(sheen, Blend.Smooth(0.5f, 0.8f, -slope) * 0.12f * chop);
        return colour.Alpha(seen.A);
    }

    private void Glitter()
    {
        var dice = easel.Dice;
        for (var glint = 0; glint < 200; glint++)
        {
            var nearness = MathF.Pow(dice.Next(), 1.5f);
            var place = new Vector2(light.SunX + dice.Bell(30 + nearness * 70), Blend.Mix(shore + 4, Easel.Height, nearness));
            var colour = (light.ShowsSun ? light.Sky[^1] : light.CloudLit).Lighter(0.6f).Alpha(dice.Between(0.3f, 0.85f));
            easel.Oval(place, dice.Between(2, 6) * (1 + nearness * 1.5f), 0.5f + nearness * 0.7f, colour);
        }
    }
}
