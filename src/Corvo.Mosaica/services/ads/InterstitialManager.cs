/*
 * Forwards Show and Preload only while the gate's flag is true and silently drops them otherwise,
 * whereas IsReady answers for the provider whatever the gate says.
 */
using Advertise.Interfaces;

namespace Advertise;

/// <summary>Shows full-screen ads behind the no-ads gate.</summary>
public sealed class InterstitialManager(IInterstitialProvider provider, INoAdsProvider noAds)
{
    public void Show(string place)
    {
        if (noAds.IsBannerAdsDisabled)
            provider.Show(place);
    }

    public void Preload()
    {
        if (noAds.IsBannerAdsDisabled)
            provider.Preload();
    }

    public bool IsReady() => provider.IsReady();
}
