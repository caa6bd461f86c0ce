/*
 * Paints crystals, stones and giant mushrooms standing on a given foot point, with upwards as
 * negative y. Each is layered from back to front: shadow or glow first, then the body, then
 * whatever hides the place where it meets the ground. Temporary frames move, turn or scale the
 * easel so that parts can be drawn in simple coordinates, and must be disposed before the next
 * part. Crystals reuse the boulders for rubble, and each boulder is a small lumpy globe.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>What stands in the foreground of other worlds.</summary>
internal static class Growths
{
    public static void Crystals(this Easel easel, Vector2 foot, float height, Pigment colour)
    {
        var dice = easel.Dice;
        easel.GroundShadow(foot, height * 0.45f);
        easel.Glow(foot - new Vector2(0, height * 0.35f), height, colour, 0.6f);
        (float Lean, float Share)[] points =
            [(0.05f, 1), (-0.35f, 0.78f), (0.42f, 0.7f), (-0.8f, 0.5f), (0.9f, 0.45f), (-0.15f, 0.42f), (0.35f, 0.28f)];
        // The tallest crystal comes first, so the shorter ones are painted in front of it.
        foreach (var (lean, share) in points)
        {
            var length = height * share * dice.Between(0.85f, 1.1f);
            // The share of the full height keeps short crystals from becoming needles. The
            // shoulder, where the point begins, is negative because the tip is upwards.
            var (half, shoulder) = (length * 0.07f + height * 0.03f, -length * 0.8f);
            using var placed = easel.At(foot + new Vector2(lean * height * 0.15f, 0), turn: lean + dice.Spread(0.1f));
            (float Left, float Right, float Tone)[] facets = [(-1, -0.4f, 0.35f), (0.45f, 1, -0.45f), (-0.4f, 0.45f, 0)];
            // The middle facet is last and covers the inner edges of the two side facets.
            foreach (var (left, right, tone) in facets)
            {
                Vector2[] tip =
                [
                    new(left * half, shoulder - MathF.Abs(left) * half * 0.4f), new(0, -length),
                    new(right * half, shoulder - MathF.Abs(right) * half * 0.4f),
                ];
                // The face takes its upper corners from the tip, so the two meet without a gap,
                // and narrows to 0.7 at the foot.
                Vector2[] face = [new(left * half * 0.7f, 0), tip[0], tip[2], new(right * half * 0.7f, 0)];
                easel.Fill(face, Ink.Down(shoulder, 0, colour.Lighter(0.25f).Tone(tone), colour.Tone(tone), colour.Darker(0.6f)));
                easel.Fill(tip, colour.Lighter(0.5f).Tone(tone));
                easel.Stroke([face[0], .. tip, tip[0]], Pigment.White.Alpha(0.45f), 0.8f);
            }

            easel.Sparkle(new(-half * 0.4f, shoulder), half * 0.8f, Pigment.White);
        }

        easel.Boulders(
            foot + new Vector2(0, height * 0.02f),
            height * 0.3f,
            World.Rubble with { Colours = [colour.Darker(0.8f), colour.Darker(0.4f)] });
    }

    public static void Boulders(this Easel easel, Vector2 foot, float reach, World stone)
    {
        for (var boulder = 0; boulder < 7; boulder++)
        {
            var size = reach * easel.Dice.Between(0.1f, 0.28f);
            // Each boulder stands a little lower than the last and so in front of it; with a reach
            // of 100 the seventh is 18 units down.
            var place = foot + new Vector2(easel.Dice.Spread(reach), boulder * reach * 0.03f);
            easel.GroundShadow(place + new Vector2(0, size * 0.6f), size * 1.4f);
            // Black air adds no haze to the stone, and the copy leaves the caller's world
            // unchanged.
            new Globe(easel, stone with { Air = Pigment.Black }, place, size, new(-1, -0.8f, 0.4f)) { Lumpiness = 0.4f }.Paint();
        }
    }

    public static void Mushroom(this Easel easel, Vector2 foot, float height, float lean, Pigment colour)
    {
        Pigment gills = 0x8CFFE8;
        var (top, half) = (foot + new Vector2(lean, -1) * height, height * 0.3f + 8);
        var stalk = Shapes.Bow(foot, foot + new Vector2(-lean * 0.4f, -0.55f) * height, top);
        easel.Glow(top, half * 2.4f, gills.Mix(colour, 0.4f), 0.6f);
        // The gills go on before the stalk and the cap, which then cover their middle and their
        // far side.
        using (easel.At(top, turn: lean))
        {
            easel.Oval(
                Vector2.Zero, half, half * 0.26f, Ink.Radial(Vector2.Zero, half, Pigment.White, gills, gills.Darker(0.45f)));
            foreach (var end in Shapes.Arc(Vector2.Zero, half, half * 0.26f, 0, MathF.Tau, steps: 44))
                easel.Line(end * 0.15f, end, colour.Darker(0.4f).Alpha(0.5f), 0.8f);
        }

        // The spine starts at the foot, so the stalk is 0.37 of the half width there and narrows
        // to 0.15 under the cap.
        easel.Fill(
            Shapes.Ribbon(stalk, share => half * (0.15f + 0.22f * (1 - share) * (1 - share))),
            Ink.Down(top.Y, foot.Y, gills.Lighter(0.6f), gills.Darker(0.35f), 0x34307C));
        for (var fibre = -2; fibre <= 2; fibre++)
        {
            // The spacing shrinks from 0.07 to about 0.027 over the curve's 13 points, which keeps
            // the outer fibres inside the narrowing stalk. More steps in the curve would need a
            // smaller decrease.
            Vector2[] line =
                [.. stalk.Select((point, index) => point + new Vector2(fibre * half * (0.07f - index * 0.0036f), 0))];
            easel.Stroke(
                line,
                (fibre < 0 ? Pigment.White : colour.Darker(0.75f)).Alpha(0.12f + 0.15f * Math.Abs(fibre)),
                half * 0.03f);
        }

        // The scale makes one unit half the cap's width, so the numbers below are shares of it.
        using (easel.At(top, half, lean))
        {
            // The outline goes over the dome and returns along a shallower arc, also curved
            // upwards, which leaves the near gills in view.
            Vector2[] cap =
            [
                .. Shapes.Arc(Vector2.Zero, 1.03f, 0.8f, MathF.PI, MathF.Tau),
                .. Shapes.Arc(Vector2.Zero, 1.03f, 0.17f, MathF.Tau, MathF.PI),
            ];
            easel.Fill(cap, Ink.Radial(new(-0.35f, -0.65f), 1.3f, colour.Lighter(0.45f), colour, colour.Darker(0.65f)));
            for (var spot = 0; spot < 26; spot++)
            {
                // Steps of 0.618 spread the angles evenly without rows, and the square root
                // spreads the spots evenly by area instead of crowding the centre.
                var (angle, size) = (spot * 0.618f % 1 * MathF.PI, easel.Dice.Between(0.025f, 0.07f));
                easel.Oval(
                    new Vector2(0, -0.2f) - Shapes.Polar(angle, MathF.Sqrt((spot + 1) / 27f)) * new Vector2(0.85f, 0.5f), size,
                    size * 0.65f, gills.Lighter(0.6f));
            }
        }

        // The grass comes last, to hide the cut end of the stalk.
        easel.Tuft(foot + new Vector2(0, 6), 14 + height * 0.2f, [0x141C4C, 0x1C748C, 0x54E4C4], blades: 22);
    }
}
