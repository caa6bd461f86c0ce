/*
 * Covers the popups for gifts, friends, the profile and the login reward, along with single list
 * rows. Popups are opened through the shared steps or through Main, rows are built by hand where a
 * test needs some, and the outcome is read from visible controls, reported events and signals.
 * Reported events accumulate over a test, so some checks compare counts or read only the last
 * entry.
 */
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Signals;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;
using Pinnaval.Testing;
using static Corvo.Mosaica.UI.Popups.PopupContentState;

namespace Corvo.Mosaica.Tests.UI.Popups;

public sealed class SocialPopupTests : IDisposable
{
    private const string Ask = "popup.social.ask";
    private const string Send = "popup.social.send";

    private readonly TestApp app = TestApp.AfterTutorial();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_inbox_says_that_it_is_empty_reports_its_first_opening_and_closes_on_an_invitation()
    {
        app.Get<Main>().OnGiftsInboxClick();
        Assert.Equal(["Gifts", "No gifts yet", "Invite friends"], app.Settle().PopupTexts);

        // Inviting also closes the inbox, which is then opened a second time.
        Assert.Null(app.Tap("popup.social.invite").Showing);
        app.Open(PopupTypes.GiftsInboxPopup);

        // Two openings have taken place, but only the first is reported.
        Assert.Single(app.Sent("social.facebook.pieces.send"));
        Assert.Contains("MainScreenState.GiftsInboxPopup,InviteFBFriends", app.Elements);
    }

    [Fact]
    public void A_gift_row_announces_its_buttons_until_it_is_locked()
    {
        var inbox = (GiftsInboxPopup)app.Open(PopupTypes.GiftsInboxPopup).Popup!;
        var gift = app.Get<GiftListItem.Factory>()();
        // The row needs both steps: the scroller makes it visible and tappable, while Gifts is the
        // list that the inbox keeps of its rows.
        gift.Node.SetParent(inbox.inboxScroller.Content);
        inbox.Gifts.Add(gift);
        List<string> heard = [];
        // The signals belong to the class and not to one row, so the listeners are not tied to
        // this gift.
        GiftListItem.OnTakeGiftClick.Listen(_ => heard.Add("take"));
        GiftListItem.OnSendGiftClick.Listen(_ => heard.Add("send"));

        app.Settle().Tap(gift.sendButton).Tap(gift.takeButton);
        // The row is locked even though the argument is false: the two taps that follow add
        // nothing to what was heard.
        gift.Lock(false);
        app.Tap(gift.sendButton).Tap(gift.takeButton);
        inbox.ClearGiftsList();

        Assert.Equal(["send", "take"], heard);
        Assert.Contains("MainScreenState.GiftsInboxPopup,TakePieces", app.Elements);
        // Settles first, so that the removed row is gone from the scene before the search.
        Assert.Empty(app.Settle().All<GiftListItem>());
    }

    [Fact]
    public void Each_state_of_the_friends_popup_shows_its_own_controls()
    {
        (PopupContentState State, string Screen, string Controls)[] states =
        [
            (PopupContentState_A, "ask", "all, list, ask"),
            (PopupContentState_B, "send", "all, list, send"),
            (PopupContentState_C, "send", "mascot, locked send"),
            (PopupContentState_D, "ask", "mascot, locked ask"),
            (PopupContentState_E, "friends", "all, list"),
        ];

        foreach (var (state, screen, expected) in states)
        {
            // States A and D report the same screen, as do B and C, so the count is compared with
            // its value just before the opening.
            var before = app.Sent($"social.facebook.screen.{screen}").Count;
            var popup = Friends(state);
            (string Name, Component Control)[] controls =
            [
                ("mascot", popup.maskotImage), ("all", popup.selectAllToggle), ("list", popup.friendsScroller),
                ("ask", popup.askButton), ("send", popup.sendButton), ("invite", popup.inviteFriendsButton),
            ];
            // Names come out in the order of the controls array, and a visible button that cannot
            // be used gets the prefix "locked". State C therefore reads "mascot, locked send".
            var shown = controls.Where(each => each.Control.Node.IsActiveInScene)
                .Select(each => each.Control is CustomButton { Interactable: false } ? $"locked {each.Name}" : each.Name);

            Assert.Equal(expected, string.Join(", ", shown));
            Assert.Equal(before + 1, app.Sent($"social.facebook.screen.{screen}").Count);
            app.Tap("Close");
        }
    }

