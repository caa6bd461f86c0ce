/*
 * Checks what the game reports and stores when it starts, is left, is returned to and starts
 * again, and how the top bar behaves. Each test runs its own game past the tutorial, moves it with
 * the host's Pause, Resume and clock or with Restart, and then reads the recorded events, the
 * reminder file or the scene.
 */
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UI.Widgets;
using Pinnaval.Testing;
using Tindra.Notifications;

namespace Corvo.Mosaica.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// Each read opens a new ReminderFile, so the tests see what is stored at that moment and not
    /// an earlier copy.
    /// </summary>
    private static IEnumerable<Reminder> StoredReminders => new Offline.Reminders.ReminderFile().Pending;

    [Fact]
    public void The_install_and_the_device_are_reported_once_and_the_balances_at_every_start()
    {
        using var app = TestApp.AfterTutorial();
        var device = Assert.Single(app.Sent("data.info"));
        Assert.Equal(("1280x720", "8x4.5", "1", "English"), (device["Resolution"], device["Screen"], device["UTC"], device["Language"]));
        Assert.Equal(["session_start", "data_info", "balance_change", "game_install", "app_start"], StartEvents(app));

        app.User.Parts = 1_234_567;
        // Clearing while the game is closed drops the events of the first run, so that StartEvents
        // begins with those of the second.
        app.Restart(whileClosed: app.Events.Clear);

        // The two balance changes are one for coins and one for pieces; data_info and game_install
        // are missing because they were reported by the first start.
        Assert.Equal(["session_start", "balance_change", "balance_change", "app_start"], StartEvents(app));
        Assert.Equal(
            [("coins", "250"), ("pieces", "1234567")],
            app.Sent("balance.change").Select(sent => (sent["Currency"], sent["Balance"])));
        Assert.Equal("1 234 567", app.All<TopUIPanel>()[0].partsLabel.Text);
    }

    /// <summary>
    /// 1200 seconds are exactly twenty minutes and already count as a new start; one second less
    /// gives only a pause and a resume.
    /// </summary>
    [Theory]
    [InlineData(1199, new[] { "session_pause", "session_resume" })]
    [InlineData(1200, new[] { "session_pause", "session_resume", "app_start" })]
    public void A_return_after_twenty_minutes_counts_as_a_new_start(int secondsAway, string[] expected)
    {
        using var app = TestApp.AfterTutorial();
        app.Events.Clear();

        app.Host.Pause();
        app.Host.Time.Advance(TimeSpan.FromSeconds(secondsAway));
        app.Host.Resume();

        // Image events are left out, since they tell of loading pictures and not of the return.
        Assert.Equal(expected, app.Events.Select(sent => sent.Name).Where(name => !name.StartsWith("image", StringComparison.Ordinal)));
    }

    [Fact]
    public void Leaving_stores_seven_reminders_and_the_next_start_takes_them_back()
    {
        using var app = TestApp.AfterTutorial();

        app.Host.Pause();
        Assert.Equal(7, StoredReminders.Count());

        // The reminders are in the file only while the game is away: the start empties it again.
        app.Restart();
        Assert.Empty(StoredReminders);
    }

    [Theory]
    [InlineData("Coins", PopupTypes.ShopPopup)]
    [InlineData("Pieces", PopupTypes.ShopPopup)]
    [InlineData("Settings", PopupTypes.SettingsPopup)]
    public void The_top_bar_opens_its_popups_over_the_catalogue_and_is_gone_while_loading(string button, PopupTypes popup)
    {
        using var app = TestApp.AfterTutorial();
        var node = app.All<TopUIPanel>()[0].Node.Find(button)!;

        app.Tap(node);
        Assert.Equal(popup, app.Popup?.popupType);
        Assert.Equal("MainScreenState," + button, app.Sent("ui.element").First(sent => sent["Name"] == button)["Screen.Name"]);

        app.Get<IScreenNavigationManager>().Goto(MainScreensStates.LoadingScreenState, "button");
        // The button found before the popup opened is checked again here, so it is this same node
        // that has to go out of view.
        Assert.False(node.IsActiveInScene);
    }

    /// <summary>
    /// Takes the names up to the splash, so the event list must begin with the start under test.
    /// </summary>
    private static IEnumerable<string> StartEvents(TestApp app) =>
        app.Events.TakeWhile(sent => !sent.Is("splash.loading.start")).Select(sent => sent.Name);
}
