/*
 * Holds the elements of the screen and sets their visibility, position and size for each state.
 * SwitchUIElementsState is the entry point: it records the state in lastState, then switches the
 * tabs, the side panel and the premium offer, and slides one strip into view and the other out.
 * The rest of the class branches on lastState, so a state should be changed through this method.
 * Laying out a strip is a separate step that has to come later, because it depends on whether the
 * panel is shown.
 */
using Corvo.Mosaica.UIHelpers;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// What the template supplies, and which of it each state shows.
public sealed partial class PuzzlesSelectorScreen
{
    private const float BoxMargin = 15;
    private const float AreaMargin = 5;
    private const float StripPadding = 19;
    private const float StripVerticalMargin = 30;

    /// <summary>The share of a strip's height that one of its two rows of tiles takes.</summary>
    private const float TileHeightShare = 0.475f;

    /// <summary>
    /// These fields are required, so the code that creates the screen has to set them; the methods
    /// below use them without null checks.
    /// </summary>
    public required Node Holder;
    public required MagneticScroller categoriesScrollView, puzzlesScrollView;
    public required Node CategoryArea, PuzzlesArea;

    // The panel beside the strips.
    public required Node boxTransform, boxBgFullObject, boxMainObject, boxCategoryObject, boxAllOwnedObject;
    public required Label boxCategoryNameLabel, boxStarsCountLabel, boxPiecesCountLabel, boxPriceLabel, BoxVideoChestTimerLabel;
    public required CustomButton backToCatButton, boxBuyChestButton, BoxVideoChestButton;
    public required Node premiumObject, premiumPriceObject, premiumIconObject, premiumBgObject;
    public required Label boxPremiumPriceLabel, boxPremiumPuzzlesLabel, boxPremiumNameLabel;
    public required CustomButton buyPremiumButton, premiumPuzzlesVideoButton;

    // The header of the daily calendar.
    public required Node dayObject;
    public required Label currentMonth, monthProgress;
    public required CustomButton dayPuzzlesVideoButton;

    // The main tabs.
    public required CustomButton dayPuzzlesButton, myPuzzlesButton, catalogPuzzlesButton, premiumPuzzlesButton;
    public required Node dayPuzzlesSelected, myPuzzlesSelected, catalogPuzzlesSelected, premiumPuzzlesSelected;
    public required Node myPuzzlesBadge;

    // The three lists of the player's own pictures.
    public required Node buttonsObject;
    public required CustomButton myCompletedPuzzlesButton, myInProgressPuzzlesButton, myAvailablePuzzlesButton;
    public required Label myCompletedPuzzlesLabel, myInProgressPuzzlesLabel, myAvailablePuzzlesLabel;
    public required Node myCompletedPuzzlesLight, myInProgressPuzzlesLight, myAvailablePuzzlesLight;
    public required Sprite selectedButtonSprite, normalButtonSprite;
    public required Color selectedTextColor, normalTextText;

    /// <summary>
    /// Written by SwitchUIElementsState; until the first call it has the enum's zero value.
    /// </summary>
    private PuzzleSelectorState lastState;

    public PuzzleSelectorState State => lastState;

    /// <summary>Lets the template add its own touches to a state, such as a fade or a notice.</summary>
    public Signal OnStateApplied { get; } = new();

    /// <summary>Whether the state's list has nothing in it.</summary>
    public bool IsListEmpty => lastState switch
    {
        CATALOG_PREMIUM => _premiumCategories.Count == 0,
        CATALOG_AVAILABLE => _myAvailableCategories.Count == 0,
        PUZZLES_DAY => _currentMonthlyPuzzles.Count == 0,
        PUZZLES_COMPLETED => _myCompletedPuzzles.Count == 0,
        PUZZLES_IN_PROGRESS => _myInProgressPuzzles.Count == 0,
        CATALOG_MAIN => _categoriesActiveProvider.TrueForAll(tile => tile.Model.IsPremium),
        _ => Catalogue.SelectedCategory is not { Puzzles.Count: > 0 },
    };

    /// <summary>
    /// Exactly one strip is in view at a time: categories in these three states, pictures in all
    /// others. RefreshRoutine uses the same test to pick the tiles it updates.
    /// </summary>
    private bool ShowsCategories => lastState is CATALOG_MAIN or CATALOG_PREMIUM or CATALOG_AVAILABLE;

    public void SwitchUIElementsState(PuzzleSelectorState state)
    {
        // Has to come first, because ShowsCategories below reads lastState and not the parameter.
        lastState = state;
        SwitchTabs(state);
        SwitchBox(state);
        SwitchPremiumOffer(state);
        SlideStrip(categoriesScrollView, inView: ShowsCategories);
        SlideStrip(puzzlesScrollView, inView: !ShowsCategories);
        // Clearing the flags lets tiles that were already reported count as newly visible in this
        // state.
        _categoriesActiveProvider.ForEach(tile => tile.visibilityEventSended = false);
        _puzzlePicturesActiveProvider.ForEach(tile => tile.visibilityEventSended = false);
        // Fired last, so that handlers find the new state fully applied and their own touches are
        // not overwritten.
        OnStateApplied.Fire();
    }

    public void UpdatePuzzlesScrollView() => LayOutStrip(puzzlesScrollView, PuzzlesArea);

    public void UpdateCategoriesScrollView() => LayOutStrip(categoriesScrollView, CategoryArea);

