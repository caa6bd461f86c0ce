using System.Net;
using System.Text;

namespace Pinnaval.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers, including the ways in which real servers misbehave.</summary>
public sealed record LoopbackReply(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static LoopbackReply NotFound { get; } = new([], HttpStatusCode.NotFound);

    public static LoopbackReply ServerError { get; } = new([], HttpStatusCode.InternalServerError);

    /// <summary>Never answers; the connection stays open until the client gives up.</summary>
    public static LoopbackReply Silence { get; } = new([]) { After = new TaskCompletionSource().Task };

    /// <summary>Nothing is sent before this task ends.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>The second half of the body is held back until this task ends.</summary>
    public Task SecondHalfAfter { get; init; } = Task.CompletedTask;

    /// <summary>The length announced; more than the body's cuts the reply short, and null announces none.</summary>
    public long? ContentLength { get; init; } = Body.Length;

    /// <summary>Further header lines, beside the length and the closing of the connection.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Sends the client on to another target on the same server, or to a whole address.</summary>
    public static LoopbackReply MovedTo(string target) =>
        new([], HttpStatusCode.MovedPermanently) { Headers = new Dictionary<string, string> { ["Location"] = target } };

    public static LoopbackReply Text(string text) => new(Encoding.UTF8.GetBytes(text));
}
