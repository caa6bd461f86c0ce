/*
 * Walks a new player's tour and measures the text at each stop in each language of the table. The
 * tour is lazy, so a sight is on screen only while the loop body runs. The layout has to be
 * updated after each change of language, before glyph sizes are read, and failures are gathered so
 * that one run reports them all.
 */
using Corvo.UIHelpers;
using Ostrel.Localization;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Localization;

public sealed class LegibilityTests
{
    /// <summary>
    /// A label with a smaller font size of its own is held to that instead: one set at 10 may show
    /// glyphs of 10, but not of 9.
    /// </summary>
    private const float LeastSize = 13;

    [Fact]
    public void Every_text_of_the_interface_has_a_key_that_exists_and_is_large_enough_to_read_in_every_language()
    {
        using var app = TestApp.FirstRun();
        var (table, localization) = (app.Get<LocalizationData>(), app.Get<LocalizationManager>());
        List<string> tooSmall = [];

        foreach (var sight in Tour.Of(app))
        {
            var keys = App.Root.GetAllBelow<TextLocalizator>().Select(text => text._key);
            Assert.DoesNotContain(keys, key => key != "" && table.Find(key) is null);

            foreach (var language in table.Languages)
            {
                localization.Language = language;
                Layout.Update();
                tooSmall.AddRange(app.All<Label>().Where(IsTooSmall).Select(label => $"{sight}, {language}: {label.Text}"));
            }
        }

        Assert.Empty(tooSmall);
    }

    // A label shrinks past this size before it splits a word, so split words are caught as well.
    private static bool IsTooSmall(Label label) => label.Glyphs.Any(glyph => glyph.Size < Math.Min(LeastSize, label.FontSize));
}
