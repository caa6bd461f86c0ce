using System.Runtime.CompilerServices;
using Autofac;
using Corvo.Mosaica;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Offline;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;

namespace Pinnaval.Testing;

/// <summary>The whole game on the headless host, to be played as a person would.</summary>
public sealed partial class TestApp : IDisposable
{
    /// <summary>Long enough for a popup to come in, or a tab to fill.</summary>
    private const double SettlingSeconds = 0.25;

    private readonly TestSetup setup;
    private readonly ScriptedHost driver;

    private TestApp(TestSetup? setup, ScriptedHost? host = null)
    {
        this.setup = setup ?? new TestSetup();
        driver = host ?? new HeadlessHost(this.setup.Host);
    }

    public HeadlessHost Host => driver as HeadlessHost ?? throw new InvalidOperationException("This app runs on another host.");

    /// <summary>Every analytics event so far, over all runs.</summary>
    public List<RecordedEvent> Events { get; } = [];

    public IUserModel User => Get<IGameManager>().User;

    public MainScreensStates Screen => Get<IScreenNavigationManager>().CurrentState;

    /// <summary>The topmost popup.</summary>
    public BasePopup? Popup => Get<IPopupsManager>().Peek();

    /// <summary>A new player's app, launched but before its first frame.</summary>
    public static TestApp FirstRun(TestSetup? setup = null) => Begin(setup, app => app.Prepare().Launch());

    /// <summary>The app of a player who is past the tutorial, once the splash has gone.</summary>
    public static TestApp AfterTutorial(TestSetup? setup = null) => Begin(setup, app =>
    {
        App.Preferences.SetInt(PreferenceKeys.IsTutorComplete, 1);
        app.Prepare().Launch().PassSplash();
    });

    /// <summary>Plays an app that another host has launched, and will also end.</summary>
    public static TestApp On(ScriptedHost host) => new(setup: null, host);

    public T Get<T>()
        where T : notnull => driver.Runtime.Services.Resolve<T>();

    /// <summary>The components of that type that are active in the scene, from the bottom up.</summary>
    public List<T> All<T>()
        where T : Component => [.. App.Root.GetAllBelow<T>().Where(component => component.Node.IsActiveInScene)];

    /// <summary>The events of that name so far.</summary>
    public List<RecordedEvent> Sent(string name) => Events.FindAll(recorded => recorded.Is(name));

    public TestApp PassSplash() => RunUntil(() => All<SplashMain>().Count == 0).Settle();

    /// <summary>Closes the app, starts it again on the same data and waits for the splash to go.</summary>
    public TestApp Restart(bool crash = false, Action? whileClosed = null) => Relaunch(crash, whileClosed).PassSplash();

    /// <summary>Closes the app and starts it again on the same data, up to its first frame.</summary>
    public TestApp Relaunch(bool crash = false, Action? whileClosed = null)
    {
        Host.Restart(crash, whileClosed);
        return Launch();
    }

    /// <summary>The last active node of that name, within the topmost popup if one is showing.</summary>
    public Node Find(string nodeName) =>
        (Popup?.Node ?? App.Root).SelfAndDescendants().FindLast(node => node.Name == nodeName && node.IsActiveInScene)
        ?? throw new InvalidOperationException($"Nothing named {nodeName} is showing on {Popup?.Node.Name ?? Screen.ToString()}.");

    public TestApp Tap(string nodeName) => Tap(Find(nodeName));

    public TestApp Tap(IElement target)
    {
        driver.Pointer.Tap(target);
        return Settle();
    }

    public TestApp Settle() => Run(SettlingSeconds);

    public TestApp Run(double seconds)
    {
        driver.Run(seconds);
        return this;
    }

    public TestApp RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        driver.RunUntil(condition, seconds, what);
        return this;
    }

    public void Dispose() => Host.Dispose();

    // An app that failed to start must still make way for the next test's.
    private static TestApp Begin(TestSetup? setup, Action<TestApp> start)
    {
        var app = new TestApp(setup);
        try
        {
            start(app);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    private TestApp Prepare()
    {
        setup.Prepare?.Invoke(Host);
        return this;
    }

    private TestApp Launch()
    {
        PinnavalApp.Launch(setup.Launch, [new EventRecorder(Events), .. setup.Overrides]);
        return this;
    }
}
