namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>The last pointer event on a piece.</summary>
public enum PieceInputState
{
    Pick,
    Drop,
    Drag,
    Click,
}
