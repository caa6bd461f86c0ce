using System.Formats.Tar;
using System.IO.Compression;
using Corvo.Mosaica.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Content;

public sealed class CategoryArchiveTests : IDisposable
{
    private static readonly byte[] Body = new byte[2000];

    private readonly LoopbackServer server = new();
    private readonly ContentApp app;

    public CategoryArchiveTests() => app = new ContentApp(server.Address);

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Files_are_stored_one_a_frame_inside_the_cache_whatever_their_names()
    {
        Serve(Tar("./balloons1_480.jpg", "../../preferences.json", "/etc/motd", "balloons2_480.jpg"));
        List<(int StoredBefore, long Frame)> stored = [];

        var archive = app.Download(new(app.Balloons) { OnFileStored = before => stored.Add((before, App.Clock.Frame)) });

        Assert.False(archive.IsCorrupt);
        Assert.Equal([0, 1, 2, 3], stored.DistinctBy(step => step.Frame).Select(step => step.StoredBefore));
        Assert.True(app.Loader.IsLoaded(app.Url(1)) && app.Loader.IsLoaded(app.Url(2)));
        Assert.All(
            Directory.GetFiles(app.Host.DataDirectory, "*", SearchOption.AllDirectories),
            path => Assert.Matches(@"images_cache.[0-9a-f]{32}\.bdata$", path));
    }

    [Fact]
    public void An_archive_that_breaks_off_leaves_its_whole_pictures_and_not_the_cut_one()
    {
        Serve(Tar("balloons1_480.jpg", "balloons2_480.jpg")[..^2000]);

        Assert.True(app.Download(new(app.Balloons)).IsCorrupt);

        Assert.Equal([app.Loader.GetImagePath(app.Url(1))], Directory.GetFiles(ImageLoader.CacheDirectory));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_archive_or_a_reply_of_another_kind_stores_nothing(bool isAnswered)
    {
        server.Answer = _ => isAnswered ? LoopbackReply.Text("<html>Sign in to this network</html>") : LoopbackReply.NotFound;

        Assert.Equal(isAnswered, app.Download(new(app.Balloons)).IsCorrupt);

        Assert.Empty(Directory.GetFiles(ImageLoader.CacheDirectory));
    }

    private static byte[] Tar(params string[] names)
    {
        var tar = new MemoryStream();
        using (var writer = new TarWriter(tar))
        {
            foreach (var name in names)
                writer.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, name) { DataStream = new MemoryStream(Body) });
        }

        return tar.ToArray();
    }

    private void Serve(byte[] tar)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(tar);

        server.Answer = _ => new(packed.ToArray());
    }
}
