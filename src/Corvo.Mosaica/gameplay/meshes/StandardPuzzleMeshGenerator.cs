using Corvo.Mosaica.Gameplay.Impl;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Builds a piece's outline as a mesh with texture coordinates into the picture.</summary>
public sealed class StandardPuzzleMeshGenerator : IPuzzleMeshGenerator
{
    private Vector2 uvOrigin;
    private Vector2 uvHalfCell = Vector2.One;

    public void SetScale(Vector2 scale)
    {
    }

    public void Uv(float a, float b, float c, float d) => (uvOrigin, uvHalfCell) = (new Vector2(a, b), new Vector2(c, d) / 2);
}
