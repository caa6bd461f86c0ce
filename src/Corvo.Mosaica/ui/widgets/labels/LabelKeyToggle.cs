using Corvo.UIHelpers;

namespace Corvo.Mosaica.UIHelpers;

/// <summary>Shows the text of one key while a toggle is on, and of another while it is off.</summary>
public sealed class LabelKeyToggle : Component
{
    public TextLocalizator? localizator;
    public required string localeNameA;
    public required string localeNameB;
    public Toggle? toggleButton;
    public bool upperCase;

    public void OnToggle()
    {
        if (toggleButton is not null)
            localizator?.SetLocaleKeys(upperCase, toggleButton.IsOn ? localeNameA : localeNameB);
    }

    protected override void OnCreate()
    {
        localizator ??= Node.Get<TextLocalizator>();
        OnToggle();
    }
}
