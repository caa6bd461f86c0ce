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
/// <para>
/// Writes that cannot be made now wait, in the order they were asked for: those that the disk refused, and those that
/// name entries they must follow to the disk, as what pays for something follows what it pays for. A write of the
/// caller's own (<see cref="WriteAfter"/>) waits among them, and can be named in turn.
/// </para>
/// </remarks>
public static class CorvoFileCacheModule
{
    private const string FolderName = "userData";
    private const string Extension = ".dat";
    private const int MostPatientEntries = 3;

    /// <summary>An entry that would not be read is read again, where nothing waits on it, at most this often.</summary>
    private const double ReadAgainSeconds = 15;

    /// <summary>A write of the caller's own has a key that no entry can have.</summary>
    private const string OwnWritePrefix = "/write ";

    /// <summary>Writes still to reach the disk, in the order they were asked for.</summary>
    private static readonly AppLocal<List<Pending>> Waiting = new(() => []);

    /// <summary>
    /// Entries that the disk would not give, and which no save may replace until a read of them succeeds, with the time of
    /// the last read that failed.
    /// </summary>
    private static readonly AppLocal<Dictionary<string, double>> Unread = new(() => []);

    /// <summary>Unread entries that their owners could not save, each with the owner's save, which reads the entry first.</summary>
    private static readonly AppLocal<Dictionary<string, Action>> Owed = new(() => []);

    private static readonly AppLocal<StrongBox<int>> OwnWrites = new(() => new());

    /// <summary>Whether the waiting writes are being worked through: a write asked for meanwhile is made by that work.</summary>
    private static readonly AppLocal<StrongBox<bool>> IsWorking = new(() => new());

    /// <summary>Whether writes are still waiting to reach the disk.</summary>
    public static bool HasWaitingWrites => Waiting.Value.Count > 0;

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

    public static void RemoveData(string key) => AtomicFile.Delete(PathOf(key));

    /// <summary>
    /// Saves an entry, after the writes that wait before it. When the disk refuses, logs that and answers false; the save
    /// then waits, and is tried again before the next write of any entry and at <see cref="RetryRefusedSaves"/>.
    /// </summary>
    /// <param name="after">Entries, or writes of <see cref="WriteAfter"/>, that must reach the disk first: until they
    /// have, the save waits, and answers false.</param>
    /// <remarks>An entry that could not be read is not saved over, and answers false, until its owner has read it.</remarks>
    public static bool TrySave(string key, string text, IReadOnlyCollection<string>? after = null) =>
        TryWrite(new(key, text, after ?? []));

    /// <summary>Removes an entry as <see cref="TrySave"/> saves one.</summary>
    public static bool TryRemove(string key, IReadOnlyCollection<string>? after = null) => TryWrite(new(key, null, after ?? []));

    /// <summary>
    /// Makes a write of the caller's own, such as the preferences that pay for what the entries hold, once the entries it
    /// names are on disk: at once when they are, else among the waiting writes, in turn.
    /// </summary>
    /// <param name="write">Answers whether it reached the disk; until it does, it is asked again with the waiting writes.</param>
    /// <returns>The key by which later writes can name this one.</returns>
    public static string WriteAfter(IReadOnlyCollection<string> after, Func<bool> write)
    {
        var key = OwnWritePrefix + (++OwnWrites.Value.Value).ToText();
        Waiting.Value.Add(new(key, null, after) { OwnWrite = write });
        WorkThrough();
        return key;
    }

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

    /// <summary>Whether the last write of an entry, or a write of <see cref="WriteAfter"/>, has reached the disk.</summary>
    public static bool IsOnDisk(string key) => !IsUnread(key) && !Owed.Value.ContainsKey(key) && !Waiting.Value.Exists(write => write.Key == key);

    /// <summary>Makes up for the writes that wait, and for the saves owed to unread entries.</summary>
    /// <param name="readAgain">Whether every unread entry that is owed a save is read again now, rather than at most
    /// every few seconds; at a pause, for the app may not come back.</param>
    /// <returns>Whether none is left waiting.</returns>
    public static bool RetryRefusedSaves(bool readAgain = false)
    {
        SettleOwed(readAgain);
        WorkThrough();
        return Waiting.Value.Count == 0 && Owed.Value.Count == 0;
    }

