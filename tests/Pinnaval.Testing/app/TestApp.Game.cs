using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UI.Widgets;

namespace Pinnaval.Testing;

// One game, from the start popup back to the catalogue.
public sealed partial class TestApp
{
    /// <summary>The puzzle on the screen.</summary>
    public PuzzlePlayer Board => new(driver);

    /// <summary>The configuration of the game that is being chosen or played, or was played last.</summary>
    public GameplayConfig Game => Get<StartPuzzleSettingsModel>().GmpSettings!;

    /// <summary>The start popup's row for that many pieces.</summary>
    public DifficultyToggle Level(int pieces) => All<DifficultyToggle>().Single(row => row.Progress.Max == pieces);

    /// <summary>Opens the start popup of a picture, by default the very first, without going through the catalogue.</summary>
    public TestApp OpenStartPopup(PuzzleItemModel? picture = null)
    {
        var catalogue = Get<IPuzzlesManager>();
        catalogue.LoadCategories();
        picture ??= catalogue.GetCategories()[0].Puzzles[0];
        var category = catalogue.GetCategory(picture.category)!;
        category.SelectedPuzzle = picture;
        Get<StartPuzzleSettingsModel>().selectedCategory = category;
        Get<IPopupsManager>().AddPopup(PopupTypes.StartPuzzlePopup).Show();
        return Settle();
    }

    /// <summary>Starts a game from the start popup, which is opened if none is showing, and waits until it is dealt.</summary>
    public TestApp StartPuzzle(int pieces = 24, bool rotation = false)
    {
        AtStartPopup().Tap(Level(pieces));
        if (Game.IsRotationAvailable != rotation)
            Tap("Rotation");

        return ContinuePuzzle();
    }

    /// <summary>Starts whatever the start popup suggests, which is the saved game when there is one.</summary>
    public TestApp ContinuePuzzle() => AtStartPopup().Tap("Start").WaitUntilDealt();

    public TestApp WaitUntilDealt()
    {
        Board.WaitUntilDealt();
        return this;
    }

    /// <summary>Places that many pieces from the top of the deck.</summary>
    public TestApp Place(int count)
    {
        Board.Place(count);
        return this;
    }

    /// <summary>Leaves through the side menu and waits for the catalogue.</summary>
    public TestApp Exit() => Tap("Menu").Tap("gameplay.menu.exit").Tap("popup.exit.leave").WaitForCatalogue();

    /// <summary>Finishes the picture and waits for the first popup of the win.</summary>
    public TestApp Win()
    {
        Board.Solve();
        return WaitForWin();
    }

    public TestApp WaitForWin() => RunUntil(() => Popup is WinMessagePopup2 or PuzzlePicturePopup).Settle();

    /// <summary>Takes the plain reward, if there is one, and goes on through the win's popups to the catalogue.</summary>
    public TestApp TakeReward()
    {
        if (Popup is WinMessagePopup2)
            Tap("popup.win.take");

        while (Screen == MainScreensStates.GameplayScreenState)
            Tap("game.common.continue");

        return WaitForCatalogue();
    }

    /// <summary>Does what the first tutor asks: drags the top piece of the deck, through the highlight, to its cell.</summary>
    public TestApp PlaceThroughTutor()
    {
        var piece = Board.Deck[0];
        Host.Pointer.Drag(piece.Node.WorldPosition, piece.Node.WorldPosition with { X = Board.HomeOf(piece).X });
        Board.Settle();
        if (!piece.IsCorrectlyPlaced)
            Board.Place(piece);

        return this;
    }

    /// <summary>Plays a new player's first game from the splash to the catalogue.</summary>
    public TestApp PlayTutorial() => PassSplash().WaitUntilDealt().PlaceThroughTutor().Win().TakeReward();

    public TestApp WaitForCatalogue() => RunUntil(() => Screen == MainScreensStates.MainScreenState).Settle();

    private TestApp AtStartPopup() => Popup is StartPuzzlePopup ? this : OpenStartPopup();
}
