/*
 * Downloads a category's archive from a local server through the game's loader and checks what
 * ends up in the image cache. Each test sets server.Answer, directly or through Serve, lets
 * app.Download take the archive in, and compares the cache with the addresses of the pictures. Tar
 * and Gzip build small archives in memory, while one test packs a real export with installed tar
 * programs. The rules under test are one file stored a frame, names confined to the cache, and the
 * same demands on a file as for a download of its own.
 */
using System.Formats.Tar;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Offline.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Content;

public sealed class CategoryArchiveTests : IDisposable
{
    private const string Bundle = "balloons";
    private const int HeaderBytes = 512;
    /// <summary>
    /// TarWriter closes an archive with two empty blocks.
    /// </summary>
    private const int EndOfArchiveBytes = 2 * HeaderBytes;
    private const int LongNameLength = 150;

    private static readonly byte[] Body = ContentApp.Jpeg(1);

    private readonly LoopbackServer server = new();
    private readonly ContentApp app;

    /// <summary>
    /// The app needs the server's address, and a field initialiser cannot read another instance
    /// field.
    /// </summary>
    public CategoryArchiveTests() => app = new ContentApp(server.Address);

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Files_are_stored_one_a_frame_inside_the_cache_and_those_whose_names_lead_elsewhere_are_left_out()
    {
        // Two names belong to the category; the other four climb out, start at the root, use
        // backslashes or write the dots as percent codes.
        Serve(Tar(
            "./balloons1_480.jpg", "../../preferences.json", "/etc/motd", "..\\lakes\\lakes3_480.jpg",
            "%2e%2e/lakes/lakes4_480.jpg", "balloons2_480.jpg"));
        List<(int StoredBefore, long Frame)> stored = [];

        var archive = app.Download(new(app.Balloons) { OnFileStored = before => stored.Add((before, App.Clock.Frame)) });

        Assert.False(archive.IsCorrupt);
        // This keeps the first store of each frame, so two stores in one frame would leave only
        // the 0.
        Assert.Equal([0, 1], stored.DistinctBy(step => step.Frame).Select(step => step.StoredBefore));
        Assert.True(app.Loader.IsLoaded(app.Url(1)) && app.Loader.IsLoaded(app.Url(2)));
        Assert.Contains("4 files of the archive", Assert.Single(app.Host.Platform.Errors), StringComparison.Ordinal);
        // The search covers the whole data folder, so a file written beside the cache would show
        // too.
        Assert.All(
            Directory.GetFiles(app.Host.DataDirectory, "*", SearchOption.AllDirectories),
            path => Assert.Matches(@"images_cache.[0-9a-f]{32}\.bdata$", path));
    }

