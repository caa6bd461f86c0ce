/*
 * Paints garden buildings from the back forwards in units where y is 0 at the ground and negative
 * above it, so a part drawn later hides the ends of those before it. Cottage, Gazebo and Bridge
 * are each complete in one call, while the greenhouse takes two: GreenhouseGlass, then
 * GreenhouseFrame. Brickwork, Straw, Window and Glazing supply surfaces and details, and Door
 * serves Cottage at a reduced scale.
 */
using Corvo.Mosaica.Assets.Paintings.Harbours;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>What stands in a garden, seen from the front: 200 units wide with the origin under its middle.</summary>
internal static class Buildings
{
    /// <summary>
    /// GreenhouseFrame repeats the heights of these outlines as numbers: the wings spring at -48
    /// and top out at -74, the nave at -76 and -118. A change here has to be made there as well.
    /// </summary>
    private const string Wings = "M-100 0 V-48 Q-98 -72 -70 -74 H70 Q98 -72 100 -48 V0Z";
    private const string Nave = "M-36 0 V-76 C-36 -104 -14 -116 0 -118 C14 -116 36 -104 36 -76 V0Z";

    private static readonly Pigment Paint = 0xFFFCF0, Brick = 0xB86044, Mortar = 0xC8B49C, Shadow = new(
        0.1f, 0.08f, 0.25f, 0.35f);

    public static void Cottage(Easel easel)
    {
        const string Thatch =
            "M-104 -44 C-100 -70 -90 -96 -76 -104 Q0 -100 76 -104 C90 -96 100 -70 104 -44 Q84 -41 68 -44 C64 -76 32 -76 28 -44 "
            + "Q0 -41 -28 -44 C-32 -76 -64 -76 -68 -44 Q-84 -41 -104 -44Z";
        // The chimney comes before the thatch, which then hides its foot.
        easel.Brickwork(new SKRect(46, -124, 62, -96), 5);
        easel.Box(44, -126, 20, 3, Brick.Darker(0.3f));
        easel.Box(50, -133, 7, 7, 0xD88850);
        // Box takes a width and height where SKRect takes right and bottom, so both describe one
        // wall: -92 + 184 = 92 and -72 + 74 = 2. The second, part-transparent box tones down the
        // courses drawn between.
        easel.Box(-92, -72, 184, 74, 0xA89478);
        easel.Courses(new SKRect(-92, -72, 92, 2), new(8, 4.6f), 0xF4E4C0, 1);
        easel.Box(-92, -72, 184, 74, new Pigment(1, 0.92f, 0.74f, 0.45f));
        // Traces the lower edge of the thatch, moved down 5 units, as the shadow of the eaves. If
        // the arches in Thatch move, this path must follow.
        using (easel.At(new(1, 5)))
            easel.Stroke("M-88 -44 H-68 C-64 -76 -32 -76 -28 -44 H28 C32 -76 64 -76 68 -44 H88", Ink.Soft(Shadow, 1.5f), 7);
        foreach (var x in new[] { -48, 48 })
        {
            // The upper windows sit under the arches cut in the thatch, which peak at y -68, so a
            // pane starting at -60 stays clear of the straw painted later.
            easel.Window(new SKRect(x - 8, -60, x + 8, -45), shutters: null);
            easel.Window(new SKRect(x - 12, -33, x + 12, -13), shutters: 0x3C88A8);
        }

        easel.Form(Thatch, Ink.Down(-104, -42, 0xD8B068, 0xB08440), 6, () => easel.Straw());
        // Door is 200 units high, so this scale makes it 38.
        using (easel.At(Vector2.Zero, 0.19f))
            easel.Door(0xC83838);
    }

    /// <summary>
    /// Must come before GreenhouseFrame, or the fills would cover the bars. Both outlines share one
    /// gradient with fixed end points, so the shading runs on unbroken from wings to nave.
    /// </summary>
    public static void GreenhouseGlass(Easel easel)
    {
        var glass = Ink.Linear(new(-70, -120), new(20, 0), 0xE0F8FF, 0x88C8D8, 0x3C8888, 0x1C5048);
        easel.Fill(Wings, glass);
        easel.Fill(Nave, glass);
    }

