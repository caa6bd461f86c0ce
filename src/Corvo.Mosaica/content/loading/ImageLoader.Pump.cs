using Corvo.Utils;

namespace Corvo.Mosaica.Content;

// Working the queue. Reading, decoding, encoding and writing happen on workers, so that scrolling stays smooth.
public sealed partial class ImageLoader
{
    private const int CachedJpegQuality = 75;

    private readonly Dictionary<string, HttpCall> activeRequests = [];
    private readonly HashSet<string> activeLoadingsBytes = [];

    /// <summary>Starts reading the address's disk file, whether or not anyone waits for it.</summary>
    public void LoadFromROM(string url)
    {
        if (!activeLoadingsBytes.Add(url))
            return;

        App.Scheduler.RunInBackground(() => Disk.ReadPicture(url)).Then(reading =>
        {
            activeLoadingsBytes.Remove(url);
            if (reading.Result is { } texture)
                Finish(url, texture);
            else
                Queued(url)?.DistrustsDisk = true;
        });
    }

    protected override void OnFrame()
    {
        if (queue.Count == 0)
            return;

        LetImpatientGo();
        if (activeRequests.Count == MaxLoadingsAtMoment)
            return;

        lock (lockObject)
        {
            if (activeRequests.Count > MaxLoadingsAtMoment)
                CancelOverLimitRequests();
            else
                StartHeadOfQueue();
        }
    }

    private void CancelOverLimitRequests()
    {
        foreach (var picture in queue.Skip(MaxLoadingsAtMoment))
            activeRequests.GetValueOrDefault(picture.Url)?.Abort();
    }

    private void StartHeadOfQueue()
    {
        var sorted = queue.OrderByDescending(picture => picture.IsOnDisk).ToArray();
        queue.Clear();
        queue.AddRange(sorted);
        foreach (var picture in sorted.Where(picture => picture.IsOnDisk || !picture.IsResting).Take(MaxLoadingsAtMoment))
        {
            // An earlier start may have called back someone who then gave this picture up.
            if (activeRequests.Count < MaxLoadingsAtMoment && queue.Contains(picture))
                StartLoading(picture);
        }
    }

    private void StartLoading(QueuedPicture picture)
    {
        if (activeRequests.ContainsKey(picture.Url) || activeLoadingsBytes.Contains(picture.Url))
            return;

        if (picture.IsOnDisk)
            LoadFromROM(picture.Url);
        else
            StartRoutine(Download(picture.Url, picture.Timeout));
    }

    private IEnumerable<Wait> Download(string url, int timeout)
    {
        // The request is sent all the same, since the platform may be wrong about the network.
        if (!NetUtils.InternetExist())
            Finish(url, null);

        using var call = HttpCall.Get(url, timeout, PictureFile.MaxBytes, PictureFile.MayBeAccepted);
        activeRequests.Add(url, call);
        try
        {
            yield return Wait.For(call.Follow(progress => ReportProgress(url, progress)));
            var keeping = call.Error is null ? App.Scheduler.RunInBackground(() => Keep(url, call.Bytes)) : null;
            while (keeping is { IsDone: false })
                yield return Wait.NextFrame;

            if (keeping?.Result is { } texture)
                Finish(url, texture);
            else
                RetriesOf(url).After(DownloadRetries.FailureOf(call));
        }
        finally
        {
            activeRequests.Remove(url);
        }
    }

    private void ReportProgress(string url, float progress)
    {
        if (Queued(url) is { } picture)
            Tell(picture, waiter => waiter.OnProgress?.Invoke(progress));
    }

    // A JPEG is kept as it came, since encoding it again would show it worse the second time.
    private Texture? Keep(string url, byte[] reply)
    {
        var texture = PictureFile.DecodePuzzlePicture(reply);
        if (texture is not null)
            Disk.Write(Disk.PathOf(url), PictureFile.IsJpeg(reply) ? reply : texture.EncodeJpeg(CachedJpegQuality));

        return texture;
    }
}
