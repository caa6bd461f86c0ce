using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Brings a display up to date with the scene, repainting as little as it can.</summary>
internal sealed class Renderer(DrawList drawList, ScreenSpace screen)
{
    private readonly StandIn standIn = new(drawList);

    /// <summary>What the picture stood in for, which is drawn properly again once the branch is at rest.</summary>
    private Rect? stoodIn;

    public long FramesDrawn { get; private set; }

    public void Update(IDisplay display)
    {
        var damage = drawList.TakeDamage(out var branch);
        if (branch.HasChanged || branch.Snapshot != standIn.Of || display.IsBlank)
            standIn.Drop();

        if (stoodIn is { } blurred && !branch.HasMoved)
            (damage, stoodIn) = (damage.Union(blurred).Union(branch.Bounds), null);

        if (damage.IsEmpty && !display.IsBlank)
            return;

        var whole = SKRectI.Create(display.Size);
        var toPixels = WorldToPixels(display.Size);
        var pixels = damage.Transform(toPixels);
        // Rounded outwards so that partly touched pixels are repainted too: 10.2 to 20.1 becomes
        // 10 to 21.
        var changed = display.IsBlank
            ? whole
            : SKRectI.Intersect(whole, SKRectI.Ceiling(SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height), outwards: true));
        if (branch.HasMoved && standIn.TryDraw(display, branch, toPixels, changed))
            stoodIn = damage.Union(stoodIn ?? default);
        else
            Draw(display, branch, toPixels, changed);

        display.Present(changed);
        FramesDrawn++;
    }

    public void Draw(SKCanvas canvas, SKSizeI size, SKRectI region)
    {
        var toPixels = WorldToPixels(size);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear(SKColors.Black);
        ToWorld(canvas, toPixels);
        drawList.Draw(canvas, WorldOf(region, toPixels));
        canvas.Restore();
    }

    internal static void ToWorld(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        canvas.Translate(toPixels.M31, toPixels.M32);
        // M22 is negative, so this scale is positive and y still grows downwards; the draw list
        // flips its own rectangles to suit.
        canvas.Scale(toPixels.M11, -toPixels.M22);
    }

    internal static Rect WorldOf(SKRectI region, in Matrix3x2 toPixels)
    {
        Matrix3x2.Invert(toPixels, out var toWorld);
        return new Rect(region.Left, region.Top, region.Width, region.Height).Transform(toWorld);
    }

    // Draws as ever, and takes a picture of the branch when all of its solid part on the screen has just been drawn.
    private void Draw(IDisplay display, in DrawList.Branch branch, in Matrix3x2 toPixels, SKRectI region)
    {
        var canvas = display.Canvas;
        var solid = StandIn.SolidPixels(branch, toPixels, display.Size);
        var mayTake = branch.IsWhole && !solid.IsEmpty && region.Contains(solid);
        var world = WorldOf(region, toPixels);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear(SKColors.Black);
        ToWorld(canvas, toPixels);
        // Stops at the branch's end, so that the picture is taken before anything above the branch
        // is painted over it.
        drawList.Draw(canvas, world, to: mayTake ? branch.End : int.MaxValue);
        if (mayTake)
        {
            standIn.Keep(display, solid, branch.Snapshot, branch.Matrix * toPixels);
            drawList.Draw(canvas, world, from: branch.End);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The world's origin is the screen's centre with y upwards: for a 1920 by 1080 canvas on 960
    /// by 540 pixels, (960, 540) lands on (960, 0).
    /// </summary>
    private Matrix3x2 WorldToPixels(SKSizeI size) =>
        Matrix3x2.CreateScale(size.Width / screen.CanvasSize.X, -size.Height / screen.CanvasSize.Y)
        * Matrix3x2.CreateTranslation(size.Width / 2f, size.Height / 2f);
}
