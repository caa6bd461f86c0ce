using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Corvo.Utils;

/// <summary>Keeps texts on the device, one Base64 file to a key.</summary>
/// <remarks>
/// The plain save, load and removal raise whatever goes wrong. Features use the operations after them, so that neither a
/// damaged file nor a full disk stops the game, and neither costs the player more than the damaged entry itself.
/// <para>
/// Every read tells three cases apart: an absent entry, a damaged one (not Base64, or a text its owner cannot use) and one
/// that the disk or another program would not give. The last is no damage: it is kept as it is, and no save or removal
/// touches it until a read of it succeeds. Its owner reads it again before it saves, and puts what was gained meanwhile
/// behind what is stored; an owner that cannot do that has its write wait.
/// </para>
/// </remarks>
public static class CorvoFileCacheModule
{
    private const string FolderName = "userData";
    private const string Extension = ".dat";
    private const int MostPatientEntries = 3;

    /// <summary>An entry that would not be read is read again, where nothing waits on it, at most this often.</summary>
    private const double ReadAgainSeconds = 15;

    /// <summary>Saves and removals that the disk refused, in the order they were asked for; a removal has no text.</summary>
    private static readonly AppLocal<List<Pending>> Refused = new(() => []);

    /// <summary>
    /// Entries that the disk would not give, and which no save may replace until a read of them succeeds, with the time of
    /// the last read that failed.
    /// </summary>
    private static readonly AppLocal<Dictionary<string, double>> Unread = new(() => []);

    /// <summary>Unread entries that their owners could not save, each with the owner's save, which reads the entry first.</summary>
    private static readonly AppLocal<Dictionary<string, Action>> Owed = new(() => []);

    private static readonly AppLocal<List<Action>> SettledHandlers = new(() => []);
    private static readonly AppLocal<List<Action<string>>> StoredHandlers = new(() => []);
    private static readonly AppLocal<StrongBox<bool>> IsRetrying = new(() => new());

    /// <summary>Raised when a refused save has reached the disk and none is left waiting.</summary>
    public static event Action? Settled
    {
        add => SettledHandlers.Value.Add(value!);
        remove => SettledHandlers.Value.Remove(value!);
    }

    /// <summary>Raised with the key of an entry whose save or removal has reached the disk.</summary>
    public static event Action<string>? Stored
    {
        add => StoredHandlers.Value.Add(value!);
        remove => StoredHandlers.Value.Remove(value!);
    }

    /// <summary>Whether saves or removals that the disk refused are still waiting for it.</summary>
    public static bool HasRefusedWrites => Refused.Value.Count > 0;

    private static string Folder => Path.Combine(App.DataDirectory, FolderName);

