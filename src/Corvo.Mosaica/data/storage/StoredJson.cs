using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Corvo.Utils;

/// <summary>Reads and writes the game's stored JSON by hand, which spares start-up the cost of a serializer.</summary>
/// <remarks>
/// A missing member reads as its default and an unknown one is ignored. A member of the wrong kind makes the whole text
/// unreadable. "$type" annotations are written where the format has them and never read.
/// </remarks>
public static class StoredJson
{
    private const string TypeMember = "$type";
    private const string ValuesMember = "$values";
    private const string MapType = "System.Collections.Generic.Dictionary";
    private const string ListType = "System.Collections.Generic.List";

    /// <summary>The record that <paramref name="read"/> makes of a text, or null when the text is not of its shape.</summary>
    public static T? Parse<T>(string? text, Func<JsonElement, T?> read) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            using var document = JsonDocument.Parse(text);
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    public static JsonElement? Member(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    public static int Int(this JsonElement json, string name, int fallback = 0) => json.Member(name)?.GetInt32() ?? fallback;

    public static float Float(this JsonElement json, string name) => json.Member(name)?.GetSingle() ?? 0;

    public static bool Bool(this JsonElement json, string name, bool fallback = false) =>
        json.Member(name)?.GetBoolean() ?? fallback;

    public static string Text(this JsonElement json, string name) => json.Member(name)?.GetString() ?? "";

    public static Vector2 Vector(this JsonElement json, string name) =>
        json.Member(name) is { } vector ? new(vector.Float("x"), vector.Float("y")) : Vector2.Zero;

    public static List<T> List<T>(this JsonElement json, string name, Func<JsonElement, T> read) =>
        json.Member(name)?.AsList(read) ?? [];

    /// <summary>The items of a plain array or of an annotated list.</summary>
    public static List<T> AsList<T>(this JsonElement json, Func<JsonElement, T> read)
    {
        var array = json.ValueKind == JsonValueKind.Object ? json.Member(ValuesMember) ?? json : json;
        var items = new List<T>(array.GetArrayLength());
        foreach (var item in array.EnumerateArray())
            items.Add(read(item));
        return items;
    }

    public static string Write(Action<Utf8JsonWriter> write, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = indented, NewLine = "\n" }))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void WriteVector(this Utf8JsonWriter writer, string name, Vector2 vector)
    {
        writer.WriteStartObject(name);
        writer.WriteNumber("x", vector.X);
        writer.WriteNumber("y", vector.Y);
        writer.WriteEndObject();
    }

    public static void WriteList<T>(this Utf8JsonWriter writer, string name, IEnumerable<T> items, Action<T> write)
    {
        writer.WriteStartArray(name);
        foreach (var item in items)
            write(item);
        writer.WriteEndArray();
    }

    public static void WriteStartAnnotatedMap(this Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteString(TypeMember, MapType);
    }

    public static void WriteAnnotatedList<T>(this Utf8JsonWriter writer, IEnumerable<T> items, Action<T> write)
    {
        writer.WriteStartObject();
        writer.WriteString(TypeMember, ListType);
        writer.WriteList(ValuesMember, items, write);
        writer.WriteEndObject();
    }
}
