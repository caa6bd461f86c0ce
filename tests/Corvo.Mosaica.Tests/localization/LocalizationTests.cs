/*
 * Tests the way from a table of keys to the text on a label: lookups, the choice and change of
 * language, labels that follow it, plural forms and placeholders. Each test gets a fresh headless
 * host, a scene with the localization installed and a small table of its own. Lookups and labels
 * read the current language from the shared manager, which tells its listeners when it is set.
 */
using Autofac;
using Corvo.Localization;
using Corvo.UIHelpers;
using Ostrel.Localization;
using Ostrel.Localization.Enums;
using Ostrel.Localization.Interfaces;
using Pinnaval.Testing;
using static Ostrel.Localization.Enums.Language;

namespace Corvo.Mosaica.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The table offers no Ukrainian, so the game starts in Russian, and the tests that set no
    /// language expect Russian texts.
    /// </summary>
    private readonly HeadlessHost host = new(new() { Device = new() { Language = DeviceLanguage.Ukrainian } });
    private readonly Node scene = new();
    private readonly ILifetimeScope scope;
    private readonly LocalizationManager texts;

    /// <summary>
    /// The entries are uneven on purpose. One name belongs to two ids, one key has two Russian
    /// values, "game.start" lacks German, and the verbatim string in "game.hello" holds a backslash
    /// and an n instead of a line break.
    /// </summary>
    private readonly LocalizationData table = new(
        [English, Russian, German],
        [
            new Key("game.start", "1", new(English, "Start"), new(Russian, "Начать")),
            new Key("game.hello", "2", new Value(Russian, @"да\nнет")),
            new Key("game.doubled", "3", new Value(Russian, "раз")),
            new Key("game.doubled", "4", new Value(Russian, "два")),
            new Key("game.torn", "5", new(Russian, "раз"), new(Russian, "два")),
            new Key("game.win", "6", new(English, "finish"), new(German, "fertig")),
        ]);

    public LocalizationTests()
    {
        scope = App.Load(scene, new LocalizationInstaller(table, new LanguageGroups()));
        texts = scope.Resolve<LocalizationManager>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// When a key is missing or ambiguous, the answer is the part of the name after its last dot:
    /// "game.common.free" gives "free", and "loading", which has no dot, comes back whole.
    /// </summary>
    [Theory]
    [InlineData("game.start", "Начать")]
    [InlineData("game.common.free", "free")]
    [InlineData("loading", "loading")]
    [InlineData("game.doubled", "doubled")]
    [InlineData("game.torn", "torn")]
    public void A_lookup_always_answers(string name, string text) => Assert.Equal(text, texts.Find(name));

    /// <summary>
    /// The key exists here and only its German value is missing. That gives an empty text, neither
    /// the English value nor the last part of the name.
    /// </summary>
    [Fact]
    public void No_other_language_stands_in_for_a_missing_translation()
    {
        texts.Language = German;

        Assert.Equal("", texts.Find("game.start"));
    }

    /// <summary>
    /// Looking up by group and name, or by id, throws for an absent key, while the lookup by full
    /// name in the test above falls back to a text.
    /// </summary>
    [Fact]
    public void The_strict_lookups_pass_their_failures_on()
    {
        var provider = scope.Resolve<ILocalizationProvider>();

        Assert.Equal("Начать", provider.Get(provider.Id("game", "start")));
        Assert.Equal("Начать", texts.Find("game", "start"));
        Assert.Throws<InvalidOperationException>(() => texts.Find("game", "absent"));
        Assert.Throws<InvalidOperationException>(() => provider.Get("absent"));
    }

    [Fact]
    public void An_added_key_is_found_and_a_taken_name_or_id_is_refused()
    {
        // Adding by name alone creates a key without values. Find hands out the key held by the
        // table, so what is set on it shows in later lookups, whether by name or by id.
        table.Add("game.new");
        table.Find("game.new")!.Set(Russian, "Новая");
        table.Find("game.start")!.Set(German, "Los");

        Assert.Equal("Новая", texts.Find("game.new"));
        Assert.Equal("Los", table.Get("1").Get(German));
        // Each refused key clashes in one respect only, the first by name and the second by id, so
        // both checks are seen to work on their own.
        Assert.Equal("[Localization] Key with name \"game.new\" is exists", Refusal(new Key("game.new", "9")));
        Assert.Equal("[Localization] Key with id \"1\" is exists.", Refusal(new Key("game.other", "1")));

        string Refusal(Key key) => Assert.Throws<ArgumentException>(() => table.Add(key)).Message;
    }

    /// <summary>
    /// An offered language of the device wins, then a related one, as German for Dutch, and then
    /// English. English is returned even where it is not on offer, as in the French row, so the
    /// result need not be in the list. The order of the offer does not decide: Afrikaans gets
    /// English although Belarusian comes first.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Ukrainian, new[] { English, Russian, Ukrainian }, Ukrainian)]
    [InlineData(DeviceLanguage.Ukrainian, new[] { English, German }, English)]
    [InlineData(DeviceLanguage.Dutch, new[] { English, German }, German)]
    [InlineData(DeviceLanguage.French, new[] { Russian, German }, English)]
    [InlineData(DeviceLanguage.Chinese, new[] { English, ChineseSimplified }, English)]
    [InlineData(DeviceLanguage.ChineseTraditional, new[] { English, ChineseTraditional }, ChineseTraditional)]
    [InlineData(DeviceLanguage.Afrikaans, new[] { Belarusian, English }, English)]
    public void The_game_starts_in_the_nearest_language_on_offer(DeviceLanguage device, Language[] offered, Language start) =>
        Assert.Equal(start, new LanguageGroups().FindSubstitution(offered, LanguageGroups.Convert(device)));

    /// <summary>
    /// A new Language value fails here until some device language converts to it.
    /// </summary>
    [Fact]
    public void Every_language_can_come_from_a_device() =>
        Assert.Empty(Enum.GetValues<Language>().Except(Enum.GetValues<DeviceLanguage>().Select(LanguageGroups.Convert)));

    /// <summary>
    /// The order is that of the table, and it wraps: after German comes English. French is not in
    /// the table and behaves like index -1: one forward is 0, English, and one back is -2, which
    /// wraps to 1, Russian.
    /// </summary>
    [Theory]
    [InlineData(English, Russian, German)]
    [InlineData(German, English, Russian)]
    [InlineData(French, English, Russian)]
    public void The_languages_go_round_and_every_setting_is_announced(Language current, Language next, Language previous)
    {
        List<Language> announced = [];
        texts.Listen(() => announced.Add(texts.Language));

        texts.Language = current;
        texts.Next();
        texts.Language = current;
        texts.Previous();
        // The language is already this one, yet setting it again must be announced, hence the
        // repeated last entry below. The listener reads the property, so the new value has to be
        // stored before the announcement.
        texts.Language = previous;

        Assert.Equal([current, next, current, previous, previous], announced);
        Assert.Equal(LanguageName.TagOf(previous), Font.Language);
    }

    [Fact]
    public void A_label_follows_the_language_also_after_being_hidden_during_a_change()
    {
        var label = Build.On("label", new Label()).With(new TextLocalizator { _key = "game.start" });
        scene.Holding(label);
        Assert.Equal("Начать", label.Text);

        texts.Language = English;
        Assert.Equal("Start", label.Text);

        host.Step();
        // The label is inactive while the language changes, so it must fetch its text again when
        // it is activated.
        label.Node.Active = false;
        texts.Language = Russian;
        label.Node.Active = true;
        Assert.Equal("Начать", label.Text);
    }

    [Fact]
    public void A_key_may_be_set_on_a_label_before_and_after_it_is_shown()
    {
        var localizator = new TextLocalizator { needUnEscape = true };
        var label = Build.On("label", new Label()).With(localizator);
        // The label is not in the scene yet, so the key has to be remembered until it is shown.
        // The second call comes after that and must change the text at once.
        localizator.SetLocaleKeys(upperCase: false, "game.start");
        scene.Holding(label);
        Assert.Equal("Начать", label.Text);

        localizator.SetLocaleKeys(upperCase: true, "game.hello");

        Assert.Equal("ДА\nНЕТ", label.Text);
    }

    [Fact]
    public void A_label_in_capitals_follows_the_case_rules_of_its_language_and_not_the_systems()
    {
        // Turkish rules turn a small i into a dotted capital, so using the system culture would
        // spoil both letters i in "finish".
        using var system = new SystemCulture("tr-TR");
        var localizator = new TextLocalizator();
        var label = Build.On("label", new Label()).With(localizator);
        scene.Holding(label);
        texts.Language = English;

        localizator.SetLocaleKeys(upperCase: true, "game.win");

        Assert.Equal("FINISH", label.Text);
    }

    /// <summary>
    /// The last digit decides: 1 takes "one" and 2 to 4 take "few", except that 11 to 14 take
    /// "many". So 101 is "one" and 111 is "many". Zero and -1 take "many" as well.
    /// </summary>
    [Theory]
    [InlineData("one", 1, 21, 101)]
    [InlineData("few", 2, 4, 22, 104)]
    [InlineData("many", -1, 0, 5, 11, 12, 14, 20, 25, 111)]
    public void A_count_picks_its_plural_form(string form, params int[] counts) =>
        Assert.All(counts, count => Assert.Equal(form, count.Numeral("one", "few", "many")));

    /// <summary>
    /// With one argument for two placeholders the whole text stays as it is, and not even {0} is
    /// filled. Doubled braces without arguments are left doubled.
    /// </summary>
    [Theory]
    [InlineData("{1} of {0}", "3 of 7", 7, 3)]
    [InlineData("{0} of {1}", "{0} of {1}", 7)]
    [InlineData("{{0}}", "{{0}}")]
    public void Placeholders_are_filled_only_by_arguments_that_suit_them(string text, string filled, params object[] arguments) =>
        Assert.Equal(filled, text.Variable(arguments));
}
