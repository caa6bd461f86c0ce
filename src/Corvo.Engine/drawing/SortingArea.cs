namespace Corvo.Engine;

/// <summary>
/// Below this node, graphics are drawn by the layer and order of their nearest <see cref="SortOrder"/>, and only then as
/// siblings. Those without one come first. Whatever follows the node in the tree lies over the whole area.
/// </summary>
public sealed class SortingArea : Component
{
    /// <summary>The layers' names, from the bottom up.</summary>
    public required string[] Layers { get; init; }

    /// <summary>The layer, if any, that is lifted out of every clip inside the area.</summary>
    public string? UnclippedLayer { get; init; }
}
