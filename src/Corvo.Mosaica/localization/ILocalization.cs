namespace Ostrel.Localization.Interfaces;

/// <summary>Texts in the current language, and word of when that language changes.</summary>
public interface ILocalization
{
    /// <summary>Always answers: a name that cannot be found gives its own last segment.</summary>
    string Find(string domainKey);

    string Find(string domain, string key);

    void Listen(Action action);

    void Unlisten(Action action);
}
