/*
 * Plays whole exchanges through the app's interface and checks that the goods and their price
 * reach the disk together, even when writes fail or the app is killed halfway. Exchanges splits
 * each one into the steps before the last tap and the tap itself, so a test can take a snapshot or
 * block the disk between them. Holdings captures what the player owns. Comparing snapshots from
 * before the exchange, after it and after a restart shows which side of it was stored.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Ads;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Tests.UI.Popups;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Utils;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Data.Shop;

/// <summary>Every place where the game takes something for something else, while the owned pictures cannot be saved.</summary>
public sealed class ExchangeTests
{
    /// <summary>How to get to the last tap of an exchange, and that tap.</summary>
    private static readonly Dictionary<string, (Action<TestApp> Prepare, Action<TestApp> Exchange)> Exchanges = new()
    {
        ["a picture for coins"] = (
            app => app.OpenCategory("harbours").TapPicture(ForSale(app)),
            app => app.Tap("Buy")),
        ["a picture for videos"] = (
            app => app.OpenCategory("harbours").TapPicture(Locked(app)).Tap("Watch").WatchVideo(),
            app => app.Tap("Watch").WatchVideo()),
        ["a pack for pieces"] = (app => app.OpenCategory("glass").Tap("catalogue.premium.buy"), app => app.Tap("Buy")),
        ["the free chest"] = (app => app.OpenCategory("harbours").Tap("Chest"), TakePrize),
        ["the chest for coins"] = (
            app =>
            {
                // With a free spin left the chest would cost no coins.
                app.User.BoxSpinsCount = 0;
                app.OpenCategory("harbours").Tap("Chest");
            },
            TakePrize),
        ["the chest for a video"] = (app => app.OpenCategory("harbours").Tap("VideoChest").WatchVideo(), TakePrize),
        ["pieces for coins"] = (
            app => app.Tap("Coins").Tap("Close").Tap("Pieces"),
            app => app.Tap(app.All<ShopProductListItem>().First(row => row.Model.BuyCurrencyType == GameCurrencyType.Pieces).Node.Find("Buy")!)),
        ["a daily picture"] = (
            app => app.OpenTab("daily").TapTile(app.Catalogue.PictureTiles.Last(tile => !tile.IsDarknessActive && !tile.Model.IsPurchased)),
            app => app.Tap("Start")),
    };

    /// <summary>
    /// Only the names travel as test data, and the steps are looked up in Exchanges. Each name runs
    /// twice, with and without the disk recovering.
    /// </summary>
    public static TheoryData<string, bool> Cases => new(Exchanges.Keys.SelectMany(name => new[] { (name, false), (name, true) }));

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_is_bought_and_what_pays_for_it_reach_the_disk_together_or_not_at_all(string exchange, bool isRoomAgain)
    {
        using var app = TestApp.AfterTutorial();
        (app.User.Coins, app.User.Parts) = (1000, 150);
        var (prepare, exchangeNow) = Exchanges[exchange];
        prepare(app);
        // Taken after the preparation, which may itself change holdings by watching a first video
        // or clearing the spins.
        var before = Holdings.Of(app);

        // Blocked just before the last tap, so that what the preparation stores still gets
        // through.
        var obstacle = CacheFiles.RefuseWrites(InventoryModel.CacheKey);
        exchangeNow(app);
        var after = Holdings.Of(app);
        // Guards against an exchange that did nothing, which would let the last comparison pass
        // without proving anything.
        Assert.NotEqual(before, after);

        // The disk takes the pictures again and the app is minimised, or it never does; then the app is killed.
        if (isRoomAgain)
        {
            obstacle.Delete();
            // Pausing is what makes the app try the refused writes again.
            app.Host.Pause();
        }

        app.Restart(crash: true);
        // Pieces for coins involves no picture, so the blocked entry doesn't hold it back and it
        // is stored in both runs. The others must be wholly there if the disk recovered and wholly
        // undone if not.
        Assert.Equal(isRoomAgain || exchange == "pieces for coins" ? after : before, Holdings.Of(app));
    }

    /// <summary>What each exchange that takes coins costs.</summary>
    private static readonly Dictionary<string, Func<TestApp, int>> CoinPrices = new()
    {
        ["a picture for coins"] = app => PriceOf(app, ForSale(app)),
        ["the chest for coins"] = app => app.Get<IGameShopManager>().ShopSettings.chestSpinPrice.Price,
        ["pieces for coins"] = app =>
            (int)app.Get<IGameShopManager>().ShopSettings.productList.First(row => row.BuyCurrencyType == GameCurrencyType.Pieces).Price,
    };

    public static TheoryData<string, bool> PaidWithAWaitingReward =>
        new(CoinPrices.Keys.SelectMany(name => new[] { (name, false), (name, true) }));

    public static TheoryData<string, bool> Chests =>
        new(new[] { "the free chest", "the chest for coins", "the chest for a video" }.SelectMany(name => new[] { (name, false), (name, true) }));

    [Theory]
    [MemberData(nameof(PaidWithAWaitingReward))]
    public void A_price_paid_in_part_with_a_reward_that_waits_for_its_win_waits_with_it(string exchange, bool isListReadAgain)
    {
        using var app = TestApp.AfterTutorial();
        CacheFiles.Write(SaveManager.CompletedListKey, "1;1;24;0");
        // Blocked before the restart, so that the app comes up without being able to read the list
        // of wins.
        using var list = CacheFiles.RefuseReads(SaveManager.CompletedListKey);
        app.Restart();
        var price = CoinPrices[exchange](app);
        app.User.BoxSpinsCount = 0;
        // Five coins short, so the purchase needs the reward of 15. What remains is price - 5 + 15
        // - price = 10, which is the RewardForTheWin - 5 checked below.
        app.User.Coins = price - 5;
        var before = Holdings.Of(app);

        // The reward for the win waits for the list of won games, which cannot be read, and makes the price affordable.
        app.StartPuzzle().Win().TakeReward();
        var (prepare, exchangeNow) = Exchanges[exchange];
        prepare(app);
        exchangeNow(app);
        var after = Holdings.Of(app);
        Assert.Equal(RewardForTheWin - 5, after.Coins);

        if (isListReadAgain)
        {
            list.Dispose();
            app.Host.Pause();
        }

        app.Restart(crash: true);
        list.Dispose();

        // What reached the disk is the player's: the price did not, as the reward did not.
        Assert.Equal(isListReadAgain ? after : before with { Pictures = after.Pictures }, Holdings.Of(app));
        // Writing the price without the reward would store -5 coins.
        Assert.True(App.Preferences.GetInt(PreferenceKeys.UserCoins) >= 0);
    }

    [Theory]
    [MemberData(nameof(Chests))]
    public void A_chest_left_while_its_roulette_turns_costs_nothing(string chest, bool isKilled)
    {
        using var app = TestApp.AfterTutorial();
        (app.User.Coins, app.User.Parts, app.User.BoxSpinsCount) = (1000, 150, chest == "the free chest" ? 1 : 0);
        // Taken before the preparation, unlike in the first test, because opening the chest is the
        // very step that must cost nothing.
        var before = Holdings.Of(app);
        Exchanges[chest].Prepare(app);
        // Stops while the roulette is still open. TakePrize never runs, so neither the prize nor
        // its price may be stored, whether the app is killed or closed in order.
        app.RunUntil(() => app.Popup is RouletteAnimationPopup).Run(1);

        app.Restart(crash: isKilled);
        Assert.Equal(before, Holdings.Of(app));
    }

    [Fact]
    public void The_videos_that_pay_for_a_picture_follow_it_to_the_disk_even_when_their_count_waited_before()
    {
        using var app = TestApp.AfterTutorial();
        var other = CacheFiles.RefuseWrites("MonthlyPuzzlesJanuary");
        // This failed save leaves an older entry waiting, so that the video count has something
        // unrelated to queue behind.
        Assert.False(CorvoFileCacheModule.TrySave("MonthlyPuzzlesJanuary", "a calendar"));

        // The first video's count waits behind the calendar, then the last one's takes its place.
        var (prepare, exchangeNow) = Exchanges["a picture for videos"];
        prepare(app);
        var before = Holdings.Of(app);
        var obstacle = CacheFiles.RefuseWrites(InventoryModel.CacheKey);
        exchangeNow(app);

        // The calendar gets through, the picture still does not.
        other.Delete();
        app.Host.Pause();
        app.Restart(crash: true);

        var after = Holdings.Of(app);
        Assert.Equal(before.Pictures, after.Pictures);
        // Fewer videos left without the picture would mean that the player had paid and received
        // nothing.
        Assert.True(after.VideosLeft >= before.VideosLeft, $"{after.VideosLeft} videos left on disk without the picture");
        obstacle.Delete();
    }

    /// <summary>The picture that is unlocked by videos, whose count is watched.</summary>
    private static PuzzleItemModel Locked(TestApp app) => app.Pack("harbours").Puzzles.Single(picture => picture.ID == 16);

    /// <summary>A picture that coins can buy.</summary>
    private static PuzzleItemModel ForSale(TestApp app) =>
        app.Pack("harbours").Puzzles.First(picture => !picture.IsPurchased && picture != Locked(app));

    private static int PriceOf(TestApp app, PuzzleItemModel picture) =>
        app.Get<IGameShopManager>().ShopSettings.GamesPriceListSettings.GetAndCachePriceInfo<IPriceInfo>(picture)!.Price;

    /// <summary>
    /// The prize can be taken only once its holder is shown, so this waits for that state and then
    /// runs on briefly before the tap.
    /// </summary>
    private static void TakePrize(TestApp app) =>
        app.RunUntil(() => app.Popup is RouletteAnimationPopup { PrizeHolder.Active: true }).Run(0.5).Tap("popup.win.take");

    /// <summary>
    /// Has to match what the game started by StartPuzzle pays, since the expected balance is
    /// calculated from it.
    /// </summary>
    private const int RewardForTheWin = 15;

    /// <summary>Balances, owned pictures, videos still to watch and the end of the video chest's wait.</summary>
    private sealed record Holdings(int Coins, int Pieces, int Spins, string Pictures, int VideosLeft, string VideoChestWait)
    {
        /// <summary>
        /// Reads the running app, so after a restart it shows what was loaded from disk. Being a
        /// record, it compares by value.
        /// </summary>
        public static Holdings Of(TestApp app)
        {
            // The pictures are sorted and joined into one string, so the order in which the
            // inventory lists them can't make two equal holdings differ.
            var owned = app.Get<IGameManager>().Inventory.GetItemsByType(BaseItemType.Puzzle).Cast<InventoryPuzzleItem>();
            return new(
                app.User.Coins,
                app.User.Parts,
                app.User.BoxSpinsCount,
                string.Join(' ', owned.Select(picture => $"{picture.Category};{picture.Id}").Order()),
                app.Get<PuzzlesAdsCounterModel>().GetCount(Locked(app)),
                App.Preferences.GetString(PreferenceKeys.LastFreePuzzle));
        }
    }
}
