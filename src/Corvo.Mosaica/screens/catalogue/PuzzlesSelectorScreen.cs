/*
 * Runs the catalogue's home screen around an asynchronous category load. Construct stores the
 * services and wires the buttons, and OnStart empties both strips and asks for the categories,
 * whose arrival reaches BuildCategories through a signal. ShowScreen fills the tabs itself only
 * when the categories are already there. OnEnable and OnDisable attach and detach the same set of
 * listeners, while ShowScreen and HideScreen do so for the shop settings alone, so both pairs must
 * stay balanced. Injection has to come first, since the other methods use the services without a
 * null check.
 */
using Advertise;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Popups;
using Corvo.Utils;
using Ostrel.Localization;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>The home screen: categories, pictures, the daily calendar and the player's own lists, under four tabs.</summary>
public sealed partial class PuzzlesSelectorScreen : BaseScreen
{
    /// <summary>
    /// Compared for equality with a counter that the game screen raises when a won game returns to
    /// the catalogue. At 4 nothing happens; at 5 the prompt may show and the counter starts again
    /// from 0.
    /// </summary>
    private const int WinsBeforeRatePrompt = 5;

    [Inject] private LocalizationManager _localization = null!;
    private MainScreenController _controller = null!;
    private IGameManager gameManager = null!;
    private ISaveManager saveManager = null!;
    private IPopupsManager popups = null!;
    private IGameShopManager shop = null!;
    private Signal categoriesLoaded = null!;
    private Signal inventoryLoaded = null!;
    private VideoManager _video = null!;
    private InterstitialManager _interstitial = null!;
    private RewardedVideoFlow rewardedVideo = null!;
    private StartPuzzleSettingsModel startSettings = null!;
    private ITutorialManager tutorManager = null!;

    /// <summary>The splash is about to open the first puzzle, so nobody sees the tiles: they load and report nothing.</summary>
    private bool coldStart;

    private IPuzzlesManager Catalogue => _controller.PuzzlesManager;

    private IUserModel User => gameManager.User;

    [Inject]
    public void Construct(
        MainScreenController controller,
        IGameManager game,
        ISaveManager saves,
        IPopupsManager popupsManager,
        IGameShopManager shopManager,
        PuzzlesManager.PuzzlesCategoriesLoadedSignal categoriesLoadedSignal,
        InventoryModel.InventoryLoadedSignal inventoryLoadedSignal,
        VideoManager video,
        InterstitialManager interstitial,
        RewardedVideoFlow rewardedVideoFlow,
        StartPuzzleSettingsModel startPuzzleSettings,
        ITutorialManager tutorial)
    {
        (_controller, gameManager, saveManager, popups, shop) = (controller, game, saves, popupsManager, shopManager);
        (categoriesLoaded, inventoryLoaded) = (categoriesLoadedSignal, inventoryLoadedSignal);
        (_video, _interstitial, rewardedVideo) = (video, interstitial, rewardedVideoFlow);
        (startSettings, tutorManager) = (startPuzzleSettings, tutorial);
        controller.SetupPuzzleAspect();
        WireButtons();
    }

    public override void ShowScreen()
    {
        // A player who comes back from an unfinished first puzzle is looking at the tiles like any other.
        coldStart = !tutorManager.IsPastFirstPuzzle && !Catalogue.IsCategoriesLoaded();
        // A cold start goes on to the first puzzle, and the game screen preloads a video itself
        // when its game is the tutorial.
        if (!coldStart)
            _video.Preload();

        KeepClearOfNotch();
        _interstitial.Preload();
        // Subscribed before the early return, so that the price follows the shop even while the
        // categories are still loading. Each call adds a handler and HideScreen takes one off; two
        // calls in a row would set the label twice for one update.
        shop.ShopSettings.OnUpdate += SetBoxSpinPriceLabel;
        if (Main.DEBUG_BUILD)
            D.Log(Catalogue.IsCategoriesLoaded(), " ---ShowScreen--- ", coldStart);

        // With no categories there is no tab to fill, so the rest is skipped on this pass, the
        // rating prompt and the touch routine included. BuildCategories hears of the categories
        // through its signal.
        if (!Catalogue.IsCategoriesLoaded())
            return;

        LoadPuzzlesDataFromStorage();
        if (!SelectMenu())
            ResumeTab();

        AskForRating();
        StartRoutine(EnableTouchEvents());
    }

    public override void HideScreen() => shop.ShopSettings.OnUpdate -= SetBoxSpinPriceLabel;

    /// <summary>Lays both strips out again, each at the place where the player left it.</summary>
    public override void UpdateAfterPause()
    {
        // Both targets are read before either strip is laid out, because the jumps must lead to
        // where the player was and not to where the new layout happens to stand.
        var (category, picture) = (categoriesScrollView.TargetElement, puzzlesScrollView.TargetElement);
        UpdateCategoriesScrollView();
        UpdatePuzzlesScrollView();
        categoriesScrollView.JumpToElement(category);
        puzzlesScrollView.JumpToElement(picture);
        _video.Preload();
        // Only the daily tab can go out of date during a pause, so only that tab is opened again,
        // and only when its calendar is stale. The other tabs keep the positions restored above.
        if (lastState is PuzzleSelectorState.PUZZLES_DAY && IsCalendarStale)
            OpenTab(lastState);
    }

