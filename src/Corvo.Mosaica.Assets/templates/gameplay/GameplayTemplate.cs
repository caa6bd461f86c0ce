/*
 * Builds the node tree of the gameplay screen and wires its parts into one GameplayInterface.
 * Screen calls Table, which composes the board, preview, deck, tool bar, loading cover and side
 * menu from the private builders. These hand their inner parts back through out parameters, and
 * Table assigns them to the interface once the tree stands. The order of siblings and the sorting
 * layers of PlayArea decide what covers what. The horizontal measures build on one another from
 * the notch inwards, and DeckGauge repeats the board's margins, so a changed width or margin must
 * be followed through all of them.
 */
using Corvo.Mosaica.Assets.Paintings;
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Installers;
using Corvo.Mosaica.Gameplay.Support;
using Corvo.Mosaica.Support;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;
using Corvo.UIHelpers;
using Corvo.Utils;
using Mosaica.Gameplay.Support;
using Mosaica.UI.Widgets;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The gameplay screen: tools on the left, the board on a felt table, the deck on the right.</summary>
public static class GameplayTemplate
{
    private const float Edge = 1.5f * Theme.Unit;
    private const float ToolBarWidth = 12 * Theme.Unit;
    private const float ToolHeight = 13 * Theme.Unit;
    private const float ToolSize = 7.5f * Theme.Unit;
    private const float BadgeSize = 3.5f * Theme.Unit;
    private const float DeckWidth = 18.5f * Theme.Unit;
    private const float DeckSlot = 16.5f * Theme.Unit;
    private const float CounterHeight = 7 * Theme.Unit;
    /// <summary>
    /// The unit is cast before it is multiplied, which keeps the width a whole number for the
    /// menu's switcher.
    /// </summary>
    private const int MenuWidth = 45 * (int)Theme.Unit;
    private const int MenuSlideFrames = 10;
    private const float GuideOpacity = 0.2f;

    /// <summary>Where the deck stands on a notched phone; showing the screen moves it to the edge on any other.</summary>
    private const float DeckInset = Edge + BoardLayout.NotchWidth;

    /// <summary>What is kept free above and below the board, which is room for a banner.</summary>
    private const float BannerRoom = 52 + TraySprite.Lip;

    private static readonly Vector2 PreviewSize = new(36 * Theme.Unit, 24 * Theme.Unit);
    private static readonly Sprite ToolBarPanel = TableTheme.Panel(Theme.GroundDeep);
    private static readonly Sprite MarkerOn = BadgeDisc(Theme.Success);
    private static readonly Sprite MarkerOff = BadgeDisc(Theme.InkSoft);
    private static readonly Sprite CountDisc = BadgeDisc(Theme.Accent);

    /// <summary>
    /// The fill is clear because the frame is laid over the preview picture, of which only the edge
    /// may be covered.
    /// </summary>
    private static readonly Sprite PreviewFrame =
        new ShapeSprite { Fill = Color.Clear, CornerRadius = Theme.SmallCorner, Outline = Theme.Cream, OutlineWidth = 5 };

    private static float Notch => CorvoUtils.IsIPhoneXDevice() ? BoardLayout.NotchWidth : 0;

    private static float ToolBarLeft => Notch + Edge;

    /// <summary>
    /// Adds up from the left: notch, edge, tool bar and edge, which is 15 units without the notch,
    /// and then the lip, because TraySprite paints its frame 6 outside the board's rectangle.
    /// </summary>
    private static float TableLeft => ToolBarLeft + ToolBarWidth + Edge + TraySprite.Lip;

    /// <summary>
    /// Mirrors TableLeft for the deck: 18.5 + 3 = 21.5 units, the notch and the lip. The notch
    /// counts only on a notched phone, whereas DeckInset contains it from the start.
    /// </summary>
    private static float TableRight => Notch + DeckWidth + (2 * Edge) + TraySprite.Lip;

