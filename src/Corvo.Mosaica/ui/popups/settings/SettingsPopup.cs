/*
 * Connects the settings model to the popup's controls. Handlers write a change to the model and to
 * the sound or localization manager together, and mark the model dirty; InternalClose and OnPaused
 * then call SaveChanges. The language label follows the localization manager through a listener
 * held while the popup is enabled, so a choice made in the language popup reaches it too.
 */
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Utils;
using Ostrel.Localization;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Sound, language and the ways to reach us. Changes count at once and are saved on closing or pausing.</summary>
public sealed class SettingsPopup : BasePopup
{
    private const string MailSubject = "Pinnaval Support";
    private const string MailBody = "Report\r\nDefinition of problem or other request";

    public required ScrollView scroller;

    /// <summary>A mute switch: on is silent.</summary>
    public required Toggle musicToggle;

    /// <summary>A mute switch: on is silent.</summary>
    public required Toggle soundsToggle;
    public required Label langValueLabel;
    public required Node rateUsButton;
    public Image? langFlagImage;

    [Inject] private GameSettingsModel _gameSettings = null!;
    [Inject] private LocalizationManager _localization = null!;
    /// <summary>
    /// True from showing until closing or destruction. The action posted in InternalShow reads it,
    /// so a popup closed before that action runs is not switched on again.
    /// </summary>
    private bool isOpen;

    /// <summary>State A offers to rate the game, state B does not.</summary>
    public override IPopup SetContentState(PopupContentState state)
    {
        // Other states leave the button as it was; the scroll position is reset for each of them.
        if (state is PopupContentState.PopupContentState_A or PopupContentState.PopupContentState_B)
            rateUsButton.Active = state == PopupContentState.PopupContentState_A;

        scroller.NormalizedPosition = 1;
        return this;
    }

    public void OnMusicToggleChanged(bool muted)
    {
        NoteChange("Music");
        // Despite its name, musicOnOff is true when the music is muted, and the same holds for
        // sfxOnOff.
        soundManager.MuteMusic = _gameSettings.Settings.musicOnOff = muted;
    }

    public void OnSoundsToggleChanged(bool muted)
    {
        NoteChange("SFX");
        soundManager.MuteSFX = _gameSettings.Settings.sfxOnOff = muted;
    }

    /// <summary>
    /// Only clicks, reports and marks the settings dirty; the theme is not applied here.
    /// </summary>
    public void OnThemeChosen() => NoteChange("Theme");

    public void SwitchLanguage()
    {
        soundManager.PlaySFX(SoundNames.Click);
        _gameSettings.isDirty = true;
        D.Log("[SettingsPopup] Before", _localization.Language, _gameSettings.Settings.Language);
        // The language is copied to the settings after Next, since copying it before would store
        // the old one.
        _localization.Next();
        _gameSettings.Settings.Language = _localization.Language;
    }

    public void ShowLanguagePopup()
    {
        soundManager.PlaySFX(SoundNames.Click);
        ReportButton("ShowLanguagePopup");
        popupsManager.AddPopup(PopupTypes.SelectLanguagePopup).Show();
    }

    public void OnRateUsClick()
    {
        soundManager.PlaySFX(SoundNames.Click);
        CorvoUtils.GotoAppMarketRateUpPage();
    }

    public void SetErrorReport()
    {
        soundManager.PlaySFX(SoundNames.Click);
        // Escaping keeps spaces and line breaks from breaking the link: a space becomes %20 and
        // \r\n becomes %0D%0A.
        var query = $"subject={Uri.EscapeDataString(MailSubject)}&body={Uri.EscapeDataString(MailBody)}";
        App.Platform.OpenUrl($"mailto:{AppSettings.Current.SupportAddress}?{query}");
    }

    protected override void OnEnable() => _localization.Listen(ShowLanguage);

    /// <summary>
    /// Tied to start and destruction rather than to enabling, because InternalShow switches the
    /// node off and on, and a pause in between should still save.
    /// </summary>
    protected override void OnStart() => App.Paused += OnPaused;

    protected override void OnDisable() => _localization.Unlisten(ShowLanguage);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        isOpen = false;
        // The event would otherwise keep a reference to the destroyed popup and go on calling it.
        App.Paused -= OnPaused;
    }

    protected override void InternalShow()
    {
        // Filling the toggles silently keeps their change handlers from clicking, reporting and
        // marking the settings dirty on every showing.
        musicToggle.SetSilently(_gameSettings.Settings.musicOnOff);
        soundsToggle.SetSilently(_gameSettings.Settings.sfxOnOff);
        ShowLanguage();
        langFlagImage?.Enabled = false;

        // Coming back a frame later lays the popup out afresh. It comes first in that frame, where a win may want to close it.
        (Node.Active, isOpen) = (false, true);
        // The |= only ever switches the node on: with isOpen false it leaves Active as it is.
        App.Scheduler.Post(() => Node.Active |= isOpen);
    }

    protected override void InternalClose()
    {
        isOpen = false;
        _gameSettings.SaveChanges();
    }

    private void OnPaused(bool pause)
    {
        // A paused app may be ended by the system without the popup closing, so changes are saved
        // now. Resuming does nothing.
        if (pause)
            _gameSettings.SaveChanges();
    }

    private void NoteChange(string toggleName)
    {
        soundManager.PlaySFX(SoundNames.Click);
        analyticsManager.SendUIElementEvent(UIElementTypes.ToggleButton, toggleName, ScreenWord);
        _gameSettings.isDirty = true;
    }

    private void ShowLanguage() => langValueLabel.Text = _localization.Find("game.common.lang.current");
}
