/*
 * Shows the friends list in five variants and handles asking, sending and selecting.
 * SetContentState chooses which buttons, picture and text are visible. The selection lives in the
 * rows: a tap arrives through a signal that all rows share, and the select-all toggle writes to
 * each row in Friends. Asking or sending closes the popup when nobody is selected and otherwise
 * puts up the preloader, which InternalClose takes down.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UIHelpers;
using Sound.Impl;
using static Corvo.Mosaica.UI.Popups.PopupContentState;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>The friends: to ask for pieces (A), to send some (B), after sending (C), after asking (D), or to see (E).</summary>
public sealed class MultiStatePopup1 : BasePopup
{
    private const int PiecesPerFriend = 10;

    public required Image maskotImage;
    public required Toggle selectAllToggle;
    public required ScrollView friendsScroller;
    public required CustomButton askButton;
    public required CustomButton sendButton;
    public required CustomButton inviteFriendsButton;
    public required Template<FriendCheckBoxListItem> friednListItemTemplate;

    /// <summary>The rows on show. Without a social login there are none.</summary>
    public List<FriendCheckBoxListItem> Friends { get; } = [];

    /// <summary>
    /// Counted anew on each read, so it must be read after a row's selection has changed.
    /// </summary>
    private int SelectedCount => Friends.Count(friend => friend.IsSelected.Value);

    /// <summary>
    /// State A, for example, shows the ask button and the toggle and hides the mascot. State D
    /// keeps the ask button visible but disabled, hides the toggle and the list, and shows the
    /// mascot.
    /// </summary>
    public override IPopup SetContentState(PopupContentState state)
    {
        var isAsking = state is PopupContentState_A or PopupContentState_D;
        var isSending = state is PopupContentState_B or PopupContentState_C;
        var isDone = state is PopupContentState_C or PopupContentState_D;

        analyticsManager.SendEvent("social.facebook.screen." + (isAsking ? "ask" : isSending ? "send" : "friends"));
        inviteFriendsButton.Node.Active = false;
        selectAllToggle.Node.Active = !isDone;
        (askButton.Node.Active, sendButton.Node.Active) = (isAsking, isSending);
        // State E leaves the mascot as it was.
        if (state != PopupContentState_E)
            maskotImage.Node.Active = isDone;

        if (isDone)
            ((isAsking ? askButton : sendButton).Interactable, friendsScroller.Node.Active) = (false, false);
        else
            textField?.Node.Active = false;

        return this;
    }

    public void OnAskClick()
    {
        analyticsManager.SendEvent("social.facebook.pieces.ask");
        soundManager.PlaySFX(SoundNames.Click);
        ReportButton("AskForPieces");
        AwaitFriendsOrClose();
    }

    public void OnSendClick()
    {
        soundManager.PlaySFX(SoundNames.Click);
        ReportButton("SendPieces");
        // Three selected friends are reported as "30". With none selected the event still goes
        // out, with "0", before the popup closes.
        analyticsManager.SendEvent(
            "social.facebook.pieces.send", new() { ["Count"] = (PiecesPerFriend * SelectedCount).ToText() });
        AwaitFriendsOrClose();
    }

    protected override void OnEnable()
    {
        FriendCheckBoxListItem.OnItemSelected.Listen(OnFriendTapped);
        selectAllToggle.OnValueChanged.Listen(OnSelectAllChanged);
    }

    protected override void OnStart() => friendsScroller.NormalizedPosition = 1;

    protected override void OnDisable()
    {
        FriendCheckBoxListItem.OnItemSelected.Unlisten(OnFriendTapped);
        selectAllToggle.OnValueChanged.Unlisten(OnSelectAllChanged);
    }

    protected override void InternalClose() => popupsManager.HideGamePreloader();

    private void OnFriendTapped(FriendCheckBoxListItem friend)
    {
        soundManager.PlaySFX(SoundNames.Click);
        analyticsManager.SendUIElementEvent(UIElementTypes.CheckBox, "FriendItem", ScreenWord);
        // The row only announces the tap. The flip happens here, and the row's own subscription
        // then redraws its check mark.
        friend.IsSelected.Value = !friend.IsSelected.Value;
        // Only an emptied selection switches the toggle off; after unticking one friend of five it
        // stays as it was.
        if (SelectedCount == 0)
            selectAllToggle.IsOn = false;
    }

    private void OnSelectAllChanged(bool selected)
    {
        analyticsManager.SendUIElementEvent(UIElementTypes.CheckBox, "SelectAll", ScreenWord);
        Friends.ForEach(friend => friend.IsSelected.Value = selected);
    }

    private void AwaitFriendsOrClose()
    {
        if (SelectedCount == 0)
            Close();
        else
            popupsManager.ShowGamePreloader();
    }
}
