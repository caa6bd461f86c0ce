/*
 * Keeps the achievements in one list, which lookups scan for the first matching short code, giving
 * null when none matches.
 */
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models;

/// <summary>The list of achievements.</summary>
public sealed class AchievementsModel : IAchievements
{
    public List<AchievementModel> list = [];

    public RewardData? FBLoginReward { get; init; }

    public AchievementModel? GetAchievement(string shortCode) => list.Find(item => item.AchievementShortCode == shortCode);

    public IReadOnlyList<AchievementModel> GetAllAchivements() => list;

    public void Load(IEnumerable<IReadOnlyDictionary<string, object>> achievements)
    {
        foreach (var data in achievements)
        {
            // A shortCode that is missing or not a string skips the lookup, so that entry adds a
            // new achievement.
            var achievement = data.GetValueOrDefault("shortCode") is string shortCode ? GetAchievement(shortCode) : null;
            if (achievement is null)
                list.Add(achievement = new());
            achievement.LocalDataParse(data);
        }
    }
}
