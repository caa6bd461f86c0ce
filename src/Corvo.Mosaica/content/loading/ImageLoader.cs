/*
 * Sets up the picture loader and the two caches it answers from, disk and memory. OnCreate lets
 * the first living loader claim the shared slot behind instance, and must run before members that
 * touch Disk or texturesCache. From then on, a routine begun in OnEnable fits the memory cache's
 * limit to the device's memory reading, and a low-memory signal empties that cache.
 */
namespace Corvo.Mosaica.Content;

/// <summary>The app's one source of pictures: from memory, from disk or from the network. Its textures are shared.</summary>
public sealed partial class ImageLoader : Component
{
    private const int BudgetCheckSeconds = 10;
    private const long BytesPerMegabyte = 1_000_000;

    private static readonly AppLocal<ImageLoader?> First = new(() => null);

    /// <summary>
    /// Only the starting limit, read once in OnCreate; UpdateMaxCacheSize may replace it.
    /// </summary>
    public int MaxCacheSize = 512_000_000;
    public int MaxLoadingsAtMoment = 4;
    public int MaxRAMUsageDiff = 5_000_000;

    /// <summary>
    /// Finish runs callbacks while holding this lock, and they may call LoadImage, which works
    /// because a Lock can be re-entered by the thread that holds it.
    /// </summary>
    private readonly Lock lockObject = new();
    private Cache2QTexture2D texturesCache = null!;

    public static ImageLoader instance => First.Value ?? throw new InvalidOperationException("The scene has no picture loader.");

    public static string CacheDirectory => Path.Join(App.DataDirectory, "images_cache");

    internal DiskCache Disk { get; private set; } = null!;

    private static string OlderCacheDirectory => Path.Join(App.DataDirectory, "cache_26287");

    /// <summary>Wipes the disk cache; what is in memory stays.</summary>
    public static void Clear()
    {
        DiskCache.DeleteDirectory(CacheDirectory);
        DiskCache.DeleteDirectory(OlderCacheDirectory);
    }

    public bool IsLoaded(string url) => Disk.Has(url);

    public bool IsImageSaved(string url) => Disk.Has(url);

    /// <summary>
    /// Only the file goes; a texture still in memory goes on answering requests.
    /// </summary>
    public void RemoveCached(string url) => DiskCache.Delete(Disk.PathOf(url));

    /// <summary>Stores the address's file unless it has one; false when the disk refuses. Safe on any thread.</summary>
    public bool SaveFile(string url, ReadOnlyMemory<byte> bytes) => Disk.Has(url) || Disk.Write(Disk.PathOf(url), bytes);

    public string GetImagePath(string url)
    {
        Disk.CreateDirectory();
        return Disk.PathOf(url);
    }

    public IReadOnlyDictionary<string, Texture> GetTexturesInMemory() => texturesCache.GetElements();

    protected override void OnCreate()
    {
        // A second loader destroys its node and returns before it creates caches or listens for
        // low memory.
        if (First.Value is { IsDestroyed: false })
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        First.Value = this;
        Disk = new DiskCache(CacheDirectory);
        Disk.CreateDirectory();
        DiskCache.DeleteDirectory(OlderCacheDirectory);
        texturesCache = new Cache2QTexture2D(MaxCacheSize);
        App.Memory.LowMemory.Listen(OnLowMemory);
    }

    protected override void OnEnable() => StartRoutine(KeepBudget());

    protected override void OnDestroy() => App.Memory.LowMemory.Unlisten(OnLowMemory);

    private IEnumerable<Wait> KeepBudget()
    {
        while (true)
        {
            UpdateMaxCacheSize();
            yield return Wait.Seconds(BudgetCheckSeconds);
        }
    }

    private void UpdateMaxCacheSize()
    {
        // The limit is an int, so 4000 MB, or 4,000,000,000 bytes, is capped at 2,147,483,647.
        var target = Math.Min(App.Device.MemoryMb * BytesPerMegabyte, int.MaxValue);
        // A reading of zero changes nothing, nor does a small drift: from 512,000,000, 515 MB
        // differs by 3,000,000 and is ignored, while 520 MB differs by 8,000,000 and is applied.
        if (target > 0 && Math.Abs(target - texturesCache.MaxSize()) > MaxRAMUsageDiff)
            texturesCache.SetMaxSize((int)target);
    }

    private void OnLowMemory()
    {
        texturesCache.EvictAll();
        App.Memory.RequestUnload();
    }
}
