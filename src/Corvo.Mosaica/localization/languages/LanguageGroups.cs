using Ostrel.Localization.Enums;

namespace Ostrel.Localization;

/// <summary>The rules that lead from the language a player wants to one that is on offer.</summary>
public sealed class LanguageGroups(IReadOnlyList<LanguageGroup> groups)
{
    // Groups may lead round in a circle.
    private const int MaxSubstitutions = 10;

    public LanguageGroups()
        : this(
        [
            new([Language.Ukrainian, Language.Belarusian], Language.Russian),
            new([Language.Danish, Language.Dutch], Language.German),
        ])
    {
    }

    /// <summary>The language of the same name, or English when there is none.</summary>
    public static Language Convert(DeviceLanguage device) =>
        Enum.IsDefined(device) && Enum.TryParse<Language>(device.ToString(), out var language) ? language : Language.English;

    public Language FindSubstitution(Language[] availableLanguages, Language desire)
    {
        for (var step = 0; step <= MaxSubstitutions; step++, desire = FindSubstitution(desire))
        {
            if (availableLanguages.Contains(desire))
                return desire;
        }

        return Language.English;
    }

    public Language FindSubstitution(Language desire) =>
        groups.FirstOrDefault(group => group.Desire.Contains(desire))?.Substitution ?? Language.English;
}
