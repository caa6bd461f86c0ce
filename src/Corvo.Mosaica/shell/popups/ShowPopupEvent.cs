namespace Corvo.Mosaica.UI.Popups;

/// <summary>Carries the popup that has just been shown.</summary>
public sealed class ShowPopupEvent : Signal<BasePopup>;
