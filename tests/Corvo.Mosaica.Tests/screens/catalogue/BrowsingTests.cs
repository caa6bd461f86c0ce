/*
 * Drives the catalogue screen through a headless app and checks what its tabs, category strips and
 * picture loading show to a player. A test starts an app, usually past the tutorial, steers it
 * with taps, wheel turns or direct calls on the screen, lets it settle, and compares tiles,
 * labels, sent events or cached files. The helpers at the end write cache files from a setup's
 * Prepare hook, so a test can choose its own catalogue. ImageLoader.instance, App.Preferences and
 * App.Clock are reached statically and reflect the running app, so they are read while that app is
 * alive.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;
using Ostrel.Localization;
using Pinnaval.Testing;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.Tests.Screens.Catalogue;

public sealed class BrowsingTests
{
    /// <summary>
    /// The three visits share one app, so the click events at the end must come in the order of the
    /// visits. "available" holds just balloons and lakes here, because the other categories have no
    /// owned picture yet.
    /// </summary>
    [Fact]
    public void Each_tab_lists_its_own_categories_and_back_returns_to_it()
    {
        using var app = TestApp.AfterTutorial();

        Visit(app.OpenTab("catalogue"), ["balloons", "lakes", "harbours", "gardens", "reefs", "mandalas"], PUZZLES_PACK);
        Visit(app.OpenTab("premium"), ["glass", "cosmos"], PUZZLES_PREMIUM_PACK);
        Visit(app.OpenMyList("available"), ["balloons", "lakes"], PUZZLES_AVAILABLE_PACK);

        Assert.Equal(
            ["CATALOG_MAIN", "CATALOG_PREMIUM", "CATALOG_AVAILABLE"], app.Sent("package.click").Select(click => click["place"]));

        // Needs at least two categories, since it opens the second. The tab's state is noted
        // before opening, because it is what Back must restore. Inside a category there are 16
        // picture tiles and no category tiles; after Back the picture tiles are gone again.
        static void Visit(TestApp app, string[] categories, PuzzleSelectorState packState)
        {
            var tab = app.Catalogue.State;
            Assert.Equal(categories, app.CategoriesInView.Select(tile => tile.Model.BundleName));
            Assert.All(app.CategoriesInView, tile => Assert.NotNull(tile.preview.preview.Sprite));

            app.OpenCategory(categories[1]);
            Assert.Equal((packState, 16, 0), (app.Catalogue.State, app.Catalogue.PictureTiles.Count, app.CategoriesInView.Count));
            Assert.All(app.PicturesInView, tile => Assert.True(tile.ShowsPicture));

            app.Tap("Back");
            Assert.Equal((tab, 0), (app.Catalogue.State, app.Catalogue.PictureTiles.Count));
        }
    }

    /// <summary>
    /// The sizes run from wide to nearly square, which changes how much of a strip fits. Harbours
    /// gets 17 pictures, so index 16 is its last tile.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    [InlineData(1280, 1024)]
    [InlineData(1024, 768)]
    public void Today_is_in_view_and_the_last_tile_of_every_strip_can_be_brought_there(int width, int height)
    {
        using var app = TestApp.AfterTutorial(WithPicturesInHarbours(17).OnScreen(width, height));
        var today = app.Catalogue.PictureTiles.Single(tile => tile.GetDay() == "10.03");
        Assert.True(today.Node.IsFullyVisibleFrom(App.Screen) && today.ShowsPicture);

        app.WheelTo(app.Catalogue.PictureTiles[^1]).WheelTo(app.Catalogue.PictureTiles[0]);
        // C# evaluates the receiver before the argument, so PictureTiles[16] is looked up after
        // harbours has opened. Going through mandalas first means the strip has already been
        // filled with another category.
        app.OpenCategory("mandalas").Tap("Back").OpenCategory("harbours").WheelTo(app.Catalogue.PictureTiles[16]);

        Assert.All(app.PicturesInView, tile => Assert.True(tile.ShowsPicture));
    }

    /// <summary>
    /// The same 150 units are covered in 6 frames, a quick flick, and in 120, a slow pull. Neither
    /// may count as a tap on the tile under the pointer.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(120)]
    public void A_drag_across_a_tile_turns_the_strip_and_opens_nothing(int frames)
    {
        using var app = TestApp.AfterTutorial().OpenCategory("balloons");
        // The grip point is taken before the drag, because the tile moves with the strip. Pulling
        // it left brings this third tile to the front of those in view.
        var grip = app.Catalogue.PictureTiles[2].Node.WorldRect.Center;

        app.Host.Pointer.Drag(grip, grip - new Vector2(150, 0), frames);
        app.Run(1);

        Assert.Null(app.Popup);
        Assert.Same(app.Catalogue.PictureTiles[2], app.PicturesInView[0]);
    }

    /// <summary>
    /// Picture 4 leads because it is owned, despite the highest rarity number. Then come those of
    /// rarity 1: 2 with priority 9, followed by 3 and 5, which tie at priority 3 and fall back to
    /// the lower id. Picture 1 with rarity 2 is last. So rarity and id ascend while priority
    /// descends.
    /// </summary>
    [Fact]
    public void Owned_pictures_come_first_and_each_group_goes_by_rarity_priority_and_id()
    {
        using var app = TestApp.AfterTutorial(WithCatalogue("""
            {"id": 1, "categoryId": 23, "bundleName": "harbours", "puzzles": [
              {"id": 1, "rarityType": 2, "priority": 5}, {"id": 2, "rarityType": 1, "priority": 9},
              {"id": 5, "rarityType": 1, "priority": 3}, {"id": 3, "rarityType": 1, "priority": 3},
              {"id": 4, "rarityType": 4, "priority": 1, "isPurchased": true}]}
            """));

        app.OpenCategory("harbours");

        Assert.Equal([4, 2, 3, 5, 1], app.Catalogue.PictureTiles.Select(tile => tile.Model.ID));
        Assert.Equal(["☆☆☆☆☆", "lock 50"], app.Catalogue.PictureTiles.Take(2).Select(tile => tile.Marks));
        // Five pictures at five stars apiece give 25, and one of the five is owned.
        Assert.Equal(("0/25", "1/5"), (app.Catalogue.boxStarsCountLabel.Text, app.Catalogue.boxPiecesCountLabel.Text));
    }

    [Fact]
    public void Tiles_are_reused_and_keep_nothing_of_their_last_picture()
    {
        using var app = TestApp.AfterTutorial().Refreshed();
        var tilesMade = App.Root.GetAllBelow<PuzzleSelectorListItem>().Count();
        // ToList takes the models now. A lazy query would run after the tab change and yield the
        // new pictures instead of the former ones.
        var formerPictures = app.Catalogue.PictureTiles.Select(tile => tile.Model).ToList();

        app.OpenTab("premium").Host.Pointer.Tap(app.CategoriesInView[0]);
        Assert.All(app.Catalogue.PictureTiles, tile => Assert.Equal("premium", tile.Marks));
        // The progress is set by hand on a tile that now shows a premium picture. Buying the
        // former pictures afterwards would alter its marks if the tile still listened to one of
        // them.
        app.Refreshed().Catalogue.PictureTiles[0].SetProgress(hasSave: true, 40);
        formerPictures.ForEach(picture => picture.Purchase());

        Assert.Equal("premium 40%", app.Catalogue.PictureTiles[0].Marks);
        // An equal count shows that switching tabs and opening a category created no further
        // tiles.
        Assert.Equal(tilesMade, App.Root.GetAllBelow<PuzzleSelectorListItem>().Count());
    }

    [Fact]
    public void A_tile_is_reported_once_each_time_it_comes_into_view()
    {
        using var app = TestApp.AfterTutorial().OpenCategory("harbours");
        var first = app.Catalogue.PictureTiles[0];
        // A local function rather than a stored list, so that each call filters the events sent up
        // to that moment.
        List<RecordedEvent> Reports() =>
            app.Sent("show.image")
                .FindAll(shown => shown["place"] == "category" && shown["puzzle.id"] == first.Model.ID.ToText());

        // Announces the first tile again while it is still in view; this must not add a second
        // report.
        app.Catalogue.OnPuzzleOnScreen(0);
        var report = Assert.Single(Reports());
        Assert.Equal(
            ("23", "0", "0", null), (report["category.id"], report["completed"], report["started"], report["available"]));

        // Scrolling to the far end takes the tile out of view, so its return counts as a new
        // appearance and brings the total to two.
        app.WheelTo(app.Catalogue.PictureTiles[^1]).WheelTo(first);

        Assert.Equal(2, Reports().Count);
    }

    /// <summary>
    /// The tiles in view are compared one by one and in order, so a strip that jumped back to its
    /// start or was refilled in another order would fail.
    /// </summary>
    [Fact]
    public void Coming_back_from_a_pause_keeps_the_place_in_the_strip()
    {
        using var app = TestApp.AfterTutorial();
        var before = app.PicturesInView;

        app.Host.Pause();
        app.Host.Resume();

        Assert.Equal(before, app.Settle().PicturesInView);
    }

    [Fact]
    public void An_empty_list_says_so()
    {
        using var app = TestApp.AfterTutorial();
        // Compares with the localized text, so the check does not depend on the wording or the
        // language in use.
        bool Says(string key) => app.All<Label>().Exists(label => label.Text == app.Get<LocalizationManager>().Find(key));

        app.OpenMyList("inprogress");
        Assert.True(Says("catalogue.empty.inprogress"));
        Assert.Same(app.Catalogue.selectedButtonSprite, app.Catalogue.myInProgressPuzzlesButton.skin!.OverrideSprite);
        app.OpenMyList("completed");
        Assert.True(Says("catalogue.empty.completed"));
        app.OpenMyList("available");
        // After the tutorial the available list has categories in it, so its message for an empty
        // list must be absent.
        Assert.False(Says("catalogue.empty.other"));
    }

    /// <summary>
    /// Walks through the tabs and the chest with no category at all. The month's progress must come
    /// out as 0% although there are no pictures to take a share of.
    /// </summary>
    [Fact]
    public void An_empty_catalogue_can_be_browsed_without_a_fault()
    {
        using var app = TestApp.AfterTutorial(WithCatalogue(""));

        app.OpenTab("premium").OpenMyList("available").OpenTab("catalogue").Tap("Chest").OpenTab("daily");

        Assert.Equal(("0%", true), (app.Catalogue.monthProgress.Text, app.Catalogue.IsListEmpty));
    }

    /// <summary>
    /// The limit is strict: 10 missing pictures are fetched singly, 11 bring the archive. The two
    /// can be told apart afterwards because an archive fills in the whole category, while single
    /// fetches leave some pictures out.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_category_with_more_than_ten_pictures_to_fetch_comes_as_an_archive(int missing, bool fetchesArchive)
    {
        using var app = TestApp.AfterTutorial().OpenTab("premium");
        var urls = UrlsOf(app.CategoriesInView[0].Model);
        // Stores a small painted image for the urls from index `missing` onwards, which leaves
        // exactly the first `missing` pictures to fetch.
        urls[missing..].ForEach(url => ImageLoader.instance.SaveFile(url, Texture.Paint(6, 4, _ => { }).EncodePng()));

        app.OpenCategory("glass");

        Assert.Equal(fetchesArchive, urls.TrueForAll(ImageLoader.instance.IsLoaded));
    }

    [Fact]
    public void Archives_come_one_at_a_time_and_one_cut_short_by_a_game_does_not_block_the_next()
    {
        using var app = TestApp.AfterTutorial().OpenTab("premium");
        var (glass, cosmos) = (app.CategoriesInView[0], app.CategoriesInView[1]);

        // The second selection follows with no frames run in between, so the archive of glass is
        // still under way and cosmos must not get one of its own.
        app.Catalogue.SelectCategory(glass);
        app.Catalogue.SelectCategory(cosmos);
        app.Refreshed();
        Assert.False(UrlsOf(cosmos.Model).TrueForAll(ImageLoader.instance.IsLoaded));

        ImageLoader.Clear();
        app.Catalogue.SelectCategory(glass);
        // Switching the screen off and on is what a game does to it. It cuts the archive of glass
        // short, and the loader must then be free to take the one for cosmos.
        app.Catalogue.Node.Active = false;
        app.Catalogue.Node.Active = true;
        app.Catalogue.SelectCategory(cosmos);
        app.Refreshed();

        Assert.All(UrlsOf(cosmos.Model), url => Assert.True(ImageLoader.instance.IsLoaded(url)));
    }

    [Fact]
    public void An_archive_that_a_server_sends_round_in_circles_is_not_asked_for_again_until_its_doubling_wait_is_over()
    {
        // One try costs the first request plus each redirect followed before giving up, because
        // the server answers an archive request with a move to the same target.
        const int RequestsATry = 1 + WebHandler.MostRedirects;
        using var server = new LoopbackServer();
        var setup = WithPicturesInHarbours(40);
        using var app = TestApp.AfterTutorial(setup with { Launch = setup.Launch with { ContentUrl = new Uri(server.Address) } });
        var picture = new LoopbackReply(ContentApp.Jpeg(1));
        static bool IsArchive(LoopbackRequest request) =>
            request.Path.EndsWith(UrlGenerator.ArchiveExtention, StringComparison.Ordinal);

        server.Answer = request => IsArchive(request) ? LoopbackReply.MovedTo(request.Target) : picture;

        // An opening asks for the archive within a few seconds of its start, and a wait counts from the failure.
        var start = App.Clock.Time;
        // Seconds count from `start`, not from the previous opening, so calls must come in rising
        // order. Returns how many archive requests this opening caused, and checks on the way that
        // pictures still show without the archive.
        int OpenAt(double second, bool scrolls = false)
        {
            app.Run(start + second - App.Clock.Time);
            var before = server.Requests.Count(IsArchive);
            app.OpenCategory("harbours").Run(5);
            if (scrolls)
                app.WheelTo(app.Catalogue.PictureTiles[12]).Run(1);

            Assert.All(app.PicturesInView, tile => Assert.True(tile.ShowsPicture));
            var asked = server.Requests.Count(IsArchive) - before;
            app.Tap("Back");
            return asked;
        }

        Assert.Equal(RequestsATry, OpenAt(0));
        var picturesAsked = server.Requests.Count - server.Requests.Count(IsArchive);

        // The first wait is two minutes; meanwhile the pictures come one by one, as far as the strip is scrolled.
        Assert.Equal(0, OpenAt(60, scrolls: true));
        Assert.True(server.Requests.Count - server.Requests.Count(IsArchive) > picturesAsked);
        // 130 is past the two minutes, so the archive is tried again and fails again. Four minutes
        // from there end shortly after 370, which is why 330 below stays silent and 380 asks.
        Assert.Equal(RequestsATry, OpenAt(130));

        // The second is four minutes: an opening that the first would have let ask again asks nothing.
        Assert.Equal(0, OpenAt(330));
        Assert.Equal(RequestsATry, OpenAt(380));
    }

    /// <summary>
    /// The first url of category 7 has to belong to puzzle 1, as that is the picture the removal
    /// list names. Category 41 is not in the catalogue, so its entry must leave no mark in the
    /// preferences.
    /// </summary>
    [Fact]
    public void A_picture_to_remove_is_fetched_again_once_and_an_unknown_category_is_passed_over()
    {
        using var app = TestApp.AfterTutorial();
        var url = UrlsOf(app.Get<IPuzzlesManager>().GetCategory(7)!)[0];
        var path = ImageLoader.instance.GetImagePath(url);
        File.WriteAllText(path, "outdated");
        CorvoFileCacheModule.TrySave(RemoteCacheKeys.ImagesToRemove, """
            {"remove": [{"category_id": 41, "puzzle_id": 1}, {"category_id": 7, "puzzle_id": 1}]}
            """);

        app.OpenTab("catalogue").Run(2);
        // The text "outdated" is no image, so a successful decode proves that the file was fetched
        // anew.
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(path)));
        Assert.Equal((false, true), (App.Preferences.Has("CachedRemoved41_1"), App.Preferences.Has("CachedRemoved7_1")));

        // The preference now records the removal as done, so another visit must leave even this
        // unreadable file alone.
        File.WriteAllText(path, "kept");
        app.OpenMyList("completed").Run(2);
        Assert.Equal("kept", File.ReadAllText(path));
    }

    /// <summary>A catalogue of nothing but these categories.</summary>
    internal static TestSetup WithCatalogue(string categories) => new()
    {
        Prepare = _ =>
        {
            // With two dollar signs, double braces insert the value and single ones stay literal
            // JSON. An empty argument gives a valid list without entries.
            CorvoFileCacheModule.TrySave(PuzzlesManager.CategoriesDataCacheKey, $$"""{"provider": [{{categories}}]}""");
            CorvoFileCacheModule.TrySave(RemoteCacheKeys.CategoriesParams, """{"categories": []}""");
        },
    };

    private static TestSetup WithPicturesInHarbours(int count) => new()
    {
        Prepare = _ => CorvoFileCacheModule.TrySave(RemoteCacheKeys.CategoriesParams, $$"""
            {"categories": [{"id": 3, "category_id": 23, "puzzlesCount": {{count}}, "bundleName": "harbours"}]}
            """),
    };

    /// <summary>
    /// Keeps the order of the category's pictures, so an index here matches the same index in
    /// Puzzles.
    /// </summary>
    private static List<string> UrlsOf(Models.PuzzlesCategoryModel category) =>
        category.Puzzles.ConvertAll(picture => UrlGenerator.GetImageUrl(category, picture.ID));
}
