namespace Corvo.Mosaica.Data;

/// <summary>The kinds of interface element that events report, by name.</summary>
public enum UIElementTypes
{
    Button = 0,
    ToggleButton = 1,
    RadioButton = 2,
    CheckBox = 3,
    ComboBox = 4,
    ProgressBar = 5,
}
