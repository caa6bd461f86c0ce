using SkiaSharp;

namespace Corvo.Engine;

/// <summary>What an <see cref="OffscreenCamera"/> draws into. It takes no memory until it is first drawn into.</summary>
public sealed class RenderTarget(int width, int height)
{
    // Triangles are drawn with hard edges, which are smoothed by drawing larger and scaling down.
    private const int Oversampling = 2;

    private Texture picture = new(0, 0);

    public int Width => width;

    public int Height => height;

    /// <summary>Copies what was last drawn into the lower left of a texture, and applies it.</summary>
    public void ReadInto(Texture texture)
    {
        texture.SetPixels(0, 0, picture.Width, picture.Height, picture.GetPixels());
        texture.Apply();
    }

    internal void Redraw(Action<SKCanvas> draw)
    {
        var large = Texture.Paint(width * Oversampling, height * Oversampling, canvas =>
        {
            canvas.Scale(Oversampling);
            draw(canvas);
        });
        picture.Destroy();
        picture = Texture.Paint(width, height, canvas =>
            canvas.DrawImage(large.Image, SKRect.Create(width, height), Paints.Smooth));
        large.Destroy();
    }
}
