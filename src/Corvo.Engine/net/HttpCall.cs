using System.Net;
using System.Text;

namespace Corvo.Engine;

/// <summary>A web request that runs on a worker and ends between two frames. Disposing it aborts it.</summary>
public sealed class HttpCall : IDisposable
{
    public const int DefaultMaxBytes = 8 * 1024 * 1024;

    private const int ReadSize = 64 * 1024;

    private readonly CancellationTokenSource aborted = new();
    private readonly IDisposable? timeOut;
    private Action<HttpCall>? whenDone;
    private volatile float progress;

    private HttpCall(string url, HttpContent? form, float timeoutSeconds, int maxBytes, ReplyCheck? check = null)
    {
        var http = App.Platform.Http;
        if (timeoutSeconds > 0)
            timeOut = App.Scheduler.After(timeoutSeconds, () => Finish(Outcome.Failure("The request timed out.")));

        App.Scheduler.RunInBackground(appEnd => Attempt(http, url, form, (maxBytes, check), appEnd)).Then(OnWorkEnded);
    }

    public bool IsDone { get; private set; }

    /// <summary>How much of the reply has come, from 0 to 1. Without an announced length it stays at 0 until the end.</summary>
    public float Progress => progress;

    /// <summary>Why the call failed: the network, a time-out, an error status or the size limit. Null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>The status with which the server refused, if it did.</summary>
    public HttpStatusCode? Status { get; private set; }

    /// <summary>
    /// Whether the reply came but was turned down, for its length, by the caller's check or for redirecting once more than
    /// is followed; asking again gets the same.
    /// </summary>
    public bool IsReplyRefused { get; private set; }

    /// <summary>The whole reply of a call that succeeded; otherwise empty.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Starts a GET. The time-out is frame time; with 0 only the client's own limit on silence applies.</summary>
    public static HttpCall Get(string url, float timeoutSeconds = 0, int maxBytes = DefaultMaxBytes, ReplyCheck? check = null) =>
        new(url, null, timeoutSeconds, maxBytes, check);

    /// <summary>Starts a POST of a form, whose fields keep their order.</summary>
    public static HttpCall PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = 0, int maxBytes = DefaultMaxBytes) =>
        new(url, new FormUrlEncodedContent(fields), timeoutSeconds, maxBytes);

    /// <summary>Calls back on the main thread when the call has succeeded or failed, but not when it is aborted.</summary>
    public HttpCall Then(Action<HttpCall> callback)
    {
        if (IsDone)
            callback(this);
        else
            whenDone += callback;

        return this;
    }

    /// <summary>Steps for a routine that waits for the call's end, telling of each change in its progress.</summary>
    public IEnumerable<Wait> Follow(Action<float>? onProgress = null)
    {
        var told = 0f;
        while (!IsDone)
        {
            yield return Wait.NextFrame;
            if (progress is var now && now != told)
            {
                told = now;
                onProgress?.Invoke(now);
            }
        }
    }

    /// <summary>Ends a running call at once, with an error.</summary>
    public void Abort()
    {
        whenDone = null;
        Finish(Outcome.Failure("The request was aborted."));
    }

    public void Dispose() => Abort();

    private void OnWorkEnded(BackgroundJob<Outcome> job)
    {
        if (job.Error is { } fault)
            App.Log.Fault(fault);

        Finish(job.Error is null ? job.Result : Outcome.Failure(job.Error.Message));
    }

    private void Finish(Outcome outcome)
    {
        if (IsDone)
            return;

        (IsDone, Bytes, Error, Status, IsReplyRefused) = (true, outcome.Bytes, outcome.Error, outcome.Status, outcome.IsRefused);
        if (Error is null)
            progress = 1;

        timeOut?.Dispose();
        _ = aborted.CancelAsync();
        whenDone?.Invoke(this);
    }

    private async Task<Outcome> Attempt(
        HttpClient http, string url, HttpContent? form, (int MaxBytes, ReplyCheck? Check) wanted, CancellationToken appEnd)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Outcome.Failure("The address is not a web address.");

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(appEnd, aborted.Token);
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
        try
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            if (IsRedirection(response.StatusCode))
                return Outcome.Refusal("The server redirects round in a circle, or too often.") with { Status = response.StatusCode };

            return await Read(response.EnsureSuccessStatusCode().Content, wanted, http.Timeout, stop.Token);
        }
        catch (Exception failure)
            when (failure is HttpRequestException or IOException or OperationCanceledException or TimeoutException)
        {
            return Outcome.Failure(failure.Message) with { Status = (failure as HttpRequestException)?.StatusCode };
        }
    }

    // The client has followed what redirects it will, so this is a loop or a chain too long, and would be the same again.
    private static bool IsRedirection(HttpStatusCode status) => (int)status is >= 300 and < 400;

    // Returning early hangs up, so that the rest of a refused reply is never fetched.
    private async Task<Outcome> Read(
        HttpContent content, (int MaxBytes, ReplyCheck? Check) wanted, TimeSpan silenceLimit, CancellationToken stop)
    {
        var (maxBytes, check) = wanted;
        var tooLarge = Outcome.Refusal(FormattableString.Invariant($"The reply is larger than {maxBytes} bytes."));
        var announced = content.Headers.ContentLength ?? 0;
        if (announced > maxBytes)
            return tooLarge;

        await using var body = await content.ReadAsStreamAsync(stop);
        using var received = new MemoryStream();
        var chunk = new byte[ReadSize];
        while (await body.ReadAsync(chunk, stop).AsTask().WaitAsync(silenceLimit, stop) is > 0 and var count)
        {
            if (received.Length + count > maxBytes)
                return tooLarge;

            received.Write(chunk, 0, count);
            if (check?.Invoke(received.GetBuffer().AsSpan(0, (int)received.Length)) is { } isWanted)
            {
                if (!isWanted)
                    return Outcome.Refusal("The start of the reply shows that it is not wanted.");

                check = null;
            }

            if (announced > 0)
                progress = Math.Min(1, received.Length / (float)announced);
        }

        return new Outcome(received.ToArray(), null);
    }

    private readonly record struct Outcome(byte[] Bytes, string? Error, HttpStatusCode? Status = null, bool IsRefused = false)
    {
        public static Outcome Failure(string error) => new([], error);

        public static Outcome Refusal(string error) => new([], error, IsRefused: true);
    }
}
