using System.Text.Json;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>The remote reward values, indexed by difficulty.</summary>
internal sealed record PuzzleRewards(List<PuzzleReward> Difficulties)
{
    public static PuzzleRewards Read(JsonElement json) => new(json.List("difficulties", PuzzleReward.Read));
}
