/*
 * Holds frames in one in-memory surface, drawn through its canvas and read back as images until
 * disposal.
 */
using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A display that nobody looks at but a test.</summary>
public sealed class MemoryDisplay(int width, int height) : IDisplay, IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    public SKCanvas Canvas => surface.Canvas;

    public SKSizeI Size => new(width, height);

    public bool IsBlank { get; private set; } = true;

    /// <summary>
    /// Drawing already landed in the surface, so only the flag changes, and it never turns back.
    /// </summary>
    public void Present(SKRectI changed) => IsBlank = false;

    /// <summary>
    /// Later drawing does not alter a picture already taken.
    /// </summary>
    public Texture Snapshot() => new(surface.Snapshot());

    public SKImage? Copy(SKRectI area) => surface.Snapshot(area);

    public void Dispose() => surface.Dispose();
}
