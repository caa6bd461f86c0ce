using Autofac;
using Autofac.Core;

namespace Corvo.Engine;

/// <summary>The running app, as game code sees it. A process runs one at a time.</summary>
public static class App
{
    /// <summary>Raised with true on going to the background and with false on coming back.</summary>
    public static event Action<bool> Paused
    {
        add => Runtime.Pausing.Listen(value);
        remove => Runtime.Pausing.Unlisten(value);
    }

    public static event Action Quitting
    {
        add => Runtime.Quitting.Listen(value);
        remove => Runtime.Quitting.Unlisten(value);
    }

    /// <summary>The node that covers the screen; its middle is the origin of the world.</summary>
    public static Node Root => Runtime.Stage.Root;

    public static string DataDirectory => Runtime.Setup.DataDirectory;

    public static DeviceInfo Device => Runtime.Setup.Device;

    public static IPlatform Platform => Runtime.Setup.Platform;

    public static ILog Log => Runtime.Setup.Log;

    /// <summary>The source of chance for whatever need not repeat. Main thread only.</summary>
    public static Random Random => Runtime.Setup.Random;

    public static Clock Clock => Runtime.Clock;

    public static ScreenSpace Screen => Runtime.Screen;

    public static InputDispatcher Input => Runtime.Input;

    public static Scheduler Scheduler => Runtime.Scheduler;

    public static Preferences Preferences => Runtime.Preferences;

    public static PackagedResources Resources => Runtime.Resources;

    public static MemoryHints Memory => Runtime.Memory;

    public static Mixer Audio => Runtime.Audio;

    public static Broker Broker => Runtime.Broker;

    public static int TargetFrameRate
    {
        get => Runtime.TargetFrameRate;
        set => Runtime.TargetFrameRate = value;
    }

    internal static Runtime Runtime => Runtime.Current ?? throw new InvalidOperationException("No app is running.");

    /// <summary>Makes the installers' bindings, brings the scene to life with them and runs the initialise hooks.</summary>
    public static ILifetimeScope Load(Node scene, params IEnumerable<IModule> installers) => Runtime.Load(scene, installers);
}
