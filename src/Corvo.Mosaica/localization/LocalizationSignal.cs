namespace Ostrel.Localization.Signals;

/// <summary>The signals of the text service.</summary>
public static class LocalizationSignal
{
    /// <summary>Fired whenever the current language is set, even to the one it already was.</summary>
    public sealed class OnLanguageChanged : Signal;
}
