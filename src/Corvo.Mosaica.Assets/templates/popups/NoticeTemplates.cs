/*
 * Asks before leaving a game and tells why a video or the network is unavailable, each through one
 * Dialog call.
 */
using Corvo.Mosaica.UI.Popups;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The small popups that ask one thing or tell one thing around a game.</summary>
public static class NoticeTemplates
{
    /// <summary>
    /// Leaving counts as accepting and staying as cancelling, so the caller should quit only on
    /// acceptance.
    /// </summary>
    public static BasePopup ExitGame() => Dialog(
        "popup.exit.title",
        Emblem(Icons.Home, Theme.InkSoft),
        Message("popup.exit.message"),
        Actions(
            SecondaryButton("popup.exit.stay", popup => popup.CancelAndClose()),
            PrimaryButton("popup.exit.leave", popup => popup.AcceptAndClose())));

    public static BasePopup VideoNotReady() => Notice("popup.novideo.title", Icons.Video, "popup.novideo.message");

    public static BasePopup BadConnection() => Notice("popup.offline.title", Icons.NoConnection, "popup.offline.message");

    /// <summary>
    /// Its one button accepts, so pressing it tells the caller no more than that the notice was
    /// read.
    /// </summary>
    private static BasePopup Notice(string title, Sprite icon, string message) =>
        Dialog(title, Emblem(icon, Theme.InkSoft), Message(message),
            PrimaryButton("game.common.ok", popup => popup.AcceptAndClose()));
}
