using Corvo.UIHelpers;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The words that templates are written in. Import it with <c>using static</c>.</summary>
public static partial class Kit
{
    public static Node Group(string name, params IElement?[] children) => new Node(name).Holding(children);

    public static StackLayout Row(params IElement?[] children) => Stack(Axis.Horizontal, children);

    public static StackLayout Column(params IElement?[] children) => Stack(Axis.Vertical, children);

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static Node Spacer() => new Node(nameof(Spacer)).Grow();

    /// <summary>A sprite stretched over its rectangle, which stops the pointer.</summary>
    public static Image Surface(Sprite? sprite, Color? tint = null) =>
        Build.On(nameof(Surface), new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>An icon that the pointer passes through. Line icons need a tint unless they are to be white.</summary>
    public static Image Icon(Sprite? icon, Color? tint = null, float size = Theme.IconSize) =>
        Build.On(nameof(Icon), new Image { Sprite = icon, Color = tint ?? Color.White, PreserveAspect = true, CatchesPointer = false })
            .Size(size);

    /// <summary>A line of text that code fills in; it shrinks when it is too long. Ink, unless told otherwise.</summary>
    public static Label Text(string text = "", Color? color = null, float size = Theme.BodyText) =>
        Build.On(nameof(Text), new Label
        {
            Text = text,
            Color = color ?? Theme.Ink,
            FontSize = size,
            MinFontSize = Theme.LeastText,
            Sprites = Icons.Inline,
        });

    /// <summary>The text of a key, in whatever language is current.</summary>
    public static Label Localized(string key, Color? color = null, float size = Theme.BodyText) =>
        Text("", color, size).Named(key).With(new TextLocalizator { _key = key });

    /// <summary>A slim bar; <paramref name="fill"/> shows the progress as its fill amount.</summary>
    public static Image Bar(out Image fill, Color? track = null, Color? color = null, float height = 1.5f * Theme.Unit) =>
        Surface(Theme.Pill, track ?? Theme.GroundDeep).Height(height).Named(nameof(Bar)).Holding(
            Surface(Theme.Pill, color ?? Theme.Accent).Fill().Do(image => image.FillAmount = 0).As(out fill));

    public static Label Bold(this Label label) => label.Do(_ => label.Font = Font.Bold);

    public static Label Wrapped(this Label label) => label.Do(_ => label.Wrap = true);

    public static Label Aligned(this Label label, TextAlignment alignment) => label.Do(_ => label.Alignment = alignment);

    public static StackLayout Spaced(this StackLayout stack, float spacing) => stack.Do(_ => stack.Spacing = spacing);

    public static StackLayout Padded(this StackLayout stack, Insets padding) => stack.Do(_ => stack.Padding = padding);

    /// <summary>Gathers the children at an <see cref="Anchor"/> in place of the middle.</summary>
    public static StackLayout Aligned(this StackLayout stack, Vector2 anchor) => stack.Do(_ => stack.Alignment = anchor);

    /// <summary>Children without a fixed size become as wide as the column, or as high as the row.</summary>
    public static StackLayout Stretched(this StackLayout stack) => stack.Do(_ => stack.Stretch = true);

    /// <summary>Draws a sprite behind the children, and stops the pointer there.</summary>
    public static StackLayout Over(this StackLayout stack, Sprite backdrop, Color? tint = null) =>
        stack.With(new Image { Sprite = backdrop, Color = tint ?? Color.White });

    /// <summary>Outside a layout group, takes the size that the content prefers.</summary>
    public static T Snug<T>(this T element, bool width = true, bool height = true)
        where T : IElement => element.With(new ContentFitter { FitsWidth = width, FitsHeight = height });

    private static StackLayout Stack(Axis axis, IElement?[] children) =>
        Build.On(axis == Axis.Horizontal ? nameof(Row) : nameof(Column), new StackLayout { Axis = axis, Spacing = 2 * Theme.Unit })
            .Holding(children);
}
