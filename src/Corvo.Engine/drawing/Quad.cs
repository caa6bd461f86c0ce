using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A rectangle that its material paints. The pointer hits it only where there is paint.</summary>
public sealed class Quad : Graphic
{
    // A material may paint its soft edge a little outside the rectangle.
    private const float SpillShare = 0.05f;

    public QuadMaterial? Material
    {
        get;
        set
        {
            field?.Changed -= Repaint;
            field?.Sharpened -= Sharpen;
            Change(ref field, value);
            field?.Changed += Repaint;
            field?.Sharpened += Sharpen;
        }
    }

    protected internal override Rect Extent => Node.Rect.Inflate(Node.Rect.Width * SpillShare);

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint) => Material?.Draw(canvas, rect, tint);

    protected internal override bool Covers(Vector2 localPoint) =>
        base.Covers(localPoint) && Material is not null && Material.Covers((localPoint - Node.Rect.Min) / Node.Rect.Size);
}
