/*
 * Checks what the game takes from the server at its start: remote parameters, categories, prices
 * and the tutorial picture, and how it gets by when the server fails. A loopback server plays the
 * remote side; Serve sets its answer, which has to happen before the game starts or restarts, as
 * the parameters are loaded during the splash. WithServer points the game at that server, and some
 * tests add a second one for pictures. The tests then read prices, the catalogue, stored files and
 * events from the running game.
 */
using System.Net;
using System.Text.Json;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests;

public sealed class SplashTests : IDisposable
{
    private readonly LoopbackServer server = new();

    /// <summary>
    /// Builds a new setup on each read, changing only the configuration address and keeping the
    /// other launch values.
    /// </summary>
    private TestSetup WithServer => new() { Launch = new TestSetup().Launch with { ConfigUrl = new Uri(server.Address) } };

    public void Dispose() => server.Dispose();

    [Fact]
    public void Remote_parameters_take_effect_in_the_same_run_until_the_server_takes_them_back()
    {
        // Each day of both months names the same puzzle, so the daily list must shrink to the
        // single key "77;2", whatever the day.
        var days = Enumerable.Repeat(new { category_id = 77, puzzle_id = 2 }, 31);
        Serve(new()
        {
            ["BoxPrice"] = "40",
            ["PremiumPrice"] = "7",
            ["PuzzleRewards"] = """{"difficulties":[{"strict_reward":111,"rotated_reward":222}]}""",
            ["CategoriesParams"] = """{"categories":[{"id":9,"category_id":77,"puzzlesCount":3,"bundleName":"lakes"}]}""",
            ["MonthlyPuzzles"] = JsonSerializer.Serialize(
                new { months = new[] { new { month = "February", puzzles = days.Take(28) }, new { month = "March", puzzles = days } } }),
        });

        using var app = TestApp.AfterTutorial(WithServer);

        var added = app.Get<IPuzzlesManager>().GetCategory(9)!;
        // The category is looked up by its id 9, not by its category_id 77. Its entry names no
        // price, so the 7 comes from PremiumPrice.
        Assert.Equal((3, 7), (added.Puzzles.Count, added.PremiumPrice));
        Assert.Equal(["77;2"], app.Get<IPuzzlesManager>().GetDailyPuzzles().Distinct());
        Assert.Equal(40, app.Get<IGameShopManager>().ShopSettings.chestSpinPrice.Price);
        // The false picks strict_reward, 111, and not rotated_reward, 222, from the first entry of
        // the difficulties.
        Assert.Equal(111, app.Get<StartPuzzleSettingsModel>().GetRewardForLevel(DifficultyNames.Newbie, false).rewardValue);
        Assert.Single(app.Sent("remote.config.load.success"));

        // "abc" is no number, so the chest price returns to the game's own 25, and an empty value
        // deletes the stored MonthlyPuzzles. PuzzleRewards is not named in this reply, and its
        // stored file stays.
        Serve(new() { ["BoxPrice"] = "abc", ["MonthlyPuzzles"] = "" });
        app.Restart();

        Assert.Equal(25, app.Get<IGameShopManager>().ShopSettings.chestSpinPrice.Price);
        Assert.False(CorvoFileCacheModule.SaveIsExist("MonthlyPuzzlesRemote"));
        Assert.True(CorvoFileCacheModule.SaveIsExist("PuzzleRewards"));
    }

