using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Managers.Impl;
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
            SendGameEvent("game.puzzle.start.continue", [.. Picture(), ("Progress", progress.ToText()), .. Level(), .. Counters()]);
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
            SendGameEvent("game.puzzle.concat", [("Progress", band.ToText()), .. Picture(), .. Level()]);
    }

    public void ReportPreview() => Send("image.screen.preview", Picture());

    public void ReportOnScreen() =>
        SendGameEvent(settings.IsTutorial ? "tutorial.puzzle.onscreen" : "game.puzzle.onscreen",
            [.. Picture(), .. Level(), .. Counters()]);

    public void ReportWin() =>
        SendGameEvent(settings.IsTutorial ? "tutorial.puzzle.finish" : "game.puzzle.complete",
            [.. Picture(), .. Level(), .. Counters()]);

    public void ReportPause(IGameRules game) => SendGameEvent("game.puzzle.pause", [.. Picture(), .. Level(), .. Board(game)]);

    public void ReportQuit(IGameRules game) => SendGameEvent(
        "game.puzzle.quit",
            [.. Picture(), ("Progress", game.GetProgressPercentage().ToText()), .. Level(), .. Board(game), .. Counters()]);

    public void ReportClear() => ReportHint("Clear", isFree: true);

    public void ReportHint(string type, bool isFree) =>
        Send("use.hint", [("Type", type), ("Cost", isFree ? "Free" : "Video"), .. Picture()]);

    /// <summary>Reports a button of the gameplay screen.</summary>
    public void ReportButton(string name, string suffix, string? name2 = null) =>
        ReportElement(UIElementTypes.Button, Screen, name, name2 ?? name, suffix);

    public void ReportElement(UIElementTypes type, string screen, string name, string name2, string suffix)
    {
        var element = new UIElement(type, name, screen) { Name2 = name2, Suffix = suffix };
        analyticsManager.SendEvent(UIElement.EventName, element.ToParameters().Concat(Picture().ToDictionary()).ToDictionary());
    }

    private static (string, string)[] Board(IGameRules game) =>
        [("Percent", "-1"), ("Concat", Flag(game.IsThereMatchedPuzzlePair)), ("Placed", Flag(!game.IsFieldEmpty))];

    private static string Flag(bool isSet) => isSet ? "1" : "0";

    private static (string, string)[] Counters() => [Counter(PreferenceKeys.PuzzleStart), Counter(PreferenceKeys.PuzzleComplete)];

    private static (string, string) Counter(string key) => (key, App.Preferences.GetInt(key).ToText());

    private (string, string)[] Picture() =>
        [("puzzle.id", settings.PuzzleID.ToText()), ("category.id", settings.CategoryOrigID.ToText())];

    private (string, string)[] Level()
    {
        var level = settingsModel.LevelsData[(int)settings.Difficulty];
        var grid = settingsModel.CalculateNumberOfPieces(level, puzzleItemsSettings.PuzzleAspect);
        return [("Rotate", Flag(settings.IsRotationAvailable)), ("Difficulty", grid.PieceCount.ToText())];
    }

    private void SendGameEvent(string name, (string, string)[] parameters) =>
        Send(name, AnalyticsManager.GetState() is { Length: > 0 } place ? [.. parameters, ("place", place)] : parameters);

    private void Send(string name, (string, string)[] parameters) => analyticsManager.SendEvent(name, parameters.ToDictionary());
}
