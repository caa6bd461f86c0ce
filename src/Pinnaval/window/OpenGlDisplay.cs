using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pinnaval.Window;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class OpenGlDisplay : WindowDisplay
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;
    private const long TextureCacheBytes = 128L << 20;
    private const SKColorType ColorType = SKColorType.Rgba8888;

    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render Driver"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? backBuffer;

    private OpenGlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        graphics.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    public override int MaxTextureSize => graphics.MaxTextureSize;

    /// <summary>To be called before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the system has no OpenGL that Skia can use, or none worth using.</summary>
    public static OpenGlDisplay? TryCreate(SDL_Window* window)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers every name with some address, so Skia would call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && IsWorthUsing() && GRContext.CreateGl(functions) is { } graphics)
            return new OpenGlDisplay(window, context, graphics);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public override void Dispose()
    {
        base.Dispose();
        backBuffer?.Dispose();
        copy.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private protected override SKSurface CreatePicture(SKSizeI size)
    {
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, ColorType.ToGlSizedFormat());
        var (width, height) = (Letterbox.Window.Width, Letterbox.Window.Height);
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        backBuffer?.Dispose();
        backBuffer = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, ColorType);
        return SKSurface.Create(graphics, budgeted: false, new SKImageInfo(size.Width, size.Height, ColorType));
    }

    // A back buffer holds nothing dependable after a swap, so all of it is filled however little has changed.
    private protected override void Show(SKRectI? changed)
    {
        var (picture, place) = (Picture, Letterbox.Picture);
        if (place.Size != Letterbox.Window)
            backBuffer!.Canvas.Clear(SKColors.Black);

        picture.Draw(backBuffer!.Canvas, place.Left, place.Top, copy);
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    // Where the processor only imitates a graphics card, as in a virtual machine, drawing on it directly is several times
    // faster. Whoever asks for the imitation by Mesa's own variable still gets it.
    private static bool IsWorthUsing()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return !Array.Exists(Imitations, renderer.Contains) || Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1";
    }
}
