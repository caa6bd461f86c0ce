/*
 * Passes text lookups and listeners to the provider, and language changes to the language holder.
 * It keeps no state itself. Its own part is the fallback for a full name that cannot be found.
 */
using Ostrel.Localization.Enums;
using Ostrel.Localization.Interfaces;

namespace Ostrel.Localization;

/// <summary>The game's one door to its texts and its language.</summary>
public sealed class LocalizationManager(ILocalizationProvider provider, ILocalizationLanguage language) : ILocalization
{
    public Language Language
    {
        get => language.CurrentLanguage;
        set => language.CurrentLanguage = value;
    }

    public string Find(string domainKey)
    {
        try
        {
            return provider.Find(domainKey);
        }
        catch (InvalidOperationException)
        {
            // "menu.play" becomes "play"; without a dot LastIndexOf gives -1, so the whole name is
            // returned.
            return domainKey[(domainKey.LastIndexOf('.') + 1)..];
        }
    }

    /// <summary>
    /// Has no fallback: the provider's exception reaches the caller.
    /// </summary>
    public string Find(string domain, string key) => provider.Find(domain, key);

    public void Listen(Action action) => provider.OnLanguageChanged.Listen(action);

    public void Unlisten(Action action) => provider.OnLanguageChanged.Unlisten(action);

    public void Next() => language.NextLanguage();

    public void Previous() => language.PreviousLanguage();
}
