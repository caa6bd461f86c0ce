/*
 * Hands out views from a queue of released ones, and builds from the template only when that queue
 * is empty.
 */
namespace Mosaica.Gameplay.Support;

/// <summary>A pool of the objects that show meshes to the converter's camera.</summary>
public sealed class FilterFactory : Component
{
    public required Template<MeshView> _template;

    private readonly Queue<MeshView> _filters = [];

    public MeshView Get()
    {
        var filter = _filters.TryDequeue(out var free) ? free : Create();
        filter.Node.Active = true;
        return filter;
    }

    public MeshView Create()
    {
        var filter = _template();
        filter.Node.SetParent(Node);
        return filter;
    }

    public void Release(MeshView filter)
    {
        filter.Node.Active = false;
        // Lets go of the mesh, so that an idle view does not keep it referenced.
        filter.Mesh = null;
        _filters.Enqueue(filter);
    }
}