    public static BaseScreen Screen()
    {
        // The screen component joins the node that already carries the interface and its
        // installer.
        var table = Table();
        var screen = table.Node.Add(new GameplayScreen { states = [MainScreensStates.GameplayScreenState] });
        // Single throws unless exactly one Button stands below the debug area, so a second one
        // added to DebugTools would stop the screen from being built.
        table.DebugArea.Node.GetAllBelow<Button>().Single().OnClick.Bind(screen.DebugWin);
        return screen;
    }

    /// <summary>The whole screen and the scope of its game. The component that runs the screen goes on the same node.</summary>
    public static GameplayInterface Table()
    {
        // The screen is built in the first theme. The three arrays of backgrounds below are
        // converted from the same list, so one index means the same theme in each.
        var theme = TableTheme.All[0];
        // Later siblings lie over earlier ones: felt, play area, loading cover, then the menu. The
        // arguments run from left to right, and each out variable is set by the time the interface
        // is filled in.
        var screen = Group(
            "Gameplay",
            Surface(theme.Felt).Named("Felt").Fill().As(out var felt),
            PlayArea(
                TableTop(Board(theme, out var tray, out var holder, out var guide, out var board).As(out var scaling))
                    .As(out var table),
                Preview(out var preview, out var previewFrame).OverBoard(),
                Deck(theme, out var deckPanel, out var scroll, out var counter).As(out var deck).OverBoard(),
                ToolBar(
                    Tool("gameplay.tool.edges", Icons.Edges, out var edges).As(out var edgesArea),
                    Tool("gameplay.tool.clear", Icons.Broom, out var clear).As(out var clearArea),
                    Tool("gameplay.tool.picture", Icons.Picture, out var picture,
                        CountBadge(out var pictureCount).As(out var pictureBadge),
                        Badge(MarkerOff, Icon(Icons.Eye, Theme.Cream, 2.25f * Theme.Unit)).Hidden().As(out var pictureMarker))
                        .As(out var pictureArea),
                    Tool("gameplay.tool.hint", Icons.Bulb, out var hint, CountBadge(out var hintCount)).As(out var hintArea),
                    DebugTools(out var debug).Hidden().As(out var debugArea))
                    .OverBoard()),
            Group("AfterPreview", Surface(null).Fill().As(out var afterPreview)).Fill().Hidden(),
            LoadingCover(theme, out var cover, out var offline, out var status, out var back).As(out var preloader),

            // Over the loading bar, so that a picture that never comes does not trap the player.
            Group("MenuArea", ToolButton("Menu", Icons.Menu).As(out var menuButton))
                .At(Anchor.TopLeft, ToolBarLeft, -Edge).Size(ToolBarWidth).As(out var menuArea),
            SideMenu(
                MenuItem("gameplay.menu.preview", Icons.Eye).As(out var previewItem),
                MenuItem("gameplay.menu.edges", Icons.Edges).As(out var edgesItem),
                MenuItem("gameplay.menu.settings", Icons.Settings).As(out var settingsItem),
                MenuItem("gameplay.menu.exit", Icons.Home).As(out var exitItem)).As(out var menu),

            // The first would give away what the picture hint charges for, and the second has nothing to sell.
            ToolButton("Mask", Icons.Layers).Hidden().As(out var maskButton),
            ToolButton("NoAds", Icons.NoAds).Hidden().As(out var noAdsButton));

        // Must come after the tree is composed: the parent of the scaling area exists only once
        // TableTop has put the board into its BoardRoom. The felt and the loading cover share one
        // list because both show the theme's felt.
        var iface = screen.Fill().Add(new GameplayInterface
        {
            afterPreviewImage = afterPreview,
            TopGameFieldHolder = holder,
            PuzzleSlidePanel = deckPanel.Node,
            FieldAreaCanvas = table.Node,
            ScalingArea = scaling.Node,
            ScrollViewArea = deck,
            ParentOfScalingArea = scaling.Node.Parent!,
            PicturePreview = preview,
            PictureBorderPreview = previewFrame,
            PictureMask = guide,
            GameField = board,
            ScrollView = scroll,
            MenuGO = menu,
            BtnHintClear = clear,
            BtnHintPicture = picture,
            HintPictureAvailable = pictureMarker,
            HintPictureAvailableEnabled = MarkerOn,
            HintPictureAvailableDisabled = MarkerOff,
            BtnHintPuzzles = hint,
            BtnHintEdges = edges,
            HintPictureCount = pictureCount,
            HintPuzzlesCount = hintCount,
            HintPictureBadge = pictureBadge.Node,
            BtnDebug = debug,
            BtnMenu = menuButton,
            BtnNoAds = noAdsButton,
            BtnEdges = edgesItem,
            BtnPreview = previewItem,
            BtnMask = maskButton,
            BtnSettings = settingsItem,
            BtnExit = exitItem,
            Preloader = preloader,
            BadConnectionIcon = offline,
            BtnBackFromLoading = back,
            PreloaderLabel = status,
            PreloaderFill = preloader._bar,
            HintClearArea = clearArea,
            HintPictureArea = pictureArea,
            HintPuzzlesArea = hintArea,
            HintEdgesArea = edgesArea,
            MenuArea = menuArea.GetOrAdd<LayoutElement>(),
            DebugArea = debugArea,
            TutorialTexture = TutorialPicture,
            PiecesCount = counter,
            FieldBackground = tray,
            GameplayBackground = [felt, cover],
            GameplayBackgroundUnderScroll = deckPanel,
            FieldBackgrounds = Array.ConvertAll(TableTheme.All, each => each.Tray),
            GameplayBackgrounds = Array.ConvertAll(TableTheme.All, each => each.Felt),
            GameplayBackgroundsUnderScroll = Array.ConvertAll(TableTheme.All, each => each.Deck),
        });
        // The installer is added last, when the interface it receives has all its parts.
        return iface.With(new GameplayInstaller { iface = iface });
    }

