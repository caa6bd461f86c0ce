using Corvo.Mosaica.Core.Managers.Analytics;

namespace Corvo.Mosaica.Offline.Analytics;

/// <summary>The built-in typed back end: a file in the data folder. It has one user, so its lines do not name them.</summary>
public sealed class FileAnalyticsBackend : IAnalyticsBackend, IDisposable
{
    private readonly EventFile file = EventFile.In(App.DataDirectory, "backend.jsonl");

    public bool CollectionEnabled { get; set; } = true;
    public string? UserId { get; set; }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (CollectionEnabled)
            file.Append(name, parameters);
    }

    public void Dispose() => file.Dispose();
}
