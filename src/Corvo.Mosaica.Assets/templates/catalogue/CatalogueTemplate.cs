/*
 * Assembles the catalogue screen and connects it to PuzzlesSelectorScreen, which receives every
 * part it controls as a direct reference. Screen builds the cards and the footer first, then the
 * body with two overlapping areas for strips and the panel, and at last adds the screen component.
 * What depends on the layout rather than on the game is done in the handler of OnStateApplied,
 * which resizes the panel, picks the heading, shows the notice for an empty list and fades the
 * strips in. The helpers below are also used by the footer and the cards.
 */
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;
using Corvo.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;
using static Corvo.Mosaica.Assets.Theme;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The catalogue screen: a panel on the left, a strip of tiles beside it, and the tabs underneath.</summary>
public static partial class CatalogueTemplate
{
    private const float FooterHeight = 11 * Unit;
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// Doubles as the limit for the showcase: this many premium tiles still fit in a single column.
    /// </summary>
    private const int TilesInColumn = 2;

    /// <summary>A mouse is often dragged slowly and on purpose, so any drag that is more than a slip turns the strip.</summary>
    private const float LeastSwipePixels = 24;

    public static PuzzlesSelectorScreen Screen()
    {
        // These must exist before the tree, since the body and the footer take their roots and the
        // component takes their inner parts.
        var (chest, offer, lists, footer) = (new ChestCard(), new PremiumCard(), new ListButtons(), new Footer());
        var notice = EmptyNotice(out var noticeText);
        // The body begins one unit higher than the lower edge of the top bar and ends where the
        // footer's height begins. The fader sits on the node that holds both strips, so fading
        // leaves the panel untouched.
        var body = Group(
                "Body",
                Group(
                        "Strips",
                        Group("CategoryArea", Strip("Categories").As(out var categories)).Fill().As(out var categoryArea),
                        Group("PuzzlesArea", Strip("Pictures").As(out var pictures), notice)
                            .Fill().As(out var puzzlesArea))
                    .Fill().With(new Fader().As(out var fader)).As(out var holder),
                Panel(out var backdrop, out var back, chest.Root, offer.Root, lists.Root).As(out var panel))
            .Fill(top: TopBarHeight - Unit, bottom: FooterHeight);

        // Several members point into the same part: boxCategoryObject is the node of the label in
        // boxCategoryNameLabel, and premiumBgObject is just the gold trim, so hiding it leaves the
        // velvet face of the card in place.
        var screen = Group("Catalogue", body, footer.Root).Fill().Add(new PuzzlesSelectorScreen
        {
            states = [MainScreensStates.MainScreenState],
            IsCached = true,
            Holder = holder,
            categoriesScrollView = categories,
            CategoryArea = categoryArea,
            puzzlesScrollView = pictures,
            PuzzlesArea = puzzlesArea,
            boxTransform = panel.Node,
            boxBgFullObject = backdrop,
            backToCatButton = back,

            boxMainObject = chest.Root.Node,
            boxCategoryObject = chest.Name.Node,
            boxCategoryNameLabel = chest.Name,
            boxStarsCountLabel = chest.Stars,
            boxPiecesCountLabel = chest.Pictures,
            boxBuyChestButton = chest.Open,
            boxPriceLabel = chest.Price,
            BoxVideoChestButton = chest.Video,
            BoxVideoChestTimerLabel = chest.Wait,
            boxAllOwnedObject = chest.AllOwned.Node,

            premiumObject = offer.Root.Node,
            premiumBgObject = offer.Trim.Node,
            premiumIconObject = offer.Crown.Node,
            boxPremiumPuzzlesLabel = offer.Title,
            boxPremiumNameLabel = offer.Name,
            premiumPriceObject = offer.PriceTag.Node,
            boxPremiumPriceLabel = offer.Price,
            buyPremiumButton = offer.Buy,
            premiumPuzzlesVideoButton = offer.Video,

            buttonsObject = lists.Root.Node,
            myInProgressPuzzlesButton = lists.InProgress.Button,
            myInProgressPuzzlesLabel = lists.InProgress.Caption,
            myInProgressPuzzlesLight = lists.InProgress.Marker,
            myCompletedPuzzlesButton = lists.Completed.Button,
            myCompletedPuzzlesLabel = lists.Completed.Caption,
            myCompletedPuzzlesLight = lists.Completed.Marker,
            myAvailablePuzzlesButton = lists.Available.Button,
            myAvailablePuzzlesLabel = lists.Available.Caption,
            myAvailablePuzzlesLight = lists.Available.Marker,
            selectedButtonSprite = Card,
            normalButtonSprite = ListButtons.Resting,
            selectedTextColor = Ink,
            normalTextText = Cream,

            dayObject = footer.Calendar,
            currentMonth = footer.Month,
            monthProgress = footer.MonthProgress,
            dayPuzzlesVideoButton = footer.Video,
            dayPuzzlesButton = footer.Daily.Button,
            dayPuzzlesSelected = footer.Daily.Marker,
            catalogPuzzlesButton = footer.Catalogue.Button,
            catalogPuzzlesSelected = footer.Catalogue.Marker,
            premiumPuzzlesButton = footer.Premium.Button,
            premiumPuzzlesSelected = footer.Premium.Marker,
            myPuzzlesButton = footer.Mine.Button,
            myPuzzlesSelected = footer.Mine.Marker,
            myPuzzlesBadge = footer.Badge,
        });

        // Runs after the screen has applied a state, and relies on that: it reads the new state,
        // the tiles, and which nodes the screen has left active. With two premium tiles the card
        // spreads out; with three the panel is back at 30 units.
        screen.OnStateApplied.Bind(() =>
        {
            var isShowcase = screen.State == PuzzleSelectorState.CATALOG_PREMIUM
                && screen.CategoryTiles.Count(tile => tile.Model.IsPremium) <= TilesInColumn;
            // The width is set in both cases, since the panel would otherwise keep its showcase
            // size after leaving the premium tab.
            panel.Node.SetSize(Axis.Horizontal, isShowcase ? ShowcaseWidth(body) : PanelWidth);
            offer.SpreadOut(isShowcase);
            FadeIn(fader);
            // The general heading stands in for the category name, so exactly one of the two is
            // active.
            chest.Heading.Node.Active = !chest.Name.Node.Active;
            notice.Node.Active = screen.IsListEmpty;
            noticeText.SetLocaleKeys(upperCase: false, EmptyNoticeKey(screen.State));
        });
        return screen;
    }

