using SkiaSharp;

namespace Corvo.Engine.Tests;

/// <summary>A white square that counts how often it is drawn.</summary>
internal sealed class CountedSprite : Sprite
{
    public int Draws { get; private set; }

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        Draws++;
        canvas.DrawRect(rect, Paints.Fill(tint));
    }
}
