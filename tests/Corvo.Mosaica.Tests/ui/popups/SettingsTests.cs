/*
 * Drives the settings popup by taps and checks the sound switches, the language choice, the
 * outgoing links and the rate button. TwoLanguages replaces the app's texts with a small English
 * and Russian set, so the expected labels are known. Stored values are read after a restart with
 * crash set to true, which separates what was saved from what was merely held in memory.
 */
using Autofac;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.UI.Popups;
using Ostrel.Localization;
using Ostrel.Localization.Enums;
using Pinnaval.Testing;
using Sound.Impl;

namespace Corvo.Mosaica.Tests.UI.Popups;

public sealed class SettingsTests : IDisposable
{
    private const string Music = "popup.settings.music";
    private const string Sounds = "popup.settings.sounds";

    private readonly TestApp app = TestApp.AfterTutorial(new TestSetup { Overrides = [new TwoLanguages()] });

    /// <summary>
    /// True means muted, the opposite of a lit switch: a lit music switch goes with Music being
    /// false here.
    /// </summary>
    private (bool Music, bool Effects) Muted => (app.Get<ISoundManager>().MuteMusic, app.Get<ISoundManager>().MuteSFX);

    /// <summary>
    /// Reading this restarts the app, so any open popup is lost. Use it as the last step of a test.
    /// </summary>
    private Language StoredLanguage => app.Restart(crash: true).Get<GameSettingsModel>().Settings.Language;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_lit_switch_means_sound_and_one_turned_off_is_still_off_after_a_crash()
    {
        app.Tap("Settings");
        Assert.Equal((true, true), (IsLit(Music), IsLit(Sounds)));

        // Music is tapped once and ends off; sounds are tapped twice and end on again. That gives
        // muted music and audible effects.
        app.Tap(Music).Tap(Sounds).Tap(Sounds);
        Assert.Equal((true, false), Muted);
        app.TapCorner().Restart(crash: true).Tap("Settings");

        Assert.Equal((true, false), Muted);
        Assert.Equal((false, true), (IsLit(Music), IsLit(Sounds)));
        // One event for each of the three taps, in order, including the one that only restored the
        // sounds.
        Assert.Equal(
            ["Music", "SFX", "SFX"],
            app.Sent("ui.element").Where(sent => sent["Type"] == "ToggleButton").Select(sent => sent["Name"]));
    }

    [Fact]
    public void A_pause_saves_the_settings_while_the_popup_is_still_open()
    {
        // The popup is not closed before the pause, so closing cannot be what saves the change.
        app.Tap("Settings").Tap(Sounds).Host.Pause();

        app.Restart(crash: true);

        Assert.Equal((false, true), Muted);
    }

    [Fact]
    public void The_language_button_steps_to_the_next_language_and_every_label_follows()
    {
        app.Tap("Settings").Tap("NextLanguage");

        // The title and the name of the current language must both have changed; other texts on
        // the popup are ignored.
        Assert.Superset(new HashSet<string> { "Настройки", "Русский" }, app.PopupTexts.ToHashSet());
        app.Tap("Close");
        Assert.Equal(Language.Russian, StoredLanguage);
    }

    [Theory]
    [InlineData(Language.Russian, "Настройки")]
    [InlineData(Language.English, "Settings")]
    public void The_language_list_closes_on_a_choice_even_of_the_present_language(Language choice, string title)
    {
        // English is the language already in use, so that case checks that choosing it again still
        // closes the list.
        app.Tap("Settings").Tap("LanguageList").Tap(choice.ToString());

        Assert.Equal(PopupTypes.SettingsPopup, app.Showing);
        Assert.Contains(title, app.PopupTexts);
        // Opens the list again to see that its one toggle group has the chosen language selected.
        Assert.Equal(
            [choice.ToString()], app.Tap("LanguageList").All<ToggleGroup>().Select(list => list.SelectedToggle?.Node.Name));
        // The list is open again at this point, so it takes two taps on Close to leave the
        // settings.
        app.Tap("Close").Tap("Close");
        Assert.Equal(choice, StoredLanguage);
    }

    [Fact]
    public void The_links_lead_to_the_store_and_to_a_prepared_mail()
    {
        app.Tap("Settings").Tap("popup.rate.action").Tap("popup.settings.support").Tap("Close");
        // The tasks popup has a rate button too, which accounts for the second store page in the
        // list below.
        app.Open(PopupTypes.TasksPopup).Tap("popup.rate.action");

        Assert.Equal(
            [
                AppSettings.Current.StorePage,
                "mailto:support@example.com?subject=Pinnaval%20Support"
                    + "&body=Report%0D%0ADefinition%20of%20problem%20or%20other%20request",
                AppSettings.Current.StorePage,
            ],
            app.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void The_rate_button_stays_as_the_last_opening_with_a_state_left_it()
    {
        // A null stands for an opening that sets no state. Traced in order: the first null shows
        // the button, B hides it, the next null leaves it hidden, and A brings it back.
        PopupContentState?[] openings =
            [null, PopupContentState.PopupContentState_B, null, PopupContentState.PopupContentState_A];

        // Select is lazy, so the popups are opened only when ToList runs in the assertion, one
        // after another in the order of the array.
        var offered = openings.Select(state =>
        {
            app.Open(PopupTypes.SettingsPopup, popup => _ = state is null ? popup : popup.SetContentState(state.Value));
            // Read before Close, while the popup is still the topmost one.
            var isOffered = ((SettingsPopup)app.Popup!).rateUsButton.IsActiveInScene;
            app.Tap("Close");
            return isOffered;
        });

        Assert.Equal([true, false, false, true], offered.ToList());
    }

    /// <summary>
    /// A switch is lit when its child named "Heard" is active.
    /// </summary>
    private bool IsLit(string option) => app.Popup!.Node.Find(option)!.Find("Heard")!.IsActiveInScene;

    /// <summary>
    /// With just two languages, one step from English must land on Russian.
    /// </summary>
    private sealed class TwoLanguages : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            var texts = new LocalizationData(
                [Language.English, Language.Russian],
                [Text("popup.settings.title", "Settings", "Настройки"), Text("game.common.lang.current", "English", "Русский")]);
            builder.RegisterInstance(texts);
            // Registers the language list by itself as well, so code that asks for the list alone
            // gets the same one as the texts hold.
            builder.RegisterInstance(texts.Languages);
        }

        private static Key Text(string name, string english, string russian) =>
            new(name, name, [new(Language.English, english), new(Language.Russian, russian)]);
    }
}