    [Fact]
    public void No_parameter_overwrites_or_deletes_the_apps_own_state()
    {
        const int Forged = 999;
        // Preference keys in which the game keeps its own progress and settings. A key added here
        // is checked against being overwritten, in the first half of the test, and against being
        // deleted, in the second.
        string[] ownState =
        [
            "UserCoins", "UserParts", "BoxSpinsCount", "HintPictureCount", "HintPuzzlesCount", "HintPictureCountFree",
            "HintPuzzlesCountFree", "isTutorComplete", "LastRateVer", "GameSettingsData", "TotalStartGameCounts",
            "StartPuzzleSettingsModel:assemblyCounter", "CurrentMonth", "DailyPuzzlesType", "LastVer", "app_install",
            "isDatainfoSent", "LastTimestampStart", "Regage", "LastScreenState", "lastScreenState", "LastFreePuzzle",
            "RateCounter", "PuzzleStart", "PuzzleComplete", "SliceTutorial", "tutor_scenario_Chest", "CachedRemoved7",
        ];
        // PuzzlePrice is a true parameter and goes along as proof that the reply was imported;
        // without it the test would also pass if nothing had been read.
        Serve(ownState.Append("PuzzlePrice").ToDictionary(key => key, _ => Forged.ToText()));
        using var app = TestApp.AfterTutorial(WithServer);

        Assert.Equal(["PuzzlePrice"], ownState.Append("PuzzlePrice").Where(key => App.Preferences.GetInt(key) == Forged));

        app.User.Coins = 7;
        // An empty value takes a parameter back, so this reply would wipe the coins if UserCoins
        // were treated as one.
        Serve(ownState.ToDictionary(key => key, _ => ""));

        Assert.Equal(7, app.Restart().User.Coins);
    }

    [Fact]
    public void A_category_that_only_the_servers_know_is_shown_and_played_with_their_pictures()
    {
        const string Category = """{"id":9,"category_id":77,"puzzlesCount":1,"isFree":true,"bundleName":"kittens"}""";
        Serve(new() { ["CategoriesParams"] = $$"""{"categories":[{{Category}}]}""" });
        // Pictures are served only for .jpg paths that contain the category's name; other requests
        // get a not-found reply, as they would for content the server lacks.
        using var content = new LoopbackServer(request =>
            request.Path.Contains("kittens", StringComparison.Ordinal) && request.Path.EndsWith(".jpg", StringComparison.Ordinal)
                ? new(ContentApp.Jpeg(id: 5, width: 480))
                : LoopbackReply.NotFound);
        var setup = WithServer with { Launch = WithServer.Launch with { ContentUrl = new Uri(content.Address + "images/") } };
        using var app = TestApp.AfterTutorial(setup);

        app.OpenCategory("kittens").TapTile(Assert.Single(app.PicturesInView)).StartPuzzle();

        Assert.Equal("77;1;24;0", app.Game.GetKey());
        // The served picture carries the id 5, so finding it in the game proves that the image
        // came from this server and not from the package.
        Assert.True(ContentApp.Shows(app.Game.Image, id: 5));
        // Further requests are allowed; only the preview and the picture itself must be among
        // them.
        Assert.Superset(
            new HashSet<string> { "/images/categorypreviews/kittens.jpg", "/images/kittens/kittens1_960.jpg" },
            content.Requests.Select(request => request.Path).ToHashSet());
    }

    /// <summary>
    /// Zero and the largest int are the ends of the accepted range. Negative numbers and those
    /// beyond an int, from 2147483648 on, leave the game's own price in force.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostilePrices))]
    public void A_picture_price_from_the_server_is_taken_only_when_paying_it_takes_coins(string served, int? taken)
    {
        // Both price parameters get the same value, but their fallbacks differ: 50 for a picture
        // and 100 for PremiumPrice.
        Serve(new() { ["PuzzlePrice"] = served, ["PremiumPrice"] = served });
        using var app = TestApp.AfterTutorial(WithServer).OpenCategory("harbours");
        var (price, coins, tile) = (taken ?? 50, app.User.Coins, app.Catalogue.PictureTiles[^1]);

        app.TapTile(tile);
        Assert.Equal(price.ToText(), Assert.IsType<BuyPuzzlePopup>(app.Popup).buyPartsLabel.Text);
        // The restart makes the checks below read the purchase and the coins from what was stored.
        app.Tap("Buy").Restart();

        // At a price of 0 the picture is bought and the coins stay the same; at 2147483647 they do
        // not suffice, so nothing is bought and nothing is taken.
        var bought = price <= coins;
        var harbours = app.Get<IPuzzlesManager>().GetCategory(tile.Model.category)!;
        Assert.Equal((bought, bought ? coins - price : coins), (harbours.GetPurchasedPuzzles().Count == 1, app.User.Coins));
        Assert.Equal(taken ?? 100, harbours.PremiumPrice);
    }

