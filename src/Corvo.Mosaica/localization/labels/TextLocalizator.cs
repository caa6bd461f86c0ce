using System.Globalization;
using Corvo.Localization;
using Ostrel.Localization;

namespace Corvo.UIHelpers;

/// <summary>Keeps a label showing the text of a key in the current language.</summary>
public sealed class TextLocalizator : Component
{
    public string _key = "";
    public Label? _textField;
    public bool needUnEscape;
    public bool _upperCase;

    // Null while the template is still being built; the label is filled in when it is enabled.
    [Inject] private LocalizationManager? _localization = null;

    public void SetLocaleKeys(bool upperCase, string key)
    {
        _upperCase = upperCase;
        _key = key;
        Render();
    }

    protected override void OnEnable()
    {
        _localization?.Listen(Render);
        Render();
    }

    protected override void OnStart() => Render();

    protected override void OnDisable() => _localization?.Unlisten(Render);

    private void Render()
    {
        if (_localization is null || (_textField ??= Node.Get<Label>()) is not { } label)
            return;

        var text = _localization.Find(_key);
        if (needUnEscape)
            text = text.Unescape();

        // In the text's own language: an English "i" stays "I" on a Turkish system, and a Turkish one becomes "İ" anywhere.
        label.Text = _upperCase ? text.ToUpper(CultureInfo.GetCultureInfo(LanguageName.TagOf(_localization.Language))) : text;
    }
}
