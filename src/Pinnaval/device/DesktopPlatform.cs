using System.Net.NetworkInformation;
using Corvo.Mosaica.Offline;
using static SDL.SDL3;

namespace Pinnaval.Device;

/// <summary>The computer's network, browser and mail program.</summary>
internal sealed class DesktopPlatform(LaunchOptions services, ILog log) : IPlatform
{
    // Asking the system reads a file for every network card, which is too much for each picture request.
    private const long NetworkAnswerLifeMs = 1000;

    private (bool IsUp, long ValidUntil) network;

    public bool IsNetworkReachable => services.UsesBuiltInContent || services.ContentUrl!.IsLoopback || IsNetworkUp();

    public HttpClient Http { get => field ??= new HttpClient(WebHandler.Create()); set; }

    public void OpenUrl(string url)
    {
        // The system would just as readily open a local file or start a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
            log.Error($"Only web and mail addresses are opened, not '{url}'.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.Error($"'{url}' could not be opened: {SDL_GetError()}");
    }

    private bool IsNetworkUp()
    {
        if (Environment.TickCount64 >= network.ValidUntil)
            network = (NetworkInterface.GetIsNetworkAvailable(), Environment.TickCount64 + NetworkAnswerLifeMs);

        return network.IsUp;
    }
}
