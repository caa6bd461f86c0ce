/*
 * Shades flat shapes so that they look solid. The public Form methods turn SVG text or points into
 * a path and pass it to the private one, which fills, clips, paints the markings and then shades
 * the edges. The other methods are small motifs built from discs, and all draw through the Easel.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Gives flat outlines a body. An outline given as text is SVG path data.</summary>
public static class Modelling
{
    private static readonly Pigment Shadow = new(0.06f, 0.04f, 0.22f, 0.42f), Sheen = new(1, 1, 0.92f, 0.42f);

    public static void Fill(this Easel easel, string outline, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        easel.Fill(path, ink);
    }

    public static void Stroke(this Easel easel, string line, Ink ink, float width)
    {
        using var path = SKPath.ParseSvgPathData(line);
        easel.Stroke(path, ink, width);
    }

    /// <summary>Fills a shape, paints its markings within it, and rounds its edges off as far in as the relief.</summary>
    public static void Form(this Easel easel, string outline, Ink ink, float relief, Action? markings = null)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        easel.Form(path, ink, relief, markings);
    }

    public static void Form(this Easel easel, Vector2[] outline, Ink ink, float relief, Action? markings = null)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(outline), true);
        using var path = builder.Detach();
        easel.Form(path, ink, relief, markings);
    }

    /// <summary>
    /// Painted from back to front, each disc covering part of the last. At radius 10 the socket is
    /// 12, the pupil 6.8 and the highlight 2.4, set up and to the right.
    /// </summary>
    public static void Eye(this Easel easel, Vector2 centre, float radius, Pigment iris)
    {
        easel.Disc(centre, radius * 1.2f, Shadow);
        easel.Disc(centre, radius, iris);
        easel.Disc(centre + new Vector2(radius * 0.08f, 0), radius * 0.68f, 0x0C0C1C);
        easel.Disc(centre + new Vector2(0.28f, -0.32f) * radius, radius * 0.24f, Pigment.White);
    }

    /// <summary>Round spots of uneven size, spread evenly over a box.</summary>
    public static void Spots(this Easel easel, SKRect box, float spacing, float radius, Pigment colour)
    {
        var row = 0;
        // Odd rows start half a spacing in, and rows lie 0.87 of it apart, so neighbours are about
        // one spacing away in all directions before the jitter. Spacing must be above zero or the
        // loops would not end.
        for (var y = box.Top; y <= box.Bottom; y += spacing * 0.87f, row++)
        {
            for (var x = box.Left + row % 2 * spacing / 2; x <= box.Right; x += spacing)
            {
                easel.Disc(
                    new Vector2(x, y) + easel.Dice.InDisc(spacing * 0.22f), radius * easel.Dice.Between(0.6f, 1.1f), colour);
            }
        }
    }

    /// <summary>A pool of shade that fades to nothing at its rim.</summary>
    public static void Gloom(this Easel easel, Vector2 centre, float radiusX, float radiusY, Pigment colour)
    {
        using var frame = easel.At(centre);
        // Scaling a unit disc stretches its gradient along with it, so the shade fades evenly to
        // an oval rim.
        easel.Canvas.Scale(radiusX, radiusY);
        easel.Disc(Vector2.Zero, 1, Ink.Radial(Vector2.Zero, 1, colour, colour.Alpha(colour.A * 0.7f), colour.Alpha(0)));
    }

    /// <summary>
    /// Relief must be above zero, because a stroke of zero width would be loaded as a fill and
    /// cover the whole shape.
    /// </summary>
    private static void Form(this Easel easel, SKPath path, Ink ink, float relief, Action? markings)
    {
        easel.Fill(path, ink);
        // The clip is set before the shifts below, so it stays on the shape while the strokes
        // move. Markings come next so that the shading falls over them too.
        using var inside = easel.Inside(path);
        markings?.Invoke();
        // Moving the outline up and left brings its lower and right edges into the clip, which
        // shades those sides. At relief 10 it moves by 1.5 and 4.5, with a stroke 11 wide.
        using (easel.At(new Vector2(-0.15f, -0.45f) * relief))
            easel.Stroke(path, Ink.Soft(Shadow, relief * 0.4f), relief * 1.1f);
        // The opposite shift brings in the upper and left edges, with a thinner, sharper line of
        // light.
        using (easel.At(new Vector2(0.1f, 0.3f) * relief))
            easel.Stroke(path, Ink.Soft(Sheen, relief * 0.2f), relief * 0.35f);
    }
}
