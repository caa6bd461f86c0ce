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
    private bool isSaving;
    private int changesUnderway;

    public Preferences(string directory, ILog log)
    {
        (path, this.log) = (Path.Combine(directory, FileName), log);
        Load();
    }

    /// <summary>Whether the file is there but could not be read. Nothing is written over it then, for it holds the balances.</summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>Whether the file lacks a change: one not yet written, or one withheld from it.</summary>
    public bool HasUnsavedChanges => hasUnsavedChanges || withheld.Count > 0;

    /// <summary>Why the last save was refused, or null when it was not.</summary>
    public WriteRefusal? LastRefusal { get; private set; }

    /// <summary>
    /// Asked before each write, which waits while it answers false: files that must reach the disk before the preferences,
    /// like a bought picture before the coins that paid for it, are written here.
    /// </summary>
    public Func<bool>? BeforeSave { get; set; }

    /// <summary>Raised once a save has reached the disk.</summary>
    public event Action? Saved;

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

    /// <summary>
    /// Keeps a change of an integer that has just been made out of the file until <see cref="Release"/>: the file holds the
    /// value less <paramref name="change"/>, and any other change of the key reaches it as usual.
    /// </summary>
    /// <returns>Lets the change reach the file, and saves it.</returns>
    public Action Withhold(string key, int change)
    {
        var withholding = new Withheld(key, change);
        withheld.Add(withholding);
        return () =>
        {
            hasUnsavedChanges |= withheld.Remove(withholding);
            Save();
        };
    }

    /// <summary>Writes the file if anything changed. When the disk refuses, that is logged and the next save tries again.</summary>
    public void Save()
    {
        // A save that the one underway asks for, through what it waits for, is made by that one.
        if (!HasUnsavedChanges || IsUnreadable || isSaving || changesUnderway > 0)
            return;

        isSaving = true;
        try
        {
            if (BeforeSave?.Invoke() == false)
                return;

            AtomicFile.Write(path, ToJson());
            (hasUnsavedChanges, LastRefusal) = (false, null);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            LastRefusal = AtomicFile.RefusalOf(failure);
            log.Error($"The preferences could not be saved: {failure.Message}");
            return;
        }
        finally
        {
            isSaving = false;
        }

        Saved?.Invoke();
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
        foreach (var (key, value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, withheld.Aggregate(number, (written, change) => change.Key == key ? written - change.Change : written));
            else
                json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private sealed class Withheld(string key, int change)
    {
        public string Key { get; } = key;

        public int Change { get; } = change;
    }
}
