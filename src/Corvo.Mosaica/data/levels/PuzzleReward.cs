using System.Text.Json;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>The remote reward values of one level, without and with rotation; null where the level table's value stays.</summary>
internal sealed record PuzzleReward(int? Strict, int? Rotated)
{
    public static PuzzleReward Read(JsonElement json) => new(Value(json, "strict_reward"), Value(json, "rotated_reward"));

    public int? For(bool isRotationAvailable) => isRotationAvailable ? Rotated : Strict;

    // A reward below 0 would take coins for a win, and one too large for the coins would wrap round to a loss.
    private static int? Value(JsonElement json, string name) =>
        json.Member(name) is not { } value ? 0
        : value.TryGetInt32(out var reward) && reward >= 0 ? reward
        : null;
}
