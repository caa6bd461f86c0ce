/*
 * Leads one game from the loading picture to the way back to the catalogue. ShowScreen attaches
 * the handlers and requests the picture; the rules then report the start, which brings the
 * tutorial or the banner, and later the win, which brings the reward. HideScreen takes the
 * handlers off again, so the two calls must stay paired. Progress is secured at a pause and at a
 * quit, and an owed reward also when the screen is hidden; PayForWin clears its flag first, so
 * these calls cannot pay twice.
 */
using Advertise;
using Advertise.Enums;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers;
using Corvo.Mosaica.Gameplay.Managers.Impl;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Corvo.UIHelpers;
using Corvo.Utils;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>The screen of one game: it fetches the picture, starts the rules, sells the hints and pays for the win.</summary>
public sealed partial class GameplayScreen : BaseScreen
{
    /// <summary>The first started game that may be framed by full-screen ads.</summary>
    private const int FirstGameWithAds = 4;

    [Inject] private IGameManager gameManager = null!;
    [Inject] private IScreenNavigationManager screensManager = null!;
    [Inject] private StartPuzzleSettingsModel settingsModel = null!;
    [Inject] private IPopupsManager popupsManager = null!;
    [Inject] private ISaveManager saveManager = null!;
    [Inject] private BannerManager bannerManager = null!;
    [Inject] private InterstitialManager interstitialManager = null!;
    [Inject] private VideoManager videoManager = null!;
    [Inject] private RewardedVideoFlow videoFlow = null!;
    [Inject] private GameplayConfig config = null!;
    [Inject] private GameplayInterface iface = null!;
    [Inject] private BoardLayout layout = null!;
    [Inject] private IGameRules rules = null!;
    [Inject] private IGameplayInputInterpreter inputInterpreter = null!;
    [Inject] private GameReporter reporter = null!;

    /// <summary>
    /// Where the exit popup keeps its message, looked up beneath the popup's node.
    /// </summary>
    private const string ExitMessageKey = "popup.exit.message";

    /// <summary>
    /// On by default: a missing preference reads as 1, and only a stored value below 1 turns the
    /// exit ads off.
    /// </summary>
    private static bool ShowsAdOnExit => App.Preferences.GetInt(PreferenceKeys.InterstitialOnExit, 1) >= 1;

    private static bool IsPastFreeGames => App.Preferences.GetInt(PreferenceKeys.PuzzleStart) >= FirstGameWithAds;

    private IUserModel User => gameManager.User;

    /// <summary>
    /// Built anew at each read, so HideScreen passes other delegate objects than ShowScreen did.
    /// Delegates made from the same method and instance compare equal, which is what lets the
    /// handlers be matched for removal.
    /// </summary>
    private (Button Button, Action Handler)[] Buttons =>
    [
        (iface.BtnExit, OnBtnExitClickHandler),
        (iface.BtnNoAds, OnBtnNoAdsClickHandler),
        (iface.BtnSettings, OnBtnSettingsClickHandler),
        (iface.BtnHintPicture, OnBtnHintPictureClickHandler),
        (iface.BtnHintPuzzles, OnBtnHintPuzzlesClickHandler),
    ];

    public override void ShowScreen()
    {
        // The way out comes first: whatever goes wrong with the picture, the player can still leave.
        StartRoutine(EnableTouchEvents());
        Array.ForEach(Buttons, wire => wire.Button.OnClick.Listen(wire.Handler));
        iface.BtnBackFromLoading.OnClick.Listen(OnBackFromLoading);
        // Attached before the picture is requested, because a tutorial with its own texture starts
        // the rules inside that very call and the start could be missed.
        rules.OnGameStarted += OnGameStarted;
        rules.OnWin += OnGameWin;

        iface.DebugArea.Node.Active = Main.DEBUG_BUILD;
        iface.BtnExit.Node.Active = !config.IsTutorial;
        if (CorvoUtils.IsIPhoneXDevice())
            InterfaceScaler.Reset();

        layout.FitToDevice();
        SwitchMusic(SoundNames.MainTheme, SoundNames.GameTheme);
        if (ShowsAdOnExit)
            interstitialManager.Preload();

        iface.afterPreviewImage.Node.Parent!.Active = false;
        // Shown before the request for the same reason: OnGameStarted hides the preloader, and
        // showing it afterwards could cover a running game.
        iface.Preloader.Show();
        RequestPicture();
        // The catalogue skips its video preload on a cold start, and the tutorial's win offers a
        // doubled reward for a video as well.
        if (config.IsTutorial)
            videoManager.Preload();

        UpdateHintsCount();
    }

    public override void HideScreen()
    {
        // Comes first, so that a picture or deadline arriving late cannot start a game on a screen
        // that is being torn down.
        DropPictureRequest();
        // Pays a win whose popup was never answered; it does nothing when no reward is owed.
        PayForWin();
        SpriteBundle.UnloadAll();
        inputInterpreter.Fin();
        iface.PicturePreview.Sprite = iface.PictureMask.Sprite = null;
        Array.ForEach(Buttons, wire => wire.Button.OnClick.Unlisten(wire.Handler));
        iface.BtnBackFromLoading.OnClick.Unlisten(OnBackFromLoading);
        rules.OnGameStarted -= OnGameStarted;
        rules.OnWin -= OnGameWin;
        rules.Release();
        bannerManager.Hide();
        SwitchMusic(SoundNames.GameTheme, SoundNames.MainTheme);
    }

