namespace Corvo.Engine;

/// <summary>What ships with the app, by path: texts, templates and the like. Each is made when it is asked for.</summary>
public sealed class PackagedResources
{
    private readonly Dictionary<string, Func<object>> sources = [];

    /// <summary>Adds a resource, in place of any earlier one at that path.</summary>
    public void Add(string path, Func<object> source) => sources[path] = source;

    /// <summary>The resource at that path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => sources.GetValueOrDefault(path)?.Invoke() as T;
}
