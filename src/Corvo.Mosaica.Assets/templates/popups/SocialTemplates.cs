/*
 * Builds the popups for gifts, friends, profile and login, and the rows that fill their lists.
 * Each popup gets its lists, buttons and labels as fields, and each row is a Line whose item
 * component gets the parts it has to fill in. Buttons in a row call that row's item, while buttons
 * below a list call the popup. List, Portrait, Caption, Lockable and Small keep the shared parts
 * alike.
 */
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Flourishes;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The gifts inbox, the friends, the profile and the login, and the rows of their lists.</summary>
public static class SocialTemplates
{
    private const float ListHeight = 29 * Theme.Unit;
    private const float ShowcaseHeight = 20 * Theme.Unit;
    /// <summary>
    /// Sets how many star icons a row is built with, and so the length of the array that
    /// AchievementListItem receives.
    /// </summary>
    private const int StarsPerAchievement = 3;

    public static GiftsInboxPopup GiftsInbox() => Frame(
            "popup.gifts.title",
            List(Icons.Gift, "popup.gifts.empty").As(out var inbox),
            Actions(
                SecondaryButton("popup.gifts.takeall").As(out var takeAll),
                PrimaryButton("popup.social.invite", icon: Icons.Person).Calls<GiftsInboxPopup>(popup => popup.OnInviteClick())))
        .Popup(new GiftsInboxPopup { IsCached = true, inboxScroller = inbox, takeAllButton = takeAll.Node });

    /// <summary>
    /// One layout serves several states. The mascot, the text and the invite button start hidden,
    /// while asking and sending both start visible, so the popup has to pick what suits its state.
    /// FriendRow is passed as a method, so that a new row can be built for each friend.
    /// </summary>
    public static MultiStatePopup1 Friends() => Frame(
            "popup.friends.title",
            Showcase(Theme.TablePanel, ShowcaseHeight, Icon(Icons.Gift, Theme.Gold, 12 * Theme.Unit)).Hidden().As(out var mascot),
            Text("", Theme.InkSoft).Wrapped().Hidden().As(out var text),
            Line(Localized("popup.friends.all").Aligned(TextAlignment.Left).Grow(), CheckBox(out var mark))
                .Node.Add(new Toggle { ShownWhenOn = [mark] })
                .As(out var selectAll),
            List(Icons.Person, "popup.friends.empty").As(out var friends),
            Actions(
                SecondaryButton("popup.social.invite").Hidden().As(out var invite),
                Lockable("popup.social.ask").Calls<MultiStatePopup1>(popup => popup.OnAskClick()).As(out var ask),
                Lockable("popup.social.send").Calls<MultiStatePopup1>(popup => popup.OnSendClick()).As(out var send)))
        .Popup(new MultiStatePopup1
        {
            textField = text,
            maskotImage = mascot,
            selectAllToggle = selectAll,
            friendsScroller = friends,
            askButton = ask,
            sendButton = send,
            inviteFriendsButton = invite,
            friednListItemTemplate = FriendRow,
        });

    public static UserProfilePopup Profile() => Frame(
            "popup.profile.title",
            Emblem(Icons.Person, Theme.InkSoft),
            Message("popup.profile.text"),
            Actions(
                SecondaryButton("popup.social.ask").Calls<UserProfilePopup>(popup => popup.OnAskClick()),
                PrimaryButton("popup.social.send").Calls<UserProfilePopup>(popup => popup.OnSendClick())))
        .Popup(new UserProfilePopup());

    /// <summary>
    /// The title is an empty label in titleField, because the reward it names is filled in later.
    /// The button closes with a custom action, so a caller that looks only for acceptance would
    /// miss the login.
    /// </summary>
    public static BasePopup Login() => Frame(
            Text().As(out var reward),
            Showcase(Theme.TablePanel, ShowcaseHeight, Icon(new HeapSprite(Icons.Coin, 1, 2, 3)).Fill(2 * Theme.Unit)),
            Message("popup.login.text"),
            PrimaryButton("popup.login.action", popup => popup.CustomActAndClose(PopupActions.SocialLogin), Icons.Person))
        .Popup(new BasePopup { titleField = reward });

