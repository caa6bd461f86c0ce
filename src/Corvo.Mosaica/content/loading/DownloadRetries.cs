namespace Corvo.Mosaica.Content;

/// <summary>
/// How the downloads of one address, a picture's or a category archive's, have failed, and when the next may start. Outlives
/// the address's turn in the queue.
/// </summary>
internal sealed class DownloadRetries
{
    private const double FirstPauseSeconds = 0.25;
    private const double LongestPauseSeconds = 4;

    // A photograph too large cost hundreds of megabytes a minute when it was fetched again every few seconds.
    private const double FirstUnusablePauseSeconds = 120;
    private const double LongestUnusablePauseSeconds = 3600;

    private double nextPause = FirstPauseSeconds;
    private double nextUnusablePause = FirstUnusablePauseSeconds;

    public double RestsUntil { get; private set; }

    public bool IsResting => App.Clock.Time < RestsUntil;

    /// <summary>Whether the last failure came from a server that was reached: waiting longer is unlikely to help.</summary>
    public bool WasTurnedAway { get; private set; }

    /// <summary>How a call failed, or, if it succeeded, that its reply was of no use.</summary>
    public static DownloadFailure FailureOf(HttpCall call) => call switch
    {
        { Error: null } or { IsReplyRefused: true } => DownloadFailure.Unusable,
        { Status: not null } => DownloadFailure.Refused,
        _ => DownloadFailure.Unreachable,
    };

    public void After(DownloadFailure failure)
    {
        WasTurnedAway = failure is not DownloadFailure.Unreachable;
        RestsUntil = App.Clock.Time + (failure is DownloadFailure.Unusable ? nextUnusablePause : nextPause);
        if (failure is DownloadFailure.Unusable)
            nextUnusablePause = Math.Min(2 * nextUnusablePause, LongestUnusablePauseSeconds);
        else
            nextPause = Math.Min(2 * nextPause, LongestPauseSeconds);
    }
}