    /// <summary>
    /// Handed over as a method and not as a texture, so nothing is painted while the screen is
    /// being built. Each call creates a new texture.
    /// </summary>
    private static Texture TutorialPicture() => new(Gallery.Paint("balloons", Gallery.PreviewId("balloons"), width: 960));

    /// <summary>
    /// The layers run from back to front, with the deck above the field and the held piece on top.
    /// The held piece's layer is the unclipped one, since a piece dragged out of the deck leaves
    /// the clipped viewport.
    /// </summary>
    private static Node PlayArea(params IElement[] content) => Group(nameof(PlayArea), content).Fill().With(new SortingArea
    {
        Layers = [PieceLayers.Default, PieceLayers.Field, PieceLayers.Deck, PieceLayers.Selected],
        UnclippedLayer = PieceLayers.Selected,
    });

    /// <summary>A zoomed board slides beneath the element, and a held piece passes over it.</summary>
    private static T OverBoard<T>(this T element)
        where T : IElement => element.With(new SortOrder { Layer = PieceLayers.Deck });

    private static Image TableTop(IElement board)
    {
        // The surface reaches beyond the banner room by the board's insets, so a board laid out
        // within those insets keeps BannerRoom, 52 + 6 = 58, free. DeckGauge counts on this when
        // it takes 2 * BannerRoom off the canvas height.
        var topInset = CorvoUtils.IsIPhoneXDevice() ? BoardLayout.NotchedTopInset : BoardLayout.BoardInset;
        return Surface(null).Named(nameof(TableTop))
            .Fill(TableLeft, top: BannerRoom - topInset, TableRight, bottom: BannerRoom - BoardLayout.BoardInset)
            .With(new ScaleTouchDetector())
            .Holding(Group("BoardRoom", board).Fill());
    }

