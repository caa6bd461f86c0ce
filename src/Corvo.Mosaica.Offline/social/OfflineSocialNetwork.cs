using Corvo.Mosaica.Core.Social;

namespace Corvo.Mosaica.Offline.Social;

/// <summary>A social network that always starts and where nobody is logged in.</summary>
public sealed class OfflineSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action finished)
    {
        IsInitialized = true;
        finished();
    }

    public void ActivateApp()
    {
        // There is nobody to tell.
    }

    public void FetchDeferredLink(Action<SocialReply?> answered) => answered(null);

    public void RequestGraph(string path, HttpMethod method, Action<SocialReply> answered) =>
        answered(new SocialReply(null, "Nobody is logged in."));
}
