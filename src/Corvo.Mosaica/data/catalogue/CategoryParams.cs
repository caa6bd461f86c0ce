using System.Text.Json;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>What the remote parameters say about one category, known or new.</summary>
public sealed record CategoryParams(int Id, int CategoryId, int PuzzlesCount, bool IsPremium, bool IsFree, string BundleName)
{
    /// <summary>The entry outlives the run, so a mistyped count would otherwise exhaust the memory at every start.</summary>
    private const int MostPictures = 10_000;

    public static CategoryParams Read(JsonElement json)
    {
        var count = json.Int("puzzlesCount");
        if (count > MostPictures)
            throw new JsonException($"A category holds at most {MostPictures} pictures.");

        return new(
            json.Int("id"), json.Int("category_id"), count, json.Bool("isPremium"), json.Bool("isFree"), json.Text("bundleName"));
    }
}
