/*
 * Takes a chest spin from the click to the prize. BuyChestSpin checks that a prize is left and
 * that the spin is free or affordable, then GetRandomChestSpinPuzzle draws the picture before the
 * roulette is shown. Accepting the roulette leads to PayForSpin, and a successful payment to
 * OnPuzzleItemPurchaseComplete, which hands over the picture, refreshes the strips and offers
 * another spin or the prize itself. The steps share the catalogue's selected category, which must
 * be the prize's own when the payment starts.
 */
using Advertise;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// The chest, which gives a picture that the player does not own yet.
public sealed partial class PuzzlesSelectorScreen
{
    private PriceData SpinPrice => shop.ShopSettings.chestSpinPrice;

    /// <summary>
    /// An open premium pack does not count, so a spin made there draws from the categories that are
    /// not premium.
    /// </summary>
    private bool IsCategoryOpen => lastState is PUZZLES_PACK or PUZZLES_AVAILABLE_PACK;

    private bool HasPrizeLeft => PrizeCategories().Count > 0;

    public void SetBoxSpinPriceLabel() => boxPriceLabel.Text = User.CanOpenBoxFree
        ? $"{_localization.Find("game.common.free")} x{User.BoxSpinsCount.ToText()}"
        : SpriteTagUtils.GetStringIcon("coin", SpinPrice.Price.ToText());

    public void OnPuzzlesChestClickHandler()
    {
        PlayClick();
        ReportButton("PuzzleChest", "PuzzleChest", new() { ["category.id"] = SelectedId });
        BuyChestSpin(forAds: false);
    }

    public void BuyChestSpin(bool forAds)
    {
        // Before the roulette rolls, so that it does not show a prize that could not be kept.
        if (!HasPrizeLeft || !shop.IsOwnershipKnown())
            return;

        // A spin for a video is free even if the player has free spins too, and is then reported
        // as ForAds. The reason DailyFree is sent only when forAds is false and CanOpenBoxFree is
        // true; a spin to be paid for sends no reason.
        var isFree = forAds || User.CanOpenBoxFree;
        var reason = forAds ? "ForAds" : "DailyFree";
        if (isFree)
            analyticsManager.SendEvent("chest.free", new() { ["category.id"] = SelectedId, ["Reason"] = reason });
        else
            analyticsManager.SendEvent("chest.purchase.try", new() { ["category.id"] = SelectedId });

        // This only asks whether the price can be met. The coins are dealt with after the drop, in
        // PayForSpin, where the purchase may still come back unpaid.
        if (!isFree && !shop.CanPurchase(SpinPrice))
        {
            RefuseSpin();
            return;
        }

        popups.ShowGamePreloader(autoHide: false);
        GetRandomChestSpinPuzzle(puzzleId => PayForSpin(puzzleId, forAds, isFree), onCancel: () => { });
    }

    /// <summary>Draws a prize and lets the roulette roll to it. Nothing is paid or granted before the drop.</summary>
    public void GetRandomChestSpinPuzzle(Action<int> onDrop, Action onCancel)
    {
        if (PrizeCategories() is not { Count: > 0 } candidates)
        {
            // BuyChestSpin has put the preloader up with autoHide off, so a return without a popup
            // has to take it down.
            popups.HideGamePreloader();
            return;
        }

        // The category is drawn first and the picture second, so a picture's chance depends on its
        // category. With one category that has a single picture left and another that has nine,
        // the single one comes up in half of the spins and each of the nine in one of eighteen.
        var category = AnyOf(candidates);
        if (!IsCategoryOpen)
            Catalogue.SelectCategory(category.ID);

        // PrizeCategories lets through only categories with a picture still to be won, so the list
        // given to AnyOf is not empty; an empty one would make its indexer throw. The category
        // remembers the picture's ID here, not its position.
        var prizeId = category.puzzleChestSpinIndex = AnyOf(category.Puzzles.FindAll(picture => !picture.IsPurchased)).ID;
        popups.AddPopup(PopupTypes.RouletteAnimationPopup)
            .SetModel(category)
            .SetContentState(PopupContentState.PopupContentState_A)
            .SetData(RouletteAnimationPopup.DuplicateRewardKey, 0)
            .SetAcceptCallback(() =>
            {
                // A tab that was still opening as the spin began has selected a category of its own since.
                Catalogue.SelectCategory(category.ID);
                onDrop(prizeId);
            })
            .SetCancelCallback(onCancel)
            .Show();
    }

