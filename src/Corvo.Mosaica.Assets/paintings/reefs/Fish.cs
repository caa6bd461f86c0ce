/*
 * Paints a fish from its settings by layering shapes from back to front. Paint first asks Profile
 * for the two halves of the outline, because the long fins take their roots from the same points
 * that later close the body. Finery and most fins come before the body, which covers their roots;
 * the gill line, side fin, mouth and eye go on top.
 */
namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>A kind of fish, painted facing right and 200 units long. Its depth is half its body's height.</summary>
internal sealed partial record Fish(float Depth, Pigment Back, Pigment Belly, Pigment Fins, Pigment Trim, Action<Easel> Markings)
{
    private const int Rays = 14;

    /// <summary>From 0 for a blunt head to 1 for a beak.</summary>
    private float Snout { get; init; }

    /// <summary>From -1 for a round tail to 1 for a deeply forked one.</summary>
    private float Fork { get; init; }

    /// <summary>
    /// Rise of the back fin; the belly fin gets 0.85 of it.
    /// </summary>
    private float FinHeight { get; init; } = 20;

    /// <summary>
    /// When null, the tail takes the colour of Fins.
    /// </summary>
    private Pigment? Tail { get; init; }

    private Action<Easel>? Finery { get; init; }

    public void Paint(Easel easel)
    {
        Vector2[] back = Profile(-1), belly = Profile(1);
        Finery?.Invoke(easel);
        Fin(easel, Tail ?? Fins, share => new(-56, share * 14 - 7), TailTip);
        LongFin(easel, back, 0.36f, -FinHeight);
        LongFin(easel, belly, 0.58f, FinHeight * 0.85f);
        Fin(easel, Fins, share => new(34 - share * 12, Depth * 0.8f), share => new(16 - share * 14, Depth + 22 - share * 16));
        easel.Form([.. back, .. belly.Reverse()], Ink.Down(-Depth * 0.6f, Depth, Back, Belly), Depth * 0.36f, () =>
        {
            Markings(easel);
            Scales(easel);
        });
        easel.Stroke(Shapes.Bow(new(46, -Depth * 0.3f), new(33, Depth * 0.1f), new(48, Depth * 0.52f)),
            Back.Darker(0.7f).Alpha(0.35f), 1.4f);
        // Painted after the body, since this fin lies on the flank.
        Fin(easel, (Tail ?? Fins).Alpha(0.85f), share => new(33, 6 + share * 8), share =>
            new Vector2(33, 10) + Shapes.Polar(3.3f - share * 0.95f, 30));
        easel.Stroke("M86 4 Q81 7 76 6", Back.Darker(0.7f), 1.4f);
        easel.Eye(new(61 - Snout * 9, -Depth * 0.18f), 6, 0xFFDC78);
    }

    /// <summary>
    /// Odd columns drop by 5, half the row spacing, so the scales interlock. Invariant formatting
    /// keeps minus signs plain in the path text under any culture.
    /// </summary>
    private static void Scales(Easel easel)
    {
        var arcs = from column in Enumerable.Range(0, 11)
                   from row in Enumerable.Range(-6, 13)
                   select FormattableString.Invariant($"M{34 - column * 8} {row * 10 + column % 2 * 5}q-6 5 0 10");
        easel.Stroke(string.Concat(arcs), Pigment.White.Alpha(0.16f), 0.9f);
    }

    /// <summary>
    /// Runs from mouth to tail root, with side -1 for the back and 1 for the belly. A higher Snout
    /// flattens only the two points behind the mouth.
    /// </summary>
    private Vector2[] Profile(int side) => Shapes.Curve(
    [
        new(86, 4 + side * 3), new(73, 3 + side * Depth * Blend.Mix(0.48f, 0.13f, Snout)),
        new(50, side * Depth * Blend.Mix(0.83f, 0.58f, Snout)), new(16, side * Depth), new(-20, side * Depth * 0.86f),
        new(-46, side * (5 + Depth * 0.26f)), new(-62, side * 8),
    ]);

    /// <summary>
    /// With Fork = 1 the middle lies at x = -81 and the corners at -103; with Fork = -1 they lie at
    /// -105 and -83, which rounds the tail.
    /// </summary>
    private Vector2 TailTip(float share)
    {
        var aside = share * 2 - 1;
        return new(-93 + Fork * (12 - 22 * aside * aside), aside * (27 + Fork * 5));
    }

    private void LongFin(Easel easel, Vector2[] profile, float start, float height)
    {
        // The share stops at 0.86 of the outline, so the index stays inside the array. Scaling y
        // by 0.92 sinks the root into the body.
        Vector2 Root(float share) => profile[(int)(Blend.Mix(start, 0.86f, share) * profile.Length)] * new Vector2(1, 0.92f);
        Fin(easel, Fins, Root, share =>
            Root(share) + new Vector2(-6 - share * 14, height * MathF.Sin(0.3f + share * share * 0.6f + share * 1.7f)));
    }

    private void Fin(Easel easel, Pigment colour, Func<float, Vector2> rootAt, Func<float, Vector2> tipAt)
    {
        Vector2[] roots = Shapes.Sample(Rays, rootAt), tips = Shapes.Sample(Rays, tipAt);
        // Tips are reversed so that the outline goes out along the roots and back along the tips
        // without crossing itself.
        easel.Fill([.. roots, .. tips.Reverse()],
            Ink.Linear(roots[Rays / 2], tips[Rays / 2], colour.Darker(0.18f), colour, colour.Lighter(0.15f)));
        foreach (var (root, tip) in roots.Zip(tips))
            easel.Line(root, tip, colour.Darker(0.6f).Alpha(0.3f), 0.8f);
        easel.Stroke(tips, Trim, 2.4f);
    }
}
