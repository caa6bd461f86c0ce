namespace Corvo.Engine;

/// <summary>The world outside the app.</summary>
public interface IPlatform
{
    bool IsNetworkReachable { get; }

    /// <summary>Carries every request; the app may put in a client of its own as it starts.</summary>
    HttpClient Http { get; set; }

    /// <summary>Opens a web or mail address in the player's own program for it.</summary>
    void OpenUrl(string url);
}
