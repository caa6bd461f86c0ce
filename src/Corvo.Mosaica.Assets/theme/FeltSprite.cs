using SkiaSharp;

namespace Corvo.Mosaica.Assets;

/// <summary>Felt of one colour with a faint grain, darkening towards its edges.</summary>
public sealed class FeltSprite(Color color, float vignette = 0.38f) : Sprite
{
    private const int GrainSide = 128;
    private const int GrainStrength = 7;
    private const int LightSide = 256;

    private static readonly SKShader Grain = MakeGrain();

    // A worker may be weaving the cloth that the main thread is about to draw.
    private readonly Lock loom = new();

    // Gradient and grain are laid down once for a size; from then on the felt costs no more than any picture.
    private TextureSprite? cloth;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint) =>
        ClothFor(new Vector2(rect.Width, rect.Height)).Draw(canvas, rect, tint);

    public override void Prepare(Vector2 size) => ClothFor(size);

    private TextureSprite ClothFor(Vector2 size)
    {
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        lock (loom)
            return cloth?.Size == size ? cloth : cloth = Lay(size);
    }

    // Apart from the drawing, so that a frame that draws the cloth it has pays nothing for the closure of a new one.
    private TextureSprite Lay(Vector2 size) =>
        new(Texture.Paint((int)size.X, (int)size.Y, target => Weave(target, size), opaque: true));

    private static SKShader MakeGrain()
    {
        var random = new Random(GrainSide);
        var fibres = new Color[GrainSide * GrainSide];
        for (var i = 0; i < fibres.Length; i++)
            fibres[i] = (random.Next(2) == 0 ? Color.White : Color.Black) with { A = (byte)random.Next(GrainStrength) };

        var grain = new Texture(GrainSide, GrainSide);
        grain.SetPixels(fibres);
        grain.Apply();
        return grain.Image!.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }

    // The light is so soft that a small picture of it, stretched, looks the same and takes a fraction of the time.
    private void Weave(SKCanvas canvas, Vector2 size)
    {
        using var light = Texture.Paint(LightSide, LightSide, PaintLight, opaque: true).Image;
        canvas.DrawImage(light, SKRect.Create(size.X, size.Y), Paints.Smooth);
        using var paint = new SKPaint { Shader = Grain };
        canvas.DrawPaint(paint);
    }

    private void PaintLight(SKCanvas canvas)
    {
        SKColor[] colors = [Color.Lerp(color, Color.White, 0.035f), color, Color.Lerp(color, Color.Black, vignette)];
        canvas.Scale(LightSide);
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.45f), 0.78f, colors, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawPaint(paint);
    }
}
