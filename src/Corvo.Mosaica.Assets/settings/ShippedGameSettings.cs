/*
 * Builds the model that holds the starting sound and language settings, the template of the
 * language button and the list of languages to choose from. The list pairs each language value
 * with the literal text of its name, so these names do not pass through translation.
 */
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Core.Models;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Assets.Settings;

/// <summary>The settings of a first run, and the languages on offer.</summary>
public static class ShippedGameSettings
{
    /// <summary>
    /// Each call returns a new model with a new list. The starting language, English, is itself
    /// among the languages on offer and should stay there if the list is cut. The order roughly
    /// follows the English names, not the names shown: Français comes before Deutsch, as French
    /// does before German. Simplified and traditional Chinese are separate entries.
    /// </summary>
    public static GameSettingsModel Create() => new()
    {
        // These are mute flags: a first run is heard.
        Settings = new() { musicOnOff = false, sfxOnOff = false, Language = Language.English },
        LocaleToggleButtonTemplate = SettingsTemplates.LanguageButton,

        // Each language goes by its own name, which its speakers can find whatever language is showing.
        AvailableLanguages =
        [
            new(Language.Belarusian, "Беларуская"),
            new(Language.Bulgarian, "Български"),
            new(Language.Catalan, "Català"),
            new(Language.Czech, "Čeština"),
            new(Language.ChineseSimplified, "简体中文"),
            new(Language.ChineseTraditional, "繁體中文"),
            new(Language.Danish, "Dansk"),
            new(Language.Dutch, "Nederlands"),
            new(Language.English, "English"),
            new(Language.Estonian, "Eesti"),
            new(Language.Finnish, "Suomi"),
            new(Language.French, "Français"),
            new(Language.German, "Deutsch"),
            new(Language.Greek, "Ελληνικά"),
            new(Language.Italian, "Italiano"),
            new(Language.Japanese, "日本語"),
            new(Language.Korean, "한국어"),
            new(Language.Latvian, "Latviešu"),
            new(Language.Norwegian, "Norsk"),
            new(Language.Polish, "Polski"),
            new(Language.Portuguese, "Português"),
            new(Language.Russian, "Русский"),
            new(Language.SerboCroatian, "Srpskohrvatski"),
            new(Language.Slovak, "Slovenčina"),
            new(Language.Slovenian, "Slovenščina"),
            new(Language.Spanish, "Español"),
            new(Language.Swedish, "Svenska"),
            new(Language.Thai, "ไทย"),
            new(Language.Turkish, "Türkçe"),
            new(Language.Ukrainian, "Українська"),
            new(Language.Vietnamese, "Tiếng Việt"),
        ],
    };
}
