/*
 * Paints a white radial gradient once, at the first Draw or Prepare, and stretches that texture to
 * each rectangle drawn, so the size given to Prepare does not matter.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets;

/// <summary>A round light, brightest in the middle and gone at the rim.</summary>
public sealed class GlowSprite : Sprite
{
    private const int Side = 128;

    private readonly Lazy<TextureSprite> light = new(() => new TextureSprite(Texture.Paint(Side, Side, Paint)));

    public override Vector2 Size => new(Side);

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint) => light.Value.Draw(canvas, rect, tint);

    public override void Prepare(Vector2 size) => _ = light.Value;

    private static void Paint(SKCanvas canvas)
    {
        const int Stops = 8;
        // Nine stops, 0 to 8, fade from opaque to clear; Clamp carries the clear last stop on into
        // the corners.
        var colors = Enumerable.Range(0, Stops + 1).Select(stop => (SKColor)Color.White.WithOpacity(1 - Easing.InOut(stop / (float)Stops)));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Side / 2, Side / 2), Side / 2, [.. colors], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
