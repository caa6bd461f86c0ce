namespace Corvo.Engine;

/// <summary>Facts about the device, fixed for the run. The defaults describe an ordinary desktop computer.</summary>
public sealed record DeviceInfo
{
    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    public float Dpi { get; init; } = 160;

    public string Model { get; init; } = "Desktop";

    public int MemoryMb { get; init; } = 8192;

    public int ProcessorCount { get; init; } = 4;

    public int ProcessorMhz { get; init; } = 2400;

    public int MaxTextureSize { get; init; } = 4096;

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    public string UniqueId { get; init; } = "";

    /// <summary>The mobile country and network code; empty without a SIM card.</summary>
    public string SimOperator { get; init; } = "";

    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
