/*
 * Builds the panel at the left of the catalogue and the three cards that share it: the chest card,
 * the premium card and the player's list buttons. CatalogueTemplate.Screen creates the cards
 * first, gives their roots to Panel, and then hands their labels and buttons to
 * PuzzlesSelectorScreen. The panel and its cards all start hidden, so nothing appears until they
 * are activated. ShowcaseWidth and PremiumCard.SpreadOut belong together: one gives the panel its
 * wide size, the other fits the premium card to it.
 */
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;
using static Corvo.Mosaica.Assets.Theme;

namespace Corvo.Mosaica.Assets.Templates;

// The panel beside the strips, which shows one of three cards.
public static partial class CatalogueTemplate
{
    private const float PanelWidth = 30 * Unit;
    private const float CardPadding = 2 * Unit;
    private const float CardButtonHeight = 7 * Unit;

    /// <summary>Lines the cards up with the top bar at the side, and with the rows of tiles above and below.</summary>
    private static readonly Insets PanelMargin = new(9, 14, 15, 14);

    /// <summary>
    /// The backdrop floats behind the column with the same margins as the padding, so it covers
    /// exactly the area in which the back button and the cards are laid out. Every card grows, so
    /// whichever one is active fills the height that the back button leaves.
    /// </summary>
    private static StackLayout Panel(out Node backdrop, out CustomButton back, params IElement[] cards)
    {
        backdrop = Surface(Well).Floating().Fill(PanelMargin.Left, PanelMargin.Top, PanelMargin.Right, PanelMargin.Bottom).Node;
        back = FaceButton(QuietFace, Icon(Icons.Back, Cream), Localized("catalogue.back", Cream).Bold())
            .Height(TapSize).Named("Back");
        return Column([backdrop, back, .. cards.Select(card => card.Grow().Hidden())])
            .Stretched()
            .Padded(PanelMargin)
            .Named(nameof(Panel))
            .Along(Anchor.Left, PanelWidth)
            .Hidden();
    }

    /// <summary>While the premium packs fill a single column, their card takes the rest of the table.</summary>
    private static float ShowcaseWidth(Node body)
    {
        // The column of tiles is taken to be 0.7125 times as wide as the body is high. A body of
        // 1600 by 800 gives 1600 - 570 - 27 = 1003 for the panel. The size is read at the time of
        // the call, so the body must have been laid out by then.
        const float ColumnWidthPerHeight = 0.7125f;
        const float RoomAroundColumn = 27;
        return body.Rect.Width - (body.Rect.Height * ColumnWidthPerHeight) - RoomAroundColumn;
    }

    private static StackLayout CardOf(Sprite face, params IElement[] content) =>
        Column(content).Stretched().Spaced(1.5f * Unit).Padded(CardPadding).Over(face);

    /// <summary>What the player has of a category or of the whole catalogue, and the chest that gives more.</summary>
    private sealed class ChestCard
    {
        /// <summary>
        /// The constructor fills these through out arguments while it builds the tree, and Root
        /// comes last, when the finished column is returned.
        /// </summary>
        public readonly StackLayout Root, AllOwned;
        public readonly Label Heading, Name, Stars, Pictures, Price, Wait;
        public readonly CustomButton Open, Video;

        /// <summary>
        /// The whole inset with the chest, the hint and the price is one button, so the price face
        /// inside it needs no handler of its own. AllOwned grows just as Open does and can take
        /// over its space when that one is hidden. Name has the same height as Heading, so swapping
        /// the two moves nothing below them.
        /// </summary>
        public ChestCard() => Root = CardOf(
            Card,
            Localized("catalogue.all").Bold().Height(4 * Unit).As(out Heading),
            Text().Bold().Height(4 * Unit).As(out Name),
            Row(Counter(Icons.Star, null, out Stars), Counter(Icons.Picture, InkSoft, out Pictures)).Spaced(1.5f * Unit),
            Column(
                    Icon(Icons.Chest, size: 14 * Unit).Grow(),
                    Localized("catalogue.chest.hint", InkSoft, SmallText).Wrapped().Height(7 * Unit),
                    Face(PrimaryFace, Text().Bold().As(out Price)).Height(CardButtonHeight).Width(PanelWidth - (9 * Unit)))
                .Spaced(Unit / 2)
                .Padded(new Insets(Unit, Unit / 2, Unit, 1.5f * Unit))
                .Over(Inset)
                .Grow()
                .Pressable()
                .Calls<PuzzlesSelectorScreen>(screen => screen.OnPuzzlesChestClickHandler())
                .Named("Chest")
                .As(out Open),
            FaceButton(
                    SecondaryFace,
                    Icon(Icons.Video, Ink),
                    Text(PuzzlesSelectorScreen.VideoChestReadyText).Bold().As(out Wait),
                    Icon(Icons.Chest))
                .Height(CardButtonHeight)
                .Do(button => button.disabledSprite = Outlined)
                .Calls<PuzzlesSelectorScreen>(screen => screen.OnPuzzlesVideoClickHandler())
                .Named("VideoChest")
                .As(out Video),
            Column(
                    Surface(Pill, Success).Size(9 * Unit).Holding(Icon(Icons.Check, Cream, 5 * Unit)),
                    Localized("catalogue.owned", InkSoft, SmallText).Wrapped())
                .Padded(Unit)
                .Over(Inset)
                .Grow()
                .Hidden()
                .As(out AllOwned));

        /// <summary>
        /// The face of the video button while it is disabled: no fill, just an outline, so the
        /// inset look of the card shows through while the wait is displayed.
        /// </summary>
        private static Sprite Outlined { get; } =
            new ShapeSprite { Fill = Color.Clear, CornerRadius = Corner, Outline = CreamLine, OutlineWidth = 2 };

