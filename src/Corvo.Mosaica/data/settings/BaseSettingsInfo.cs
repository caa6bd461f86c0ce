/*
 * Holds the player's sound and language choices and maps them to and from JSON. GameSettingsModel
 * passes Read and Write to StoredJson.
 */
using System.Text.Json;
using Corvo.Utils;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Core.Models;

/// <summary>What the player has chosen in the settings. Both sound flags are mute flags: true is silent.</summary>
public sealed class BaseSettingsInfo
{
    private const string LanguageKey = "_language";

    /// <summary>
    /// Both start as true, so the game is silent until the player turns sound on; Read falls back
    /// to the same value.
    /// </summary>
    public bool musicOnOff = true;
    public bool sfxOnOff = true;

    public Language Language { get; set; }

    internal static BaseSettingsInfo Read(JsonElement json) => new()
    {
        musicOnOff = json.Bool(nameof(musicOnOff), fallback: true),
        sfxOnOff = json.Bool(nameof(sfxOnOff), fallback: true),
        Language = (Language)json.Int(LanguageKey),
    };

    internal void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        // The field's name is the stored name, so renaming it orphans stored values.
        writer.WriteBoolean(nameof(musicOnOff), musicOnOff);
        writer.WriteBoolean(nameof(sfxOnOff), sfxOnOff);
        writer.WriteNumber(LanguageKey, (int)Language);
        writer.WriteEndObject();
    }
}
