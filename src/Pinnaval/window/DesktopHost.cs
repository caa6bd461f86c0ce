using Corvo.Mosaica.Assets;
using Corvo.Mosaica.Offline;
using Pinnaval.Audio;
using Pinnaval.Device;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pinnaval.Window;

/// <summary>Runs an app in a window: passes on what the player does, and steps it while it can be seen.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private const long LeastMsBetweenCollections = 2000;

    private readonly DesktopWindow window;
    private readonly Pointers pointers;
    private readonly AudioOutput audio;
    private readonly FramePacer pacer;
    private long nextCollection;

    /// <summary>Starts an app with an empty scene; see <see cref="App.Load"/> for filling it.</summary>
    public DesktopHost(DesktopWindow window, string dataDirectory, LaunchOptions services, TimeProvider time, ILog log)
    {
        NativeHeap.GiveBackLargeBlocks();
        this.window = window;
        pacer = new FramePacer(time);
        var device = DeviceFacts.Gather(window, dataDirectory, log);
        var platform = new DesktopPlatform(services, log);
        var setup = new HostSetup(dataDirectory, device, platform, time, new Random(), log);
        Runtime = new Runtime(setup) { Display = window.Display };
        pointers = new Pointers(Runtime.Input);
        audio = new AudioOutput(Runtime.Audio);
    }

    public Runtime Runtime { get; }

    public bool IsClosing { get; private set; }

    /// <summary>Shows the window with a frame of the scene as it is, which may be before anything is loaded into it.</summary>
    public void Show()
    {
        window.Show();
        Step();
    }

    /// <summary>Runs until the window is closed or the token cancelled, then lets the app pause and quit.</summary>
    public void Run(CancellationToken stop)
    {
        using var closeOnStop = stop.Register(RequestClose);
        Show();

        // The first picture waits neither for the icon nor for the sound device to wake.
        window.SetIcon(Logo.Mark);
        audio.Open();
        while (!IsClosing)
        {
            Rest();
            Step();
        }

        Runtime.Quit();
    }

    /// <summary>Takes in the waiting events and runs one frame, without resting.</summary>
    public void Step()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);

        if (IsClosing || Runtime.IsPaused)
            return;

        Runtime.Frame(pacer.BeginFrame());
        CollectIfAsked();
    }

    /// <summary>Sleeps until the next frame is due or, while minimised, until something happens.</summary>
    public void Rest()
    {
        if (Runtime.IsPaused)
            SDL_WaitEvent(null);
        else
            SDL_DelayNS((ulong)pacer.EndFrame(Runtime.TargetFrameRate).TotalNanoseconds);
    }

    public void Dispose()
    {
        audio.Dispose();
        Runtime.Dispose();
    }

    private static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                pointers.CancelAll();
                audio.SetPaused(true);
                Runtime.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                audio.SetPaused(false);
                Runtime.Resume();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FitDisplay();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Display.ShowAgain();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Runtime.Memory.LowMemory.Fire();
                break;
            default:
                HandlePointer(happening);
                break;
        }
    }

    private void HandlePointer(in SDL_Event happening)
    {
        var (button, wheel, finger) = (happening.button, happening.wheel, happening.tfinger);
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                pointers.MoveMouse(window.MouseToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                var time = TimeSpan.FromTicks((long)button.timestamp / TimeSpan.NanosecondsPerTick);
                pointers.SetMouseButton(button.down, window.MouseToScreen(button.x, button.y), time);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointers.LoseMouse();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Runtime.Input.EnqueueWheel(window.MouseToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                pointers.PressFinger(finger.fingerID, window.FingerToScreen(finger.x, finger.y));
                break;
            case SDL_EVENT_FINGER_MOTION:
                pointers.MoveFinger(finger.fingerID, window.FingerToScreen(finger.x, finger.y));
                break;
            case SDL_EVENT_FINGER_UP:
                pointers.LiftFinger(finger.fingerID, window.FingerToScreen(finger.x, finger.y));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                pointers.LiftFinger(finger.fingerID, position: null);
                break;
        }
    }

    private void CollectIfAsked()
    {
        if (Environment.TickCount64 < nextCollection || !Runtime.Memory.TakeRequest())
            return;

        nextCollection = Environment.TickCount64 + LeastMsBetweenCollections;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
