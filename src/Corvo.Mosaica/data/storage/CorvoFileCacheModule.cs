using System.Text;
using System.Text.Json;

namespace Corvo.Utils;

/// <summary>Keeps texts on the device, one Base64 file to a key.</summary>
/// <remarks>
/// The plain save, load and removal raise whatever goes wrong. Features use the operations after them, so that neither a
/// damaged file nor a full disk stops the game.
/// </remarks>
public static class CorvoFileCacheModule
{
    private const string FolderName = "userData";
    private const string Extension = ".dat";

    private static readonly AppLocal<Dictionary<string, string>> Refused = new(() => []);

    /// <summary>Entries that the disk would not give, and which no save may replace until a read of them succeeds.</summary>
    private static readonly AppLocal<HashSet<string>> Unread = new(() => []);

    private static string Folder => Path.Combine(App.DataDirectory, FolderName);

    public static void SaveToLocalCache(string key, string text)
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.Write(PathOf(key), Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)) + '\n'));
    }

    /// <exception cref="FormatException">The file is not Base64.</exception>
    public static void LoadFromLocalCache(string key, out string? text)
    {
        var path = PathOf(key);
        text = File.Exists(path) ? Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(path))) : null;
    }

    public static bool SaveIsExist(string key)
    {
        OnDisk("make the folder of the saved data", () => Directory.CreateDirectory(Folder));
        return File.Exists(PathOf(key));
    }

    public static void RemoveData(string key)
    {
        var path = PathOf(key);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Saves an entry; when the disk refuses, logs that, leaves the earlier entry as it was and answers false.</summary>
    public static bool TrySave(string key, string text)
    {
        if (IsUnread(key))
            return false;

        Refused.Value[key] = text;
        return OnDisk($"save \"{key}\"", () => SaveToLocalCache(key, text)) && Refused.Value.Remove(key);
    }

    public static bool TryRemove(string key)
    {
        Refused.Value.Remove(key);
        return OnDisk($"remove \"{key}\"", () => RemoveData(key));
    }

    /// <summary>Makes up for refused saves, as the preferences do: a price must not reach the disk without its picture.</summary>
    public static void RetryRefusedSaves()
    {
        foreach (var (key, text) in Refused.Value.ToArray())
            TrySave(key, text);
    }

    /// <summary>The text of an entry, or null when it is absent, empty or damaged.</summary>
    public static string? ReadText(string key) => TryLoad(key, out var text) && !string.IsNullOrEmpty(text) ? text : null;

    /// <summary>The record in a JSON entry, or null when it is absent, empty, damaged or of another shape.</summary>
    public static T? ReadJson<T>(string key, Func<JsonElement, T?> read) where T : class => StoredJson.Parse(ReadText(key), read);

    /// <summary>Reads an entry that cannot be made again: a damaged one is renamed, out of the next save's way.</summary>
    /// <remarks>
    /// One that the disk would not give is no proof of damage: it stays where it is, and <see cref="TrySave"/> refuses it
    /// until a read of it succeeds (see <see cref="IsUnread"/>).
    /// </remarks>
    /// <param name="parse">Gives null for a text that makes no sense.</param>
    /// <param name="companions">Entries that mean nothing without this one, and go aside with it.</param>
    public static T? ReadOrKeepAside<T>(string key, Func<string, T?> parse, params string[] companions) where T : class
    {
        string? text = null;
        var isBase64 = true;
        try
        {
            LoadFromLocalCache(key, out text);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            if (Unread.Value.Add(key))
                App.Log.Error($"Could not read \"{key}\", which is kept as it is: {exception.Message}");
            return null;
        }
        catch (FormatException)
        {
            isBase64 = false;
        }

        Unread.Value.Remove(key);
        if (isBase64 && string.IsNullOrEmpty(text))
            return null;
        if (text is not null && parse(text) is { } record)
            return record;

        KeepAside(key, companions);
        return null;
    }

    /// <summary>Renames an entry that no feature can use, and those that go with it, and logs that.</summary>
    public static void KeepAside(string key, params string[] companions)
    {
        foreach (var entry in companions.Prepend(key).Where(entry => File.Exists(PathOf(entry))))
        {
            if (OnDisk($"keep the damaged \"{entry}\" aside", () => AtomicFile.KeepAside(PathOf(entry))))
                App.Log.Error($"Kept the damaged \"{entry}\" aside.");
        }
    }

    /// <summary>Whether the last read of an entry through <see cref="ReadOrKeepAside"/> failed on the disk.</summary>
    public static bool IsUnread(string key) => Unread.Value.Contains(key);

    /// <summary>The keys of all entries, from one look at the folder.</summary>
    public static HashSet<string> ListKeys()
    {
        HashSet<string> keys = [];
        if (Directory.Exists(Folder))
        {
            var files = new DirectoryInfo(Folder);
            OnDisk("list the saved data", () =>
                keys.UnionWith(files.EnumerateFiles("*" + Extension).Select(file => file.Name[..^Extension.Length])));
        }

        return keys;
    }

    private static bool TryLoad(string key, out string? text)
    {
        try
        {
            LoadFromLocalCache(key, out text);
            return true;
        }
        catch (Exception exception) when (exception is FormatException || AtomicFile.IsDiskFailure(exception))
        {
            text = null;
            return false;
        }
    }

    private static bool OnDisk(string task, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            App.Log.Error($"Could not {task}: {exception.Message}");
            return false;
        }
    }

    private static string PathOf(string key) => key.AsSpan().ContainsAny('/', '\\')
        ? throw new ArgumentException("A key must be usable as a file name.", nameof(key))
        : Path.Join(App.DataDirectory, FolderName, key + Extension);
}
