namespace Corvo.Mosaica.UI.Popups;

/// <summary>Makes popups, stacks them over the dimmer, and shows the preloader that blocks the screen.</summary>
public interface IPopupsManager
{
    /// <summary>Whether a popup of that kind is showing.</summary>
    bool IsPopupAdded(PopupTypes type);

    /// <summary>The one popup of that kind, hidden and ready to be set up.</summary>
    IPopup AddPopup(PopupTypes type);

    void RemovePopup(PopupTypes type);

    /// <summary>The topmost popup that is showing.</summary>
    BasePopup? Peek();

    void ShowNativeMessagePopup(string localeTitle, string localeMsg, string localeOkButton);

    /// <summary>Ignored, callback and all, while the preloader is showing. The callback runs when it hides.</summary>
    void ShowGamePreloader(bool autoHide = true, float timeout = PopupsManager.UnlockNativePreloaderSeconds, Action? callback = null);

    /// <summary>The title and the message are not displayed.</summary>
    void ShowGamePreloader(string localeTitle, string localeMsg, bool autoHide, float timeout, Action? callback);

    void HideGamePreloader();

    void RemovePreloaderCallback();
}
