/*
 * Puts the configured base address before the relative paths of ContentPaths. DiskCache names its
 * files by a hash of the address, so a change in how an address is built leaves the files cached
 * under the old one unfound.
 */
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Content;

/// <summary>Builds the addresses of pictures, previews and archives. An address also names its picture in the caches.</summary>
public static class UrlGenerator
{
    public const string ImageExtention = ".jpg";
    public const string ArchiveExtention = ".tar.gz";

    /// <summary>
    /// No trailing slash or several end up as exactly one.
    /// </summary>
    public static string BaseUrl => AppSettings.Current.ContentBaseUrl.TrimEnd('/') + "/";

    public static string GetImageUrl(
        PuzzlesCategoryModel category, string puzzleID, PictureQualities quality = PictureQualities.Quarter) =>
        BaseUrl + ContentPaths.Picture(category.BundleName, puzzleID, quality);

    public static string GetImageUrl(
        PuzzlesCategoryModel category, int puzzleID, PictureQualities quality = PictureQualities.Quarter) =>
        GetImageUrl(category, puzzleID.ToText(), quality);

    public static string GetCategoryPreviewUrl(PuzzlesCategoryModel? category) =>
        category is null ? "" : BaseUrl + ContentPaths.Preview(category.BundleName);

    public static string GetArchiveUrl(PuzzlesCategoryModel category) => BaseUrl + ContentPaths.Archive(category.BundleName);

    /// <summary>The address under which a file out of the category's archive is cached.</summary>
    public static string GetArchiveEntryUrl(PuzzlesCategoryModel category, string entryName) =>
        BaseUrl + $"{category.BundleName}/{entryName}".Replace("./", "", StringComparison.Ordinal);

    /// <summary>
    /// An address ending in "_960.jpg" misses "1920.jpg" and matches "960.jpg", which gives Half.
    /// None is passed as the fallback because the enum's own default, 0, is not among its members.
    /// </summary>
    public static PictureQualities DetermineTheQuality(string url) => ContentPaths.Qualities.FirstOrDefault(
        quality => url.EndsWith(ContentPaths.Ending(quality), StringComparison.Ordinal), PictureQualities.None);
}
