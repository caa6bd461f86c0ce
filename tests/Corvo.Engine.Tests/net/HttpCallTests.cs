/*
 * Runs HTTP calls against a loopback server whose Answer delegate decides each reply. A test sets
 * the answer, starts a call, steps the host so that the outcome is delivered, then inspects the
 * call and the requests the server recorded. Two clocks are involved: the host's simulated one,
 * which drives the timeoutSeconds of a call, and real time, which passes while sockets work.
 */
using System.Globalization;
using Pinnaval.Testing;

namespace Corvo.Engine.Tests.Net;

public sealed class HttpCallTests : IDisposable
{
    /// <summary>
    /// Larger than any redirect limit, so the circle falls on the refused side of the comparison in
    /// the test.
    /// </summary>
    private const int InACircle = int.MaxValue;

    /// <summary>
    /// Upper bound in real time for SpinUntil; simulated time does not move while a test spins.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly HeadlessHost host = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_form_is_posted_in_order_and_its_reply_read_as_text()
    {
        server.Answer = _ => LoopbackReply.Text("grüß dich");

        // The z field comes before a to show that fields are not sorted. The ampersand in the
        // value must be escaped as %26, and ü becomes its two UTF-8 bytes, C3 BC.
        var call = HttpCall.PostForm(server.Address + "sheet", [new("z", "a&b"), new("a", "ü")]);
        host.Step();

        Assert.Equal((true, null, 1f, "grüß dich"), (call.IsDone, call.Error, call.Progress, call.Text));
        Assert.Equal(("POST", "z=a%26b&a=%C3%BC"), (server.Requests[0].Method, server.Requests[0].Body));
    }

    [Theory]
    [InlineData("error status")]
    [InlineData("cut short")]
    [InlineData("announced too large")]
    [InlineData("too large unannounced")]
    [InlineData("no server")]
    [InlineData("no web address")]
    public void A_call_that_goes_wrong_ends_with_an_error_and_no_bytes(string trouble)
    {
        // The limit is 100 bytes, so 101 is one too many. With a null ContentLength the excess
        // shows only while the body is read. The cut-short reply announces exactly 100, so it
        // breaks no limit and fails for its missing half alone.
        server.Answer = _ => trouble switch
        {
            "cut short" => new(new byte[50]) { ContentLength = 100 },
            "announced too large" => new(new byte[101]),
            "too large unannounced" => new(new byte[101]) { ContentLength = null },
            _ => LoopbackReply.ServerError with { Body = [1], ContentLength = 1 },
        };
        // The test class disposes the server again afterwards, so its Dispose must bear a second
        // call.
        if (trouble == "no server")
            server.Dispose();

        var call = HttpCall.Get(trouble == "no web address" ? "file:///etc/hosts" : server.Address, maxBytes: 100);
        host.Step();

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Theory]
    [InlineData(WebHandler.MostRedirects)]
    [InlineData(WebHandler.MostRedirects + 1)]
    [InlineData(InACircle)]
    public void Redirects_are_followed_a_few_times_and_a_longer_chain_or_a_circle_counts_as_refused(int redirects)
    {
        // Paths count upward: /0 moves to /1 and so on until the step equals redirects, which
        // answers "arrived". The circle must be matched first, because int.Parse would throw on
        // its name.
        server.Answer = request => request.Path switch
        {
            "/circle" => LoopbackReply.MovedTo(request.Target),
            var path when int.Parse(path[1..], CultureInfo.InvariantCulture) is var step && step < redirects =>
                LoopbackReply.MovedTo("/" + (step + 1).ToString(CultureInfo.InvariantCulture)),
            _ => LoopbackReply.Text("arrived"),
        };

        var call = HttpCall.Get(server.Address + (redirects == InACircle ? "circle" : "0"));
        host.Step();

        var arrived = redirects <= WebHandler.MostRedirects;
        Assert.Equal((arrived ? "arrived" : "", !arrived), (call.Text, call.IsReplyRefused));
        // The count is the same in all three cases: the first request plus the permitted
        // redirects. In the longer chain and the circle, the next redirect is refused without
        // being requested.
        Assert.Equal(1 + WebHandler.MostRedirects, server.Requests.Count);
    }

    [Fact]
    public void A_stalled_reply_shows_its_progress_then_times_out_on_the_apps_clock_and_hangs_up()
    {
        // The first 500 of 1000 bytes arrive at once, which gives the progress of 0.5 awaited
        // below.
        server.Answer = _ => new(new byte[1000]) { SecondHalfAfter = LoopbackReply.Silence.After };
        // The reply stays unfinished, so the host must step on without waiting for it.
        host.WaitsForBackgroundWork = false;

        var call = HttpCall.Get(server.Address, timeoutSeconds: 1);
        Assert.True(SpinWait.SpinUntil(() => call.Progress == 0.5f, Patience));
        // 0.9 seconds is just short of the limit of 1; the next 0.1 reaches it.
        host.Run(0.9);
        Assert.False(call.IsDone);
        host.Run(0.1);

        Assert.Contains("timed out", call.Error, StringComparison.Ordinal);
        // The server notices the closed connection in its own time, hence the spin.
        Assert.True(SpinWait.SpinUntil(() => server.OpenRequests == 0, Patience));
    }

    [Fact]
    public void Without_a_time_out_a_reply_that_falls_silent_still_ends()
    {
        server.Answer = _ => new(new byte[1000]) { SecondHalfAfter = LoopbackReply.Silence.After };
        // The call itself sets no limit here, so the client's own 0.3 seconds, in real time, has
        // to end it.
        host.Platform.Http = new HttpClient { Timeout = TimeSpan.FromSeconds(0.3) };

        var call = HttpCall.Get(server.Address);
        host.Step();

        Assert.NotNull(call.Error);
    }

    [Fact]
    public void An_aborted_call_tells_nobody()
    {
        server.Answer = _ => LoopbackReply.Silence;

        // A callback that ran would throw, and the host would pass that on from Step.
        var call = HttpCall.Get(server.Address).Then(_ => Assert.Fail("The callback ran."));
        call.Abort();
        host.Step(2);

        Assert.True(call.IsDone);
    }
}
