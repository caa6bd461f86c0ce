using Advertise.Enums;

namespace Advertise.Network;

/// <summary>The outside service that supplies ads.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; the callback may come on any thread.</summary>
    void Start(bool pauseAppBehindAds, Action onStarted);

    /// <summary>A banner appears by itself once it has loaded, unless it was hidden meanwhile.</summary>
    IAd CreateBanner(string adUnit, Vector2 size, BannerPosition position);

    IAd CreateInterstitial(string adUnit);

    IAd CreateRewarded(string adUnit);
}
