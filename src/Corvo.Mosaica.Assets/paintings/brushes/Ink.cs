using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>What a shape is filled or stroked with: a colour or a gradient, perhaps blurred or blended.</summary>
public readonly record struct Ink(
    Pigment Colour, Func<SKShader>? Shader = null, float Blur = 0, SKBlendMode Mode = SKBlendMode.SrcOver)
{
    public static implicit operator Ink(Pigment colour) => new(colour);

    public static implicit operator Ink(int rgb) => new(rgb);

    public static Ink Linear(Vector2 from, Vector2 to, params Pigment[] stops) =>
        new(Pigment.White, () => SKShader.CreateLinearGradient(from, to, Colours(stops), SKShaderTileMode.Clamp));

    public static Ink Down(float top, float bottom, params Pigment[] stops) => Linear(new(0, top), new(0, bottom), stops);

    public static Ink Across(float left, float right, params Pigment[] stops) => Linear(new(left, 0), new(right, 0), stops);

    public static Ink Radial(Vector2 centre, float radius, params Pigment[] stops) =>
        new(Pigment.White, () => SKShader.CreateRadialGradient(centre, radius, Colours(stops), SKShaderTileMode.Clamp));

    /// <summary>Blurring is slow: use it for tens of shapes, not thousands.</summary>
    public static Ink Soft(Pigment colour, float blur) => new(colour, Blur: blur);

    public Ink Blended(SKBlendMode mode) => this with { Mode = mode };

    private static SKColor[] Colours(Pigment[] stops) => Array.ConvertAll(stops, stop => (SKColor)stop);
}
