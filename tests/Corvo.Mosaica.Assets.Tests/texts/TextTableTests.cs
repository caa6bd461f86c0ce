using System.Text.RegularExpressions;
using Corvo.Mosaica.Assets.Texts;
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
            Assert.True(texts.ToList() is [{ Length: > 0 }], $"{key.Name} needs exactly one text.");

            var text = key.Get(language);
            Assert.Equal(PlaceholdersOf(key.Get(Language.English)), PlaceholdersOf(text));
            Assert.True(Font.Regular.Covers(text) && Font.Bold.Covers(text), $"A glyph of \"{text}\" is missing.");
        });
    }

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();
}
