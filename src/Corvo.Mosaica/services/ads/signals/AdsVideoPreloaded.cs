namespace Advertise.Signals;

/// <summary>A video has loaded for the placement that was shown last.</summary>
public sealed class AdsVideoPreloaded : Signal;
