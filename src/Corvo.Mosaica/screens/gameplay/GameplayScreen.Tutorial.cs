/*
 * Moves the tutor along with the first game: OnGameStarted calls StartTutorial, dropped pieces
 * step the scenario back or forward, and the win calls FinishTutorial. The input listener lives
 * until a piece is first dropped on the field, or until the win.
 */
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Signals;

namespace Corvo.Mosaica.UI.Screens;

// The first game, in which tutors follow what the player does.
public sealed partial class GameplayScreen
{
    [Inject] private ITutorialManager tutorialManager = null!;
    [Inject] private PuzzlePieceInputSignal pieceInput = null!;

    private void StartTutorial()
    {
        analyticsManager.SendEvent("tutorial.start");
        pieceInput.Listen(OnPuzzleInputHandler);
        tutorialManager.SetSnapTarget(iface.TopGameFieldHolder);
        tutorialManager.SetSnapTarget(iface.PuzzleSlidePanel);
        tutorialManager.StartTutorStep(TutorialScenarioTypes.FirstPuzzle);
        iface.BtnMask.OnClick.Fire();
    }

    private void OnPuzzleInputHandler(PuzzlePiece piece)
    {
        if (piece.CurrentInputState != PieceInputState.Drop)
            return;

        // A piece dropped off the field takes the tutor one step back and keeps the listener, so
        // the player can try again.
        if (piece.State != PuzzlePieceLocations.Field)
        {
            tutorialManager.GotoPrevStep();
            return;
        }

        tutorialManager.GotoNextStep();
        pieceInput.Unlisten(OnPuzzleInputHandler);
    }

    private void FinishTutorial()
    {
        // Still attached if the game was won without a drop on the field having been heard.
        pieceInput.Unlisten(OnPuzzleInputHandler);
        tutorialManager.CompleteScenario();
        analyticsManager.SendEvent("tutorial.first.complete");
    }
}
