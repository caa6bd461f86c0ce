/*
 * Builds the large areas of a stained-glass picture as extension methods on a Glazier. The banded
 * ones give Courses a function that maps two shares onto the picture, the number of courses, a
 * pane count for each course and a tint function taking the same two shares. Heavy leads, jewels
 * and glows are added after the panes they lie on. Cloud, Waves and Border draw in local units
 * under a scoped Easel.At, which ends with its using variable.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Skies, land and water in glass, and the borders that frame them.</summary>
internal static class Backdrops
{
    public static void Sunburst(this Glazier glass, Vector2 sun, float radius, Pigment[] sky, Pigment[] disc, float twist = 0)
    {
        const int Rays = 48;
        // Max takes the longer way to an edge on each axis, so the length is the distance to the
        // farthest corner and the rays fill the picture wherever the sun stands. On an 800 by 600
        // picture with the sun at (200, 100) that is the length of (600, 500), about 781, plus 10.
        var reach = Vector2.Max(sun, Easel.Centre * 2 - sun).Length() + 10;
        // Here each course is a ray: the first share runs outwards and the second round the sun.
        // Even rays shift the tint by -0.07 and odd ones by 0.11, which keeps neighbours apart.
        glass.Courses(
            (along, round) => sun + Shapes.Polar(round * MathF.Tau + twist * along, Blend.Mix(radius, reach, along)), Rays,
            _ => (int)(reach / 75),
            (along, round) => sky.At(along * 1.15f + ((int)(round * Rays) % 2 == 0 ? -0.07f : 0.11f)));
        glass.Fan(sun, Circle(sun, radius * 1.22f), rays: 20, rings: 1, _ => glass.Any(disc, 0.4f, 0.8f));
        glass.Pane(Circle(sun, radius), disc[^1].Lighter(0.5f), Heavy);
        glass.Easel.Glow(sun, radius * 2, disc[^1], 0.9f);
    }

    /// <summary>Rings round a moon, or round a stone dropped in a pond.</summary>
    public static void Rings(this Glazier glass, Vector2 centre, Pigment[] tints, float pitch = 34)
    {
        var (reach, wobble) = (Vector2.Max(centre, Easel.Centre * 2 - centre).Length() + 50, glass.Dice.Noise());
        // Pane counts grow with the circumference: at a reach of 600, a ring halfway out has 4 +
        // 20 = 24 panes.
        glass.Courses(
            Place, (int)(reach / pitch), outwards => 4 + (int)(outwards * reach / 15),
            (_, outwards) => tints.At(outwards + glass.Dice.Spread(0.16f)));

        Vector2 Place(float round, float outwards)
        {
            // The noise is read at the direction vector, not at round, so round 0 and round 1
            // agree and the rings close. Multiplying by outwards shrinks the wobble to nothing at
            // the centre.
            var way = Shapes.Polar(round * MathF.Tau + outwards * 0.9f);
            return centre + way * outwards * (reach + 50 * wobble.At(way.X * 1.5f + outwards * 4, way.Y * 1.5f));
        }
    }

    /// <summary>Drifting bands between two levels; the tints run from the bottom to the top.</summary>
    public static void Drifts(this Glazier glass, float top, float bottom, Pigment[] tints, float pitch = 30, float swell = 34)
    {
        var noise = glass.Dice.Noise();
        glass.Courses(Place, (int)((bottom - top) / pitch), _ => 8, (_, down) => tints.At(1 - down + glass.Dice.Spread(0.15f)));

        Vector2 Place(float along, float down)
        {
            var y = Blend.Mix(top, bottom, down);
            // The overhang of 60 exceeds the sideways sway of 40, so neither edge of the picture
            // is bared.
            var x = Blend.Mix(-60, Easel.Width + 60, along) + 40 * MathF.Sin(y / 27);
            return new(x, y + swell * Blend.Share(0, 0.15f, down) * noise.At(x / 210, y / (pitch * 3.2f)));
        }
    }

    public static void Hills(this Glazier glass, float level, float height, Pigment[] tints, int rows = 4)
    {
        var (phase, waves) = (glass.Dice.Angle(), glass.Dice.Between(6, 10));
        glass.Courses(Place, rows, _ => 9, (_, down) => tints.At(1 - down + glass.Dice.Spread(0.22f)));
        glass.Lead(Shapes.Sample(60, along => Place(along, 0)), Heavy);

        // The overhang of 80 likewise exceeds the shift of 70. The swell shrinks to 0.4 of height
        // at the bottom, and with 4 rows the lowest edge lies 136 below level before the swell is
        // added.
        Vector2 Place(float along, float down) => new(
            Blend.Mix(-80, Easel.Width + 80, along) + 70 * down * MathF.Cos(phase + along * waves),
            level + down * rows * 34 + height * (1 - down * 0.6f) * MathF.Sin(phase + along * waves + down));
    }

    public static void Mountains(this Glazier glass, float foot, params (float X, float Height)[] peaks)
    {
        foreach (var (x, height) in peaks)
        {
            var summit = new Vector2(x, foot - height);
            Vector2[] outline =
            [
                new(x - height * 1.5f, foot), summit + new Vector2(-0.5f, 0.42f) * height, summit,
                summit + new Vector2(0.45f, 0.45f) * height, new(x + height * 1.5f, foot),
            ];
            // With a foot of 400 and a height of 300 the summit is at 100, and shards placed above
            // 199 get the pearl tints of snow. The side of the summit a shard lies on picks its
            // shade.
            glass.Shards(outline, new(36, 44), place => place.Y < summit.Y + height * 0.33f
                ? Tints.Pearl.At(place.X < x ? 0.2f : 0.9f)
                : Tints.Violet.At(place.X < x ? 0.25f : 0.6f).Mix(Tints.Cobalt[2], glass.Dice.Next() * 0.5f));
        }
    }

    public static void Cloud(this Glazier glass, Vector2 centre, float size, Pigment[] tints)
    {
        using var placed = glass.Easel.At(centre, size / 100, mirrored: glass.Dice.Chance(0.5f));
        glass.Pane(Loop((-45, 0), (-35, -38), (5, -50), (38, -25), (40, 5)), tints.At(1));
        glass.Pane(Loop((10, 10), (22, -18), (55, -24), (78, -2), (70, 16)), tints.At(0.7f));
        glass.Pane(Loop((-85, 14), (-72, -12), (-38, -18), (-8, 0), (-10, 18)), tints.At(0.8f));
        glass.Pane(Loop((-125, 22), (-125, 22), (-50, 8), (10, -2), (60, 8), (120, 14), (120, 14), (30, 28)), tints.At(0.45f));
    }

    /// <summary>A row of curling breakers.</summary>
    public static void Waves(this Glazier glass, float level, float size, Pigment[] tints)
    {
        var back = Line((-150, 30), (-85, 5), (-40, -45), (5, -66), (42, -52), (50, -26));
        // Ends at (50, -26) as the back line does, so the courses laid between the two narrow to
        // the curling lip.
        var hollow = Line((110, 70), (40, 45), (6, 10), (6, -20), (26, -34), (50, -26));
        // Works from right to left. A wave spans 260 local units, or 2.6 times size, against a
        // step of 1.5, so each one covers part of its right-hand neighbour.
        for (var x = Easel.Width + glass.Dice.Next() * size; x > -size; x -= size * 1.5f)
        {
            using var placed = glass.Easel.At(new(x, level + glass.Dice.Spread(8)), size / 100);
            glass.Pane([back[0], new(110, 30), new(110, 140), new(-150, 140)], tints.At(0.15f));
            glass.Courses((along, across) => Vector2.Lerp(Along(back, along), Along(hollow, along), across), 4, _ => 2,
                (along, across) => tints.At(0.55f + along * 0.55f - across * 0.6f));
            glass.Pane(Shapes.Ribbon(back[8..], share => 2 + 19 * MathF.Sin(share * share * 2.9f)), Tints.Pearl[3]);
            for (var drop = 0; drop < 3; drop++)
                glass.Jewel(new(62 + drop * 7, -42 + drop * 16), 6 - drop, Tints.Pearl[3]);
        }
    }

    public static void Stars(this Glazier glass, float bottom, int count)
    {
        for (var star = 0; star < count; star++)
        {
            // Gives each star its own column with a random place in it, so they spread across the
            // width: of 10 stars over 1000 units, star 3 falls between 300 and 400.
            var centre = new Vector2((star + glass.Dice.Next()) * Easel.Width / count, glass.Dice.Between(40, bottom));
            var size = glass.Dice.Between(9, 19);
            var corners = Enumerable.Range(0, 10).Select(i => Shapes.Polar(star + i * MathF.Tau / 10, i % 2 == 0 ? 1 : 0.48f));
            glass.Pane([.. corners.Select(corner => centre + corner * size)], Tints.Gold[3]);
        }
    }

    public static void Border(this Glazier glass, Pigment[] first, Pigment[] second)
    {
        const float Width = 26;
        Vector2[] corners = [new(0, 0), new(Easel.Width, 0), new(Easel.Width, Easel.Height), new(0, Easel.Height)];
        foreach (var (side, corner) in corners.Index())
        {
            var length = side % 2 == 0 ? Easel.Width : Easel.Height;
            var panes = (int)(length / 80);
            // The quarter turn per side makes local x run along the edge and local y inwards, so
            // one set of coordinates serves all four sides.
            using var placed = glass.Easel.At(corner, turn: side * MathF.PI / 2);
            glass.Courses(
                (along, across) => new(along * length, across * Width), 1, _ => panes, (_, _) => glass.Any(first, 0.1f, 0.7f),
                unevenness: 0);
            glass.Lead([new(Width, Width), new(length - Width, Width)], Heavy);
            // A length of 640 gives 8 panes, with diamonds over the joints from 80 to 560.
            // Stopping 1 short of the end keeps rounding from adding one at the corner, and the
            // unevenness of 0 above keeps the joints under the diamonds.
            for (var joint = length / panes; joint < length - 1; joint += length / panes)
            {
                glass.Pane(
                    [new(joint - 19, Width / 2), new(joint, 0), new(joint + 19, Width / 2), new(joint, Width)],
                    glass.Any(second, 0.5f, 1));
            }
        }

        // Comes after all four sides, to cover the corners where their strips overlap.
        foreach (var corner in corners)
            glass.Daisy(Vector2.Lerp(corner, Easel.Centre, 0.03f), 36, second, first, petals: 8);
    }

    /// <summary>Shows the picture through an oval, with a jewelled rim and corners of broken glass.</summary>
    public static void Oval(this Glazier glass, Pigment[] corners, Pigment[] rim)
    {
        const int Panes = 44;
        var radii = new Vector2(505, 335);
        // Starts 20 beyond the oval while the rim laid on next reaches 22, so no gap shows between
        // them.
        glass.Courses(
            (round, outwards) => At(round, 20 + outwards * 150), 4, _ => Panes,
            (_, outwards) => corners.At(0.7f - outwards * 0.6f + glass.Dice.Spread(0.25f)));
        glass.Courses(
            (round, outwards) => At(round, outwards * 22), 1, _ => Panes, (_, _) => glass.Any(rim, 0.3f, 0.9f), unevenness: 0);
        glass.Lead(Shapes.Sample(90, round => At(round, 0)), Heavy);
        // A float joint keeps joint / Panes from being cut to 0 by integer division. The jewels
        // sit at 11, the middle of the rim, and corners must hold at least three tints.
        for (var joint = 0f; joint < Panes; joint++)
            glass.Jewel(At(joint / Panes, 11), 8, corners[2]);

        Vector2 At(float round, float beyond) => Easel.Centre + Shapes.Polar(round * MathF.Tau) * (radii + new Vector2(beyond));
    }
}