    public static void GreenhouseFrame(Easel easel)
    {
        easel.Glazing(Wings, -100, 100, spring: -48, top: -74, gather: 0.72f, gap: 36);
        easel.Glazing(Nave, -36, 36, spring: -76, top: -118, gather: 0, gap: 0);
        // The two walls leave the space from -14 to 14 open for the arched doorway stroked next.
        easel.Brickwork(new SKRect(-101, -13, -14, 2), 6);
        easel.Brickwork(new SKRect(14, -13, 101, 2), 6);
        easel.Stroke(
            "M-101 -13 H-14 M14 -13 H101 M-14 1 V-42 A14 14 0 0 1 14 -42 V1 M0 -56 V1 M0 -118 V-130 M-38 -76 H38", Paint, 2.2f);
        easel.Disc(new(0, -123), 2.8f, Paint);
        // Cresting starts at 40 to clear the nave, and each x also draws its mirror image.
        // Invariant formatting matters because some cultures write the minus sign with a character
        // that SVG path data doesn't accept.
        for (var x = 40; x <= 70; x += 5)
            easel.Stroke(FormattableString.Invariant($"M{x} -74 v-5 m-1.5 2 h3 M{-x} -74 v-5 m-1.5 2 h3"), Paint, 0.7f);
    }

    public static void Gazebo(Easel easel)
    {
        const string Roof = "M-98 -122 C-60 -136 -24 -160 0 -196 C24 -160 60 -136 98 -122 L40 -115 H-40Z";
        // The far posts and rail are darker and go first, so the front of the gazebo overlaps
        // them.
        easel.Stroke("M-48 -14 V-124 M48 -14 V-124 M-80 -50 H80", Paint.Darker(0.4f), 4);
        foreach (var (left, right) in new[] { (-82, -36), (-36, 36), (36, 82) })
        {
            easel.Stroke(Shapes.Arc(new((left + right) / 2f, -88), (right - left) / 2f, 24, MathF.PI, MathF.Tau), Paint, 2.6f);
            for (var x = left + 4; x < right; x += 6)
            {
                // Runs from -1 to 1 across the bay, to find where the arch is above x. In the
                // middle bay, x = -32 gives -0.89 and a spindle ending near y -99. Starting 4
                // units in and stopping before right keeps the square root's argument positive.
                var aside = (x - (left + right) / 2f) / (right - left) * 2;
                easel.Line(new(x, -120), new(x, -88 - 24 * MathF.Sqrt(1 - aside * aside)), Paint, 1.2f);
                // Only the middle bay is symmetrical about 0, so it gets no balusters and stays
                // open as the way in.
                if (left != -right)
                    easel.Line(new(x, -46), new(x, -12), Paint, 2);
            }
        }

        easel.Stroke("M-82 -46 H-36 M36 -46 H82", Paint, 3.4f);
        foreach (var x in new[] { -82, -36, 36, 82 })
            easel.Box(x - 3, -122, 6, 112, Ink.Across(x - 3, x + 3, Paint, Paint, Paint.Darker(0.4f)));
        for (var step = 0; step < 3; step++)
        {
            // Each step is 5 units lower and 10 wider than the last, from 176 wide at y -13 to 196
            // at y -3. The top one covers the feet of the posts, which end at -10.
            easel.Box(-88 - step * 5, step * 5 - 13, 176 + step * 10, 5,
                Ink.Down(step * 5 - 13, step * 5 - 8, Paint, Paint.Darker(0.45f)));
        }

        easel.Form(Roof, 0x1C4C58, 6, () => easel.Courses(new SKRect(-98, -196, 98, -114), new(7, 5), 0x48A0A0, 1));
        easel.Stroke("M-98 -122 L-40 -115 H40 L98 -122 M-40 -115 Q-12 -152 0 -196 Q12 -152 40 -115 M0 -196 v-14", Paint, 2.4f);
        easel.Disc(new(0, -200), 4, 0xF0C040);
    }

