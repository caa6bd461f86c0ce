using Advertise.Network;
using Corvo.Mosaica.Assets.Templates;

namespace Corvo.Mosaica.Offline.Ads;

/// <summary>The rewarded house ad: a short animation that pays and closes at its end, and may be left early.</summary>
internal sealed class HouseVideo(HouseAdNetwork network) : HouseAd(network)
{
    private const float Seconds = 5;

    public override void Show()
    {
        if (Network.FailsToShow)
        {
            Raise(AdEventKind.FailedToShow, "The video could not be played");
            return;
        }

        var view = PutUp(HouseAdTemplates.Video);
        view.Tween(Seconds, view.Played.Fire).Eased(Easing.Linear).OnComplete(() =>
        {
            Raise(AdEventKind.RewardEarned);
            Close();
        });
    }
}
