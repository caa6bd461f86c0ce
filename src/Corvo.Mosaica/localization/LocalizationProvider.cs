/*
 * Finds a named row of the text table and reads it in the language that is current at the time of
 * the call. Nothing is cached, so after a change of language listeners need only ask again.
 * Lookups by name meet in Named, which turns a missing row into an exception.
 */
using Ostrel.Localization.Interfaces;
using Ostrel.Localization.Signals;

namespace Ostrel.Localization.Controllers;

/// <summary>Reads the text table in the current language.</summary>
public sealed class LocalizationProvider(
    LocalizationData data, ILocalizationLanguage language, LocalizationSignal.OnLanguageChanged onLanguageChanged)
    : ILocalizationProvider
{
    public LocalizationSignal.OnLanguageChanged OnLanguageChanged => onLanguageChanged;

    public string Find(string domainKey)
    {
        try
        {
            return Named(domainKey).Get(language.CurrentLanguage);
        }
        catch (InvalidOperationException)
        {
            D.ErrorFormat("[Localization] Can't get translate \"{0}\"", domainKey);
            // Logged here and thrown on, because LocalizationManager catches it to show a
            // fallback.
            throw;
        }
    }

    public string Find(string domain, string key) => Find($"{domain}.{key}");

    public string Id(string domain, string key) => Named($"{domain}.{key}").Id;

    public string Get(string id) => data.Get(id).Get(language.CurrentLanguage);

    private Key Named(string name) => data.Find(name) ?? throw new InvalidOperationException($"No text is named \"{name}\".");
}
