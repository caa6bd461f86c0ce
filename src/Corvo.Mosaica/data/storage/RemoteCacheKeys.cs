namespace Corvo.Mosaica.Data;

/// <summary>The file-cache entries that hold copies of remote parameters.</summary>
public static class RemoteCacheKeys
{
    public const string PuzzleRewards = "PuzzleRewards";
    public const string MonthlyPuzzlesRemote = "MonthlyPuzzlesRemote";
    public const string CategoriesParams = "CategoriesParams";
    public const string ImagesToRemove = "ImagesToRemove";
}
