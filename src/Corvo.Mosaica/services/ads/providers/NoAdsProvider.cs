using Advertise.Interfaces;
using Corvo.Mosaica.Core.Managers.Impl;

namespace Advertise.Providers;

/// <summary>Lets ads through unless the player has turned them off.</summary>
public sealed class NoAdsProvider(IGameManager manager) : INoAdsProvider
{
    public bool IsBannerAdsDisabled => !manager.User.IsBannerAdsDisabled;
}
