/*
 * Answers paths with the pictures, previews and archives of the catalogue's categories. Read tries
 * each category's preview and archive first and takes any other path for a picture. The JPEGs come
 * from one shared Studio, so requests for the same painting can share the work.
 * BuiltInContentHandler reads single paths on request, while ContentExport walks Paths and reads
 * them all.
 */
using System.Formats.Tar;
using System.Globalization;
using System.IO.Compression;
using System.Text.RegularExpressions;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Content;

namespace Corvo.Mosaica.Offline.Content;

/// <summary>The files of a content server, each made when it is asked for. Safe on any thread.</summary>
public sealed partial class ContentTree(IPictureSource source, int painters)
{
    /// <summary>
    /// The order here is the order in the archive: all quarter pictures, then all half ones.
    /// </summary>
    private static readonly PictureQualities[] ArchivedQualities = [PictureQualities.Quarter, PictureQualities.Half];

    private readonly Studio studio = new(source, painters);

    /// <summary>
    /// One picture missing from the source leaves out its whole category, with its preview and
    /// archive, so no archive has gaps.
    /// </summary>
    private readonly Dictionary<string, int[]> categories = CatalogueResources.ReadPictureIds()
        .Where(category => category.Value.All(id => source.Has(category.Key, id)))
        .ToDictionary();

    /// <summary>The path of every file of the packaged catalogue, in an order that paints each picture about once.</summary>
    public IEnumerable<string> Paths => categories.SelectMany(category => (IEnumerable<string>)
    [
        .. from id in category.Value
           from quality in ContentPaths.Qualities
           select ContentPaths.Picture(category.Key, Text(id), quality),
        ContentPaths.Preview(category.Key),
        ContentPaths.Archive(category.Key),
    ]);

    /// <summary>
    /// The folder name must be repeated in the file name: cats/cats12_ gives bundle cats and id 12,
    /// while cats/cats012_ fails on the leading zero. At most nine digits keep the id within an
    /// int.
    /// </summary>
    [GeneratedRegex(@"\A(?<bundle>[^/]+)/\k<bundle>(?<id>[1-9][0-9]{0,8})_")]
    private static partial Regex PicturePattern { get; }

    /// <summary>The file at a path below the base address, or null when there is none.</summary>
    public async Task<byte[]?> Read(string path, CancellationToken stop)
    {
        foreach (var (bundle, ids) in categories)
        {
            if (path == ContentPaths.Preview(bundle))
                return await studio.GetJpeg(bundle, source.PreviewId(bundle), PictureQualities.Quarter, isUrgent: true, stop);

            if (path == ContentPaths.Archive(bundle))
                return await Archive(bundle, ids, stop);
        }

        return await Picture(path, stop);
    }

    private static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static byte[] Pack(IEnumerable<ArchiveEntry> files)
    {
        using var archive = new MemoryStream();
        using (var tar = new TarWriter(new GZipStream(archive, CompressionLevel.Fastest), TarEntryFormat.Ustar))
        {
            foreach (var file in files)
            {
                tar.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, file.Name)
                {
                    DataStream = new MemoryStream(file.Data.ToArray()),
                    ModificationTime = DateTimeOffset.UnixEpoch,
                });
            }
        }

        // Read only after the writer is disposed, since that is when the ends of the tar and gzip
        // data are written; ToArray still works on the closed stream.
        return archive.ToArray();
    }

    private async Task<byte[]?> Picture(string path, CancellationToken stop)
    {
        if (PicturePattern.Match(path) is not { Success: true } match)
            return null;

        var (bundle, id) = (match.Groups["bundle"].Value, int.Parse(match.Groups["id"].Value, CultureInfo.InvariantCulture));
        var quality = UrlGenerator.DetermineTheQuality(path);
        // The pattern checks only the start of the path, so the path is built again from its parts
        // and must come out the same.
        var isWellFormed = quality != PictureQualities.None && path == ContentPaths.Picture(bundle, Text(id), quality);
        return isWellFormed && source.Has(bundle, id) ? await studio.GetJpeg(bundle, id, quality, isUrgent: true, stop) : null;
    }

    // Only as many pictures are ordered as can be painted at once, so that an archive nobody waits for any more ends soon.
    private async Task<byte[]> Archive(string bundle, int[] ids, CancellationToken stop)
    {
        // Each pass fills only its own column, so no lock is needed and the order does not depend
        // on which painting ends first. Cast reads row by row: ids 3 and 7 give quarter 3, quarter
        // 7, half 3, half 7.
        var files = new ArchiveEntry[ArchivedQualities.Length, ids.Length];
        var pace = new ParallelOptions { MaxDegreeOfParallelism = studio.WorkerLimit, CancellationToken = stop };
        await Parallel.ForAsync(0, ids.Length, pace, async (column, _) =>
        {
            foreach (var (row, quality) in ArchivedQualities.Index())
            {
                // Not urgent, so that pictures requested singly are painted ahead of the archive's
                // waiting ones.
                var jpeg = await studio.GetJpeg(bundle, ids[column], quality, isUrgent: false, stop);
                files[row, column] = new ArchiveEntry("./" + ContentPaths.PictureName(bundle, Text(ids[column]), quality), jpeg);
            }
        });
        return Pack(files.Cast<ArchiveEntry>());
    }
}
