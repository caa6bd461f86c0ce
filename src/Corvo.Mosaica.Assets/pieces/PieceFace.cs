using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>
/// A piece's picture, outline, bevel and hairline, composed into one ready sprite. It is composed again only when the piece
/// is turned or drawn at quite another size, so its edge is sharp at any zoom and a frame costs one plain draw.
/// </summary>
internal sealed class PieceFace
{
    // In pixels of the sprite. Two soft edges that merely met would let the table show through, so each reaches past the cut.
    private const float Bleed = 0.55f;
    private const int Padding = 2;
    private const float HairlineReach = 1.05f;
    private const float HairlineDarkness = 0.5f;

    // In pixels of the mask, which rounds a corner off by about this much.
    private const float CornerBleed = 0.3f;

    private const float BevelPerRootOfSize = 0.3f;
    private const float BevelLight = 0.3f;
    private const float BevelShade = 0.26f;

    private const float DensityStepsPerDoubling = 2;
    private const float DensitySlack = 0.15f;

    private static readonly Vector2 TowardsLamp = Vector2.Normalize(new Vector2(-0.5f, -1));
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private SKImage? sprite;
    private Recipe recipe;
    private Rect spriteBounds;

    public void Draw(SKCanvas canvas, SKRect rect, SKImage picture, SKImage mask, Rect window, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var across = new Vector2(matrix.ScaleX, matrix.SkewY);
        var wanted = new Recipe(picture, mask, DensityFor(across.Length() * rect.Width / window.Width), Vector2.Round(Vector2.Normalize(across)));

        // The sprite's pixels lie on one grid over the whole picture, so that a line crosses a seam without a step.
        var area = new Rect(new Vector2(window.X, picture.Height - window.Max.Y) * wanted.Density, window.Size * wanted.Density);
        if (sprite is null || wanted != recipe)
        {
            Release();
            recipe = wanted;
            spriteBounds = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max)).Inflate(Padding);
            sprite = Compose(area);
        }

        var unit = new Vector2(rect.Width, rect.Height) / area.Size;
        var (corner, size) = ((spriteBounds.Min - area.Min) * unit, spriteBounds.Size * unit);
        canvas.DrawImage(sprite, SKRect.Create(rect.Left + corner.X, rect.Top + corner.Y, size.X, size.Y), Bilinear, paint);
    }

    public void Release()
    {
        sprite?.Dispose();
        (sprite, recipe) = (null, default);
    }

    private static float DensityFor(float screenPixelsPerPicturePixel) =>
        float.Exp2(MathF.Ceiling((float.Log2(screenPixelsPerPicturePixel) * DensityStepsPerDoubling) - DensitySlack) / DensityStepsPerDoubling);

    // The paint moves towards white or black by the share given; a premultiplied pixel then takes on its coverage.
    private static void Shade(Span<byte> pixel, float light, float coverage)
    {
        var opaque = byte.MaxValue * coverage;
        float keep = (1 - MathF.Abs(light)) * coverage, add = light > 0 ? light * opaque : 0;
        for (var channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)((pixel[channel] * keep) + add);
        pixel[3] = (byte)MathF.Ceiling(opaque);
    }

    private SKImage Compose(Rect area)
    {
        using var bitmap = new SKBitmap((int)spriteBounds.Width, (int)spriteBounds.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            var sampling = recipe.Density > 1 ? new SKSamplingOptions(SKCubicResampler.CatmullRom) : Paints.Smooth;
            var placement = SKMatrix.CreateScaleTranslation(recipe.Density, recipe.Density, -spriteBounds.X, -spriteBounds.Y);
            using var print = recipe.Picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placement);
            using var paint = new SKPaint { Shader = print, BlendMode = SKBlendMode.Src };
            canvas.DrawPaint(paint);
        }

        CutOut(bitmap.GetPixelSpan(), bitmap.Width, area);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void CutOut(Span<byte> pixels, int width, Rect area)
    {
        var mask = new MaskReader(recipe.Mask);
        var step = new Vector2(recipe.Mask.Width, recipe.Mask.Height) / area.Size;
        var first = (spriteBounds.Min - area.Min + new Vector2(0.5f)) * step;
        var bevel = MathF.Min(BevelPerRootOfSize * MathF.Pow(area.Width * area.Height, 0.25f), (OutlineField.Range / step.X) - 0.1f);

        // The lamp stays where it is when the piece turns.
        var turn = recipe.Across;
        var lamp = new Vector2(Vector2.Dot(TowardsLamp, turn), (TowardsLamp.Y * turn.X) - (TowardsLamp.X * turn.Y)) * step / 2;

        for (var i = 0; i < pixels.Length / 4; i++)
        {
            float x = first.X + (i % width * step.X), y = first.Y + (i / width * step.Y);
            var depth = mask.DepthAt(x, y) / step.X;
            if (depth >= bevel)
                continue;

            var coverage = Math.Clamp(depth + Bleed + (CornerBleed / step.X) + 0.5f, 0, 1);
            var facing = coverage == 0 ? 0 : (mask.DepthAt(x - lamp.X, y - lamp.Y) - mask.DepthAt(x + lamp.X, y + lamp.Y)) / step.X;
            var slope = Math.Clamp(facing, -1, 1) * Math.Clamp(depth, 0, 1) * (1 - (depth / bevel));
            var hairline = MathF.Max(0, 1 - (MathF.Abs(depth) / HairlineReach)) * HairlineDarkness;
            Shade(pixels.Slice(i * 4, 4), (2 * slope * (slope > 0 ? BevelLight : BevelShade)) - hairline, coverage);
        }
    }

    /// <summary>What a sprite was composed from: the density is in sprite pixels to a picture pixel.</summary>
    private readonly record struct Recipe(SKImage Picture, SKImage Mask, float Density, Vector2 Across);
}
