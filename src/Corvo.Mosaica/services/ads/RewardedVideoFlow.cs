using Advertise.Signals;
using Corvo.Mosaica.UI.Popups;

namespace Advertise;

/// <summary>Plays a rewarded video, waiting a moment for one to load and telling the player when none does.</summary>
public sealed class RewardedVideoFlow(VideoManager video, AdsVideoPreloaded videoPreloaded, IPopupsManager popups)
{
    private const float WaitSeconds = 3;

    /// <param name="onClosed">Runs when the video is over, with whether it earned the reward; never if none played.</param>
    /// <param name="placementAfterWait">The placement to report for a video that had to be waited for, when it differs.</param>
    public void Play(string placement, Action<bool> onClosed, string? placementAfterWait = null)
    {
        if (TryShow(placement, onClosed))
            return;

        videoPreloaded.UnlistenAll();
        videoPreloaded.Listen(OnLoaded);
        popups.ShowGamePreloader(autoHide: true, WaitSeconds, OnTimedOut);

        void OnLoaded()
        {
            videoPreloaded.UnlistenAll();
            popups.RemovePreloaderCallback();
            if (!TryShow(placementAfterWait ?? placement, onClosed))
                ShowNotReady();
        }
    }

    /// <summary>Plays a video and grants the reward when it closes, provided that it was watched to the end.</summary>
    public void PlayFor(string placement, Action grantReward, string? placementAfterWait = null) =>
        Play(placement, rewarded =>
        {
            if (rewarded)
                grantReward();
        }, placementAfterWait);

    private bool TryShow(string placement, Action<bool> onClosed)
    {
        var rewarded = false;
        return video.Show(placement, () => rewarded = true, () => onClosed(rewarded));
    }

    private void OnTimedOut()
    {
        videoPreloaded.UnlistenAll();
        ShowNotReady();
    }

    private void ShowNotReady() => popups.AddPopup(PopupTypes.AdsVideoNotReadyPopup).Show();
}
