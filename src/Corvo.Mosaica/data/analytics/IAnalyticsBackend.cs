namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>The analytics back end that takes typed parameters.</summary>
public interface IAnalyticsBackend
{
    /// <summary>While this is off, events are dropped. It starts on.</summary>
    bool CollectionEnabled { get; set; }

    string? UserId { get; set; }

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
