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
    private bool hasUnsavedChanges;

    public Preferences(string directory, ILog log)
    {
        (path, this.log) = (Path.Combine(directory, FileName), log);
        if (File.Exists(path))
            Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => hasUnsavedChanges |= values.Remove(key);

    /// <summary>Writes the file if anything changed. When the disk refuses, that is logged and the next save tries again.</summary>
    public void Save()
    {
        if (!hasUnsavedChanges)
            return;

        try
        {
            AtomicFile.Write(path, ToJson());
            hasUnsavedChanges = false;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    private void Set(string key, object value)
    {
        hasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        }
        catch (Exception damage)
            when (damage is JsonException or InvalidOperationException or FormatException || AtomicFile.IsDiskFailure(damage))
        {
            values.Clear();
            AtomicFile.KeepAside(path);
            log.Error($"The preferences were unreadable and have been kept aside: {damage.Message}");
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
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }
}
