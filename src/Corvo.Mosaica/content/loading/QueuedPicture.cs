namespace Corvo.Mosaica.Content;

/// <summary>An address in the loader's queue, with everyone who waits for it and how its attempts have gone.</summary>
internal sealed class QueuedPicture(string url, string path)
{
    private const double FirstPauseSeconds = 0.25;
    private const double LongestPauseSeconds = 4;

    private double nextPause = FirstPauseSeconds;
    private double restsUntil;

    public string Url => url;

    public List<PictureWaiter> Waiters { get; } = [];

    /// <summary>The waiter who is known only by the address, and so is the one that can be removed by address.</summary>
    public PictureWaiter? Holder { get; set; }

    /// <summary>Set for a file that does not decode, which may also refuse to be deleted.</summary>
    public bool DistrustsDisk { get; set; }

    public bool IsOnDisk => !DistrustsDisk && File.Exists(path);

    public bool IsResting => App.Clock.Time < restsUntil;

    /// <summary>The time-out of the most patient waiter.</summary>
    public int Timeout => Waiters.TrueForAll(waiter => waiter.Timeout > 0) ? Waiters.Max(waiter => waiter.Timeout) : 0;

    public void RestAfterFailure()
    {
        restsUntil = App.Clock.Time + nextPause;
        nextPause = Math.Min(2 * nextPause, LongestPauseSeconds);
    }
}
