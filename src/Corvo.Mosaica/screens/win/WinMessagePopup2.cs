/*
 * Shows the coins of a win in one of two layouts, chosen by the key given to SetData: a tutorial
 * win shows a single reward, a regular win shows the reward and its double. The data goes on to
 * the base popup in either case.
 */
using Corvo.Utils;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Offers the reward of a win: cancelling takes it, and accepting asks for the video that doubles it.</summary>
public sealed class WinMessagePopup2 : BasePopup
{
    public const string TutorialRewardKey = "win_tutor";
    public const string RegularRewardKey = "win_regular";

    public required Node rewardGrp;
    public required Node rewardTutGrp;
    public required Node doubleRewardGrp;
    public required Label reward;
    public required Label rewardTut;
    public required Label doubleReward;

    public override IPopup SetData(string key, object? data)
    {
        // Key and type must both match, so a known key with null or a non-integer value leaves the
        // layout unchanged.
        switch (key, data)
        {
            case (TutorialRewardKey, int coins):
                ShowChoice(canDouble: false);
                rewardTut.Text = coins.ToText();
                break;
            // A reward of 50 shows as 50 and 100.
            case (RegularRewardKey, int coins):
                ShowChoice(canDouble: true);
                (reward.Text, doubleReward.Text) = (coins.ToText(), MathUtils.CappedSum(coins, coins).ToText());
                break;
        }

        return base.SetData(key, data);
    }

    private void ShowChoice(bool canDouble) =>
        (rewardGrp.Active, doubleRewardGrp.Active, rewardTutGrp.Active) = (canDouble, canDouble, !canDouble);
}
