namespace Corvo.Mosaica.Models;

/// <summary>A game in progress: its settings and its pieces in deck order.</summary>
public sealed class GameSave
{
    public GameplayConfig Settings = new();
    public List<PuzzlePieceModel> PuzzlePieces = [];
}
