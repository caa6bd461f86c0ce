namespace Advertise.Signals;

/// <summary>A full-screen ad has loaded.</summary>
public sealed class AdsInterstitialPreloaded : Signal;