    [Fact]
    public void An_archive_that_breaks_off_leaves_its_whole_pictures_and_not_the_cut_one()
    {
        var firstEntryBytes = Tar("balloons1_480.jpg").Length - EndOfArchiveBytes;
        // What remains is the first entry, the second one's header and half of its body. The cut
        // is made before packing, so the gzip layer is whole and only the tar inside breaks off.
        Serve(Tar("balloons1_480.jpg", "balloons2_480.jpg")[..(firstEntryBytes + HeaderBytes + (Body.Length / 2))]);

        Assert.True(app.Download(new(app.Balloons)).IsCorrupt);

        Assert.Equal([app.Loader.GetImagePath(app.Url(1))], Directory.GetFiles(ImageLoader.CacheDirectory));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_archive_or_a_reply_of_another_kind_stores_nothing(bool isAnswered)
    {
        server.Answer = _ => isAnswered ? LoopbackReply.Text("<html>Sign in to this network</html>") : LoopbackReply.NotFound;

        // A reply that is no archive counts as corrupt; a missing one does not.
        Assert.Equal(isAnswered, app.Download(new(app.Balloons)).IsCorrupt);

        Assert.Empty(Directory.GetFiles(ImageLoader.CacheDirectory));
    }

    [Theory]
    [InlineData("a picture")]
    [InlineData("a web page")]
    [InlineData("nothing")]
    [InlineData("half a picture")]
    [InlineData("too many bytes")]
    [InlineData("too many pixels")]
    [InlineData("a single pixel")]
    public void A_file_is_stored_only_when_a_download_of_its_own_would_be_taken(string file)
    {
        var large = ContentApp.Jpeg(1, width: 960);
        byte[] bytes = file switch
        {
            "a picture" => Body,
            "a web page" => "<html>Sign in to this network</html>"u8.ToArray(),
            "nothing" => [],
            "half a picture" => large[..(large.Length / 2)],
            "too many bytes" => [.. Body, .. new byte[PictureFile.MaxBytes]],
            "too many pixels" => ContentApp.Jpeg(1, width: 5100),
            _ => Texture.Paint(1, 1, _ => { }).EncodePng(),
        };
        // The same bytes are picture 2 in the archive and the reply for picture 1, so both ways
        // can be compared without sharing a cache entry.
        var archive = Gzip(Tar(("balloons2_480.jpg", bytes)));
        server.Answer = request =>
            new(request.Path.EndsWith(UrlGenerator.ArchiveExtention, StringComparison.Ordinal) ? archive : bytes);

        app.Ask(1);
        // Gives the separate download time to finish before the archive is asked for.
        app.Host.Run(0.2);
        app.Download(new(app.Balloons));

        var isStored = app.Loader.IsLoaded(app.Url(2));
        Assert.Equal(app.Answers.Count == 1, isStored);
        // Without this the test would also pass if both ways refused everything.
        Assert.True(isStored || file != "a picture");
    }

    [Theory]
    [InlineData("tar", "--format=gnu", "././@LongLink")]
    [InlineData("bsdtar", "--format=pax", "/PaxHeader/")]
    public void An_archive_made_by_a_common_tool_stores_exactly_its_pictures(string program, string format, string otherEntry)
    {
        var folder = Directory.CreateTempSubdirectory("archive-");
        ContentExport.Write(folder.FullName, (_, _) => { }, new PlainPictures(Bundle));
        // The exported archive lies in the category's folder and would be packed along with the
        // pictures.
        File.Delete(Path.Join(folder.FullName, ContentPaths.Archive(Bundle)));
        var category = Path.Join(folder.FullName, Bundle);
        // ToList reads the bytes now, because the folder is deleted before they are compared.
        var pictures = (
            from id in CatalogueResources.ReadPictureIds()[Bundle]
            from quality in ContentPaths.Qualities
            let name = ContentPaths.PictureName(Bundle, id.ToString(CultureInfo.InvariantCulture), quality)
            select (Url: app.Url(id, quality), Bytes: File.ReadAllBytes(Path.Join(category, name)))).ToList();

        // The metadata files that a desktop leaves beside others, with a picture's bytes so that only their names keep them
        // out.
        foreach (var name in (string[])["balloons1_480.jpg", "balloons2_960.jpg"])
            File.Copy(Path.Join(category, name), Path.Join(category, "._" + name));

        // A picture under a name too long for a header of its own, which is stored under the whole of it.
        var longName = new string('x', LongNameLength - "-balloons3_480.jpg".Length) + "-balloons3_480.jpg";
        File.Copy(Path.Join(category, "balloons3_480.jpg"), Path.Join(category, longName));
        // The copied 480 file is picture 3 at the width that app.Url takes by default.
        pictures.Add((UrlGenerator.BaseUrl + Bundle + "/" + longName, pictures.Single(picture => picture.Url == app.Url(3)).Bytes));

        // And a note deep enough to need a long name.
        var notes = Directory.CreateDirectory(Path.Join(category, "notes", "where these pictures come from"));
        var note = "Painted by the game itself, at every width at which it serves them."u8.ToArray();
        // With ./ and its two folders the path comes to 116 characters, above the 100 of a name
        // field.
        var noteName = "painted-by-the-game-itself-at-four-widths-and-exported-for-any-web-server.txt";
        File.WriteAllBytes(Path.Join(notes.FullName, noteName), note);

        var archive = ArchiveMaker.Pack(program, format, category);
        folder.Delete(recursive: true);

        var tar = ArchiveReader.Unpack(new MemoryStream(archive));
        // Shows that the tool did write its special entry for long names; otherwise that case
        // would go untested.
        Assert.True(tar.Span.IndexOf(Encoding.ASCII.GetBytes(otherEntry)) >= 0, $"The archive holds no {otherEntry}.");
        var files = ArchiveReader.Entries(tar).Select(entry => entry.Data.ToArray());
        // The reader gives out the note as well; it is the download that leaves it out, as the
        // comparison with the cache folder shows.
        Assert.Equal(Digests([.. pictures.Select(picture => picture.Bytes), note]), Digests(files));

        server.Answer = _ => new(archive);
        Assert.False(app.Download(new(app.Balloons)).IsCorrupt);
        var paths = pictures.Select(picture => app.Loader.GetImagePath(picture.Url));
        Assert.Equal(paths.Order(), Directory.GetFiles(ImageLoader.CacheDirectory).Order());
        Assert.All(pictures, picture => Assert.Equal(picture.Bytes, File.ReadAllBytes(app.Loader.GetImagePath(picture.Url))));
    }

    /// <summary>
    /// Sorted hashes compare contents whatever their order, and a mismatch prints short strings
    /// instead of whole pictures.
    /// </summary>
    private static IEnumerable<string> Digests(IEnumerable<byte[]> files) =>
        files.Select(file => Convert.ToHexString(SHA256.HashData(file))).Order();

    private static byte[] Tar(params string[] names) => Tar([.. names.Select(name => (name, Body))]);

    private static byte[] Tar(params (string Name, byte[] Bytes)[] files)
    {
        var tar = new MemoryStream();
        using (var writer = new TarWriter(tar))
        {
            foreach (var (name, bytes) in files)
                writer.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, name) { DataStream = new MemoryStream(bytes) });
        }

        return tar.ToArray();
    }

    private static byte[] Gzip(byte[] tar)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(tar);

        // The gzip stream has to be closed before this, since it writes its end only then.
        return packed.ToArray();
    }

    private void Serve(byte[] tar)
    {
        var packed = Gzip(tar);
        server.Answer = _ => new(packed);
    }
}
