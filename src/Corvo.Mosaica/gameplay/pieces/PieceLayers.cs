namespace Corvo.Mosaica.Gameplay;

/// <summary>The sorting layers of the play area and the fixed orders within them.</summary>
public static class PieceLayers
{
    public const string Default = "Default";
    public const string Field = "PuzzlesOnField";
    public const string Deck = "PuzzlesOnUI";
    public const string Selected = "SelectedPuzzles";

    public const int PlacedOrder = -100;
    public const int DeckOrder = 3;

    /// <summary>Above every order that sorting the segments gives, so that the group that has just landed ranks last.</summary>
    public const int LandingOrder = 32565;
}
