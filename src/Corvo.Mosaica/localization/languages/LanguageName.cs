/*
 * Holds a fixed table that links languages to an English name and a two-letter code, and searches
 * it by any of the three. The searches take the first match and give null when there is none.
 * TagOf answers for any language instead: it treats the two Chinese ones apart and falls back to
 * the tag of English.
 */
using Ostrel.Localization.Enums;

namespace Ostrel.Localization;

/// <summary>A language's English name and its two-letter code.</summary>
public sealed record LanguageName(Language Id, string Name, string Code)
{
    /// <summary>
    /// The English row must stay, since TagOf falls back to it and would otherwise call itself
    /// without end. Ids and codes should stay unique, because a second row with the same one would
    /// never be found.
    /// </summary>
    public static IReadOnlyList<LanguageName> All { get; } =
    [
        new(Language.Belarusian, "Belarusian", "be"),
        new(Language.Bulgarian, "Bulgarian", "bg"),
        new(Language.Catalan, "Catalan", "ca"),
        new(Language.Czech, "Czech", "cs"),
        new(Language.Danish, "Danish", "da"),
        new(Language.Dutch, "Dutch", "nl"),
        new(Language.English, "English", "en"),
        new(Language.Estonian, "Estonian", "et"),
        new(Language.Finnish, "Finnish", "fi"),
        new(Language.French, "French", "fr"),
        new(Language.German, "German", "de"),
        new(Language.Greek, "Greek", "el"),
        new(Language.Italian, "Italian", "it"),
        new(Language.Japanese, "Japanese", "ja"),
        new(Language.Korean, "Korean", "ko"),
        new(Language.Latvian, "Latvian", "lv"),
        new(Language.Norwegian, "Norwegian", "nb"),
        new(Language.Polish, "Polish", "pl"),
        new(Language.Portuguese, "Portuguese", "pt"),
        new(Language.Russian, "Russian", "ru"),
        new(Language.SerboCroatian, "Serbian", "sr"),
        new(Language.Slovak, "Slovak", "sk"),
        new(Language.Slovenian, "Slovenian", "sl"),
        new(Language.Spanish, "Spanish", "es"),
        new(Language.Swedish, "Swedish", "sv"),
        new(Language.Thai, "Thai", "th"),
        new(Language.Turkish, "Turkish", "tr"),
        new(Language.Ukrainian, "Ukrainian", "uk"),
        new(Language.Vietnamese, "Vietnamese", "vi"),
    ];

    /// <summary>
    /// Null for a language without a row, such as ChineseSimplified.
    /// </summary>
    public static LanguageName? FindById(Language id) => All.FirstOrDefault(row => row.Id == id);

    /// <summary>
    /// Compares exactly: "en" finds English, while "EN" and "en-US" give null.
    /// </summary>
    public static LanguageName? FindByCode(string code) => All.FirstOrDefault(row => row.Code == code);

    /// <summary>
    /// Goes by the table's name, not the enum's: "Serbian" finds SerboCroatian, but "SerboCroatian"
    /// gives null.
    /// </summary>
    public static LanguageName? FindByName(string name) => All.FirstOrDefault(row => row.Name == name);

    /// <summary>The standard tag of any language, also of the two Chinese ones, which two letters cannot tell apart.</summary>
    public static string TagOf(Language id) => id switch
    {
        Language.ChineseSimplified => "zh-Hans",
        Language.ChineseTraditional => "zh-Hant",
        _ => FindById(id)?.Code ?? TagOf(Language.English),
    };
}
