namespace Corvo.Engine;

/// <summary>A flat shape made of triangles, with a point of a texture for every corner.</summary>
public sealed class Mesh
{
    public IReadOnlyList<Vector2> Vertices { get; private set; } = [];

    /// <summary>Three indices into the vertices for each triangle.</summary>
    public IReadOnlyList<int> Triangles { get; private set; } = [];

    /// <summary>For each vertex, its place on the texture as a fraction of the texture's size.</summary>
    public IReadOnlyList<Vector2> TexturePoints { get; private set; } = [];

    public Rect Bounds { get; private set; }

    /// <summary>Replaces the whole shape.</summary>
    public void Set(IEnumerable<Vector2> vertices, IEnumerable<int> triangles, IEnumerable<Vector2> texturePoints)
    {
        Vertices = [.. vertices];
        Triangles = [.. triangles];
        TexturePoints = [.. texturePoints];
        Bounds = Vertices.Count == 0 ? default : Rect.Between(Vertices.Aggregate(Vector2.Min), Vertices.Aggregate(Vector2.Max));
    }
}
