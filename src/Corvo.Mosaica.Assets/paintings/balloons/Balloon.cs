/*
 * Paints one balloon from back to front: basket, envelope, then burner, in a frame whose unit is
 * Radius and whose y runs downwards. GirthAt gives the envelope's profile, and the outline, the
 * panels and the shading normals derive from it, so a change there moves them together. Gore lays
 * flat colour and Model shades over it, both clipped to Outline. Widths divided by Radius come out
 * equally thick on balloons of different sizes.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>One hot-air balloon. It is drawn with a radius of 1 round the middle of its envelope.</summary>
internal sealed record Balloon(Vector2 Centre, float Radius, Livery Livery)
{
    private const int Gores = 12;
    /// <summary>
    /// The ropes and the burner's ovals have fixed sizes that fit the girth at Mouth, about 0.2,
    /// and do not follow a change to it.
    /// </summary>
    private const float Crown = -0.94f, Shoulder = 0.55f, Mouth = 1.36f, Rim = 1.66f, Floor = 1.84f;

    private static readonly Pigment Firelight = 0xFFBD5C;
    private static readonly Vector2[] Flank = Shapes.Sample(48, down => new(GirthAt(LevelAt(down)), LevelAt(down)));
    /// <summary>
    /// Must stay below Flank, since static fields are initialised in textual order. The mirrored
    /// half runs in reverse so that the points form one ring.
    /// </summary>
    private static readonly Vector2[] Outline = [.. Flank, .. Flank.Reverse().Select(point => point with { X = -point.X })];

    public void Paint(Easel easel, Daylight light)
    {
        using var frame = easel.At(Centre, Radius, easel.Dice.Spread(0.04f));
        Basket(easel, light);
        using (easel.Inside(Outline))
        {
            easel.Fill(Outline, Livery.Colours[0]);
            for (var gore = 0; gore < Gores; gore++)
                Gore(easel, gore);
            Model(easel, light);
        }
        Burner(easel, light);
    }

    /// <summary>
    /// The power crowds the levels towards the crown, where the girth changes fastest: halfway down
    /// gives -0.94 + 2.3 * 0.354, about -0.13. Negative shares are clamped to Crown, which Gore's
    /// negative bands rely on.
    /// </summary>
    private static float LevelAt(float down) => Blend.Mix(Crown, Mouth, MathF.Pow(Blend.Clamp(down), 1.5f));

    /// <summary>
    /// The stretches meet without a step, at 1 for y = 0 and at about 0.835 for Shoulder.
    /// </summary>
    private static float GirthAt(float y) => y switch
    {
        < 0 => MathF.Sqrt(Blend.Clamp(1 - y * y / (Crown * Crown))),
        < Shoulder => MathF.Sqrt(1 - y * y),
        _ => 0.835f - (y - Shoulder) * (0.66f + 0.15f * (y - Shoulder)),
    };

    /// <summary>
    /// The gores span only the visible half, from -90 to 90 degrees, so gore 6 begins at x = 0. The
    /// cosine term lifts the middle of a band by up to 0.11, which makes it arch round the skin.
    /// </summary>
    private static Vector2 OnSkin(float gores, float bands)
    {
        float y = LevelAt(bands / Livery.Bands), girth = GirthAt(y), longitude = (gores / Gores - 0.5f) * MathF.PI;
        return new(girth * MathF.Sin(longitude), y - 0.11f * girth * girth * MathF.Cos(longitude));
    }

    // Each panel runs on under the next, so that no background shows through the seams.
    private void Gore(Easel easel, int gore)
    {
        var steps = Radius > 40 ? 6 : 2;
        // Starting two bands early keeps the crown covered where Dip lowers an edge. Those bands
        // borrow the colour of band 0.
        for (var band = -2; band < Livery.Bands; band++)
        {
            float top = band, bottom = band + 2.6f;
            easel.Fill(
                [
                    .. Shapes.Sample(steps, across => OnSkin(gore + across * 1.03f, top + Livery.Dip(gore, across))),
                    .. Shapes.Sample(steps, down => OnSkin(gore + 1.03f, Blend.Mix(top + Livery.Dip(gore, 1), bottom, down))),
                    .. Shapes.Sample(steps, up => OnSkin(gore, Blend.Mix(bottom, top + Livery.Dip(gore, 0), up))),
                ],
                Livery.Panel(gore, Math.Max(band, 0)));
        }

        if (Radius <= 40)
            return;

        var thread = new Pigment(0.15f, 0.08f, 0.15f, 0.3f);
        easel.Stroke(Shapes.Sample(40, down => OnSkin(gore, down * Livery.Bands)), thread, 0.9f / Radius);
        for (var band = 2; band < Livery.Bands; band++)
        {
            var seam = Shapes.Sample(steps, across => OnSkin(gore + across, band + Livery.Dip(gore, across)));
            easel.Stroke(seam, thread.Alpha(0.16f), 0.7f / Radius);
        }
    }

    private void Model(Easel easel, Daylight light)
    {
        var box = new SKRect(-1.02f, Crown - 0.02f, 1.02f, Mouth + 0.02f);
        var towardsSun = Vector3.Normalize(new(light.Side * 0.7f, -0.45f, 0.65f));
        var fire = light.LampsLit ? 1.15f : 0.25f;
        Pigment sun = light.Sun.Mix(Pigment.White, 0.5f), shade = light.Shade.Mix(0xB09AA8, 0.25f);
        easel.Wash(box, 1.5f / Radius, (x, y) =>
        {
            var normal = NormalAt(x, y);
            var glow = fire * Blend.Smooth(2.1f, 0, Vector2.Distance(new(x * 1.3f, y), new(0, 0.9f))) * normal.Z;
            return shade.Mix(sun, Blend.Smooth(-0.35f, 0.8f, Vector3.Dot(normal, towardsSun))) + Firelight * glow;
        }, SKBlendMode.Multiply);
        easel.Wash(box, 2 / Radius, (x, y) =>
        {
            var gloss = Blend.Smooth(0.86f, 1.03f, Vector3.Dot(NormalAt(x, y), towardsSun)) * 0.3f;
            // The tint is weighted by what causes it: a gloss of 0.3 at a Distance of 0.1 gives
            // three quarters CloudLit at opacity 0.4. The 0.001 prevents 0 / 0 where both are
            // zero.
            return light.Haze.Mix(light.CloudLit, gloss / (gloss + light.Distance + 0.001f)).Alpha(gloss + light.Distance);
        });
    }

    /// <summary>
    /// Recovers the longitude from x, then swings it by up to 0.35 radians either way within each
    /// gore, so that the panels puff out between their seams. The lower limit on girth and the
    /// clamp keep Asin from returning NaN at the crown and outside the outline, which the washed
    /// box also covers.
    /// </summary>
    private static Vector3 NormalAt(float x, float y)
    {
        var girth = MathF.Max(GirthAt(y), 0.01f);
        var longitude = MathF.Asin(Math.Clamp(x / girth, -1, 1));
        var bulge = ((longitude / MathF.PI + 0.5f) * Gores % 1 - 0.5f) * 0.7f;
        var (across, towards) = MathF.SinCos(longitude + bulge);
        return Vector3.Normalize(new(across * girth, MathF.Min(y, Shoulder) * 0.85f, towards * girth));
    }

    private void Basket(Easel easel, Daylight light)
    {
        const float Half = 0.115f;
        var dice = easel.Dice;
        foreach (var across in new[] { -1, -0.4f, 0.4f, 1 })
            easel.Line(new(across * 0.19f, Mouth), new(across * Half, Rim), light.On(0x3A2A22), 0.005f + 0.35f / Radius);
        // Riders come before the basket's box, which hides their lower bodies.
        for (var rider = -1; rider <= 1; rider++)
        {
            var head = new Vector2(rider * 0.068f, Rim - dice.Between(0.06f, 0.085f));
            easel.Oval(head + new Vector2(0, 0.066f), 0.032f, 0.048f, light.On(dice.Pick(Livery.Rainbow)));
            easel.Disc(head - new Vector2(0, 0.006f), 0.022f, light.On(0x4A2C1C));
            easel.Disc(head, 0.019f, light.On(dice.Pick<Pigment>([0xF2C29A, 0xC98A5E, 0x8F5A3A])));
        }

        easel.Box(-Half, Rim, Half * 2, Floor - Rim, light.Round(0xC48A45, -Half, Half), corner: 0.025f);
        // Weaves 7 rows of 6 canes, odd rows shifted by half a step: cane 8 is column 2 of row 1,
        // at x = -0.021.
        for (var cane = 0; cane < 42 && Radius > 40; cane++)
        {
            easel.Box(-0.108f + cane % 6 * 0.035f + cane / 6 % 2 * 0.017f, Rim + 0.025f + cane / 6 * 0.021f, 0.02f, 0.009f,
                light.Shadow);
        }

        easel.Line(new(-Half, Rim), new(Half, Rim), light.On(0x5E3620), 0.03f);
        easel.Oval(new(-Half, Rim + 0.1f), 0.022f, 0.036f, light.On(0xE6D2A5));
        easel.Oval(new(Half, Rim + 0.1f), 0.022f, 0.036f, light.On(0xE6D2A5));
    }

    private void Burner(Easel easel, Daylight light)
    {
        var mouth = new Vector2(0, Mouth);
        easel.Oval(mouth, 0.21f, 0.05f, light.On(Livery.Colours[0] * 0.6f, 0.4f));
        easel.Oval(mouth, 0.18f, 0.035f, Ink.Radial(mouth, 0.2f, 0xFFB43A, light.On(0x6A2414)));
        easel.Fill(Shapes.Leaf(new(0, 1.53f), new(0, 1.3f), 0.07f), 0xFFA526);
        easel.Fill(Shapes.Leaf(new(0, 1.53f), new(0, 1.37f), 0.04f), 0xFFF6C8);
        easel.Box(-0.045f, 1.51f, 0.09f, 0.03f, light.On(0x555A66));
        easel.Glow(new(0, 1.42f), light.LampsLit ? 0.6f : 0.2f, 0xFFA030, 0.7f);
    }
}
