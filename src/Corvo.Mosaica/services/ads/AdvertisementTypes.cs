namespace Corvo.Mosaica.Data;

/// <summary>The three kinds of ad.</summary>
public enum AdvertisementTypes
{
    Banner,
    Interstitial,
    RewardedVideo,
}
