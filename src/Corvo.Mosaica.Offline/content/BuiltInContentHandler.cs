using System.Net;

namespace Corvo.Mosaica.Offline.Content;

/// <summary>Answers the built-in content server's address within the process, and passes every other address on.</summary>
public sealed class BuiltInContentHandler(IPictureSource pictures, HttpMessageHandler others) : DelegatingHandler(others)
{
    private const int MostPainters = 4;

    // Half of the processors stay free for the game's own thread and for drawing.
    private readonly Lazy<ContentTree> tree =
        new(() => new(pictures, Math.Clamp(Environment.ProcessorCount / 2, 1, MostPainters)));

    /// <summary>The same in every run, so that the names in the picture cache stay the same too.</summary>
    public static string BaseUrl { get; } = new AppSettings().ContentBaseUrl;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri?.GetLeftPart(UriPartial.Path) ?? "";
        if (!url.StartsWith(BaseUrl, StringComparison.Ordinal))
            return await base.SendAsync(request, cancellationToken);

        var file = request.Method == HttpMethod.Get ? await tree.Value.Read(url[BaseUrl.Length..], cancellationToken) : null;
        return file is null
            ? new HttpResponseMessage(HttpStatusCode.NotFound)
            : new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(file) };
    }
}
