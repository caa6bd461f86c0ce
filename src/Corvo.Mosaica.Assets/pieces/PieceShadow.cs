using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>The soft shadow of a piece, which falls down the screen however the piece is turned.</summary>
internal sealed class PieceShadow(PieceMaterial material) : Sprite
{
    private const int MaskPixelsPerPixel = 3;
    private const float Opacity = 0.58f;

    // In pixels of the mask, as the blur is.
    private const float Padding = OutlineField.Range + MaskPixelsPerPixel;
    private const float Drop = 5;

    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private SKImage? blur;

    // A piece's quad is about one unit wide.
    public override float Overhang => 0.4f;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (material.Mask is not { } mask)
            return;

        blur ??= Blur(mask);
        var drop = Lamp.InPiece(-Lamp.Direction * Drop, Vector2.Normalize(Lamp.AcrossOf(canvas)));
        var unit = new Vector2(rect.Width / mask.Width, rect.Height / mask.Height);
        var corner = (drop - new Vector2(Padding)) * unit;
        var size = new Vector2(blur.Width, blur.Height) * MaskPixelsPerPixel * unit;

        var paint = Paints.Fill(Color.Black.WithOpacity(Opacity * tint.Opacity));
        paint.IsAntialias = false;
        canvas.DrawImage(blur, SKRect.Create(rect.Left + corner.X, rect.Top + corner.Y, size.X, size.Y), Bilinear, paint);
    }

    private static SKImage Blur(SKImage mask)
    {
        static int Padded(int side) => (int)MathF.Ceiling((side + (2 * Padding)) / MaskPixelsPerPixel);
        static float InMask(int pixel) => ((pixel + 0.5f) * MaskPixelsPerPixel) - Padding;

        var reader = new MaskReader(mask);

        // Black with an alpha rather than an alpha alone: a processor draws that far faster.
        using var bitmap = new SKBitmap(Padded(mask.Width), Padded(mask.Height));
        bitmap.Erase(SKColors.Transparent);
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            var (row, column) = Math.DivRem(i, bitmap.Width);
            var share = Math.Clamp((reader.DepthAt(InMask(column), InMask(row)) / OutlineField.Range / 2) + 0.5f, 0, 1);
            pixels[(i * 4) + 3] = (byte)(Easing.InOut(share) * byte.MaxValue);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
