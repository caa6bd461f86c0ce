using System.Collections.Concurrent;

namespace Corvo.Engine;

/// <summary>An outside world that a test controls, and that keeps what the app did to it.</summary>
public sealed class HeadlessPlatform : IPlatform, ILog
{
    public bool IsNetworkReachable { get; set; } = true;

    public HttpClient Http { get => field ??= new HttpClient(WebHandler.Create()); set; }

    public List<string> OpenedUrls { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    internal ConcurrentQueue<Exception> Faults { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Error(string message) => Errors.Enqueue(message);

    public void Fault(Exception exception) => Faults.Enqueue(exception);
}
