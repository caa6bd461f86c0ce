namespace Pinnaval.Testing;

/// <summary>An analytics event as the app-event log received it. Names may be asked for with their dots.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public string? this[string key] => Parameters.GetValueOrDefault(AsLogged(key)) as string;

    public bool Is(string name) => Name == AsLogged(name);

    /// <summary>The named parameters, in one line.</summary>
    public string Read(params string[] keys) => string.Join(' ', keys.Select(key => this[key]));

    public override string ToString() => $"{Name} {string.Join(' ', Parameters)}";

    private static string AsLogged(string name) => name.Replace('.', '_');
}
