using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Cuts streaky glass into panes and sets them in lead. Each pane covers whatever was set before it.</summary>
internal sealed class Glazier(Easel easel)
{
    public const float Fine = 1.3f, Usual = 2.5f, Heavy = 4.2f;
    public static readonly Pigment LeadColour = 0x17131C;

    private const int SheetSize = 256, HaloColumns = 60;

    private static readonly SKImage Sheet = RollSheet();

    private readonly float pixelsPerUnit = easel.Canvas.TotalMatrix.ScaleX;

    public Easel Easel => easel;

    public Dice Dice => easel.Dice;

    // One unit of the easel, measured in those of the motif being drawn.
    private float Unit => pixelsPerUnit / new Vector2(easel.Canvas.TotalMatrix.ScaleX, easel.Canvas.TotalMatrix.SkewY).Length();

    /// <summary>A smooth line through the points.</summary>
    public static Vector2[] Line(params (float X, float Y)[] points) => Shapes.Curve(Vectors(points), stepsPerSpan: 5);

    public static Vector2[] Loop(params (float X, float Y)[] points) =>
        Shapes.Curve(Vectors(points), closed: true, stepsPerSpan: 5);

    public static Vector2[] Circle(Vector2 centre, float radius) =>
        Shapes.Arc(centre, radius, radius, 0, MathF.Tau, steps: 12 + (int)(radius / 2));

    /// <summary>The point at a share of the way along a line.</summary>
    public static Vector2 Along(Vector2[] line, float share)
    {
        var place = Blend.Clamp(share) * (line.Length - 1);
        return Vector2.Lerp(line[(int)place], line[Math.Min((int)place + 1, line.Length - 1)], place % 1);
    }

    /// <summary>Any sheet from a stretch of a range.</summary>
    public Pigment Any(Pigment[] tints, float from, float to) => tints.At(Dice.Between(from, to));

