namespace Corvo.Mosaica.UI.Popups;

/// <summary>Carries the name of a popup's custom action.</summary>
public sealed class CustomPopupEvent : Signal<string>;
