using SkiaSharp;

namespace Corvo.Engine;

/// <summary>An unseen box that catches the pointer: the node's rectangle, or a box of another size about its middle.</summary>
public sealed class HitBox : Graphic
{
    public Vector2? Size { get; set; }

    protected internal override Rect Extent => default;

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint) { }

    protected internal override bool Covers(Vector2 localPoint) =>
        (Size is { } size ? new Rect(Node.Rect.Center - (size / 2), size) : Node.Rect).Contains(localPoint);
}
