using Ostrel.Localization.Signals;

namespace Ostrel.Localization.Interfaces;

/// <summary>Strict lookups in the text table: a missing or doubled key is an <see cref="InvalidOperationException"/>.</summary>
public interface ILocalizationProvider
{
    LocalizationSignal.OnLanguageChanged OnLanguageChanged { get; }

    string Find(string domainKey);

    string Find(string domain, string key);

    string Id(string domain, string key);

    string Get(string id);
}
