/*
 * Names the tutors: scenarios list their steps by these values, and TutorSettings finds templates
 * by them.
 */
namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>The kinds of tutor.</summary>
public enum TutorialScreenTypes
{
    None,
    ChestBoxHelpInfoScreen,
    SelectCategoryScreen,
    BuyChestSpinScreen,
    OpenBoxTutorCompleteScreen,
    PickPuzzleItemTutorScreen,
    DropPuzzlePieceTutorScreen,
    CompletePuzzleTutorScreen,
}
