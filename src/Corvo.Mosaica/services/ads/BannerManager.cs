using Advertise.Enums;
using Advertise.Interfaces;

namespace Advertise;

/// <summary>Shows the banner behind the no-ads gate. A banner is never worth a broken screen, so its failures end here.</summary>
public sealed class BannerManager(IBannerProvider banner, INoAdsProvider noAds)
{
    public void Show(BannerPosition position) => Attempt(() =>
    {
        if (noAds.IsBannerAdsDisabled)
            banner.Show(position);
    });

    public void Hide() => Attempt(banner.Hide);

    public Vector2 GetSize()
    {
        var size = Vector2.Zero;
        Attempt(() => size = banner.Size());
        return size;
    }

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            D.Warning(failure);
        }
    }
}
