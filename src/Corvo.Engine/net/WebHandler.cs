namespace Corvo.Engine;

/// <summary>Makes the handler through which the app reaches the network.</summary>
public static class WebHandler
{
    /// <summary>
    /// Enough for a moved site and its secure address. A server that sends each request round in a circle got fifty
    /// requests a call with the client's own limit.
    /// </summary>
    public const int MostRedirects = 5;

    public static SocketsHttpHandler Create() => new() { MaxAutomaticRedirections = MostRedirects };
}