    [Theory]
    [MemberData(nameof(HostilePrices))]
    public void A_chest_price_from_the_server_is_taken_only_when_paying_it_takes_coins(string served, int? taken)
    {
        Serve(new() { ["BoxPrice"] = served });
        using var app = TestApp.AfterTutorial(WithServer);
        var (price, coins, shop) = (taken ?? 25, app.User.Coins, app.Get<IGameShopManager>());
        app.User.BoxSpinsCount = 0;

        // Starts as false, so an answer that never comes counts as a refusal.
        var paid = false;
        // With no price passed in and no advert to pay for it, the shop's own chest price applies,
        // which the next check compares with the served one.
        shop.PurchaseChestSpin(19, 1, forAds: false, priceInfo: null, answer => paid = answer);

        Assert.Equal(price, shop.ShopSettings.chestSpinPrice.Price);
        Assert.Equal((price <= coins, price <= coins ? coins - price : coins), (paid, app.User.Coins));
    }

    [Theory]
    [InlineData("../../../../etc/passwd?x=", false)]
    [InlineData("%2e%2e/%2e%2e/secret", false)]
    [InlineData("..\\..\\win", false)]
    [InlineData("", false)]
    [InlineData("North-Sea_2", true)]
    public void A_category_from_the_server_is_taken_only_under_a_plain_name_and_the_other_parameters_apply_all_the_same(
        string name, bool isTaken)
    {
        object Category(int id, int catalogueId, int pictures) =>
            new { id, category_id = catalogueId, puzzlesCount = pictures, isFree = true, bundleName = name };
        // Category 9 is new and category 1 is already known as "balloons" with 16 pictures, so a
        // refused name must neither add the one nor change the other.
        Serve(new()
        {
            ["CategoriesParams"] = JsonSerializer.Serialize(new { categories = new[] { Category(9, 77, 3), Category(1, 19, 20) } }),
            ["BoxPrice"] = "40",
        });
        using var content = new LoopbackServer();
        var setup = WithServer with { Launch = WithServer.Launch with { ContentUrl = new Uri(content.Address + "images/") } };
        using var app = TestApp.AfterTutorial(setup).Refreshed();

        // The check below would pass on an empty list, so there must be at least one request.
        Assert.NotEmpty(content.Requests);
        Assert.All(content.Requests, request => Assert.StartsWith("/images/", request.Path, StringComparison.Ordinal));
        var catalogue = app.Get<IPuzzlesManager>();
        var known = catalogue.GetCategory(1)!;
        Assert.Equal(
            (isTaken, isTaken ? name : "balloons", isTaken ? 20 : 16),
            (catalogue.GetCategory(9) is not null, known.BundleName, known.Puzzles.Count));
        // One line is logged for each of the two refused categories, and none when the name is
        // accepted.
        Assert.Equal(isTaken ? 0 : 2, app.Host.Platform.Errors.Count(line => line.Contains("is left out", StringComparison.Ordinal)));
        // BoxPrice is in the same reply as the refused categories and must still take effect.
        Assert.Equal(40, app.Get<IGameShopManager>().ShopSettings.chestSpinPrice.Price);
    }

