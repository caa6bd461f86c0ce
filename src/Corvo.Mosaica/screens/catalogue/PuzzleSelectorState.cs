namespace Corvo.Mosaica.UI.Screens;

/// <summary>What the catalogue screen is showing. The numbers are stored in the preferences.</summary>
public enum PuzzleSelectorState
{
    CATALOG_MAIN = 0,
    CATALOG_PREMIUM = 1,
    PUZZLES_PREMIUM_PACK = 2,
    PUZZLES_DAY = 3,
    PUZZLES_COMPLETED = 4,
    CATALOG_AVAILABLE = 5,
    PUZZLES_AVAILABLE_PACK = 6,
    PUZZLES_IN_PROGRESS = 7,
    PUZZLES_PACK = 8,
}
