using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvo.Mosaica;

/// <summary>The addresses and identifiers that differ between one publisher and the next, read from appsettings.json.</summary>
public sealed partial record AppSettings
{
    private static readonly AppLocal<AppSettings> InUse = new(() => new AppSettings());

    public static AppSettings Current
    {
        get => InUse.Value;
        set => InUse.Value = value;
    }

    /// <summary>The content server's base address, ending with "/images/".</summary>
    public string ContentBaseUrl { get; set; } = "https://content.example.com/images/";

    public string SupportAddress { get; set; } = "support@example.com";

    public string StorePage { get; set; } = "https://store.example.com/apps/pinnaval";

    public string GraphBaseUrl { get; set; } = "https://graph.example.com/";

    /// <summary>The ad unit of each kind of ad and of each video placement.</summary>
    public Dictionary<string, string> AdUnits { get; set; } = [];

    public string AdTestDevice { get; set; } = "";

    /// <summary>A setting that the text lacks keeps its placeholder.</summary>
    public static AppSettings Parse(string json) =>
        JsonSerializer.Deserialize(json, SettingsJson.Default.AppSettings) ?? throw new JsonException("The settings are empty.");

    [JsonSerializable(typeof(AppSettings))]
    [JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
    private sealed partial class SettingsJson : JsonSerializerContext;
}
