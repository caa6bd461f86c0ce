using System.Text.Json;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>The remote reward values of one level, without and with rotation.</summary>
internal sealed record PuzzleReward(int Strict, int Rotated)
{
    public static PuzzleReward Read(JsonElement json) => new(json.Int("strict_reward"), json.Int("rotated_reward"));
}
