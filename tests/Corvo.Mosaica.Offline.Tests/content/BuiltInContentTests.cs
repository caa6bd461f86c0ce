/*
 * Requests pictures and archives from the built-in content service and checks what is served, what
 * is refused and in which order pictures are painted. Some tests go through HttpClient and
 * BuiltInContentHandler, others call ContentTree directly or use a whole ContentApp.
 * BeforePainting is the hook by which the tests record, hold up or break a painting, and a single
 * painter makes the order predictable.
 */
using System.Collections.Concurrent;
using System.Net;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Offline.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Offline.Tests.Content;

public sealed class BuiltInContentTests
{
    private static CancellationToken Stop => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData("balloons/balloons8_1920.jpg", 1920)]
    [InlineData("balloons/balloons8_960.jpg", 960)]
    [InlineData("balloons/balloons8_480.jpg", 480)]
    [InlineData("balloons/balloons8_240.jpg", 240)]
    [InlineData("categorypreviews/balloons.jpg", 480)]
    public async Task The_gallerys_pictures_are_served_at_every_width(string path, int width)
    {
        using var http = Client(new GalleryPictures());

        var picture = Texture.Decode(await http.GetByteArrayAsync(path, Stop));

        // Pictures are 3:2, so 480 wide means 320 high. A failed decode gives nulls, which fail
        // the comparison.
        Assert.Equal((width, width * 2 / 3), (picture?.Width, picture?.Height));
    }

    /// <summary>
    /// Among the near misses are id 0, a leading zero, a number too large for an int, a width that
    /// merely ends in 480 and a bundle that does not match its folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("balloons/balloons0_480.jpg")]
    [InlineData("balloons/balloons08_480.jpg")]
    [InlineData("balloons/balloons99999999999_480.jpg")]
    [InlineData("balloons/balloons8_500.jpg")]
    [InlineData("balloons/balloons8_1480.jpg")]
    [InlineData("balloons/balloons8_480.png")]
    [InlineData("balloons/lakes8_480.jpg")]
    [InlineData("cats/cats8_480.jpg")]
    [InlineData("cats/cats_half.tar.gz")]
    [InlineData("categorypreviews/cats.jpg")]
    public async Task Anything_else_is_not_found(string path)
    {
        using var http = Client(new PlainPictures());

        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path, Stop)).StatusCode);
    }

    [Fact]
    public void An_archive_fills_the_cache_with_both_widths_and_no_picture_is_painted_twice()
    {
        // Paintings may run on several threads, hence a concurrent queue here and sorted ids in
        // the assert.
        ConcurrentQueue<int> painted = [];
        using var app = new ContentApp(pictures: new PlainPictures { BeforePainting = painted.Enqueue });

        // Picture 2 is asked for first, so the archive has to reuse it: a second painting would
        // put 2 into the list twice.
        app.Ask(2);
        app.Download(new CategoryArchive(app.Balloons));

        Assert.Equal(Enumerable.Range(1, 16), painted.Order());
        Assert.All(painted, id => Assert.All([PictureQualities.Quarter, PictureQualities.Half], quality =>
        {
            var stored = Texture.Decode(File.ReadAllBytes(app.Loader.GetImagePath(app.Url(id, quality))));
            Assert.True(ContentApp.Shows(stored, id) && stored!.Width == (int)quality);
        }));
    }

    [Fact]
    public async Task A_single_picture_is_painted_before_the_archives_that_wait()
    {
        using var painted = new BlockingCollection<int>();
        using var goOn = new ManualResetEventSlim();
        var tree = new ContentTree(new PlainPictures { BeforePainting = Hold }, painters: 1);
        var first = tree.Read("balloons/balloons40_480.jpg", Stop);
        // Waits until the only painter is held on picture 40, so that whatever is asked for next
        // has to queue.
        painted.Take(Stop);

        var archive = tree.Read("lakes/lakes_half.tar.gz", Stop);
        // Gives the archive time to join the queue first; otherwise the single picture might win
        // merely by arriving earlier.
        await Task.Delay(100, Stop);
        var single = tree.Read("balloons/balloons41_480.jpg", Stop);
        goOn.Set();
        await Task.WhenAll(first, archive, single);

        // Picture 40 was already taken out above. This Take is the LINQ one, which reads the first
        // three entries without removing them.
        Assert.Equal([41, 1, 2], painted.Take(3));

        void Hold(int id)
        {
            // Recorded before the wait, since the test needs to see that the painter has started.
            // Once set, the event stays open for all later pictures.
            painted.Add(id);
            goOn.Wait();
        }
    }

    [Fact]
    public async Task A_painter_that_fails_does_not_take_the_service_with_it()
    {
        var flawed = new PlainPictures { BeforePainting = id => ArgumentOutOfRangeException.ThrowIfEqual(id, 1) };
        // With a second painter, the death of the first would go unnoticed.
        var tree = new ContentTree(flawed, painters: 1);

        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => tree.Read("balloons/balloons1_480.jpg", Stop));

        Assert.NotNull(await tree.Read("balloons/balloons2_480.jpg", Stop));
    }

    private static HttpClient Client(IPictureSource pictures) =>
        new(new BuiltInContentHandler(pictures, new SocketsHttpHandler())) { BaseAddress = new(BuiltInContentHandler.BaseUrl) };
}
