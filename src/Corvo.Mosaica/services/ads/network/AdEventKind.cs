namespace Advertise.Network;

/// <summary>What can happen to an ad.</summary>
public enum AdEventKind
{
    Loaded,
    FailedToLoad,
    Opening,
    FailedToShow,
    RewardEarned,
    Closed,
    LeavingApp,
}
