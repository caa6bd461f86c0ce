namespace Corvo.Mosaica.Content;

/// <summary>An address in the loader's queue, with everyone who waits for it and how its attempts have gone.</summary>
internal sealed class QueuedPicture(string url, string path, DownloadRetries retries)
{
    public string Url => url;

    public List<PictureWaiter> Waiters { get; } = [];

    /// <summary>The waiter who is known only by the address, and so is the one that can be removed by address.</summary>
    public PictureWaiter? Holder { get; set; }

    /// <summary>Set for a file that does not decode, which may also refuse to be deleted.</summary>
    public bool DistrustsDisk { get; set; }

    public bool IsOnDisk => !DistrustsDisk && File.Exists(path);

    public bool IsResting => retries.IsResting;

    /// <summary>The time-out of the most patient waiter.</summary>
    public int Timeout => Waiters.TrueForAll(waiter => waiter.Timeout > 0) ? Waiters.Max(waiter => waiter.Timeout) : 0;

    /// <summary>Whether a waiter will not sit through the rest that a server which turned the picture away has earned it.</summary>
    public bool IsOutOfPatience(PictureWaiter waiter) =>
        retries is { WasTurnedAway: true, IsResting: true } && waiter.Patience > 0
        && retries.RestsUntil > waiter.ArrivedAt + waiter.Patience;
}
