/*
 * Builds the game's own ads in three forms, each ending in a HouseAdView on its root node. Card
 * and Video pass their content to FullScreen, which adds the table, the ad mark and a close
 * button, while Banner is a plain row without one. Closing is only requested: the buttons fire
 * CloseRequested on the view, and whoever listens takes the ad away.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The game's own ads. Each shows off one picture of a category, named by its bundle.</summary>
public static class HouseAdTemplates
{
    public const string CloseButton = "Close ad";

    /// <summary>
    /// At 90 by 60 units the picture matches AssemblingPicture's six columns and four rows, so each
    /// piece is a square of 15 units; another ratio would stretch the pieces.
    /// </summary>
    private const float PictureWidth = 90 * Theme.Unit;
    private const float PictureHeight = 60 * Theme.Unit;
    private const float Margin = 3 * Theme.Unit;
    private const float BannerPictureWidth = 8 * Theme.Unit;

    /// <summary>The video's picture is whole by this share of its length, and then is there to be admired.</summary>
    private const float AssembledAt = 0.82f;

    /// <summary>
    /// The picture keeps its 8 units and the pitch grows into the rest. Within the pitch the
    /// category name grows too, while the ad mark is kept from shrinking so that it stays readable.
    /// </summary>
    public static HouseAdView Banner(string bundle, Texture picture) =>
        Row(
                Picture(picture, Theme.Unit).Width(BannerPictureWidth),
                Pitch(
                    Row(
                            CategoryName(bundle, Theme.Ink, Theme.SmallText).Aligned(TextAlignment.Left).Grow(),
                            Localized("ads.house.mark", Theme.InkSoft, Theme.LeastText).Do(mark => mark.ShrinkToFit = false))
                        .Spaced(Theme.Unit / 2),
                    Theme.SmallText))
            .Spaced(Theme.Unit)
            .Stretched()
            .Padded(new Insets(Theme.Unit / 2, Theme.Unit / 2))
            .Over(Theme.Inset)
            .Named("Banner ad")
            .Node.Add(new HouseAdView());

    /// <summary>
    /// The card is wider than its picture by a margin on both sides, 96 units in all, so the
    /// padding leaves exactly the picture's 90.
    /// </summary>
    public static HouseAdView Card(string bundle, Texture picture) => FullScreen(
        "Card ad",
        Column(
                Picture(picture, Theme.SmallCorner).Size(PictureWidth, PictureHeight),
                Row(
                    Pitch(CategoryName(bundle, Theme.Ink, Theme.TitleText).Aligned(TextAlignment.Left), Theme.BodyText),
                    PrimaryButton("game.common.continue").Width(28 * Theme.Unit).Closes()))
            .Stretched()
            .Padded(new Insets(Margin, Margin))
            .Over(Theme.Card)
            .Width(PictureWidth + (2 * Margin))
            .Snug(width: false));

    /// <summary>
    /// Played drives both the jigsaw and the bar. At 0.41 the picture is half done, and at 0.82 it
    /// is whole; beyond that the quotient exceeds 1 and Progress clamps it, while the bar runs on
    /// to the end.
    /// </summary>
    public static HouseAdView Video(string bundle, Texture picture) => FullScreen(
            "Video ad",
            Column(
                    CategoryName(bundle, Theme.Cream, Theme.TitleText),
                    Build.On("Picture", new AssemblingPicture(picture)).Size(PictureWidth, PictureHeight).As(out var jigsaw),
                    Row(Icon(Icons.Gift, Theme.Gold), Bar(out var fill).Grow()),
                    Localized("ads.house.watch", Theme.Mist))
                .Stretched()
                .Width(PictureWidth)
                .Snug(width: false))
        .Do(view => view.Played.Bind(played => (jigsaw.Progress, fill.FillAmount) = (played / AssembledAt, played)));

    /// <summary>
    /// The content comes first, so the mark and the close button lie over it. Offsets count
    /// upwards, hence the negative Margin that moves both down from the top edge.
    /// </summary>
    private static HouseAdView FullScreen(string name, IElement content) =>
        Surface(Theme.Table)
            .Named(name)
            .Fill()
            .Holding(
                content,
                Row(Localized("ads.house.mark", Theme.Mist, Theme.SmallText))
                    .Padded(new Insets(2 * Theme.Unit, Theme.Unit))
                    .Over(Theme.WellPill)
                    .Snug()
                    .At(Anchor.TopLeft, Margin, -Margin),
                IconButton(Icons.Close).Named(CloseButton).At(Anchor.TopRight, -Margin, -Margin).Closes())
            .Node.Add(new HouseAdView());

    private static Image Picture(Texture picture, float corner) =>
        Surface(new TextureSprite(picture)).Do(image => image.CornerRadius = corner);

    /// <summary>
    /// Grow takes the width that the neighbouring picture or button leaves free.
    /// </summary>
    private static StackLayout Pitch(IElement heading, float lineSize) =>
        Column(heading, Localized("ads.house.discover", Theme.InkSoft, lineSize).Aligned(TextAlignment.Left))
            .Spaced(0)
            .Stretched()
            .Grow();

    private static Label CategoryName(string bundle, Color color, float size) =>
        Localized(LocaleHelper.GetCategoryLocaleName(bundle), color, size).Bold();

    /// <summary>
    /// Names the view by type because the button is built before the HouseAdView is added to the
    /// root.
    /// </summary>
    private static CustomButton Closes(this CustomButton button) =>
        button.WithClickSound().Calls<HouseAdView>(view => view.CloseRequested.Fire());
}
