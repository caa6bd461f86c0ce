namespace Tiles;

/// <summary>Photographs what a camera sees into a texture.</summary>
public sealed class TileRenderer(OffscreenCamera camera, RenderTarget texture)
{
    public int PixelsPerUnit => camera.PixelsPerUnit(texture);

    public void Render(Texture target)
    {
        camera.Target = texture;
        camera.Render();
        camera.Target = null;
        texture.ReadInto(target);
    }
}
