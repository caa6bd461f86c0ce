namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>A pooled event that reaches the service over the message broker, so its sender needs no reference.</summary>
public sealed class AnalyticsEvent : IAnalyticEvent
{
    private static readonly AppLocal<Stack<AnalyticsEvent>> Pool = new(() => []);

    public string Message { get; private set; } = "";
    public Dictionary<string, string> Parameters { get; } = [];

    public static IAnalyticEvent CreateReportEvent(string msg)
    {
        var report = Pool.Value.TryPop(out var spare) ? spare : new();
        report.Message = msg;
        report.Parameters.Clear();
        return report;
    }

    public static void AddToPool(AnalyticsEvent evt) => Pool.Value.Push(evt);

    public IAnalyticEvent Add(string key, string value)
    {
        Parameters.Add(key, value);
        return this;
    }

    public void Report() => App.Broker.Publish(this);
}
