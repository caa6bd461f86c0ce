using R3;

namespace Corvo.Mosaica.Content;

// Asking for pictures, giving up on them, and answering those who wait.
public sealed partial class ImageLoader
{
    private readonly List<QueuedPicture> queue = [];
    private readonly Dictionary<string, DownloadRetries> retries = [];

    /// <inheritdoc cref="LoadImage(string, Action{float}?, Action{Texture?}, bool, int)"/>
    public bool LoadImage(string url, Action<Texture?> onFinish, int timeout) => LoadImage(url, null, onFinish, false, timeout);

    /// <summary>
    /// Asks for a picture; one in memory is handed over within the call. False when an earlier call still waits for the
    /// address, and then the callbacks never run: a caller that must not go without uses a <see cref="PictureRequest"/>.
    /// </summary>
    public bool LoadImage(string url, Action<float>? onProgress, Action<Texture?> onFinish, bool highPriority, int timeout)
    {
        var waiter = new PictureWaiter(onFinish, onProgress, timeout);
        lock (lockObject)
        {
            if (AnswerFromMemory(url, waiter))
                return true;

            if (Queued(url)?.Holder is not null)
                return false;

            AddImageToQueue(url, waiter, highPriority).Holder = waiter;
            return true;
        }
    }

    public bool HasCallback(string url)
    {
        lock (lockObject)
            return Queued(url) is not null;
    }

    /// <summary>Takes back a <c>LoadImage</c> call. A download that has begun goes on and fills the caches.</summary>
    public void RemoveCallback(string url)
    {
        lock (lockObject)
        {
            if (Queued(url) is not { Holder: { } holder } picture)
                return;

            picture.Holder = null;
            Leave(picture, holder);
        }
    }

    /// <summary>Waits for a picture beside anyone else who does, until it comes or the result is disposed.</summary>
    internal IDisposable Join(string url, PictureWaiter waiter, bool highPriority)
    {
        lock (lockObject)
        {
            if (AnswerFromMemory(url, waiter))
                return Disposable.Empty;

            var picture = AddImageToQueue(url, waiter, highPriority);
            return Disposable.Create(() => Leave(picture, waiter));
        }
    }

    // One caller's mistake must not keep the picture from the others.
    private static void Tell(QueuedPicture picture, Action<PictureWaiter> tell)
    {
        foreach (var waiter in picture.Waiters.ToArray().Where(waiter => !waiter.HasLeft))
            TellOne(waiter, tell);
    }

    private static void TellOne(PictureWaiter waiter, Action<PictureWaiter> tell)
    {
        try
        {
            tell(waiter);
        }
        catch (Exception fault)
        {
            App.Log.Fault(fault);
        }
    }

    private QueuedPicture? Queued(string url) => queue.Find(picture => picture.Url == url);

    /// <summary>
    /// The waits that the failed downloads of an address have earned, a picture's or a category archive's: a tile that scrolls
    /// out and back, or a category opened again, must not start again what a server has just turned away.
    /// </summary>
    internal DownloadRetries RetriesOf(string url) => retries.GetValueOrDefault(url) ?? (retries[url] = new DownloadRetries());

    /// <summary>Forgets the failures of an address that has at last been downloaded, so that a next one waits only briefly.</summary>
    internal void ForgetFailures(string url)
    {
        lock (lockObject)
            retries.Remove(url);
    }

    private bool AnswerFromMemory(string url, PictureWaiter waiter)
    {
        if (texturesCache.Get(MD5Sum.Get(url)) is not { } texture)
            return false;

        waiter.OnProgress?.Invoke(1);
        waiter.OnFinish(texture);
        return true;
    }

    private QueuedPicture AddImageToQueue(string url, PictureWaiter waiter, bool highPriority)
    {
        var picture = Queued(url);
        if (picture is null)
            queue.Add(picture = new QueuedPicture(url, Disk.PathOf(url), RetriesOf(url)));

        if (highPriority)
        {
            queue.Remove(picture);
            queue.Insert(0, picture);
        }

        picture.Waiters.Add(waiter);
        return picture;
    }

    private void Leave(QueuedPicture picture, PictureWaiter waiter)
    {
        lock (lockObject)
        {
            waiter.HasLeft = true;
            picture.Waiters.Remove(waiter);
            if (picture.Holder == waiter)
                picture.Holder = null;

            if (picture.Waiters.Count == 0)
                queue.Remove(picture);
        }
    }

    /// <summary>Answers with null those who will not wait out the rest that a server which turned their picture away has earned.</summary>
    private void LetImpatientGo()
    {
        lock (lockObject)
        {
            // Those who are told may ask for more pictures, so the queue is read before anyone is. It runs every frame,
            // and in nearly all of them finds nobody: then it allocates nothing.
            List<(QueuedPicture Picture, PictureWaiter Waiter)>? gone = null;
            foreach (var picture in queue)
            {
                foreach (var waiter in picture.Waiters)
                {
                    if (picture.IsOutOfPatience(waiter))
                        (gone ??= []).Add((picture, waiter));
                }
            }

            if (gone is null)
                return;

            foreach (var (picture, waiter) in gone)
            {
                Leave(picture, waiter);
                TellOne(waiter, impatient => impatient.OnFinish(null));
            }
        }
    }

    // The books are settled first, so that a callback may ask for the same address again.
    private void Finish(string url, Texture? texture)
    {
        lock (lockObject)
        {
            if (texture is not null)
            {
                texturesCache.Put(MD5Sum.Get(url), texture);
                ForgetFailures(url);
            }

            if (Queued(url) is not { } picture)
                return;

            queue.Remove(picture);
            Tell(picture, waiter => waiter.OnFinish(texture));
        }
    }
}
