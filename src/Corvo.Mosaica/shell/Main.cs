/*
 * Brings the game up in Initialize and follows the app through pause and return. Initialize loads
 * the settings first, then starts the social network, sound, top bar, inventory and ads, and ends
 * by reporting the start. OnAppPause stores the time, saves the inventory and books the reminders.
 * OnAppFocus reads that time back to decide whether the return counts as a new start. The
 * gamePaused flag ties the two together.
 */
using System.Globalization;
using Advertise;
using Advertise.Network;
using Corvo.Localization;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Core.Social.Managers;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;
using Ostrel.Localization;
using Sound.Impl;
using Tindra.Notifications;

namespace Corvo.Mosaica;

/// <summary>The scene's root: starts the services, keeps the top bar current, and follows the app into the background.</summary>
public sealed partial class Main : Component, IInitializeHook, IDisposable
{
    /// <summary>A return after this long counts as a new start.</summary>
    private const long SecondsAwayForNewStart = 1200;

    public required Label debugVideo;

    [Inject] private ISoundManager soundManager = null!;
    [Inject] private GameSettingsModel _gameSettings = null!;
    [Inject] private FacebookManager fbManager = null!;
    [Inject] private IGameManager gameManager = null!;
    [Inject] private InventoryModel inventory = null!;
    [Inject] private ScreenNavigationManager screensManager = null!;
    [Inject] private IPopupsManager popupsManager = null!;
    [Inject] private IAnalyticsManager analyticsManager = null!;
    [Inject] private IGameShopManager gameShopManager = null!;
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private IAdNetwork adNetwork = null!;
    [Inject] private VideoManager _video = null!;
    /// <summary>
    /// Set by a pause and cleared by the next focus, so a repeated pause does not overwrite the
    /// stored time, and a focus without a pause does nothing.
    /// </summary>
    private bool gamePaused;

    /// <summary>The whole seconds from 1970 to the date, both read on the same clock.</summary>
    public static long ConvertToUnixTimestamp(DateTime date) => (long)Math.Floor((date - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// 86400 gives midnight on 2 January 1970. The result has the Utc kind of UnixEpoch, even for
    /// seconds that were counted on the local clock.
    /// </summary>
    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>
    /// Counted on the local clock and with its fraction kept, so compare it only with values taken
    /// from that same clock.
    /// </summary>
    public static double GetCurrentUNIXTimestamp() => (App.Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds;

    public void Initialize()
    {
        // A refused write is tried again at the next save of anything.
        App.Preferences.BeforeSave = () => CorvoFileCacheModule.RetryRefusedSaves();

        // Before the social start, which may report the settings' language at once.
        _gameSettings.LoadChanges();
        fbManager.Init(SendStartStatistics);
        StartSound();
        ConnectTopBar();
        inventory.Load();
        adNetwork.Start(pauseAppBehindAds: true, onStarted: () => { });
        ReportStart();
    }

    public void Dispose() => DisconnectTopBar();

    public void GotoStartScreen()
    {
        // Only the empty state leads to the main screen. In any other state the player stays there
        // and just the top bar is drawn again.
        if (screensManager.CurrentState == MainScreensStates.EmptyState)
            screensManager.Goto(MainScreensStates.MainScreenState, "startgame");
        else
            ShowTopBar();
    }

    public void ShowFBLoginRewardPopup()
    {
        // Without a configured reward the popup offers 0.
        var reward = SpriteTagUtils.GetStringIcon("coin", (gameManager.Achievements.FBLoginReward?.Award ?? 0).ToText());
        analyticsManager.SendEvent("social.facebook.screen.login");
        popupsManager.AddPopup(PopupTypes.FacebookLoginAchievementPopup)
            .SetTitle(_localization.Find("game.common.1arg.take").Variable(reward))
            .SetCustomActionCallback(OnLoginPopupAction)
            .Show();
    }

    /// <summary>The game has no social login to check for.</summary>
    public void CheckForFBLogin() { }

    protected override void OnFrame()
    {
        if (DEBUG_BUILD)
            debugVideo.Text = _video.GetDebugInfo();
    }

    protected override void OnAppPause(bool pause)
    {
        if (!pause || gamePaused)
            return;

        gamePaused = true;
        // Local time here and in OnAppFocus, because the subtraction there needs both values from
        // the same clock.
        App.Preferences.SetString(PreferenceKeys.LastTimestampStart, ConvertToUnixTimestamp(App.Clock.LocalNow).ToText());
        inventory.Save();
        CorvoFileCacheModule.RetryRefusedSaves(readAgain: true);
        Notifications.ScheduleNotifications();
    }

    protected override void OnAppFocus(bool focus)
    {
        if (!focus || !gamePaused)
            return;

        gamePaused = false;
        // A stored text that is not a number counts as no new start. After a pause at 1000, a
        // return at 2200 is 1200 seconds later and sends the event, while one at 2199 does not.
        if (long.TryParse(App.Preferences.GetString(PreferenceKeys.LastTimestampStart), CultureInfo.InvariantCulture, out var pausedAt)
            && ConvertToUnixTimestamp(App.Clock.LocalNow) - pausedAt >= SecondsAwayForNewStart)
        {
            analyticsManager.SendEvent("app_start");
        }

        // Only the main screen is refreshed; without a current screen, or on another one, nothing
        // happens.
        if (screensManager.GetCurScreen() is { currentState: MainScreensStates.MainScreenState } catalogue)
            catalogue.UpdateAfterPause();
    }

    private void StartSound()
    {
        soundManager.MuteMusic = _gameSettings.Settings.musicOnOff;
        soundManager.MuteSFX = _gameSettings.Settings.sfxOnOff;
        // Comes after the mute flags, so that a player who has muted the music does not hear the
        // theme begin.
        soundManager.PlayMusic(SoundNames.MainTheme);
    }

    private void ReportStart()
    {
        if (Notifications.Service.OpenedApp is not null)
            analyticsManager.SendEvent("push.open.app");

        // The player is back, so the reminders booked at an earlier pause are withdrawn; the next
        // pause books a new series.
        Notifications.CancelNotifications();
        // The presence of the key counts, not its value, so the install is reported once for as
        // long as the preferences are kept.
        if (!App.Preferences.Has(PreferenceKeys.AppInstall))
        {
            App.Preferences.SetInt(PreferenceKeys.AppInstall, 1);
            analyticsManager.SendEvent("game.install");
        }

        // Sent on every start; on the first one it follows game.install.
        analyticsManager.SendEvent("app_start");
    }

    /// <summary>
    /// Receives the name of the action chosen in the login popup, and ignores any but SocialLogin.
    /// </summary>
    private void OnLoginPopupAction(string action)
    {
        if (action != PopupActions.SocialLogin)
            return;

        analyticsManager.SendEvent("social.facebook.login");
        popupsManager.ShowGamePreloader();
    }
}
