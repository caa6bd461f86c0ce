using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A rectangle of a texture, by default all of it.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    private (Color Tint, SKColorFilter Filter)? lastTint;

    public Texture Texture => texture;

    /// <summary>The pixels shown, counted from the texture's lower left.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>A fraction of the rectangle.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Center;

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Edges, in pixels, that keep their thickness while the middle stretches (nine-slice).</summary>
    public Insets Border { get; init; }

    public override Vector2 Size => Rect.Size;

    /// <summary>The sprite's rectangle in units, about its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (texture.Image is not { } image)
            return;

        var paint = Paints.Fill(Color.White with { A = tint.A });
        paint.ColorFilter = FilterFor(tint with { A = byte.MaxValue });
        var source = SKRect.Create(Rect.X, texture.Height - Rect.Max.Y, Rect.Width, Rect.Height);
        if (Border == default)
        {
            canvas.DrawImage(image, source, rect, Paints.Smooth, paint);
            return;
        }

        paint.IsAntialias = false;
        for (var slice = 0; slice < 9; slice++)
            canvas.DrawImage(image, Slice(source, slice), Slice(rect, slice), Paints.Smooth, paint);
    }

    private SKRect Slice(SKRect whole, int index)
    {
        ReadOnlySpan<float> x = [whole.Left, whole.Left + Border.Left, whole.Right - Border.Right, whole.Right];
        ReadOnlySpan<float> y = [whole.Top, whole.Top + Border.Top, whole.Bottom - Border.Bottom, whole.Bottom];
        var (row, column) = Math.DivRem(index, 3);
        return new SKRect(x[column], y[row], x[column + 1], y[row + 1]);
    }

    private SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White)
            return null;

        if (lastTint?.Tint != tint)
            lastTint = (tint, SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

        return lastTint.Value.Filter;
    }
}
