namespace Corvo.Mosaica.Core.Managers.Impl;

/// <summary>The events that screens and popups send about themselves.</summary>
public static class InterfaceEvents
{
    /// <summary>"ui.screen": a screen or a popup has come up.</summary>
    public static void SendScreenEvent(this IAnalyticsManager analytics, string previous, string next, string reason) =>
        analytics.SendEvent("ui.screen", new()
        {
            ["Prev"] = previous,
            ["Next"] = next,
            ["Reason"] = reason,
            ["Prev.Next"] = $"{previous},{next}",
        });
}
