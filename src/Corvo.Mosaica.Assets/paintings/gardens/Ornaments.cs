/*
 * Paints garden furniture from fixed outlines in local units, with y growing downwards, so heights
 * are negative. Later parts cover the ends of earlier ones, which is why the order of calls within
 * a drawing matters. Round shades the turned stone, clay, wood and metal, Bowl and Jet build the
 * fountain's tiers and water, and ArchLine supplies both rails of Arch. Lantern differs in taking
 * its own position, size and colour.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>Garden furniture, each about 200 units wide with the origin under its middle.</summary>
internal static class Ornaments
{
    private static readonly Pigment Stone = 0xE4D8C0, Spray = 0xE8FAFF, Paint = 0xFFFCF0, Clay = 0xD87040, Wood = 0xB07C48;

    public static void Fountain(Easel easel)
    {
        easel.Form("M-100 -24 V-4 C-80 16 80 16 100 -4 V-24Z", Round(Stone, 100), 5, () =>
        {
            foreach (var joint in Shapes.Arc(new(0, -24), 100, 16, 0, MathF.PI, steps: 12))
                easel.Line(joint, joint + new Vector2(0, 24), Stone.Darker(0.45f), 0.8f);
        });
        easel.Oval(new(0, -24), 103, 17, Stone.Lighter(0.4f));
        easel.Oval(new(0, -24), 92, 12.5f, Ink.Down(-37, -11, 0x186888, 0x68D0E0));
        easel.Form(
            "M-20 -22 C-4 -34 -20 -50 -8 -66 L-5 -96 C-14 -106 -4 -114 -4 -126 C-10 -138 -2 -146 0 -152 C2 -146 10 -138 4 -126 "
            + "C4 -114 14 -106 5 -96 L8 -66 C20 -50 4 -34 20 -22 Q0 -16 -20 -22Z", Round(Stone, 16), 3);
        // The falls end at the level below: -82 + 58 = -24 is the basin's water, and -124 + 42 =
        // -82 is the lower bowl. That bowl goes first so the upper one's water lies over it.
        easel.Bowl(-82, 58, fall: 58);
        easel.Bowl(-124, 31, fall: 42);
        // Nine jets rise from the top and come down at x from -26 to 26 and y = -126, within the
        // upper bowl's radius of 31.
        for (var jet = -4; jet <= 4; jet++)
            easel.Jet(Shapes.Bow(new(0, -150), new(jet * 3, -200), new(jet * 6.5f, -126)));
    }

    public static void Bench(Easel easel)
    {
        Pigment teal = 0x48A8B0;
        easel.Gloom(new(0, -2), 125, 14, new(0, 0.05f, 0.1f, 0.5f));
        easel.Stroke("M-80 -8 V-92 M80 -8 V-92", teal.Darker(0.35f), 7);
        for (var x = -68f; x <= 68; x += 13.6f)
        {
            // The tops follow the curved rail: -104 in the middle and about -90 at x = 68, where x
            // * x / 330 is 14. Taking the same term off the height puts every foot at -48, behind
            // the seat drawn later.
            easel.Box(x - 3.5f, x * x / 330 - 104, 7, 56 - x * x / 330,
                Ink.Across(x - 3.5f, x + 3.5f, teal.Lighter(0.3f), teal.Darker(0.2f)));
        }

        easel.Stroke("M-80 -88 Q0 -122 80 -88", teal.Lighter(0.2f), 8);
        easel.Form("M-82 -54 H82 L94 -42 V-34 H-94 V-42Z", teal.Lighter(0.25f), 4);
        easel.Stroke("M-92 0 V-64 L-80 -72 M92 0 V-64 L80 -72", teal, 7);
    }

    public static void Pot(Easel easel)
    {
        easel.Gloom(new(20, -4), 120, 24, new(0, 0.02f, 0.1f, 0.5f));
        easel.Form("M-84 -130 L-58 -6 Q0 12 58 -6 L84 -130Z", Round(Clay, 84), 12, () =>
            easel.Stroke("M-80 -84 Q0 -64 80 -84", Clay.Lighter(0.4f), 5));
        easel.Form("M-96 -158 Q0 -142 96 -158 L92 -124 Q0 -106 -92 -124Z", Round(Clay, 96), 9);
    }

    public static void WateringCan(Easel easel)
    {
        Pigment zinc = 0x78B0B8;
        easel.Gloom(new(10, -2), 95, 16, new(0, 0.02f, 0.1f, 0.5f));
        // Handle and spout come before the body, which then covers the ends that run into it.
        easel.Stroke("M-20 -96 C-10 -150 100 -130 52 -30", zinc.Darker(0.25f), 7);
        easel.Form("M-30 -14 L-96 -98 L-112 -102 L-92 -124 L-88 -106 L-28 -44Z", zinc, 4);
        easel.Form("M-30 -96 Q10 -108 48 -96 L56 -4 Q10 8 -38 -4Z", Round(zinc, 56), 7,
            () => easel.Stroke("M-36 -76 Q10 -66 54 -76 M-38 -24 Q10 -12 56 -24", zinc.Lighter(0.5f), 2.4f));
    }

    public static void Birdhouse(Easel easel)
    {
        Pigment wall = 0x70C0C8;
        // The post reaches 396 units below the origin, so the origin here is the floor of the box,
        // not the foot of the post.
        easel.Box(-11, -4, 22, 400, Round(Wood, 11));
        easel.Form("M-62 0 L-74 -120 L0 -190 L74 -120 L62 0Z", wall, 10, () =>
        {
            var grain = easel.Dice.Noise();
            // The area starts at x = -75, so adding 75 keeps the remainder from going negative and
            // puts a dark joint 1.6 wide every 25 units. Dividing y by 36 but x by 3 stretches the
            // grain down the boards.
            easel.Wash(new(-75, -190, 75, 0), 0.8f, (x, y) =>
                wall.Tone((x + 75) % 25 < 1.6f ? -0.5f : grain.Fractal(x / 3, y / 36, layers: 3) * 0.3f));
            easel.Stroke("M-76 -108 L0 -178 L76 -108", Ink.Soft(new(0, 0.05f, 0.2f, 0.45f), 4), 16);
        });
        easel.Disc(new(0, -96), 27, Paint);
        easel.Disc(new(0, -96), 21, Ink.Down(-117, -75, 0x100C14, 0x483020));
        easel.Disc(new(0, -48), 6, Round(Wood, 6));
        easel.Form("M-104 -106 L0 -210 L104 -106 L90 -96 L0 -184 L-90 -96Z", 0xD84038, 6);
        easel.Form("M-96 -4 H96 V10 H-96Z", Wood, 5);
    }

    public static void Arch(Easel easel)
    {
        // Both rails need the same step count, because the loop pairs their points by index.
        // ArchLine leaves out the post points that the curve already supplies, so no point is
        // doubled where they meet.
        Vector2[] inner = ArchLine(Vector2.Zero, 82, 16), outer = ArchLine(Vector2.Zero, 100, 16);
        for (var rung = 1; rung < inner.Length; rung++)
            easel.Stroke([inner[rung - 1], outer[rung], inner[rung], outer[rung - 1]], Paint.Darker(0.15f), 1.3f);
        easel.Stroke(inner, Paint, 4);
        easel.Stroke(outer, Paint, 4);
    }

    /// <summary>Up one post, over the top and down the other.</summary>
    public static Vector2[] ArchLine(Vector2 foot, float halfWidth, int steps, float postHeight = 130) =>
    [
        .. Shapes.Sample(steps / 2, share => foot + new Vector2(-halfWidth, -share * postHeight))[..^1],
        .. Shapes.Arc(foot - new Vector2(0, postHeight), halfWidth, halfWidth, MathF.PI, MathF.Tau, steps),
        .. Shapes.Sample(steps / 2, share => foot + new Vector2(halfWidth, (share - 1) * postHeight))[1..],
    ];

    public static void Fence(Easel easel)
    {
        easel.Stroke("M-100 -12 H100 M-100 -34 H100", Paint.Darker(0.35f), 4);
        for (var x = -100; x <= 100; x += 10)
        {
            // Pickets 6 wide at a spacing of 10 leave gaps of 4, through which the rails drawn
            // earlier show.
            Vector2[] picket = [new(x - 3, 0), new(x - 3, -44), new(x, -49), new(x + 3, -44), new(x + 3, 0)];
            easel.Fill(picket, Ink.Across(x - 3, x + 3, Paint, Paint, Paint.Darker(0.3f)));
        }
    }

    public static void Lantern(this Easel easel, Vector2 hook, float radius, Pigment colour)
    {
        // With radius 10 the ball spans 3 to 23 below the hook and the box 0 to 24.5, so the box,
        // drawn first, shows as a cap above and below.
        var centre = hook + new Vector2(0, radius * 1.3f);
        easel.Glow(centre, radius * 4.5f, colour, 0.75f);
        easel.Box(hook.X - radius * 0.3f, hook.Y, radius * 0.6f, radius * 2.45f, 0x382020);
        easel.Disc(centre, radius, Ink.Radial(centre, radius, 0xFFFCD8, colour.Lighter(0.4f), colour));
        // A negative factor flips the half ellipse to the left, so one arc formula serves both
        // sides.
        foreach (var rib in new[] { -0.75f, -0.3f, 0.3f, 0.75f })
        {
            easel.Stroke(Shapes.Arc(centre, radius * rib, radius, -MathF.PI / 2, MathF.PI / 2, steps: 8),
                colour.Darker(0.3f).Alpha(0.4f), 0.7f);
        }
    }

    /// <summary>
    /// The stops are centred on x = 0, so this suits shapes drawn about the origin. The lightest
    /// comes second and the darkest last, which puts the light on the left.
    /// </summary>
    private static Ink Round(Pigment colour, float radius) =>
        Ink.Across(-radius, radius, colour.Darker(0.1f), colour.Lighter(0.25f), colour.Darker(0.1f), colour.Darker(0.45f));

    private static void Bowl(this Easel easel, float level, float radius, float fall)
    {
        // With y growing downwards, 0 to pi is the front half of the rim. The same points carry
        // the fluting and the falling water.
        var rim = Shapes.Arc(new(0, level), radius, radius * 0.13f, 0, MathF.PI, steps: 14);
        easel.Form(Shapes.Arc(new(0, level), radius, radius * 0.42f, 0, MathF.PI), Round(Stone, radius), 4, () =>
        {
            foreach (var edge in rim)
                easel.Line(edge, new(edge.X * 0.3f, level + radius * 0.45f), Stone.Darker(0.4f), 0.8f);
        });
        easel.Oval(new(0, level), radius + 2, radius * 0.14f, Stone.Lighter(0.4f));
        easel.Oval(new(0, level), radius - 4, radius * 0.09f, 0x60C0D8);
        foreach (var edge in rim)
            easel.Jet(Shapes.Bow(edge, edge with { X = edge.X * 1.22f }, new(edge.X * 1.3f, edge.Y + fall)));
    }

    private static void Jet(this Easel easel, Vector2[] line)
    {
        easel.Stroke(line, Spray.Alpha(0.55f), 0.9f);
        // Droplets sit near points 4, 6 and so on up to 20; Min keeps a shorter line in range by
        // gathering the surplus at its last point.
        for (var drop = 0; drop < 9; drop++)
            easel.Disc(line[Math.Min(4 + drop * 2, line.Length - 1)] + easel.Dice.InDisc(3), 0.65f, Spray);
    }
}
