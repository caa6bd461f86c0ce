/*
 * Runs the start as a chain of callbacks: OnStart asks for the service's dependencies,
 * OnDependenciesChecked starts the fetch beside a timer, and OnFetchEnded imports the parameters.
 * Each outcome, good or bad, leads to OpenCatalogue, so a failed fetch never stops the start. From
 * there a returning player goes straight to FillUp and Close, while a new one passes through the
 * first run, which ends in Close as well. The timer and the fetch share only remoteConfigTimedOut.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;
using Ostrel.Localization;

namespace Corvo.Mosaica;

/// <summary>Covers the start: imports the remote parameters, opens the catalogue and takes a new player to the first puzzle.</summary>
public sealed partial class SplashMain : Component
{
    /// <summary>
    /// The bar creeps to 80% over a minute while the outcome is unknown; FillUp covers the rest in
    /// FinishSeconds.
    /// </summary>
    private const float CreepFill = 0.8f;
    private const float CreepSeconds = 60;
    private const float FinishSeconds = 1;
    private const float FetchLimitSeconds = 5;
    private const float SecondsUntilDestroyed = 2;

    public required Image background;
    public required Image progressFill;
    public required Image progress;
    public required Image BadConnection;
    public required Label textLabel;

    [Inject] private ITutorialManager tutorManager = null!;
    [Inject] private IScreenNavigationManager _screenNavigatorManager = null!;
    [Inject] private IGameManager gameManager = null!;
    [Inject] private IGameShopManager shop = null!;
    [Inject] private IAnalyticsManager analyticsManager = null!;
    [Inject] private IAnalyticsBackend analyticsBackend = null!;
    [Inject] private IRemoteParameters remoteParameters = null!;
    [Inject] private LocalizationManager _localization = null!;
    /// <summary>
    /// Once set, a fetch that ends later is reported as timed out and its parameters are not
    /// imported.
    /// </summary>
    private bool remoteConfigTimedOut;

    public static event Action? OnSplashPreloadComplete;

    /// <summary>
    /// Entries are applied in the service's order, so for a preference named twice the later value
    /// stands. The preferences are saved once, after the whole list.
    /// </summary>
    public void ParseFirebase()
    {
        foreach (var (key, value) in remoteParameters.Activate())
            RemoteImport.Apply(key, value);

        App.Preferences.Save();

        // The chest's price was read as the app started, before these parameters were here.
        shop.ShopSettings.ReadChestSpinPrice();
    }

    /// <summary>
    /// Only raises the flag. The catalogue still opens when the fetch itself ends, so a success
    /// after 7 seconds is dropped but also waited for.
    /// </summary>
    public IEnumerable<Wait> FirebaseTimeout()
    {
        yield return Wait.Seconds(FetchLimitSeconds);
        remoteConfigTimedOut = true;
    }

    protected override void OnStart()
    {
        progressFill.FillAmount = 0;
        analyticsManager.SendEvent("splash.loading.start");
        textLabel.Text = _localization.Find("game.common.splash.loading");
        WipePicturesOfOtherVersion();
        progressFill.FillTo(CreepFill, CreepSeconds);
        remoteParameters.CheckDependencies(OnDependenciesChecked);
    }

    protected override void OnDestroy() => App.Memory.RequestUnload();

    /// <summary>
    /// Acts once for each change of version, because the new version is stored before the images
    /// are cleared; the next start finds them equal and returns.
    /// </summary>
    private static void WipePicturesOfOtherVersion()
    {
        if (App.Preferences.GetString(PreferenceKeys.LastVer) == App.Device.AppVersion)
            return;

        App.Preferences.SetString(PreferenceKeys.LastVer, App.Device.AppVersion);
        App.Preferences.Save();
        ImageLoader.Clear();
    }

    private void OnDependenciesChecked(bool isAvailable)
    {
        if (!isAvailable)
        {
            OpenCatalogue("remote.config.load.firebase.error");
            return;
        }

        // Analytics is switched on before the network check, so it is also enabled for a player
        // who starts offline.
        analyticsBackend.CollectionEnabled = true;
        analyticsBackend.UserId = App.Device.UniqueId;
        Main.FIREBASE_INITIALIZED = true;
        if (!NetUtils.InternetExist())
        {
            OpenCatalogue("remote.config.load.network.error");
            return;
        }

        StartRoutine(FirebaseTimeout());
        remoteParameters.Fetch(developerMode: Main.DEBUG_BUILD, OnFetchEnded);
    }

    private void OnFetchEnded(FetchStatus status)
    {
        if (status == FetchStatus.Success && !remoteConfigTimedOut)
            ParseFirebase();

        // The time-out arm stands first, so it wins over whatever status arrives with it. A status
        // without an arm of its own, such as Pending, gives null and sends no event.
        OpenCatalogue(status switch
        {
            _ when remoteConfigTimedOut => "remote.config.load.timedout",
            FetchStatus.Success => "remote.config.load.success",
            FetchStatus.Invalid => "remote.config.load.failed.invalid",
            FetchStatus.Throttled => "remote.config.load.failed.throttled",
            FetchStatus.Error => "remote.config.load.failed.unknown",
            _ => null,
        });
    }

    private void OpenCatalogue(string? outcomeEvent)
    {
        if (outcomeEvent is not null)
            analyticsManager.SendEvent(outcomeEvent);

        // The main screen is opened beneath the splash for both kinds of player; a new one needs a
        // selected category before the first run can go on.
        _screenNavigatorManager.Goto(MainScreensStates.MainScreenState, "startgame");
        if (tutorManager.IsPastFirstPuzzle)
        {
            gameManager.User.CompleteTutor();
            FillUp(Close);
        }
        else
        {
            AwaitFirstCategory();
        }
    }

    private void FillUp(Action then)
    {
        // The creep may still have most of its minute to run, and would compete with the final
        // fill for the same bar.
        progressFill.StopTweens();
        progressFill.FillTo(1, FinishSeconds).OnComplete(then);
    }

    /// <summary>
    /// Hides the splash at once and destroys it two seconds later. The sprites are let go here, so
    /// these images no longer hold them when OnDestroy asks for the unload.
    /// </summary>
    private void Close()
    {
        analyticsManager.SendEvent("splash.loading.closingsplash");
        Node.Active = false;
        Node.Destroy(SecondsUntilDestroyed);
        background.Sprite = progressFill.Sprite = progress.Sprite = BadConnection.Sprite = null;
        OnSplashPreloadComplete?.Invoke();
    }
}
