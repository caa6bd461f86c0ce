/*
 * Holds the widgets of one achievement's row and exposes the injected achievement through Model.
 * Creation resets the progress bar, and a click on the reward button is reported to analytics.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;

namespace Corvo.Mosaica.UI.ListItemRenderers;

/// <summary>One achievement, with its progress and its reward.</summary>
public sealed class AchievementListItem : Component
{
    public required ProgressBar progressBar;
    public required CustomButton takeRewardButton;
    /// <summary>
    /// Must contain no null entries, since SetProgress touches each one; an empty array is fine.
    /// </summary>
    public required Image[] stars;
    public required Label captionLabel;
    public required Label rewardLabel;

    [Inject] private AchievementModel _model = null!;
    [Inject] private IAnalyticsManager analyticsManager = null!;

    public delegate AchievementListItem Factory(AchievementModel achievement);

    public AchievementModel Model => _model;

    public void SetProgress() => Array.ForEach(stars, star => star.Enabled = false);

    /// <summary>
    /// The reported screen name comes from the PopupTypes member, so renaming that member changes
    /// the analytics data.
    /// </summary>
    public void OnTakeRewardClick() =>
        analyticsManager.SendUIElementEvent(UIElementTypes.Button, "TakeReward", nameof(PopupTypes.AchievementsPopup));

    protected override void OnCreate() => progressBar.Reset();
}
