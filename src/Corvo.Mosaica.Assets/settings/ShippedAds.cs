/*
 * Turns the app's settings into ad settings for Android, looking up each banner, video and
 * interstitial unit by its slot name.
 */
using Advertise;
using Advertise.Network;
using Advertise.Providers;

namespace Corvo.Mosaica.Assets.Settings;

/// <summary>The ad slots of the game, with the units that the app's settings give them.</summary>
public static class ShippedAds
{
    /// <summary>
    /// Each name serves twice: as the placement's name and as the key of its unit in the app's
    /// settings.
    /// </summary>
    private static readonly string[] VideoPlacements = [VideoManager.DefaultPlacement, VideoManager.HintsPlacement];

    public static AdvertiseSettings Create(AppSettings app)
    {
        // The test device is passed on in debug builds only; otherwise the request gets null.
        return new AdvertiseSettings
        {
            Request = new AdRequest(Main.DEBUG_BUILD ? app.AdTestDevice : null),
            Android = new AdvertiseSettings.AdUnits(
                Banner: new(Unit("Banner"), Unit("BannerTop")),
                Video: new([.. VideoPlacements.Select(name => new AdMobVideoProvider.Placement(name, Unit(name)))]),
                Interstitial: new(Unit("Interstitial"))),
        };

        // A slot that the settings lack gives an empty string instead of throwing.
        string Unit(string slot) => app.AdUnits.GetValueOrDefault(slot, "");
    }
}
