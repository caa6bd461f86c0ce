using System.Globalization;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.UI.Components;
using Corvo.Utils;
using Ostrel.Localization;
using Ostrel.Localization.Enums;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>A short list of languages, which closes on a choice. The settings' own button goes through them all.</summary>
public sealed class SelectLanguagePopup : BasePopup
{
    private static readonly Language[] Listed = [Language.English, Language.Russian];

    public required ToggleGroup localesToggleGroup;

    private readonly Dictionary<LangLocaleDescription, ExtendedToggleLabelButton> localeButtons = [];
    [Inject] private GameSettingsModel gameSettings = null!;
    [Inject] private LocalizationManager _localization = null!;

    protected override void OnEnable()
    {
        localesToggleGroup.OnChange.Listen(OnLanguageChosen);
        _localization.Listen(LabelButtons);
    }

    protected override void OnDisable()
    {
        localesToggleGroup.OnChange.Unlisten(OnLanguageChosen);
        _localization.Unlisten(LabelButtons);
    }

    protected override void InternalShow()
    {
        localesToggleGroup.Node.RemoveChildren();
        foreach (var (index, entry) in gameSettings.AvailableLanguages.Index())
        {
            if (Listed.Contains(entry.Locale))
                localeButtons[entry] = MakeButton(index, entry.Locale);
        }

        LabelButtons();
    }

    private ExtendedToggleLabelButton MakeButton(int index, Language language)
    {
        var template = gameSettings.LocaleToggleButtonTemplate
            ?? throw new InvalidOperationException("Languages have no button.");
        var button = TemplateUtils.CreateFromTemplate(template, localesToggleGroup.Node).Named(language.ToString());
        button.Toggle.Id = index.ToText();

        // The app starts in the device's language whatever is stored, and the mark belongs on the one that the player sees.
        button.Toggle.SetSilently(language == _localization.Language);
        localesToggleGroup.Register(button.Toggle);
        button.OnClick.Bind(CloseIfOpen);
        return button;
    }

    private void LabelButtons()
    {
        foreach (var (entry, button) in localeButtons)
            button.Label.Text = _localization.Find(entry.LocaleName);
    }

    private void OnLanguageChosen(bool _)
    {
        soundManager.PlaySFX(SoundNames.Click);
        var index = int.Parse(localesToggleGroup.SelectedToggle!.Id, CultureInfo.InvariantCulture);
        gameSettings.isDirty = true;
        _localization.Language = gameSettings.Settings.Language = gameSettings.AvailableLanguages[index].Locale;
        Close();
    }

    // Tapping the language that is marked already changes nothing, but is a choice all the same.
    private void CloseIfOpen()
    {
        if (Node.Active)
            Close();
    }
}
