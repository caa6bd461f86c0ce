/*
 * Decides what a tap on a tile leads to, and reports it. A tapped picture goes through SelectItem,
 * which makes its category the selected one and then chooses between the start popup, an offer of
 * the pack, an offer of the picture and doing nothing. OfferStart prepares the start popup for
 * every way of reaching it, and its accept callback may grant the picture through GrantOnce and
 * Grant. Many events name the category through SelectedId, so they depend on the selection having
 * been made first.
 */
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Popups;

namespace Corvo.Mosaica.UI.Screens;

// From a tap on a tile to the start popup.
public sealed partial class PuzzlesSelectorScreen
{
    /// <summary>The catalogue id of the selected category, as events name it.</summary>
    private string SelectedId => (Catalogue.SelectedCategory?.CategoryId ?? 0).ToText();

    public void OnCategoryItemSelectedHandler(PuzzleCategoryListItem item)
    {
        var catalogueId = item.Model.CategoryId.ToText();
        analyticsManager.SendEvent("package.click", new()
        {
            ["place"] = lastState.ToString(),
            ["is.premium"] = item.Model.IsPremium.ToString(),
            ["is.free"] = item.Model.IsFree.ToString(),
            ["category.id"] = catalogueId,
        });
        ReportButton($"Category_{catalogueId}", "Category", []);
        PlayClick();
        SelectCategory(item);
        // Runs after SelectCategory, so it looks at the newly selected category; without a chosen
        // picture there is nothing to do.
        if (Catalogue.SelectedCategory?.SelectedPuzzle is not null)
            OnPuzzleOnScreen(puzzlesScrollView.TargetElement);
    }

    public void OnPuzzleSelectedHandler(PuzzleSelectorListItem item)
    {
        // The category is taken from the picture, because the selection changes only in SelectItem
        // below.
        var (puzzleId, catalogueId) = (item.Model.ID.ToText(), item.Model.categoryOrig.ToText());
        PlayClick();
        ReportButton(ReportedName(item.Model), "Puzzle", new() { ["puzzle.id"] = puzzleId, ["category.id"] = catalogueId });
        analyticsManager.SendEvent("game.puzzle.click", new()
        {
            ["category.id"] = catalogueId,
            ["puzzle.id"] = puzzleId,
            ["is.purchased"] = item.Model.IsPurchased.ToString(),
            ["place"] = AnalyticsManager.GetState(),
        });
        SelectItem(item);
    }

    public void SelectItem(PuzzleSelectorListItem item)
    {
        var picture = item.Model;
        // Clears the choice in the category being left, before the selection moves on. Does
        // nothing when no category is selected.
        Catalogue.SelectedCategory?.SelectedPuzzle = null;
        Catalogue.SelectCategory(picture.category);
        // The daily case comes first, so a daily picture can be started even if it belongs to a
        // pack that is not bought. A darkened tile does not respond.
        if (lastState is PuzzleSelectorState.PUZZLES_DAY)
        {
            if (!item.IsDarknessActive)
                OfferStart(picture, popup => popup.SetData("from", "daily").SetAcceptCallback(() => Receive(picture, "daily")));
        }
        else if (Catalogue.SelectedCategory is { IsPremium: true, IsPackPurchased: false } pack)
        {
            // Pictures of an unbought premium pack are not offered singly; a tap on any of them
            // offers the whole pack.
            ShowBuyPremiumPopup(pack);
        }
        else if (!picture.IsPurchased && !IsOwnedAfterAll(picture))
        {
            OfferPurchase(item);
        }
        else if (picture.IsPurchased)
        {
            // IsPurchased is read again because IsOwnedAfterAll may just have set it. If ownership
            // could not be read it is still false, and the tap ends without a popup.
            OfferStart(picture, popup => popup.SetAcceptCallback(() => ReceiveOwned(picture)));
        }
    }

    // While the owned pictures cannot be read, a picture that shows as for sale may be the player's own: it is offered only
    // once they can be, and one that turns out to be owned is marked so.
    private bool IsOwnedAfterAll(PuzzleItemModel picture)
    {
        // True here only holds back the offer; it does not mark the picture as owned.
        if (!shop.IsOwnershipKnown())
            return true;

        if (gameManager.Inventory.HasItem(picture))
            picture.Purchase();
        return picture.IsPurchased;
    }

    private string ReportedName(PuzzleItemModel picture) => $"Puzzle_{SelectedId}_{picture.ID.ToText()}";

    private void ReportButton(string name, string kind, Dictionary<string, string> parameters)
    {
        var button = new UIElement(UIElementTypes.Button, name, nameof(MainScreensStates.MainScreenState)) { Name2 = kind };
        // ToDictionary throws on a repeated key, so the given parameters must not use a key that
        // the button supplies itself.
        analyticsManager.SendEvent(UIElement.EventName, parameters.Concat(button.ToParameters()).ToDictionary());
    }

    /// <param name="setUp">Adds what is particular to the way by which the player came to the picture.</param>
    private void OfferStart(PuzzleItemModel picture, Action<IPopup>? setUp = null)
    {
        Catalogue.SelectedCategory?.SelectedPuzzle = picture;
        // The popup is made only in the callback, once the start settings are loaded.
        Catalogue.LoadStartPuzzleSettings(() =>
        {
            // The state is stored as its number, so reordering PuzzleSelectorState would change
            // the meaning of values already saved.
            var popup = popups.AddPopup(PopupTypes.StartPuzzlePopup)
                .SetAcceptCallback(() => App.Preferences.SetInt(PreferenceKeys.LastScreenState, (int)lastState))
                .SetCustomActionCallback(_ => UpdateAfterPause());
            // Runs after the common callbacks are set and before Show, so the caller's additions
            // are in place when the popup appears.
            setUp?.Invoke(popup);
            popup.Show();
        });
    }

    private void ReceiveOwned(PuzzleItemModel picture)
    {
        // A free picture enters the inventory when it is first accepted; any other is only
        // reported.
        if (picture.IsFree)
            GrantOnce(picture);
        ReportReceived(picture, "free_category");
    }

    private void Receive(PuzzleItemModel picture, string place)
    {
        GrantOnce(picture);
        ReportReceived(picture, place);
    }

    private void GrantOnce(PuzzleItemModel picture)
    {
        // A picture already in the inventory is not added twice. The payment is empty, so the
        // exchange costs nothing.
        if (!gameManager.Inventory.HasItem(picture))
            shop.Exchange(() => Grant([picture]), [InventoryModel.CacheKey], pay: () => { });
    }

    private void ReportReceived(PuzzleItemModel picture, string place) => analyticsManager.SendEvent("game.puzzle.receive", new()
    {
        ["place"] = place,
        ["category.id"] = SelectedId,
        ["puzzle.id"] = picture.ID.ToText(),
    });

    private void Grant(List<PuzzleItemModel> pictures)
    {
        pictures.ForEach(gameManager.Inventory.AddItem);
        // Saves once for the whole batch. The models are marked only afterwards, so if saving
        // throws, none of them shows as bought.
        gameManager.Inventory.Save();
        pictures.ForEach(picture => picture.Purchase());
    }
}
