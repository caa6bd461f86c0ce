namespace Pinnaval.Testing;

/// <summary>What a <see cref="LoopbackServer"/> was asked. The target is the path with its query.</summary>
public sealed record LoopbackRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];
}
