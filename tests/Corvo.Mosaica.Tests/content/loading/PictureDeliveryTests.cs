/*
 * Runs one set of delivery rules against two sources of pictures, a loopback HTTP server and
 * pictures painted in process. The private constructor limits subclasses to the two nested ones,
 * which inherit the tests and choose the source. Both sources wait on `gate`, which starts open. A
 * test that needs downloads to stay under way calls `HoldReplies` before it asks, steps the host,
 * and then calls `ReleaseReplies` to let them finish.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Corvo.Mosaica.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Content;

/// <summary>What must hold wherever the pictures come from.</summary>
public abstract class PictureDeliveryTests : IDisposable
{
    private readonly ContentApp app;
    private readonly LoopbackServer? server;
    private TaskCompletionSource gate = new();

    private PictureDeliveryTests(bool overHttp)
    {
        gate.SetResult();
        // The lambdas read `gate` when a request comes in, not when they are created, so they see
        // the gate that `HoldReplies` puts in later.
        server = overHttp ? new(request => new(ContentApp.Jpeg(IdIn(request.Path))) { After = gate.Task }) : null;
        app = new ContentApp(server?.Address, new PlainPictures { BeforePainting = _ => gate.Task.Wait() });
    }

    private IEnumerable<int> RequestedIds => app.Requested.Select(IdIn);

    public void Dispose()
    {
        // Opens the gate before the rest is torn down, so that no held reply stays blocked.
        // `TrySetResult` is needed because the gate is often open already, where `SetResult` would
        // throw.
        gate.TrySetResult();
        app.Dispose();
        server?.Dispose();
    }

    [Fact]
    public void Four_downloads_run_at_once_and_an_urgent_picture_is_among_the_first()
    {
        HoldReplies();
        foreach (var id in Enumerable.Range(1, 8))
            app.Ask(id, highPriority: id == 8);

        app.Host.Step(10);
        app.AwaitRequests(4);
        // The extra steps give a fifth download the chance to start wrongly. The numbers are
        // sorted because requests that run at once may arrive in any order.
        app.Host.Step(10);
        Assert.Equal([1, 2, 3, 8], RequestedIds.Order());

        ReleaseReplies();
        app.Host.RunUntil(() => app.Answers.Count == 8);
        Assert.All(app.Answers, answer => Assert.True(ContentApp.Shows(answer.Picture, answer.Id)));
        Assert.Equal(8, app.Requested.Count);
    }

    [Fact]
    public void A_picture_on_disk_goes_even_before_an_urgent_one()
    {
        app.Loader.MaxLoadingsAtMoment = 1;
        app.Loader.SaveFile(app.Url(3), ContentApp.Jpeg(3));

        app.Ask(1);
        app.Ask(2, highPriority: true);
        app.Ask(3);
        app.Host.RunUntil(() => app.Answers.Count == 3);

        // With one loading at a time, the order of the answers is the order in which the queue was
        // served.
        Assert.Equal([3, 2, 1], app.Answers.Select(answer => answer.Id));
    }

    [Fact]
    public void An_attempt_that_times_out_is_made_again_without_troubling_the_caller()
    {
        HoldReplies();
        app.Ask(1, timeout: 1);
        app.Ask(2);

        app.Host.Step();
        app.AwaitRequests(2);
        app.Host.Run(1.5);
        app.AwaitRequests(3);
        // Picture 1 passes its one-second limit within the 1.5 seconds and is requested again,
        // while picture 2 keeps its first request.
        Assert.Equal([1, 1, 2], RequestedIds.Order());
        Assert.Empty(app.Answers);

        ReleaseReplies();
        app.Host.RunUntil(() => app.Answers.Count == 2);
        Assert.All(app.Answers, answer => Assert.True(ContentApp.Shows(answer.Picture, answer.Id)));
    }

    [Fact]
    public void Offline_the_caller_hears_at_once_and_a_reply_that_comes_anyway_is_kept()
    {
        app.Host.Platform.IsNetworkReachable = false;

        app.Ask(1);
        app.Host.Step();
        Assert.Equal([(1, null)], app.Answers);

        // Being offline answers the caller with null but does not stop the download, whose result
        // goes to disk and memory without a second answer.
        app.Host.Step(3);
        Assert.Single(app.Answers);
        Assert.True(app.Loader.IsLoaded(app.Url(1)));
        Assert.Contains(MD5Sum.Get(app.Url(1)), app.Loader.GetTexturesInMemory());
    }

    [Fact]
    public void After_a_restart_a_picture_comes_from_disk_even_offline()
    {
        app.Fetch(5);

        app.Restart();
        app.Host.Platform.IsNetworkReachable = false;

        Assert.True(ContentApp.Shows(app.Fetch(5), 5));
        Assert.Single(app.Requested);
    }

    [Fact]
    public void Lowering_the_limit_puts_the_last_downloads_back_in_the_queue()
    {
        HoldReplies();
        foreach (var id in Enumerable.Range(1, 3))
            app.Ask(id);

        app.Host.Step();
        app.AwaitRequests(3);
        app.Loader.MaxLoadingsAtMoment = 2;
        // The loader needs these steps to act on the lower limit while the replies are still held;
        // released sooner, the third download would simply finish and not be requested again.
        app.Host.Step(2);
        ReleaseReplies();
        app.Host.RunUntil(() => app.Answers.Count == 3);

        Assert.Equal([1, 2, 3, 3], RequestedIds.Order());
    }

    /// <summary>
    /// Takes the digits before "_480", so "balloons12_480" gives 12; an address without them makes
    /// `int.Parse` throw.
    /// </summary>
    private static int IdIn(string url) => int.Parse(Regex.Match(url, @"(\d+)_480").Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The host must not wait for background work while the gate is shut, because that work cannot
    /// finish until `ReleaseReplies`.
    /// </summary>
    private void HoldReplies() =>
        (gate, app.Host.WaitsForBackgroundWork) = (new(TaskCreationOptions.RunContinuationsAsynchronously), false);

    private void ReleaseReplies()
    {
        gate.SetResult();
        app.Host.WaitsForBackgroundWork = true;
    }

    public sealed class OverHttp() : PictureDeliveryTests(overHttp: true);

    public sealed class InProcess() : PictureDeliveryTests(overHttp: false);
}
