/*
 * Holds at most one full-screen ad and carries it from creation through loading and showing to its
 * disposal. Create is the one way to reach the ad: it returns the current one, makes one if there
 * is none, and drops it when there is no internet. Events come back through FollowedAd to OnEvent,
 * which signals the outcome of a load. Only a close starts the next load by itself; after a failed
 * load the ad is gone until Preload or Show is called.
 */
using Advertise.Interfaces;
using Advertise.Network;
using Advertise.Signals;
using Corvo.Utils;

namespace Advertise.Providers;

/// <summary>Keeps one full-screen ad at a time, and loads the next as soon as one is closed.</summary>
public sealed class AdMobInterstitialProvider(
    AdMobInterstitialProvider.Settings settings,
    AdAnalytics analytics,
    AdsInterstitialPreloaded preloaded,
    AdsInterstitialPreloadFailed preloadFailed,
    IAdNetwork network,
    AdRequest request) : IInterstitialProvider, IInitializeHook, IDisposable
{
    private FollowedAd? interstitial;

    public void Initialize() => Create();

    public void Dispose() => Destroy();

    public bool IsReady() => interstitial is { Ad.IsLoaded: true };

    public void Preload()
    {
        // An ad that is already loaded is left alone, and offline Create returns null, so neither
        // case starts a load.
        if (Create() is { IsLoaded: false } ad)
            ad.Load(request);
    }

    public bool Show(string place)
    {
        // Asking Create rather than IsReady means that a loaded ad is dropped, not shown, once the
        // internet is gone.
        if (Create() is not { IsLoaded: true } ad)
            return false;

        ad.Show();
        analytics.Send("ad.showed", "interstitial");
        analytics.GetManager().SendEvent("show.interstitial", new Dictionary<string, string> { ["place"] = place });
        return true;
    }

    private IAd? Create()
    {
        if (NetUtils.InternetExist())
            interstitial ??= new FollowedAd(network.CreateInterstitial(settings.AdUnit), OnEvent);
        else
            Destroy();

        return interstitial?.Ad;
    }

    private void OnEvent(FollowedAd sender, AdEvent raised)
    {
        // An event that was already on its way when its ad was destroyed must not touch the next ad.
        if (sender != interstitial)
            return;

        switch (raised.Kind)
        {
            case AdEventKind.Loaded:
                preloaded.Fire();
                break;
            case AdEventKind.FailedToLoad:
                preloadFailed.Fire();
                Destroy();
                break;
            case AdEventKind.Closed:
                // The spent ad must go first, or Create would hand it back to Preload instead of
                // making a new one.
                Destroy();
                Preload();
                break;
            case AdEventKind.LeavingApp:
                Destroy();
                break;
        }
    }

    private void Destroy()
    {
        interstitial?.Dispose();
        interstitial = null;
    }

    /// <summary>The full-screen ad's unit.</summary>
    public sealed record Settings(string AdUnit);
}
