using System.Buffers;
using System.Text.Json;

namespace Corvo.Engine;

/// <summary>Integers and texts by key, kept as one flat JSON object. A value read as the other kind counts as absent.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly ILog log;
    private readonly List<Withheld> withheld = [];
    private bool hasUnsavedChanges;
    private int changesUnderway;

    public Preferences(string directory, ILog log)
    {
        (path, this.log) = (Path.Combine(directory, FileName), log);
        Load();
    }

    /// <summary>Whether the file is there but could not be read. Nothing is written over it then, for it holds the balances.</summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>Whether the file holds every value but those withheld from it.</summary>
    public bool IsSaved => !hasUnsavedChanges;

    /// <summary>Why the last save was refused, or null when it was not.</summary>
    public WriteRefusal? LastRefusal { get; private set; }

    /// <summary>Run before each write, which it does not hold up: the app makes up for the other files' refused writes.</summary>
    public Action? BeforeSave { get; set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => hasUnsavedChanges |= values.Remove(key);

    /// <summary>Makes several changes that reach the file in one write, or not at all: the saves asked for meanwhile wait.</summary>
    public void SaveTogether(Action changes)
    {
        changesUnderway++;
        try
        {
            changes();
        }
        finally
        {
            changesUnderway--;
        }

        Save();
    }

    /// <summary>Makes changes and tells what they were, in the order of the keys.</summary>
    public IReadOnlyList<Change> Track(Action changes)
    {
        var before = new Dictionary<string, object>(values, StringComparer.Ordinal);
        changes();
        return
        [
            .. values.Where(value => !value.Value.Equals(before.GetValueOrDefault(value.Key)))
                .Select(value => new Change(value.Key, before.GetValueOrDefault(value.Key), value.Value)),
        ];
    }

    /// <summary>
    /// Keeps changes that have just been made out of the file until they are released: meanwhile the file holds each
    /// integer less what it grew by, and each text as it was. Any other change of those keys reaches the file as usual.
    /// </summary>
    /// <returns>Lets the changes reach the file at its next save.</returns>
    public Action Withhold(IReadOnlyList<Change> changes)
    {
        var withholdings = changes.Select(change => new Withheld(change)).ToArray();
        withheld.AddRange(withholdings);
        return () => Array.ForEach(withholdings, withholding => hasUnsavedChanges |= withheld.Remove(withholding));
    }

    /// <summary>Writes the file if anything changed. When the disk refuses, that is logged and the next save tries again.</summary>
    public void Save()
    {
        if (!hasUnsavedChanges || IsUnreadable || changesUnderway > 0)
            return;

        BeforeSave?.Invoke();
        try
        {
            AtomicFile.Write(path, ToJson());
            (hasUnsavedChanges, LastRefusal) = (false, null);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            LastRefusal = AtomicFile.RefusalOf(failure);
            log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    // A whole number written with a fraction of zero is that number; any other value that is not an integer or a text is
    // one key's trouble, and costs only that key.
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.Number when value.TryGetDecimal(out var number) && number == decimal.Truncate(number)
            && number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => null,
    };

    private void Set(string key, object value)
    {
        hasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Load()
    {
        byte[]? bytes;
        try
        {
            bytes = PlayerFile.Read(path);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            IsUnreadable = true;
            log.Error($"The preferences could not be read, and nothing will be written over them: {failure.Message}");
            return;
        }

        if (bytes is null)
            return;

        try
        {
            var text = bytes.AsMemory(bytes.Length - PlayerFile.WithoutByteOrderMark(bytes).Length);
            using var document = JsonDocument.Parse(text);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            }
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            values.Clear();
            KeepAside(damage);
        }
    }

    private void KeepAside(Exception damage)
    {
        try
        {
            AtomicFile.KeepAside(path);
            log.Error($"The preferences were damaged and have been kept aside: {damage.Message}");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // Left in place, the damaged file is replaced by the next save, as a damaged one would be anyway.
            log.Error($"The preferences were damaged and could not be kept aside: {failure.Message}");
        }
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, current) in values)
        {
            // A withheld text, or a value that changed its kind, is written as it was before the first withheld change.
            var value = withheld.Find(change => change.Key == key && change.Growth is null) is { } earliest ? earliest.Before : current;
            if (value is int number)
                json.WriteNumber(key, withheld.Aggregate(number, (written, change) => change.Key == key ? written - (change.Growth ?? 0) : written));
            else if (value is string text)
                json.WriteString(key, text);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>A change of one key: the value before it, null when there was none, and after it.</summary>
    public readonly record struct Change(string Key, object? Before, object After)
    {
        /// <summary>How much an integer grew, or null when the change is of a text, or made an integer of something else.</summary>
        /// <remarks>An integer that was absent read as its reader's default, which only the reader knows.</remarks>
        public int? Growth => (Before, After) is (int before, int after) ? after - before : null;
    }

    // A reference of its own, so that releasing one change never releases an equal one.
    private sealed class Withheld(Change change)
    {
        public string Key => change.Key;

        public object? Before => change.Before;

        public int? Growth => change.Growth;
    }
}
