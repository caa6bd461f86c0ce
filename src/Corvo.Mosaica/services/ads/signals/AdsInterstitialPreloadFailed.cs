namespace Advertise.Signals;

/// <summary>A full-screen ad could not be loaded.</summary>
public sealed class AdsInterstitialPreloadFailed : Signal;
