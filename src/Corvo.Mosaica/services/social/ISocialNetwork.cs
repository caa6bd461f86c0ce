namespace Corvo.Mosaica.Core.Social;

/// <summary>The outside social network. Callbacks are expected on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Calls back when the attempt is over; <see cref="IsInitialized"/> tells how it went.</summary>
    void Initialize(Action finished);

    void ActivateApp();

    /// <summary>Asks for the link that led the player to install the game.</summary>
    void FetchDeferredLink(Action<SocialReply?> answered);

    void RequestGraph(string path, HttpMethod method, Action<SocialReply> answered);
}
