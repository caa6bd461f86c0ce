/*
 * Paints pictures from every gallery bundle and checks that they make usable puzzles, are
 * repeatable and match the packaged catalogue. Likeness is judged on Thumbnail, which averages a
 * picture down so that different widths can be compared, while repeatability is judged on the JPEG
 * bytes. The catalogue tests read JSON resources embedded in the gallery's assembly and hold them
 * against the painters and against each other.
 */
using System.Text.Json.Nodes;
using Corvo.Mosaica.Assets.Paintings;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Tests.Paintings;

public sealed class GalleryTests
{
    private const int PicturesPerCategory = 16;

    public static TheoryData<string> Bundles => [.. Gallery.Bundles];

    [Theory]
    [MemberData(nameof(Bundles))]
    public void Every_picture_has_detail_all_over_and_none_repeats_another(string bundle)
    {
        // The share is of 21 * 14 = 294 cells, so at least 265 need detail. The distances are mean
        // channel differences on a scale of 0 to 255, and pictures with consecutive ids must
        // differ twice as much as others.
        const float LeastDetailedShare = 0.9f, LeastFromNeighbour = 20, LeastFromAny = 10;

        // One more than the catalogue lists, because remote parameters may grow a category.
        var pictures = Thumbnails(bundle, [.. Enumerable.Range(1, PicturesPerCategory + 1).Select(id => (id, 960))]);

        Assert.All(pictures.Index(), entry =>
        {
            var (index, picture) = entry;
            Assert.True(
                picture.DetailedShare >= LeastDetailedShare, $"{bundle} {index + 1}: {picture.DetailedShare:P0} detailed");
            // Looking only at earlier pictures compares each pair once.
            for (var earlier = 0; earlier < index; earlier++)
            {
                var least = earlier == index - 1 ? LeastFromNeighbour : LeastFromAny;
                Assert.True(picture.DistanceTo(pictures[earlier]) >= least, $"{bundle} {index + 1} is too like {earlier + 1}");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void A_picture_is_the_same_scene_at_every_width(string bundle)
    {
        // This stays below the 10 by which two different pictures must differ, so a match here
        // cannot be a mere resemblance.
        const float ResamplingError = 8;
        var id = Gallery.PreviewId(bundle);

        var pictures = Thumbnails(bundle, [(id, 420), (id, 1260), (11, 420), (11, 840)]);

        Assert.InRange(pictures[0].DistanceTo(pictures[1]), 0, ResamplingError);
        Assert.InRange(pictures[2].DistanceTo(pictures[3]), 0, ResamplingError);
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void A_picture_comes_out_the_same_whatever_is_being_painted_beside_it(string bundle)
    {
        var alone = Gallery.PaintJpeg(bundle, 3, 240);

        // Two copies of picture 3 run beside another picture, so state shared between paintings
        // would show as differing bytes. AsOrdered keeps the results at the index of their ids.
        var together = new[] { 3, int.MaxValue, 3 }.AsParallel().AsOrdered().Select(id => Gallery.PaintJpeg(bundle, id, 240))
            .ToArray();

        Assert.Equal(alone, together[0]);
        Assert.Equal(alone, together[2]);
        Assert.Equal(new SKSizeI(240, 160), SKBitmap.DecodeBounds(alone).Size);
    }

    [Theory]
    [InlineData("balloons", 0)]
    [InlineData("balloons", -1)]
    [InlineData("kittens", 1)]
    public void A_picture_that_does_not_exist_is_refused(string bundle, int id)
    {
        Assert.False(Gallery.Has(bundle, id));
        Assert.Throws<ArgumentException>(() => Gallery.Paint(bundle, id, 240));
    }

    [Fact]
    public void Every_picture_of_the_catalogue_has_a_painter()
    {
        var categories = Packaged("categories.json", "provider");

        Assert.Equal(Gallery.Bundles.Order(), categories.Select(category => (string)category["bundleName"]!).Order());
        Assert.All(categories, category =>
        {
            var ids = category["puzzles"]!.AsArray().Select(picture => (int)picture!["id"]!).ToArray();
            // The ids must run from 1 to 16 in that order, without gaps or repeats.
            Assert.Equal(Enumerable.Range(1, PicturesPerCategory), ids);
            Assert.Contains(Gallery.PreviewId((string)category["bundleName"]!), ids);
        });
    }

    [Fact]
    public void The_default_parameters_leave_the_catalogue_as_it_is_packaged()
    {
        // The two files name their fields differently, so both are brought to one line of text per
        // category. The lines are compared in sequence, which makes the order of the categories
        // count too.
        static string Describe(JsonNode category, JsonNode? catalogueId, int pictures) =>
            $"{category["id"]} {catalogueId} {category["bundleName"]} {category["isFree"]} {category["isPremium"]} {pictures}";

        Assert.Equal(
            Packaged("categories.json", "provider").Select(c => Describe(c, c["categoryId"], c["puzzles"]!.AsArray().Count)),
            Packaged("remote_categories_default.json", "categories")
                .Select(c => Describe(c, c["category_id"], (int)c["puzzlesCount"]!)));
    }

    /// <summary>
    /// Paints in parallel but returns the thumbnails in the order asked for, which callers rely on
    /// when they index the result. Each full picture is disposed as soon as it has been averaged.
    /// </summary>
    private static Thumbnail[] Thumbnails(string bundle, (int Id, int Width)[] orders) =>
    [
        .. orders.AsParallel().AsOrdered().Select(order =>
        {
            using var picture = Gallery.Paint(bundle, order.Id, order.Width);
            return new Thumbnail(picture);
        }),
    ];

    /// <summary>
    /// A wrong file name gives a null stream and a wrong list name a null node, and either throws
    /// here. OfType drops null entries.
    /// </summary>
    private static JsonNode[] Packaged(string file, string list)
    {
        using var json = typeof(Gallery).Assembly.GetManifestResourceStream($"catalogue/{file}")!;
        return [.. JsonNode.Parse(json)![list]!.AsArray().OfType<JsonNode>()];
    }
}
