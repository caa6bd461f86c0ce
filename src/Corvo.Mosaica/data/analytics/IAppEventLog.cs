namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>The social network's log of app events.</summary>
public interface IAppEventLog
{
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
