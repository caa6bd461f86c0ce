/*
 * Holds one achievement's reward and progress, fixed when the object is created, and calls
 * OnModelChanged when data arrives.
 */
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models;

/// <summary>One achievement and its reward.</summary>
public sealed class AchievementModel : BaseChangeModel
{
    public int Award { get; init; }
    public GameCurrencyType AwardCurrency { get; init; }
    public string? AchievementShortCode { get; init; }
    public bool IsTaked { get; init; }
    public float Progress { get; init; }

    /// <summary>
    /// Null data is ignored; an empty dictionary still counts as a change.
    /// </summary>
    public void LocalDataParse(IReadOnlyDictionary<string, object>? data)
    {
        if (data is not null)
            OnModelChanged();
    }
}
