using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Offline.Content;
using SkiaSharp;

namespace Pinnaval.Testing;

/// <summary>Pictures that cost next to nothing, each of one colour, for the bundles named or for the whole catalogue.</summary>
public sealed class PlainPictures(params string[] bundles) : IPictureSource
{
    private const int GoldenAngle = 137;

    private readonly HashSet<string> offered = bundles.Length > 0 ? [.. bundles] : [.. CatalogueResources.ReadPictureIds().Keys];

    /// <summary>Runs on the painting thread before each picture, with its id; a test may count or block here.</summary>
    public Action<int>? BeforePainting { get; init; }

    public static SKColor ColorOf(int id) => SKColor.FromHsv(id * GoldenAngle % 360, 60, 90);

    public bool Has(string bundle, int id) => id >= 1 && offered.Contains(bundle);

    public int PreviewId(string bundle) => 1;

    public SKImage Paint(string bundle, int id, int width)
    {
        BeforePainting?.Invoke(id);
        using var surface = SKSurface.Create(new SKImageInfo(width, width * 2 / 3));
        surface.Canvas.Clear(ColorOf(id));
        return surface.Snapshot();
    }
}