    /// <summary>Why the waiting save of an entry was refused, or null when none of it is waiting.</summary>
    public static WriteRefusal? RefusalOf(string key) =>
        IsUnread(key) ? WriteRefusal.Other
        : Waiting.Value.Find(write => write.Key == key) is { } waiting ? waiting.Refusal ?? WriteRefusal.Other
        : null;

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
        SettleOwed(readAgain: false);
        if (IsUnread(write.Key))
            return false;

        // What is saved now settles what was owed to the entry.
        Owed.Value.Remove(write.Key);
        Enqueue(write);
        WorkThrough();
        return !Waiting.Value.Contains(write);
    }

    // A later write of an entry that waits takes the place of the earlier one. A later save holds what the earlier one
    // did, and so waits for what that one waited for too; after a removal, nothing is carried over.
    private static void Enqueue(Pending write)
    {
        var waiting = Waiting.Value;
        var earlier = waiting.FindIndex(waiting => waiting.Key == write.Key);
        if (earlier < 0)
        {
            waiting.Add(write);
            return;
        }

        if (write.Text is not null && waiting[earlier].Text is not null)
            write.After = [.. write.After.Union(waiting[earlier].After)];
        waiting[earlier] = write;
    }

    // Each waiting write is tried at most once, in order; one that waited for another made meanwhile is tried after it.
    private static void WorkThrough()
    {
        // A write of the caller's own saves the preferences, which ask for this before they write.
        var (waiting, isWorking) = (Waiting.Value, IsWorking.Value);
        if (isWorking.Value || waiting.Count == 0)
            return;

        HashSet<Pending> tried = [];
        var isAnyMade = false;
        isWorking.Value = true;
        try
        {
            for (var isMoving = true; isMoving;)
            {
                isMoving = false;
                foreach (var write in waiting.ToArray())
                {
                    if (tried.Contains(write) || !IsDue(write))
                        continue;

                    tried.Add(write);
                    if (Make(write))
                    {
                        waiting.Remove(write);
                        isMoving = isAnyMade = true;
                    }
                }
            }
        }
        finally
        {
            isWorking.Value = false;
        }

        // The disk takes files again, and the preferences that it refused last time are not left for their next change.
        if (isAnyMade && App.Preferences.LastRefusal is not null)
            App.Preferences.Save();
    }

    private static bool IsDue(Pending write) => !IsUnread(write.Key) && write.After.All(entry =>
        !IsUnread(entry) && !Owed.Value.ContainsKey(entry) && !Waiting.Value.Exists(other => other.Key == entry && other != write));

    private static bool IsReadAgainDue(string key) =>
        !Unread.Value.TryGetValue(key, out var failedAt) || App.Clock.RealTime - failedAt >= ReadAgainSeconds;

    // The debt is set aside while its save runs, for that save asks for this again; an entry still unread still owes it.
    private static void SettleOwed(bool readAgain)
    {
        var owed = Owed.Value;
        foreach (var (key, save) in owed.ToArray())
        {
            if (!readAgain && !IsReadAgainDue(key))
                continue;

            owed.Remove(key);
            save();
            if (IsUnread(key))
                owed.TryAdd(key, save);
        }
    }

    private static bool Make(Pending write)
    {
        if (write.OwnWrite is { } own)
            return own();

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

    /// <summary>A save, a removal (no text) or a write of the caller's own, that is still to reach the disk.</summary>
    private sealed class Pending(string key, string? text, IReadOnlyCollection<string> after)
    {
        public string Key { get; } = key;

        public string? Text { get; } = text;

        /// <summary>The entries and writes that must reach the disk before this one.</summary>
        public IReadOnlyCollection<string> After { get; set; } = after;

        public Func<bool>? OwnWrite { get; init; }

        /// <summary>Why the disk refused it, or null while it only waits for others.</summary>
        public WriteRefusal? Refusal { get; set; }
    }
}
