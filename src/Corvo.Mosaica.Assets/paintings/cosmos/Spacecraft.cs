/*
 * Draws the scenes' machines and travellers from simple shapes, as extension methods on the easel.
 * The larger figures are drawn in a frame of their own, opened with At at a given place and scale,
 * and inside it the parts are painted from back to front. A figure that casts its own shadow
 * paints it before opening that frame, because the shadow is placed in the caller's coordinates.
 * Limb, SolarPanel, Porthole and Round supply the shared parts and shading, and draw in whichever
 * frame is open.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>Travellers and their machines, all lit from the left.</summary>
internal static class Spacecraft
{
    private static readonly Pigment Hull = 0xF4EEE4, Steel = 0x9CA4BC, Lamp = 0xFFD874, Seam = 0x242844;

    /// <summary>Stands 300 high, with its nose up and the origin at its nozzle.</summary>
    public static void Rocket(this Easel easel, Vector2 nozzle, float scale, float turn, Pigment livery, float flame)
    {
        using var placed = easel.At(nozzle, scale, turn);
        // Comes first so that the nozzle and hull cover the roots of the flames. A flame of 0
        // leaves the engine cold.
        if (flame > 0)
            Exhaust(easel, flame);
        easel.Fill([new(-18, -24), new(18, -24), new(26, 2), new(-26, 2)], Round(Steel.Darker(0.3f), 26));
        Vector2[] fin =
            [.. Shapes.Bow(new(36, -125), new(108, -70), new(88, 34)), .. Shapes.Bow(new(88, 34), new(72, -30), new(26, -34))];
        easel.Fill(fin, Ink.Across(30, 95, livery.Darker(0.65f), livery.Darker(0.15f)));
        // The left fin reuses the outline of the right one but has lighter inks, as it faces the
        // light. Its gradient range is mirrored as well.
        easel.Fill(Mirrored(fin), Ink.Across(-95, -30, livery.Lighter(0.35f), livery, livery.Darker(0.35f)));
        var trim = Shapes.Ribbon(Shapes.Bow(new(40, -108), new(92, -62), new(86, 8)), share => 6 * (1 - share));
        easel.Fill(trim, Hull.Alpha(0.5f));
        easel.Fill(Mirrored(trim), Hull);

        var side = Shapes.Curve([new(27, -22), new(45, -95), new(46, -170), new(28, -245), new(0, -300)]);
        // The left side is reversed so that the outline runs up the right and down the left
        // without crossing itself. The clip lets the box and bands below be wider than the hull.
        using (easel.Inside([.. side, .. Mirrored(side).Reverse()]))
        {
            easel.Box(-50, -300, 100, 300, Round(Hull, 47));
            foreach (var (top, bottom) in (ReadOnlySpan<(float, float)>)[(-310, -236), (-112, -98), (-46, -10)])
            {
                // Both edges of a band are front halves of flat ellipses, which makes it seem to
                // wrap around the hull. The nose band starts above -300 and is shaded for a half
                // width of 34, because the hull is narrower there.
                easel.Fill([.. Hoop(top), .. Hoop(bottom).Reverse()], Round(livery, top < -300 ? 34 : 47));
                easel.Stroke(Hoop(bottom), Seam.Alpha(0.6f), 1);
                Array.ForEach(Hoop(bottom + 6), rivet => easel.Disc(rivet, 1, Seam.Alpha(0.55f)));
            }

            // The gleam is the right side's curve without its first 8 points, flipped to the left
            // and pulled in to 58% of its width, so it follows the hull's shape.
            easel.Stroke([.. side[8..].Select(point => point * new Vector2(-0.58f, 0.94f))], Pigment.White.Alpha(0.55f), 3);
            easel.Stroke(side, new Pigment(0.5f, 0.75f, 1, 0.5f), 4);
        }

        Porthole(easel, new(0, -192), 21);
        Porthole(easel, new(0, -140), 14);
        easel.Fill(Shapes.Leaf(new(0, -95), new(0, 36), 11), Round(livery, 6));

        static Vector2[] Hoop(float y) => Shapes.Arc(new(0, y), 50, 9, 0, MathF.PI, steps: 16);
    }

    /// <summary>About 200 high, with the origin at the belt.</summary>
    public static void Astronaut(this Easel easel, Vector2 belt, float scale, float turn, bool floating)
    {
        // Each limb is three joints, from shoulder or hip to hand or foot. The first of each pair
        // is the left one, which the boots rely on through the sign of leg[0].X.
        Vector2[][] arms = floating
            ? [[new(-26, -44), new(-56, -52), new(-70, -84)], [new(26, -44), new(54, -26), new(82, -30)]]
            : [[new(-26, -44), new(-44, -18), new(-42, 10)], [new(26, -44), new(54, -46), new(64, -78)]];
        Vector2[][] legs = floating
            ? [[new(-13, 8), new(-34, 42), new(-24, 80)], [new(13, 8), new(26, 48), new(52, 76)]]
            : [[new(-13, 8), new(-18, 46), new(-20, 84)], [new(13, 8), new(19, 46), new(21, 84)]];
        using var placed = easel.At(belt, scale, turn);
        // The pack is painted before the limbs and the torso, so just its edges show behind them.
        easel.Box(-38, -72, 76, 72, Round(Steel, 38), corner: 10);
        foreach (var leg in legs)
        {
            Limb(easel, leg, 27);
            // Turns the boot with the shin: a shin straight down gives 0, and the standing right
            // leg, from (19, 46) to (21, 84), gives about -0.05. The left boot is mirrored so that
            // its toe points outward. The frame closes at the end of each pass, before the next
            // leg is drawn.
            using var ankle =
                easel.At(leg[^1], turn: MathF.Atan2(leg[1].X - leg[2].X, leg[2].Y - leg[1].Y), mirrored: leg[0].X < 0);
            easel.Fill(
                Shapes.Curve([new(-15, -8), new(13, -8), new(26, 12), new(20, 18), new(-14, 17)], closed: true),
                Round(Steel.Lighter(0.3f), 24));
            easel.Line(new(-14, 19), new(23, 19), Seam, 4);
        }

        Array.ForEach(arms, arm => Limb(easel, arm, 21));
        easel.Box(-30, -59, 60, 78, Seam.Alpha(0.6f), corner: 19);
        easel.Box(-29, -58, 58, 76, Round(Hull, 31), corner: 18);
        easel.Box(-29, -4, 58, 8, Round(0xE8642C, 31), corner: 2);
        easel.Stroke(Shapes.Bow(new(12, -22), new(30, 4), new(32, -26)), 0x3C84DC, 3.5f);
        easel.Box(-16, -40, 32, 25, Round(Steel.Darker(0.2f), 22), corner: 4);
        easel.Box(-12, -36, 24, 8, 0x7CF0E4, corner: 1.5f);
        // The index spaces the three buttons 9 apart around the middle, at -9, 0 and 9.
        foreach (var (index, button) in new Pigment[] { 0xF04C3C, Lamp, 0x64D85C }.Index())
            easel.Disc(new(index * 9 - 9, -21), 2.8f, button);
        easel.Oval(new(0, -54), 25, 8, Round(Steel, 25));
        easel.Box(-34, -90, 68, 20, Round(Steel, 34), corner: 5);
        easel.Disc(new(0, -81), 30, Ink.Radial(new(-12, -94), 52, Pigment.White, Hull, Hull * Steel * 0.7f));
        easel.Oval(new(-1, -79), 24.5f, 20.5f, Seam);
        easel.Oval(new(-1, -79), 22.5f, 18.5f, Ink.Down(-98, -60, 0x101438, 0x34286C, 0xC4643C, 0xFFD070));
        easel.Stroke(Shapes.Arc(new(-1, -79), 18, 14, 3.3f, 4.4f), Pigment.White.Alpha(0.85f), 2.6f);
        easel.Sparkle(new(9, -84), 5, Pigment.White);
    }

    public static void Dome(this Easel easel, Vector2 foot, float radius)
    {
        easel.GroundShadow(foot, radius * 1.25f);
        // Everything below is drawn for a radius of 100 and scaled to fit, so a radius of 58 gives
        // a scale of 0.58.
        using var placed = easel.At(foot, radius / 100);
        // The upper half runs from left to right over the top and the lower one returns along the
        // front, so the two arcs join into one closed outline.
        Vector2[] shell =
            [.. Shapes.Arc(new(0, -16), 100, 92, MathF.PI, MathF.Tau), .. Shapes.Arc(new(0, -16), 100, 14, 0, MathF.PI)];
        easel.Fill([new(-103, -18), new(103, -18), .. Shapes.Arc(Vector2.Zero, 103, 16, 0, MathF.PI)], Round(Hull, 103));
        foreach (var window in Shapes.Arc(new(0, -8), 98, 15, 0.3f, MathF.PI - 0.3f, steps: 11))
            easel.Box(window.X - 3.5f, window.Y - 3, 7, 7, 0x1C64B8, corner: 2);
        // Stays in force to the end of the method, so plants, ribs and glow are all cut off at the
        // glass. The base and its windows reach beyond the shell and must be painted before it.
        using var inside = easel.Inside(shell);
        easel.Fill(shell, Ink.Radial(new(0, -16), 105, 0xFFF0B0, 0x8CDCC8, 0x2468A0));
        easel.Oval(new(0, -12), 100, 16, 0x14502C);
        for (var tree = 0; tree < 7; tree++)
            easel.Leaves(new(tree * 26 - 78, tree % 2 == 0 ? -8 : -34), new(22, 26), [0x0C4430, 0x34A040, 0xD0F070], leafSize: 5);
        for (var bloom = 0; bloom < 60; bloom++)
            easel.Disc(easel.Dice.InBox(-90, -26, 90, 0), 1.8f, easel.Dice.Pick<Pigment>([0xF04C6C, Lamp, Hull]));
        // The sine crowds the ribs towards the edges, as on a round dome, and a negative radius
        // bends a rib to the left. The added 0.1 turns the dome slightly: the outermost ribs stand
        // at -89 and 96.
        for (var rib = -3; rib <= 3; rib++)
            easel.Stroke(Shapes.Arc(new(0, -2), 100 * MathF.Sin(rib * 0.4f + 0.1f), 106, -MathF.PI / 2, 0), Hull, 1.5f);
        // Draws four level hoops, at 0.3, 0.63, 0.96 and 1.29 radians up the dome; the cosine
        // narrows each one as the sine lifts it.
        for (var rise = 0.3f; rise < 1.4f; rise += 0.33f)
        {
            easel.Stroke(
                Shapes.Arc(new(0, -16 - 92 * MathF.Sin(rise)), 100 * MathF.Cos(rise), 12 * MathF.Cos(rise), 0, MathF.PI),
                Hull,
                1.5f);
        }

        easel.Stroke(shell, Hull, 4);
        easel.Glow(new(-45, -72), 48, Pigment.White, 0.8f);
    }

    public static void Rover(this Easel easel, Vector2 foot, float scale)
    {
        easel.GroundShadow(foot, 115 * scale);
        using var placed = easel.At(foot, scale);
        // These are the far wheels, shifted right and up from the near ones and painted before the
        // body, which hides their tops.
        for (var axle = -1; axle <= 1; axle++)
            easel.Disc(new(axle * 64 + 18, -27), 19, Seam);
        easel.Line(new(-48, -80), new(-48, -140), Steel, 6);
        easel.Box(-76, -162, 52, 26, Round(Hull, 80), corner: 6);
        Porthole(easel, new(-62, -149), 9);
        Porthole(easel, new(-40, -149), 9);
        easel.Line(new(48, -80), new(48, -112), Steel, 4);
        easel.Fill(Shapes.Arc(new(54, -122), 24, 24, 0.5f, 0.5f + MathF.PI), Ink.Across(30, 78, Hull, Steel));
        easel.Line(new(52, -118), new(64, -142), Hull, 2);
        easel.Box(-74, -84, 148, 40, Ink.Down(-84, -44, 0xFFE08C, 0xD89420, 0x74400C), corner: 7);
        for (var vent = 0; vent < 6; vent++)
            easel.Box(14 + vent * 9, -74, 4, 18, Seam.Alpha(0.7f), corner: 2);
        easel.Box(-62, -75, 46, 20, Hull, corner: 3);
        SolarPanel(easel, new(-92, -86), new(170, 0), new(20, -16));
        easel.Stroke([new(-64, -20), new(-36, -48), new(0, -20), new(34, -50), new(64, -20)], Steel.Darker(0.3f), 6);
        for (var axle = -1; axle <= 1; axle++)
        {
            var hub = new Vector2(axle * 64, -20);
            easel.Disc(hub, 21, Seam);
            // Each tread starts 85% of the way from the hub to the rim, so just the outer edge of
            // the wheel is notched.
            foreach (var tread in Shapes.Arc(hub, 21, 21, 0, MathF.Tau, steps: 14))
                easel.Line(Vector2.Lerp(hub, tread, 0.85f), tread, Steel.Darker(0.4f), 3.5f);
            easel.Disc(hub, 12, Ink.Radial(hub - new Vector2(4), 18, Hull, Steel.Darker(0.4f)));
            easel.Disc(hub, 4, 0xE8642C);
        }
    }

    public static void Station(this Easel easel, Vector2 centre, float scale, float turn)
    {
        using var placed = easel.At(centre, scale, turn);
        easel.Stroke([new(-235, -6), new(235, -6), new(235, 6), new(-235, 6)], Steel, 2, closed: true);
        // Odd and even points alternate between y = 6 and y = -6, which makes one zigzag line from
        // x = -235 to x = 235 between the rails.
        easel.Stroke([.. Enumerable.Range(0, 48).Select(strut => new Vector2(strut * 10 - 235, strut % 2 * 12 - 6))], Hull, 1.3f);
        foreach (var x in (float[])[-232, -166, 112, 178])
        {
            easel.Line(new(x + 22, 20), new(x + 32, -20), Steel, 3);
            // The second panel is the first one turned half round the truss, so the pairs lean in
            // one line above and below it.
            SolarPanel(easel, new(x + 4, -14), new(30, -130), new(52, 0));
            SolarPanel(easel, new(x - 4, 14), new(-30, 130), new(52, 0));
        }

        // Opens a second frame within the first, so the modules lean 0.22 radians from the truss
        // and still follow the station's own turn and scale.
        using var spine = easel.At(Vector2.Zero, turn: 0.22f);
        easel.Box(-8, -150, 16, 290, Round(Steel, 8));
        easel.Fill(Shapes.Arc(new(0, -172), 34, 22, 0, MathF.PI), Round(Hull, 34));
        easel.Line(new(0, -165), new(0, -196), Hull, 2);
        (float Top, float Length, float Half)[] modules = [(-132, 56, 19), (-68, 50, 25), (-12, 76, 32), (72, 56, 22)];
        foreach (var (top, length, half) in modules)
        {
            // The module with a half width of exactly 25 gets the yellow coat, so a change to that
            // number in the list loses the colour.
            easel.Box(-half, top, 2 * half, length, Round(half == 25 ? 0xF0B030 : Hull, half), corner: 9);
            easel.Box(-half, top + 9, 2 * half, 5, Round(0xE0482C, half));
            easel.Box(-half, top + length - 11, 2 * half, 2, Seam.Alpha(0.5f));
            Porthole(easel, new(0, top + length / 2 + 2), half * 0.4f);
        }
    }

    /// <summary>Rolling puffs along a trail whose thickness changes from one end to the other.</summary>
    public static void Smoke(this Easel easel, Vector2[] trail, float from, float to)
    {
        const int Puffs = 46;
        Pigment shade = 0x9C78B4;
        var dice = easel.Dice;
        var puffs = Enumerable.Range(0, Puffs).Select(_ =>
        {
            // The factor keeps along below 1, so that index + 1 stays within the trail at its far
            // end. The trail needs at least two points.
            var along = dice.Next() * 0.999f;
            var (index, thickness) = (along * (trail.Length - 1), Blend.Mix(from, to, along));
            var place = Vector2.Lerp(trail[(int)index], trail[(int)index + 1], index % 1) + dice.InDisc(thickness * 0.7f);
            return (Place: place, Radius: thickness * dice.Between(0.4f, 0.75f));
        });
        // Puffs with higher tops are painted first, so lower ones roll in front. Sorting also
        // draws all the random places and sizes at once, before the loop takes its own numbers
        // from the same dice.
        foreach (var (place, radius) in puffs.OrderBy(puff => puff.Place.Y - puff.Radius))
        {
            var frills = dice.Noise();
            var lit = Pigment.Along([0xFFF8E8, 0xFFD8B0, 0xF4B4A8], dice.Next());
            var outline = Shapes.Sample(70, share =>
            {
                var way = Shapes.Polar(share * MathF.Tau);
                // Sampling the noise around a circle makes the outline meet itself without a seam.
                // The radius runs from 1.15 of its size where dent is 0 down to 0.75 where dent is
                // 1.
                var dent = frills.Ridged(way.X * 1.4f, way.Y * 1.4f, layers: 3, roughness: 0.4f);
                return place + way * radius * (1.15f - 0.4f * dent);
            });
            Pigment[] shades = [lit, lit.Mix(shade, 0.35f), shade.Alpha(0.85f), shade.Darker(0.2f).Alpha(0)];
            // The ink is centred near the puff's top and fades to nothing at 1.9 radii, so the
            // crown is bright and the underside melts into what lies behind.
            easel.Fill(outline, Ink.Radial(place - new Vector2(0.2f, 0.9f) * radius, radius * 1.9f, shades));
        }
    }

    /// <summary>
    /// Falls to the right because the light comes from the left: a reach of 100 moves the centre by
    /// 35 and gives an oval 14 high each way from its middle. The soft edge widens with the reach.
    /// </summary>
    public static void GroundShadow(this Easel easel, Vector2 foot, float reach) =>
        easel.Oval(
            foot + new Vector2(reach * 0.35f, 0), reach, reach * 0.14f,
            Ink.Soft(Seam.Darker(0.5f).Alpha(0.7f), 1 + reach * 0.04f));

    private static void Exhaust(Easel easel, float length)
    {
        var dice = easel.Dice;
        easel.Glow(new(0, length * 0.25f), length * 0.9f, 0xFF8C2C);
        (float Reach, Pigment Colour)[] layers = [(1, 0xF0481C), (0.75f, 0xFFA028), (0.5f, 0xFFE878), (0.3f, 0xFFFFFF)];
        foreach (var (reach, colour) in layers)
        {
            // Shorter, brighter layers cover longer, darker ones. With a length of 230 the outer
            // tongues end between 161 and 253 below the nozzle, before the rocket's scale is
            // applied.
            for (var tongue = 0; tongue < 7; tongue++)
            {
                var tip = new Vector2((tongue - 3) * 7 * reach, length * reach * dice.Between(0.7f, 1.1f));
                easel.Fill(
                    Shapes.Leaf(new((tongue - 3) * 4, -14), tip, 18 + 26 * reach, dice.Spread(0.03f)),
                    Ink.Down(0, tip.Y, colour, colour.Alpha(0.8f), colour.Alpha(0.1f)));
            }
        }
    }

    private static void Limb(Easel easel, Vector2[] joints, float width)
    {
        var spine = Shapes.Curve(joints, stepsPerSpan: 6);
        var sides = Shapes.Ribbon(spine, _ => width);
        easel.Stroke(spine, Seam, width + 1.5f);
        // Five coats, each narrower, lighter and farther to the upper left, build up a rounded
        // limb. At a width of 27 the last is 13.5 wide and shifted by about 4.3.
        for (var coat = 0f; coat <= 1; coat += 0.25f)
        {
            easel.Stroke(
                [.. spine.Select(point => point - new Vector2(coat * width * 0.16f))],
                (Hull * Steel).Mix(Hull, coat),
                width * (1 - coat * 0.5f));
        }

        // Creases 4 to 7 gather about the elbow or knee, and 9 is the orange cuff. The curve needs
        // at least 11 points, since the cuff reads spine[10]; three joints at 6 steps a span are
        // enough.
        foreach (var crease in (int[])[4, 5, 6, 7, 9])
        {
            easel.Stroke(
                Shapes.Bow(sides[crease], spine[crease + 1], sides[^(crease + 1)]),
                crease == 9 ? 0xE8642C : Seam.Alpha(0.3f),
                crease == 9 ? 3.5f : 1);
        }

        var end = spine[^1] + (spine[^1] - spine[^2]) * 0.8f;
        easel.Oval(
            end, width * 0.58f, width * 0.52f, Ink.Radial(end - new Vector2(4), width, Steel.Lighter(0.5f), Steel.Darker(0.6f)));
    }

    /// <summary>
    /// Draws a slanted panel from one corner and two edge vectors, either of which may point in a
    /// negative direction. The eight dividing lines run parallel to across, and the lamp-coloured
    /// one follows along through the middle.
    /// </summary>
    private static void SolarPanel(Easel easel, Vector2 corner, Vector2 along, Vector2 across)
    {
        const int Cells = 9;
        Vector2[] frame = [corner, corner + along, corner + along + across, corner + across];
        easel.Fill(frame, Ink.Linear(corner, corner + along + across, 0x14287C, 0x4C9CF0, 0x1C3C9C, 0x14205C));
        for (var cell = 1f; cell < Cells; cell++)
            easel.Line(corner + along * cell / Cells, corner + along * cell / Cells + across, Hull.Alpha(0.55f), 0.8f);
        easel.Line(corner + across / 2, corner + across / 2 + along, Lamp, 1);
        easel.Stroke(frame, Lamp.Darker(0.15f), 2, closed: true);
    }

    /// <summary>
    /// The rim goes from light at the upper left to dark at the lower right, while the glass is
    /// brightest at the lower right, which makes the window look sunken.
    /// </summary>
    private static void Porthole(Easel easel, Vector2 centre, float radius)
    {
        easel.Disc(
            centre,
            radius,
            Ink.Linear(centre - new Vector2(radius), centre + new Vector2(radius), Pigment.White, Steel, Seam));
        easel.Disc(
            centre,
            radius * 0.74f,
            Ink.Radial(centre + new Vector2(radius * 0.4f), radius * 1.2f, 0x6CE0F8, 0x1C64B8, 0x101C50));
        easel.Stroke(Shapes.Arc(centre, radius * 0.52f, radius * 0.52f, 3.3f, 4.5f, steps: 6), Pigment.White, radius * 0.11f);
    }

    /// <summary>The shading of an upright cylinder about the y axis.</summary>
    private static Ink Round(Pigment colour, float half) =>
        Ink.Across(
            -half, half, colour.Darker(0.1f), colour.Lighter(0.35f), colour, colour * Steel.Lighter(0.3f), colour * Steel * 0.6f);

    /// <summary>
    /// Keeps the order of the points, so a caller that joins the result to the unmirrored side must
    /// reverse it first.
    /// </summary>
    private static Vector2[] Mirrored(Vector2[] points) => [.. points.Select(point => point with { X = -point.X })];
}
