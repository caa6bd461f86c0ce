using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Draws what lies beneath its node into a target, on demand, even while that node is switched off.</summary>
public sealed class OffscreenCamera : Component
{
    /// <summary>The point of the node's space that comes out in the middle of the target.</summary>
    public Vector2 Center { get; set; }

    /// <summary>How far the view reaches above and below the centre; its width follows from the target's shape.</summary>
    public float HalfHeight { get; set; } = 1;

    public RenderTarget? Target { get; set; }

    /// <summary>The whole pixels across a square target for each unit of the view.</summary>
    public int PixelsPerUnit(RenderTarget target) => (int)(target.Width / (2 * HalfHeight));

    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException("The camera has no target.");
        var view = Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(target.Height / (2 * HalfHeight));
        target.Redraw(canvas =>
        {
            canvas.Translate(target.Width / 2f, target.Height / 2f);
            foreach (var (graphic, matrix) in Node.GraphicsBelow(view).OrderBy(shown => shown.Graphic.SortingOrder))
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Concat(matrix.Flipped());
                graphic.Draw(canvas, graphic.Node.Rect.Flipped(), graphic.Color);
            }
        });
    }
}