    private static DraggingAreaDragHelper Board(
        TableTheme theme, out Image tray, out Node holder, out Image guide, out GameplayField board)
    {
        // The margin equals the part of the frame that TraySprite paints inwards, so the cells
        // begin where the wood ends. The guide below has the same margin and therefore covers the
        // cells exactly.
        var cells = new Node("Cells").Fill(TraySprite.Rim);
        board = cells.Add(new GameplayField { Rtransform = cells });
        guide = Surface(null, Color.White.WithOpacity(GuideOpacity)).Named("Guide").Fill(TraySprite.Rim).Hidden();
        // The order matters: the guide lies on the tray but under the cells, so the pieces cover
        // it.
        holder = Group("TopGameFieldHolder", Surface(theme.Tray).Named("Tray").Fill().As(out tray), guide, cells).Fill();
        // Returns the drag helper, whose node is the group itself; Table passes that node on as
        // the scaling area.
        return Group(nameof(Board), holder).Fill()
            .With(new Snapshot { Solid = cells })
            .Add(new DraggingAreaDragHelper { AreaType = DraggingAreas.Scaling });
    }

    /// <summary>
    /// The outer group stays visible and only holds the place. The picture and its frame are hidden
    /// separately, so showing the picture does not yet show the frame, while hiding the picture
    /// takes the frame along. The picture's corners are 1 rounder than the frame's, which keeps
    /// them under the outline.
    /// </summary>
    private static Node Preview(out Image picture, out Image frame) => Group(
            nameof(Preview),
            Surface(null).Named("PreviewPicture").Size(PreviewSize.X, PreviewSize.Y).Hidden().As(out picture)
                .Do(image => image.CornerRadius = Theme.SmallCorner + 1)
                .With(new Button { Responds = false })
                .With(new DraggingAreaDragHelper { AreaType = DraggingAreas.Preview })
                .Holding(Surface(PreviewFrame).Fill().Hidden().As(out frame)))
        .At(Anchor.BottomLeft, TableLeft, Edge)
        .Size(PreviewSize.X, PreviewSize.Y);

    private static Node Deck(TableTheme theme, out Image panel, out ScrollView scroll, out Label counter)
    {
        var slots =
            new GridLayout { CellSize = new Vector2(DeckSlot), Alignment = Anchor.Top, Padding = new Insets(0, Theme.Unit / 2) };
        // Only the height follows the content; the width stays that of the viewport.
        var content = Build.On("Pieces", slots).Along(Anchor.Top, 0).Snug(width: false).Node;

        // The pieces are sized by the scroll view's rectangle and come out wider than it, so the viewport is wider too.
        var gauge = DeckGauge();
        // These margins are the negatives of the scroll view's, so they cancel out and the
        // viewport is as wide as the deck. With a deck of 100 and a gauge of 80, the scroll view
        // is inset by 10 on each side to 80, and the viewport by -10 back to 100.
        var viewport = Surface(null).Named("Viewport").With(new Clip()).Holding(content)
            .Fill(left: (gauge - DeckWidth) / 2, right: (gauge - DeckWidth) / 2);
        scroll = Build.On("Scroll", new ScrollView { Content = content, Viewport = viewport.Node, WheelStep = DeckSlot })
            .Fill(left: (DeckWidth - gauge) / 2, top: CounterHeight, right: (DeckWidth - gauge) / 2, bottom: Theme.Unit)
            .Holding(viewport);

        // The thin line under the counter floats, so the row does not place it beside the icon and
        // the text.
        var header = Row(Icon(Icons.PieceSolid, Theme.Mist), Text("", Theme.Cream).Bold().As(out counter))
            .Spaced(Theme.Unit)
            .Along(Anchor.Top, CounterHeight)
            .Holding(Surface(ShapeSprite.Solid, Theme.Cream.WithOpacity(0.12f)).Floating().Along(Anchor.Bottom, 1));
        panel = Surface(theme.Deck).Named("PuzzleSlidePanel").Fill().Holding(header, scroll);
        // Along places the deck at the right edge, and the position is then overwritten; it is
        // negative because it counts leftwards from that edge.
        return Group(nameof(Deck), panel).Along(Anchor.Right, DeckWidth, Edge)
            .Do(deck => deck.AnchoredPosition = new Vector2(-DeckInset, 0));
    }