    public void Pane(Vector2[] outline, Pigment colour, float lead = Usual)
    {
        var (low, high) = Bounds(outline);
        var (tint, reach) = (colour.Varied(Dice, 0.07f), (high - low).Length() * 0.55f + 0.01f);
        var brightest = (low + high) / 2 + Dice.InDisc(0.3f) * (high - low);
        var lie = SKMatrix.CreateScale(Unit, Unit)
            .PreConcat(SKMatrix.CreateRotation(Dice.Angle()))
            .PreConcat(SKMatrix.CreateTranslation(Dice.Spread(SheetSize), Dice.Spread(SheetSize)));
        easel.Fill(outline, new Ink(Pigment.White, () =>
        {
            using var glow =
                Ink.Radial(brightest, reach, tint.Lighter(0.14f) * 1.08f, tint, tint * tint.Lighter(0.45f) * 0.88f).Shader!();
            using var streaks = Sheet.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, SKSamplingOptions.Default, lie);
            return SKShader.CreateBlend(SKBlendMode.Overlay, glow, streaks);
        }));
        Lead(outline, lead, closed: true);
    }

    /// <summary>A motif drawn small gets somewhat finer lead, or it would be all lead.</summary>
    public void Lead(Vector2[] line, float width = Usual, bool closed = false) =>
        easel.Stroke(line, LeadColour, width * MathF.Min(Unit, MathF.Sqrt(Unit)), closed);

    public void Jewel(Vector2 centre, float radius, Pigment colour)
    {
        var shine = centre - new Vector2(radius * 0.3f);
        easel.Disc(centre, radius + Fine * Unit, LeadColour);
        easel.Disc(centre, radius, Ink.Radial(shine, radius * 1.4f, colour.Lighter(0.8f), colour, colour.Darker(0.4f)));
    }

    /// <summary>
    /// Glazes a bent sheet in rows, like brickwork. Both functions take a share along the row and one across the rows.
    /// </summary>
    public void Courses(
        Func<float, float, Vector2> place, int rows, Func<float, int> panesIn, Func<float, float, Pigment> colour,
        float unevenness = 0.35f)
    {
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom, middle) = (row / (float)rows, (row + 1f) / rows, (row + 0.5f) / rows);
            var panes = panesIn(middle);
            var steps = Math.Clamp(60 / panes, 3, 10);
            var start = 0f;
            for (var pane = 1; pane <= panes; pane++)
            {
                var (from, to) = (start, start = pane == panes ? 1 : (pane + Dice.Spread(unevenness)) / panes);
                Pane(
                [
                    .. Shapes.Sample(steps, share => place(Blend.Mix(from, to, share), top)),
                    .. Shapes.Sample(3, share => place(to, Blend.Mix(top, bottom, share)))[1..^1],
                    .. Shapes.Sample(steps, share => place(Blend.Mix(to, from, share), bottom)),
                    .. Shapes.Sample(3, share => place(from, Blend.Mix(bottom, top, share)))[1..^1],
                ], colour((from + to) / 2, middle));
            }
        }
    }

    /// <summary>A stem, a branch or a neck: strands that run side by side along a spine.</summary>
    public void Strands(Vector2[] spine, Func<float, float> widthAt, Pigment[] tints, int strands = 1, int panes = 3)
    {
        var outline = Shapes.Ribbon(spine, widthAt);
        Vector2[] left = outline[..spine.Length], right = [.. outline[spine.Length..].Reverse()];
        Courses((along, across) => Vector2.Lerp(Along(left, along), Along(right, along), across), strands, _ => panes,
            (_, across) => tints.At(0.8f - 0.6f * across + Dice.Spread(0.2f)));
        Lead(outline, strands > 1 ? Heavy : Usual, closed: true);
    }

    /// <summary>A wing, a fin or a lily pad: rays from one point to a rim.</summary>
    public void Fan(Vector2 root, Vector2[] rim, int rays, int rings, Func<float, Pigment> colourAtReach) =>
        Courses(
            (along, reach) => Vector2.Lerp(root, Along(rim, along), MathF.Pow(reach, 0.6f)), rings, _ => rays,
            (_, reach) => colourAtReach(reach), unevenness: 0);

    /// <summary>Fills an outline with irregular pieces of about the given size.</summary>
    public void Shards(Vector2[] outline, Vector2 size, Func<Vector2, Pigment> colourAt)
    {
        var (low, high) = Bounds(outline);
        var jitter = Dice.Noise();
        using (easel.Inside(outline))
        {
            for (var row = -1; row <= (high.Y - low.Y) / size.Y + 1; row++)
            {
                for (var column = -1; column <= (high.X - low.X) / size.X + 1; column++)
                {
                    Pane(
                        [.. Cell(jitter, column, row).Select(corner => low + corner * size)],
                        colourAt(low + Seed(jitter, column, row) * size));
                }
            }
        }

        Lead(outline, Heavy, closed: true);
    }

    /// <summary>Puts the sun behind the window: bright panes spill their light over the lead.</summary>
    public void Backlight(Vector2 sun)
    {
        easel.Box(Easel.Whole, Ink.Radial(sun, 760, 0xA6A098, 0x888684, 0x68686E).Blended(SKBlendMode.Overlay));
        using var window = easel.Snapshot();
        using var small = new SKBitmap(HaloColumns, HaloColumns * 2 / 3);
        using var pixels = small.PeekPixels();
        window.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var halo = SKImage.FromBitmap(small);
        using var bloom = new SKPaint { BlendMode = SKBlendMode.Screen, Color = Pigment.White.Alpha(0.15f) };
        easel.Canvas.DrawImage(halo, Easel.Whole, Easel.Smoothly, bloom);
        easel.Finish(grain: 0.025f, vignette: 0.15f);
    }

    private static Vector2[] Vectors((float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    private static (Vector2 Low, Vector2 High) Bounds(Vector2[] outline) =>
        (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    private static Vector2 Seed(Noise jitter, int column, int row) =>
        new(column + 0.85f * jitter.Cell(column, 2 * row), row + 0.85f * jitter.Cell(column, 2 * row + 1));

    /// <summary>Everything that is nearer to one seed than to any of its neighbours.</summary>
    private static Vector2[] Cell(Noise jitter, int column, int row)
    {
        var seed = Seed(jitter, column, row);
        var cell = Shapes.Arc(seed, 2, 2, 0, MathF.Tau, steps: 4)[..4];
        for (var neighbour = 0; neighbour < 25; neighbour++)
        {
            var other = Seed(jitter, column + neighbour % 5 - 2, row + neighbour / 5 - 2);
            if (other != seed)
                cell = [.. Trim(cell, (seed + other) / 2, other - seed)];
        }

        return cell;
    }

    private static IEnumerable<Vector2> Trim(Vector2[] polygon, Vector2 edge, Vector2 outwards)
    {
        for (var index = 0; index < polygon.Length; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            var (here, there) = (Vector2.Dot(from - edge, outwards), Vector2.Dot(to - edge, outwards));
            if (here <= 0)
                yield return from;
            if (here <= 0 != there <= 0)
                yield return Vector2.Lerp(from, to, here / (here - there));
        }
    }

    /// <summary>The swirls and ripples of hand-rolled glass, about mid-grey so that they can be laid over any colour.</summary>
    private static SKImage RollSheet()
    {
        var noise = new Noise(7);
        using var sheet = new SKBitmap(SheetSize, SheetSize);
        sheet.Pixels = [.. Enumerable.Range(0, SheetSize * SheetSize).Select(i => (SKColor)Swirl(i % SheetSize, i / SheetSize))];
        return SKImage.FromBitmap(sheet);

        Pigment Swirl(float x, float y)
        {
            var streak = noise.Fractal(x / 70, y / 13 + 2 * noise.At(x / 45, y / 45), roughness: 0.6f);
            var level = 0.5f + 0.2f * streak + 0.06f * noise.At(x / 3, y / 3);
            var warmth = 0.09f * noise.At(x / 50 + 9, y / 22);
            return new(level + warmth, level, level - warmth);
        }
    }
}
