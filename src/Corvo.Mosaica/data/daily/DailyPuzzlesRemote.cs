using System.Text.Json;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>The schedule of daily pictures from the remote parameters.</summary>
internal sealed record DailyPuzzlesRemote(List<DailyPuzzlesRemote.Month> Months)
{
    public static DailyPuzzlesRemote Read(JsonElement json) => new(json.List("months", ReadMonth));

    public Month? Find(string monthName) => Months.Find(month => month.Name == monthName);

    private static Month ReadMonth(JsonElement json) =>
        new(json.Text("month"), json.List("puzzles", day => new DailyPuzzle(day.Int("category_id"), day.Int("puzzle_id"))));

    /// <summary>A month by its English name, with its pictures from the first day on.</summary>
    public sealed record Month(string Name, List<DailyPuzzle> Puzzles);
}