    /// <summary>Places every piece but one, for the button of a debug build.</summary>
    public void DebugWin() => (rules as StandardGameRules)?.Assemble();

    protected override void OnAppPause(bool pause)
    {
        base.OnAppPause(pause);
        // The report is only attempted, so that trouble with it does not keep the progress from
        // being secured. The flag is not looked at: going into the pause and coming out of it both
        // run this.
        BestEffort.Attempt(() => reporter.ReportPause(rules));
        SecureProgress();
    }

    protected override void OnAppQuit()
    {
        // Writes out the counters kept in the preferences before the report and the game's save
        // are tried.
        App.Preferences.Save();
        BestEffort.Attempt(() => reporter.ReportQuit(rules));
        SecureProgress();
    }

    /// <summary>
    /// Returns the count after the increase, so the second win yields 2 and matches the limit in
    /// CountWin.
    /// </summary>
    private static int CountOneMore(string key)
    {
        var count = App.Preferences.GetInt(key) + 1;
        App.Preferences.SetInt(key, count);
        return count;
    }

    private void OnGameStarted()
    {
        iface.Preloader.Hide();
        // Counted before the ad check below, so the game that is starting is included: with 3
        // stored, this one becomes the fourth and is the first that may open with an ad.
        CountOneMore(PreferenceKeys.PuzzleStart);
        if (config.IsTutorial)
            StartTutorial();
        else
            bannerManager.Show(BannerPosition.VerticalRightCenter);

        inputInterpreter.ClampArea(DraggingAreas.Scaling);
        if (IsPastFreeGames)
            ShowFullScreenBannerAds("start");

        UpdateHintsCount();
        reporter.ReportOnScreen();
    }

    /// <summary>The app may never come back: a won game is paid for, and any other is saved.</summary>
    private void SecureProgress()
    {
        // Paying goes first because it also marks the game as completed and removes its save. The
        // check that follows then finds the win and does not write a save for a finished game.
        // With nothing owed, an unfinished game is simply saved.
        PayForWin();
        if (!saveManager.CheckCompleted(config))
            rules.SaveGame();
    }

    // The popup promises that the game is saved, so it is saved first, and when the disk refuses that, says so instead.
    private void OnBtnExitClickHandler()
    {
        rules.SaveGame();
        var popup = popupsManager.AddPopup(PopupTypes.GamePlayExitPopup).SetAcceptCallback(OnExit);
        // The text is replaced before the popup is shown, and only when the save was refused. A
        // popup without the message node or its localizator keeps the text it has.
        if (UnsavedMessageKey(saveManager.UnsavedBecause(config)) is { } key && popup is BasePopup { Node: var shown })
            shown.Find(ExitMessageKey)?.Get<TextLocalizator>()?.SetLocaleKeys(upperCase: false, key);
        popup.Show();
        iface.MenuGO.Close();
    }

    /// <summary>
    /// No refusal gives no key, which leaves the popup's own promise standing. A full disk gives
    /// the key that ends in "full", and a refusal that is neither that nor read-only shares the
    /// general text.
    /// </summary>
    private static string? UnsavedMessageKey(WriteRefusal? refusal) => refusal switch
    {
        null => null,
        WriteRefusal.DiskFull => "popup.exit.unsaved.full",
        WriteRefusal.ReadOnly => "popup.exit.unsaved.readonly",
        _ => "popup.exit.unsaved.other",
    };

    private void OnExit()
    {
        // Both reports are made while the game is still there to describe, and only attempted, so
        // that they cannot keep the player from saving and leaving.
        BestEffort.Attempt(() =>
        {
            reporter.ReportButton("Exit", "Exit");
            reporter.ReportQuit(rules);
        });
        rules.SaveGame();
        screensManager.Goto(MainScreensStates.LoadingScreenState, "button");
    }

    // No game has begun, so there is nothing to save or to confirm.
    private void OnBackFromLoading()
    {
        BestEffort.Attempt(() => reporter.ReportButton("Back", "Back"));
        screensManager.Goto(MainScreensStates.LoadingScreenState, "button");
    }

    private void OnBtnNoAdsClickHandler() => Announce("NoAds", "NoAds");

    private void OnBtnSettingsClickHandler()
    {
        Announce("Settings", "Settings");
        popupsManager.AddPopup(PopupTypes.SettingsPopup).SetContentState(PopupContentState.PopupContentState_B).Show();
        iface.MenuGO.Close();
    }

    private void Announce(string name, string suffix, string? name2 = null)
    {
        soundManager.PlaySFX(SoundNames.Click);
        reporter.ReportButton(name, suffix, name2);
    }

    private void SwitchMusic(string from, string to)
    {
        soundManager.StopMusic(from);
        soundManager.PlayMusic(to);
    }

    /// <summary>
    /// Does nothing in the tutorial or when no ad is ready; the game goes on without waiting for
    /// one.
    /// </summary>
    private void ShowFullScreenBannerAds(string place)
    {
        if (!config.IsTutorial && interstitialManager.IsReady())
            interstitialManager.Show(place);
    }
}
