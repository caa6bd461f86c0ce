using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Brings a display up to date with the scene, repainting as little as it can.</summary>
internal sealed class Renderer(DrawList drawList, ScreenSpace screen)
{
    public long FramesDrawn { get; private set; }

    public void Update(IDisplay display)
    {
        var damage = drawList.TakeDamage();
        if (damage.IsEmpty && !display.IsBlank)
            return;

        var whole = SKRectI.Create(display.Size);
        var pixels = damage.Transform(WorldToPixels(display.Size));
        var changed = display.IsBlank
            ? whole
            : SKRectI.Intersect(whole, SKRectI.Ceiling(SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height), outwards: true));
        Draw(display.Canvas, display.Size, changed);
        display.Present(changed);
        FramesDrawn++;
    }

    public void Draw(SKCanvas canvas, SKSizeI size, SKRectI region)
    {
        var toPixels = WorldToPixels(size);
        Matrix3x2.Invert(toPixels, out var toWorld);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear(SKColors.Black);
        canvas.Translate(toPixels.M31, toPixels.M32);
        canvas.Scale(toPixels.M11, -toPixels.M22);
        drawList.Draw(canvas, new Rect(region.Left, region.Top, region.Width, region.Height).Transform(toWorld));
        canvas.Restore();
    }

    private Matrix3x2 WorldToPixels(SKSizeI size) =>
        Matrix3x2.CreateScale(size.Width / screen.CanvasSize.X, -size.Height / screen.CanvasSize.Y)
        * Matrix3x2.CreateTranslation(size.Width / 2f, size.Height / 2f);
}
