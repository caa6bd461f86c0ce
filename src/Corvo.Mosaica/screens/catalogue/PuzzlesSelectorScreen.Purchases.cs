/*
 * Lets the player pay for pictures and packs, and brings the screen up to date afterwards. A
 * single picture goes from OfferPurchase either to BuyPuzzle, which charges through the shop, or
 * to OnUnlockedByVideos. A pack goes from ShowBuyPremiumPopup to BuyPack, which takes its price
 * from User.Parts. Each successful path calls ShowNewOwnership, which rebuilds the lists before it
 * restarts the tile refresh, and a single picture then leads on to the start popup.
 */
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Popups;

namespace Corvo.Mosaica.UI.Screens;

// Pictures for coins or videos, premium packs for pieces, and pieces for a video.
public sealed partial class PuzzlesSelectorScreen
{
    public const int PiecesPerVideo = 5;

    private const string UnreadTitleKey = "popup.unread.title";
    private const string UnreadMessageKey = "popup.unread.message";

    public void BuyPuzzle(PuzzleSelectorListItem item)
    {
        var picture = item.Model;
        var isAffordable = shop.CanPurchaseItem(picture);
        // Sent before the branch below, so an attempt that the player cannot afford is reported as
        // well.
        analyticsManager.SendEvent("image.purchase", new()
        {
            ["puzzle.id"] = picture.ID.ToText(),
            ["category.id"] = SelectedId,
            ["Cost"] = CostOf(picture),
            ["Success"] = Bit(isAffordable),
        });
        if (!isAffordable)
        {
            // The attempt ends here: the picture is not bought by itself after a visit to the
            // shop.
            OpenShop(PopupContentState.PopupContentState_A);
            return;
        }

        // Everything that follows a purchase waits for the shop's answer; on a refusal the screen
        // stays as it was.
        shop.PurchaseItem(picture, isBought =>
        {
            if (isBought)
                OnPuzzleBought(picture);
        });
    }

    public void OnBuyPremiumClick()
    {
        if (Catalogue.SelectedCategory is { } category)
            ShowBuyPremiumPopup(category);
    }

    /// <summary>
    /// The callback keeps the category it was opened with, so a change of selection while the popup
    /// is up does not change which pack is bought.
    /// </summary>
    public void ShowBuyPremiumPopup(PuzzlesCategoryModel cat) => popups.AddPopup(PopupTypes.BuyPremiumPopup)
        .SetCustomActionCallback(action =>
        {
            if (action == PopupActions.BuyPremium)
                BuyPack(cat);
        })
        .SetModel(cat)
        .Show();

    public void OnPartsVideoClick()
    {
        PlayClick();
        // The pieces are added in the callback given to the video player, not at the tap.
        rewardedVideo.PlayFor("BluePuzzles", () => User.Parts += PiecesPerVideo);
    }

    /// <summary>
    /// A picture without price information is reported with a cost of 0.
    /// </summary>
    private static string CostOf(PuzzleItemModel picture) => (picture.PriceInfo?.Price ?? 0).ToText();

    private void OpenShop(PopupContentState goods) => popups.AddPopup(PopupTypes.ShopPopup).SetContentState(goods).Show();

    private void OfferPurchase(PuzzleSelectorListItem item) => popups.AddPopup(PopupTypes.BuyPuzzlePopup)
        .SetModel(item.Model)
        .SetCustomActionCallback(action =>
        {
            if (action == PopupActions.BuyPuzzle)
                OnPayWithCoins(item);
            else if (action == PopupActions.PuzzlePurchasedForAds)
                OnUnlockedByVideos(item.Model);
        })
        .Show();

    private void OnPayWithCoins(PuzzleSelectorListItem item)
    {
        analyticsManager.SendEvent("buy.puzzle.click", new()
        {
            ["type"] = "coins",
            ["category.id"] = SelectedId,
            ["puzzle.id"] = item.Model.ID.ToText(),
        });
        BuyPuzzle(item);
    }

    private void OnPuzzleBought(PuzzleItemModel picture)
    {
        analyticsManager.SendEvent("image.purchase.success", new()
        {
            ["place"] = AnalyticsManager.GetState(),
            ["puzzle.id"] = picture.ID.ToText(),
            ["category.id"] = SelectedId,
            ["Item"] = "Puzzle",
            ["Name"] = ReportedName(picture),
            ["Cost"] = CostOf(picture),
            ["Quantity"] = "1",
            ["Offer"] = "None",
        });
        UpdateBoxLabels();
        ShowNewOwnership();
        BringIntoView(picture);
        // A player who cancels the start popup stays on this screen, so the tiles are refreshed
        // once more.
        OfferStart(picture, popup => popup.SetCancelCallback(UpdateProgresses));
        ReorderCategories();
    }

    /// <summary>
    /// Takes the picture as unlocked already: nothing is paid or granted here. Unlike after a coin
    /// purchase, the start popup is offered only when the player accepts the first one.
    /// </summary>
    private void OnUnlockedByVideos(PuzzleItemModel picture)
    {
        ShowNewOwnership();
        popups.AddPopup(PopupTypes.TakedPicturePopup)
            .SetModel(picture)
            .SetData(PuzzlePicturePopup.UnlockedKey, true)
            .SetAcceptCallback(() =>
            {
                BringIntoView(picture);
                OfferStart(picture);
                ReorderCategories();
            })
            .Show();
    }

    private void TellOwnershipUnread() => popups.AddPopup(PopupTypes.AlertPopup)
        .SetTitle(_localization.Find(UnreadTitleKey))
        .SetTextField(_localization.Find(UnreadMessageKey))
        .Show();

    private void BuyPack(PuzzlesCategoryModel category)
    {
        // While it is unknown what the player owns, no pieces are taken for a pack that may be
        // theirs already.
        if (!shop.IsOwnershipKnown())
            return;

        // An exact match is enough: at a price of 20, 19 pieces open the shop, while 20 buy the
        // pack and leave 0.
        if (User.Parts < category.PremiumPrice)
        {
            OpenShop(PopupContentState.PopupContentState_B);
            return;
        }

        // The shop receives the grant and the payment together, so that both belong to one
        // exchange. The grant covers all the pictures of the category.
        shop.Exchange(() => Grant(category.Puzzles), [InventoryModel.CacheKey], () => User.Parts -= category.PremiumPrice);
        ShowNewOwnership();
        // Applying the same state again makes SwitchPremiumOffer read IsPackPurchased anew, so
        // this has to follow the exchange.
        SwitchUIElementsState(lastState);
    }

    private void ShowNewOwnership()
    {
        // The pattern also fails when no category is selected, which hides the buttons.
        ShowChestButtons(Catalogue.SelectedCategory is { IsLocal: false, IsPackPurchased: false });
        UpdateData();
        UpdateProgresses();
    }
}
