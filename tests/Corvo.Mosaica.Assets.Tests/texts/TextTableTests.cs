/*
 * Checks the table of translated texts for completeness, for placeholders and glyphs in each
 * language, and for agreement with the keys in use. The keys in use are gathered from the string
 * literals of two compiled assemblies and from the category names of the catalogue. The table is
 * loaded once and shared by the tests, which only read it.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Assets.Texts;
using Corvo.Mosaica.Data;
using Ostrel.Localization;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Assets.Tests.Texts;

public sealed partial class TextTableTests
{
    private static readonly LocalizationData Table = TextTable.Load();

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Fact]
    public void Every_language_is_offered_under_its_own_name_with_English_first()
    {
        var ownName = Table.Find("game.common.lang.current")!;

        Assert.Equal(Language.English, Table.Languages[0]);
        Assert.Equal(Enum.GetValues<Language>(), Table.Languages.Order());
        // Two languages with the same name could not be told apart by the player.
        Assert.Distinct(Table.Languages.Select(ownName.Get));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_key_has_one_text_with_its_placeholders_and_glyphs(Language language)
    {
        using var host = new HeadlessHost();
        Font.Language = LanguageName.TagOf(language);

        Assert.All(Table.Keys, key =>
        {
            var texts = key.Values.Where(value => value.Language == language).Select(value => value.Text);
            // The raw values are matched instead of the result of Get, so that a missing, doubled
            // or empty entry is caught.
            Assert.True(texts.ToList() is [{ Length: > 0 }], $"{key.Name} needs exactly one text.");

            var text = key.Get(language);
            // Both lists are sorted, so a translation may reorder its placeholders: "{0} of {1}"
            // and "{1}: {0}" agree. Dropping or repeating one fails.
            Assert.Equal(PlaceholdersOf(key.Get(Language.English)), PlaceholdersOf(text));
            Assert.True(Font.Regular.Covers(text) && Font.Bold.Covers(text), $"A glyph of \"{text}\" is missing.");
        });
    }

    [Fact]
    public void The_table_holds_the_keys_that_the_code_and_the_templates_name_and_no_others()
    {
        var keys = Table.Keys.Select(key => key.Name).ToList();
        var named = LiteralsBeside<LocalizationManager>().Concat(LiteralsBeside<HouseAdView>()).ToList();
        // These keys are computed from the bundle names, so they are added separately from the
        // literals.
        var categories = CatalogueResources.ReadPictureIds().Keys.Select(LocaleHelper.GetCategoryLocaleName);

        // Only literals shaped like a key count in this direction, since the assemblies hold
        // plenty of other strings.
        Assert.Empty(named.Where(text => KeyShape().IsMatch(text)).Concat(categories).Except(keys));
        // No shape filter here, so a key with an unfamiliar beginning still counts as named when a
        // literal matches it.
        Assert.Empty(keys.Except(named).Except(categories));
    }

    /// <summary>Every string literal of the assembly that holds the type.</summary>
    private static IEnumerable<string> LiteralsBeside<T>()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(T).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of the heap is its empty entry, so the walk starts at 1 and ends when the next
        // handle is nil.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Markup tags count as well as braces: "&lt;b&gt;{0}&lt;/b&gt;" yields three matches.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();

    // Analytics events have dotted names too, so a key is known by how it starts.
    [GeneratedRegex(@"^(ads|catalogue|game\.common|gameplay|popup|roulete|tutor)(\.\w+)+$")]
    private static partial Regex KeyShape();
}
