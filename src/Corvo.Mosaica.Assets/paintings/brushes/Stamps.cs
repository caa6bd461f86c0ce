using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>
/// Paints a small motif a few times over and prints those wherever it recurs, which makes crowds affordable.
/// Stamps for an overlay can borrow those of the picture under it.
/// </summary>
public sealed class Stamps(Easel easel, Stamps? lender = null) : IDisposable
{
    /// <summary>A motif is painted round the origin and reaches about this far.</summary>
    public const float Reach = 100;

    private const float LargestRadius = 64, Margin = 1.15f;

    private readonly Dictionary<(object Motif, float Radius, int Variant), Easel> sheets = lender?.sheets ?? [];

    /// <summary>Equal motifs must paint alike.</summary>
    public void Print(
        object motif, Action<Easel> paint, Vector2 centre, float radius, float turn = 0, bool mirrored = false, int variants = 3)
    {
        if (radius > LargestRadius)
        {
            using var large = easel.At(centre, radius / Reach, turn, mirrored);
            paint(easel);
            return;
        }

        var sheetRadius = (float)BitOperations.RoundUpToPowerOf2((uint)radius + 1);
        var key = (motif, sheetRadius, easel.Dice.Below(variants));
        if (!sheets.TryGetValue(key, out var sheet))
            sheets[key] = sheet = Cut(paint, sheetRadius);
        using var frame = easel.At(centre, radius / sheetRadius, turn, mirrored);
        easel.Lay(sheet, smoothly: true);
    }

    public void Dispose()
    {
        if (lender is not null)
            return;

        foreach (var sheet in sheets.Values)
            sheet.Dispose();
    }

    private Easel Cut(Action<Easel> paint, float radius)
    {
        var half = radius * Margin;
        var sheet = easel.Overlay(new SKRect(-half, -half, half, half));
        using var frame = sheet.At(Vector2.Zero, radius / Reach);
        paint(sheet);
        return sheet;
    }
}
