/*
 * Composes relative paths from a bundle name, an id and a quality, and UrlGenerator puts the base
 * address before them. The names made by PictureName end in what Ending returns, and UrlGenerator
 * reads the quality back from that same ending.
 */
using static System.FormattableString;

namespace Corvo.Mosaica.Content;

/// <summary>The tree of files below a content server's base address.</summary>
public static class ContentPaths
{
    public const string PreviewFolder = "categorypreviews";

    /// <summary>The widths at which every picture is served, widest first.</summary>
    public static IReadOnlyList<PictureQualities> Qualities { get; } =
        [PictureQualities.Whole, PictureQualities.Half, PictureQualities.Quarter, PictureQualities.Eighth];

    public static string PictureName(string bundle, string id, PictureQualities quality) => $"{bundle}{id}_{Ending(quality)}";

    /// <summary>
    /// Bundle "cats" with id "7" and Half gives "cats/cats7_960.jpg".
    /// </summary>
    public static string Picture(string bundle, string id, PictureQualities quality) =>
        $"{bundle}/{PictureName(bundle, id, quality)}";

    public static string Preview(string bundle) => $"{PreviewFolder}/{bundle}{UrlGenerator.ImageExtention}";

    public static string Archive(string bundle) => $"{bundle}/{bundle}_half{UrlGenerator.ArchiveExtention}";

    internal static string Ending(PictureQualities quality) => Invariant($"{(int)quality}{UrlGenerator.ImageExtention}");
}
