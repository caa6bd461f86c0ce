/*
 * Reports the take and send clicks of one inbox row and passes them on. Each button has its own
 * signal, shared by all rows, so a listener knows the button from the signal and the row from its
 * argument. Both clicks go through Announce.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;

namespace Corvo.Mosaica.UI.ListItemRenderers;

/// <summary>One gift, or one request for a gift, in the inbox.</summary>
public sealed class GiftListItem : Component
{
    /// <summary>
    /// These signals are shared and not tied to one row, so a listener that goes away has to
    /// unlisten itself.
    /// </summary>
    private static readonly AppLocal<Signal<GiftListItem>> TakeClicks = new(() => new());
    private static readonly AppLocal<Signal<GiftListItem>> SendClicks = new(() => new());

    public required Label label;
    public required CustomButton takeButton;
    public required CustomButton sendButton;

    [Inject] private IAnalyticsManager analyticsManager = null!;
    [Inject] private IScreenNavigationManager screenNavigationManager = null!;

    public delegate GiftListItem Factory();

    /// <summary>Fired by every row.</summary>
    public static Signal<GiftListItem> OnTakeGiftClick => TakeClicks.Value;

    /// <summary>Fired by every row.</summary>
    public static Signal<GiftListItem> OnSendGiftClick => SendClicks.Value;

    public required SocialProfilePicSetter ProfilePicLoader { get; init; }

    /// <param name="value">Whether the buttons can be used.</param>
    public void Lock(bool value) => takeButton.Interactable = sendButton.Interactable = value;

    public void OnTakeClick() => Announce("TakePieces", OnTakeGiftClick);

    public void OnSendClick() => Announce("SendPieces", OnSendGiftClick);

    private void Announce(string button, Signal<GiftListItem> click)
    {
        // Built at each click, so it names the screen that is current then, followed by
        // ".GiftsInboxPopup".
        var screenWord = $"{screenNavigationManager.CurrentState}.{PopupTypes.GiftsInboxPopup}";
        analyticsManager.SendUIElementEvent(UIElementTypes.Button, button, screenWord);
        // Fired last, so the report is already out if a listener removes the row.
        click.Fire(this);
    }
}
