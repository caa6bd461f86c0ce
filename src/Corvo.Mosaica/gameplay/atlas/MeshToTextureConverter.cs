namespace Mosaica.Gameplay.Support;

/// <summary>Holds the scale at which a game's pieces are turned into sprites.</summary>
public sealed class MeshToTextureConverter : Component
{
    private float _pixelsPerUnit;

    public void Initialize(float scale, float pixelsPerUnit, Texture? image, int width, int height)
    {
        Node.Active = false;
        _pixelsPerUnit = pixelsPerUnit;
    }

    public float GetPixelsPerUnit() => _pixelsPerUnit;

    public void Release()
    {
    }
}
