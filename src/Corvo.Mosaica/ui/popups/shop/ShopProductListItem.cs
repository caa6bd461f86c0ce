/*
 * Shows one product and turns its buy button into a signal that carries the row, so that one
 * listener can serve the whole list and read the product from Model. OnStart fills the row from
 * the injected model.
 */
using System.Globalization;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models.InAppProducts;

namespace Corvo.Mosaica.UI.ListItemRenderers;

/// <summary>One product in the shop's list.</summary>
public sealed class ShopProductListItem : Component
{
    private static readonly AppLocal<Signal<ShopProductListItem>> BuyClicks = new(() => new());

    public required Label buttonLabel;
    public required Label priceLabelBlue;
    public required Image iconImage;
    /// <summary>
    /// This label and the two icons may be left unset in a template; OnStart then skips them.
    /// </summary>
    public Label? priceLabel;
    public Node? iconCoin;
    public Node? iconPiece;

    [Inject] private ProductItemModel _model = null!;

    public delegate ShopProductListItem Factory(ProductItemModel product);

    /// <summary>Fired by every row.</summary>
    public static Signal<ShopProductListItem> OnBuyItemClicked => BuyClicks.Value;

    public ProductItemModel Model => _model;

    public Node Rtransform => Node;

    public void OnBuyButtonClick() => OnBuyItemClicked.Fire(this);

    protected override void OnStart()
    {
        iconImage.Sprite = _model.Icon;
        // Other currencies keep the template's labels and icons.
        if (_model.BuyCurrencyType != GameCurrencyType.Pieces)
            return;

        priceLabel?.Node.Active = false;
        iconCoin?.Active = false;
        iconPiece?.Active = false;
        priceLabelBlue.Node.Active = true;
        // The button shows the cost in coins, without decimals or group separators: 1500 becomes
        // "1500".
        buttonLabel.Text = SpriteTagUtils.GetIconString("coin", _model.Price.ToString("F0", CultureInfo.InvariantCulture));
        priceLabelBlue.Text = SpriteTagUtils.GetIconString("pieces", _model.Quantity.ToText());
    }
}
