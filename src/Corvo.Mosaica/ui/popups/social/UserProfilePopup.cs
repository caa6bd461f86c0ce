/*
 * Handles the profile's ask and send buttons, which both play the click sound and report
 * themselves first. Asking then fires a signal and leaves the rest to its listeners, while sending
 * puts up the preloader.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Signals;
using Corvo.Mosaica.UI.Popups;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>The player's profile, with the ways to ask friends for pieces and to send them some.</summary>
public sealed class UserProfilePopup : BasePopup
{
    [Inject] private AskForPartsSignal _askForPartsSignal = null!;

    public void OnAskClick()
    {
        Click("AskPieces");
        _askForPartsSignal.Fire();
    }

    public void OnSendClick()
    {
        Click("SendPieces");
        popupsManager.ShowGamePreloader();
    }

    public void OnNavigationToggle() => soundManager.PlaySFX(SoundNames.Click);

    protected override void InternalShow() => analyticsManager.SendEvent("social.facebook.screen.profile");

    private void Click(string button)
    {
        soundManager.PlaySFX(SoundNames.Click);
        // The screen's name in analytics is the class name, so renaming the class changes the
        // reported data.
        analyticsManager.SendUIElementEvent(UIElementTypes.Button, button, nameof(UserProfilePopup));
    }
}
