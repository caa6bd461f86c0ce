/*
 * Lists the shop's products and carries a purchase from the click to its result. InternalShow
 * builds a row for each product, and a buy click reaches the popup through a signal that all rows
 * share. The click is reported, then either the not-enough-money popup opens or the preloader goes
 * up and the purchase starts. The manager's completion signal takes the preloader down and sends
 * icons flying from the bought row. SetContentState only stores the state, so it must be called
 * before InternalShow reads it.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models.InAppProducts;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Widgets;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>The shop, where coins are exchanged for pieces. State B opens it at the end of its list.</summary>
public sealed class ShopPopup : BasePopup
{
    private const int FlyingIcons = 20;

    public required ScrollView tileListScroller;

    private readonly List<ShopProductListItem> productChildren = [];
    [Inject] private IGameShopManager shopManager = null!;
    [Inject] private ShopProductListItem.Factory _shopItemListFactory = null!;
    [Inject] private FlyingCurrencyFactory fcFactory = null!;
    [Inject] private ITutorialManager tutorManager = null!;
    private PopupContentState _state;

    public override IPopup SetContentState(PopupContentState state) => this.Do(_ => _state = state);

    public void OnProductBuyClickHanler(ShopProductListItem row)
    {
        var product = row.Model;
        soundManager.PlaySFX(SoundNames.Click);
        ReportBuyClick(product);
        if (!shopManager.CanPurchaseProduct(product))
        {
            ShowNotEnoughMoney();
            return;
        }

        // The preloader goes up first, so that a completion fired from within the purchase call
        // still finds it there to take down.
        popupsManager.ShowGamePreloader();
        if (!shopManager.PurchaseProduct(product))
            popupsManager.HideGamePreloader();
    }

    public void OnProductPurchased()
    {
        popupsManager.HideGamePreloader();
        // The icons hang two levels above the popup, or on the root, so they do not depend on the
        // popup's own node.
        var overPopups = Node.Parent?.Parent ?? App.Root;
        // When the list holds no row for the bought product, there is no place to start from and
        // nothing flies.
        if (productChildren.Find(row => row.Model == shopManager.LastPurchaseProduct) is { } bought)
            fcFactory.SpawnFlyingCurrency(bought.Model.BuyCurrencyType, bought.Node.WorldPosition, overPopups, FlyingIcons);
    }

    protected override void OnEnable()
    {
        shopManager.ProductPurchaseComplete.Listen(OnProductPurchased);
        ShopProductListItem.OnBuyItemClicked.Listen(OnProductBuyClickHanler);
    }

    protected override void OnDisable()
    {
        shopManager.ProductPurchaseComplete.Unlisten(OnProductPurchased);
        ShopProductListItem.OnBuyItemClicked.Unlisten(OnProductBuyClickHanler);
    }

    protected override void InternalShow()
    {
        // At once, since rows that lingered until the end of the frame would count towards the length of the list.
        productChildren.ForEach(row => row.Node.DestroyNow());
        productChildren.Clear();
        foreach (var product in shopManager.ShopSettings.productList)
        {
            var row = _shopItemListFactory(product).Named($"product_{product.ProductID}");
            tileListScroller.Content.AddChild(row.Rtransform, resetPositions: false);
            productChildren.Add(row);
        }

        // Position 0 is the end of the list. It is set after the rows are in, because it is
        // relative to their total length.
        if (_state == PopupContentState.PopupContentState_B)
            tileListScroller.NormalizedPosition = 0;
    }

    /// <summary>
    /// Runs before the check for enough money, so these events count attempts and not completed
    /// purchases.
    /// </summary>
    private void ReportBuyClick(ProductItemModel product)
    {
        analyticsManager.SendUIElementEvent(UIElementTypes.Button, "Product_" + product.ProductID, nameof(ShopPopup));
        analyticsManager.SendEvent("sale.purchase.coins", new()
        {
            ["Item"] = "Pieces",
            ["Name"] = product.DisplayName,
            ["Cost"] = product.Price.ToText(),
            ["Quantity"] = product.Quantity.ToText(),
            ["Offer"] = "None",
        });
    }

    private void ShowNotEnoughMoney() => popupsManager.AddPopup(PopupTypes.NotEnoughMoneyPopup)
        .SetCancelCallback(tutorManager.ShowBoxHelpInfo)
        .SetCustomActionCallback(action =>
        {
            // Position 1 is the opposite end from state B, so the list returns to its first
            // products.
            if (action == PopupActions.GotoShop)
                tileListScroller.NormalizedPosition = 1;
        })
        .Show();
}
