namespace Corvo.Mosaica.Gameplay.Impl;

/// <summary>Builds a piece's outline as a mesh with texture coordinates into the picture.</summary>
public interface IPuzzleMeshGenerator
{
    void SetScale(Vector2 scale);

    /// <summary>Sets the picture's origin (a, b) and one cell's size (c, d) in texture coordinates.</summary>
    void Uv(float a, float b, float c, float d);
}
