using System.Runtime.ExceptionServices;

namespace Corvo.Engine;

/// <summary>Runs an app without a window, on a manual clock. A fault in any callback is thrown at whoever steps it.</summary>
public sealed class HeadlessHost : ScriptedHost, IDisposable
{
    public const int FrameRate = 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FrameRate);

    private readonly HostSetup setup;
    private readonly bool ownsDataDirectory;
    private Runtime runtime;

    /// <summary>Starts an app with an empty scene; see <see cref="App.Load"/> for filling it.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        ownsDataDirectory = options.DataDirectory is null;
        DataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("headless-").FullName;
        Time = new ManualTime(options.Now);
        setup = new HostSetup(DataDirectory, options.Device, Platform, Time, new Random(options.Seed), Platform);
        runtime = new Runtime(setup);
    }

    public override Runtime Runtime => runtime;

    public string DataDirectory { get; }

    public ManualTime Time { get; }

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>
    /// Whether each frame first waits for the work on other threads, which then seems to take no time at all. A test of
    /// slow or silent work switches this off, and its frames then leave a moment of real time for that work.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Attaches a template's tree to the scene.</summary>
    public T Show<T>(T element)
        where T : IElement
    {
        element.Node.SetParent(App.Root);
        ThrowFaults();
        return element;
    }

    public override void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (WaitsForBackgroundWork)
                FinishBackgroundWork();
            else
                Runtime.Scheduler.WaitForBackgroundWork(TimeSpan.FromMilliseconds(1));

            Time.Advance(FrameTime);
            Runtime.Frame(1f / FrameRate);
            ThrowFaults();
        }
    }

    public override void Run(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    public void Pause() => Guarded(Runtime.Pause);

    public void Resume() => Guarded(Runtime.Resume);

    /// <summary>Ends the app and starts an empty one on the same device, clock and data folder.</summary>
    /// <param name="crash">Ends it without the pause and the quit, as when the process is killed.</param>
    /// <param name="whileClosed">What happens between the two runs.</param>
    public void Restart(bool crash = false, Action? whileClosed = null)
    {
        if (!crash)
            Guarded(Runtime.Quit);

        Guarded(Runtime.Dispose);
        whileClosed?.Invoke();
        runtime = new Runtime(setup);
    }

    /// <summary>The screen as it is now; a scale above 1 shows it as an enlarged window would.</summary>
    public Texture Capture(float scale = 1)
    {
        var picture = Runtime.Capture((int)(setup.Device.ScreenWidth * scale), (int)(setup.Device.ScreenHeight * scale));
        ThrowFaults();
        return picture;
    }

    public void SavePng(string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture(scale).EncodePng());
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsDataDirectory && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);

        ThrowFaults();
    }

    private void Guarded(Action action)
    {
        action();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (!Platform.Faults.TryDequeue(out var first))
            return;

        Platform.Faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
