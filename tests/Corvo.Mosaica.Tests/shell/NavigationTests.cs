/*
 * Checks how ScreenNavigationManager makes, keeps, shows and reports screens. The constructor
 * builds a manager of its own on an empty holder node, with one kept screen for the main state and
 * one screen that is not kept and serves two other states. NumberedScreen writes each show and
 * hide under its number into the story list, where the state signal adds its own lines, so a
 * number tells whether a screen was reused or made anew.
 */
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;
using static Corvo.Mosaica.UI.Screens.MainScreensStates;

namespace Corvo.Mosaica.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestApp app = TestApp.AfterTutorial();
    private readonly List<string> story = [];
    private readonly Node holder;
    private readonly ScreenNavigationManager screens;
    private int screensMade;

    public NavigationTests()
    {
        holder = app.Host.Show(new Node());
        var settings = new ScreenNavigationManager.Settings
        {
            screenTemplates = [Entry(cached: true, MainScreenState), Entry(cached: false, GameplayScreenState, SocialScreenState)],
        };
        screens = new(new(), app.Get<BaseScreen.Factory>(), settings, holder, app.Get<Core.Managers.Impl.IAnalyticsManager>());
        screens.OnStateChangeSignal.Listen(() => story.Add($"now {screens.GetCurScreen()!.currentState}"));
        // The game has already sent screen events of its own, and they would mix with those of the
        // manager under test.
        app.Events.Clear();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_kept_screen_comes_back_and_any_other_is_made_anew_unless_it_serves_both_states()
    {
        // Main makes screen 1 and Gameplay makes 2, which Social hides and shows again because it
        // serves both. Main brings back the kept 1, and the last visit to Social has to make 3,
        // since 2 was not kept.
        MainScreensStates[] visits = [MainScreenState, GameplayScreenState, SocialScreenState, MainScreenState, SocialScreenState];
        foreach (var state in visits)
        {
            screens.Goto(state, "button");
            app.Host.Step();
        }

        Assert.Equal(
            "show 1, hide 1, show 2, hide 2, show 2, hide 2, show 1, hide 1, show 3",
            string.Join(", ", story.Where(line => !line.StartsWith("now", StringComparison.Ordinal))));
        // Screen 1 stays in the holder, switched off, while screen 2 has left it.
        Assert.Equal([("MainScreenState", false), ("SocialScreenState", true)], holder.Children.Select(node => (node.Name, node.Active)));
        Assert.Equal(MainScreenState, screens.PrevScreenState);
    }

    [Fact]
    public void The_current_state_is_not_entered_again_and_one_without_a_template_is_only_reported()
    {
        screens.Goto(MainScreenState, "startgame");
        screens.Goto(MainScreenState, "button");
        // No template serves this state, so a screen event is sent but the current state and the
        // story stay unchanged. The repeated Goto before it sends no event at all.
        screens.Goto(TournamentScreenState, "button");

        Assert.Equal(["show 1", "now MainScreenState"], story);
        Assert.Equal(MainScreenState, screens.CurrentState);
        Assert.Equal(
            [("EmptyState,MainScreenState", "startgame"), ("MainScreenState,TournamentScreenState", "button")],
            app.Sent("ui.screen").Select(sent => (sent["Prev.Next"], sent["Reason"])));
    }

    /// <summary>
    /// The number is raised inside the template, so it counts screens as they are made and not
    /// entries as they are declared.
    /// </summary>
    private NavigationTemplateData Entry(bool cached, params MainScreensStates[] states) =>
        new(() => Build.On("", new NumberedScreen(++screensMade, story) { IsCached = cached, states = states }), states);

    private sealed class NumberedScreen(int number, List<string> story) : BaseScreen
    {
        public override void ShowScreen() => story.Add($"show {number}");

        public override void HideScreen() => story.Add($"hide {number}");
    }
}
