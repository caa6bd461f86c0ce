/*
 * Buys products through the shop popup and checks balances, the blocked state of the screen and
 * the currency icons that fly to the counter. Products is the shop's live list, so a test that
 * adds to it must do so before the shop is opened. Flying searches the scene on each access, which
 * lets a test follow the icons step by step.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models.InAppProducts;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Widgets;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.UI.Popups;

public sealed class ShopTests : IDisposable
{
    private readonly TestApp app = TestApp.AfterTutorial();

    private List<ProductItemModel> Products => app.Get<IGameShopManager>().ShopSettings.productList;

    private static List<Node> Flying => App.Root.SelfAndDescendants().FindAll(node => node.Name == "Flying");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Coins_buy_pieces_once_however_often_the_shop_was_opened_and_twenty_of_them_fly_to_the_counter()
    {
        // The exact price of 25 pieces, so one purchase leaves 0 coins.
        app.User.Coins = 90;
        // The shop is opened twice on purpose: a purchase handled once per opening would show up
        // in the pieces or in the number of sale events.
        app.Tap("Coins").Tap("Close").Tap("Pieces");
        Assert.Equal(Products, app.All<ShopProductListItem>().Select(row => row.Model));

        app.Host.Pointer.Tap(BuyButton("pieces_25"));
        Dictionary<Node, Vector2> lastSeen = [];
        // Steps until no icon is left, overwriting each icon's place as it moves. What remains is
        // where each was last seen before it vanished, and the number of entries is the number of
        // icons.
        for (; Flying.Count > 0; app.Host.Step())
            Flying.ForEach(icon => lastSeen[icon] = icon.WorldPosition);

        Assert.Equal((0, 25, false), (app.User.Coins, app.User.Parts, app.IsBlocked));
        Assert.Equal(20, lastSeen.Count);
        // The last place seen must lie inside the pieces counter.
        Assert.All(lastSeen.Values, place => Assert.True(App.Root.Find("Pieces")!.WorldRect.Contains(place)));
        var sale = Assert.Single(app.Sent("sale.purchase.coins"));
        Assert.Equal(("90", "25"), (sale["Cost"], sale["Quantity"]));
        Assert.Contains("ShopPopup,Product_pieces_25", app.Elements);
    }

    [Fact]
    public void Too_few_coins_are_explained_and_the_way_back_leads_to_the_top_of_a_long_list()
    {
        app.User.Coins = 39;
        // Seven more rows make the list long, so the last one lies far from the top.
        Products.AddRange(Enumerable.Range(1, 7).Select(extra => Product($"extra_{extra}")));
        app.Open(PopupTypes.ShopPopup, shop => shop.SetContentState(PopupContentState.PopupContentState_B));

        app.Tap(BuyButton("extra_7"));
        Assert.Equal((PopupTypes.NotEnoughMoneyPopup, false), (app.Showing, app.IsBlocked));

        // The title button leads back from the message to the shop. Buying pieces_10 with 39 coins
        // fails again, and Close then removes only the new message.
        app.Tap("popup.shop.title").Tap(BuyButton("pieces_10")).Tap("Close");

        Assert.Equal((39, 0, PopupTypes.ShopPopup), (app.User.Coins, app.User.Parts, app.Showing));
        Assert.Equal("ChestHelp", Assert.Single(app.All<BaseTutor>()).Node.Name);
    }

    [Fact]
    public void A_product_that_no_store_can_confirm_does_not_leave_the_player_waiting()
    {
        // Marked as a real in-app product, so buying it does not simply draw on the coins.
        Products.Insert(0, Product("money", isReal: true));

        app.Tap("Coins").Tap(BuyButton("money"));

        Assert.Equal((0, false, 0), (app.User.Parts, app.IsBlocked, Flying.Count));
    }

    [Fact]
    public void A_stream_of_currency_can_be_cut_off_and_cleared_away()
    {
        var streams = app.Get<FlyingCurrencyFactory>();
        streams.SpawnFlyingCurrency(GameCurrencyType.Ads, Vector2.Zero, App.Root, quantity: 4);
        app.Run(0.3);

        // Stopped after 0.3, when only two of the four icons have been spawned. Those two are left
        // where they are until they are cleared away.
        streams.StopSpawningCurrency();
        app.Run(2);
        Assert.Equal([Vector2.Zero, Vector2.Zero], Flying.Select(icon => icon.WorldPosition));

        streams.DestroyCurrencyObjects();
        app.Settle();
        Assert.Empty(Flying);
    }

    /// <summary>
    /// The price of 100 lies well above the 39 coins used with the extra rows.
    /// </summary>
    private static ProductItemModel Product(string id, bool isReal = false) =>
        new() { ProductID = id, BuyCurrencyType = GameCurrencyType.Pieces, Price = 100, Quantity = 1, IsInAppProduct = isReal };

    /// <summary>
    /// Rows are named after their product, so "pieces_25" is looked up as "product_pieces_25".
    /// </summary>
    private Node BuyButton(string product) => app.Popup!.Node.Find($"product_{product}")!.Find("Buy")!;
}
