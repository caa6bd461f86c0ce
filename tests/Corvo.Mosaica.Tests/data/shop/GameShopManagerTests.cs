/*
 * Checks what the shop takes from a player and what it hands over, for pictures, chest spins,
 * coin-priced goods and store products. The constructor loads a player who starts with 250 coins,
 * builds a shop around that player's game and counts purchase announcements. The tests set
 * balances on the shared user, call the shop, then compare its answers with what the user holds.
 * Where storage matters, the player data is loaded a second time, so the result comes from the
 * saved entries and not from the objects in memory.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Models.InAppProducts;
using static Corvo.Mosaica.Data.GameCurrencyType;
using static Corvo.Mosaica.Data.RarityPictureType;

namespace Corvo.Mosaica.Tests.Data.Shop;

public sealed class GameShopManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ProductItemModel heap = new() { BuyCurrencyType = Pieces, Quantity = 100, Price = 120 };
    /// <summary>
    /// Marked as a store product, so buying it waits for CompleteStoreProduct, unlike heap, which
    /// is paid for in coins at once.
    /// </summary>
    private readonly ProductItemModel purse =
        new() { ProductID = "purse", BuyCurrencyType = Coins, Quantity = 7, IsInAppProduct = true };
    private readonly IUserModel user;
    private readonly GameShopManager shop;
    private int productsAnnounced;

    /// <summary>
    /// Field initialisers run before this body, so the host is already up when the player data
    /// loads.
    /// </summary>
    public GameShopManagerTests()
    {
        var game = PlayerData.Load();
        user = game.User;
        shop = ShopOf(game, new()
        {
            GamesPriceListSettings = new() { PuzzlePrices = [new("", 1, Coins, 3, Normal), new("", 1, Pieces, 3, Gold)] },
            chestSpinPrice = new("spin", 25, Coins),
            productList = [heap, purse],
        });
        shop.ProductPurchaseComplete.Listen(() => productsAnnounced++);
    }

    public void Dispose() => host.Dispose();

    private static GameShopManager ShopOf(GameManager game, GameShopManager.Settings settings) =>
        new(game, settings, PlayerData.Catalogue("""{ "provider": [] }""", """{ "categories": [] }"""), new());

    /// <summary>
    /// The price 80 comes from the preference, since no number in the price list matches it. Normal
    /// pays from Coins and Gold from Parts: 90 parts leave 10, while 79 buy nothing. Diamond has no
    /// entry in the list and goes through with both balances at zero.
    /// </summary>
    [Theory]
    [InlineData(Normal, 80, 0, true, 0, 0)]
    [InlineData(Normal, 79, 500, false, 79, 500)]
    [InlineData(Gold, 500, 90, true, 500, 10)]
    [InlineData(Gold, 500, 79, false, 500, 79)]
    [InlineData(Diamond, 0, 0, true, 0, 0)]
    public void A_picture_costs_the_remote_price_in_the_currency_of_its_rarity(
        RarityPictureType rarity, int coins, int pieces, bool bought, int coinsLeft, int piecesLeft)
    {
        App.Preferences.SetInt("PuzzlePrice", 80);
        (user.Coins, user.Parts) = (coins, pieces);
        var picture = PlayerData.Picture(1, 1, rarity);
        List<bool> answers = [shop.CanPurchaseItem(picture)];

        shop.PurchaseItem(picture, answers.Add);
        // The crash skips an orderly quit, so the picture is found again below only if the
        // purchase itself stored it.
        host.Restart(crash: true);

        Assert.Equal([bought, bought], answers);
        Assert.Equal((bought, bought), (picture.IsPurchased, PlayerData.Load().Inventory.HasItem(picture)));
        Assert.Equal((coinsLeft, piecesLeft), (user.Coins, user.Parts));
    }

    [Fact]
    public void Videos_unlock_pictures_for_nothing_and_nothing_else()
    {
        var picture = PlayerData.Picture(1, 1);
        var storedWhenTold = false;

        // The callback reads the storage at the moment it is called, which proves that the picture
        // is saved before the caller hears of it.
        shop.PurchasePuzzleForAds(picture, () => storedWhenTold = PlayerData.Load().Inventory.HasItem(picture));
        var refusal = Assert.Throws<InvalidOperationException>(() => shop.PurchasePuzzleForAds(new BoosterItemModel(), null));

        Assert.Equal((true, true, 250), (storedWhenTold, picture.IsPurchased, user.Coins));
        Assert.Equal("Can't purchase for ads item Booster", refusal.Message);
    }

    /// <summary>
    /// With 30 coins and a spin at 25, the video leaves the free spin untouched, the free spin then
    /// drops from 1 to 0, the third spin takes 25 coins, and the 5 left cannot pay for a fourth.
    /// </summary>
    [Fact]
    public void A_spin_is_paid_by_a_video_then_by_the_free_spin_then_by_coins_while_they_last()
    {
        user.Coins = 30;
        List<(bool Paid, int FreeSpins, int Coins)> spins = [];

        foreach (var forAds in new[] { true, false, false, false })
            shop.PurchaseChestSpin(1, 1, forAds, priceInfo: null, paid => spins.Add((paid, user.BoxSpinsCount, user.Coins)));

        Assert.Equal([(true, 1, 30), (true, 0, 30), (true, 0, 5), (false, 0, 5)], spins);
    }

    [Fact]
    public void Nothing_is_sold_or_spun_while_the_owned_pictures_cannot_be_read_and_nothing_owned_is_sold_again()
    {
        var (owned, other) = (PlayerData.Picture(1, 1), PlayerData.Picture(1, 2));
        shop.PurchaseItem(owned, null);
        // Taken after the first purchase, so the later comparisons show that neither the refused
        // calls nor the repeated purchase cost anything.
        var (coins, spins, refusals) = (user.Coins, user.BoxSpinsCount, 0);
        List<bool> answers = [];

        var hold = CacheFiles.RefuseReads("InventoryData");
        host.Restart();
        var game = PlayerData.Load();
        // The first shop still holds the game loaded before the restart, so a second one is built
        // on the newly loaded game with the same settings.
        var lockedShop = ShopOf(game, shop.ShopSettings);
        lockedShop.RefusedWhileUnread += () => refusals++;
        lockedShop.PurchaseItem(other, answers.Add);
        lockedShop.PurchaseChestSpin(1, 1, forAds: false, priceInfo: null, answers.Add);
        Assert.Equal((coins, spins), (game.User.Coins, game.User.BoxSpinsCount));
        Assert.False(game.Inventory.HasItem(owned));

        // Once the list reads again, a picture that it holds is not charged for a second time.
        hold.Dispose();
        lockedShop.PurchaseItem(owned, answers.Add);
        Assert.Equal(coins, game.User.Coins);

        Assert.Equal([false, false, true], answers);
        Assert.Equal(2, refusals);
    }

    [Fact]
    public void A_price_below_nothing_is_refused_rather_than_paid_out()
    {
        (shop.ShopSettings.chestSpinPrice.Price, user.BoxSpinsCount) = (-50, 0);

        // Starts as true so that a callback that is not called fails the test as well. The free
        // spins are set to 0 above, or one of them would pay and the price would not be looked at.
        var paid = true;
        shop.PurchaseChestSpin(1, 1, forAds: false, priceInfo: null, answer => paid = answer);

        Assert.Equal((false, 250), (paid, user.Coins));
    }

    [Fact]
    public void Coins_buy_pieces_while_they_last_and_a_purchase_inside_a_purchase_is_ignored()
    {
        // The handler runs while a purchase is changing the balance and tries to buy again. That
        // inner call must answer false, or one purchase would set off another.
        user.AddChangedEvent(() => Assert.False(shop.PurchaseProduct(heap)));

        bool[] bought = [shop.PurchaseProduct(heap), shop.PurchaseProduct(heap), shop.PurchaseProduct(heap)];

        Assert.Equal([true, true, false], bought);
        // Two purchases at 120 take 250 coins down to 10 and bring 100 pieces each. The third is
        // refused for lack of coins and is not announced.
        Assert.Equal((10, 200, 2), (user.Coins, user.Parts, productsAnnounced));
        Assert.False(shop.CanPurchaseProduct(heap));
    }

    [Fact]
    public void A_store_product_is_granted_only_on_confirmation_and_does_not_block_the_shop()
    {
        Assert.False(shop.PurchaseProduct(purse));
        Assert.Equal((250, 0, 0), (user.Coins, user.Parts, productsAnnounced));
        Assert.True(shop.PurchaseProduct(heap));

        shop.CompleteStoreProduct("purse");
        shop.CompleteStoreProduct("unlisted");

        // 250 less 120 for the heap plus 7 from the confirmed purse gives 137. The unlisted
        // product adds neither coins nor an announcement.
        Assert.Equal((137, 2), (user.Coins, productsAnnounced));
    }
}
