/*
 * Pins the addresses of pictures, archives and previews; ContentApp has to be created first, since
 * the static UrlGenerator methods build on the base address it was given, with or without a final
 * slash.
 */
using Corvo.Mosaica.Content;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Content;

public sealed class UrlGeneratorTests
{
    [Theory]
    [InlineData("https://cdn.example.com/images/")]
    [InlineData("https://cdn.example.com/images")]
    public void Addresses_follow_the_servers_scheme(string baseUrl)
    {
        using var app = new ContentApp(baseUrl);
        var preview = UrlGenerator.GetCategoryPreviewUrl(app.Balloons);

        Assert.Equal("https://cdn.example.com/images/balloons/balloons12_960.jpg", app.Url(12, PictureQualities.Half));
        Assert.Equal("https://cdn.example.com/images/balloons/balloons_half.tar.gz", UrlGenerator.GetArchiveUrl(app.Balloons));
        Assert.Equal("https://cdn.example.com/images/categorypreviews/balloons.jpg", preview);
        Assert.Equal("", UrlGenerator.GetCategoryPreviewUrl(null));
        // The leading ./ of a tar entry is dropped, so the entry gets the same address as the
        // picture downloaded by itself.
        Assert.Equal(app.Url(12), UrlGenerator.GetArchiveEntryUrl(app.Balloons, "./balloons12_480.jpg"));
        // A preview's name carries no width, hence None.
        Assert.Equal(PictureQualities.None, UrlGenerator.DetermineTheQuality(preview));
        foreach (var quality in ContentPaths.Qualities)
            Assert.Equal(quality, UrlGenerator.DetermineTheQuality(app.Url(1, quality)));
    }
}