    [Theory]
    [InlineData("offline", "network.error")]
    [InlineData("down", "failed.unknown")]
    [InlineData("throttling", "failed.throttled")]
    [InlineData("rubbish", "failed.invalid")]
    [InlineData("a list", "failed.invalid")]
    [InlineData("silent", "timedout")]
    [InlineData("slow", "timedout")]
    public void A_server_in_trouble_leads_to_the_catalogue_with_nothing_imported(string trouble, string outcome)
    {
        // Holds back the reply for "silent" and "slow". It is never completed in the silent case,
        // and only after six seconds in the slow one.
        var late = new TaskCompletionSource();
        var good = LoopbackReply.Text("""{"BoxPrice": "40"}""");
        server.Answer = _ => trouble switch
        {
            "throttling" => good with { Status = HttpStatusCode.TooManyRequests },
            "rubbish" => LoopbackReply.Text("<html>"),
            "a list" => LoopbackReply.Text("[]"),
            "silent" or "slow" => good with { After = late.Task },
            _ => good,
        };
        // Read before the server is shut down, so that the game gets the address of a server that
        // was up and no longer answers.
        var setup = WithServer;
        if (trouble == "down")
            server.Dispose();

        using var app = TestApp.AfterTutorial(setup with
        {
            Prepare = host =>
            {
                host.Platform.IsNetworkReachable = trouble != "offline";
                // A host that waits for background work would wait for the reply that is held
                // back, so the time-out could never be reached.
                host.WaitsForBackgroundWork = outcome != "timedout";
                if (trouble == "slow")
                    App.Scheduler.After(6, () => AnswerNow(host));
            },
        });

        Assert.Equal(MainScreensStates.MainScreenState, app.Screen);
        // Exactly one outcome may be reported, so a late reply must not add a second event after
        // the time-out.
        var reported = Assert.Single(app.Events, sent => sent.Name.StartsWith("remote", StringComparison.Ordinal));
        Assert.True(reported.Is("remote.config.load." + outcome));
        // The slow reply does hold a valid price, but it comes after the time-out and must not be
        // stored.
        Assert.False(App.Preferences.Has("BoxPrice"));

        void AnswerNow(HeadlessHost host)
        {
            // The reply is released before the host is told to wait for background work, otherwise
            // it would wait for a reply still held back.
            late.SetResult();
            host.WaitsForBackgroundWork = true;
        }
    }

    /// <summary>
    /// Category 19 has a picture 3, so that one is used and marked as remote. Picture 99 and
    /// category 4242 do not exist, and either leads back to picture 8 of category 19, marked "0".
    /// </summary>
    [Theory]
    [InlineData(19, 3, 3, "1")]
    [InlineData(19, 99, 8, "0")]
    [InlineData(4242, 3, 8, "0")]
    public void The_tutorial_takes_the_picture_that_the_server_names_or_else_the_packaged_one(
        int category, int picture, int expected, string isRemote)
    {
        Serve(new() { ["TutorialImageCategory"] = category.ToText(), ["TutorialImagePuzzle"] = picture.ToText() });

        using var app = TestApp.FirstRun(WithServer);
        // The tutorial is only run until its picture is on screen, which is when the event with
        // the two ids has been sent.
        app.RunUntil(() => app.Sent("tutorial.puzzle.onscreen").Count > 0);

        var shown = app.Sent("tutorial.puzzle.onscreen")[0];
        Assert.Equal(("19", expected.ToText()), (shown["category.id"], shown["puzzle.id"]));
        Assert.Equal(isRemote, app.Sent("tutorial.puzzle.image.loading.start")[0]["remote"]);
    }

    [Fact]
    public void Stored_pictures_are_wiped_by_a_new_version_only()
    {
        using var app = TestApp.AfterTutorial();
        ImageLoader.instance.SaveFile("kept", "bytes"u8.ToArray());

        Assert.True(File.Exists(PathAfterRestart()));

        // Makes the next start look like the first one after an update; the restart before it
        // found the same version and kept the file.
        App.Preferences.SetString("LastVer", "0.9");
        Assert.False(File.Exists(PathAfterRestart()));

        // The loader is asked for the path only after the restart, so the answer belongs to the
        // new run.
        string PathAfterRestart()
        {
            app.Restart();
            return ImageLoader.instance.GetImagePath("kept");
        }
    }

    /// <summary>What a server may send as a price, and what the game takes of it; null for the game's own price.</summary>
    public static TheoryData<string, int?> HostilePrices => new()
    {
        { "80", 80 },
        { "0", 0 },
        { "2147483647", int.MaxValue },
        { "2147483646", int.MaxValue - 1 },
        { "-50", null },
        { "-2147483648", null },
        { "2147483648", null },
        { "999999999999", null },
    };

    /// <summary>
    /// Replaces the previous answer as a whole, so a parameter left out of the new set is absent
    /// from the next reply, which differs from sending it empty.
    /// </summary>
    private void Serve(Dictionary<string, string> parameters) =>
        server.Answer = _ => LoopbackReply.Text(JsonSerializer.Serialize(parameters));
}
