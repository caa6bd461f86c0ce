/*
 * Takes a new player from the splash into a first puzzle. AwaitFirstCategory waits until the
 * puzzles manager has a selected category, then BeginFirstRun fills the bar, picks a picture and
 * starts the tutorial game before the splash closes. The picks rest on two preferences that the
 * remote import may have written, so this must run after that import has ended. Later steps read
 * the selection and the settings model that StartTutorialGame fills, so its order matters.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Screens;

namespace Corvo.Mosaica;

public sealed partial class SplashMain
{
    private const int TutorialPictureId = 8;

    /// <summary>The model id of the category whose pictures a new player is given.</summary>
    private const int WelcomeCategoryId = 1;

    [Inject] private IPuzzlesManager puzzlesManager = null!;
    [Inject] private StartPuzzleSettingsModel _startPuzzleSettingsModel = null!;
    [Inject] private PuzzleItemsSettings _puzzleItemSettings = null!;

    private void AwaitFirstCategory()
    {
        if (puzzlesManager.SelectedCategory is null)
            puzzlesManager.OnCategorySelected += BeginFirstRun;
        else
            BeginFirstRun();
    }

    private void BeginFirstRun()
    {
        // Detaching keeps a later category choice from starting the first run again; it does
        // nothing when the category was already there and no handler was added.
        puzzlesManager.OnCategorySelected -= BeginFirstRun;
        FillUp(() =>
        {
            // With no picture to give, the splash still closes and the player stays on the main
            // screen.
            if (ChooseTutorialPicture() is { } picture)
                StartTutorialGame(picture);

            Close();
        });
    }

    /// <summary>
    /// Tries the remote pair first, then the picture with TutorialPictureId in the selected
    /// category, then that category's first picture. An empty or missing category gives null.
    /// </summary>
    private PuzzleItemModel? ChooseTutorialPicture()
    {
        if (RemoteTutorialPicture() is { } named)
            return named;

        // Without the pair the gameplay screen takes the packaged picture, which is what a pair that names nothing calls for.
        App.Preferences.Remove(PreferenceKeys.TutorialImageCategory);
        App.Preferences.Remove(PreferenceKeys.TutorialImagePuzzle);
        var pictures = puzzlesManager.SelectedCategory?.Puzzles ?? [];
        return pictures.Find(picture => picture.ID == TutorialPictureId) ?? pictures.FirstOrDefault();
    }

    /// <summary>
    /// Needs both preferences; a missing one, an unknown category or a picture not in that category
    /// gives null.
    /// </summary>
    private PuzzleItemModel? RemoteTutorialPicture()
    {
        var preferences = App.Preferences;
        if (!preferences.Has(PreferenceKeys.TutorialImageCategory) || !preferences.Has(PreferenceKeys.TutorialImagePuzzle))
            return null;

        return puzzlesManager.GetCategories()
            .Find(category => category.CategoryId == preferences.GetInt(PreferenceKeys.TutorialImageCategory))
            ?.Puzzles.Find(picture => picture.ID == preferences.GetInt(PreferenceKeys.TutorialImagePuzzle));
    }

    private void StartTutorialGame(PuzzleItemModel picture)
    {
        puzzlesManager.SelectCategory(picture.category);
        // SelectedPuzzle belongs to the selected category, so the picture's own category has to be
        // selected first.
        puzzlesManager.SelectedCategory!.SelectedPuzzle = picture;
        _startPuzzleSettingsModel.selectedCategory = puzzlesManager.SelectedCategory;
        Give(picture);
        gameManager.Inventory.Save();
        picture.Purchase();

        var grid = _startPuzzleSettingsModel.CalculateNumberOfPieces(0, _puzzleItemSettings.PuzzleAspect);
        _startPuzzleSettingsModel.CreateGamePlaySettings(rotation: false);
        _startPuzzleSettingsModel.SetGamePlaySettings(DifficultyNames.Newbie, grid.Width, grid.Height, isTutorial: true);
        _screenNavigatorManager.Goto(MainScreensStates.GameplayScreenState, "button");

        if (!tutorManager.IsPastFirstPuzzle)
            puzzlesManager.GetCategory(WelcomeCategoryId)?.Puzzles.ForEach(Give);
    }

    // A first run that was cut short comes here again, and must not list the pictures twice.
    private void Give(PuzzleItemModel picture)
    {
        if (!gameManager.Inventory.HasItem(picture))
            gameManager.Inventory.AddItem(picture);
    }
}
