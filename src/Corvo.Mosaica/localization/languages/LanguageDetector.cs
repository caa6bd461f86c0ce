/*
 * Holds the current language and steps round the list on offer. Both the start and the steps go
 * through the setter of CurrentLanguage, which also tells the font and fires the signal.
 */
using Ostrel.Localization.Enums;
using Ostrel.Localization.Interfaces;
using Ostrel.Localization.Signals;

namespace Ostrel.Localization.Controllers;

/// <summary>Starts in the device's language, or the nearest one on offer, and announces every change.</summary>
public sealed class LanguageDetector : ILocalizationLanguage
{
    private readonly LocalizationSignal.OnLanguageChanged _onLanguageChanged;

    public LanguageDetector(Language[] languages, LanguageGroups groups, LocalizationSignal.OnLanguageChanged signal)
    {
        AvailableLanguages = languages;
        _onLanguageChanged = signal;
        // Runs the setter, so the signal field has to be assigned before this line.
        CurrentLanguage = groups.FindSubstitution(languages, LanguageGroups.Convert(App.Device.Language));
    }

    public Language[] AvailableLanguages { get; }

    public Language CurrentLanguage
    {
        get;
        set
        {
            field = value;
            // Set before the signal, so listeners that redraw find the font already changed.
            Font.Language = LanguageName.TagOf(value);
            _onLanguageChanged.Fire();
        }
    }

    public void NextLanguage() => Step(+1);

    public void PreviousLanguage() => Step(-1);

    private void Step(int direction)
    {
        var count = AvailableLanguages.Length;
        var index = Array.IndexOf(AvailableLanguages, CurrentLanguage) + direction;
        // The second remainder handles stepping back: with 3 languages, index -1 becomes 2. The
        // list must not be empty, or the remainder divides by zero.
        CurrentLanguage = AvailableLanguages[((index % count) + count) % count];
    }
}
