using Corvo.Mosaica.Core.Managers.Impl;
using R3;

namespace Corvo.Mosaica.Content;

/// <summary>A reported request for a picture. Those for one address share its download, and each is answered.</summary>
/// <param name="Type">What the picture is for, as analytics names it.</param>
/// <param name="Url">Its address.</param>
/// <param name="CategoryId">The category id to report.</param>
/// <param name="PuzzleId">The picture id to report; none for a category's preview.</param>
public sealed record PictureRequest(string Type, string Url, int CategoryId, int? PuzzleId = null)
{
    public const int DefaultTimeout = 5;

    /// <summary>The seconds that one attempt may take before the next is made; 0 for no limit.</summary>
    public int Timeout { get; init; } = DefaultTimeout;

    public bool HighPriority { get; init; }

    /// <summary>
    /// The seconds for which a server that is reached but turns the picture away is given before this request is answered
    /// with null; 0 to wait for as long as it takes.
    /// </summary>
    public float Patience { get; init; }

    public Action<float>? OnProgress { get; init; }

    /// <summary>
    /// Calls back once, with null when the device is offline or patience runs out, and within this call when the picture
    /// is in memory.
    /// Disposing the result drops this request and nobody else's.
    /// </summary>
    public IDisposable Send(IAnalyticsManager analytics, Action<Texture?> onLoaded)
    {
        var loader = ImageLoader.instance;
        var isFirst = !loader.HasCallback(Url);
        var waiting = loader.Join(Url, new PictureWaiter(OnFinish, OnProgress, Timeout, Patience), HighPriority);
        if (isFirst)
            Report(analytics, "image.load.remote.start");

        return waiting;

        void OnFinish(Texture? texture)
        {
            Report(analytics, texture is null ? "image.load.remote.fail" : "image.load.remote.success");
            onLoaded(texture);
        }
    }

    /// <summary>Fetches the picture into the caches for later, unless someone is at it already.</summary>
    public IDisposable Preload(IAnalyticsManager analytics) =>
        ImageLoader.instance.HasCallback(Url) ? Disposable.Empty : Send(analytics, _ => { });

    private void Report(IAnalyticsManager analytics, string eventName)
    {
        var parameters = new Dictionary<string, string> { ["Type"] = Type, ["Url"] = Url };
        if (PuzzleId is { } puzzleId)
            parameters["puzzle.id"] = puzzleId.ToText();

        parameters["category.id"] = CategoryId.ToText();
        analytics.SendEvent(eventName, parameters);
    }
}
