using Advertise.Enums;
using Advertise.Interfaces;
using Corvo.Utils;

namespace Advertise;

/// <summary>Shows the banner behind the no-ads gate. A banner is never worth a broken screen, so its failures end here.</summary>
public sealed class BannerManager(IBannerProvider banner, INoAdsProvider noAds)
{
    public void Show(BannerPosition position) => BestEffort.Attempt(() =>
    {
        if (noAds.IsBannerAdsDisabled)
            banner.Show(position);
    });

    public void Hide() => BestEffort.Attempt(banner.Hide);

    public Vector2 GetSize()
    {
        var size = Vector2.Zero;
        BestEffort.Attempt(() => size = banner.Size());
        return size;
    }
}
