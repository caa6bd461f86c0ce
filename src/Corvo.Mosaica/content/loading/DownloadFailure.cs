namespace Corvo.Mosaica.Content;

/// <summary>How a download of a picture or of a category archive went wrong, which decides how long the next one waits.</summary>
internal enum DownloadFailure
{
    /// <summary>The server could not be reached, or fell silent: it may answer in a moment.</summary>
    Unreachable,

    /// <summary>The server answered with an error status.</summary>
    Refused,

    /// <summary>The reply came, and is no picture or archive that the game accepts: the next is most likely the same.</summary>
    Unusable,
}
