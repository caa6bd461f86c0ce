/*
 * Keeps the rows of the gift inbox in a public list and handles the invite button. The take-all
 * button is hidden on creation, and the list starts at position 1.
 */
using Corvo.Mosaica.Core.Social.Managers;
using Corvo.Mosaica.UI.ListItemRenderers;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>The inbox for gifts from friends. Without a social login it stays empty.</summary>
public sealed class GiftsInboxPopup : BasePopup
{
    public required ScrollView inboxScroller;
    public required Node takeAllButton;

    [Inject] private FacebookManager fbManager = null!;

    public List<GiftListItem> Gifts { get; } = [];

    public void OnInviteClick()
    {
        soundManager.PlaySFX(SoundNames.Click);
        ReportButton("InviteFBFriends");
        // Close is passed as a callback, so the click itself does not close the popup.
        fbManager.ShowAppInviteDialog(Close);
    }

    public void ClearGiftsList()
    {
        // Clearing after the destruction keeps Gifts free of rows whose nodes are going away.
        Gifts.ForEach(gift => gift.Node.Destroy());
        Gifts.Clear();
    }

    public void OnSendAskedGiftComplete() => popupsManager.HideGamePreloader();

    protected override void OnCreate() => takeAllButton.Active = false;

    protected override void OnStart()
    {
        analyticsManager.SendEvent("social.facebook.pieces.send");
        inboxScroller.NormalizedPosition = 1;
    }
}
