using System.Globalization;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>A record of every game that the catalogue offers, filed under its picture.</summary>
public sealed class ProgressBook
{
    /// <summary>What a saved game counts for before its first piece is placed.</summary>
    private const float LeastProgress = 0.01f;

    private readonly ILookup<(int Category, int Picture), PuzzleItemProgressModel> recordsByPicture;
    private readonly Dictionary<int, int> starsByCategory;

    private ProgressBook(List<PuzzleItemProgressModel> records)
    {
        recordsByPicture = records.ToLookup(record => (record.categoryId, record.id));
        starsByCategory = records.Where(record => record.EarnsStar).CountBy(record => record.categoryId).ToDictionary();
        HasGameInProgress = records.Exists(record => record is { started: true, completed: false });
    }

    public static ProgressBook Empty { get; } = new([]);

    public bool HasGameInProgress { get; }

    /// <summary>The progress key of every level of every picture: level by level, without and then with rotation.</summary>
    public static string[] KeysOf(IEnumerable<PuzzlesCategoryModel> categories, int[] pieceCounts)
    {
        var keys =
            from category in categories
            from picture in category.Puzzles
            from pieces in pieceCounts
            from rotated in (bool[])[false, true]
            select GameplayConfig.ProgressKeyOf(GameplayConfig.KeyOf(category.CategoryId, picture.ID, pieces, rotated));
        return [.. keys.Distinct()];
    }

    /// <param name="stored">The number of placed pieces, as text, for the keys that have a saved game.</param>
    public static ProgressBook Read(IEnumerable<string> keys, IReadOnlyDictionary<string, string>? stored, ISaveManager saves) =>
        new([.. keys.Select(key => ReadRecord(key, stored?.GetValueOrDefault(key), saves))]);

    public int StarsIn(PuzzlesCategoryModel category) => starsByCategory.GetValueOrDefault(category.CategoryId);

    /// <summary>Whether the picture's lowest level has been won without rotation.</summary>
    public bool IsFirstLevelWon(PuzzleItemModel picture) => RecordsOf(picture).FirstOrDefault() is { completed: true };

    /// <param name="pieceCounts">The piece count of each level, the easiest first.</param>
    public PictureSummary Summarize(PuzzleItemModel picture, int[] pieceCounts)
    {
        PictureSummary summary = default;
        foreach (var (level, pieces) in pieceCounts.Index())
        {
            foreach (var record in RecordsOf(picture).Where(record => record.difficulty == pieces))
            {
                summary = new PictureSummary(
                    Started: summary.Started || record.started,
                    Completed: summary.Completed || record.completed,
                    Stars: summary.Stars + (record.EarnsStar ? 1 : 0),
                    HighestStar: record.EarnsStar ? level + 1 : summary.HighestStar,
                    BestProgress: Math.Max(summary.BestProgress, record.progress));
            }
        }

        return summary;
    }

    private static PuzzleItemProgressModel ReadRecord(string key, string? placedText, ISaveManager saves)
    {
        var gameKey = key.TrimEnd('p');
        var fields = Array.ConvertAll(gameKey.Split(';'), field => int.Parse(field, CultureInfo.InvariantCulture));
        var (category, picture, pieces, rotated) = (fields[0], fields[1], fields[2], fields[3] == 1);
        var started = int.TryParse(placedText, CultureInfo.InvariantCulture, out var placed);
        var progress = started ? Math.Clamp(placed / (float)pieces, LeastProgress, 1) : 0;
        var completed = !started && saves.CheckCompleted(gameKey);
        return new PuzzleItemProgressModel(category, picture, pieces, rotated, progress, completed, started);
    }

    private IEnumerable<PuzzleItemProgressModel> RecordsOf(PuzzleItemModel picture) =>
        recordsByPicture[(picture.categoryOrig, picture.ID)];
}
