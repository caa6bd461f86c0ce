using System.Globalization;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.UI.Screens;

// The chest spin that a video pays for, and the wait before the next one.
public sealed partial class PuzzlesSelectorScreen
{
    public const string VideoChestReadyText = "Ads";

    private const string VideoChestPlacement = "GetBox";
    private const float quarterSecond = 0.25f;

    private float timer;

    /// <summary>When the wait ends, in local seconds since 1970; 0 when there has never been one.</summary>
    private double videoTimer;

    public static double ConvertToUnixTimestamp(DateTime date) => Main.ConvertToUnixTimestamp(date);

    public static DateTime ConvertFromUnixTimestamp(double seconds) => Main.ConvertFromUnixTimestamp(seconds);

    public static double GetCurrentUNIXTimestamp() => ConvertToUnixTimestamp(App.Clock.LocalNow);

    public void OnPuzzlesVideoClickHandler()
    {
        PlayClick();
        if (HasPrizeLeft)
            PlayVideoForSpin(VideoChestPlacement);
    }

    protected override void OnFrame()
    {
        timer -= App.Clock.DeltaTime;
        if (timer > 0)
            return;

        timer = quarterSecond;
        if (BoxVideoChestTimerLabel.Node.Active && videoTimer > 0)
            ShowWait(WaitLeft());
    }

    // A clock that was set back must not stretch the wait beyond a whole one.
    private TimeSpan WaitLeft()
    {
        var now = GetCurrentUNIXTimestamp();
        if (videoTimer - now > GameShopManager.VideoChestWait.TotalSeconds)
            StoreVideoTimer(now + GameShopManager.VideoChestWait.TotalSeconds);

        return TimeSpan.FromSeconds(videoTimer - now);
    }

    private void ShowWait(TimeSpan left)
    {
        BoxVideoChestButton.Interactable = left <= TimeSpan.Zero;
        BoxVideoChestTimerLabel.Text = left <= TimeSpan.Zero
            ? VideoChestReadyText
            : left.ToString(left.Hours != 0 ? @"hh\:mm" : @"mm\:ss", CultureInfo.InvariantCulture);
    }

    private void PlayVideoForSpin(string placement)
    {
        // The video would pay for a spin that the shop refuses.
        if (shop.IsOwnershipKnown())
            rewardedVideo.PlayFor(placement, OnChestSpinVideoWatched, placementAfterWait: VideoChestPlacement);
    }

    // The wait for the next video is the spin's price, which the shop takes as it gives the prize.
    private void OnChestSpinVideoWatched() => BuyChestSpin(forAds: true);

    private void StoreVideoTimer(double end)
    {
        videoTimer = end;
        App.Preferences.SetString(PreferenceKeys.LastFreePuzzle, videoTimer.ToText());
        App.Preferences.Save();
    }

    private void LoadVideoTimer()
    {
        var stored = App.Preferences.GetString(PreferenceKeys.LastFreePuzzle, "");
        if (double.TryParse(stored, CultureInfo.InvariantCulture, out var end)
            && Math.Abs(end) <= ConvertToUnixTimestamp(DateTime.MaxValue))
        {
            videoTimer = end;
        }
    }
}
