using Corvo.Utils;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>What the player can do for the game: so far, rate it.</summary>
public sealed class TasksPopup : BasePopup
{
    public void OnRateUsClick()
    {
        soundManager.PlaySFX(SoundNames.Click);
        CorvoUtils.GotoAppMarketRateUpPage();
    }
}
