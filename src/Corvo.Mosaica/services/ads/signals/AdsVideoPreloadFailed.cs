namespace Advertise.Signals;

/// <summary>No video could be loaded for the placement that was shown last.</summary>
public sealed class AdsVideoPreloadFailed : Signal;
