using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Managers.Impl;

/// <summary>The one door through which the game reports events.</summary>
public interface IAnalyticsManager
{
    string? ABTestUserTag { get; set; }

    void SendEvent(string message);

    /// <summary>Sends an event. The map must be a fresh one, since "days.in.game" is added to it.</summary>
    void SendEvent(string message, Dictionary<string, string> parameters);

    void SendUIElementEvent(UIElementTypes elementType, string elementName, string screen);
}
