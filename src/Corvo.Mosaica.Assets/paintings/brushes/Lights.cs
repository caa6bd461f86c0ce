/*
 * Adds light to a picture and gives it a closing coat. Sparkle builds on Glow, and Stars calls
 * Sparkle for its few brightest. Finish washes over the whole sheet, so it belongs after all other
 * painting.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Glows, stars and the last coat that pulls a picture together.</summary>
public static class Lights
{
    public static void Glow(this Easel easel, Vector2 centre, float radius, Pigment colour, float strength = 1)
    {
        // The stops are evenly spaced and end at zero, so the glow has no visible rim. Alpha
        // replaces any opacity the colour had.
        Pigment[] falloff = [.. new[] { 1, 0.55f, 0.27f, 0.11f, 0.03f, 0 }.Select(share => colour.Alpha(share * strength))];
        easel.Disc(centre, radius, Ink.Radial(centre, radius, falloff).Blended(SKBlendMode.Screen));
    }

    public static void Sparkle(this Easel easel, Vector2 centre, float radius, Pigment colour)
    {
        easel.Glow(centre, radius, colour, 0.7f);
        foreach (var ray in new Vector2[] { new(radius, 0), new(0, radius) })
            easel.Fill(Shapes.Leaf(centre - ray, centre + ray, radius * 0.12f), colour.Lighter(0.5f));
    }

    public static void Stars(this Easel easel, SKRect box, int count)
    {
        // Forking costs the picture one roll, whatever the count of stars.
        var dice = easel.Dice.Fork();
        Pigment[] colours = [0xFFFFFF, 0xCFE2FF, 0xFFE9C4];
        for (var star = 0; star < count; star++)
        {
            var place = dice.InBox(box.Left, box.Top, box.Right, box.Bottom);
            // The fourth power keeps most stars faint: a roll of 0.5 gives 0.06, and only rolls
            // above about 0.98 earn a sparkle.
            var magnitude = MathF.Pow(dice.Next(), 4);
            easel.Disc(place, 0.5f + magnitude * 1.1f, dice.Pick(colours).Alpha(dice.Between(0.45f, 1)));
            if (magnitude > 0.93f)
                easel.Sparkle(place, dice.Between(4, 9), dice.Pick(colours));
        }
    }

    /// <summary>Adds the tooth of paper and darkens the corners.</summary>
    public static void Finish(this Easel easel, float grain = 0.035f, float vignette = 0.2f)
    {
        const float ToothSize = 1.5f;
        var tooth = easel.Dice.Noise();
        easel.Wash(Easel.Whole, ToothSize, (x, y) =>
        {
            // Runs from -1 to 1 on both axes, so the squared length is 1 at the middle of a side
            // and 2 in a corner.
            var fromCentre = new Vector2(x, y) / Easel.Centre - Vector2.One;
            var corner = vignette * Blend.Smooth(0.5f, 2.2f, fromCentre.LengthSquared());
            var speck = (tooth.Cell((int)(x / ToothSize), (int)(y / ToothSize)) - 0.5f) * 2 * grain - corner;
            // The sign chooses warm light or cool dark, and the size becomes its opacity.
            return speck > 0 ? new Pigment(1, 0.98f, 0.92f, speck) : new Pigment(0.04f, 0.04f, 0.14f, -speck);
        });
    }
}