    /// <summary>
    /// Both buttons are built and visible, and the item holds both, so it can settle which of them
    /// a gift needs. Their calls go to the GiftListItem on the same row, which keeps each tap with
    /// its own gift.
    /// </summary>
    public static GiftListItem GiftRow() => Line(
            Portrait().As(out var portrait),
            Caption().As(out var caption),
            Small(Lockable("popup.social.send")).Calls<GiftListItem>(row => row.OnSendClick()).As(out var send),
            Small(Lockable("popup.win.take")).Calls<GiftListItem>(row => row.OnTakeClick()).As(out var take))
        .Node.Add(new GiftListItem { ProfilePicLoader = portrait, label = caption, takeButton = take, sendButton = send });

    /// <summary>
    /// The check mark goes straight to the item and no Toggle is added here, unlike the line that
    /// selects all friends, so the item itself has to show and hide it.
    /// </summary>
    public static FriendCheckBoxListItem FriendRow() =>
        Line(Portrait().As(out var portrait), Caption().As(out var name), CheckBox(out var mark))
            .Node.Add(new FriendCheckBoxListItem { checkMark = mark, profileLoader = portrait, userNameLabel = name });

    /// <summary>
    /// The bar is caught in the midst of the chain because the item added at the end needs it as a
    /// field. The caption and the bar share the growing column, which leaves the stars, the
    /// progress text and the button at their own widths.
    /// </summary>
    public static AchievementListItem AchievementRow()
    {
        // An array, so that the row shows the very icons that the item receives; a query read
        // twice would give the item stars that are not on screen.
        Image[] stars = [.. Enumerable.Range(0, StarsPerAchievement).Select(_ => Icon(Icons.Star))];
        return Line(
                Row(stars).Spaced(0),
                Column(Text().Aligned(TextAlignment.Left).As(out var caption), Bar(out var fill, Theme.CreamLine))
                    .Stretched().Spaced(0).Grow(),
                Text("", Theme.InkSoft, Theme.SmallText).As(out var progress),
                Small(FaceButton(Theme.PrimaryFace, Text().Bold().As(out var reward)))
                    .Calls<AchievementListItem>(row => row.OnTakeRewardClick())
                    .As(out var take))
            .With(new ProgressBar { fill = fill, progressLabel = progress }.As(out var bar))
            .Node.Add(new AchievementListItem
            {
                progressBar = bar,
                takeRewardButton = take,
                stars = stars,
                captionLabel = caption,
                rewardLabel = reward,
            });
    }

    /// <summary>A list that says it is empty until its first row comes.</summary>
    private static ScrollView List(Sprite icon, string emptyKey) =>
        Scroller(Column().Stretched().Spaced(Theme.Unit).As(out var rows), ListHeight)
            .Holding(Column(Emblem(icon, Theme.InkSoft), Message(emptyKey)).Stretched().Fill().As(out var notice))
            .With(new EmptyNotice(rows.Node, notice.Node));

    /// <summary>
    /// Grows to fill the line between the portrait and the controls, and wraps so that a long name
    /// or message stays within it.
    /// </summary>
    private static Label Caption() => Text().Aligned(TextAlignment.Left).Wrapped().Grow();

    /// <summary>
    /// Sets the look for the disabled state only; disabling the button is up to whoever holds it.
    /// </summary>
    private static CustomButton Lockable(string key) => PrimaryButton(key).Do(button => button.disabledSprite = Theme.Inset);

    private static CustomButton Small(CustomButton button) => button.Size(15 * Theme.Unit, Theme.TapSize);

    /// <summary>
    /// A corner radius of half the side turns the square picture into a circle that fits the round
    /// backdrop. The person icon lies beneath, so a loaded picture covers it.
    /// </summary>
    private static SocialProfilePicSetter Portrait() => Surface(Theme.Pill, Theme.Cream)
        .Size(Theme.TapSize)
        .Holding(
            Icon(Icons.Person, Theme.InkSoft),
            Surface(null).Fill().Do(image => image.CornerRadius = Theme.TapSize / 2).As(out var picture))
        .Node.Add(new SocialProfilePicSetter { preview = picture });

    /// <summary>
    /// Sits on the list and not on the notice, so that switching the notice off does not switch off
    /// the component that must bring it back.
    /// </summary>
    private sealed class EmptyNotice(Node rows, Node notice) : Component
    {
        /// <summary>
        /// Checked anew each frame, so whoever adds or removes rows need not report it. It counts
        /// children, so a row that is merely hidden still keeps the notice away.
        /// </summary>
        protected override void OnLateFrame() => notice.Active = rows.Children.Count == 0;
    }
}
