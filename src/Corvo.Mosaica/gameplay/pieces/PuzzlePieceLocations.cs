namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>Where a piece is: on the board or in the deck.</summary>
public enum PuzzlePieceLocations
{
    Field,
    UIScroller,
}
