/*
 * Paints one carp by sampling a curved spine and hanging the other parts on it. Carp draws the
 * shadow first, then the fins, then the body over their roots, with patches and scales in the
 * body's callback, and last the back stripe and eyes. The easel's dice set the side and strength
 * of the bend.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>Ornamental carp seen from above, heading right and about 200 units long.</summary>
internal static class Koi
{
    public static void Carp(this Easel easel, Pigment ground, Pigment patches)
    {
        var dice = easel.Dice;
        var bend = dice.Sign() * dice.Between(44, 58);
        // Share 0 gives the head at (90, 0) and share 1 the tail at (-70, 0.75 * bend). Halfway
        // the factor is about -0.07, so the body sways slightly one way before the tail swings the
        // other.
        var spine = Shapes.Sample(40, share =>
            new(90 - MathF.Pow(share, 1.3f) * 160, (MathF.Pow(share, 2.8f) * 1.25f - share * 0.5f) * bend));
        // 2.98 stays short of pi, so the sine is still positive at the tail, where the result is
        // about 11; Pow would turn a negative base into NaN.
        static float Girth(float share) => 48 * MathF.Pow(MathF.Sin(share * 2.98f), 0.62f) * (1 - share * 0.3f);
        var outline = Shapes.Ribbon(spine, Girth);
        easel.Fill([.. outline.Select(point => point + new Vector2(-6, 18))], Ink.Soft(new(0, 0.05f, 0.12f, 0.5f), 5));
        foreach (var side in new[] { -1, 1 })
        {
            easel.Fin(spine[13] + new Vector2(0, side * 16), side * 2.1f, 34, ground);
            easel.Fin(spine[27] + new Vector2(0, side * 10), side * 2.5f, 21, ground);
            easel.Fin(spine[^2], MathF.PI - bend / 75 + side * 0.32f, 44, ground);
        }

        easel.Form(outline, ground, 7, () =>
        {
            for (var patch = 5; patch < spine.Length; patch += 8)
                easel.Fill(Shapes.Blob(dice, spine[patch] + dice.InDisc(8), 14, 13, wobble: 0.4f), patches);
            for (var row = 12; row < 38; row++)
            {
                // Even rows start at -24 and odd ones at -21, half the step of 6, so the scales
                // interlock.
                for (var across = row % 2 * 3 - 24; across < 25; across += 6)
                {
                    easel.Stroke(Shapes.Arc(spine[row] + new Vector2(0, across), 3.4f, 3, 1.6f, 4.7f, steps: 4),
                        Pigment.Black.Alpha(0.13f), 0.6f);
                }
            }
        });
        easel.Stroke(spine.AsSpan(17..30), ground.Lighter(0.5f).Alpha(0.7f), 1.8f);
        easel.Eye(new(77, -11), 2.2f, ground);
        easel.Eye(new(77, 11), 2.2f, ground);
    }

    private static void Fin(this Easel easel, Vector2 root, float heading, float length, Pigment colour)
    {
        for (var ray = -3; ray <= 3; ray++)
        {
            var tip = root + Shapes.Polar(heading + ray * 0.12f, length * (1 - ray * ray * 0.02f));
            easel.Fill(Shapes.Leaf(root, tip, length * 0.2f), colour.Lighter(0.3f).Alpha(0.45f));
        }
    }
}
