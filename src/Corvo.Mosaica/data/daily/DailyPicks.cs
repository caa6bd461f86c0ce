using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>Draws the pictures of a calendar's days, each picture once while there are any left, cycling through the categories.</summary>
internal sealed class DailyPicks
{
    private readonly IReadOnlyList<PuzzlesCategoryModel> eligible;
    private PuzzlesCategoryModel[] categories = [];
    private HashSet<DailyPuzzle>? unused;
    private int turn;

    /// <param name="eligible">The categories to draw from.</param>
    /// <param name="days">The calendar that the picks go into.</param>
    public DailyPicks(IReadOnlyList<PuzzlesCategoryModel> eligible, List<DailyPuzzle> days) =>
        (this.eligible, Days) = (eligible, days);

    public List<DailyPuzzle> Days { get; }

    // Most loads find a whole calendar, and need not look at every picture of the catalogue.
    private HashSet<DailyPuzzle> Unused
    {
        get
        {
            if (unused is null)
            {
                categories = [.. eligible.Where(category => category.Puzzles.Count > 0)];
                App.Random.Shuffle(categories);
                unused = [.. categories.SelectMany(category => category.Puzzles, (category, picture) => Entry(category, picture))];
                unused.ExceptWith(Days);
            }

            return unused;
        }
    }

    /// <summary>Adds stored days at the end, with a fresh pick in the place of each hole; true when there was a hole.</summary>
    public bool Append(IReadOnlyList<DailyPuzzle?> stored)
    {
        if (!stored.Contains(null))
        {
            Days.AddRange(stored.OfType<DailyPuzzle>());
            unused?.ExceptWith(Days);
            return false;
        }

        Unused.ExceptWith(stored.OfType<DailyPuzzle>());
        var mended = false;
        foreach (var day in stored)
        {
            if ((day ?? Draw() ?? DrawAgain()) is { } picture)
                Days.Add(picture);
            mended |= day is null;
        }

        return mended;
    }

    /// <summary>Draws days until the calendar is full or every picture has its day, each new one in front of the last.</summary>
    public void FillUpTo(int count, int insertAt)
    {
        while (Days.Count < count && Draw() is { } pick)
            Days.Insert(insertAt, pick);
    }

    public static DailyPuzzle Entry(PuzzlesCategoryModel category, PuzzleItemModel picture) => new(category.CategoryId, picture.ID);

    /// <summary>A picture that has no day yet, or none when all have one.</summary>
    private DailyPuzzle? Draw()
    {
        var unused = Unused;
        while (unused.Count > 0)
        {
            var category = categories[turn++ % categories.Length];
            var pick = Entry(category, category.Puzzles[App.Random.Next(category.Puzzles.Count)]);
            if (unused.Remove(pick))
                return pick;
        }

        return null;
    }

    /// <summary>Any picture, for a day that must not stay empty when every picture has a day already; only after a draw.</summary>
    private DailyPuzzle? DrawAgain()
    {
        if (categories.Length == 0)
            return null;

        var category = categories[App.Random.Next(categories.Length)];
        return Entry(category, category.Puzzles[App.Random.Next(category.Puzzles.Count)]);
    }
}
