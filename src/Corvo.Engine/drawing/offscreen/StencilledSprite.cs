using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Draws a sprite at its own size about the node's pivot, except where a stencil covers it.</summary>
public sealed class StencilledSprite : Graphic
{
    public StencilledSprite() => CatchesPointer = false;

    public TextureSprite? Sprite { get; set => Change(ref field, value); }

    public int Order
    {
        get => this.SortingOrder;
        set => Node.GetOrAdd<SortOrder>().Order = value;
    }

    protected internal override Rect Extent => Sprite?.Bounds ?? default;

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (Sprite is null)
            return;

        var area = Node.GetAbove<SortingArea>()?.Node ?? Node;
        var graphics = area.GraphicsBelow(Matrix3x2.Identity).ToList();
        Matrix3x2.Invert(graphics.Find(shown => shown.Graphic == this).Matrix, out var fromArea);

        // A layer of its own keeps the stencils from cutting into what was drawn before.
        canvas.SaveLayer(Extent.Flipped(), paint: null);
        Sprite.Draw(canvas, Extent.Flipped(), tint);
        foreach (var (graphic, toArea) in graphics)
            (graphic as SpriteStencil)?.CutOutOf(canvas, Order, toArea * fromArea);

        canvas.Restore();
    }
}
