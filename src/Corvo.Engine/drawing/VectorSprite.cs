using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A picture made of paths, sharp at any size.</summary>
public sealed class VectorSprite(Vector2 size, params VectorSprite.Layer[] layers) : Sprite
{
    public override Vector2 Size => size;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / size.X, rect.Height / size.Y);
        foreach (var layer in layers)
        {
            var color = layer.Color * tint;
            canvas.DrawPath(layer.Path, layer.StrokeWidth > 0 ? Paints.Stroke(color, layer.StrokeWidth) : Paints.Fill(color));
        }

        canvas.Restore();
    }

    /// <summary>One path in SVG notation: stroked when it has a stroke width, else filled.</summary>
    public sealed record Layer(string PathData, Color Color, float StrokeWidth = 0)
    {
        public SKPath Path => field ??= SKPath.ParseSvgPathData(PathData) ?? throw new FormatException($"Not a path: {PathData}");
    }
}
