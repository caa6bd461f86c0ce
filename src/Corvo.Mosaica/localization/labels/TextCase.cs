namespace Ostrel.Localization.Enums;

/// <summary>The letter case in which a text may be shown.</summary>
public enum TextCase
{
    None,
    Lowwer,
    Upper,
}
