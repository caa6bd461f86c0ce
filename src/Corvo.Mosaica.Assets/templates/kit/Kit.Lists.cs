namespace Corvo.Mosaica.Assets.Templates;

public static partial class Kit
{
    public const float LineHeight = 9 * Theme.Unit;

    /// <summary>A window of that height onto a layout group that grows downwards.</summary>
    public static ScrollView Scroller(LayoutGroup list, float height) => Surface(null)
        .Named(nameof(Scroller))
        .Height(height)
        .With(new Clip())
        .Holding(list.Along(Anchor.Top, 0).Snug(width: false))
        .Node.Add(new ScrollView { Content = list.Node, IsElastic = false });

    /// <summary>One shaded line of a list on a card.</summary>
    public static StackLayout Line(params IElement?[] content) =>
        Row(content).Spaced(1.5f * Theme.Unit).Padded(new Insets(2 * Theme.Unit, Theme.Unit))
            .Over(Theme.Inset).Height(LineHeight);

    /// <summary>An empty disc, and the <paramref name="mark"/> that fills it for a chosen line.</summary>
    public static Image CheckBox(out Image mark) =>
        Surface(Theme.Pill, Theme.Cream).Size(5 * Theme.Unit).Holding(Icon(Icons.Chosen).Fill().As(out mark));
}
