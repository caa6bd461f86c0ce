using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Shows a sprite in its node's rectangle. Without one it shows nothing, but still catches the pointer.</summary>
public class Image : Graphic
{
    private static readonly SKRoundRect Corners = new();

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>How much is shown, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Rounds off a sprite that has square corners, such as a picture.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    protected internal override Rect Extent => Shown is { } sprite ? Node.Rect.Inflate(sprite.Overhang) : default;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (Shown is not { } sprite || FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var hasAspect = sprite.Size != Vector2.Zero;
        if (PreserveAspect && hasAspect)
            rect = rect.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));

        if (CornerRadius > 0)
        {
            Corners.SetRect(rect, CornerRadius, CornerRadius);
            canvas.ClipRoundRect(Corners, antialias: true);
        }

        // A picture is uncovered as it fills; a shape grows, and so keeps its rounded end.
        var filled = rect with { Right = float.Lerp(rect.Left, rect.Right, FillAmount) };
        if (FillAmount < 1 && hasAspect)
            canvas.ClipRect(filled);

        if (Material?.Filter is { } filter)
        {
            var paint = Paints.Fill(Color.White);
            paint.ColorFilter = filter;
            canvas.SaveLayer(SKRect.Inflate(rect, sprite.Overhang, sprite.Overhang), paint);
        }

        sprite.Draw(canvas, hasAspect ? rect : filled, tint);
    }
}
