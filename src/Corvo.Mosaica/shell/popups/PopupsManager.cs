/*
 * Owns the popups, the dimmer behind them and the preloader. AddPopup finds or creates the popup
 * of a kind and listens for its showing, at which point OnPopupShown brings it to the front;
 * RemovePopup, called by the popup's Close, hides or destroys it and lets UpdateDimmer look for
 * the next one down. The stacking order is not stored but read from the nodes' sibling order. The
 * preloader has its own flags and a countdown that Tick runs.
 */
using Ostrel.Localization;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Keeps at most one popup of each kind, with the dimmer right behind the topmost.</summary>
public sealed class PopupsManager : IPopupsManager, IInitializeHook, ITickHook, IDisposable
{
    public const string PopupTemplatesPath = "Popups/";
    public const float UnlockNativePreloaderSeconds = 15;

    private readonly List<BasePopup> _cachedPopups = [];
    /// <summary>
    /// When this is null, the dimmer's node serves as the preloader.
    /// </summary>
    private readonly Node? loader;
    private readonly BasePopup.Factory _popupFactory;
    private readonly Image backgroundImage;
    private readonly LocalizationManager _localization;
    private bool _gamePreloaderShowing;
    private bool autoHideGamePreloader;
    /// <summary>
    /// Holds the seconds left before the preloader hides itself, not a point in time.
    /// </summary>
    private float startShowPreloaderTime;
    private Action? onHide;

    public PopupsManager(Node? loader, BasePopup.Factory popupFactory, Image backgroundImage, LocalizationManager localization)
    {
        (this.loader, _popupFactory, this.backgroundImage, _localization) = (loader, popupFactory, backgroundImage, localization);
        loader?.Active = false;
    }

    public void Initialize()
    {
        // The image is switched on, but with no popup showing yet UpdateDimmer hides its node.
        backgroundImage.Enabled = true;
        UpdateDimmer();
    }

    public void Tick()
    {
        // The left side is tested first, so time is only counted down while automatic hiding is
        // on. With a timeout of 15 and frames of 0.5 seconds, the thirtieth tick hides the
        // preloader.
        if (autoHideGamePreloader && (startShowPreloaderTime -= App.Clock.DeltaTime) <= 0)
            HideGamePreloader();
    }

    public void Dispose() => _cachedPopups.Clear();

    public bool IsPopupAdded(PopupTypes type) => Find(type) is { Node.Active: true };

    public IPopup AddPopup(PopupTypes type)
    {
        var popup = Find(type) ?? Create(type);
        // Show returns at once on an active node, so a new or reused popup has to be inactive
        // here.
        popup.Node.Active = false;
        popup.OnShow.Listen(OnPopupShown);
        return popup;
    }

    public void RemovePopup(PopupTypes type)
    {
        if (Find(type) is not { } popup)
            return;

        // Must come before UpdateDimmer, which would otherwise still find this popup as the
        // topmost.
        popup.Node.Active = false;
        if (!popup.IsCached)
        {
            popup.Node.Destroy();
            _cachedPopups.Remove(popup);
            App.Memory.RequestUnload();
        }

        UpdateDimmer();
    }

    /// <summary>
    /// The highest sibling index is drawn in front; the result is null when no popup is active.
    /// </summary>
    public BasePopup? Peek() => _cachedPopups.Where(popup => popup.Node.IsActiveInScene).MaxBy(popup => popup.Node.SiblingIndex);

    public void ShowNativeMessagePopup(string localeTitle, string localeMsg, string localeOkButton) =>
        D.Log(_localization.Find(localeTitle), _localization.Find(localeMsg), _localization.Find(localeOkButton));

    public void ShowGamePreloader(bool autoHide = true, float timeout = UnlockNativePreloaderSeconds, Action? callback = null)
    {
        if (_gamePreloaderShowing)
            return;

        (_gamePreloaderShowing, autoHideGamePreloader, startShowPreloaderTime, onHide) = (true, autoHide, timeout, callback);
        (loader ?? backgroundImage.Node).Active = true;
    }

    public void ShowGamePreloader(string localeTitle, string localeMsg, bool autoHide, float timeout, Action? callback) =>
        ShowGamePreloader(autoHide, timeout, callback);

    public void HideGamePreloader()
    {
        // The callback is copied and the fields are cleared before it runs, so it can show the
        // preloader again without being turned away by the flag or having its new callback erased.
        var callback = onHide;
        (_gamePreloaderShowing, autoHideGamePreloader, onHide) = (false, false, null);
        // The dimmer stood in for the loader, so it may only vanish if no popup still needs it.
        if (loader is null)
            UpdateDimmer();
        else
            loader.Active = false;

        callback?.Invoke();
    }

    public void RemovePreloaderCallback() => onHide = null;

    public void Validate()
    {
        // Nothing is checked ahead of time: a missing template is reported when its popup is asked for.
    }

    private BasePopup? Find(PopupTypes type) => _cachedPopups.Find(popup => popup.popupType == type);

    private BasePopup Create(PopupTypes type)
    {
        var popup = _popupFactory(type.ToString()).Named(type.ToString());
        // Find matches on this field, so it must be set for the popup to be found again.
        popup.popupType = type;
        _cachedPopups.Add(popup);
        return popup;
    }

    private void OnPopupShown(BasePopup popup)
    {
        // Listens for one showing only; the next AddPopup listens anew.
        popup.OnShow.Unlisten(OnPopupShown);

        // A popup may hide for a frame while it refreshes its layout, so it is named here rather than looked for.
        if (_cachedPopups.Contains(popup))
            PutOnTop(popup);
    }

    private void UpdateDimmer()
    {
        if (Peek() is { } topmost)
            PutOnTop(topmost);
        else
            backgroundImage.Node.Active = false;
    }

    private void PutOnTop(BasePopup popup)
    {
        backgroundImage.Node.Active = true;
        backgroundImage.Color = popup.backColor;
        // The order of these two moves matters. From A, dimmer, B, raising A gives A, B, dimmer
        // and then B, dimmer, A, which leaves the dimmer right behind A and over B.
        backgroundImage.Node.MoveToFront();
        popup.Node.MoveToFront();
    }
}
