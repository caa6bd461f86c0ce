using System.Runtime.InteropServices;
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
    private const float BevelLight = 0.6f;
    private const float BevelShade = 0.52f;

    private const float DensityStepsPerDoubling = 2;
    private const float DensitySlack = 0.15f;

    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    // A zoom calls for every sprite anew. Spread over a few frames that goes unseen; all at once it would be a stutter.
    private static readonly FrameAllowance Sharpening = new(TimeSpan.FromMilliseconds(4));

    private SKImage? sprite;
    private Recipe recipe;
    private Rect spriteBounds;

    /// <returns>False when an earlier sprite had to stand in, and the piece should be drawn again in the next frame.</returns>
    public bool Draw(SKCanvas canvas, SKRect rect, SKImage picture, SKImage mask, Rect window, SKPaint paint)
    {
        var across = Lamp.AcrossOf(canvas);
        var density = DensityFor(across.Length() * rect.Width / window.Width);
        var wanted = new Recipe(picture, mask, window, density, Vector2.Round(Vector2.Normalize(across)));
        if (recipe with { Density = density } != wanted)
            Follow(wanted);
        else if (recipe != wanted)
            Sharpening.TrySpend((Face: this, Recipe: wanted), static job => job.Face.Follow(job.Recipe));

        var area = recipe.Area;
        var unit = new Vector2(rect.Width, rect.Height) / area.Size;
        var (corner, size) = ((spriteBounds.Min - area.Min) * unit, spriteBounds.Size * unit);
        canvas.DrawImage(sprite, SKRect.Create(rect.Left + corner.X, rect.Top + corner.Y, size.X, size.Y), Bilinear, paint);
        return recipe == wanted;
    }

    public void Release()
    {
        sprite?.Dispose();
        (sprite, recipe) = (null, default);
    }

    private static float DensityFor(float enlargement) =>
        float.Exp2(MathF.Ceiling((float.Log2(enlargement) * DensityStepsPerDoubling) - DensitySlack) / DensityStepsPerDoubling);

    private static float LightAt(float depth, float bevel, float facing)
    {
        var slope = Math.Clamp(facing, -1, 1) * Math.Clamp(depth, 0, 1) * (1 - (depth / bevel));
        var hairline = MathF.Max(0, 1 - (MathF.Abs(depth) / HairlineReach)) * HairlineDarkness;
        return (slope * (slope > 0 ? BevelLight : BevelShade)) - hairline;
    }

    // The paint moves towards white or black by the share given; a premultiplied pixel then takes on its coverage.
    private static void Shade(Span<byte> pixel, float light, float coverage)
    {
        var opaque = byte.MaxValue * coverage;
        float keep = (1 - MathF.Abs(light)) * coverage, add = light > 0 ? light * opaque : 0;
        for (var channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)((pixel[channel] * keep) + add);
        pixel[3] = (byte)MathF.Ceiling(opaque);
    }

    private void Follow(Recipe wanted)
    {
        Release();
        recipe = wanted;
        var area = wanted.Area;
        spriteBounds = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max)).Inflate(Padding);
        sprite = Compose(area);
    }

    private SKImage Compose(Rect area)
    {
        using var bitmap = new SKBitmap((int)spriteBounds.Width, (int)spriteBounds.Height);
        if (recipe.Density > 1)
            Enlarger.Fill(bitmap, recipe.Picture, recipe.Density, spriteBounds.Min);
        else
            Enlarger.Print(bitmap, recipe.Picture, recipe.Density, spriteBounds.Min);

        CutOut(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, area);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void CutOut(Span<uint> pixels, int width, Rect area)
    {
        var mask = new MaskReader(recipe.Mask);
        var step = new Vector2(recipe.Mask.Width, recipe.Mask.Height) / area.Size;
        var first = (spriteBounds.Min - area.Min + new Vector2(0.5f)) * step;
        var size = MathF.Sqrt(area.Width * area.Height);
        var bevel = MathF.Min(BevelPerRootOfSize * MathF.Sqrt(size), (OutlineField.Range - 1) / step.X);
        var lamp = Lamp.InPiece(Lamp.Direction, recipe.Across) * step / 2;
        var bleed = Bleed + (CornerBleed / step.X) + 0.5f;
        for (var row = 0; row < pixels.Length / width; row++)
        {
            var line = pixels.Slice(row * width, width);
            for (var column = 0; column < width; column++)
            {
                float x = first.X + (column * step.X), y = first.Y + (row * step.Y);
                var depth = mask.DepthAt(x, y) / step.X;

                // The depth changes by a pixel a pixel at most, so a run far from the edge needs no second look.
                if (depth >= bevel)
                {
                    column += (int)(depth - bevel);
                }
                else if (depth <= -bleed)
                {
                    var run = Math.Min((int)(-depth - bleed), width - 1 - column);
                    line.Slice(column, run + 1).Clear();
                    column += run;
                }
                else
                {
                    var facing = (mask.DepthAt(x - lamp.X, y - lamp.Y) - mask.DepthAt(x + lamp.X, y + lamp.Y)) / step.X;
                    var pixel = MemoryMarshal.AsBytes(line.Slice(column, 1));
                    Shade(pixel, LightAt(depth, bevel, facing), coverage: MathF.Min(depth + bleed, 1));
                }
            }
        }
    }

    /// <summary>What a sprite was composed from: the density is in sprite pixels to a picture pixel.</summary>
    private readonly record struct Recipe(SKImage Picture, SKImage Mask, Rect Window, float Density, Vector2 Across)
    {
        // The sprite's pixels lie on one grid over the whole picture, so that a line crosses a seam without a step.
        public Rect Area => new(new Vector2(Window.X, Picture.Height - Window.Max.Y) * Density, Window.Size * Density);
    }
}
