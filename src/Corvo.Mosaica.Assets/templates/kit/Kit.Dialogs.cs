using Corvo.Mosaica.UI.Popups;

namespace Corvo.Mosaica.Assets.Templates;

public static partial class Kit
{
    public const float DialogPadding = 4 * Theme.Unit;

    /// <summary>
    /// The frame that every popup shares: a card as high as its content, a title, and a button named "Close" that cancels.
    /// Give it its popup component with <see cref="Popup"/>.
    /// </summary>
    public static StackLayout Frame(Label title, params IElement?[] content) =>
        Column([Header(title), .. content])
            .Stretched()
            .Spaced(3 * Theme.Unit)
            .Padded(new Insets(DialogPadding, 3 * Theme.Unit, DialogPadding, DialogPadding))
            .Over(Theme.Card)
            .Width(Theme.DialogWidth)
            .Snug(width: false)
            .With(new Entrance());

    public static StackLayout Frame(string title, params IElement?[] content) => Frame(Localized(title), content);

    /// <summary>Makes a popup of the node. It starts hidden, as every popup must.</summary>
    public static T Popup<T>(this IElement frame, T popup)
        where T : BasePopup
    {
        popup.backColor = Theme.Dimmer;
        return frame.Node.Hidden().Add(popup);
    }

    /// <summary>A popup with no behaviour of its own.</summary>
    public static BasePopup Dialog(string title, params IElement?[] content) => Frame(title, content).Popup(new BasePopup());

    /// <summary>A paragraph of a popup.</summary>
    public static Label Message(string key) => Localized(key, Theme.InkSoft).Wrapped();

    /// <summary>The picture that says at a glance what a small popup is about.</summary>
    public static StackLayout Emblem(Sprite icon, Color? tint = null) =>
        Row(Surface(Theme.Pill, Theme.CreamShade).Size(15 * Theme.Unit).Holding(Icon(icon, tint, 9 * Theme.Unit)));

    /// <summary>Buttons side by side, equally wide.</summary>
    public static StackLayout Actions(params IElement[] buttons) => Row([.. buttons.Select(button => button.Grow())]);

    private static Node Header(Label title) => Group(
            nameof(Header),
            title.Bold().Do(label => label.FontSize = Theme.TitleText).Fill(left: Theme.TapSize, right: Theme.TapSize),
            IconButton(Icons.Close, Theme.Inset, Theme.InkSoft)
                .Named("Close")
                .At(Anchor.Right, x: Theme.Unit)
                .Calls<BasePopup>(popup => popup.CancelAndClose()))
        .Height(Theme.TapSize);
}
