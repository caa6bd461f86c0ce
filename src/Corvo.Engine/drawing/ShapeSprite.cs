using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A rounded rectangle of any size, with an optional gradient, outline and soft shadow.</summary>
public sealed class ShapeSprite : Sprite
{
    /// <summary>A corner radius that makes a pill of a bar and a disc of a square.</summary>
    public const float Round = float.PositiveInfinity;

    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static readonly ShapeSprite Solid = new();

    private const float BlurReach = 3;
    private const int RampSteps = 256;

    private SKShader? gradient;
    private SKMaskFilter? blur;

    public Color Fill { get; init; } = Color.White;

    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top to this. A tint then affects only its opacity.</summary>
    public Color? FillBottom { get; init; }

    public float CornerRadius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    /// <summary>How far below the shape its shadow falls.</summary>
    public float ShadowDrop { get; init; }

    public override float Overhang => (ShadowBlur * BlurReach) + Math.Abs(ShadowDrop);

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow.A > 0)
        {
            var paint = Paints.Fill(Shadow * tint);
            paint.MaskFilter = ShadowBlur > 0 ? blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) : null;
            canvas.DrawRoundRect(rect.Left, rect.Top + ShadowDrop, rect.Width, rect.Height, radius, radius, paint);
        }

        if (FillBottom is { } bottom)
            DrawGradient(canvas, rect, radius, bottom, tint);
        else if (Fill.A > 0)
            canvas.DrawRoundRect(rect, radius, radius, Paints.Fill(Fill * tint));

        if (OutlineWidth > 0)
        {
            var inset = OutlineWidth / 2;
            var inner = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), inner, inner, Paints.Stroke(Outline * tint, OutlineWidth));
        }
    }

    // A processor stretches a picture of a gradient eight times as fast as it works the gradient out.
    private static SKShader Ramp(Color top, Color bottom)
    {
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        using var blend = SKShader.CreateLinearGradient(default, new SKPoint(0, RampSteps), new SKColor[] { top, bottom }, Clamp);
        using var paint = new SKPaint { Shader = blend };
        var ramp = Texture.Paint(1, RampSteps, canvas => canvas.DrawPaint(paint)).Image!;
        return ramp.ToShader(Clamp, Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(1, 1f / RampSteps));
    }

    // The canvas is scaled to the shape's height, so that one shader serves shapes of every size.
    private void DrawGradient(SKCanvas canvas, SKRect rect, float radius, Color bottom, Color tint)
    {
        gradient ??= Ramp(Fill, bottom);
        var paint = Paints.Fill(tint);
        paint.Shader = gradient;
        canvas.Save();
        canvas.Translate(0, rect.Top);
        canvas.Scale(1, rect.Height);
        canvas.DrawRoundRect(rect.Left, 0, rect.Width, 1, radius, radius / rect.Height, paint);
        canvas.Restore();
    }
}
