namespace Advertise.Interfaces;

/// <summary>The gate in front of the ads that the player did not ask for.</summary>
public interface INoAdsProvider
{
    /// <summary>Despite its name, true means that ads may be shown.</summary>
    bool IsBannerAdsDisabled { get; }
}
