/*
 * Opens tabs and keeps their routines from running into each other. Taps come through OnTabClick,
 * which ignores the current tab, and SelectMenu uses ClickAnew, which does not; both end in
 * OpenTab. That stops the running routines and starts the one for the tab, which typically calls
 * BeginTab, fills or filters a strip, lays it out and starts a progress refresh. Category tiles
 * are kept and only shown or hidden, while picture tiles are cleared and spawned again.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItems;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// Changing tabs. Each change is a short routine, so that emptying and filling the strips fall in different frames.
public sealed partial class PuzzlesSelectorScreen
{
    /// <summary>
    /// Stays null until the first tab is opened, which ResumeTab relies on. Stopping the routine
    /// does not clear it.
    /// </summary>
    private Routine? buttonClickRoutine;

    public void OnDayPuzzlesClick() => OnTabClick(PUZZLES_DAY);

    public void OnCatalogPuzzlesClick() => OnTabClick(CATALOG_MAIN);

    public void OnPremiumPuzzlesClick() => OnTabClick(CATALOG_PREMIUM);

    public void OnMyInProgressPuzzlesClick() => OnTabClick(PUZZLES_IN_PROGRESS);

    public void OnMyCompletedPuzzlesClick() => OnTabClick(PUZZLES_COMPLETED);

    public void OnMyAvailableCategoriesClick() => OnTabClick(CATALOG_AVAILABLE);

    /// <summary>
    /// Falls back to the completed pictures when there is no game to go on with, so the player does
    /// not land on an empty list of games.
    /// </summary>
    public void OnMyPuzzlesClick() => OnTabClick(puzzlesProgresses.HasGameInProgress ? PUZZLES_IN_PROGRESS : PUZZLES_COMPLETED);

    /// <summary>
    /// A pack goes back to the list it was opened from; the last arm covers the packs among the
    /// player's own categories.
    /// </summary>
    public void OnBackClick() => OnTabClick(lastState switch
    {
        PUZZLES_PACK => CATALOG_MAIN,
        PUZZLES_PREMIUM_PACK => CATALOG_PREMIUM,
        _ => CATALOG_AVAILABLE,
    });

    /// <summary>
    /// Both are stopped together, since a refresh begun for one tab would otherwise go on while
    /// another tab replaces the tiles.
    /// </summary>
    public void CancelRoutines()
    {
        updateProgressesRoutine?.Stop();
        buttonClickRoutine?.Stop();
    }

    /// <summary>Opens the tab that the player's return calls for, and tells whether it called for any.</summary>
    public bool SelectMenu()
    {
        if (!tutorManager.IsTutorialsComplete && tutorManager.IsPastFirstPuzzle)
        {
            ReorderCategories();
            ClickAnew(App.Preferences.GetInt(PreferenceKeys.DailyAfterTutor, 1) == 1 ? CATALOG_MAIN : PUZZLES_DAY);
            User.CompleteTutor();
            App.Preferences.Save();
            return true;
        }

        if (lastState is not PUZZLES_IN_PROGRESS)
            return false;

        // The state is already PUZZLES_IN_PROGRESS here, so OnTabClick would do nothing; ClickAnew
        // reopens the tab with a fresh list. If the last game has been finished, the daily tab
        // opens instead.
        ClickAnew(puzzlesProgresses.HasGameInProgress ? PUZZLES_IN_PROGRESS : PUZZLES_DAY);
        return true;
    }

    /// <summary>Brings the tab that was left for a game up to date.</summary>
    private void ResumeTab()
    {
        if (buttonClickRoutine is null)
        {
            // The first puzzle began before any tab had been opened.
            OpenTab(CATALOG_MAIN);
        }
        else if (lastState is PUZZLES_DAY && !PictureTiles.Select(tile => tile.Model).SequenceEqual(_currentMonthlyPuzzles))
        {
            // The comparison covers order as well as content, so any change in the month's
            // pictures rebuilds the strip.
            OpenTab(PUZZLES_DAY);
        }
        else
        {
            // The tiles still fit the tab, so they stay in place and only what they show is
            // refreshed.
            UpdateProgresses();
            OnPuzzleOnScreen(puzzlesScrollView.TargetElement);
            OnCategoryOnScreen(categoriesScrollView.TargetElement);
        }
    }

    private void OnTabClick(PuzzleSelectorState tab)
    {
        PlayClick();
        // A second tap on the open tab clicks but does not restart its routine.
        if (lastState != tab)
            OpenTab(tab);
    }

    private void ClickAnew(PuzzleSelectorState tab)
    {
        PlayClick();
        OpenTab(tab);
    }

    private void OpenTab(PuzzleSelectorState tab)
    {
        // This has to come before the start below, or it would stop the new routine.
        CancelRoutines();
        buttonClickRoutine = StartRoutine(tab switch
        {
            CATALOG_MAIN => CatalogueRoutine(),
            CATALOG_PREMIUM => ChosenCategoriesRoutine(tab, _premiumCategories),
            CATALOG_AVAILABLE => ChosenCategoriesRoutine(tab, _myAvailableCategories),
            PUZZLES_COMPLETED => CompletedRoutine(),
            PUZZLES_IN_PROGRESS => InProgressRoutine(),
            _ => DailyRoutine(),
        });
    }

    private void BeginTab(PuzzleSelectorState tab)
    {
        // Sets lastState at once, before the first wait of the routine, so a tap or a refresh in
        // between already sees the new tab.
        SwitchUIElementsState(tab);
        // SwitchBox shows this background for CATALOG_AVAILABLE, where the list buttons are active
        // too, so it is hidden again after the switch.
        if (buttonsObject.Active)
            boxBgFullObject.Active = false;

        ClearPuzzlesProvider();
    }

    private IEnumerable<Wait> CatalogueRoutine()
    {
        BeginTab(CATALOG_MAIN);
        ShowChestButtons(true);
        ShowCounters(User.Stars, [.. Catalogue.GetCategories().SelectMany(category => category.Puzzles)]);
        yield return Wait.EndOfFrame;

        _categoriesActiveProvider.ForEach(tile => tile.Node.Active = !tile.Model.IsPremium);
        yield return Wait.EndOfFrame;

        if (_categoriesActiveProvider.Count > 0)
            Catalogue.SelectCategory(AnyOf(_categoriesActiveProvider).categoryId);

        ShowCategoryStripFromStart();
    }

    private IEnumerable<Wait> ChosenCategoriesRoutine(PuzzleSelectorState tab, List<PuzzlesCategoryModel> chosen)
    {
        BeginTab(tab);
        yield return Wait.EndOfFrame;

        var ids = chosen.Select(category => category.ID).ToHashSet();
        // Remove returns true only the first time, so a category with two tiles is shown once.
        // With 3 and 7 chosen, tiles 3, 5, 3 become shown, hidden, hidden.
        _categoriesActiveProvider.ForEach(tile => tile.Node.Active = ids.Remove(tile.categoryId));
        if (_categoriesActiveProvider is [var first, ..])
            Catalogue.SelectCategory(first.categoryId);

        yield return Wait.EndOfFrame;

        ShowCategoryStripFromStart();
    }

    private IEnumerable<Wait> CompletedRoutine()
    {
        BeginTab(PUZZLES_COMPLETED);
        yield return Wait.EndOfFrame;

        _myCompletedPuzzles.ForEach(SpawnTile);
        yield return Wait.EndOfFrame;

        UpdatePuzzlesScrollView();
        UpdateProgresses();
        UpdateCategoriesScrollView();
    }

    private IEnumerable<Wait> InProgressRoutine()
    {
        BeginTab(PUZZLES_IN_PROGRESS);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // One tile a frame keeps a long list from stalling the screen. If another tab is opened
        // halfway, its BeginTab clears the tiles spawned so far.
        foreach (var picture in _myInProgressPuzzles)
        {
            SpawnTile(picture);
            yield return Wait.EndOfFrame;
        }

        // The refresh waits for the end of the frame before it touches a tile, so the strip is
        // laid out first although that call comes second.
        UpdateProgresses();
        UpdatePuzzlesScrollView();
    }

    private void ShowCategoryStripFromStart()
    {
        UpdateCategoriesScrollView();
        categoriesScrollView.JumpToElement(0);
        UpdateProgresses();
    }

    /// <summary>
    /// Stars are measured against all that can be won, not against the lower mark that fills a
    /// category's bar. For 4 pictures of which 3 are owned, the pieces label reads 3/4 and the
    /// stars label ends in 4 * StarCount.
    /// </summary>
    private void ShowCounters(int stars, List<PuzzleItemModel> pictures)
    {
        boxStarsCountLabel.Text = Fraction(stars, pictures.Count * PuzzleSelectorListItem.StarCount);
        boxPiecesCountLabel.Text = Fraction(pictures.Count(picture => picture.IsPurchased), pictures.Count);
    }
}
