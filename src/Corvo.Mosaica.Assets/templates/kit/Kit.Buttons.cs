using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;

namespace Corvo.Mosaica.Assets.Templates;

public static partial class Kit
{
    /// <summary>The one main action of a screen or popup. The button's node is named after the key.</summary>
    public static CustomButton PrimaryButton(string key, Action<BasePopup>? action = null, Sprite? icon = null) =>
        LabelledButton(Theme.PrimaryFace, key, icon, action);

    public static CustomButton SecondaryButton(string key, Action<BasePopup>? action = null, Sprite? icon = null) =>
        LabelledButton(Theme.SecondaryFace, key, icon, action);

    /// <summary>A button with any content, side by side on one of the theme's faces.</summary>
    public static CustomButton FaceButton(Sprite face, params IElement?[] content) => Face(face, content).Pressable();

    /// <summary>A square button with one icon; by default the quiet kind that stands on the table.</summary>
    public static CustomButton IconButton(Sprite icon, Sprite? face = null, Color? tint = null, float size = Theme.TapSize) =>
        Surface(face ?? Theme.QuietFace).Size(size).Holding(Icon(icon, tint ?? Theme.Cream)).Pressable();

    /// <summary>The look of a button without its behaviour, for a <see cref="Button"/> or a <see cref="Toggle"/> to be added.</summary>
    public static StackLayout Face(Sprite face, params IElement?[] content) =>
        Row(content).Spaced(Theme.Unit).Padded(new Insets(2 * Theme.Unit, Theme.Unit / 2)).Over(face).Height(Theme.ButtonHeight);

    /// <summary>Makes a silent <see cref="CustomButton"/> of an element whose node has an image.</summary>
    public static CustomButton Pressable(this IElement element) => element.Node.Add(new CustomButton());

    /// <summary>For a button whose handler does not play the click itself.</summary>
    public static CustomButton WithClickSound(this CustomButton button) => button.Do(_ => button.clickSound = true);

    /// <summary>Binds a click, for good, to an operation of the screen, popup or row that the button sits in.</summary>
    public static CustomButton Calls<TOwner>(this CustomButton button, Action<TOwner> action)
        where TOwner : class => button.Do(_ => button.OnClick.Bind(() => action(button.Node.GetAbove<TOwner>()!)));

    private static CustomButton LabelledButton(Sprite face, string key, Sprite? icon, Action<BasePopup>? action)
    {
        var button = FaceButton(face, icon is null ? null : Icon(icon, Theme.Ink), Localized(key).Bold().Wrapped()).Named(key);
        return action is null ? button : button.Calls(action);
    }
}
