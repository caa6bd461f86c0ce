using SkiaSharp;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The board: a felt mat, light enough for dark pieces to show on it, in a bevelled wooden frame.</summary>
internal sealed class TraySprite(Color mat) : Sprite
{
    /// <summary>How far the frame reaches into the board's rectangle: the margin round the cells.</summary>
    public const float Rim = 5;

    /// <summary>How far the frame stands out of the board's rectangle.</summary>
    public const float Lip = 6;

    private const int InnerShadeDepth = 6;

    private static readonly Sprite Frame = new ShapeSprite
    {
        Fill = Color.Lerp(Theme.Wood, Theme.AccentLight, 0.12f),
        FillBottom = Color.Lerp(Theme.Wood, Theme.WoodDeep, 0.65f),
        CornerRadius = Theme.SmallCorner,
        Outline = Theme.WoodDeep,
        OutlineWidth = 1,
        Shadow = Theme.Shadow,
        ShadowBlur = Theme.Unit,
        ShadowDrop = Theme.Unit / 2,
    };

    private readonly FeltSprite felt = new(mat, vignette: 0.16f);

    public override float Overhang => Lip + Frame.Overhang;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        var (frame, cells) = (SKRect.Inflate(rect, Lip, Lip), SKRect.Inflate(rect, -Rim, -Rim));

        // The frame is a solid plate with a shadow, of which only the four sides are not hidden by the felt.
        var (outer, hidden) = (SKRect.Inflate(rect, Overhang, Overhang), SKRect.Inflate(cells, -Rim, -Rim));
        DrawFrame(canvas, outer with { Bottom = hidden.Top }, frame, cells, tint);
        DrawFrame(canvas, outer with { Top = hidden.Bottom }, frame, cells, tint);
        DrawFrame(canvas, hidden with { Left = outer.Left, Right = hidden.Left }, frame, cells, tint);
        DrawFrame(canvas, hidden with { Left = hidden.Right, Right = outer.Right }, frame, cells, tint);

        felt.Draw(canvas, cells, tint);
        for (var depth = 1; depth <= InnerShadeDepth; depth++)
        {
            var shade = Paints.Fill(Color.Black.WithOpacity(0.05f) * tint);
            canvas.DrawRect(cells with { Bottom = cells.Top + depth }, shade);
            canvas.DrawRect(cells with { Right = cells.Left + (depth / 2f) }, shade);
        }
    }

    private static void DrawFrame(SKCanvas canvas, SKRect side, SKRect frame, SKRect cells, Color tint)
    {
        const float Ridge = 2.5f;
        const float RidgeCorner = Theme.SmallCorner - Ridge;
        if (canvas.QuickReject(side))
            return;

        canvas.Save();
        canvas.ClipRect(side);
        Frame.Draw(canvas, frame, tint);
        var ridge = Paints.Stroke(Theme.GoldLight.WithOpacity(0.22f) * tint, 1.5f);
        canvas.DrawRoundRect(SKRect.Inflate(frame, -Ridge, -Ridge), RidgeCorner, RidgeCorner, ridge);
        canvas.DrawRect(SKRect.Inflate(cells, 1, 1), Paints.Stroke(Theme.WoodDeep * tint, 2));
        canvas.Restore();
    }
}
