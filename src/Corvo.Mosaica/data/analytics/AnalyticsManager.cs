using System.Globalization;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Screens;
using R3;

namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>Stamps each event with the player's age in days and hands it to both back ends in the form they accept.</summary>
public sealed class AnalyticsManager : IAnalyticsManager, IInitializeHook
{
    public const string DefState = "none";

    private readonly IAppEventLog appEventLog;
    private readonly IAnalyticsBackend backend;

    public AnalyticsManager(IAppEventLog appEventLog, IAnalyticsBackend backend)
    {
        this.appEventLog = appEventLog;
        this.backend = backend;
        Tindra.Analytics.Analytics.Log.Value = appEventLog;

        // Not left to Initialize: another service's start-up step may run first and report something.
        App.Broker.Receive<AnalyticsEvent>().Subscribe(Receive);
    }

    public string? ABTestUserTag { get; set; }

    /// <summary>The word for the part of the catalogue from which the last game was started.</summary>
    public static string GetState() => (PuzzleSelectorState)App.Preferences.GetInt(PreferenceKeys.LastScreenState, 0) switch
    {
        PuzzleSelectorState.PUZZLES_PREMIUM_PACK => "premium",
        PuzzleSelectorState.PUZZLES_DAY => "daily",
        PuzzleSelectorState.PUZZLES_COMPLETED => "completed",
        PuzzleSelectorState.PUZZLES_AVAILABLE_PACK => "available",
        PuzzleSelectorState.PUZZLES_IN_PROGRESS => "inprogress",
        PuzzleSelectorState.PUZZLES_PACK => "category",
        _ => DefState,
    };

    public void Initialize()
    {
        FirstStart.ReadOrRecord();
        App.Preferences.Save();
    }

    public void SendEvent(string message) => SendEvent(message, []);

    public void SendEvent(string message, Dictionary<string, string> parameters)
    {
        parameters.Add("days.in.game", FirstStart.DaysAgo.ToText());

        Deliver(() => appEventLog.LogAppEvent(Rewrite(message), valueToSum: null, Untyped(parameters)));
        if (Main.FIREBASE_INITIALIZED)
            Deliver(() => backend.LogEvent(Rewrite(message), Typed(parameters)));
    }

    public void SendUIElementEvent(UIElementTypes elementType, string elementName, string screen) =>
        SendEvent(UIElement.EventName, new UIElement(elementType, elementName, screen).ToParameters());

    private static void Deliver(Action send)
    {
        try
        {
            send();
        }
        catch (Exception)
        {
            // A back end's trouble costs it this one event, and is no concern of the game's or of the other back end's.
        }
    }

    private static string Rewrite(string text) => text.Replace('.', '_').Trim();

    private static Dictionary<string, object> Untyped(Dictionary<string, string> parameters) =>
        parameters.ToDictionary(pair => Rewrite(pair.Key), object (pair) => pair.Value);

    private static AnalyticsParameter[] Typed(Dictionary<string, string> parameters) =>
        [.. parameters.Select(pair => new AnalyticsParameter(Rewrite(pair.Key), TypedValue(pair.Value)))];

    private static object TypedValue(string text)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var integer))
            return integer;
        // Senders write numbers in the invariant format; read in a German or Turkish one, "4.5" would be no number at all.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real))
            return real;
        return Rewrite(text);
    }

    private void Receive(AnalyticsEvent report)
    {
        SendEvent(report.Message, report.Parameters);
        AnalyticsEvent.AddToPool(report);
    }
}
