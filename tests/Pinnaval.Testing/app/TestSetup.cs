using Autofac.Core;
using Corvo.Mosaica.Offline;

namespace Pinnaval.Testing;

/// <summary>The circumstances of a <see cref="TestApp"/>.</summary>
public sealed record TestSetup
{
    public HeadlessOptions Host { get; init; } = new();

    /// <summary>By default the pictures are plain ones that cost nothing to paint; <c>new()</c> gives the real ones.</summary>
    public LaunchOptions Launch { get; init; } = new()
    {
        Pictures = new PlainPictures("balloons", "lakes", "harbours", "gardens", "reefs", "mandalas", "glass", "cosmos"),
    };

    /// <summary>Runs once before the first launch, when preferences and files can already be written.</summary>
    public Action<HeadlessHost>? Prepare { get; init; }

    public IModule[] Overrides { get; init; } = [];

    public TestSetup OnScreen(int width, int height) =>
        this with { Host = Host with { Device = Host.Device with { ScreenWidth = width, ScreenHeight = height } } };

    public TestSetup WithRealPictures() => this with { Launch = Launch with { Pictures = new LaunchOptions().Pictures } };
}
