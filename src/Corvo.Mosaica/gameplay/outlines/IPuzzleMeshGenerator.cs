using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay.Impl;

/// <summary>Builds a piece's outline as a mesh. Its body is the square from -1 to 1, and its tabs reach out of that.</summary>
public interface IPuzzleMeshGenerator
{
    void SetScale(Vector2 scale);

    /// <summary>Sets the picture's origin (a, b) and one cell's size (c, d) in texture coordinates.</summary>
    void Uv(float a, float b, float c, float d);

    /// <summary>Fills the mesh with the shape within the four side paths, or within new ones.</summary>
    Mesh GenerateMesh(Mesh mesh, PuzzlePieceInfo info, List<Vector2>[]? path = null);

    /// <summary>
    /// The paths of the top, right, bottom and left side, running clockwise. A side for which the neighbour's path is given
    /// follows that path; the lists given for the bottom and the left are reversed in place.
    /// </summary>
    List<Vector2>[] GenerateVerticies(
        PuzzlePieceInfo info, List<Vector2>? top, List<Vector2>? right, List<Vector2>? bottom, List<Vector2>? left);
}
