using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Where a host shows the frames. Its canvas keeps its pixels, for only what has changed is drawn again.</summary>
public interface IDisplay
{
    SKCanvas Canvas { get; }

    /// <summary>The canvas's size in pixels; the whole screen is scaled to fill it.</summary>
    SKSizeI Size { get; }

    /// <summary>Whether the canvas is new or has lost its pixels since the last <see cref="Present"/>.</summary>
    bool IsBlank { get; }

    void Present(SKRectI changed);

    /// <summary>A copy of that part of the canvas as it is now; null from a display that cannot make one.</summary>
    SKImage? Copy(SKRectI area) => null;
}