    /// <summary>
    /// The viewport clips the content that the scroller moves inside it. The content starts empty;
    /// the screen gets the scroller and with it the place for tiles.
    /// </summary>
    private static MagneticScroller Strip(string name)
    {
        var content = Group("Content").Fill();
        var viewport = Surface(null).Named(name).Fill().With(new Clip()).Holding(content).Node;
        var strip = viewport.Add(new MagneticScroller
        {
            content = content,
            viewport = viewport,
            fitToViewport = false,
            elementPadding = 3 * Unit,
        });
        // A swipe to the left brings on what lies further right, hence forward. With no limit on
        // time, distance alone decides whether a drag counts. The scroller has to be created
        // first, because the events refer to its methods.
        return strip.With(new SwipeDetection
        {
            swipeEvents = [new(Swipe.Left, strip.ScrollForward), new(Swipe.Right, strip.ScrollBack)],
            minDistance = LeastSwipePixels,
            maxTime = float.PositiveInfinity,
        });
    }

    // A strip takes a few frames to be refilled, and the slow start of the fade keeps them from being seen.
    private static void FadeIn(Fader fader)
    {
        // A state can change again within the quarter second of the last fade. Without this stop,
        // the older tween would go on writing to the same alpha.
        fader.StopTweens();
        fader.Alpha = 0;
        fader.FadeTo(1, FadeSeconds).Eased(Easing.InOut);
    }

    /// <summary>
    /// The localizator is returned separately because the words depend on the state and are chosen
    /// later; until then the text is empty and the column hidden.
    /// </summary>
    private static StackLayout EmptyNotice(out TextLocalizator text) => Column(
            Icon(Icons.PieceOutline, Mist.WithOpacity(0.5f), 12 * Unit),
            Text("", Mist).Wrapped().Width(90 * Unit).With(new TextLocalizator().As(out text)))
        .Named(nameof(EmptyNotice))
        .Fill()
        .Hidden();

    /// <summary>
    /// Every state other than the two named ones shares the general message, so a new state gets a
    /// valid key without a change here.
    /// </summary>
    private static string EmptyNoticeKey(PuzzleSelectorState state) => state switch
    {
        PuzzleSelectorState.PUZZLES_IN_PROGRESS => "catalogue.empty.inprogress",
        PuzzleSelectorState.PUZZLES_COMPLETED => "catalogue.empty.completed",
        _ => "catalogue.empty.other",
    };

    /// <summary>
    /// Shared by the footer and the premium card, which differ in face and ink. The number comes
    /// from the screen's own constant, so the label follows it, but the text is composed once, when
    /// the button is built.
    /// </summary>
    private static CustomButton PiecesVideoButton(Sprite face, Color ink) => FaceButton(
            face,
            Icon(Icons.Video, ink),
            Text("+" + PuzzlesSelectorScreen.PiecesPerVideo.ToText(), ink).Bold(),
            Icon(Icons.Piece))
        .Named("PiecesVideo");

    /// <summary>A button, its caption, and what marks it as the chosen one.</summary>
    private sealed record Tab(CustomButton Button, Label Caption, Node Marker);
}
