/*
 * Starts the social network, tells it when the app becomes active, and passes the deferred link on
 * to analytics. Init and ReactivateApp both go through AfterStartAttempt, which continues at once
 * if the network is running and otherwise after an attempt to start it. OnFBInitComplete then
 * checks whether that attempt worked before it does the rest. A profile is fetched on request and,
 * once read, kept in UserProfile.
 */
using System.Globalization;
using System.Text.Json;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Social.Data;

namespace Corvo.Mosaica.Core.Social.Managers;

/// <summary>Starts the connection to the social network and reports the link that the player came by.</summary>
public sealed class FacebookManager(ISocialNetwork network, IAnalyticsManager analytics)
{
    private const string ProfileRequest = "me/?fields=first_name,last_name,gender,birthday,location";
    private const string ProfilePictureQuery = "?type=square&width=128&height=128";

    /// <summary>
    /// Tells that Init was called, not that the network is running; network.IsInitialized tells
    /// that.
    /// </summary>
    private bool _isInitialized;

    /// <summary>
    /// The first slot takes the escaped id and the second the whole query: id "42" ends in
    /// "42/picture?type=square&amp;width=128&amp;height=128".
    /// </summary>
    public static string FBProfilePictureURLFormat => AppSettings.Current.GraphBaseUrl + "{0}/picture{1}";

    public FBProfile? UserProfile { get; private set; }

    /// <summary>Only the first call counts, and its callback runs only if the network starts.</summary>
    public void Init(Action? callback)
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        AfterStartAttempt(() => OnFBInitComplete(callback));
    }

    /// <summary>
    /// Does nothing before Init. If the network is not running by then, the call makes a new
    /// attempt to start it.
    /// </summary>
    public void ReactivateApp()
    {
        if (_isInitialized)
            AfterStartAttempt(network.ActivateApp);
    }

    public void TrackFBAppInstall()
    {
        if (!network.IsInitialized)
            return;

        network.FetchDeferredLink(link =>
        {
            // The reply may be null, failed or without text; only a link that is not empty is
            // reported.
            if (link is { Failed: false, Text: { Length: > 0 } url })
                analytics.SendEvent("deeplink.get", new Dictionary<string, string> { ["url"] = url });
        });
    }

    /// <summary>
    /// The callback runs at once if there is no login or a profile is already held, and otherwise
    /// after the reply. It also runs when the request failed, so it has to look at UserProfile for
    /// the outcome.
    /// </summary>
    public void LoadUserProfile(Action? callback)
    {
        if (!network.IsLoggedIn || UserProfile is not null)
        {
            callback?.Invoke();
            return;
        }

        network.RequestGraph(ProfileRequest, HttpMethod.Get, reply =>
        {
            if (ReadProfile(reply) is { } profile)
            {
                // The request does not ask for a picture, so its address is built from the id.
                profile.Picture = GetProfilePicURL(profile.ID ?? "", ProfilePictureQuery);
                UserProfile = profile;
            }

            callback?.Invoke();
        });
    }

    // The id comes from outside, so it must not be able to steer the path.
    public string GetProfilePicURL(string fbId, string pictureData) =>
        string.Format(CultureInfo.InvariantCulture, FBProfilePictureURLFormat, Uri.EscapeDataString(fbId), pictureData);

    public void ShowAppInviteDialog(Action? callback)
    {
        if (!network.IsLoggedIn)
            callback?.Invoke();
    }

    public void AppInvite(string appUrl, Action? callback)
    {
        // Invitations need a login, which the game does not have.
    }

    private static FBProfile? ReadProfile(SocialReply reply)
    {
        // Broken JSON counts as no profile, just like a failed reply. UserProfile then stays null,
        // and a later LoadUserProfile asks again.
        try
        {
            return reply is { Failed: false, Text: { } json } ? JsonSerializer.Deserialize<FBProfile>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void AfterStartAttempt(Action next)
    {
        if (network.IsInitialized)
            next();
        else
            network.Initialize(next);
    }

    private void OnFBInitComplete(Action? callback)
    {
        if (!network.IsInitialized)
            return;

        network.ActivateApp();
        TrackFBAppInstall();
        callback?.Invoke();
    }
}
