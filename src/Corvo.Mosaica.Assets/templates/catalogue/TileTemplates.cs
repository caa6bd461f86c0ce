/*
 * Builds the two kinds of catalogue tile, each as a stack of layers on a rounded mount with a list
 * item component added to its node. Picture makes the tile of a single puzzle and Category that of
 * a whole category; both get their base from Tile and their small marks from Badge and its
 * relatives. The components receive the layers as references and decide later what to show. The
 * order of the layers matters throughout, because later ones cover earlier ones.
 */
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using Corvo.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;
using static Corvo.Mosaica.Assets.Theme;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The two tiles of the catalogue: a picture from edge to edge, and a few small marks along its rim.</summary>
public static class TileTemplates
{
    /// <summary>
    /// The distance from the tile's edge to its marks, used again as the side padding inside badges
    /// and the caption, so that everything lines up.
    /// </summary>
    private const float Rim = 1.5f * Unit;
    private const float BadgeHeight = 4 * Unit;
    private const float MarkSize = 3 * Unit;
    private const float CaptionHeight = 6 * Unit;

    private static readonly Color BadgeDark = GroundDeep.WithOpacity(0.85f);

    private static readonly Sprite Mount = new ShapeSprite
    {
        Fill = GroundRaised,
        CornerRadius = Corner,
        Shadow = Shadow,
        ShadowBlur = Unit / 2,
        ShadowDrop = Unit / 2,
    };

    /// <summary>
    /// Tile puts this on top of all other layers, so the edge remains visible over bright pictures
    /// and under no mark.
    /// </summary>
    private static readonly Sprite Hairline =
        new ShapeSprite { Fill = Color.Clear, CornerRadius = Corner, Outline = Cream.WithOpacity(0.22f), OutlineWidth = 1.5f };

    /// <summary>
    /// Both ends use the same colour and differ in opacity alone, from 0 at the top to 0.7 at the
    /// bottom, so the strip has no visible upper edge and the marks on it stay legible.
    /// </summary>
    private static readonly Sprite Shade =
        new ShapeSprite { Fill = GroundDeep.WithOpacity(0), FillBottom = GroundDeep.WithOpacity(0.7f), CornerRadius = Corner };

    private static readonly Sprite CaptionPlate = new ShapeSprite { Fill = Cream, CornerRadius = SmallCorner };

    public static PuzzleSelectorListItem Picture()
    {
        // The array is needed: a lazy sequence would create new icons each time it is read, and
        // the row and the component must share the same ones. StarCount has to be at least 5, as
        // stars[0] to stars[4] are handed over below.
        var stars = Enumerable.Range(0, PuzzleSelectorListItem.StarCount)
            .Select(_ => Icon(Icons.StarOutline, size: MarkSize)).ToArray();
        // The placeholder lies under the canvas and is covered once a picture is drawn. The veil
        // comes after the stars, locks and price and dims them, but before the day and the
        // progress, which stay bright. The stars and both locks share the bottom left corner, so
        // they are meant to be shown in turn.
        var frame = Tile(
            Placeholder().As(out var placeholder),
            Canvas().As(out var picture),
            Surface(Shade).Along(Anchor.Bottom, 9 * Unit).As(out var down),
            Row(stars).Spaced(Unit / 4).Snug().At(Anchor.BottomLeft, Rim, Rim),
            Disc(Icons.Lock, BadgeDark).At(Anchor.BottomLeft, Rim, Rim).As(out var lockIcon),
            Disc(Icons.Lock, PremiumDeep).At(Anchor.BottomLeft, Rim, Rim).As(out var premiumLock),
            PriceTag(out var price, out var coin).At(Anchor.BottomRight, -Rim, Rim),
            Veil().Hidden().As(out var darkness),
            Badge(Cream, BadgeText(Ink).As(out var day)).At(Anchor.TopLeft, Rim, -Rim).As(out var dayBg),
            Badge(BadgeDark, BadgeText(Cream).As(out var progress)).At(Anchor.TopRight, -Rim, -Rim).As(out var progressBg));

        // The preview setter sits on the picture's own node and also gets the placeholder, so that
        // it can handle loading without the rest of the tile.
        return frame.Node.Add(new PuzzleSelectorListItem
        {
            preview = picture.Node.Add(
                new PuzzlePreviewSetter { preview = picture, loadingInProcessIconObject = placeholder.Node }),
            frame = frame,
            down = down,
            lockIcon = lockIcon,
            lockIconPremium = premiumLock,
            coinIcon = coin,
            price = price,
            progressBg = progressBg,
            progress = progress,
            dayBg = dayBg,
            day = day,
            Darkness = darkness.Node,
            star1 = stars[0],
            star2 = stars[1],
            star3 = stars[2],
            star4 = stars[3],
            star5 = stars[4],
            starEnabled = Icons.Star,
            starDisabled = Icons.StarOutline,
        });
    }

