/*
 * Paints the far background of space straight onto an easel. Gas, galaxies and suns are washes:
 * each place is turned into a distance and direction from a centre or line, disturbed with noise,
 * and looked up along a list of colours from dark to bright. Stars and sparkles are added after
 * the wash so that they lie over it. Flares and comets are built from many thin shapes instead,
 * with glows laid on last to cover the point where these meet.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>What lies far behind the planets: nebulae, galaxies, suns and comets.</summary>
internal static class DeepSky
{
    /// <summary>
    /// Glowing gas over the whole sky, thickest along a line, with dark dust in front and stars all through it.
    /// </summary>
    public static void Nebula(
        this Easel easel, Gas gas, Vector2 core, float slant, float brightness = 1, float bottom = Easel.Height)
    {
        var (swirl, cloud, dust) = (easel.Dice.Noise(), easel.Dice.Noise(), easel.Dice.Noise());
        var (along, box) = (Shapes.Polar(slant), new SKRect(0, 0, Easel.Width, bottom));
        easel.Wash(box, 2, (x, y) =>
        {
            var (place, offset) = (new Vector2(x, y) / 230, new Vector2(x, y) - core);
            var warp = swirl.Swirl(place, layers: 3);
            // The cross product gives the signed distance from the slanted line through the core;
            // the warp moves it by up to about 150 units so that the band meanders.
            var (far, aside) = (Vector2.Dot(offset, along), offset.X * along.Y - offset.Y * along.X + warp.X * 150);
            // The band is 1 at the core and falls to a half about 190 units to the side, but only
            // about 630 units along the line.
            var band = 1 / (1 + aside * aside / 36_000 + far * far / 400_000);
            place += warp * 0.2f;
            var density = cloud.Fractal(place * 1.3f, layers: 6, roughness: 0.68f);
            var lanes = dust.Fractal(place * 1.2f, layers: 6, roughness: 0.64f);
            var glow = 0.13f + brightness * band * 0.58f + density * (0.2f + 0.2f * band);
            // Gas lights up along the edge of a dust lane, most where the dust noise is 0.1. The
            // next step then dims the lane itself, down to half its glow.
            glow += 0.12f * band * Blend.Smooth(0.2f, 0, MathF.Abs(lanes - 0.1f));
            glow *= 1 - 0.5f * Blend.Smooth(0.08f, 0.55f, lanes);
            // The sign of the distance chooses the gas, one on either side of the line, and the
            // warp frays the border between them.
            var side = Blend.Smooth(-90, 110, aside + warp.Y * 260);
            return Pigment.Along(gas.First, glow).Mix(Pigment.Along(gas.Second, glow), side);
        });
        easel.Stars(box, (int)(bottom * 2.8f));
        for (var star = 0; star < 22; star++)
        {
            // Cubing the draw keeps large sparkles rare: a draw of 0.5 gives a size of 9.5 out of
            // a possible 27.
            easel.Sparkle(
                easel.Dice.InBox(0, 0, box.Right, bottom),
                7 + 20 * MathF.Pow(easel.Dice.Next(), 3),
                easel.Dice.Pick([gas.First[^1], gas.Second[^2]]));
        }
    }

    /// <summary>The shell that a dying star has thrown off: a pool of one gas inside a ragged ring of the other.</summary>
    public static void Shell(this Easel easel, Vector2 centre, Vector2 radii, float turn, Gas gas)
    {
        const float Outermost = 1.9f;
        var (noise, level) = (easel.Dice.Noise(), Matrix3x2.CreateRotation(-turn));
        easel.Wash(Easel.Whole, 1.6f, (x, y) =>
        {
            // Undoing the turn and dividing by the radii makes the ellipse a unit circle, so a
            // reach of 1 lies on it. The small addition to the reach below prevents a division by
            // zero at the centre.
            var place = Vector2.Transform(new Vector2(x, y) - centre, level) / radii;
            var reach = place.Length() + 0.001f;
            if (reach > Outermost)
                return Pigment.Clear;

            var clumps = noise.Fractal(place * 2.4f, layers: 6, roughness: 0.66f);
            // The direction is scaled to a circle of radius 9 or more in the noise, about 57 units
            // round, against 3 units for each step of reach. The noise so changes fast round the
            // centre and slowly outwards, which makes rays.
            var spoke = place / reach * (9 + reach * 3);
            var rays = noise.Fractal(spoke.X + clumps, spoke.Y, layers: 3, roughness: 0.7f) * Blend.Smooth(0.1f, 0.7f, reach);
            reach += clumps * 0.16f + rays * 0.07f;
            var starlight = 0.5f * MathF.Exp(-reach * 7);
            var pool = Pigment.Along(gas.First, 0.38f + 0.62f * reach * reach + clumps * 0.22f + rays * 0.12f + starlight);
            var ring = Pigment.Along(gas.Second, 1.66f - reach * 0.9f + 0.1f * MathF.Cos(reach * 15) + clumps * 0.34f);
            // The fade ends at 1.7, short of the cut at 1.9, because the noise has shifted the
            // reach since the cut was tested; without that room the cut could show as a hard edge.
            return pool.Mix(ring, Blend.Smooth(0.66f, 0.9f, reach)).Alpha(Blend.Smooth(Outermost - 0.2f, 1.1f, reach));
        });
        easel.Stars(Easel.Whole, 500);
        easel.Flare(centre, 55, gas.First[^1]);
    }

    public static void Galaxy(this Easel easel, Vector2 centre, float radius, float squash, float turn, Gas gas)
    {
        // Shared by the shading and the scattered stars, which would leave the arms if the two
        // used different values.
        const float Winding = 2.7f;
        var (dice, noise) = (easel.Dice, easel.Dice.Noise());
        // The frame lasts to the end of the method, so the wash, stars and glows below are all
        // placed relative to the centre and share its turn.
        using var placed = easel.At(centre, turn: turn);
        easel.Wash(new(-radius, -radius * squash, radius, radius * squash), 1.5f, (x, y) =>
        {
            var place = new Vector2(x, y / squash) / radius;
            var reach = place.Length();
            if (reach > 1)
                return Pigment.Clear;

            // Turning each place back by the logarithm of its reach draws the clumps out along a
            // spiral. The added 0.08 keeps the logarithm finite at the centre.
            var unwound = Vector2.Transform(place, Matrix3x2.CreateRotation(-1.2f * MathF.Log(reach + 0.08f)));
            var clumps = noise.Fractal(unwound * 7, layers: 5, roughness: 0.68f);
            // Doubling the angle makes the cosine peak twice in a turn, which gives two arms, and
            // the clumps roughen their edges.
            var phase = 2 * (MathF.Atan2(place.Y, place.X) - Winding * MathF.Log(reach + 0.08f)) + clumps * 0.9f;
            var glow = (1 - reach * 0.42f) * (0.62f + 0.3f * MathF.Cos(phase) + 0.24f * clumps) + 0.7f * MathF.Exp(-reach * 7);
            // The dark lane follows 1.5 radians of phase behind the crest of an arm, and is faded
            // out near the core.
            var lane = Blend.Smooth(0.5f, 1, MathF.Cos(phase - 1.5f + clumps)) * Blend.Smooth(0.06f, 0.25f, reach);
            var colour = Pigment.Along(gas.Second, glow).Mix(Pigment.Along(gas.First, glow), Blend.Smooth(0.12f, 0.5f, reach));
            return colour.Mix(gas.Second[0], lane * (0.35f + clumps * 0.4f)).Alpha(Blend.Smooth(1, 0.55f, reach));
        });
        // The count grows with the area, so the density holds at any size: a radius of 150 gives
        // 250 stars.
        for (var star = 0; star < radius * radius / 90; star++)
        {
            var reach = dice.Between(0.15f, 0.95f);
            // Even stars go to one arm and odd ones to the other, half a turn away; the bell draw
            // below scatters them about it.
            var arm = Winding * MathF.Log(reach + 0.08f) + star % 2 * MathF.PI;
            var place = Shapes.Polar(arm + dice.Bell(0.5f), reach * radius) * new Vector2(1, squash);
            easel.Disc(place, dice.Between(0.4f, 1.2f), gas.First[^1].Alpha(dice.Next()));
            if (star % 25 == 0)
                easel.Glow(place, dice.Between(5, 13), 0xFF6EA8);
        }

        easel.Glow(Vector2.Zero, radius * 0.35f, gas.Second[^1]);
    }

    public static void Sun(this Easel easel, Vector2 centre, float radius)
    {
        Pigment[] fire = [0x8A1408, 0xE8480E, 0xFF9A1C, 0xFFDC5A, 0xFFFCE0];
        var (noise, reach) = (easel.Dice.Noise(), radius * 1.5f);
        easel.Glow(centre, radius * 3, fire[1], 0.9f);
        var box = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        // Clipping to the picture saves working out colours for the part of a large sun that lies
        // outside it.
        easel.Wash(SKRect.Intersect(Easel.Whole, box), 1.4f, (x, y) =>
        {
            var place = (new Vector2(x, y) - centre) / radius;
            var outwards = place.Length();
            if (outwards < 1)
            {
                // The scale grows from 4.5 at the centre to 9 at the rim, so the grain crowds
                // together there as it would on a ball.
                var surface = place * 9 / (1 + MathF.Sqrt(1 - outwards * outwards));
                var boiling = noise.Fractal(surface, layers: 5, roughness: 0.7f);
                return Pigment.Along(fire, 0.62f + 0.42f * boiling + 0.3f * MathF.Pow(outwards, 24) - 0.12f * outwards);
            }

            var tongues = place / outwards * (6 + outwards * 1.6f);
            // Heat drops by 2.6 for each radius beyond the rim, so the tongues have lost 1.3 by
            // the edge of the box and fade before it cuts them.
            var heat = noise.Ridged(tongues.X + noise.At(x / 40, y / 40) * 0.4f, tongues.Y) * 0.6f + 0.5f - (outwards - 1) * 2.6f;
            return Pigment.Along(fire, heat).Alpha(Blend.Smooth(-0.1f, 0.7f, heat));
        });
    }

    /// <summary>A near star: too bright to have a face.</summary>
    public static void Flare(this Easel easel, Vector2 centre, float radius, Pigment colour)
    {
        easel.Glow(centre, radius * 2.2f, colour);
        for (var ray = 0; ray < 14; ray++)
        {
            // Each leaf runs through the centre to both sides, so 14 of them give 28 points of
            // light.
            var half = Shapes.Polar(easel.Dice.Angle(), radius * easel.Dice.Between(0.5f, 1.6f));
            easel.Fill(
                Shapes.Leaf(centre - half, centre + half, 2.5f),
                Ink.Radial(centre, half.Length(), Pigment.White, colour.Alpha(0)));
        }

        easel.Glow(centre, radius * 0.7f, Pigment.White, 1.6f);
    }

    public static void Comet(this Easel easel, Vector2 head, Vector2 tail, Pigment colour)
    {
        var (dice, length) = (easel.Dice, tail.Length());
        // This is as long as the tail itself, so the factors below are shares of the tail's
        // length. The tail is an offset from the head, not an end point.
        var aside = new Vector2(-tail.Y, tail.X);
        for (var streak = 0; streak < 120; streak++)
        {
            var end = head + tail * dice.Between(0.5f, 1) + aside * dice.Bell(0.15f);
            var tint = streak % 3 == 0 ? 0xFFB060 : colour;
            // The pull has one sign for every streak, so they all bow the same way and read as one
            // tail.
            var spine = Shapes.Bow(head, (head + end) / 2 + aside * dice.Between(0.04f, 0.14f), end);
            // Each streak is faint, and screening lets them add up to a bright mass where they
            // start together at the head.
            easel.Stroke(
                spine,
                Ink.Linear(head, end, tint.Alpha(0.17f), tint.Alpha(0)).Blended(SKBlendMode.Screen),
                length * dice.Between(0.002f, 0.025f));
            easel.Disc(dice.Pick(spine) + dice.InDisc(length * 0.03f), dice.Between(0.7f, 1.6f), Pigment.White);
        }

        easel.Glow(head, length * 0.16f, colour);
        easel.Glow(head, length * 0.05f, Pigment.White, 1.8f);
    }
}