    public static void Bridge(Easel easel, Pigment colour)
    {
        // A larger lift raises the whole curve without changing its shape, so rails, feet and deck
        // stay parallel.
        static Vector2[] Span(float lift) => Shapes.Bow(new(-100, -lift), new(0, -62 - lift), new(100, -lift), steps: 30);
        // The far railing comes first, darker and 5 units higher, and the near one is painted over
        // it.
        foreach (var (shift, tone) in new[] { (5f, colour.Darker(0.45f)), (0f, colour) })
        {
            foreach (var (index, foot) in Span(shift + 2).Index())
            {
                // Every fifth point, counting from the first, carries a tall post with a knob; the
                // others get thin balusters.
                var isPost = index % 5 == 0;
                easel.Line(foot, foot - new Vector2(0, isPost ? 21 : 10), tone, isPost ? 2.8f : 1);
                if (isPost)
                    easel.Disc(foot - new Vector2(0, 23), 2, shift == 0 ? 0xF0C040 : tone);
            }

            easel.Stroke(Span(shift + 12), tone, 1.4f);
            easel.Stroke(Span(shift + 19), tone, 2.2f);
            easel.Stroke(Span(shift + 19.7f), tone.Lighter(0.4f), 0.6f);
        }

        easel.Stroke("M-62 -16 V1 M62 -16 V1", colour.Darker(0.55f), 3.6f);
        // The deck follows both railings so that it hides the feet of the near one.
        easel.Form(Shapes.Ribbon(Span(1), _ => 7.5f), colour, 2.5f);
        foreach (var joist in Span(1))
            easel.Disc(joist, 0.7f, colour.Darker(0.5f));
    }

    /// <summary>A planked door under a round arch of stone, 200 units high.</summary>
    public static void Door(this Easel easel, Pigment colour)
    {
        const string Leaf = "M-50 0 V-140 A50 50 0 0 1 50 -140 V0Z";
        // The frame runs up the left side, over the arch and down the right. Dropping one point at
        // each join keeps the corner from appearing twice, which would give a stone with no
        // length.
        Vector2[] frame = [.. Shapes.Bow(new(-58, 0), new(-58, -70), new(-58, -140), 7)[..^1],
            .. Shapes.Arc(new(0, -140), 58, 58, MathF.PI, MathF.Tau, 9),
            .. Shapes.Bow(new(58, -140), new(58, -70), new(58, 0), 7)[1..]];
        easel.Form(Leaf, colour, 9, () =>
        {
            var grain = easel.Dice.Noise();
            // A dark joint falls wherever x + 50 passes a multiple of 16.7, which makes six
            // planks. Dividing y by 30 but x by 2 stretches the noise into upright grain.
            easel.Wash(new SKRect(-50, -190, 50, 0), 0.7f, (x, y) =>
                colour.Tone((x + 50) % 16.7f < 1.3f ? -0.55f : grain.Fractal(x / 2, y / 30, layers: 2) * 0.22f));
            easel.Stroke("M-50 -128 H14 l6 -5 m-6 5 l6 5 M-50 -40 H14 l6 -5 m-6 5 l6 5", 0x242430, 4.5f);
        });
        easel.Ring(new(33, -82), 7, 0xF0C040, 2.6f);
        var edge = Shapes.Ribbon(frame, _ => 19);
        for (var stone = 0; stone < frame.Length - 1; stone++)
        {
            // The ribbon's outline goes along one side and back along the other, so counting from
            // both ends pairs opposite points: stone 0 uses points 0 and 1 with the last two.
            easel.Form([edge[stone], edge[stone + 1], edge[^(stone + 2)], edge[^(stone + 1)]],
                ((Pigment)0xE0D0B0).Varied(easel.Dice, 0.1f), 3);
        }
    }

