namespace Corvo.Mosaica.UI.Screens;

/// <summary>How a picture stands over all its levels.</summary>
/// <param name="Stars">How many levels earned a star.</param>
/// <param name="HighestStar">The highest of those levels, counted from 1; 0 when there is none.</param>
/// <param name="BestProgress">The furthest that any saved game has come, from 0 to 1.</param>
public readonly record struct PictureSummary(bool Started, bool Completed, int Stars, int HighestStar, float BestProgress)
{
    private const int Whole = 100;

    public bool WasPlayed => Started || Completed;

    /// <summary>A game in progress counts before an earlier win.</summary>
    public int Percent => Completed && BestProgress == 0 ? Whole : (int)(BestProgress * Whole);
}
