using System.Globalization;
using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Models;

/// <summary>The settings of one game. Its key names the saved game.</summary>
public sealed class GameplayConfig
{
    private const string ProgressSuffix = "p";

    /// <summary>The model id of the picture's category, for lookups and selection.</summary>
    public int CategoryID;

    /// <summary>The catalogue id of the picture's category, for everything that is stored.</summary>
    public int CategoryOrigID;
    public int PuzzleID;
    public Texture? Image;
    public DifficultyNames Difficulty;
    public int PieceCount;
    public int Rows;
    public int Columns;
    public int Reward;
    public bool IsRotationAvailable;
    public bool IsHintPictureUsed;
    public int Seed;
    public bool IsTutorial;
    public Vector2 FieldPieceScale;
    public Vector2 DeckScale;
    public Vector2 UIPieceScale;

    public static string KeyOf(int categoryOrigId, int puzzleId, int pieceCount, bool rotated) =>
        string.Create(CultureInfo.InvariantCulture, $"{categoryOrigId};{puzzleId};{pieceCount};{(rotated ? 1 : 0)}");

    public static string ProgressKeyOf(string gameKey) => gameKey + ProgressSuffix;

    public string GetKey() => GetKey(PieceCount, IsRotationAvailable);

    public string GetKey(int pieceCount, bool rotated) => KeyOf(CategoryOrigID, PuzzleID, pieceCount, rotated);

    public string GetProgressKey() => ProgressKeyOf(GetKey());

    public string GetProgressKey(int pieceCount, bool rotated) => ProgressKeyOf(GetKey(pieceCount, rotated));

    /// <summary>Takes over the values of a loaded save. The piece count stays, since it is part of the save's key.</summary>
    public void Mimicry(GameplayConfig? reference)
    {
        if (reference is null)
            return;

        Difficulty = reference.Difficulty;
        if (reference.CategoryOrigID > 0)
            CategoryOrigID = reference.CategoryOrigID;
        CategoryID = reference.CategoryID;
        PuzzleID = reference.PuzzleID;
        Rows = reference.Rows;
        Columns = reference.Columns;
        Reward = reference.Reward;
        IsRotationAvailable = reference.IsRotationAvailable;
        IsHintPictureUsed = reference.IsHintPictureUsed;
        Seed = reference.Seed;
    }
}
