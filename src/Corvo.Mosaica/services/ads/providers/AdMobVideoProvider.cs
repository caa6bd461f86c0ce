/*
 * Holds rewarded videos in rewardedAds, one per configured placement, and plays one on request.
 * Preload fills the dictionary when it is empty, and the course of each load is kept as a status
 * for GetDebugInfo. Show turns the caller's place into one of two placements, stores both
 * callbacks and marks the video as playing. Events arrive through FollowedAd: those of a video in
 * the dictionary are handled under its placement, while a video that was dropped during its show
 * can still deliver its reward and its end. A close loads a replacement for the placement.
 */
using Advertise.Interfaces;
using Advertise.Network;
using Advertise.Signals;
using Corvo.Utils;

namespace Advertise.Providers;

/// <summary>Keeps a rewarded video loaded for each placement, and tells the caller of its reward and its end.</summary>
public sealed class AdMobVideoProvider(
    AdMobVideoProvider.Settings settings,
    AdAnalytics analytics,
    AdsVideoPreloaded preloaded,
    AdsVideoPreloadFailed preloadFailed,
    IAdNetwork network,
    AdRequest request) : IVideoAdProvider, IDisposable
{
    private const string Kind = "vast";

    private readonly Dictionary<string, FollowedAd> rewardedAds = [];
    /// <summary>
    /// Null until the first LoadAll; until then GetDebugInfo has nothing to list and SetStatus
    /// writes nothing.
    /// </summary>
    private Dictionary<string, string>? lastStatuses;
    /// <summary>
    /// Set by Show and kept after the video ends, because EndLoad fires a signal only for this
    /// placement. The other placements just have their status recorded.
    /// </summary>
    private string currentPlacement = "";
    private FollowedAd? playing;
    private Action? onReward;
    private Action? onClose;

    public void Dispose()
    {
        // Cleared first, so that DropAds does not spare the video on screen.
        playing = null;
        DropAds();
    }

    public void Preload()
    {
        // A call made offline empties the dictionary, so the next call with a connection loads
        // every placement anew.
        if (!NetUtils.InternetExist())
            DropAds();
        else if (rewardedAds.Count == 0)
            LoadAll();
    }

    public bool IsReady(string placementName) => rewardedAds.GetValueOrDefault(placementName) is { Ad.IsLoaded: true };

    public bool Show(string placementName, Action? onReward, Action? onClose)
    {
        // Two place names share the hints placement and any other uses the default one. The start
        // and show events below still carry the caller's own name, while the finish and quit
        // events carry the placement.
        var isForHint = placementName is "HintPicture" or "HintPuzzles";
        var placement = isForHint ? VideoManager.HintsPlacement : VideoManager.DefaultPlacement;
        if (!IsReady(placement))
            return false;

        (this.onReward, this.onClose, currentPlacement) = (onReward, onClose, placement);
        // Marked before the ad is shown, so that from here on DropAds leaves it alive.
        playing = rewardedAds[placement];
        playing.Ad.Show();
        analytics.Send("ad.showed", Kind);
        analytics.Send("ad.video.start", Kind, placementName);
        analytics.GetManager().SendEvent("rewarded.showed", new Dictionary<string, string> { ["place"] = placementName });
        return true;
    }

    public string GetDebugInfo() => lastStatuses is null
        ? "no info"
        : string.Concat(settings.Placements.Select(each => $"{each.Name}:{lastStatuses.GetValueOrDefault(each.Name, "no")}\n"));

    private void LoadAll()
    {
        lastStatuses = [];
        foreach (var placement in settings.Placements)
            Load(placement.Name);
    }

    private void Load(string placement)
    {
        SetStatus(placement, "loading");
        var video = new FollowedAd(network.CreateRewarded(settings.GetAdUnitId(placement)), OnEvent);
        // Add throws if the placement is already present, so its slot must be free: LoadAll runs
        // on an empty dictionary, and Replace removes the old entry first.
        rewardedAds.Add(placement, video);
        video.Ad.Load(request);
    }

    private void DropAds()
    {
        // The video on screen is followed to its end, or its caller would wait for ever.
        foreach (var video in rewardedAds.Values.Where(video => video != playing))
            video.Dispose();

        rewardedAds.Clear();
    }

    private void OnEvent(FollowedAd sender, AdEvent raised)
    {
        // Without a match FirstOrDefault gives a default pair whose Key is null, so the later
        // branches handle a sender that has left the dictionary.
        if (rewardedAds.FirstOrDefault(entry => entry.Value == sender).Key is { } placement)
        {
            OnEvent(placement, raised);
        }
        else if (raised.Kind is AdEventKind.RewardEarned)
        {
            // The dictionary no longer knows this video, so its reward is booked under the
            // placement that Show stored.
            OnEvent(currentPlacement, raised);
        }
        else if (raised.Kind is AdEventKind.Closed or AdEventKind.FailedToShow)
        {
            // DropAds spared this video while it played, so its disposal falls here. No
            // replacement is loaded in this branch.
            sender.Dispose();
            EndShow();
        }
    }

    private void OnEvent(string placement, AdEvent raised)
    {
        switch (raised.Kind)
        {
            case AdEventKind.Loaded:
                EndLoad(placement, preloaded, "loaded");
                break;
            case AdEventKind.FailedToLoad:
                EndLoad(placement, preloadFailed, raised.Message);
                break;
            case AdEventKind.FailedToShow:
                SetStatus(placement, raised.Message);
                EndShow();
                break;
            case AdEventKind.RewardEarned:
                analytics.Send("ad.video.finish", Kind, placement);
                // A repeated reward event finds no callback left, while onClose waits for the end
                // of the show.
                RunOnce(ref onReward);
                break;
            case AdEventKind.Closed:
                analytics.Send("ad.video.quit", Kind, placement);
                // Replaced before EndShow, so that a close callback finds the new video already in
                // its slot.
                Replace(placement);
                EndShow();
                break;
        }
    }

    private void EndLoad(string placement, Signal outcome, string status)
    {
        if (placement == currentPlacement)
            outcome.Fire();

        SetStatus(placement, status);
    }

    private void Replace(string placement)
    {
        rewardedAds.Remove(placement, out var spent);
        spent?.Dispose();
        Load(placement);
    }

    private void EndShow()
    {
        // Cleared before the callback, which may call Show and set it again.
        playing = null;
        RunOnce(ref onClose);
    }

    private void SetStatus(string placement, string status) => lastStatuses?[placement] = status;

    // Cleared before it runs, because a callback may start the next video and so store the next callback.
    private static void RunOnce(ref Action? callback)
    {
        var action = callback;
        callback = null;
        action?.Invoke();
    }

    /// <summary>A slot for which a video is kept loaded.</summary>
    public sealed record Placement(string Name, string AdUnitId);

    /// <summary>The placements, whose names must be distinct.</summary>
    public sealed record Settings(Placement[] Placements)
    {
        public string GetAdUnitId(string name) => Array.Find(Placements, placement => placement.Name == name)?.AdUnitId ?? "";
    }
}
