/*
 * Draws through a Skia canvas whose matrix turns easel units into pixels, so painters can ignore
 * resolution. Shapes pass their Ink through Load, which sets up the one shared paint, and are
 * drawn at once, before another Load overwrites it. Lists of points first become paths through a
 * shared builder. At and Inside alter the canvas until their results are disposed, so nested ones
 * must end in reverse order. Overlay makes a second Easel that rolls the same Dice, and Lay draws
 * it back in its place.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>A picture being painted. It measures 960 by 640 with y growing downwards, whatever its size in pixels.</summary>
public sealed class Easel : IDisposable
{
    public const float Width = 960, Height = 640;

    public static readonly SKRect Whole = new(0, 0, Width, Height);
    public static readonly Vector2 Centre = new(Width / 2, Height / 2);
    public static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear);

    /// <summary>
    /// The part of the picture this sheet covers, in easel units; Lay uses it to put an overlay
    /// back where it came from.
    /// </summary>
    private readonly SKRect area;
    private readonly float pixelsPerUnit;
    private readonly SKSurface surface;
    private readonly SKPathBuilder outline = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>
    /// True while the shared paint carries no shader, blur or special blend mode, which lets Load
    /// skip resetting them.
    /// </summary>
    private bool paintIsPlain = true;

    /// <summary>
    /// The height follows from the width, so 480 pixels across gives 320 down. Only this
    /// constructor lays a black ground; overlays skip it and stay clear.
    /// </summary>
    public Easel(int pixelWidth, Dice dice)
        : this(Whole, new(pixelWidth, (int)MathF.Round(pixelWidth * Height / Width)), dice) => Canvas.Clear(SKColors.Black);

    private Easel(SKRect area, SKSizeI pixels, Dice dice)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Width, 1);
        this.area = area;
        pixelsPerUnit = pixels.Width / area.Width;
        surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        Dice = dice;
        Canvas = surface.Canvas;
        // The two axes are scaled apart because the pixel height was rounded. The scale is set
        // before the shift, so the shift counts in easel units and the area's top left corner
        // lands on pixel 0, 0.
        Canvas.Scale(pixelsPerUnit, pixels.Height / area.Height);
        Canvas.Translate(-area.Left, -area.Top);
    }

    public SKCanvas Canvas { get; }

    public Dice Dice { get; }

    public void Fill(SKPath path, Ink ink) => Canvas.DrawPath(path, Load(ink));

    public void Fill(ReadOnlySpan<Vector2> polygon, Ink ink)
    {
        using var path = PathOf(polygon, closed: true);
        Fill(path, ink);
    }

    public void Stroke(SKPath path, Ink ink, float width) => Canvas.DrawPath(path, Load(ink, width));

    public void Stroke(ReadOnlySpan<Vector2> points, Ink ink, float width, bool closed = false)
    {
        using var path = PathOf(points, closed);
        Stroke(path, ink, width);
    }

    public void Line(Vector2 from, Vector2 to, Ink ink, float width) => Canvas.DrawLine(from, to, Load(ink, width));

    public void Box(SKRect box, Ink ink) => Canvas.DrawRect(box, Load(ink));

    public void Box(float left, float top, float width, float height, Ink ink, float corner = 0) =>
        Canvas.DrawRoundRect(left, top, width, height, corner, corner, Load(ink));

    public void Disc(Vector2 centre, float radius, Ink ink) => Canvas.DrawCircle(centre, radius, Load(ink));

    public void Ring(Vector2 centre, float radius, Ink ink, float width) => Canvas.DrawCircle(centre, radius, Load(ink, width));

    public void Oval(Vector2 centre, float radiusX, float radiusY, Ink ink) =>
        Canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, Load(ink));

    /// <summary>
    /// Colours a box point by point. Samples lie a step apart in easel units, so every width shows the same wash.
    /// </summary>
    public void Wash(SKRect box, float step, Func<float, float, Pigment> colourAt, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        // Rounding up keeps samples no further apart than the step. The whole picture at step 1.5
        // takes 640 columns and 427 rows, the rows then lying slightly closer than 1.5.
        int columns = (int)MathF.Ceiling(box.Width / step), rows = (int)MathF.Ceiling(box.Height / step);
        // An empty box paints nothing, and ImageOf can rely on columns being above zero when it
        // divides by it.
        if (columns <= 0 || rows <= 0)
            return;

        var samples = new SKColor[columns * rows];
        float stepX = box.Width / columns, stepY = box.Height / rows;
        for (var row = 0; row < rows; row++)
        {
            // Colours are taken at the middle of each sample, row after row, in the order ImageOf
            // expects.
            for (var column = 0; column < columns; column++)
                samples[row * columns + column] = colourAt(box.Left + (column + 0.5f) * stepX, box.Top + (row + 0.5f) * stepY);
        }

        using var image = ImageOf(samples, columns);
        // Opaque white leaves the samples' own opacity as it is, since the paint's alpha would
        // otherwise thin the image.
        Canvas.DrawImage(image, box, Smoothly, Load(new Ink(Pigment.White, Mode: mode)));
    }

    /// <summary>Until the result is disposed, moves the origin, scales, and turns clockwise by radians.</summary>
    public SKAutoCanvasRestore At(Vector2 origin, float scale = 1, float turn = 0, bool mirrored = false)
    {
        // The canvas state is saved here, before the changes, so that disposing the result undoes
        // them all.
        var restore = new SKAutoCanvasRestore(Canvas);
        // Points pass through these steps in reverse: they are mirrored and scaled, then turned,
        // then moved. Mirroring therefore flips the motif's own x axis, whatever the turn.
        Canvas.Translate(origin.X, origin.Y);
        Canvas.RotateRadians(turn);
        Canvas.Scale(mirrored ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Until the result is disposed, paint lands only inside the shape.</summary>
    public SKAutoCanvasRestore Inside(SKPath path)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(path, antialias: true);
        return restore;
    }

    public SKAutoCanvasRestore Inside(ReadOnlySpan<Vector2> polygon)
    {
        using var path = PathOf(polygon, closed: true);
        return Inside(path);
    }

    /// <summary>What has been painted so far, in pixels. The caller disposes it.</summary>
    public SKImage Snapshot() => surface.Snapshot();

    /// <summary>A clear sheet over a part of the picture, to be painted apart and then laid on. The caller disposes it.</summary>
    public Easel Overlay(SKRect part)
    {
        // The part grows outwards to whole pixels and is then turned back into easel units. At
        // half a pixel per unit, 101 to 201 becomes pixels 50 to 101, so the sheet covers 100 to
        // 202.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit).MapRect(part), outwards: true);
        return new(SKMatrix.CreateScale(1 / pixelsPerUnit, 1 / pixelsPerUnit).MapRect(pixels), pixels.Size, Dice);
    }

    /// <summary>A sheet that is laid on moved, scaled or turned needs laying smoothly.</summary>
    public void Lay(Easel overlay, bool smoothly = false)
    {
        // The overlay is only read, so it can be laid again under another transform, and its owner
        // still has to dispose it.
        using var image = overlay.Snapshot();
        Canvas.DrawImage(image, overlay.area, smoothly ? Smoothly : SKSamplingOptions.Default);
    }

    /// <summary>A copy of what has been painted so far, to pick colours from.</summary>
    public Tracing Trace()
    {
        using var pixels = surface.PeekPixels();
        return new Tracing(pixels, area);
    }

    public void Dispose()
    {
        paint.Dispose();
        outline.Dispose();
        surface.Dispose();
    }

    private static SKImage ImageOf(SKColor[] samples, int columns)
    {
        // This layout matches an SKColor in little-endian memory, blue byte first, with colour not
        // yet multiplied by alpha.
        var size = new SKImageInfo(columns, samples.Length / columns, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(size, MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    private SKPath PathOf(ReadOnlySpan<Vector2> points, bool closed)
    {
        // Both types are two floats, so the points are reinterpreted without copying. Detach hands
        // the path to the caller, who disposes it, and leaves the builder empty for the next
        // outline.
        outline.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        return outline.Detach();
    }

    /// <summary>
    /// A stroke width of zero means fill. The returned paint is good only until the next call.
    /// </summary>
    private SKPaint Load(Ink ink, float strokeWidth = 0)
    {
        paint.Color = ink.Colour;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        var inkIsPlain = ink is { Shader: null, Blur: 0, Mode: SKBlendMode.SrcOver };
        // Plain ink after plain ink needs only the colour and width. The first plain ink after a
        // gradient still goes on below, to clear the old shader, blur and mode.
        if (inkIsPlain && paintIsPlain)
            return paint;

        // These can be disposed on return because the paint keeps its own native references.
        using var shader = ink.Shader?.Invoke();
        using var blur = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur) : null;
        paint.Shader = shader;
        paint.MaskFilter = blur;
        paint.BlendMode = ink.Mode;
        paintIsPlain = inkIsPlain;
        return paint;
    }
}
