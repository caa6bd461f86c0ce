using Corvo.Mosaica.Core.Managers.Ads;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Tests.UI.Popups;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Data.Shop;

/// <summary>Every place where the game takes something for something else, while the owned pictures cannot be saved.</summary>
public sealed class ExchangeTests
{
    /// <summary>How to get to the last tap of an exchange, and that tap.</summary>
    private static readonly Dictionary<string, (Action<TestApp> Prepare, Action<TestApp> Exchange)> Exchanges = new()
    {
        ["a picture for coins"] = (
            app => app.OpenCategory("harbours").TapPicture(app.Pack("harbours").Puzzles.First(picture => !picture.IsPurchased && picture != Locked(app))),
            app => app.Tap("Buy")),
        ["a picture for videos"] = (
            app => app.OpenCategory("harbours").TapPicture(Locked(app)).Tap("Watch").WatchVideo(),
            app => app.Tap("Watch").WatchVideo()),
        ["a pack for pieces"] = (app => app.OpenCategory("glass").Tap("catalogue.premium.buy"), app => app.Tap("Buy")),
        ["the free chest"] = (app => app.OpenCategory("harbours").Tap("Chest"), TakePrize),
        ["the chest for coins"] = (
            app =>
            {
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

    public static TheoryData<string, bool> Cases => new(Exchanges.Keys.SelectMany(name => new[] { (name, false), (name, true) }));

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_is_bought_and_what_pays_for_it_reach_the_disk_together_or_not_at_all(string exchange, bool isRoomAgain)
    {
        using var app = TestApp.AfterTutorial();
        (app.User.Coins, app.User.Parts) = (1000, 150);
        var (prepare, exchangeNow) = Exchanges[exchange];
        prepare(app);
        var before = Holdings.Of(app);

        var obstacle = CacheFiles.RefuseWrites(InventoryModel.CacheKey);
        exchangeNow(app);
        var after = Holdings.Of(app);
        Assert.NotEqual(before, after);

        // The disk takes the pictures again and the app is minimised, or it never does; then the app is killed.
        if (isRoomAgain)
        {
            obstacle.Delete();
            app.Host.Pause();
        }

        app.Restart(crash: true);
        Assert.Equal(isRoomAgain || exchange == "pieces for coins" ? after : before, Holdings.Of(app));
    }

    /// <summary>The picture that is unlocked by videos, whose count is watched.</summary>
    private static PuzzleItemModel Locked(TestApp app) => app.Pack("harbours").Puzzles.Single(picture => picture.ID == 16);

    private static void TakePrize(TestApp app) =>
        app.RunUntil(() => app.Popup is RouletteAnimationPopup { PrizeHolder.Active: true }).Run(0.5).Tap("popup.win.take");

    /// <summary>Balances, owned pictures and videos still to watch.</summary>
    private sealed record Holdings(int Coins, int Pieces, int Spins, string Pictures, int VideosLeft)
    {
        public static Holdings Of(TestApp app)
        {
            var owned = app.Get<IGameManager>().Inventory.GetItemsByType(BaseItemType.Puzzle).Cast<InventoryPuzzleItem>();
            return new(
                app.User.Coins,
                app.User.Parts,
                app.User.BoxSpinsCount,
                string.Join(' ', owned.Select(picture => $"{picture.Category};{picture.Id}").Order()),
                app.Get<PuzzlesAdsCounterModel>().GetCount(Locked(app)));
        }
    }
}
