using SkiaSharp;

namespace Corvo.Engine;

/// <summary>An unseen shape that is cut out of the stencilled sprites of its sorting area, within a range of orders.</summary>
public sealed class SpriteStencil : Graphic
{
    public SpriteStencil() => CatchesPointer = false;

    public TextureSprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>The highest order that is cut.</summary>
    public int FrontOrder { get; set => Change(ref field, value); }

    /// <summary>The highest order that lies behind the range and stays whole.</summary>
    public int BackOrder { get; set => Change(ref field, value); } = -1;

    protected internal override Rect Extent => Sprite?.Bounds ?? default;

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
    }

    internal void CutOutOf(SKCanvas canvas, int order, Matrix3x2 toCanvas)
    {
        if (Sprite is null || order <= BackOrder || order > FrontOrder)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.Concat(toCanvas.Flipped());
        canvas.SaveLayer(erase);
        Sprite.Draw(canvas, Extent.Flipped(), Color.White);
    }
}
