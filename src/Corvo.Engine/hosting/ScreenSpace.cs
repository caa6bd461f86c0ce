namespace Corvo.Engine;

/// <summary>Converts between screen pixels, counted from the lower left, and the world's units, counted from the middle.</summary>
public sealed class ScreenSpace(int width, int height)
{
    public const float CanvasHeight = 720;

    public int Width => width;

    public int Height => height;

    public float PixelsPerUnit => height / CanvasHeight;

    public Vector2 CanvasSize => new(width / PixelsPerUnit, CanvasHeight);

    public Vector2 ToWorld(Vector2 screenPoint) => (screenPoint / PixelsPerUnit) - (CanvasSize / 2);

    public Vector2 ToScreen(Vector2 worldPoint) => (worldPoint + (CanvasSize / 2)) * PixelsPerUnit;
}
