/*
 * Registers the preload signals, the AdMob providers, the no-ads gate and the managers that use
 * them. A signal has to be shared to work: RewardedVideoFlow hears of a loaded video only on the
 * instance that is raised.
 */
using Advertise.Providers;
using Advertise.Signals;
using Autofac;
using Corvo.Mosaica.Core.Managers.Ads;

namespace Advertise;

/// <summary>Binds the ad services. The network and <see cref="AdvertiseSettings"/> are bound beside it.</summary>
public sealed class AdvertiseInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Single<AdsInterstitialPreloaded>();
        builder.Single<AdsInterstitialPreloadFailed>();
        builder.Single<AdsVideoPreloaded>();
        builder.Single<AdsVideoPreloadFailed>();

        builder.Single<AdMobBannerProvider>();
        builder.Single<AdMobInterstitialProvider>();
        builder.Single<AdMobVideoProvider>();
        builder.Single<AdAnalytics>();
        builder.Single<NoAdsProvider>();
        builder.Single<BannerManager>();
        builder.Single<InterstitialManager>();
        builder.Single<VideoManager>();
        builder.Single<RewardedVideoFlow>();
        // Made by its own factory method, and as soon as the container is built rather than on
        // first use.
        builder.Register(_ => PuzzlesAdsCounterModel.LoadOrCreate()).AsSelf().SingleInstance().AutoActivate();
    }
}
