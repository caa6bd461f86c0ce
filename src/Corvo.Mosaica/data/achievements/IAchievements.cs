using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models.Impl;

/// <summary>The achievements a player can earn.</summary>
public interface IAchievements
{
    RewardData? FBLoginReward { get; }

    AchievementModel? GetAchievement(string shortCode);
    IReadOnlyList<AchievementModel> GetAllAchivements();
}
