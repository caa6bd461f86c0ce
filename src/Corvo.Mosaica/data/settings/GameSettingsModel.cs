/*
 * Keeps the current settings and moves them to and from one preference as JSON. Whoever edits
 * Settings sets isDirty and then calls SaveChanges, while LoadChanges replaces the whole Settings
 * object.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Components;
using Corvo.Utils;

namespace Corvo.Mosaica.Core.Models;

/// <summary>The player's sound and language settings, and the languages there are to choose from.</summary>
public sealed class GameSettingsModel
{
    public string[] themeLocaleNames = [];
    public Template<ExtendedToggleLabelButton>? LocaleToggleButtonTemplate;

    /// <summary>Set by whoever changes <see cref="Settings"/>; without it nothing is saved.</summary>
    public bool isDirty;

    public BaseSettingsInfo Settings { get; set; } = new();

    public LangLocaleDescription[] AvailableLanguages { get; init; } = [];

    /// <summary>
    /// Null when no offered language matches the chosen one; the name is then empty and the flag
    /// null.
    /// </summary>
    private LangLocaleDescription? ChosenLanguage => Array.Find(AvailableLanguages, entry => entry.Locale == Settings.Language);

    public string GetLanguageLocaleName() => ChosenLanguage?.LocaleName ?? "";

    public Sprite? GetLangFlagSprite() => ChosenLanguage?.FlagSprite;

    public void SaveChanges()
    {
        if (!isDirty)
            return;

        isDirty = false;
        // SetString only changes the preferences in memory; Save is what sends them to the file.
        App.Preferences.SetString(PreferenceKeys.GameSettingsData, StoredJson.Write(Settings.Write));
        App.Preferences.Save();
    }

    public void LoadChanges()
    {
        var stored = App.Preferences.GetString(PreferenceKeys.GameSettingsData);
        // Text that yields no settings leaves the present ones, at first the defaults, in place.
        Settings = StoredJson.Parse(stored, BaseSettingsInfo.Read) ?? Settings;
    }

    public override string ToString() =>
        $"soundsOn:{Settings.sfxOnOff},musicOn:{Settings.musicOnOff},language:{Settings.Language}";
}
