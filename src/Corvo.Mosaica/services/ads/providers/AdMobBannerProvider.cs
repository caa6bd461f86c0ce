/*
 * Creates the banner on the first Show that finds a connection and a field-view preference other
 * than the default, and shows that same ad again afterwards. A missing connection at Show or a
 * failed load destroys it and clears the field, so that a later Show can create a new one. OnEvent
 * receives what happens to the ad and reports loads and openings.
 */
using Advertise.Enums;
using Advertise.Interfaces;
using Advertise.Network;
using Corvo.Mosaica.Data;
using Corvo.Utils;

namespace Advertise.Providers;

/// <summary>Keeps the network's one banner, which always sits at the top of the screen.</summary>
public sealed class AdMobBannerProvider(
    AdMobBannerProvider.Settings settings, AdAnalytics analytics, IAdNetwork network, AdRequest request) : IBannerProvider
{
    private const string Kind = "mma";
    private const int FieldViewWithoutBanner = 1;
    private const float BaselineDpi = 160;
    private static readonly Vector2 BaselineSize = new(300, 50);

    private FollowedAd? banner;

    public bool IsNetworkError { get; private set; }

    public void Show(BannerPosition position)
    {
        IsNetworkError = !NetUtils.InternetExist();
        if (IsNetworkError)
            Destroy();
        else if (banner is not null)
            banner.Ad.Show();
        else if (App.Preferences.GetInt(PreferenceKeys.FieldViewParam, FieldViewWithoutBanner) != FieldViewWithoutBanner)
            Create();
    }

    public void Hide() => banner?.Ad.Hide();

    /// <summary>
    /// Scales from the baseline density: at 320 dpi the 300 by 50 banner measures 600 by 100
    /// pixels.
    /// </summary>
    public Vector2 Size() => BaselineSize * (App.Device.Dpi / BaselineDpi);

    private void Create()
    {
        var ad = network.CreateBanner(settings.AdUnitTop, BaselineSize, BannerPosition.HorizontalTopCenter);
        // Stored before the load starts, because OnEvent compares the sender of a failure with
        // this field.
        banner = new FollowedAd(ad, OnEvent);
        banner.Ad.Load(request);
    }

    private void OnEvent(FollowedAd sender, AdEvent raised)
    {
        switch (raised.Kind)
        {
            case AdEventKind.Loaded:
                analytics.Send("ad.loaded", Kind);
                break;
            case AdEventKind.Opening:
                analytics.Send("ad.showed", Kind);
                break;
            // A late failure of an ad that is no longer the current one is ignored, so it cannot
            // destroy its successor.
            case AdEventKind.FailedToLoad when sender == banner:
                Destroy();
                break;
        }
    }

    private void Destroy()
    {
        banner?.Dispose();
        banner = null;
    }

    /// <summary>The banner's ad units.</summary>
    public sealed record Settings(string AdUnit, string AdUnitTop);
}
