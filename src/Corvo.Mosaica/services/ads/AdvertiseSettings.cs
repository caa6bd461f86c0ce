using Advertise.Network;
using Advertise.Providers;
using Autofac;

namespace Advertise;

/// <summary>Binds the ad units and the name under which the network is reported.</summary>
public sealed class AdvertiseSettings : Module
{
    public AdAnalytics.Settings Analytics { get; init; } = new();

    public AdRequest Request { get; init; } = new();

    public required AdUnits Android { get; init; }

    public AdUnits? Ios { get; init; }

    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(Analytics);
        builder.RegisterInstance(Request);
        builder.RegisterInstance(Android.Banner);
        builder.RegisterInstance(Android.Video);
        builder.RegisterInstance(Android.Interstitial);
    }

    /// <summary>The ad units of one platform.</summary>
    public sealed record AdUnits(
        AdMobBannerProvider.Settings Banner, AdMobVideoProvider.Settings Video, AdMobInterstitialProvider.Settings Interstitial);
}