    /// <summary>The scroll view's width at which the widest piece fills a slot; pieces also grow with the board.</summary>
    private static float DeckGauge()
    {
        // What remains for the cells once the side columns, the banner room and the rim, 5 on each
        // side, are taken off. It is read from the canvas once, when the deck is built, and must
        // stay positive for the division below.
        var room = App.Screen.CanvasSize - new Vector2(TableLeft + TableRight, 2 * BannerRoom) - new Vector2(2 * TraySprite.Rim);
        // The tallest board of the default aspect that fits. If the aspect were 1.5, a room of 900
        // by 600 would give 600, and one of 750 by 600 would give 500, limited by its width.
        var boardHeight = MathF.Min(room.Y, room.X / Data.PuzzleItemsSettings.DefaultAspect);
        // Inversely proportional to the board: half the board height gives twice the gauge, which
        // keeps the widest piece at the size of a slot.
        return DeckSlot * StandardPuzzleSlicer.BodiesHeight / boardHeight;
    }

    /// <summary>
    /// The padding above the tools, as high as one button, is the place of the menu button. That
    /// button is not a child of the bar, because Table must put it over the loading cover. The
    /// position set at the end moves the bar past the notch.
    /// </summary>
    private static StackLayout ToolBar(params IElement[] tools) =>
        Column(tools).Named(nameof(ToolBar)).Stretched().Over(ToolBarPanel).Padded(new Insets(0, ToolSize, 0, 0))
            .Along(Anchor.Left, ToolBarWidth, Edge)
            .Do(bar => bar.Node.AnchoredPosition = new Vector2(ToolBarLeft, 0));

    /// <summary>
    /// The key names the button's node and also selects the caption's text. Badges are children of
    /// the button and not of the column, so they hang on its corner and take no room in the layout.
    /// </summary>
    private static LayoutElement Tool(string key, Sprite icon, out Button button, params IElement[] badges) =>
        Column(ToolButton(key, icon).Holding(badges).As(out button), Localized(key, Theme.Mist, Theme.SmallText).Named("Caption"))
            .Spaced(Theme.Unit * 0.75f)
            .Padded(new Insets(Theme.Unit / 2, 0))
            .Height(ToolHeight)
            .Node.GetOrAdd<LayoutElement>();

    /// <summary>
    /// Adds a plain Button, not the CustomButton that the kit's own buttons use.
    /// </summary>
    private static Button ToolButton(string name, Sprite icon) =>
        Surface(Theme.QuietFace).Named(name).Size(ToolSize).Holding(Icon(icon, Theme.Cream, 4 * Theme.Unit))
            .Node.Add(new Button());

    private static ShapeSprite BadgeDisc(Color fill) =>
        new() { Fill = fill, CornerRadius = ShapeSprite.Round, Outline = Theme.GroundDeep, OutlineWidth = 2 };

    /// <summary>
    /// Positive offsets push the badge outwards over the button's corner, as y points upwards here:
    /// the menu button uses -Edge to move down from the top.
    /// </summary>
    private static Image Badge(Sprite disc, IElement content) =>
        Surface(disc).Named(nameof(Badge)).At(Anchor.TopRight, Edge, Edge).Size(BadgeSize + 2).Holding(content);

    /// <summary>
    /// The label starts empty and is handed out, so the number comes from whoever holds the
    /// interface.
    /// </summary>
    private static Image CountBadge(out Label count) =>
        Badge(CountDisc, Text("", Theme.Ink, Theme.SmallText).Bold().Fill(left: 6, right: 6).As(out count));

