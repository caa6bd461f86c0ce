using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Ready paints for drawing on the main thread. There is one paint behind them all, valid until the next call.</summary>
public static class Paints
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private static readonly SKPaint Shared = new();

    public static SKPaint Fill(Color color)
    {
        Shared.Reset();
        Shared.IsAntialias = true;
        Shared.Color = color;
        return Shared;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
