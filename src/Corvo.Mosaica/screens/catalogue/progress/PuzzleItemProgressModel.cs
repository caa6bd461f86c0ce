namespace Corvo.Mosaica.UI.Screens;

/// <summary>How one level of one picture stands, with or without rotation.</summary>
/// <param name="categoryId">The catalogue id of the picture's category.</param>
/// <param name="difficulty">The level's piece count, not its index.</param>
/// <param name="progress">The share of the pieces placed in the saved game; 0 without one.</param>
public sealed record PuzzleItemProgressModel(
    int categoryId,
    int id,
    int difficulty,
    bool rotated,
    float progress,
    bool completed,
    bool started)
{
    /// <summary>Only a level won without rotation earns a star.</summary>
    public bool EarnsStar => completed && !rotated;
}
