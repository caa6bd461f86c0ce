/*
 * Exercises the image loader through a headless app and a loopback HTTP server, covering
 * callbacks, retries, the disk cache and the sharing of downloads. The constructor points the app
 * at the server, and a test may swap `server.Answer` half way to turn failure into success. Tests
 * ask for pictures by number, move the app on through `app.Host`, and then check `app.Answers`,
 * the cached files and `server.Requests`. The count of requests tells whether a picture came over
 * the network or from memory or disk.
 */
using Corvo.Mosaica.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Content;

public sealed class ImageLoaderTests : IDisposable
{
    private static readonly LoopbackReply Picture = new(ContentApp.Jpeg(1));

    private readonly LoopbackServer server = new(_ => Picture);
    private readonly SentEvents analytics = new();
    private readonly ContentApp app;

    public ImageLoaderTests() => app = new ContentApp(server.Address);

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_picture_in_memory_is_handed_over_within_the_call_until_memory_runs_low()
    {
        var first = app.Fetch(1);
        List<object?> told = [];

        Assert.True(app.Loader.LoadImage(app.Url(1), progress => told.Add(progress), told.Add, false, 0));
        // The host has not been stepped since the call, so both the full progress and the picture
        // must have been handed over before `LoadImage` returned.
        Assert.Equal([1f, first], told);

        App.Memory.LowMemory.Fire();
        Assert.NotSame(first, app.Fetch(1));
        // Low memory makes the loader forget the texture without destroying it, since a caller may
        // still be showing it. The next fetch builds a new texture from disk, which is why the
        // server still has a single request.
        Assert.False(first!.IsDestroyed);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_second_call_for_a_queued_address_is_refused_until_the_first_is_taken_back()
    {
        Assert.True(app.Ask(1));
        Assert.False(app.Ask(1));
        app.Host.Step();

        app.Loader.RemoveCallback(app.Url(1));
        Assert.False(app.Loader.HasCallback(app.Url(1)));
        // Taking the callback back frees the address for a new caller but does not throw away the
        // download, so this fetch adds no second request.
        Assert.NotNull(app.Fetch(1));

        Assert.Single(app.Answers);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_callback_that_asks_for_its_picture_again_gets_it()
    {
        // The inner `Ask` would be refused as a second call for a queued address if the loader
        // still held the first callback while running it.
        app.Loader.LoadImage(app.Url(1), _ => app.Ask(1), 0);

        app.Host.Step(4);

        Assert.NotNull(Assert.Single(app.Answers).Picture);
    }

    [Fact]
    public void Failing_addresses_are_tried_ever_more_slowly_while_those_behind_them_go_ahead()
    {
        server.Answer = request => request.Path.Contains("balloons9_", StringComparison.Ordinal) ? Picture : LoopbackReply.NotFound;
        // Five addresses fail, more than the loader's four downloads at once, so picture 9 is
        // reached within 0.2 seconds only if a failed address gives up its place while it waits.
        foreach (var id in (int[])[1, 2, 3, 4, 5, 9])
            app.Ask(id);

        app.Host.Run(0.2);
        Assert.Equal(9, Assert.Single(app.Answers).Id);

        app.Host.Run(20);
        // Seven to ten requests in about 20 seconds means two to three seconds between attempts on
        // average, so retries neither flood the server nor die out.
        Assert.InRange(app.Requested.Count(url => url == app.Url(1)), 7, 10);

        server.Answer = _ => Picture;
        // All six answers within 4.5 seconds also caps the wait between attempts: an address that
        // had backed off for longer would miss the limit.
        app.Host.RunUntil(() => app.Answers.Count == 6, seconds: 4.5);
    }

    [Theory]
    [InlineData("a web page")]
    [InlineData("nothing")]
    [InlineData("half a picture")]
    [InlineData("too many bytes")]
    [InlineData("too many pixels")]
    [InlineData("too few pixels")]
    public void A_reply_that_is_no_sound_picture_is_a_failed_download_not_tried_again_for_minutes(string reply)
    {
        var large = ContentApp.Jpeg(1, width: 960);
        // The oversized reply is a good JPEG followed by `MaxBytes` zeros, so it passes the limit
        // by exactly the picture's own length and has nothing else wrong at its start.
        server.Answer = _ => reply switch
        {
            "a web page" => LoopbackReply.Text("<html>Sign in to this network</html>"),
            "nothing" => new([]),
            "half a picture" => new(large[..(large.Length / 2)]),
            "too many bytes" => new([.. Picture.Body, .. new byte[PictureFile.MaxBytes]]),
            "too few pixels" => new(ContentApp.Jpeg(1, width: PictureFile.MinWidth - 1)),

            // The rest never comes, so only a refusal from the header ends the download.
            _ => new(ContentApp.Jpeg(1, width: 5100)) { SecondHalfAfter = new TaskCompletionSource().Task },
        };

        app.Ask(1);
        app.Host.Run(60);
        Assert.Empty(app.Answers);
        Assert.Empty(Directory.GetFiles(ImageLoader.CacheDirectory));
        Assert.Single(server.Requests);
        // A refused download must also let go of its connection. The wait is in real time, up to
        // ten seconds, because the server finishes its requests outside the host's clock.
        Assert.True(SpinWait.SpinUntil(() => server.OpenRequests == 0, TimeSpan.FromSeconds(10)));

        server.Answer = _ => Picture;
        // With no second request in the first 60 seconds and an answer within the next 90, the
        // retry falls between one minute and two and a half.
        app.Host.RunUntil(() => app.Answers.Count == 1, seconds: 90);
    }

    [Fact]
    public void A_JPEG_is_kept_on_disk_as_it_came_and_any_other_picture_as_a_JPEG()
    {
        // The PNG has the smallest size the loader accepts, so its format is the only thing that
        // sets it apart.
        var png = Texture.Paint(PictureFile.MinWidth, PictureFile.MinHeight, canvas => canvas.Clear(Color.White)).EncodePng();
        server.Answer = request => request.Path.Contains("balloons2_", StringComparison.Ordinal) ? new(png) : Picture;

        app.Fetch(1);
        app.Fetch(2);

        Assert.Equal(Picture.Body, File.ReadAllBytes(app.Loader.GetImagePath(app.Url(1))));
        Assert.True(PictureFile.IsJpeg(File.ReadAllBytes(app.Loader.GetImagePath(app.Url(2)))));
    }

    [Fact]
    public void A_damaged_cache_file_is_deleted_and_fetched_again()
    {
        // The server fails at first so that the deletion can be seen by itself; with a good reply
        // the damaged file would be replaced before the check.
        server.Answer = _ => LoopbackReply.ServerError;
        app.Loader.SaveFile(app.Url(1), "damaged"u8.ToArray());

        app.Ask(1);
        app.Host.Run(0.1);
        Assert.False(app.Loader.IsLoaded(app.Url(1)));

        server.Answer = _ => Picture;
        app.Host.RunUntil(() => app.Answers.Count == 1);
        Assert.True(ContentApp.Shows(Texture.Decode(File.ReadAllBytes(app.Loader.GetImagePath(app.Url(1)))), 1));
    }

    [Fact]
    public void A_disk_that_takes_no_files_does_not_keep_the_picture_from_its_caller()
    {
        // A plain file in the directory's place makes writes fail. This `Delete` is not recursive
        // and throws on a directory with content, so it must come before the first fetch.
        Directory.Delete(ImageLoader.CacheDirectory);
        File.WriteAllText(ImageLoader.CacheDirectory, "in the way");

        Assert.True(ContentApp.Shows(app.Fetch(1), 1));
        Assert.False(app.Loader.SaveFile(app.Url(2), Picture.Body));
    }

    [Fact]
    public void Files_are_named_by_the_digest_of_their_address_and_stay_until_removed_or_cleared()
    {
        // The name is the MD5 digest of "abc" in hexadecimal, written out so that the test does
        // not lean on the app's own digest code.
        var path = Path.Join(app.Host.DataDirectory, "images_cache", "900150983cd24fb0d6963f7d28e17f72.bdata");
        app.Loader.SaveFile("abc", "first"u8.ToArray());
        app.Loader.SaveFile("abc", "second"u8.ToArray());
        Assert.Equal("first", File.ReadAllText(path));

        app.Loader.RemoveCached("abc");
        Assert.False(File.Exists(path));

        app.Fetch(1);
        var older = Directory.CreateDirectory(Path.Join(app.Host.DataDirectory, "cache_26287"));
        ImageLoader.Clear();
        // `IsLoaded` goes by the file and not by memory: it is false here although the texture of
        // picture 1 is still held, as the next check shows.
        Assert.False(app.Loader.IsLoaded(app.Url(1)) || Directory.Exists(older.FullName));
        Assert.Single(app.Loader.GetTexturesInMemory());
    }

    [Fact]
    public void Requests_for_one_address_share_a_download_and_each_can_drop_only_its_own()
    {
        var request = new PictureRequest("gameplay", app.Url(1), CategoryId: 19, PuzzleId: 1);
        List<string> served = [];

        var dropped = request.Send(analytics, _ => served.Add("dropped"));
        request.Send(analytics, _ => served.Add("kept"));
        request.Preload(analytics);
        // `Ask` is accepted although requests already wait for this address, so a `PictureRequest`
        // does not use up the single callback that the loader allows.
        Assert.True(app.Ask(1));
        dropped.Dispose();
        app.Loader.RemoveCallback(app.Url(1));
        app.Host.Step(4);

        var parameters = $"Type=gameplay Url={app.Url(1)} puzzle.id=1 category.id=19";
        Assert.Equal(["kept"], served);
        // Two sends and a preload give one start and one success, because the events follow the
        // shared download and not its callers.
        Assert.Equal(
            [$"image.load.remote.start {parameters}", $"image.load.remote.success {parameters}"],
            analytics.StartingWith("image"));
        Assert.Empty(app.Answers);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void One_callers_mistake_is_logged_and_the_next_caller_is_still_served()
    {
        new PictureRequest("category", app.Url(1), 19).Send(analytics, _ => throw new NotSupportedException());
        app.Ask(1);

        // The exception still comes out of `Step`, but only after the second caller has had its
        // answer.
        Assert.Throws<NotSupportedException>(() => app.Host.Step(4));

        Assert.Single(app.Answers);
    }
}