    public static PuzzleCategoryListItem Category()
    {
        // The free and premium badges occupy the same corner and both start hidden, as do the
        // stars and the price in the caption. The name grows, which pushes whichever of those two
        // is shown to the right end of the plate.
        var frame = Tile(
            Placeholder(),
            Canvas().As(out var picture),
            Badge(Success, Localized("game.common.free", Color.White, SmallText).Bold())
                .At(Anchor.TopLeft, Rim, -Rim).Hidden().As(out var free),
            Badge(
                    PremiumDeep,
                    Icon(Icons.Crown, size: MarkSize).As(out var crown),
                    Localized("catalogue.tab.premium", Cream, SmallText).Bold().As(out var premiumText))
                .At(Anchor.TopLeft, Rim, -Rim).Hidden().As(out var premium),
            Row(
                    Text().Bold().Aligned(TextAlignment.Left).Grow().With(new TextLocalizator().As(out var name)),
                    StarsWon(out var count, out var fill).Hidden().As(out var progress),
                    Row(Text().Bold().As(out var price), Icon(Icons.Piece)).Spaced(Unit / 2).Hidden().As(out var priceTag))
                .Spaced(Unit)
                .Padded(new Insets(Rim, 0))
                .Over(CaptionPlate)
                .Along(Anchor.Bottom, CaptionHeight, Unit));

        // The name is handed over as a localizator rather than as a label, so the component sets a
        // key and not finished text.
        return frame.Node.Add(new PuzzleCategoryListItem
        {
            preview = picture.Node.Add(new CategoryPreviewSetter { preview = picture }),
            label = name,
            progress = progress.Node,
            fill = fill,
            starsCount = count,
            premium = premium.Node,
            premiumIcon = crown,
            premiumText = premiumText,
            premiumPrice = priceTag.Node,
            premiumPriceText = price,
            freeObject = free.Node,
        });
    }

    // The button is there only for its response to the mouse: the tile hears the tap itself.
    private static Image Tile(params IElement[] layers) =>
        Surface(Mount).Named(nameof(Tile)).Holding([.. layers, Surface(Hairline).Fill()]).With(new Button());

    private static Image Placeholder() => Icon(Icons.Picture, Mist.WithOpacity(0.25f), 7 * Unit).Named(nameof(Placeholder));

    /// <summary>
    /// Has no sprite at first; the preview setter gets this image to fill. Its corner radius
    /// matches the mount, so the picture does not stick out at the corners.
    /// </summary>
    private static Image Canvas() => Build.On("Picture", new Image { CornerRadius = Corner }).Fill();

    private static Image Veil() =>
        Surface(Rounded, GroundDeep.WithOpacity(0.8f)).Fill().Holding(Icon(Icons.Clock, Mist, 6 * Unit));

    private static Image Disc(Sprite icon, Color color) =>
        Surface(Pill, color).Size(BadgeHeight).Holding(Icon(icon, Cream, 2.5f * Unit));

    private static Label BadgeText(Color color) => Text("", color, SmallText).Bold();

    /// <summary>
    /// The width follows the content while the height stays fixed, so a longer number widens the
    /// pill. The background image is added to the row's own node, which means that the returned
    /// image stands for the whole badge: hiding its node hides the content too.
    /// </summary>
    private static Image Badge(Color color, params IElement[] content) => Row(content)
        .Spaced(Unit / 2)
        .Padded(new Insets(Rim, 0))
        .Height(BadgeHeight)
        .Snug(height: false)
        .Node.Add(new Image { Sprite = Pill, Color = color });

    // The tile shows and hides the number and the coin, so the pill that they lie on belongs to the coin.
    private static Image PriceTag(out Label price, out Image coin) =>
        Badge(BadgeDark, BadgeText(Cream).As(out price), Icon(Icons.Coin, size: MarkSize)).As(out coin);

    /// <summary>
    /// The fill of the bar and the count are returned separately, as the component sets the share
    /// and the number on its own. The caller hides or shows the row as one.
    /// </summary>
    private static StackLayout StarsWon(out Label count, out Image fill) => Row(
            Bar(out fill, CreamLine, GoldDeep, Unit).Width(6 * Unit),
            Icon(Icons.Star, size: MarkSize),
            BadgeText(Ink).As(out count))
        .Spaced(Unit / 2);
}
