/*
 * Checks the popup stack: the order of popups and dimmer, cancelling by a tap outside, the reuse
 * of kept popups and the blocking preloader. The tests open popups through the game's popup
 * manager, tap or let time pass, and read the result from the scene itself. Callbacks write into
 * the story list, which shows which of them ran and in what order.
 */
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;
using static Corvo.Mosaica.UI.Popups.PopupTypes;

namespace Corvo.Mosaica.Tests;

public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// A tap here must land on the dimmer, so a popup wide enough to reach this point would break
    /// the tests.
    /// </summary>
    private static readonly Vector2 BesideEveryPopup = new(-630, 0);

    private readonly TestApp app = TestApp.AfterTutorial();
    private readonly List<string> story = [];

    private IPopupsManager Popups => app.Get<IPopupsManager>();

    /// <summary>
    /// Lists active nodes only, from back to front, so the dimmer's place is read from its
    /// neighbours.
    /// </summary>
    private static IEnumerable<string> Stack => App.Root.Find("Popups")!.Children.Where(node => node.Active).Select(node => node.Name);

    /// <summary>
    /// Asks what a tap would hit, so it is true only while the preloader lies on top at that point.
    /// </summary>
    private static bool IsBlocked => App.Input.HitTest(Vector2.One)?.Name == "Preloader";

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_dimmer_lies_right_behind_the_topmost_popup_and_a_tap_on_it_cancels_that_one()
    {
        foreach (var kind in (PopupTypes[])[AlertPopup, RewardPopup, RateUpGamePopup])
            Popups.AddPopup(kind).SetCancelCallback(() => story.Add(kind.ToString())).Show();
        Assert.Equal(["AlertPopup", "RewardPopup", "Dimmer", "RateUpGamePopup"], Stack);

        app.Host.Pointer.Tap(BesideEveryPopup);
        // With the top popup cancelled, the dimmer moves back to just behind the new topmost one.
        Assert.Equal(["AlertPopup", "Dimmer", "RewardPopup"], Stack);

        app.Host.Pointer.Tap(BesideEveryPopup);
        app.Host.Pointer.Tap(BesideEveryPopup);
        // The last cancel must take the dimmer away too, or its name would remain in the list.
        Assert.Empty(Stack);
        Assert.Equal(["RateUpGamePopup", "RewardPopup", "AlertPopup"], story);
    }

    [Fact]
    public void The_offer_of_another_spin_is_not_dismissed_by_the_dimmer()
    {
        Popups.AddPopup(ShowAdsForChestSpinPopup).Show();

        app.Host.Pointer.Tap(BesideEveryPopup);

        Assert.True(Popups.IsPopupAdded(ShowAdsForChestSpinPopup));
    }

    [Fact]
    public void A_kept_popup_forgets_its_callers_but_not_its_template()
    {
        // Replaces the packaged alert by one that is kept when closed and has a cancel handler of
        // its own.
        App.Resources.Add("Popups/AlertPopup", () => (Template<BasePopup>)(() =>
            Build.On("", new BasePopup { IsCached = true }).Hidden().Do(popup => popup.OnCancel.Bind(() => story.Add("template")))));
        // SetCancelCallReject makes a cancel run the reject callback as well.
        Popups.AddPopup(AlertPopup).SetRejectCallback(() => story.Add("rejected")).SetCancelCallReject().Show();
        var first = app.Popup!;
        app.Events.Clear();

        first.CancelAndClose();
        Popups.AddPopup(AlertPopup).Show();
        app.Popup!.CancelAndClose();

        // The first cancel runs the template's handler and then the caller's. The second is on the
        // same popup shown without callbacks, so only the template's handler is left.
        Assert.Equal(["template", "rejected", "template"], story);
        Assert.Same(first, Popups.AddPopup(AlertPopup));
        Assert.Equal(
            ["MainScreenState.AlertPopup,Cancel", "MainScreenState.AlertPopup,AlertPopupReject", "MainScreenState.AlertPopup,Cancel"],
            app.Sent("ui.element").Select(sent => sent["Screen.Name"]));
    }

    [Fact]
    public void The_preloader_blocks_for_fifteen_seconds_and_a_second_call_changes_nothing()
    {
        Popups.ShowGamePreloader(callback: () => story.Add("first"));
        app.Run(10);
        // This call, ten seconds in, asks for 60 seconds and another callback; neither takes
        // effect. The block still holds at 14.9 seconds and has ended at 15.1, with only the first
        // callback run.
        Popups.ShowGamePreloader(true, 60, () => story.Add("second"));
        app.Run(4.9);
        Assert.True(IsBlocked);

        app.Run(0.2);

        Assert.False(IsBlocked);
        Assert.Equal(["first"], story);
    }

    [Fact]
    public void Hiding_a_preloader_that_is_not_showing_leaves_a_popup_its_dimmer()
    {
        Popups.AddPopup(AlertPopup).Show();

        // No preloader is up, so this call must not take away the dimmer that the alert is using.
        Popups.HideGamePreloader();

        Assert.Equal(["Dimmer", "AlertPopup"], Stack);
    }
}
