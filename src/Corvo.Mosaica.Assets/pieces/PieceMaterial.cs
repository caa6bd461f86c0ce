using Corvo.Mosaica.Gameplay;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>Draws a window of the picture through a piece's mask, as die-cut cardboard that can flash.</summary>
internal sealed class PieceMaterial : QuadMaterial
{
    private const int FlashSteps = 64;

    private static readonly Color FlashColor = Color.FromRgb(0xFFF6DC);
    private static readonly SKColorFilter?[] Flashes =
    [
        null,
        .. Enumerable.Range(1, FlashSteps)
            .Select(step => SKColorFilter.CreateBlendMode(FlashColor.WithOpacity(step / (float)FlashSteps), SKBlendMode.SrcATop)),
    ];

    private readonly PieceFace face;

    /// <summary>The materials of one piece share a face, so that changing between them composes nothing.</summary>
    public PieceMaterial(PieceFace face)
    {
        this.face = face;
        Changed += () =>
        {
            if (Mask is null)
                face.Release();
        };
    }

    public SKImage? Mask => GetTexture(PuzzlePiece.MaskTexture)?.Image;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (Mask is not { } mask || GetTexture(PuzzlePiece.PictureTexture)?.Image is not { } picture)
            return;

        var paint = Paints.Fill(tint);
        paint.IsAntialias = false;
        paint.ColorFilter = Flashes[(int)(Math.Clamp(GetFloat(PuzzlePiece.FlashAmount), 0, 1) * FlashSteps)];
        if (!face.Draw(canvas, rect, picture, mask, Window, paint))
            RaiseSharpened();
    }

    public override bool Covers(Vector2 point) =>
        Mask is { } mask && new MaskReader(mask).DepthAt(point.X * mask.Width, (1 - point.Y) * mask.Height) > 0;
}
