namespace Corvo.Mosaica.Models;

/// <summary>A grid of pieces: its columns, its rows and how well it suits its level (1 is perfect).</summary>
public readonly record struct PuzzleAspectInfo(int Width, int Height, float Ratio)
{
    public int PieceCount => Width * Height;
}
