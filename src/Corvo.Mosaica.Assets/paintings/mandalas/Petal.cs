/*
 * Draws an enamelled petal that can be painted many times. Its profile and ornament are picked
 * from the dice once, on construction, so each Paint of one instance gives the same petal and
 * callers only move the easel between calls. Paint lays a dark halo, the body and the trim line,
 * then adds either an ornament through Adorn or, on small or plain petals, a single dot. Outline
 * turns the profile into a closed shape, and At places details in shares of the length and half
 * width.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>One enamelled petal, lying along the x axis from the origin, ready to be repeated round a ring.</summary>
internal sealed class Petal(Dice dice, float length, float halfWidth, Pigment colour, Pigment accent, Glazes glazes)
{
    private const float SmallestOrnamented = 5.5f;

    // One side of each outline, from root to tip, in shares of the length and of the half width.
    private static readonly Vector2[][] Profiles =
    [
        Shapes.Curve([new(0, 0.75f), new(0.35f, 1), new(0.63f, 0.76f), new(0.84f, 0.24f), new(1, 0)], stepsPerSpan: 4),
        Shapes.Curve([new(0, 0.8f), new(0.5f, 1), new(0.8f, 0.8f), new(0.96f, 0.38f), new(1, 0)], stepsPerSpan: 4),
        Shapes.Curve([new(0, 0.85f), new(0.35f, 0.98f), new(0.72f, 0.62f), new(1, 0)], stepsPerSpan: 4),
        [
            .. Shapes.Bow(new(0, 0.7f), new(0.45f, 1.3f), new(0.56f, 0.74f), 5),
            .. Shapes.Bow(new(0.56f, 0.74f), new(0.8f, 0.8f), new(0.8f, 0.36f), 4),
            .. Shapes.Bow(new(0.8f, 0.36f), new(0.94f, 0.3f), new(1, 0), 3),
        ],
    ];

    private readonly Vector2[] profile = dice.Pick(Profiles);
    private readonly Ornament ornament = (Ornament)dice.Below(Enum.GetValues<Ornament>().Length);
    /// <summary>
    /// The line follows the petal's width within limits: a half width of 10 gives 0.6, one under
    /// about 9 stays at 0.55 and one over about 33 stays at 2.
    /// </summary>
    private readonly float line = Math.Clamp(halfWidth * 0.06f, 0.55f, 2);

    private enum Ornament { Nested, Palmette, Veins, Eye, Scrolls }

    public void Paint(Easel easel, bool ornamented)
    {
        var outline = Outline(1);
        // The halo is 2.4 line widths wider on each side and goes down first, so only its edge
        // shows. The half width must not be zero.
        easel.Fill(Outline(1 + 2.4f * line / halfWidth), glazes.Dark.Alpha(0.5f));
        easel.Fill(outline, Ink.Across(0, length, colour.Darker(0.45f), colour, colour.Lighter(0.22f)));
        easel.Stroke(outline, glazes.Trim, line);
        if (ornamented && halfWidth >= SmallestOrnamented)
            Adorn(easel);
        else
            easel.Disc(At(0.7f, 0), halfWidth * 0.16f, glazes.Pale);
    }

    private void Adorn(Easel easel)
    {
        switch (ornament)
        {
            case Ornament.Nested:
                easel.Fill(Outline(0.74f), glazes.Pale);
                easel.Fill(Outline(0.64f), Ink.Across(0, length * 0.7f, accent.Darker(0.5f), accent.Lighter(0.1f)));
                easel.Fill(Shapes.Leaf(At(0.12f, 0), At(0.54f, 0), halfWidth * 0.42f), glazes.Trim);
                break;
            case Ornament.Palmette:
                easel.Fill(Outline(0.82f), glazes.Dark.Mix(colour, 0.25f));
                for (var frond = -2; frond <= 2; frond++)
                {
                    var tip = At(0.77f - 0.16f * Math.Abs(frond), 0.33f * frond);
                    var paint = frond % 2 == 0 ? glazes.Pale : accent.Lighter(0.3f);
                    easel.Fill(Shapes.Leaf(At(0.14f, 0), tip, halfWidth * 0.26f, -0.07f * frond), paint);
                }
                break;
            case Ornament.Veins:
                // Gives four chevrons, at 0.12, 0.27, 0.42 and 0.57 of the length, with arms that
                // spread less towards the tip.
                for (var along = 0.12f; along < 0.6f; along += 0.15f)
                {
                    easel.Stroke(
                        [At(along + 0.16f, along - 0.9f), At(along, 0), At(along + 0.16f, 0.9f - along)],
                        glazes.Pale,
                        line * 0.8f);
                }

                easel.Fill(Shapes.Leaf(At(0, 0), At(0.9f, 0), halfWidth * 0.2f), glazes.Pale);
                break;
            case Ornament.Eye:
                // Taking the smaller of the two limits fits the eye to slim petals as well as
                // short ones.
                var size = MathF.Min(halfWidth * 0.5f, length * 0.2f);
                for (var dot = 0; dot < 8 && halfWidth > 2 * SmallestOrnamented; dot++)
                    easel.Disc(At(0.48f, 0) + Shapes.Polar(MathF.Tau * dot / 8, size * 1.35f), size * 0.2f, glazes.Pale);
                easel.Jewel(At(0.48f, 0), size, accent, glazes.Trim);
                break;
            case Ornament.Scrolls:
                foreach (var side in (int[])[-1, 1])
                    easel.Stroke([At(0.05f, 0), .. Shapes.Sample(16, turn => Scroll(turn, side))], glazes.Pale, line);
                easel.Fill(Shapes.Leaf(At(0.48f, 0), At(0.88f, 0), halfWidth * 0.34f), accent.Lighter(0.4f));
                break;
        }
    }

    /// <summary>
    /// The curl starts on the petal's axis at 0.42 of the length, so the stem from 0.05 runs
    /// straight into it. It then winds through 9 radians while its radius falls from 0.4 to 0.08 of
    /// the half width. Multiplying y by side mirrors one curl into the other.
    /// </summary>
    private Vector2 Scroll(float share, int side) =>
        At(0.42f, 0.4f * side)
        + Shapes.Polar(-MathF.PI / 2 + share * 9, halfWidth * 0.4f * (1 - 0.8f * share)) * new Vector2(1, side);

    private Vector2 At(float along, float aside) => new(along * length, aside * halfWidth);

    private Vector2[] Outline(float scale)
    {
        // Insets the tip by an amount tied to the width instead of scaling the whole length:
        // length 60, half width 10 and scale 0.64 give 53.5, not 38.4. The root stays at x 0.
        var size = new Vector2(length - (1 - scale) * MathF.Min(length, halfWidth * 1.8f), halfWidth * scale);
        var mirrored = size with { Y = -size.Y };
        // One side runs from root to tip and the mirrored side comes back in reverse, so the
        // outline goes round without crossing itself.
        return [.. profile.Select(point => point * size), .. profile.Reverse().Select(point => point * mirrored)];
    }
}
