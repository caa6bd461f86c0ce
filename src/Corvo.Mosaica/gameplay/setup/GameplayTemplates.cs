namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>What every piece is made from.</summary>
public sealed class GameplayTemplates
{
    public required Template<PuzzlePiece> PieceTemplate;
    public required Material PuzzlePieceMaterial;
}
