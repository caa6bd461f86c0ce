using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A component that is drawn in its node's rectangle, and that the pointer can hit there.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether the pointer stops here or passes through to what lies beneath.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Where in the node's space anything may be drawn. Only this is repainted, so it must hold shadows and the like.</summary>
    protected internal virtual Rect Extent => Node.Rect;

    internal bool NeedsRepaint { get; set; }

    /// <summary>Whether the repaint that is needed only makes sharper what is there, which a picture may still stand in for.</summary>
    internal bool IsSharpening { get; set; }

    /// <summary>The place in the draw list that was last built.</summary>
    internal int ListIndex { get; set; }

    /// <summary>Draws with the origin at the node's pivot and, as Skia has it, y growing downwards.</summary>
    /// <param name="canvas">Saved before the call and restored after it.</param>
    /// <param name="rect">The node's rectangle in that space.</param>
    /// <param name="tint"><see cref="Color"/> with the faders above applied.</param>
    protected internal abstract void Draw(SKCanvas canvas, SKRect rect, Color tint);

    protected internal virtual bool Covers(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    /// <summary>Says that the graphic looks different now. Moves and changes of size are noticed without it.</summary>
    protected void Repaint()
    {
        (NeedsRepaint, IsSharpening) = (true, false);
        if (IsRunning)
            Node.MarkChanged();
    }

    /// <summary>Says that the graphic can be drawn more sharply than it was, and looks the same otherwise.</summary>
    protected void Sharpen()
    {
        (IsSharpening, NeedsRepaint) = (!NeedsRepaint || IsSharpening, true);
        if (IsRunning)
            Node.MarkChanged();
    }

    /// <summary>Stores a value that affects the look, and tells whether it was a new one.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        Repaint();
        return true;
    }
}
