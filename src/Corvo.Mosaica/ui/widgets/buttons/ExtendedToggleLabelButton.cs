using Corvo.Mosaica.UIHelpers;

namespace Corvo.Mosaica.UI.Components;

/// <summary>A toggle button with a label whose font can be switched.</summary>
public class ExtendedToggleLabelButton : ExtendedToggleButton
{
    public required Label label;

    private LabelFontSwitcher? _fontSwitcher;

    public Label Label => label;

    public LabelFontSwitcher? FontSwitcher => _fontSwitcher ??= label.Node.Get<LabelFontSwitcher>();
}