    protected override void OnCreate() => boxCategoryNameLabel.Text = boxPriceLabel.Text = "";

    protected override void OnStart()
    {
        // The strips are emptied before the load is requested. In the other order, categories that
        // were ready at once could have their new tiles removed again. The listener from OnEnable
        // must be in place by the time the signal is raised.
        puzzlesScrollView.content.RemoveChildren();
        categoriesScrollView.content.RemoveChildren();
        Catalogue.LoadCategories();
    }

    protected override void OnEnable()
    {
        User.AddChangedEvent(SetBoxSpinPriceLabel);
        shop.RefusedWhileUnread += TellOwnershipUnread;
        _localization.Listen(UpdateTexts);
        categoriesLoaded.Listen(BuildCategories);
        inventoryLoaded.Listen(RebuildPuzzles);
        // This event and the next belong to the item classes and not to one tile, so a single
        // subscription covers the tiles however often they are rebuilt. It also ties the screen to
        // a static event until OnDisable removes it.
        PuzzleSelectorListItem.OnPuzzleSelected += OnPuzzleSelectedHandler;
        PuzzleCategoryListItem.OnCategorySelected += OnCategoryItemSelectedHandler;
        puzzlesScrollView.OnSelectElement.Listen(OnPuzzleOnScreen);
        categoriesScrollView.OnSelectElement.Listen(OnCategoryOnScreen);
        KeepClearOfNotch();

        // The language can be changed from inside a game, too.
        UpdateTexts();
    }

    /// <summary>
    /// Mirrors OnEnable entry by entry. A listener added there needs its removal here, or the
    /// screen would go on reacting while disabled and react twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        User.RemoveChangedEvent(SetBoxSpinPriceLabel);
        shop.RefusedWhileUnread -= TellOwnershipUnread;
        _localization.Unlisten(UpdateTexts);
        categoriesLoaded.Unlisten(BuildCategories);
        inventoryLoaded.Unlisten(RebuildPuzzles);
        PuzzleSelectorListItem.OnPuzzleSelected -= OnPuzzleSelectedHandler;
        PuzzleCategoryListItem.OnCategorySelected -= OnCategoryItemSelectedHandler;
        puzzlesScrollView.OnSelectElement.Unlisten(OnPuzzleOnScreen);
        categoriesScrollView.OnSelectElement.Unlisten(OnCategoryOnScreen);
    }

    /// <summary>
    /// The game screen resets the interface scaler on these devices when it opens, so the catalogue
    /// has to apply its own setting each time it comes back.
    /// </summary>
    private static void KeepClearOfNotch()
    {
        if (CorvoUtils.IsIPhoneXDevice())
            InterfaceScaler.SetIphoneX();
    }

    /// <summary>
    /// Buttons are wired once, from Construct, and stay wired while the screen is disabled, unlike
    /// the signals that OnEnable and OnDisable handle.
    /// </summary>
    private void WireButtons()
    {
        buyPremiumButton.OnClick.Listen(OnBuyPremiumClick);
        dayPuzzlesButton.OnClick.Listen(OnDayPuzzlesClick);
        myPuzzlesButton.OnClick.Listen(OnMyPuzzlesClick);
        backToCatButton.OnClick.Listen(OnBackClick);
        premiumPuzzlesButton.OnClick.Listen(OnPremiumPuzzlesClick);
        myCompletedPuzzlesButton.OnClick.Listen(OnMyCompletedPuzzlesClick);
        myInProgressPuzzlesButton.OnClick.Listen(OnMyInProgressPuzzlesClick);
        myAvailablePuzzlesButton.OnClick.Listen(OnMyAvailableCategoriesClick);
        dayPuzzlesVideoButton.OnClick.Listen(OnPartsVideoClick);
        premiumPuzzlesVideoButton.OnClick.Listen(OnPartsVideoClick);
    }

    /// <summary>
    /// Runs at each language change while the screen is enabled, and once at each enabling to catch
    /// a change that came while it was not listening. The price is set again along with the labels.
    /// </summary>
    private void UpdateTexts()
    {
        UpdateBoxLabels();
        SetBoxSpinPriceLabel();
    }

    private void AskForRating()
    {
        var wins = App.Preferences.GetInt(PreferenceKeys.RateCounter, 0);
        // Both conditions must hold: exactly five counted wins, and no rating accepted yet for the
        // running app version.
        if (wins != WinsBeforeRatePrompt || User.LastRateVer == App.Device.AppVersion)
            return;

        // Reset before the popup opens, so a player who dismisses it is asked again only after
        // five more wins. Accepting also stores the version, which keeps the prompt away until the
        // app is updated.
        App.Preferences.SetInt(PreferenceKeys.RateCounter, 0);
        popups.AddPopup(PopupTypes.RateUpGamePopup).SetAcceptCallback(() =>
        {
            CorvoUtils.GotoAppMarketRateUpPage();
            User.LastRateVer = App.Device.AppVersion;
        }).Show();
    }

    private void PlayClick() => soundManager.PlaySFX(SoundNames.Click);
}
