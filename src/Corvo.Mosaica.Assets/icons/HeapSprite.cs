using SkiaSharp;

namespace Corvo.Mosaica.Assets;

/// <summary>Copies of an icon piled up in rows, given from the top down. A larger heap is made of smaller copies.</summary>
public sealed class HeapSprite(Sprite icon, params int[] rows) : Sprite
{
    private const float Aspect = 1.6f;

    /// <summary>The distances between neighbours, as shares of one copy's side.</summary>
    private const float AcrossStep = 0.62f;
    private const float DownStep = 0.4f;

    /// <summary>The side of a copy in a heap of one row, as a share of the height.</summary>
    private const float LargestSide = 0.72f;
    private const float MaxTilt = 19;

    /// <summary>Radians between the phases of two copies' tilts; this angle never repeats itself.</summary>
    private const float GoldenAngle = 2.4f;

    public override Vector2 Size => new(Aspect, 1);

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        var side = rect.Height * Math.Min(LargestSide, 1 / (1 + (DownStep * (rows.Length - 1))));
        var drawn = 0;
        foreach (var (row, count) in rows.Index())
        {
            for (var place = 0; place < count; place++)
            {
                canvas.Save();
                canvas.Translate(rect.MidX, rect.MidY);
                canvas.Translate(side * AcrossStep * FromMiddle(place, count), side * DownStep * FromMiddle(row, rows.Length));
                canvas.RotateDegrees(-MaxTilt * MathF.Sin(++drawn * GoldenAngle));
                icon.Draw(canvas, SKRect.Create(-side / 2, -side / 2, side, side), tint);
                canvas.Restore();
            }
        }
    }

    private static float FromMiddle(int index, int count) => index - ((count - 1) / 2f);
}
