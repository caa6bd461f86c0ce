/*
 * Appends each app event to app-events.jsonl, turning the dictionary's pairs into parameters;
 * disposing it disposes the EventFile it owns, which writes out the lines still queued.
 */
using Corvo.Mosaica.Core.Managers.Analytics;

namespace Corvo.Mosaica.Offline.Analytics;

/// <summary>The built-in app-event log: a file in the data folder.</summary>
public sealed class FileAppEventLog : IAppEventLog, IDisposable
{
    private readonly EventFile file = EventFile.In(App.DataDirectory, "app-events.jsonl");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        file.Append(name, parameters.Select(pair => new AnalyticsParameter(pair.Key, pair.Value)), valueToSum);

    public void Dispose() => file.Dispose();
}
