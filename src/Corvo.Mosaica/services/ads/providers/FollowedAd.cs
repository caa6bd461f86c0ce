using Advertise.Network;

namespace Advertise.Providers;

/// <summary>An ad whose events are handed over to the main thread for as long as it lives.</summary>
internal sealed class FollowedAd : IDisposable
{
    private readonly Action<AdEvent> handOver;

    public FollowedAd(IAd ad, Action<FollowedAd, AdEvent> onEvent)
    {
        var scheduler = App.Scheduler;
        handOver = raised => scheduler.Post(() => onEvent(this, raised));
        Ad = ad;
        Ad.Raised += handOver;
    }

    public IAd Ad { get; }

    public void Dispose()
    {
        Ad.Raised -= handOver;
        Ad.Dispose();
    }
}
