/*
 * Builds short popups in which a title and an OK button frame an emblem or a text. Most pass
 * through Notice with a fixed title key, while Alert starts with empty labels.
 */
using Corvo.Mosaica.UI.Popups;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The popups that are a title, an emblem and one button, and leave the rest to their caller.</summary>
public static class PlainTemplates
{
    public static BasePopup NeedMoreParts() => Notice("popup.pieces.title", Icons.Piece);

    public static BasePopup Reward() => Notice("game.common.reward", Icons.Star);

    public static BasePopup DoubleReward() => Notice("popup.double.title", Icons.Coin);

    public static BasePopup Achievements() => Notice("popup.achievements.title", Icons.Crown);

    public static BasePopup Statistics() => Notice("popup.statistics.title", Icons.Tiles, Theme.InkSoft);

    public static BasePopup ShareOffer() => Notice("popup.offer.title", Icons.Gift, Theme.InkSoft);

    /// <summary>
    /// Both labels are handed over as fields because their words are known only when the alert is
    /// shown; the body wraps to take longer texts.
    /// </summary>
    public static BasePopup Alert() => Frame(Text().As(out var title), Text("", Theme.InkSoft).Wrapped().As(out var text), Ok())
        .Popup(new BasePopup { titleField = title, textField = text });

    /// <summary>
    /// A missing tint is passed on as null, which leaves the colour to Emblem.
    /// </summary>
    private static BasePopup Notice(string title, Sprite icon, Color? tint = null) => Dialog(title, Emblem(icon, tint), Ok());

    private static IElement Ok() => PrimaryButton("game.common.ok", popup => popup.AcceptAndClose());
}
