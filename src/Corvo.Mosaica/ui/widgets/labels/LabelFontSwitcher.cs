namespace Corvo.Mosaica.UIHelpers;

/// <summary>Switches a label between fonts.</summary>
public sealed class LabelFontSwitcher : Component
{
    public Label? targetLabel;
    public Font[] fontAssets = [];

    public int SelectedIndex { get; private set; }

    /// <summary>Changes to the other font, if there are exactly two.</summary>
    public void SwitchFont()
    {
        if (fontAssets.Length == 2)
            SwitchFont(SelectedIndex == 1 ? 0 : 1);
    }

    public void SwitchFont(int index)
    {
        SelectedIndex = index;
        if (fontAssets.ElementAtOrDefault(index) is { } font)
            (targetLabel ??= Node.Get<Label>())?.Font = font;
    }
}