    /// <summary>
    /// Mortar fills the wall first and shows between the bricks. Brick is the length, and the
    /// height follows as 0.42 of it, so 6 gives 2.52.
    /// </summary>
    public static void Brickwork(this Easel easel, SKRect wall, float brick)
    {
        easel.Box(wall, Mortar);
        easel.Courses(wall, new(brick, brick * 0.42f), Brick, 1);
    }

    private static void Straw(this Easel easel)
    {
        var dice = easel.Dice;
        for (var straw = 0; straw < 1100; straw++)
        {
            // Straws fan out from the middle: before the random part, one at x = 100 leans 2.5
            // units over its fall of 7, and one at 0 hangs straight.
            var top = dice.InBox(-104, -104, 104, -44);
            easel.Line(top, top + new Vector2(top.X * 0.025f + dice.Spread(0.6f), 7),
                Pigment.Along([0x6C4820, 0xC09850, 0xF8DC98], dice.Next()).Alpha(0.6f), 0.45f);
        }

        // Twelve scallops of 15 units span the 180 from -90 to 90, so count and width must change
        // together. The stitching likewise covers 21 * 8 = 168 units, from -84 to 84.
        var ridge = "M-90 -106 v14" + string.Concat(Enumerable.Repeat("q7.5 9 15 0", 12)) + "v-14Z";
        easel.Form(ridge, 0xA88048, 2);
        easel.Stroke("M-84 -93" + string.Concat(Enumerable.Repeat("l4 -6 l4 6", 21)), 0x5C3C1C, 0.5f);
    }

    private static void Window(this Easel easel, SKRect pane, Pigment? shutters)
    {
        easel.Box(SKRect.Inflate(pane, 1.4f, 1.4f), Paint);
        easel.Box(pane, Ink.Linear(new(pane.Left, pane.Top), new(pane.Right, pane.Bottom), 0x88B8D8, 0x283858, 0x485878));
        for (var bar = 1; bar < 3; bar++)
        {
            easel.Box(pane.Left + pane.Width * bar / 3 - 0.4f, pane.Top, 0.8f, pane.Height, Paint);
            easel.Box(pane.Left, pane.Top + pane.Height * bar / 3 - 0.4f, pane.Width, 0.8f, Paint);
        }

        easel.Box(pane.Left - 3, pane.Bottom + 1.4f, pane.Width + 6, 1.6f, Shadow);
        // Null means no shutters; by now the frame, panes and sill are already painted.
        if (shutters is not { } colour)
            return;

        foreach (var left in new[] { pane.Left - 10, pane.Right + 2 })
        {
            easel.Box(left, pane.Top - 1, 8, pane.Height + 2, colour);
            for (var y = pane.Top + 1; y < pane.Bottom; y += 2)
                easel.Box(left + 1, y, 6, 0.7f, Shadow);
        }
    }

    private static void Glazing(
        this Easel easel, string outline, float left, float right, float spring, float top, float gather, float gap)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (easel.Inside(path))
        {
            // Cuts out the middle, so the wings' bars don't run through the nave. The nave passes
            // a gap of 0, which removes nothing.
            easel.Canvas.ClipRect(new SKRect(-gap, top - 2, gap, 0), SKClipOperation.Difference);
            easel.Fill(path, Ink.Linear(new(left, top), new(right, 0),
                [.. Enumerable.Range(0, 9).Select(band => Paint.Alpha(band % 2 * 0.25f))]));
            for (var x = left; x <= right; x += 9)
            {
                // Each bar rises straight to the spring, then bends to x * gather at the top. The
                // wings' 0.72 takes -100 to -72, while the nave's 0 brings every bar to the apex.
                easel.Stroke([new(x, 0),
                    .. Shapes.Bow(new(x, spring), new(x, Blend.Mix(spring, top, 0.75f)), new(x * gather, top))], Paint, 0.8f);
            }

            // Starting two steps of 14 above the spring makes y land on it exactly, which the
            // equality test for the heavier bar relies on.
            for (var y = spring - 28; y < 0; y += 14)
                easel.Line(new(left, y), new(right, y), Paint, y == spring ? 2 : 0.7f);
            easel.Stroke(path, Paint, 4);
        }
    }
}