    /// <summary>
    /// Hides as well as shows, so each call settles its elements for every state and no state has
    /// to undo what the one before it did.
    /// </summary>
    private static void Show(bool shown, params ReadOnlySpan<IElement> elements)
    {
        foreach (var element in elements)
            element.Node.Active = shown;
    }

    private static string Fraction(int part, int whole) => $"{part.ToText()}/{whole.ToText()}";

    private void SwitchTabs(PuzzleSelectorState state)
    {
        Show(state is PUZZLES_DAY, dayPuzzlesSelected, dayObject);
        // An opened pack lights the tab it was reached from, so PUZZLES_AVAILABLE_PACK counts
        // here, while PUZZLES_PACK lights the catalogue tab below.
        Show(state is PUZZLES_COMPLETED or CATALOG_AVAILABLE or PUZZLES_AVAILABLE_PACK or PUZZLES_IN_PROGRESS, myPuzzlesSelected);
        Show(state is CATALOG_MAIN or PUZZLES_PACK, catalogPuzzlesSelected);
        Show(state is CATALOG_PREMIUM or PUZZLES_PREMIUM_PACK, premiumPuzzlesSelected);
        MarkList(state is PUZZLES_COMPLETED, myCompletedPuzzlesButton, myCompletedPuzzlesLabel, myCompletedPuzzlesLight);
        MarkList(state is PUZZLES_IN_PROGRESS, myInProgressPuzzlesButton, myInProgressPuzzlesLabel, myInProgressPuzzlesLight);
        MarkList(state is CATALOG_AVAILABLE, myAvailablePuzzlesButton, myAvailablePuzzlesLabel, myAvailablePuzzlesLight);
    }

    private void MarkList(bool isSelected, CustomButton button, Label label, Node light)
    {
        button.SwitchSprite(isSelected ? selectedButtonSprite : normalButtonSprite);
        label.Color = isSelected ? selectedTextColor : normalTextText;
        light.Active = isSelected;
    }

    private void SwitchBox(PuzzleSelectorState state)
    {
        // The daily tab has no side panel, which also gives its strip the panel's width in
        // LayOutStrip.
        Show(state is not PUZZLES_DAY, boxTransform);
        Show(state is PUZZLES_COMPLETED or CATALOG_AVAILABLE or PUZZLES_IN_PROGRESS, buttonsObject);
        Show(state is PUZZLES_PREMIUM_PACK or PUZZLES_AVAILABLE_PACK or PUZZLES_PACK, backToCatButton);
        Show(state is CATALOG_MAIN or CATALOG_PREMIUM or PUZZLES_DAY or CATALOG_AVAILABLE, boxBgFullObject);
        // In PUZZLES_PACK and PUZZLES_AVAILABLE_PACK this part and the category part below are
        // both shown; CATALOG_MAIN has only this one.
        Show(state is CATALOG_MAIN or PUZZLES_AVAILABLE_PACK or PUZZLES_PACK, boxMainObject);
        Show(state is not CATALOG_MAIN, boxCategoryObject);
    }

    private void SwitchPremiumOffer(PuzzleSelectorState state)
    {
        var isPremium = state is CATALOG_PREMIUM or PUZZLES_PREMIUM_PACK;
        // With no category selected the pattern still matches, so the pack counts as for sale.
        var isForSale = state is PUZZLES_PREMIUM_PACK && Catalogue.SelectedCategory is not { IsPackPurchased: true };
        Show(isPremium, premiumObject);
        Show(state is PUZZLES_PREMIUM_PACK, premiumBgObject);
        Show(isForSale, buyPremiumButton, premiumPriceObject, boxPremiumNameLabel, boxPremiumPriceLabel);
        // In the premium states this group and the one above exclude each other: an unbought pack
        // shows its price and buy button, while a bought pack and the list of packs show the video
        // button. Outside those states both are hidden.
        Show(isPremium && !isForSale, premiumPuzzlesVideoButton, premiumIconObject, boxPremiumPuzzlesLabel);
    }

    /// <summary>
    /// A strip out of view stays active; its left edge is moved right by the holder's whole width,
    /// for example to 1000 in a holder 1000 wide.
    /// </summary>
    private void SlideStrip(MagneticScroller strip, bool inView) =>
        strip.Rtransform.OffsetMin = new Vector2(inView ? 0 : Holder.Rect.Width, 0);

    private void LayOutStrip(MagneticScroller strip, Node area)
    {
        // Leaves room for the panel only while it is active: a panel 300 wide puts the edge at
        // 305, and without one it is at 5. The state therefore has to be switched before the
        // layout.
        area.OffsetMin = new Vector2((boxTransform.Active ? boxTransform.Rect.Width : 0) + AreaMargin, 0);
        // At a height of 630 this gives (630 - 30) * 0.475 = 285, so two rows take 570 of the 600
        // and leave 30 for gaps.
        var tileHeight = (area.Rect.Height - StripVerticalMargin) * TileHeightShare;
        strip.LeftPadding = StripPadding;
        // The width follows from the height: with a preview aspect of 1.5, a height of 285 gives
        // 427.5.
        strip.elementsSize = new Vector2(_controller.PuzzleItemsSettings.PreviewAspect * tileHeight, tileHeight);
        // Called once the padding and tile size are set, so that the strip starts again with the
        // new values.
        strip.Restart();
        boxTransform.AnchoredPosition = new Vector2(BoxMargin, 0);
    }
}
