using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A material that paints a <see cref="Quad"/> by itself.</summary>
public abstract class QuadMaterial : Material
{
    /// <summary>The part of the material's picture that the quad shows, in exact pixels from the lower left.</summary>
    public Rect Window { get; set; }

    public abstract void Draw(SKCanvas canvas, SKRect rect, Color tint);

    /// <summary>Whether anything is painted at a point, given as a fraction of the quad from its lower left.</summary>
    public abstract bool Covers(Vector2 point);
}
