/*
 * Checks the components that fetch a picture and put it on an image: puzzle tiles, category
 * previews and profile pictures. The constructor loads a catalogue and the services the setters
 * use, and pictures are then requested through a content app that records each address asked for.
 * A test calls SetImage, lets a few frames pass with Settle, and looks at the setter's state, its
 * sprite and the analytics events. Much of it is about timing: what happens when a tile moves,
 * hides, is reused or is reset between asking and receiving.
 */
using Autofac;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Tests.Data;
using Corvo.Mosaica.UI.Components;
using Pinnaval.Testing;
using static Corvo.Mosaica.UI.Components.ImageSetter.ImageLoaderStates;

namespace Corvo.Mosaica.Tests.UI.Pictures;

public sealed class ImageSetterTests : IDisposable
{
    /// <summary>
    /// The category's id in the catalogue, passed as text; it returns as category.id in the events.
    /// </summary>
    private const string Balloons = "1";

    private readonly ContentApp app = new();
    private readonly SentEvents analytics = new();

    /// <summary>
    /// The content app comes from a field initializer and so exists before this body runs. The same
    /// catalogue and analytics objects are registered as services and kept here, which lets the
    /// tests see what the setters report.
    /// </summary>
    public ImageSetterTests()
    {
        CatalogueResources.AddTo(App.Resources);
        var catalogue = new PuzzlesManager(PlayerData.Load(), new(), new());
        App.Load(new Node(), new Services(catalogue, analytics));
        catalogue.LoadCategories();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tile_shows_its_cropped_picture_and_asks_only_once_however_often_it_is_told()
    {
        var tile = Tile();
        var timesSet = 0;

        // The same picture is asked for twice while loading and once after it is shown. The three
        // calls lead to two callbacks in all and to a single load, seen as one start and one
        // success event.
        tile.SetImage(Balloons, "3", () => timesSet++);
        tile.SetImage(Balloons, "3", () => timesSet++);
        Assert.Equal((Loading, true), (tile.State, tile.loadingInProcessIconObject!.Active));
        Settle();
        tile.SetImage(Balloons, "3", () => timesSet++);

        var parameters = $"Type=puzzle_list Url={app.Url(3)} puzzle.id=3 category.id=1";
        Assert.Equal((ImageSet, false, 2), (tile.State, tile.loadingInProcessIconObject.Active, timesSet));
        // The square size comes from the preview aspect of 1 in Services.
        Assert.Equal(new Vector2(320, 320), tile.preview.Sprite!.Size);
        Assert.Equal(
            [$"image.load.remote.start {parameters}", $"image.load.remote.success {parameters}"],
            analytics.StartingWith("image"));
    }

    [Fact]
    public void Two_tiles_get_one_picture_although_a_third_that_asked_first_has_scrolled_away()
    {
        PuzzlePreviewSetter[] tiles = [Tile(), Tile(), Tile()];
        Array.ForEach(tiles, tile => tile.SetImage(Balloons, "3"));

        // The first tile's request is the one under way when it leaves the view. The load must
        // still finish for the other two, without a second request, while the tile itself goes
        // back to sleep.
        tiles[0].Node.AnchoredPosition = new Vector2(5000, 0);
        Assert.Equal([false, true, true], tiles.Select(tile => tile.IsOnCamera()));
        Settle();

        Assert.Equal([false, true, true], tiles.Select(tile => Shows(tile, 3)));
        Assert.Equal(Sleeping, tiles[0].State);
        Assert.Single(app.Requested);
    }

    [Fact]
    public void A_reused_popup_ends_up_with_the_last_picture_it_was_given_even_after_a_failure()
    {
        var popup = Tile();
        popup.SetImage(Balloons, "1");
        // The second request replaces the first before either has arrived, so the picture asked
        // for earlier must not win by coming late.
        popup.SetImage(Balloons, "2");
        Settle();
        Assert.True(Shows(popup, 2));

        app.Host.Platform.IsNetworkReachable = false;
        popup.SetImage(Balloons, "4");
        Settle();
        Assert.Equal(Sleeping, popup.State);
        Assert.Single(analytics.StartingWith("image.load.remote.fail"));

        // A failed picture does not count as already set: asking for the same id again has to
        // start over.
        popup.SetImage(Balloons, "4");
        Settle();
        Assert.True(Shows(popup, 4));
    }

    [Fact]
    public void A_picture_that_arrives_for_a_hidden_or_destroyed_tile_is_not_shown()
    {
        var (hidden, destroyed) = (Tile(), Tile());
        hidden.SetImage(Balloons, "1", () => Assert.Fail("The hidden tile was set."));
        destroyed.SetImage(Balloons, "2", () => Assert.Fail("The destroyed tile was set."));

        // Both tiles go away after asking and before the frames in which the pictures arrive. The
        // callbacks fail the test if they are called, and the hidden tile must also be left
        // without a sprite.
        hidden.Node.Active = false;
        destroyed.Node.Destroy();
        Settle();

        Assert.Equal((Sleeping, null), (hidden.State, hidden.preview.Sprite));
    }

    [Fact]
    public void Resetting_a_tile_frees_its_own_copy_and_leaves_the_shared_picture()
    {
        var tile = Tile();
        tile.SetImage(Balloons, "3");
        Settle();
        // The tile shows a cropped texture of its own, cut from a picture that others may share.
        // Reset must destroy the copy, or it would leak, and must spare the source.
        var copy = ((TextureSprite)tile.preview.Sprite!).Texture;

        tile.Reset();
        Assert.Equal((true, null), (copy.IsDestroyed, tile.preview.Sprite));

        tile.SetImage(Balloons, "3");
        // One step instead of the usual five: the shared picture is still in memory and only has
        // to be cut again.
        app.Host.Step();
        Assert.True(Shows(tile, 3));
    }

    [Fact]
    public void A_category_shows_its_preview_and_an_unknown_one_asks_for_nothing()
    {
        var known = Show(image => new CategoryPreviewSetter { preview = image });
        var unknown = Show(image => new CategoryPreviewSetter { preview = image });

        // The second argument has no meaning for a category, and the event below carries no
        // puzzle.id.
        known.SetImage(Balloons, "");
        unknown.SetImage("999", "");
        Settle();

        Assert.Equal((ImageSet, Sleeping), (known.State, unknown.State));
        // Single also proves that the unknown category sent no request of its own.
        Assert.Equal(
            $"image.load.remote.start Type=category Url={app.Requested.Single()} category.id=1",
            analytics.StartingWith("image")[0]);
    }

    [Fact]
    public void Profile_pictures_are_remembered_by_name_up_to_a_limit()
    {
        var avatar = Show(image => new SocialProfilePicSetter { preview = image });
        // The bound is inclusive, so one name more than the limit is remembered and the first must
        // drop out. With a limit of 3, persons 0 to 3 are asked for and person 0 is forgotten.
        for (var person = 0; person <= SocialProfilePicSetter.CacheLimit; person++)
        {
            avatar.SetImage(app.Url(1), $"person {person}");
            app.Host.Step();
        }

        // This address cannot be loaded, so the picture can come from memory alone. Person 1 is
        // still known and is set at once, without a frame passing; person 0 is not and ends
        // asleep.
        avatar.SetImage("no address", "person 1");
        Assert.Equal(ImageSet, avatar.State);

        avatar.SetImage("no address", "person 0");
        app.Host.Step();
        Assert.Equal(Sleeping, avatar.State);
    }

    [Fact]
    public void A_profile_picture_shows_at_the_small_square_size_the_social_network_sends()
    {
        // Smaller than the 320 of a puzzle preview, so a size check made for puzzle pictures would
        // wrongly refuse it.
        const int ProfileSide = 128;
        var png = Texture.Paint(ProfileSide, ProfileSide, canvas => canvas.Clear(Color.White)).EncodePng();
        using var network = new LoopbackServer(_ => new(png));
        var avatar = Show(image => new SocialProfilePicSetter { preview = image });

        avatar.SetImage(network.Address + "42/picture", "person 42");
        // The reply comes over a real loopback connection, so the wait is for the state to change
        // and not for a fixed number of frames.
        app.Host.RunUntil(() => avatar.State != Loading);

        Assert.Equal(ImageSet, avatar.State);
        // A profile picture goes into the image's override sprite, unlike the puzzle previews.
        Assert.Equal(new Vector2(ProfileSide), avatar.preview.OverrideSprite!.Size);
    }

    /// <summary>
    /// Compares the texture behind the sprite with the numbered test picture; a missing sprite, or
    /// one of another kind, is passed on as null.
    /// </summary>
    private static bool Shows(ImageSetter setter, int id) =>
        ContentApp.Shows((setter.preview.Sprite as TextureSprite)?.Texture, id);

    private void Settle() => app.Host.Step(5);

    private PuzzlePreviewSetter Tile() =>
        Show(image => new PuzzlePreviewSetter { preview = image, loadingInProcessIconObject = new Node() });

    /// <summary>
    /// The image is captured by As before the setter is made from it, and the setter is then added
    /// to the same node, so both live and die together.
    /// </summary>
    private T Show<T>(Func<Image, T> setter) where T : ImageSetter =>
        app.Host.Show(Build.On("Picture", new Image()).Size(100).As(out var image).Node.Add(setter(image)));

    /// <summary>
    /// Holds what the setters need: the test's own catalogue and analytics, a square preview, and
    /// the cutter that crops to it.
    /// </summary>
    private sealed class Services(PuzzlesManager catalogue, SentEvents analytics) : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.Instance(catalogue);
            builder.Instance(analytics);
            builder.Instance(new PuzzleItemsSettings { PreviewAspect = 1 });
            builder.Single<StandardPictureCutter>();
        }
    }
}
