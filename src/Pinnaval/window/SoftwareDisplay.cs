/*
 * Skia draws straight into an SDL surface in memory. Show copies all of it, or only the changed
 * part, to the window's own surface. The picture borrows that memory, so the base class disposes
 * of it before the surface goes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pinnaval.Window;

/// <summary>Draws with the processor, and hands the window only what has changed.</summary>
internal sealed unsafe class SoftwareDisplay(SDL_Window* window) : WindowDisplay
{
    private const uint Black = 0;

    private SDL_Surface* pixels;

    public override int MaxTextureSize => 8192;

    public override void Dispose()
    {
        base.Dispose();
        SDL_DestroySurface(pixels);
    }

    private protected override SKSurface CreatePicture(SKSizeI size)
    {
        SDL_DestroySurface(pixels);
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On a little-endian processor both formats lay out the colour bytes alike, so nothing is
        // converted.
        return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    private protected override void Show(SKRectI? changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        if (changed is null)
            SDL_FillSurfaceRect(target, null, Black);

        var (region, place) = (changed ?? SKRectI.Create(Size), Letterbox.Picture);
        var source = new SDL_Rect { x = region.Left, y = region.Top, w = region.Width, h = region.Height };
        // Bars shift the copy: with the picture at (50, 0), a change at (10, 20) lands at (60,
        // 20).
        var to = source with { x = source.x + place.Left, y = source.y + place.Top };
        SDL_BlitSurface(pixels, &source, target, &to);
        if (changed is null)
            SDL_UpdateWindowSurface(window);
        else
            SDL_UpdateWindowSurfaceRects(window, &to, 1);
    }
}
