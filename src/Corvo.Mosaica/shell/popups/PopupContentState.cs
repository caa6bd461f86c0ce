namespace Corvo.Mosaica.UI.Popups;

/// <summary>A choice of layout, which each popup interprets for itself.</summary>
public enum PopupContentState
{
    PopupContentState_A,
    PopupContentState_B,
    PopupContentState_C,
    PopupContentState_D,
    PopupContentState_E,
}
