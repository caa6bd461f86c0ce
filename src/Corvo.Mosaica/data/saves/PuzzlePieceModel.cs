namespace Corvo.Mosaica.Models;

/// <summary>Where one piece was when its game was saved.</summary>
/// <param name="PixelPosition">Its place on the board when it lies there but on no cell, else <see cref="Nowhere"/>.</param>
/// <param name="RealPosition">The column and row of its own cell.</param>
/// <param name="FieldPosition">The column and row of the cell it lies on, else <see cref="Nowhere"/>.</param>
/// <param name="Rotation">Its quarter turns, 0 to 3.</param>
public record struct PuzzlePieceModel(Vector2 PixelPosition, Vector2 RealPosition, Vector2 FieldPosition, int Rotation)
{
    public static readonly Vector2 Nowhere = new(-1, -1);
}
