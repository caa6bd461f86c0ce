namespace Corvo.Mosaica.UI.Popups;

/// <summary>A popup for the wait before a spin, with no behaviour of its own.</summary>
public sealed class RouletteLoadingPopup : BasePopup;
