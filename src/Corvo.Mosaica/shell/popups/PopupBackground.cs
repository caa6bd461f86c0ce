namespace Corvo.Mosaica.UI.Popups;

/// <summary>Makes a tap on the dimmer cancel the topmost popup.</summary>
public sealed class PopupBackground : Component, IClickHandler
{
    [Inject] private IPopupsManager popupManager = null!;

    public void OnPointerClick(PointerEvent pointer) => CloseFirstPopup();

    public void CloseFirstPopup()
    {
        if (popupManager.Peek() is { popupType: not PopupTypes.ShowAdsForChestSpinPopup } popup)
            popup.CancelAndClose();
    }
}
