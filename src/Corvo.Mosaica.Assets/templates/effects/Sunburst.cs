/*
 * Draws twelve golden rays over a soft glow in a unit circle, which Draw stretches to the given
 * rectangle, so one shared sprite with one path and one gradient serves all sizes. Still and
 * Turning wrap that sprite in an icon, and Turning adds a clip that rotates the node.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Golden rays that fade outwards from a glow, to stand behind a prize.</summary>
public sealed class Sunburst : Sprite
{
    private const int Rays = 12;
    private const float RayPitch = 360f / Rays;
    private const float SecondsPerRay = 2.5f;
    private const float GlowOpacity = 0.45f;
    private const float StillOpacity = 0.35f;

    private static readonly Sunburst Shared = new();

    private readonly SKPath rays = SKPath.ParseSvgPathData(string.Concat(Enumerable.Range(0, Rays).Select(Ray)));

    private readonly SKShader light =
        SKShader.CreateRadialGradient(
            default, 1, new SKColor[] { Theme.Gold, Theme.Gold.WithOpacity(0) }, SKShaderTileMode.Clamp);

    public static Image Still(float size) => Kit.Icon(Shared, Color.White.WithOpacity(StillOpacity), size);

    /// <summary>
    /// A turn of one pitch, 360 / 12 = 30 degrees, lays each ray on its neighbour's place, so a
    /// repeat from there shows no jump.
    /// </summary>
    public static Image Turning(float size) =>
        Kit.Icon(Shared, size: size).With(new ClipPlayer(SecondsPerRay, (node, time) => node.Rotation = -time * RayPitch));

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / 2, rect.Height / 2);
        canvas.DrawPath(rays, Lit(tint));
        canvas.DrawCircle(default, 1, Lit(tint.WithOpacity(tint.Opacity * GlowOpacity)));
    }

    private static string Ray(int index) => $"M0 0L{Rim(index)}L{Rim(index + 0.5f)}Z";

    private static string Rim(float ray)
    {
        // Rim(0.5) is 15 degrees and gives "0.966 0.259". The invariant culture matters, as a
        // decimal comma would split the number in path data.
        var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Rays);
        return FormattableString.Invariant($"{cos:F3} {sin:F3}");
    }

    private SKPaint Lit(Color tint)
    {
        var paint = Paints.Fill(tint);
        paint.Shader = light;
        return paint;
    }
}