        private static StackLayout Counter(Sprite icon, Color? tint, out Label amount) =>
            Row(Icon(icon, tint, 2.5f * Unit), Text("", InkSoft, SmallText).As(out amount)).Spaced(Unit / 2);
    }

    /// <summary>The price of a premium pack, or else a way to earn the pieces for one.</summary>
    private sealed class PremiumCard
    {
        private static readonly Sprite Velvet = new ShapeSprite
        {
            Fill = PremiumDeep,
            FillBottom = Color.Lerp(PremiumDeep, GroundDeep, 0.45f),
            CornerRadius = LargeCorner,
            Shadow = Shadow,
            ShadowBlur = Unit,
            ShadowDrop = Unit / 2,
        };

        /// <summary>
        /// Has no fill, so that the velvet face under it stays visible and just a thin frame is
        /// added, half a unit inside the edge of the card.
        /// </summary>
        private static readonly Sprite GoldLine =
            new ShapeSprite { Fill = Color.Clear, CornerRadius = Corner, Outline = Gold.WithOpacity(0.6f), OutlineWidth = 1.5f };

        public readonly StackLayout Root, PriceTag;
        public readonly Image Trim, Crown;
        public readonly Label Title, Name, Price;
        public readonly CustomButton Buy, Video;

        /// <summary>
        /// These two stay private because SpreadOut alone changes them after construction; the
        /// screen is never given them.
        /// </summary>
        private readonly Node hoard;
        private readonly Label hint;

        /// <summary>
        /// The spacers before the hoard and after the hint share the spare height, which centres
        /// the content between them and keeps the buttons at the bottom. The trim floats, so it
        /// takes no place in the column.
        /// </summary>
        public PremiumCard() => Root = CardOf(
            Velvet,
            Surface(GoldLine).Floating().Fill(Unit / 2).As(out Trim),
            Spacer(),
            Hoard().As(out hoard),
            Icon(Icons.Crown, size: 13 * Unit).As(out Crown),
            Localized("catalogue.premium.title", Cream).Bold().Wrapped().As(out Title),
            Text("", Cream).Bold().Wrapped().As(out Name),
            Column(Icon(Icons.Piece, size: 11 * Unit), Text("", Cream, TitleText).Bold().As(out Price))
                .Spaced(0).As(out PriceTag),
            Localized("catalogue.premium.hint", Cream, SmallText).Wrapped().As(out hint),
            Spacer(),
            PrimaryButton("catalogue.premium.buy").WithClickSound().Height(CardButtonHeight).As(out Buy),
            PiecesVideoButton(SecondaryFace, Ink).Size(PanelWidth - (7 * Unit), CardButtonHeight).As(out Video));

        /// <summary>
        /// Switches between the narrow card with its single crown and the wide one with the hoard
        /// and larger text. It can be called again with the same value without harm.
        /// </summary>
        public void SpreadOut(bool isWide)
        {
            hoard.Active = isWide;
            // The screen also controls this crown, so the wide layout may hide it but the narrow
            // one must not force it to show: a crown that is already off stays off. Its activity
            // therefore has to be set before this runs.
            Crown.Node.Active &= !isWide;
            (Title.FontSize, hint.FontSize) = isWide ? (TitleText, BodyText) : (BodyText, SmallText);
        }

        /// <summary>
        /// The parts overlap on purpose. In a height of 30 units the crown reaches from 31 down to
        /// 8 and the heap from 0 up to 17, so the crown rises out of the pieces by being listed
        /// after them.
        /// </summary>
        private static Node Hoard() => Group(
                nameof(Hoard),
                Sunburst.Still(44 * Unit),
                Icon(new HeapSprite(Icons.Piece, 4, 5)).Size(44 * Unit, 17 * Unit).At(Anchor.Bottom),
                Icon(Icons.Crown, size: 23 * Unit).At(Anchor.Top, y: Unit))
            .Height(30 * Unit);
    }

    /// <summary>The choice between the player's three lists.</summary>
    private sealed class ListButtons
    {
        /// <summary>
        /// Also given to the screen as the normal sprite, so a button that loses the selection
        /// returns to the look it was built with.
        /// </summary>
        public static readonly Sprite Resting = new ShapeSprite { Fill = GroundRaised, CornerRadius = LargeCorner };

        public readonly Tab InProgress = ListTab("catalogue.mine.inprogress", Icons.Piece);
        public readonly Tab Completed = ListTab("catalogue.mine.completed", Icons.Star);
        public readonly Tab Available = ListTab("catalogue.mine.available", Icons.Chest);

        /// <summary>
        /// Built on first use and then kept, because Screen reads it twice: once to place the card
        /// and once to hand over its node. Building a new column on each read would give the screen
        /// a node that is not in the panel.
        /// </summary>
        public StackLayout Root => field ??= Column(InProgress.Button, Completed.Button, Available.Button).Stretched();

        private static Tab ListTab(string key, Sprite icon) => new(
            Column(
                    Icon(icon, size: 7 * Unit),
                    Localized(key).Bold().Wrapped().Named("Caption").As(out var caption),
                    Surface(Pill, Accent).Floating().Size(0.75f * Unit, 7 * Unit).At(Anchor.Right, -Unit).As(out var light))
                .Spaced(Unit)
                .Padded(new Insets(CardPadding + Unit / 2, Unit))
                .Over(Resting)
                .Grow()
                .Named(key)
                .Pressable(),
            caption,
            light.Node);
    }
}
