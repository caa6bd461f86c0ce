using Ostrel.Localization.Enums;

namespace Ostrel.Localization.Interfaces;

/// <summary>Holds the current language and steps through the ones on offer.</summary>
public interface ILocalizationLanguage
{
    Language[] AvailableLanguages { get; }

    Language CurrentLanguage { get; set; }

    void NextLanguage();

    void PreviousLanguage();
}
