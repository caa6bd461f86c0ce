using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Every picture of the game, painted on request. Safe to call from any thread.</summary>
public static class Gallery
{
    private const int JpegQuality = 90;

    private static readonly OrderedDictionary<string, IPainter> Painters = new()
    {
        ["balloons"] = new Balloons.BalloonPainter(),
        ["lakes"] = new Lakes.LakePainter(),
        ["harbours"] = new Harbours.HarbourPainter(),
        ["gardens"] = new Gardens.GardenPainter(),
        ["reefs"] = new Reefs.ReefPainter(),
        ["mandalas"] = new Mandalas.MandalaPainter(),
        ["glass"] = new Glass.GlassPainter(),
        ["cosmos"] = new Cosmos.CosmosPainter(),
    };

    public static IReadOnlyList<string> Bundles { get; } = [.. Painters.Keys];

    /// <summary>There is no last picture, because remote parameters may grow a category.</summary>
    public static bool Has(string bundle, int id) => id >= 1 && Painters.ContainsKey(bundle);

    public static int PreviewId(string bundle) => Painters[bundle].PreviewId;

    /// <summary>Paints a 3:2 picture, the same scene at every width. The caller disposes it.</summary>
    public static SKImage Paint(string bundle, int id, int width)
    {
        if (!Has(bundle, id))
            throw new ArgumentException($"There is no picture {id} in \"{bundle}\".");

        using var easel = new Easel(width, Dice.For(bundle, id));
        Painters[bundle].Paint(easel, id);
        return easel.Snapshot();
    }

    public static byte[] PaintJpeg(string bundle, int id, int width)
    {
        using var picture = Paint(bundle, id, width);
        return EncodeJpeg(picture);
    }

    public static byte[] EncodeJpeg(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        // Halved colour resolution would smear the thin coloured lines that players match pieces by.
        var options =
            new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var jpeg = pixels.Encode(options) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return jpeg.ToArray();
    }
}
