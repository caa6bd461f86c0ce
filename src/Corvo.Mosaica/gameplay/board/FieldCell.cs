namespace Corvo.Mosaica.Gameplay;

/// <summary>One cell of the board's grid and the pieces that lie on it, in the order they arrived.</summary>
public sealed class FieldCell
{
    public Vector2 Index;
    public Vector2 LocalPosition;
    public List<PuzzlePiece> Pieces = [];

    public void Release() => Pieces.Clear();
}
