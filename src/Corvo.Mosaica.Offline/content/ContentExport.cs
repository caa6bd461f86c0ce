namespace Corvo.Mosaica.Offline.Content;

/// <summary>Writes the built-in content as static files, for any web server to serve.</summary>
public static class ContentExport
{
    /// <param name="directory">Becomes the root of the tree, which a server offers as the base address.</param>
    /// <param name="progress">Told after each file, one call at a time, how many are written of how many.</param>
    /// <param name="pictures">The game's own paintings when not given.</param>
    public static void Write(string directory, Action<int, int> progress, IPictureSource? pictures = null)
    {
        Directory.CreateDirectory(directory);
        var tree = new ContentTree(pictures ?? new GalleryPictures(), Environment.ProcessorCount);
        var paths = tree.Paths.ToList();
        var counting = new Lock();
        var written = 0;
        Parallel.ForEachAsync(paths, async (path, stop) =>
        {
            var target = Path.Join(directory, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var file = await tree.Read(path, stop) ?? throw new InvalidOperationException($"{path} is listed but missing.");
            AtomicFile.Write(target, file);
            lock (counting)
                progress(++written, paths.Count);
        }).GetAwaiter().GetResult();
    }
}
