using Corvo.Mosaica.Core.Managers.Analytics;

namespace Tindra.Analytics;

/// <summary>Logs straight to the app-event log, without the service's stamping and rewriting.</summary>
public static class Analytics
{
    internal static readonly AppLocal<IAppEventLog?> Log = new(() => null);

    public static void SendEvent(string logEvent, float? valueToSum = null, Dictionary<string, object>? parameters = null) =>
        Log.Value?.LogAppEvent(logEvent, valueToSum, parameters ?? []);

    public static IEnumerable<Wait> SendEvents()
    {
        yield return Wait.NextFrame;
    }
}
