using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Something that can be drawn into any rectangle: a piece of a texture, a shape or a vector picture.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    /// <summary>The natural size, which gives the aspect; zero for a sprite that takes any shape.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>How far outside its rectangle the sprite draws.</summary>
    public virtual float Overhang => 0;

    public abstract void Draw(SKCanvas canvas, SKRect rect, Color tint);

    /// <summary>
    /// Makes what the first drawing at that size would have to make first. A sprite that overrides this lets a worker do it
    /// while the main thread is busy elsewhere, and may be drawn meanwhile.
    /// </summary>
    public virtual void Prepare(Vector2 size)
    {
    }
}
