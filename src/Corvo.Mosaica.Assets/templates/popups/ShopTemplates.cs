/*
 * Builds the shop, the tiles for its products, the popup for a lack of coins and the icon of a
 * flying currency. The shop's grid starts empty; Settings passes on Product as the method that
 * makes a tile, along with the label colours. A tile's buy button reports to its own
 * ShopProductListItem, not to the popup.
 */
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.ViewData;
using static Corvo.Mosaica.Assets.Templates.Flourishes;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The shop, its products and the currency that flies out of it.</summary>
public static class ShopTemplates
{
    private const int Columns = 3;
    private const int RowsInView = 2;
    private const float Gap = 2 * Theme.Unit;

    /// <summary>Thin enough for the top bar's counters to be read while shopping.</summary>
    private const float DimmerOpacity = 0.5f;

    private static readonly Vector2 Cell = new(30 * Theme.Unit, 23 * Theme.Unit);

    /// <summary>
    /// Product is passed as a method, not called, so each use of the template builds a fresh tile.
    /// </summary>
    public static ShopUISettings Settings() => new()
    {
        coinsColorLabel = Theme.GoldDeep,
        pieceColorLabel = Theme.PieceBlueDeep,
        innappProductItemTemplate = Product,
    };

    /// <summary>
    /// The last column and row need no gap after them, so one is taken off: 3 * (30 + 2) - 2 = 94
    /// units of width before padding, and 2 * (23 + 2) - 2 = 48 of height. The dimmer's colour is
    /// set after Popup because it belongs to the popup, not to the frame.
    /// </summary>
    public static ShopPopup Shop() => Frame(
            "popup.shop.title",
            Scroller(
                    Build.On("Products", new GridLayout { CellSize = Cell, Spacing = new Vector2(Gap), FixedCount = Columns }),
                    (RowsInView * (Cell.Y + Gap)) - Gap)
                .As(out var scroller),
            Localized("popup.shop.hint", Theme.InkSoft, Theme.SmallText))
        .Spaced(Gap)
        .Width((Columns * (Cell.X + Gap)) - Gap + (2 * DialogPadding))
        .At(Anchor.Center, y: -Theme.TopBarHeight / 3)
        .Popup(new ShopPopup { tileListScroller = scroller })
        .Do(shop => shop.backColor = Theme.Dimmer.WithOpacity(DimmerOpacity));

    /// <summary>
    /// Going to the shop is a custom action that the caller must handle; OK merely accepts.
    /// </summary>
    public static BasePopup NotEnoughMoney() => Dialog(
        "popup.coins.title",
        Row(Icon(new HeapSprite(Icons.Coin, 1, 2)).Size(24 * Theme.Unit, 15 * Theme.Unit)),
        Message("popup.coins.text"),
        Actions(
            SecondaryButton("popup.shop.title", popup => popup.CustomActAndClose(PopupActions.GotoShop), Icons.Bag),
            PrimaryButton("game.common.ok", popup => popup.AcceptAndClose())));

    public static Node Flying(Sprite currency) => Icon(currency, size: 5 * Theme.Unit).Named(nameof(Flying)).Node;

    /// <summary>
    /// The heap takes the top 15 units and the row the bottom 6.25, together 21.25 of the cell's
    /// 23, so neither can grow much before they meet. The field priceLabelBlue gets the quantity,
    /// while the price goes on the button as buttonLabel.
    /// </summary>
    private static ShopProductListItem Product() => Surface(Theme.Inset)
        .Holding(
            Showcase(Theme.TablePanel, 15 * Theme.Unit, Icon(null).Fill(Theme.Unit).As(out var heap))
                .Along(Anchor.Top, 15 * Theme.Unit),
            Row(
                    Text().Bold().Grow().As(out var quantity),
                    FaceButton(Theme.PrimaryFace, Text().Bold().As(out var price))
                        .Named("Buy")
                        .Size(15 * Theme.Unit, Theme.TapSize)
                        .Calls<ShopProductListItem>(row => row.OnBuyButtonClick()))
                .Spaced(Theme.Unit / 2)
                .Along(Anchor.Bottom, 6.25f * Theme.Unit, Theme.Unit))
        .Node.Add(new ShopProductListItem { buttonLabel = price, priceLabelBlue = quantity, iconImage = heap });
}
