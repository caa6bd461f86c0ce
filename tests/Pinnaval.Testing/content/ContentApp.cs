using System.Collections.Concurrent;
using Corvo.Mosaica;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Offline.Content;

namespace Pinnaval.Testing;

/// <summary>An app with nothing in it but the picture loader, and a watch on the requests that leave it.</summary>
public sealed class ContentApp : IDisposable
{
    private readonly string baseUrl;
    private readonly Watch watch;

    /// <param name="baseUrl">The content server; the built-in one when not given.</param>
    /// <param name="pictures">What the built-in one paints with.</param>
    public ContentApp(string? baseUrl = null, IPictureSource? pictures = null)
    {
        this.baseUrl = baseUrl ?? BuiltInContentHandler.BaseUrl;
        var network = WebHandler.Create();
        network.UseProxy = false;
        watch = new Watch(new BuiltInContentHandler(pictures ?? new PlainPictures(), network));
        Host.Platform.Http = new HttpClient(watch);
        Balloons.SetBundleName("balloons");
        Launch();
    }

    public HeadlessHost Host { get; } = new();

    public PuzzlesCategoryModel Balloons { get; } = new();

    public ImageLoader Loader => ImageLoader.instance;

    /// <summary>Every address that was requested, in order.</summary>
    public IReadOnlyCollection<string> Requested => watch.Requested;

    /// <summary>What the callbacks of <see cref="Ask"/> were given, in order.</summary>
    public List<(int Id, Texture? Picture)> Answers { get; } = [];

    public static byte[] Jpeg(int id, int width = 240) =>
        new Texture(new PlainPictures("any").Paint("any", id, width)).EncodeJpeg(90);

    /// <summary>Whether the texture is the plain picture of that id, give or take what JPEG does to a colour.</summary>
    public static bool Shows(Texture? picture, int id)
    {
        var expected = PlainPictures.ColorOf(id);
        return picture?.GetPixel(picture.Width / 2, picture.Height / 2) is { } seen
            && Math.Abs(seen.R - expected.Red) + Math.Abs(seen.G - expected.Green) + Math.Abs(seen.B - expected.Blue) < 16;
    }

    public string Url(int id, PictureQualities quality = PictureQualities.Quarter) =>
        UrlGenerator.GetImageUrl(Balloons, id, quality);

    public bool Ask(int id, bool highPriority = false, int timeout = 0) =>
        Loader.LoadImage(Url(id), null, picture => Answers.Add((id, picture)), highPriority, timeout);

    /// <summary>Asks for a picture and runs the app until it is answered.</summary>
    public Texture? Fetch(int id)
    {
        var before = Answers.Count;
        Ask(id);
        Host.RunUntil(() => Answers.Count > before);
        return Answers[^1].Picture;
    }

    /// <summary>Runs an archive's download to its end.</summary>
    public CategoryArchive Download(CategoryArchive archive)
    {
        var routine = Loader.StartRoutine(archive.Download());
        Host.RunUntil(() => !routine.IsRunning);
        return archive;
    }

    /// <summary>Waits in real time, with the app standing still, until that many requests have left it.</summary>
    public void AwaitRequests(int count)
    {
        if (!SpinWait.SpinUntil(() => Requested.Count >= count, TimeSpan.FromSeconds(30)))
            throw new TimeoutException($"Only {Requested.Count} of {count} requests were sent.");
    }

    public void Restart()
    {
        Host.Restart();
        Launch();
    }

    public void Dispose() => Host.Dispose();

    private void Launch()
    {
        AppSettings.Current = new AppSettings { ContentBaseUrl = baseUrl };
        Host.Show(Build.On(nameof(ImageLoader), new ImageLoader()));
    }

    private sealed class Watch(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        public ConcurrentQueue<string> Requested { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requested.Enqueue(request.RequestUri!.AbsoluteUri);
            return base.SendAsync(request, cancellationToken);
        }
    }
}