    [Fact]
    public void With_nobody_chosen_asking_and_sending_just_close()
    {
        Friends(PopupContentState_A);
        Assert.Null(app.Tap(Ask).Showing);
        Friends(PopupContentState_B);
        Assert.Null(app.Tap(Send).Showing);

        Assert.Single(app.Sent("social.facebook.pieces.ask"));
        // Sending to nobody is still reported, with a count of 0.
        Assert.Equal("0", Assert.Single(app.Sent("social.facebook.pieces.send"))["Count"]);
    }

    [Fact]
    public void Chosen_friends_get_ten_pieces_each_and_closing_ends_the_wait()
    {
        var popup = Friends(PopupContentState_B);
        // Each friend row is built from the popup's own template, placed in the scroller and added
        // to the Friends list.
        for (var friend = 0; friend < 3; friend++)
            popup.Friends.Add(app.Get<Injector>().Instantiate(popup.friednListItemTemplate, popup.friendsScroller.Content));

        app.Settle().Tap(popup.selectAllToggle);
        // All three were chosen by the toggle, so one tap on each clears them, and the toggle must
        // follow by switching itself off.
        popup.Friends.ForEach(friend => app.Tap(friend));
        Assert.False(popup.selectAllToggle.IsOn);

        // Choosing all three and then tapping the middle one leaves two friends, and 2 × 10 gives
        // the reported 20 pieces.
        app.Tap(popup.selectAllToggle).Tap(popup.Friends[1]).Tap(Send);
        Assert.Equal([true, false, true], popup.Friends.Select(friend => friend.checkMark.Enabled));
        Assert.Equal(("20", true), (app.Sent("social.facebook.pieces.send")[^1]["Count"], app.IsBlocked));

        // Closed from code while the screen is still blocked; closing must lift the block.
        popup.Close();
        Assert.False(app.IsBlocked);
    }

    [Fact]
    public void The_profile_asks_for_pieces_and_the_login_names_its_reward()
    {
        var asked = 0;
        app.Get<AskForPartsSignal>().Listen(() => asked++);
        // Ask leads from the profile to the asking step, and Send there raises the signal once and
        // blocks the screen.
        app.Open(PopupTypes.UserProfilePopup).Tap(Ask).Tap(Send);
        Assert.Equal((1, true), (asked, app.IsBlocked));
        Assert.Single(app.Sent("social.facebook.screen.profile"));

        // Time is allowed to pass here before Close is tapped, because the screen is still
        // blocked.
        app.Run(15).Tap("Close").Get<Main>().ShowFBLoginRewardPopup();
        Assert.StartsWith("Take ", app.Settle().PopupTexts[0], StringComparison.Ordinal);
        app.Tap("popup.login.action");
        Assert.Single(app.Sent("social.facebook.login"));
    }

    [Fact]
    public void An_achievement_row_reports_its_reward_button()
    {
        // Built without its popup, yet the event must still name AchievementsPopup as the screen.
        var row = app.Get<Injector>()
            .Instantiate(() => SocialTemplates.AchievementRow().Width(500), null, new AchievementModel());

        app.Settle().Tap(row.takeRewardButton);

        Assert.Contains("AchievementsPopup,TakeReward", app.Elements);
    }

    /// <summary>
    /// The state is set before the popup is shown, so its first appearance already has the right
    /// controls.
    /// </summary>
    private MultiStatePopup1 Friends(PopupContentState state) =>
        (MultiStatePopup1)app.Open(PopupTypes.MultiStatePopup1, popup => popup.SetContentState(state)).Popup!;
}
