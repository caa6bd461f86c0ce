using Corvo.Mosaica.Core.Models.Impl;

namespace Corvo.Mosaica.Core.Managers.Impl;

/// <summary>The way to the player's models.</summary>
public interface IGameManager
{
    IAchievements Achievements { get; }
    IInventory Inventory { get; }
    IUserModel User { get; }

    /// <summary>How often the app has been started, this run included.</summary>
    int TotalGameStartCounts { get; }

    bool IsConnectionExist();
}