    /// <summary>
    /// Looks for the picture in the selected category alone, which the roulette's accept callback
    /// has just set to the prize's. With no category selected, or no such picture in it, nothing is
    /// handed over or offered.
    /// </summary>
    public void OnPuzzleItemPurchaseComplete(int puzzleId, bool forAds)
    {
        if (Catalogue.SelectedCategory is not { } category || category.Puzzles.Find(IsPrize) is not { } prize)
            return;

        Receive(prize, "category");
        UpdateData();
        ReorderCategories();
        // Set before any popup opens, because ShowChestSpinAdsPopup reads the prize back from here
        // if the player turns the next spin down.
        category.SelectedPuzzle = prize;
        if (TileOf(category) is { } tile)
        {
            OnCategoryItemSelectedHandler(tile);
            BringIntoView(prize);
        }

        // Nobody should watch a video for a spin that has nothing left to give.
        if (forAds || !HasPrizeLeft)
            OfferStart(prize);
        else
            ShowChestSpinAdsPopup();

        UpdateBoxLabels();

        bool IsPrize(PuzzleItemModel picture) => picture.ID == puzzleId;
    }

    /// <summary>Offers one more spin for a video; a player who does not take it goes on to the prize just won.</summary>
    public void ShowChestSpinAdsPopup()
    {
        // Without a ready video, accepting the notice leads to the prize just as cancelling does;
        // only the first popup can lead to another spin.
        var popup = _video.IsReady(VideoManager.DefaultPlacement)
            ? popups.AddPopup(PopupTypes.ShowAdsForChestSpinPopup).SetAcceptCallback(() => PlayVideoForSpin("RouletteSpin"))
            : popups.AddPopup(PopupTypes.AdsVideoNotReadyPopup).SetAcceptCallback(OfferPrize);
        popup.SetCancelCallback(OfferPrize).Show();

        void OfferPrize()
        {
            if (Catalogue.SelectedCategory?.SelectedPuzzle is { } prize)
                OfferStart(prize);
        }
    }

    private static T AnyOf<T>(List<T> items) => items[App.Random.Next(items.Count)];

    /// <summary>
    /// While a category is open it is the sole candidate, premium or not; elsewhere each category
    /// that is not premium is one. Categories owned in full drop out, so an empty list means that
    /// there is nothing to win.
    /// </summary>
    private List<PuzzlesCategoryModel> PrizeCategories() => Catalogue.GetCategories().FindAll(category =>
        (IsCategoryOpen ? category == Catalogue.SelectedCategory : !category.IsPremium)
        && category.Puzzles.Exists(picture => !picture.IsPurchased));

    private void ShowChestButtons(bool shown)
    {
        Show(shown, boxBuyChestButton, BoxVideoChestButton);
        Show(!shown, boxAllOwnedObject);
    }

    private void RefuseSpin()
    {
        analyticsManager.SendEvent("chest.purchase.fail", new()
        {
            ["Category"] = SelectedId,
            ["Reason"] = "NotEnoughMoney",
            ["Coins"] = User.Coins.ToText(),
        });
        popups.AddPopup(PopupTypes.NotEnoughMoneyPopup)
            .SetCancelCallback(tutorManager.ShowBoxHelpInfo)
            .SetCustomActionCallback(action =>
            {
                if (action == PopupActions.GotoShop)
                    popups.AddPopup(PopupTypes.ShopPopup).Show();
            })
            .Show();
    }

    private void PayForSpin(int puzzleId, bool forAds, bool isFree) =>
        shop.PurchaseChestSpin(Catalogue.SelectedCategory?.ID ?? 0, puzzleId, forAds, SpinPrice, isPaid =>
        {
            if (!isPaid)
                return;

            if (forAds)
                LoadVideoTimer();
            else if (!isFree)
                ReportPaidSpin(puzzleId);

            OnPuzzleItemPurchaseComplete(puzzleId, forAds);
        });

    private void ReportPaidSpin(int puzzleId)
    {
        analyticsManager.SendEvent("sale.purchase.coins", new()
        {
            ["Item"] = "Chest",
            ["Name"] = "Chest",
            ["Cost"] = SpinPrice.Price.ToText(),
            ["Quantity"] = "1",
            ["Offer"] = "None",
            ["category.id"] = SelectedId,
        });
        analyticsManager.SendEvent("chest.purchase.success", new()
        {
            ["category.id"] = SelectedId,
            ["Result"] = puzzleId.ToText(),
        });
    }
}
