using System.Diagnostics;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Offline;
using Pinnaval.Testing;
using Pinnaval.Window;
using SkiaSharp;
using static SDL.SDL3;

namespace Pinnaval.Bench;

/// <summary>The real game on the desktop host, for a player past the tutorial whose data folder is otherwise empty.</summary>
internal sealed class WindowedGame : ScriptedHost, IDisposable
{
    /// <summary>Some things move by the frame, however much time a frame stands for.</summary>
    private const int FramesOfASlide = 15;

    public static readonly SKSizeI Size = new(1280, 720);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pinnaval-bench-");
    private readonly DesktopWindow window = new(Size);
    private readonly SkippingTime time = new();
    private readonly StrictLog log = new();
    private readonly DesktopHost host;
    private Recording? recording;
    private bool isInRealTime;

    /// <param name="prepare">Runs before the launch, when preferences and files can already be written.</param>
    public WindowedGame(Action? prepare = null)
    {
        // A frame that waited for the monitor would be as long as any other.
        SDL_GL_SetSwapInterval(0);

        var services = new LaunchOptions();
        host = new DesktopHost(window, folder.FullName, services, time, log);
        App.Preferences.SetInt(PreferenceKeys.IsTutorComplete, 1);
        prepare?.Invoke();
        PinnavalApp.Launch(services);
        window.Show();
        Player = TestApp.On(this).PassSplash();
    }

    public override Runtime Runtime => host.Runtime;

    public IDisplay Display => window.Display;

    public TestApp Player { get; }

    /// <summary>Plays at a player's pace. At other times the game hurries through its waits, still drawing every frame.</summary>
    public void InRealTime(Action play)
    {
        isInRealTime = true;
        play();
        isInRealTime = false;
    }

    /// <summary>Plays at a player's pace, and measures each frame that is drawn.</summary>
    public void Record(Recording frames, Action play)
    {
        recording = frames;
        InRealTime(play);
        recording = null;
    }

    public override void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            AwaitFrame();
            var (drawn, allocated) = (Runtime.FramesDrawn, GC.GetAllocatedBytesForCurrentThread());
            var start = Stopwatch.GetTimestamp();
            host.Step();
            if (Runtime.FramesDrawn > drawn)
                recording?.Add(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);

            log.ThrowIfFaulted();
        }
    }

    public override void Run(double seconds)
    {
        var end = App.Clock.Time + seconds;
        for (var frame = 0; App.Clock.Time < end || frame < FramesOfASlide; frame++)
            Step();
    }

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
        folder.Delete(recursive: true);
    }

    private void AwaitFrame()
    {
        if (isInRealTime)
        {
            host.Rest();
            return;
        }

        FinishBackgroundWork();
        time.Skip(TimeSpan.FromSeconds(FramePacer.LongestFrame));
    }
}
