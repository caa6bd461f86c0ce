using System.Text.Json;
using Ostrel.Localization;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Assets.Texts;

/// <summary>The shipped texts: one flat JSON file to a language, named by its tag ("de.json", "zh-Hans.json").</summary>
public static class TextTable
{
    /// <summary>The language to show when a player's own has no file: a close relative that they can read.</summary>
    public static LanguageGroups Groups { get; } = new(
    [
        new([Language.Belarusian], Language.Russian),
        new([Language.Catalan], Language.Spanish),
        new([Language.Slovak], Language.Czech),
        new([Language.Norwegian], Language.Danish),
        new([Language.ChineseTraditional], Language.ChineseSimplified),
    ]);

    /// <summary>Offers every language that has a file, English first.</summary>
    public static LocalizationData Load()
    {
        List<Language> offered = [];
        Dictionary<string, List<Value>> rows = [];
        foreach (var language in Enum.GetValues<Language>().Prepend(Language.English).Distinct())
        {
            using var file = typeof(TextTable).Assembly.GetManifestResourceStream($"texts/{LanguageName.TagOf(language)}.json");
            if (file is null)
                continue;

            offered.Add(language);
            ReadColumn(file, language, rows);
        }

        return new LocalizationData([.. offered], rows.Select(row => new Key(row.Key, row.Key, [.. row.Value])));
    }

    private static void ReadColumn(Stream file, Language language, Dictionary<string, List<Value>> rows)
    {
        using var texts = JsonDocument.Parse(file, new JsonDocumentOptions { AllowTrailingCommas = true });
        foreach (var entry in texts.RootElement.EnumerateObject())
        {
            var name = entry.Name;
            if (!rows.TryGetValue(name, out var values))
                rows[name] = values = [];

            values.Add(new Value(language, entry.Value.GetString() ?? ""));
        }
    }
}
