using System.Globalization;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>The picture of one day: its category's catalogue id and its own id, stored as "3;15".</summary>
public readonly record struct DailyPuzzle(int CategoryId, int PuzzleId)
{
    /// <summary>Gives none for a text that is not an entry.</summary>
    public static DailyPuzzle? Parse(string? text) =>
        text?.Split(';') is [var category, var picture]
        && int.TryParse(category, CultureInfo.InvariantCulture, out var categoryId)
        && int.TryParse(picture, CultureInfo.InvariantCulture, out var puzzleId)
            ? new DailyPuzzle(categoryId, puzzleId)
            : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{CategoryId};{PuzzleId}");
}
