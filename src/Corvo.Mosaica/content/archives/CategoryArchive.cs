using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Content;

/// <summary>One download of a whole category into the picture disk cache, as a single archive.</summary>
public sealed class CategoryArchive(PuzzlesCategoryModel category)
{
    private const int MaxDownloadBytes = 128 * 1024 * 1024;
    private const string RootMark = "./";

    // Two downloads of one category share a temporary file.
    private static readonly Lock Unpacking = new();

    /// <summary>Told how much has been downloaded, from 0 to 1, in each frame that changes it.</summary>
    public Action<float>? OnDownloadProgress { get; init; }

    /// <summary>Told after each stored file how many were stored before it.</summary>
    public Action<int>? OnFileStored { get; init; }

    /// <summary>Whether the archive came but could not be read to its end. The files stored before that point stay.</summary>
    public bool IsCorrupt { get; private set; }

    /// <summary>
    /// Steps for a routine, which stores one file a frame. They end quietly when the download fails, and at once, asking
    /// nothing, while the wait that an earlier failure of the archive has earned lasts, as a picture's does.
    /// </summary>
    public IEnumerable<Wait> Download()
    {
        var url = UrlGenerator.GetArchiveUrl(category);
        var loader = ImageLoader.instance;
        var retries = loader.RetriesOf(url);
        if (retries.IsResting)
            yield break;

        using var call = HttpCall.Get(url, maxBytes: MaxDownloadBytes);
        yield return Wait.For(call.Follow(OnDownloadProgress));
        if (call.Error is not null)
        {
            retries.After(DownloadRetries.FailureOf(call));
            yield break;
        }

        var reading = App.Scheduler.RunInBackground(() => Read(loader.Disk, url, call.Bytes));
        yield return Wait.Until(() => reading.IsDone);

        (var entries, IsCorrupt, var leftOut) = reading.Result;
        if (IsCorrupt)
            retries.After(DownloadFailure.Unusable);
        else
            loader.ForgetFailures(url);

        if (leftOut.Count > 0)
        {
            App.Log.Error($"{leftOut.Count.ToText()} files of the archive {url} are left out, since their names, such as "
                + $"{ContentNames.Logged(leftOut[0])}, are not plain file names.");
        }

        foreach (var (index, entry) in entries.Index())
        {
            var entryUrl = UrlGenerator.GetArchiveEntryUrl(category, entry.Name);
            var saving = App.Scheduler.RunInBackground(() => loader.SaveFile(entryUrl, entry.Data));
            yield return Wait.Until(() => saving.IsDone);
            OnFileStored?.Invoke(index);
        }

        App.Memory.RequestCollection();
    }

    private static (List<ArchiveEntry> Entries, bool IsCorrupt, List<string> LeftOut) Read(
        DiskCache disk, string url, byte[] archive)
    {
        List<ArchiveEntry> entries = [];
        List<string> leftOut = [];
        try
        {
            foreach (var entry in ArchiveReader.Entries(Unpack(disk, url, archive)))
            {
                if (!HasPlainName(entry))
                    leftOut.Add(entry.Name);
                else if (IsPicture(entry.Data))
                    entries.Add(entry);
            }

            return (entries, false, leftOut);
        }
        catch (Exception failure) when (failure is InvalidDataException || AtomicFile.IsDiskFailure(failure))
        {
            return (entries, failure is InvalidDataException, leftOut);
        }
    }

    // The name ends the address under which the file is cached, once every "./" is gone from it, and only a plain file
    // name there is one of the category's own files.
    private static bool HasPlainName(ArchiveEntry entry) =>
        ContentNames.IsPlainFile(entry.Name.Replace(RootMark, "", StringComparison.Ordinal));

    // A file that counts as present must be one that a download of its own would have kept.
    private static bool IsPicture(ReadOnlyMemory<byte> file)
    {
        if (file.Length > PictureFile.MaxBytes || PictureFile.DecodePuzzlePicture(file.Span) is not { } picture)
            return false;

        picture.Destroy();
        return true;
    }

    private static ReadOnlyMemory<byte> Unpack(DiskCache disk, string url, byte[] archive)
    {
        var temporaryPath = disk.PathOf(url, UrlGenerator.ArchiveExtention);
        lock (Unpacking)
        {
            if (!disk.Write(temporaryPath, archive))
                return default;

            using var file = File.Open(temporaryPath, new FileStreamOptions { Options = FileOptions.DeleteOnClose });
            return ArchiveReader.Unpack(file);
        }
    }
}
