namespace Corvo.Mosaica.Content;

/// <summary>Cached files, each named by the MD5 of its address. A failing disk is no error here. Safe on any thread.</summary>
internal sealed class DiskCache(string directory)
{
    private const string PictureExtension = ".bdata";

    // Two writers of one file would share the unfinished copy beside it.
    private readonly Lock writing = new();

    public static void DeleteDirectory(string path) => Attempt(() => Directory.Delete(path, recursive: true));

    public static bool Delete(string path) => Attempt(() => AtomicFile.Delete(path));

    public string PathOf(string url, string extension = PictureExtension) => Path.Join(directory, MD5Sum.Get(url) + extension);

    public bool Has(string url) => File.Exists(PathOf(url));

    public void CreateDirectory() => Attempt(() => Directory.CreateDirectory(directory));

    /// <summary>Null when the file is gone or is no picture; such a file is deleted.</summary>
    public Texture? ReadPicture(string url)
    {
        var path = PathOf(url);
        Texture? picture = null;
        Attempt(() =>
        {
            if (new FileInfo(path).Length <= PictureFile.MaxBytes)
                picture = PictureFile.DecodePuzzlePicture(File.ReadAllBytes(path));
        });
        if (picture is null)
            Delete(path);

        return picture;
    }

    public bool Write(string path, ReadOnlyMemory<byte> bytes) => Attempt(() =>
    {
        Directory.CreateDirectory(directory);
        lock (writing)
            AtomicFile.Write(path, bytes.Span);
    });

    private static bool Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            return false;
        }
    }
}
