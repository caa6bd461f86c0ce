/*
 * Carries an ad from order to close for the banner, card and video that derive from it. Load
 * orders a poster from the network, Receive keeps it, PutUp turns it into a view on the network's
 * layer, and Close takes that view down. Outcomes go through Raise, which queues an event for a
 * background job, so listeners of Raised run on a worker.
 */
using System.Collections.Concurrent;
using Advertise.Network;
using Corvo.Mosaica.Assets.Templates;

namespace Corvo.Mosaica.Offline.Ads;

/// <summary>What the house ads share: loading a poster, putting up a view, and raising events from another thread.</summary>
internal abstract class HouseAd(HouseAdNetwork network) : IAd
{
    private readonly ConcurrentQueue<AdEvent> unraised = [];
    private readonly Lock raising = new();
    private Poster? poster;
    private bool isLoading;
    private bool isDisposed;

    public event Action<AdEvent>? Raised;

    public bool IsLoaded => poster is not null;

    protected HouseAdNetwork Network => network;

    protected HouseAdView? View { get; private set; }

    public void Load(AdRequest request)
    {
        // Putting up a poster clears it, so the next one can be ordered while the ad is still on
        // show.
        if (isLoading || IsLoaded)
            return;

        isLoading = true;
        network.OrderPoster().Then(order =>
        {
            isLoading = false;
            if (!isDisposed)
                Receive(order.Result);
        });
    }

    public abstract void Show();

    public virtual void Hide() { }

    public void Dispose()
    {
        (isDisposed, poster) = (true, null);
        TakeDown();
    }

    /// <summary>
    /// Runs once Loaded is queued, so the Opening event of a banner that puts itself up here comes
    /// after it.
    /// </summary>
    protected virtual void OnLoaded() { }

    /// <summary>Uses up the loaded poster.</summary>
    protected HouseAdView PutUp(Func<string, Texture, HouseAdView> template)
    {
        var (bundle, picture) = poster ?? throw new InvalidOperationException("The ad is not loaded.");
        poster = null;
        View = template(bundle, picture);
        View.CloseRequested.Listen(Close);
        View.Node.SetParent(network.Layer);
        Raise(AdEventKind.Opening);
        return View;
    }

    protected void Close()
    {
        // A repeated Close, or one after Dispose, finds no view and raises nothing.
        if (View is null)
            return;

        TakeDown();
        Raise(AdEventKind.Closed);
    }

    // Workers run in any order, so each takes the oldest event that is left rather than its own.
    protected void Raise(AdEventKind kind, string message = "")
    {
        unraised.Enqueue(new AdEvent(kind, message));
        App.Scheduler.RunInBackground(() =>
        {
            // The lock covers the listeners' call too; otherwise a later event could overtake one
            // already taken from the queue.
            lock (raising)
            {
                if (unraised.TryDequeue(out var oldest))
                    Raised?.Invoke(oldest);
            }
        });
    }

    private void Receive(Poster? loaded)
    {
        poster = loaded;
        if (loaded is null)
        {
            Raise(AdEventKind.FailedToLoad, "No fill");
            return;
        }

        Raise(AdEventKind.Loaded);
        OnLoaded();
    }

    private void TakeDown()
    {
        View?.StopTweens();
        View?.Node.Destroy();
        View = null;
    }
}
