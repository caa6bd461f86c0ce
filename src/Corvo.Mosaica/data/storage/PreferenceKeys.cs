/*
 * Supplies fixed strings and no logic. The literal, not the constant's name, is what a lookup
 * uses, so a constant can be renamed freely, while a changed literal no longer matches a value
 * stored under the old one. The literals must stay distinct, or two settings would share one
 * entry. As constants they are copied into the assemblies that use them, which see a changed
 * literal only once they are rebuilt.
 */
namespace Corvo.Mosaica.Data;

/// <summary>The name of everything the game keeps in the preferences store.</summary>
public static class PreferenceKeys
{
    // The player.
    public const string UserCoins = "UserCoins";
    public const string UserParts = "UserParts";
    public const string BoxSpinsCount = "BoxSpinsCount";
    public const string HintPictureCount = "HintPictureCount";
    public const string HintPuzzlesCount = "HintPuzzlesCount";
    public const string HintPictureCountFree = "HintPictureCountFree";
    public const string HintPuzzlesCountFree = "HintPuzzlesCountFree";
    /// <summary>
    /// The literal starts in lower case, unlike the constant, so nameof could not replace it.
    /// </summary>
    public const string IsTutorComplete = "isTutorComplete";
    public const string LastRateVer = "LastRateVer";
    public const string GameSettingsData = "GameSettingsData";
    public const string BackgroundStyle = "BackgroundStyle";

    // The app's own bookkeeping.
    public const string AssemblyCounter = "StartPuzzleSettingsModel:assemblyCounter";
    public const string TotalStartGameCounts = "TotalStartGameCounts";
    public const string CurrentMonth = "CurrentMonth";
    public const string DailyPuzzlesType = "DailyPuzzlesType";
    public const string LastVer = "LastVer";
    public const string AppInstall = "app_install";
    public const string IsDataInfoSent = "isDatainfoSent";
    public const string LastTimestampStart = "LastTimestampStart";
    public const string Regage = "Regage";
    public const string LastScreenState = "LastScreenState";
    /// <summary>
    /// Differs from LastScreenState only in the case of its first letter, so the two are separate
    /// keys under an ordinal comparison.
    /// </summary>
    public const string LegacyLastScreenState = "lastScreenState";
    public const string LastFreePuzzle = "LastFreePuzzle";
    public const string RateCounter = "RateCounter";
    public const string PuzzleStart = "PuzzleStart";
    public const string PuzzleComplete = "PuzzleComplete";
    public const string SliceTutorial = "SliceTutorial";
    public const string TutorScenarioPrefix = "tutor_scenario_";
    /// <summary>
    /// Has no separator at its end, unlike the prefix above: a suffix 7 gives "CachedRemoved7" here
    /// but "tutor_scenario_7" there.
    /// </summary>
    public const string CachedRemovedPrefix = "CachedRemoved";

    // Prices and switches that the remote parameters set.
    public const string PuzzlePrice = "PuzzlePrice";
    public const string BoxPrice = "BoxPrice";
    public const string PremiumPrice = "PremiumPrice";
    public const string FieldViewParam = "FieldViewParam";
    public const string InterstitialOnExit = "InterstitialOnExit";
    public const string DailyAfterTutor = "DailyAfterTutor";
    public const string GesturesMinPuzzlesCount = "GesturesMinPuzzlesCount";
    public const string TutorialImageCategory = "TutorialImageCategory";
    public const string TutorialImagePuzzle = "TutorialImagePuzzle";
}