    private static LayoutElement DebugTools(out Toggle freeHints)
    {
        var check = Icon(Icons.Check, Theme.Accent);
        freeHints = Surface(Theme.QuietFace).Named("FreeHints").Size(Theme.TapSize - 4).Holding(check)
            .Node.Add(new Toggle { ShownWhenOn = [check] });
        // The button is not handed out; Screen finds it as the only Button below this area. The
        // row floats, so it sits at the bottom of the tool bar without moving the tools.
        var win = ToolButton("DebugWin", Icons.StarOutline).Size(Theme.TapSize - 4);
        return Row(freeHints, win).Spaced(2).Floating().Along(Anchor.Bottom, Theme.ButtonHeight).Node.GetOrAdd<LayoutElement>();
    }

    private static Preloader LoadingCover(TableTheme theme, out Image cover, out Image offline, out Label status, out CustomButton back)
    {
        // The fader sits on the cover's own node and goes to the preloader as its group, so it
        // spans the whole cover. The status row has a fixed height, so the column does not jump
        // when the offline icon appears.
        cover = Surface(theme.Felt).Named(nameof(LoadingCover)).Fill().With(new Fader().As(out var fader)).Holding(
            Column(
                    Icon(Icons.PieceSolid, Theme.Accent, 10 * Theme.Unit),
                    Bar(out var fill).Width(48 * Theme.Unit).As(out var track),
                    Row(
                            Icon(Icons.NoConnection, Theme.Mist).Hidden().As(out offline),
                            Text("", Theme.Mist).With(new TextLocalizator()).As(out status))
                        .Height(Theme.TapSize),
                    SecondaryButton("catalogue.back", icon: Icons.Back).WithClickSound().Hidden().As(out back))
                .Spaced(3 * Theme.Unit)
                .Fill());
        return cover.Node.Add(new Preloader { _group = fader, _bar = fill, _track = track.Node });
    }

    /// <summary>A card that slides out from behind the tool bar, through a window that widens.</summary>
    private static MenuPanelSwitcher SideMenu(params IElement[] items)
    {
        // Comes first among the card's children and floats, so it lies behind the items and fills
        // the card instead of taking a line of its own.
        var back = Surface(Theme.Card).Named("MenuBack").Fill().Floating();
        // Hung from the window's right edge, the card moves along as the window widens. Of the
        // full 45 units it takes 40.5, which leaves 3 free on the right and 1.5 on the left.
        var card = Column([back, .. items]).Spaced(Theme.Unit / 2).Padded(Theme.Unit).Stretched()
            .At(Anchor.TopRight, -2 * Edge, -Edge).Width(MenuWidth - (3 * Edge)).Snug(width: false);
        // Starts with no width, so the clip hides the whole card until the switcher widens the
        // window.
        var window = Group("Window", card).With(new Clip()).Size(0, ScreenSpace.CanvasHeight);
        var menu = Row(window).Named(nameof(SideMenu)).At(Anchor.TopLeft, ToolBarLeft + ToolBarWidth).Snug().Hidden();
        // The speed is a tenth of the menu's width, rounded down because both numbers are whole.
        return menu.Node.Add(new MenuPanelSwitcher
        {
            Elements = [window.GetOrAdd<LayoutElement>()],
            MenuBack = back.Node,
            PrefferedWidth = MenuWidth,
            Speed = MenuWidth / MenuSlideFrames,
        });
    }

    /// <summary>
    /// The caption grows into the rest of the line, so its left-aligned text begins right after the
    /// icon however short it is.
    /// </summary>
    private static Button MenuItem(string key, Sprite icon) =>
        Face(Theme.Inset, Icon(icon, Theme.Ink), Localized(key).Named("Caption").Wrapped().Aligned(TextAlignment.Left).Grow())
            .Spaced(2 * Theme.Unit)
            .Named(key)
            .Node.Add(new Button());
}
