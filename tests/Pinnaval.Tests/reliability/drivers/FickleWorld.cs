/*
 * Stands between the app and its services and makes one trouble at a time. Change sets the
 * trouble, wakes the requests that wait and calls Surround, which passes it on to the host and the
 * ad network; SendAsync then delays, refuses or answers each request accordingly. Files once
 * fetched are shared by all instances.
 */
using System.Collections.Concurrent;
using Corvo.Mosaica.Offline.Ads;
using Corvo.Mosaica.Offline.Content;
using Pinnaval.Testing;

namespace Pinnaval.Tests.Reliability;

/// <summary>The network, the content server and the ad network, any of which may let the game down for a while.</summary>
internal sealed class FickleWorld(TestApp app, IPictureSource pictures)
    : DelegatingHandler(new BuiltInContentHandler(pictures, new SocketsHttpHandler()))
{
    private static readonly Trouble[] Troubles = Enum.GetValues<Trouble>();

    /// <summary>Encoding the same pictures for every seed would take a third of a long run.</summary>
    private static readonly ConcurrentDictionary<Uri, byte[]> Served = [];

    private volatile Trouble trouble;
    private volatile TaskCompletionSource troubleEnded = new();

    public enum Trouble
    {
        None,
        Offline,
        ServerDown,
        SlowPictures,
        NoAds,
        VideosFail,
    }

    public Trouble Current => trouble;

    /// <summary>
    /// May draw None, or the trouble that is already there.
    /// </summary>
    public void Change(Random random) => Change(Troubles[random.Next(Troubles.Length)]);

    public void Change(Trouble next)
    {
        // The trouble is set before the old source completes, so that a woken request sees the new
        // one.
        trouble = next;
        Interlocked.Exchange(ref troubleEnded, new()).SetResult();
        Surround();
    }

    /// <summary>Needed again after each launch, which makes its own services.</summary>
    public void Surround()
    {
        var (host, ads) = (app.Host, app.Get<HouseAdNetwork>());
        host.Platform.Http = new HttpClient(this, disposeHandler: false);
        host.Platform.IsNetworkReachable = trouble != Trouble.Offline;
        // Slow pictures arrive only once the trouble ends, so a host that waited for them could
        // not go on.
        host.WaitsForBackgroundWork = trouble != Trouble.SlowPictures;
        (ads.HasFill, ads.FailsToShow) = (trouble != Trouble.NoAds, trouble == Trouble.VideosFail);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The source is read before the trouble is tested: a change in between completes the very
        // source waited for, and no wake-up is missed.
        for (var ended = troubleEnded; trouble == Trouble.SlowPictures; ended = troubleEnded)
            await ended.Task.WaitAsync(cancellationToken);

        if (trouble is Trouble.Offline or Trouble.ServerDown)
            throw new HttpRequestException("No route to the host.");

        if (!Served.TryGetValue(request.RequestUri!, out var file))
        {
            using var reply = await base.SendAsync(request, cancellationToken);
            // A failed reply throws here, before it could be stored.
            file = await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancellationToken);
            Served[request.RequestUri!] = file;
        }

        return new HttpResponseMessage { Content = new ByteArrayContent(file) };
    }
}
