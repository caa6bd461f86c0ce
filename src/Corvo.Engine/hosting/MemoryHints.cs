namespace Corvo.Engine;

/// <summary>Good moments to free memory. They are only hints: the host acts on them when and how it sees fit.</summary>
public sealed class MemoryHints
{
    private bool isRequested;

    /// <summary>Fired by the host when the system runs short of memory.</summary>
    public Signal LowMemory { get; } = new();

    public void RequestCollection() => isRequested = true;

    /// <summary>Asks for the pictures that nothing refers to any more to be freed, which a collection does.</summary>
    public void RequestUnload() => RequestCollection();

    /// <summary>Tells the host whether anything was asked for since it last looked.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref isRequested, false);
}