    public static void SaveToLocalCache(string key, string text)
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.Write(PathOf(key), Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)) + '\n'));
    }

    /// <summary>The text of an entry, or null when it is absent. A byte-order mark, before or inside the Base64, is skipped.</summary>
    /// <exception cref="FormatException">The file is not Base64.</exception>
    public static void LoadFromLocalCache(string key, out string? text) => text = Decode(PlayerFile.Read(PathOf(key), patient: false));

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

    /// <summary>
    /// Saves an entry, after the saves that the disk refused before. When the disk refuses this one too, logs that and
    /// answers false; it is then tried again before the next save or removal of any entry, and before the preferences.
    /// </summary>
    /// <remarks>An entry that could not be read is not saved over, and answers false, until its owner has read it.</remarks>
    public static bool TrySave(string key, string text) => TryWrite(new(key, text));

    /// <summary>Removes an entry as <see cref="TrySave"/> saves one.</summary>
    public static bool TryRemove(string key) => TryWrite(new(key, null));

    /// <summary>
    /// Saves an entry that pays for what others hold, as the preferences are saved: it reaches the disk only after every
    /// save and removal that the disk refused before it, and waits among them while any of those still waits.
    /// </summary>
    public static bool TrySaveAfterRefused(string key, string text) => TryWrite(new(key, text) { IsAfterRefused = true });

    /// <summary>
    /// Records that the owner of an unread entry has something to save in it. Before later saves, and at
    /// <see cref="RetryRefusedSaves"/>, <paramref name="save"/> is asked again: it reads the entry, takes in what is
    /// stored and saves, which settles the debt.
    /// </summary>
    public static void Owe(string key, Action save)
    {
        if (IsUnread(key))
            Owed.Value[key] = save;
    }

    /// <summary>Whether the last save or removal of an entry has reached the disk: none waits, and none is owed to it.</summary>
    public static bool IsOnDisk(string key) => !Owed.Value.ContainsKey(key) && RefusalOf(key) is null;

    /// <summary>
    /// Makes up for refused saves and for those owed to unread entries: a price must not reach the disk without its picture.
    /// Once none is left waiting, the preferences that waited for them are saved.
    /// </summary>
    /// <param name="readAgain">Whether every unread entry that is owed a save is read again now, rather than at most
    /// every few seconds; at a pause, for the app may not come back.</param>
    /// <returns>Whether none is left waiting.</returns>
    public static bool RetryRefusedSaves(bool readAgain = false)
    {
        // What is written here may ask for a retry, through a save of its own; this one makes it.
        var (refused, isRetrying) = (Refused.Value, IsRetrying.Value);
        if (isRetrying.Value)
            return refused.Count == 0;

        isRetrying.Value = true;
        try
        {
            SettleOwed(readAgain);
            if (refused.Count == 0)
                return true;

            var isAnyBefore = false;
            foreach (var write in refused.ToArray())
            {
                if (!(write.IsAfterRefused && isAnyBefore) && !IsUnread(write.Key) && Write(write))
                {
                    refused.Remove(write);
                    AnnounceStored(write.Key);
                }
                else
                {
                    isAnyBefore = true;
                }
            }
        }
        finally
        {
            isRetrying.Value = false;
        }

        if (refused.Count > 0)
            return false;

        foreach (var handler in SettledHandlers.Value.ToArray())
            handler();

        // The preferences waited for these writes, and are not left for their next change.
        App.Preferences.Save();
        return true;
    }

    /// <summary>Why the waiting save of an entry was refused, or null when none of it is waiting.</summary>
    public static WriteRefusal? RefusalOf(string key) =>
        IsUnread(key) ? WriteRefusal.Other : Refused.Value.Find(write => write.Key == key)?.Refusal;

    /// <summary>The text of an entry, or null when it is absent, empty, damaged or unreadable.</summary>
    public static string? ReadText(string key) => Read(key, out var text) == Found.Text && !string.IsNullOrEmpty(text) ? text : null;

    /// <summary>The record in a JSON entry, or null when it is absent, empty, damaged, unreadable or of another shape.</summary>
    public static T? ReadJson<T>(string key, Func<JsonElement, T?> read) where T : class => StoredJson.Parse(ReadText(key), read);

    /// <summary>Reads an entry that cannot be made again: a damaged one is renamed, out of the next save's way.</summary>
    /// <param name="parse">Gives null for a text that makes no sense.</param>
    /// <param name="companions">Entries that mean nothing without this one, and go aside with it.</param>
    public static T? ReadOrKeepAside<T>(string key, Func<string, T?> parse, params string[] companions) where T : class
    {
        switch (Read(key, out var text))
        {
            case Found.Nothing or Found.Unreadable:
            case Found.Text when string.IsNullOrEmpty(text):
                return null;
            case Found.Text when parse(text) is { } record:
                return record;
            default:
                KeepAside(key, companions);
                return null;
        }
    }

    /// <summary>Renames an entry that no feature can use, and those that go with it, and logs that.</summary>
    public static void KeepAside(string key, params string[] companions)
    {
        foreach (var entry in companions.Prepend(key).Where(entry => !IsUnread(entry) && File.Exists(PathOf(entry))))
        {
            if (OnDisk($"keep the damaged \"{entry}\" aside", () => AtomicFile.KeepAside(PathOf(entry))))
                App.Log.Error($"Kept the damaged \"{entry}\" aside.");
        }
    }

    /// <summary>
    /// Whether the owner of an entry knows what is stored. When the last read of it failed, it is read again, and once that
    /// succeeds <paramref name="takeIn"/> gets what is stored, to put what was gained meanwhile behind it.
    /// </summary>
    /// <param name="read">The owner's own read of the entry.</param>
    /// <param name="eagerly">Whether to read it again now, rather than only when its last read failed some seconds ago:
    /// false where it is asked often, and only for a display.</param>
    /// <returns>False while the entry still cannot be read.</returns>
    public static bool IsRead<T>(string key, Func<T?> read, Action<T?> takeIn, bool eagerly = true)
    {
        if (!IsUnread(key))
            return true;

        if (!eagerly && !IsReadAgainDue(key))
            return false;

        var stored = read();
        if (IsUnread(key))
            return false;

        takeIn(stored);
        return true;
    }

    /// <summary>Whether the last read of an entry failed on the disk, so that it must be read again before it is saved.</summary>
    public static bool IsUnread(string key) => Unread.Value.ContainsKey(key);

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

    private static string? Decode(byte[]? file)
    {
        if (file is null)
            return null;

        var base64 = Encoding.ASCII.GetString(PlayerFile.WithoutByteOrderMark(file));
        return PlayerFile.WithoutByteOrderMark(Encoding.UTF8.GetString(Convert.FromBase64String(base64)));
    }

    // The first read of an entry that fails is patient, since another program's hold on a file is mostly brief. Once an
    // entry is known to be unreadable, each later read of it tries just once, and so does every read once a few entries
    // are: a whole folder that will not be read must not hold the start up for a second an entry.
    private static Found Read(string key, out string? text)
    {
        text = null;
        var unread = Unread.Value;
        try
        {
            text = Decode(PlayerFile.Read(PathOf(key), patient: unread.Count < MostPatientEntries && !unread.ContainsKey(key)));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            if (unread.TryAdd(key, 0))
                App.Log.Error($"Could not read \"{key}\", which is kept as it is until it can be read: {failure.Message}");
            unread[key] = App.Clock.RealTime;
            return Found.Unreadable;
        }
        catch (FormatException)
        {
            unread.Remove(key);
            return Found.Damage;
        }

        unread.Remove(key);
        return text is null ? Found.Nothing : Found.Text;
    }

    private static bool TryWrite(Pending write)
    {
        RetryRefusedSaves();
        var refused = Refused.Value;
        var earlier = refused.FindIndex(waiting => waiting.Key == write.Key);
        if (IsUnread(write.Key))
            return false;

        // What is saved now settles what was owed to the entry, and, when it has to wait, waits among the refused writes.
        Owed.Value.Remove(write.Key);
        if (write.IsAfterRefused && refused.Exists(waiting => waiting.Key != write.Key))
        {
            Enqueue(write, earlier);
            return false;
        }

        if (Write(write))
        {
            if (earlier >= 0)
                refused.RemoveAt(earlier);
            AnnounceStored(write.Key);

            // The disk takes files again, and the preferences that it refused last time are not left for their next change.
            if (App.Preferences.LastRefusal is not null)
                App.Preferences.Save();
            return true;
        }

        Enqueue(write, earlier);
        return false;
    }

    // A later save of an entry that waits keeps the place of the earlier one.
    private static void Enqueue(Pending write, int earlier)
    {
        if (earlier >= 0)
            Refused.Value[earlier] = write;
        else
            Refused.Value.Add(write);
    }

    private static bool IsReadAgainDue(string key) =>
        !Unread.Value.TryGetValue(key, out var failedAt) || App.Clock.RealTime - failedAt >= ReadAgainSeconds;

    private static void SettleOwed(bool readAgain)
    {
        foreach (var (key, save) in Owed.Value.ToArray())
        {
            if (readAgain || IsReadAgainDue(key))
                save();
        }
    }

    private static bool Write(Pending write)
    {
        try
        {
            if (write.Text is { } text)
                SaveToLocalCache(write.Key, text);
            else
                RemoveData(write.Key);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            write.Refusal = AtomicFile.RefusalOf(exception);
            App.Log.Error($"Could not {(write.Text is null ? "remove" : "save")} \"{write.Key}\": {exception.Message}");
            return false;
        }

        return true;
    }

    private static void AnnounceStored(string key)
    {
        foreach (var handler in StoredHandlers.Value.ToArray())
            handler(key);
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

    private enum Found
    {
        Nothing,
        Text,
        Damage,
        Unreadable,
    }

    /// <summary>A save, or with no text a removal, that is still to reach the disk.</summary>
    private sealed class Pending(string key, string? text)
    {
        public string Key { get; } = key;

        public string? Text { get; } = text;

        public WriteRefusal Refusal { get; set; }

        /// <summary>Whether it pays for what the writes before it hold, and so follows them to the disk.</summary>
        public bool IsAfterRefused { get; init; }
    }
}
