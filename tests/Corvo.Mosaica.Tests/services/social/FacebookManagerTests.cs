/*
 * Checks how FacebookManager starts the social network, reports deferred links and loads the
 * player's profile. One Outside object is handed to the manager both as the network and as the
 * analytics, so its Calls list holds the calls to either side in the order they came. A test sets
 * the reply and the login or start state on it first, then calls the manager and compares the
 * list. Outside answers within the call, so nothing has to be waited for.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Social;
using Corvo.Mosaica.Core.Social.Data;
using Corvo.Mosaica.Core.Social.Managers;
using Corvo.Mosaica.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Services;

public sealed class FacebookManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Outside outside = new();
    private readonly FacebookManager social;

    public FacebookManagerTests() => social = new FacebookManager(outside, outside);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A link is reported only when it is not empty and came without an error; the callback runs
    /// last in all three cases.
    /// </summary>
    [Theory]
    [InlineData("app://gift", null, "start, activate, deeplink.get app://gift, first")]
    [InlineData("app://gift", "timed out", "start, activate, first")]
    [InlineData("", null, "start, activate, first")]
    public void The_first_start_activates_the_app_and_reports_a_good_link(string link, string? error, string story)
    {
        outside.Reply = new SocialReply(link, error);

        social.Init(() => outside.Calls.Add("first"));
        // A second Init adds nothing to the record: no new start, no activation and no call of its
        // callback.
        social.Init(() => outside.Calls.Add("second"));

        Assert.Equal(story, string.Join(", ", outside.Calls));
    }

    [Fact]
    public void A_failed_start_goes_no_further_and_reactivation_tries_again()
    {
        // Before any Init this call leaves no trace. The failed Init gives the first "start", the
        // next reactivation starts again and activates, and the last one, already started, only
        // activates.
        social.ReactivateApp();
        outside.CanStart = false;
        social.Init(() => outside.Calls.Add("callback"));
        outside.CanStart = true;
        social.ReactivateApp();
        social.ReactivateApp();

        Assert.Equal(["start", "start", "activate", "activate"], outside.Calls);
    }

    [Fact]
    public void Without_a_login_requests_answer_at_once()
    {
        // Outside is logged out by default, so the callbacks run without a graph request appearing
        // in the list.
        social.LoadUserProfile(() => outside.Calls.Add("profile"));
        social.ShowAppInviteDialog(() => outside.Calls.Add("invite"));

        Assert.Equal(["profile", "invite"], outside.Calls);
    }

    [Fact]
    public void The_profile_is_fetched_once_and_given_its_picture()
    {
        outside.IsLoggedIn = true;
        outside.Reply = new(
            """{"id":"42","first_name":"Ann","gender":"female","birthday":"1990-05-17","location":{"name":"Oslo"}}""");

        // The first load accepts a null callback and makes the request; the second is answered
        // from the stored profile, which is why the list holds a single GET.
        social.LoadUserProfile(null);
        social.LoadUserProfile(() => outside.Calls.Add("answered"));

        var profile = social.UserProfile!;
        Assert.Equal(["GET me/?fields=first_name,last_name,gender,birthday,location", "answered"], outside.Calls);
        Assert.Equal(("Ann", "Oslo", SocialGenderType.female), (profile.FirstName, profile.Location?.Name, profile.Gender));
        Assert.Equal(new DateTime(1990, 5, 17), profile.BirthDay);
        Assert.Equal("https://graph.example.com/42/picture?type=square&width=128&height=128", profile.Picture);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_birthday_is_read_as_the_network_writes_it_whatever_the_systems_culture(string culture)
    {
        // Both cultures put the day before the month, so reading 05/17/1990 by their rules would
        // make 17 the month and fail.
        using var system = new SystemCulture(culture);
        (outside.IsLoggedIn, outside.Reply) = (true, new("""{"id":"42","birthday":"05/17/1990"}"""));

        social.LoadUserProfile(null);

        Assert.Equal(new DateTime(1990, 5, 17), social.UserProfile!.BirthDay);
    }

    /// <summary>
    /// The first reply is readable but comes with an error, the second has no error but is not
    /// JSON; either one alone is enough to leave the profile null.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"42"}""", "denied")]
    [InlineData("<html>", null)]
    public void A_bad_reply_leaves_no_profile_but_still_answers(string text, string? error)
    {
        (outside.IsLoggedIn, outside.Reply) = (true, new SocialReply(text, error));

        social.LoadUserProfile(() => outside.Calls.Add("answered"));

        Assert.Null(social.UserProfile);
        Assert.Contains("answered", outside.Calls);
    }

    /// <summary>
    /// The slash and the question mark are escaped as %2F and %3F, so the id stays a single path
    /// segment. An empty second argument adds no query.
    /// </summary>
    [Fact]
    public void An_id_cannot_steer_the_address_of_a_picture() =>
        Assert.Equal("https://graph.example.com/..%2Fme%3F/picture", social.GetProfilePicURL("../me?", ""));

    /// <summary>The network and the analytics in one, so that the order of all calls is on record.</summary>
    private sealed class Outside : ISocialNetwork, IAnalyticsManager
    {
        public List<string> Calls { get; } = [];

        public SocialReply Reply { get; set; } = new(null);

        public bool CanStart { get; set; } = true;

        public bool IsInitialized { get; private set; }

        public bool IsLoggedIn { get; set; }

        public string? ABTestUserTag { get; set; }

        public void Initialize(Action finished)
        {
            // The finished callback runs even when the start fails, so the manager can tell
            // failure only from IsInitialized, which has to be set before the callback.
            Calls.Add("start");
            IsInitialized = CanStart;
            finished();
        }

        public void ActivateApp() => Calls.Add("activate");

        public void FetchDeferredLink(Action<SocialReply?> answered) => answered(Reply);

        public void RequestGraph(string path, HttpMethod method, Action<SocialReply> answered)
        {
            Calls.Add($"{method} {path}");
            answered(Reply);
        }

        public void SendEvent(string message) => Calls.Add(message);

        /// <summary>
        /// Only the "url" parameter is recorded; an event sent without that key would throw here.
        /// </summary>
        public void SendEvent(string message, Dictionary<string, string> parameters) =>
            Calls.Add($"{message} {parameters["url"]}");

        public void SendUIElementEvent(UIElementTypes elementType, string elementName, string screen) => Calls.Add(elementName);
    }
}
