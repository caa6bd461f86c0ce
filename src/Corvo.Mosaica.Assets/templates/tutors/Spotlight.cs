/*
 * Draws the area between the hole and a much larger rectangle around it, leaving the hole itself
 * unpainted.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Darkens the whole screen but its own rectangle.</summary>
public sealed class Spotlight(Color shade, float cornerRadius) : Sprite
{
    /// <summary>
    /// A full canvas width on each side, so a hole at one side still shades the other.
    /// </summary>
    public override float Overhang => App.Screen.CanvasSize.X;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        using var outer = new SKRoundRect(SKRect.Inflate(rect, Overhang, Overhang));
        using var hole = new SKRoundRect(rect, cornerRadius);
        canvas.DrawRoundRectDifference(outer, hole, Paints.Fill(shade * tint));
    }
}
