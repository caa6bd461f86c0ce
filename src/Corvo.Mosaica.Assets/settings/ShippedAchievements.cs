/*
 * Builds a new model at each call, listing three achievements by short code with the coins each
 * one awards.
 */
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Assets.Settings;

/// <summary>The achievements and their rewards.</summary>
public static class ShippedAchievements
{
    public static AchievementsModel Create() => new()
    {
        list =
        [
            Achievement("FIRST_PUZZLE", coins: 25),
            Achievement("FIVE_STAR_PICTURE", coins: 100),
            Achievement("WHOLE_CATEGORY", coins: 250),
        ],
    };

    /// <summary>
    /// The currency is fixed to coins here, so a reward of another kind needs a further parameter.
    /// </summary>
    private static AchievementModel Achievement(string shortCode, int coins) =>
        new() { AchievementShortCode = shortCode, Award = coins, AwardCurrency = GameCurrencyType.Coins };
}
