namespace Tiles;

/// <summary>A square grid of slots that holds meshes in front of a camera.</summary>
public sealed class TileScene : Component
{
    public required int _cols;

    /// <summary>The distance from one slot to the next.</summary>
    public required float _size;
    public required Template<MeshView> _template;

    private List<MeshView>? _filters;
    private int _last;

    public int Size => _filters?.Count ?? 0;

    public void Initialize(int mask, float pixelsPerUnit)
    {
        if (_filters is not null)
            throw new InvalidOperationException("This can initialize only once");

        _filters = [.. Enumerable.Range(0, _cols * _cols).Select(CreateSlot)];
    }

    /// <summary>Shows the mesh in the next free slot, and tells where that is.</summary>
    public Rect Add(Mesh mesh)
    {
        if (_last >= Size)
            throw new InvalidOperationException("Too much of meshes for rendering! Reset before start pouring another part");

        var slot = _filters![_last++];
        (slot.Mesh, slot.Node.Active) = (mesh, true);
        return new Rect(slot.Node.LocalPosition - (mesh.Bounds.Size / 2), mesh.Bounds.Size);
    }

    public void Reset()
    {
        _last = 0;
        _filters?.ForEach(slot => (slot.Mesh, slot.Node.Active) = (null, false));
    }

    private MeshView CreateSlot(int index)
    {
        var slot = _template().Hidden();
        slot.Node.SetParent(Node);
        slot.Node.LocalPosition = _size * (new Vector2(index % _cols, index / _cols) - new Vector2(_cols / 2f));
        return slot;
    }
}
