using System.Globalization;
using Corvo.Mosaica.Data;
using Corvo.Utils;
using static Corvo.Mosaica.Data.PreferenceKeys;

namespace Corvo.Mosaica;

/// <summary>Writes a remote parameter where the game reads it: into the file cache or the preferences.</summary>
internal static class RemoteImport
{
    private static readonly Dictionary<string, string> CacheEntries = new()
    {
        ["PuzzleRewards"] = RemoteCacheKeys.PuzzleRewards,
        ["MonthlyPuzzles"] = RemoteCacheKeys.MonthlyPuzzlesRemote,
        ["CategoriesParams"] = RemoteCacheKeys.CategoriesParams,
        ["ImagesToRemove"] = RemoteCacheKeys.ImagesToRemove,
    };

    /// <summary>The preferences in which the app keeps its own state, and which no server may touch.</summary>
    private static readonly HashSet<string> OwnState =
    [
        UserCoins, UserParts, BoxSpinsCount, HintPictureCount, HintPuzzlesCount, HintPictureCountFree, HintPuzzlesCountFree,
        IsTutorComplete, LastRateVer, GameSettingsData, AssemblyCounter, TotalStartGameCounts, CurrentMonth, DailyPuzzlesType,
        LastVer, AppInstall, IsDataInfoSent, LastTimestampStart, Regage, LastScreenState, LegacyLastScreenState,
        LastFreePuzzle, RateCounter, PuzzleStart, PuzzleComplete, SliceTutorial,
    ];

    /// <remarks>A value that is not a whole number, or one too large for a preference, removes it: the default applies.</remarks>
    public static void Apply(string key, string value)
    {
        if (CacheEntries.TryGetValue(key, out var entry))
            _ = value.Length == 0 ? CorvoFileCacheModule.TryRemove(entry) : CorvoFileCacheModule.TrySave(entry, value);
        else if (IsOwnState(key))
            return;
        else if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            App.Preferences.SetInt(key, number);
        else
            App.Preferences.Remove(key);
    }

    private static bool IsOwnState(string key) =>
        OwnState.Contains(key)
        || key.StartsWith(TutorScenarioPrefix, StringComparison.Ordinal)
        || key.StartsWith(CachedRemovedPrefix, StringComparison.Ordinal);
}
