using Corvo.Mosaica.Offline;
using SkiaSharp;

namespace Pinnaval.Startup;

/// <summary>What the command line says about a run of the game.</summary>
public sealed record PlayOptions
{
    public string DataDirectory { get; init; } = DataFolder.DefaultPath;

    /// <summary>When not given, a size that suits the display.</summary>
    public SKSizeI? Size { get; init; }

    public LaunchOptions Services { get; init; } = new();
}
