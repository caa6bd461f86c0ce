using Pinnaval.Startup;
using SkiaSharp;

namespace Pinnaval.Window;

/// <summary>The picture that the game keeps drawing on, at the window's resolution, and a way to show it.</summary>
public abstract class WindowDisplay : IDisplay, IDisposable
{
    private SKSurface? picture;

    public Letterbox Letterbox { get; private set; }

    public SKCanvas Canvas => Picture.Canvas;

    public SKSizeI Size => Letterbox.Picture.Size;

    public bool IsBlank { get; private set; } = true;

    public abstract int MaxTextureSize { get; }

    private protected SKSurface Picture => picture ??= CreatePicture(Size);

    public void Present(SKRectI changed)
    {
        Show(IsBlank ? null : changed);
        if (IsBlank)
            StartupTrace.Mark(StartupTrace.FrameShown);

        IsBlank = false;
    }

    public SKImage? Copy(SKRectI area) => Picture.Snapshot(area);

    public virtual void Dispose() => picture?.Dispose();

    internal void Fit(Letterbox letterbox)
    {
        if (letterbox == Letterbox)
            return;

        picture?.Dispose();
        (picture, Letterbox, IsBlank) = (null, letterbox, true);
    }

    /// <summary>Fills the window anew after the desktop has covered it.</summary>
    internal void ShowAgain()
    {
        if (!IsBlank)
            Show(changed: null);
    }

    private protected abstract SKSurface CreatePicture(SKSizeI size);

    /// <param name="changed">The part of the picture that is new; null for the whole window, bars included.</param>
    private protected abstract void Show(SKRectI? changed);
}
