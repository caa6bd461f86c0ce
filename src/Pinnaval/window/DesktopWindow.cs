using Pinnaval.Startup;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pinnaval.Window;

/// <summary>The native window that stands for the device's screen. It stays hidden until it is told to show itself.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    private const string Title = "Pinnaval";
    private const float LargestShareOfDesktop = 0.95f;
    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;
    private const int IconSize = 128;

    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKSizeI NormalSize = new(1280, 720);

    private SDL_Window* window;

    public DesktopWindow(SKSizeI? size)
    {
        ConnectToDesktop();
        ContentScale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        ScreenSize = size ?? SizeThatSuitsDesktop();
        Display = OpenWithOpenGl() ?? OpenWithoutOpenGl();
        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        FitDisplay();
    }

    /// <summary>The size at launch, which the game keeps whatever becomes of the window.</summary>
    public SKSizeI ScreenSize { get; }

    /// <summary>How much larger than normal the player wants things on this desktop.</summary>
    public float ContentScale { get; }

    public WindowDisplay Display { get; }

    public void Show() => SDL_ShowWindow(window);

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var picture = Texture.Paint(IconSize, IconSize, canvas => sprite.Draw(canvas, bitmap.Info.Rect, Color.White));
        picture.Image!.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void FitDisplay()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Fit(new Letterbox(ScreenSize, new SKSizeI(width, height)));
    }

    /// <summary>The mouse is reported in the desktop's own units, which may be several pixels each.</summary>
    internal Vector2 MouseToScreen(float x, float y) =>
        Display.Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>A finger is reported as a fraction of the window.</summary>
    internal Vector2 FingerToScreen(float x, float y) =>
        Display.Letterbox.ToScreen(new Vector2(x * Display.Letterbox.Window.Width, y * Display.Letterbox.Window.Height));

    private static void ConnectToDesktop()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // SDL would try each driver in turn, and a driver tried in vain may leave a false error on the terminal.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, VideoDriver.Choose(Environment.GetEnvironmentVariable) ?? throw NoDisplay());

        // For want of a desktop SDL settles on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay();
    }

    private static StartupException NoDisplay() => new("There is no display to open the window on.");

    private SKSizeI SizeThatSuitsDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? LargestShareOfDesktop * Math.Min(desktop.w / (float)NormalSize.Width, desktop.h / (float)NormalSize.Height)
            : 1;
        var scale = Math.Clamp(room, 1, ContentScale);
        return new SKSizeI((int)(NormalSize.Width * scale), (int)(NormalSize.Height * scale));
    }

    private OpenGlDisplay? OpenWithOpenGl()
    {
        OpenGlDisplay.RequestBuffers();
        window = SDL_CreateWindow(Title, ScreenSize.Width, ScreenSize.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        return OpenGlDisplay.TryCreate(window);
    }

    private WindowDisplay OpenWithoutOpenGl()
    {
        // SDL would look for a graphics card again, and close and reopen the window in the attempt.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        SDL_DestroyWindow(window);
        window = SDL_CreateWindow(Title, ScreenSize.Width, ScreenSize.Height, Style);
        return window is null
            ? throw new StartupException($"The window could not be opened: {SDL_GetError()}")
            : new SoftwareDisplay(window);
    }
}
