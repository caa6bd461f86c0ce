/*
 * Exports one category into the folder of a running web server and reads it back through the
 * game's own loader, so that the file layout written and the addresses asked for are checked
 * against each other.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Offline.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Offline.Tests.Content;

public sealed class ContentExportTests
{
    [Fact]
    public void An_exported_category_is_served_by_nginx_picture_by_picture_and_as_an_archive()
    {
        // Sixteen pictures at four widths, plus the category preview and the archive, make 66.
        const int Files = (16 * 4) + 2;
        using var nginx = new Nginx();
        List<(int, int)> progress = [];

        var folder = Path.Join(nginx.Root, "images");
        ContentExport.Write(folder, (done, all) => progress.Add((done, all)), new PlainPictures("balloons"));
        Assert.Equal(Enumerable.Range(1, Files).Select(done => (done, Files)), progress);
        Assert.Equal(Files, Directory.GetFiles(nginx.Root, "*", SearchOption.AllDirectories).Length);

        using var app = new ContentApp(nginx.Address + "images/");
        Assert.True(ContentApp.Shows(app.Fetch(7), 7));

        Texture? preview = null;
        app.Loader.LoadImage(UrlGenerator.GetCategoryPreviewUrl(app.Balloons), picture => preview = picture, timeout: 0);
        Assert.False(app.Download(new CategoryArchive(app.Balloons)).IsCorrupt);
        Assert.NotNull(preview);
        Assert.True(ContentApp.Shows(app.Fetch(16), 16));
        Assert.True(app.Loader.IsLoaded(app.Url(16, PictureQualities.Half)));
        // Picture 7, the preview and the archive took one request each; picture 16 came out of the
        // archive and adds none.
        Assert.Equal(3, app.Requested.Count);
    }
}
