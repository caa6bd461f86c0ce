namespace Corvo.Mosaica;

/// <summary>The outside service whose texts tune the game. It answers on the main thread.</summary>
public interface IRemoteParameters
{
    /// <summary>Checks, and repairs if it can, whatever the service needs, and tells whether it is available.</summary>
    void CheckDependencies(Action<bool> answered);

    /// <summary>Fetches the parameters. Every fetch ends, within the service's own time-out.</summary>
    /// <param name="developerMode">Nothing may be answered from a cache.</param>
    void Fetch(bool developerMode, Action<FetchStatus> ended);

    /// <summary>Puts the last fetched parameters in force, and gives them in the service's order.</summary>
    IReadOnlyList<KeyValuePair<string, string>> Activate();
}
