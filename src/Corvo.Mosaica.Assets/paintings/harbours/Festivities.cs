/*
 * Adds people, bunting, gulls, fireworks and snow to a picture through extension methods on Easel.
 * The methods hold no state and do not call one another; variation comes from the easel's dice.
 * Strollers and Gull draw at a fixed size around their own origin, inside a frame that places and
 * scales them and is released by using. The others work directly in the caller's coordinates.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>The life of a harbour: people, gulls, flags, fireworks and falling snow.</summary>
internal static class Festivities
{
    private static readonly Pigment[] Brights = [0xE0302A, 0xFFC928, 0x1E88D8, 0xFBF4E4, 0x2CA05A, 0xF27BAE];

    public static void Strollers(this Easel easel, Daylight light, Vector2[] path, int count, float height)
    {
        var dice = easel.Dice;
        for (var person = 0; person < count; person++)
        {
            // Picks a segment, so path needs at least two points. Segments are equally likely
            // whatever their length, which crowds people on the short ones.
            var step = dice.Below(path.Length - 1);
            // The figure stands about 24 units tall with its feet at the origin, hence the
            // division. The frame is released at the end of each pass, so the placements do not
            // pile up.
            using var frame = easel.At(
                Vector2.Lerp(path[step], path[step + 1], dice.Next()), height / 24 * dice.Between(0.85f, 1.05f));
            easel.Stroke([new(-dice.Between(1, 3), -1), new(0, -11), new(dice.Between(1, 3), -1)], light.On(0x2A3048), 2.2f);
            easel.Box(-3, -19.5f, 6, 11, light.On(dice.Pick(Brights)), corner: 2.4f);
            easel.Disc(new(0, -22.4f), 2.5f, light.On(0x4A2C1C));
            easel.Disc(new(dice.Spread(0.6f), -21.5f), 2, light.On(dice.Pick<Pigment>([0xF2C29A, 0xC98A5E, 0x8F5A3A])));
        }
    }

    /// <summary>A slack line hung with pennants by day and with bulbs once the lamps are lit.</summary>
    public static void Bunting(this Easel easel, Daylight light, Vector2 from, Vector2 to, float size)
    {
        var length = Vector2.Distance(from, to);
        // The middle is lowered by 16% of the length, and hooks come about 1.2 sizes apart: a
        // length of 250 at size 10 sags by 40 and asks for 21 steps. Adding 1 keeps at least one
        // step on a very short line.
        var line = Shapes.Bow(from, (from + to) / 2 + new Vector2(0, length * 0.16f), to, (int)(length / size / 1.2f) + 1);
        easel.Stroke(line, light.On(0x33303A), size * 0.07f);
        // Both end points are skipped, as the line is tied there; this also keeps line[index + 1]
        // in range.
        for (var index = 1; index < line.Length - 1; index++)
        {
            var (hook, colour) = (line[index], Brights[index % Brights.Length]);
            if (light.LampsLit)
            {
                easel.Glow(hook, size * 1.2f, colour.Mix(Daylight.Lamplight, 0.5f));
                easel.Disc(hook, size * 0.19f, colour.Lighter(0.65f));
                continue;
            }

            // Stopping at 80% of the way to the next hook leaves a gap between pennants.
            var end = Vector2.Lerp(hook, line[index + 1], 0.8f);
            easel.Fill(
                [hook, end, (hook + end) / 2 + new Vector2(easel.Dice.Spread(0.2f), 1.2f) * size], light.On(colour, 0.85f));
        }
    }

    public static void Gull(this Easel easel, Daylight light, Vector2 place, float span)
    {
        // The wing tips lie at 38 and -56, nearly 100 units apart, so dividing by 100 makes span
        // roughly the wingspan.
        using var frame = easel.At(place, span / 100, easel.Dice.Spread(0.3f), mirrored: easel.Dice.Chance(0.5f));
        Vector2 farTip = new(38, easel.Dice.Between(-42, -26)), nearTip = new(-56, easel.Dice.Between(-36, -12));
        // The far wing goes first and dimmer, then the near one; the body painted afterwards hides
        // both roots.
        foreach (var (tip, sun) in new[] { (farTip, 0.45f), (nearTip, 0.9f) })
        {
            var wing = Shapes.Bow(new(2, 0), new(tip.X * 0.15f, tip.Y * 0.95f), tip);
            // The width falls from 15 at the root through 11.25 halfway to 0 at the tip. The dark
            // ribbon then covers the outer part, from the tenth point on.
            easel.Fill(Shapes.Ribbon(wing, share => 15 * (1 - share * share)), light.On(0xE8EEF5, sun));
            easel.Fill(Shapes.Ribbon(wing[9..], share => 6.6f * (1 - share)), light.On(0x2A2E3A));
        }

        easel.Fill(Shapes.Leaf(new(-26, 6), new(25, 0), 13), Ink.Down(-3, 10, light.On(0xFFFFFF, 1), light.On(0xFFFFFF, 0.4f)));
        easel.Fill([new(23, -2.5f), new(33, 1), new(23, 1.5f)], light.On(0xF2A81E));
        easel.Disc(new(20, -1), 4.8f, light.On(0xFFFFFF, 0.95f));
        easel.Disc(new(21.5f, -2), 0.9f, 0x1A1A22);
    }

    public static void Firework(this Easel easel, Vector2 centre, float radius, Pigment colour)
    {
        var dice = easel.Dice;
        easel.Glow(centre, radius * 1.6f, colour, 0.85f);
        for (var spark = 0; spark < 90; spark++)
        {
            // A turn of 2.4 radians is close to the golden angle, so sparks scatter evenly instead
            // of forming spokes. Every third one is shorter and paler, making an inner burst.
            var reach = Shapes.Polar(spark * 2.4f, radius * (spark % 3 == 0 ? 0.55f : 1) * dice.Between(0.8f, 1));
            // Trails start a fifth of the way out and droop at the end by 14% of the radius, as if
            // falling.
            var trail = Shapes.Bow(centre + reach * 0.2f, centre + reach * 0.7f, centre + reach + new Vector2(0, radius * 0.14f),
                steps: 5);
            easel.Fill(Shapes.Ribbon(trail, share => share * 2.6f), colour.Lighter(spark % 3 == 0 ? 0.8f : 0.2f));
            easel.Disc(trail[^1], 2, colour.Lighter(0.8f));
        }
    }

    public static void Snowfall(this Easel easel)
    {
        var dice = easel.Dice;
        for (var flake = 0; flake < 700; flake++)
        {
            // The fourth power keeps flakes small: a draw of 0.5 gives 0.83, and only draws near 1
            // approach 2.7.
            var size = 0.7f + MathF.Pow(dice.Next(), 4) * 2;
            easel.Disc(dice.InBox(0, 0, Easel.Width, Easel.Height), size, Season.Snow.Alpha(dice.Between(0.5f, 0.9f)));
        }
    }
}
