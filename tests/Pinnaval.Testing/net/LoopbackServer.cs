using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pinnaval.Testing;

/// <summary>A small HTTP server on 127.0.0.1 that answers as a test tells it to and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<LoopbackRequest> requests = [];
    private int openRequests;

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply>? answer = null)
    {
        Answer = answer ?? (_ => LoopbackReply.NotFound);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    /// <summary>The server's root, ending with a slash.</summary>
    public string Address { get; }

    /// <summary>Runs on a worker thread, once for each request.</summary>
    public Func<LoopbackRequest, LoopbackReply> Answer { get; set; }

    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    /// <summary>The requests that are neither answered in full nor given up by the client.</summary>
    public int OpenRequests => Volatile.Read(ref openRequests);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    // A client that hangs up, or the server's end, faults this task; that is how a connection is meant to end early.
    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var closing = stopping.Token.Register(connection.Dispose);
        using var reader = new StreamReader(connection.GetStream(), Encoding.Latin1);
        var request = await Read(reader);
        Interlocked.Increment(ref openRequests);
        try
        {
            requests.Enqueue(request);
            var hangUp = reader.ReadToEndAsync();
            await Task.WhenAny(Write(connection.GetStream(), Answer(request)), hangUp);
        }
        finally
        {
            Interlocked.Decrement(ref openRequests);
        }
    }

    private static async Task<LoopbackRequest> Read(StreamReader reader)
    {
        var words = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return new LoopbackRequest(words[0], words[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private static async Task Write(NetworkStream stream, LoopbackReply reply)
    {
        await reply.After;
        var length = reply.ContentLength is { } announced ? $"Content-Length: {announced}\r\n" : "";
        var others = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        var head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\n{length}{others}Connection: close\r\n\r\n";
        var half = reply.Body.Length / 2;
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body.AsMemory(..half));
        await reply.SecondHalfAfter;
        await stream.WriteAsync(reply.Body.AsMemory(half..));
    }
}
