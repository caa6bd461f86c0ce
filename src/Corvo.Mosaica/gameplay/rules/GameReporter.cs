using System.Globalization;
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Gameplay.Managers;

/// <summary>Sends the analytics events of one game and remembers which of them are sent only once.</summary>
public sealed class GameReporter(
    GameplayConfig settings,
    StartPuzzleSettingsModel settingsModel,
    PuzzleItemsSettings puzzleItemsSettings,
    IAnalyticsManager analyticsManager)
{
    private const string Screen = "GameplayScreenState";
    private const int Complete = 100;

    // A continued game this far into a band is taken to have reported it already.
    private const int PassedBandMargin = 3;

    private static readonly int[] Bands = [10, 25, 50, 75];

    private readonly HashSet<int> reportedBands = [];
    private bool isFirstMoveEventSend;

    public void ReportStart() => SendGameEvent("game.puzzle.start", [.. Picture(), .. Level(), ("Continue", "0"), .. Counters()]);

    public void ReportContinue(int progress)
    {
        if (!settings.IsTutorial)
            SendGameEvent("game.puzzle.start.continue", [.. Picture(), ("Progress", Text(progress)), .. Level(), .. Counters()]);
        reportedBands.UnionWith(Bands.Where(band => progress >= band + PassedBandMargin));
    }

    public void ReportFirstPlacement()
    {
        if (!isFirstMoveEventSend)
            SendGameEvent("game.puzzle.placed", [.. Picture(), .. Level()]);
        isFirstMoveEventSend = true;
    }

    public void ReportProgress(int progress)
    {
        var band = Bands.LastOrDefault(band => progress >= band);
        if (!settings.IsTutorial && band > 0 && progress < Complete && reportedBands.Add(band))
            SendGameEvent("game.puzzle.concat", [("Progress", Text(band)), .. Picture(), .. Level()]);
    }

    public void ReportClear() => Send("use.hint", [("Type", "Clear"), ("Cost", "Free"), .. Picture()]);

    public void ReportButton(string name, string suffix) => Send(
        "ui.element",
        [
            ("Type", "Button"), ("Name", name), ("Name2", name), ("Screen", Screen),
            ("Screen.Name", $"{Screen},{suffix}"), ("Screen.Name2", $"{Screen},{suffix}"), .. Picture(),
        ]);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static (string, string)[] Counters() => [Counter(PreferenceKeys.PuzzleStart), Counter(PreferenceKeys.PuzzleComplete)];

    private static (string, string) Counter(string key) => (key, Text(App.Preferences.GetInt(key)));

    private (string, string)[] Picture() => [("puzzle.id", Text(settings.PuzzleID)), ("category.id", Text(settings.CategoryOrigID))];

    private (string, string)[] Level()
    {
        var level = settingsModel.LevelsData[(int)settings.Difficulty];
        var grid = settingsModel.CalculateNumberOfPieces(level, puzzleItemsSettings.PuzzleAspect);
        return [("Rotate", settings.IsRotationAvailable ? "1" : "0"), ("Difficulty", Text(grid.PieceCount))];
    }

    private void SendGameEvent(string name, (string, string)[] parameters) =>
        Send(name, AnalyticsManager.GetState() is { Length: > 0 } place ? [.. parameters, ("place", place)] : parameters);

    private void Send(string name, (string, string)[] parameters) => analyticsManager.SendEvent(name, parameters.ToDictionary());
}
