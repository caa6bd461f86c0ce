/*
 * Turns each analytics call into a line of text and keeps the lines in the order of sending, so
 * that a test can pick them out by prefix.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;

namespace Pinnaval.Testing;

/// <summary>An analytics service that keeps each event as one line: its name, then its parameters as key=value.</summary>
public sealed class SentEvents : IAnalyticsManager
{
    private readonly List<string> lines = [];

    public string? ABTestUserTag { get; set; }

    public List<string> StartingWith(string prefix) => lines.FindAll(line => line.StartsWith(prefix, StringComparison.Ordinal));

    public void SendEvent(string message) => SendEvent(message, []);

    public void SendEvent(string message, Dictionary<string, string> parameters) =>
        lines.Add(string.Join(' ', [message, .. parameters.Select(pair => $"{pair.Key}={pair.Value}")]));

    /// <summary>
    /// The element type is left out: a button "Play" on screen "Menu" is kept as "ui.element
    /// Name=Play Screen=Menu".
    /// </summary>
    public void SendUIElementEvent(UIElementTypes elementType, string elementName, string screen) =>
        SendEvent("ui.element", new() { ["Name"] = elementName, ["Screen"] = screen });
}
