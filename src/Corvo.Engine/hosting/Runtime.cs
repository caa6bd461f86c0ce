using System.Collections.Concurrent;
using Autofac;
using Autofac.Core;
using R3;
using SkiaSharp;

namespace Corvo.Engine;

/// <summary>One run of an app, as its host sees it: the host feeds it input and time, and it draws to the host's display.</summary>
public sealed class Runtime : IDisposable
{
    private static readonly TimeSpan BackgroundWorkGrace = TimeSpan.FromSeconds(2);

    private readonly Renderer renderer;
    private ITickHook[] tickHooks = [];
    private IContainer? container;

    static Runtime() => ObservableSystem.RegisterUnhandledExceptionHandler(fault => App.Log.Fault(fault));

    public Runtime(HostSetup setup)
    {
        if (Current is not null)
            throw new InvalidOperationException("An app is already running in this process.");

        Setup = setup;
        Clock = new Clock(setup.Time);
        Screen = new ScreenSpace(setup.Device.ScreenWidth, setup.Device.ScreenHeight);
        Scheduler = new Scheduler(Clock);
        Preferences = new Preferences(setup.DataDirectory, setup.Log);
        Stage = new Stage(Screen.CanvasSize);
        var drawList = new DrawList(Stage);
        Input = new InputDispatcher(drawList, Screen);
        renderer = new Renderer(drawList, Screen);
        Current = this;
    }

    /// <summary>Where frames are drawn; with none, nothing is.</summary>
    public IDisplay? Display { get; set; }

    public InputDispatcher Input { get; }

    public Mixer Audio { get; } = new();

    public MemoryHints Memory { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How many frames had anything new to show.</summary>
    public long FramesDrawn => renderer.FramesDrawn;

    public bool IsPaused { get; private set; }

    /// <summary>The container's root scope, once a scene is loaded.</summary>
    public ILifetimeScope Services => container ?? throw new InvalidOperationException("No scene is loaded.");

    internal static Runtime? Current { get; private set; }

    internal HostSetup Setup { get; }

    internal Clock Clock { get; }

    internal ScreenSpace Screen { get; }

    internal Scheduler Scheduler { get; }

    internal Preferences Preferences { get; }

    internal Stage Stage { get; }

    internal TweenStepper Tweens { get; } = new();

    internal PackagedResources Resources { get; } = new();

    internal Broker Broker { get; } = new();

    internal Signal<bool> Pausing { get; } = new();

    internal Signal Quitting { get; } = new();

    internal ConcurrentDictionary<object, object?> Locals { get; } = [];

    /// <summary>Takes the container and the system's fonts through their first use, by far their slowest. Needs no app.</summary>
    public static void WarmUp()
    {
        var builder = new ContainerBuilder();
        Injector.AddTo(builder);
        builder.Single<Broker>();
        using var trial = builder.Build();
        trial.Resolve<Injector>().Resolve<Broker[]>();
        Font.WarmUp();
    }

    public void Frame(float deltaTime)
    {
        Clock.Advance(deltaTime);
        Scheduler.RunDue();
        Input.Dispatch();
        Stage.StartComponents();
        Stage.Step();
        Tick();
        Tweens.Step();
        Stage.Routines.Step();

        // What was enabled in the course of this frame is started before it is first seen.
        Stage.StartComponents();
        Stage.LateStep();
        Layout.Update();
        Draw();
        Stage.Routines.StepEndOfFrame();
        Stage.DestroyDoomed();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Pauses the app if it is running, and tells it that it is about to end.</summary>
    public void Quit()
    {
        Pause();
        Stage.Broadcast(static component => component.OnAppQuit());
        Faults.Guard(Quitting.Fire);
        Preferences.Save();
    }

    /// <summary>A picture of the scene as it is now.</summary>
    public Texture Capture(int width, int height) =>
        Texture.Paint(width, height, canvas => renderer.Draw(canvas, new SKSizeI(width, height), SKRectI.Create(width, height)));

    public void Dispose()
    {
        if (Current != this)
            return;

        Scheduler.CancelBackgroundWork();
        Stage.Root.DestroyNow();
        Faults.Guard(() => container?.Dispose());
        Scheduler.WaitForBackgroundWork(BackgroundWorkGrace);
        Current = null;
    }

    internal ILifetimeScope Load(Node scene, IEnumerable<IModule> installers)
    {
        var builder = new ContainerBuilder();
        Injector.AddTo(builder);
        builder.RegisterInstance(Input);
        foreach (var installer in installers)
            builder.RegisterModule(installer);

        container = builder.Build();
        Stage.Root.Injector = container.Resolve<Injector>();
        scene.SetParent(Stage.Root);
        tickHooks = container.Resolve<ITickHook[]>();
        foreach (var hook in container.Resolve<IInitializeHook[]>())
            Faults.Guard(hook.Initialize);

        return container;
    }

    private void Tick()
    {
        foreach (var hook in tickHooks)
            Faults.Guard(hook, static hook => hook.Tick());
    }

    private void Draw()
    {
        if (Display is not null)
            renderer.Update(Display);
    }

    private void SetPaused(bool pause)
    {
        if (IsPaused == pause)
            return;

        IsPaused = pause;
        Stage.Broadcast(component => component.OnAppPause(pause));
        Faults.Guard(() => Pausing.Fire(pause));
        Stage.Broadcast(component => component.OnAppFocus(!pause));
        Preferences.Save();
    }
}
