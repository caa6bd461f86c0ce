/*
 * Builds the roulette as layers that fill one screen: loading, then the rolling reel, then the
 * prize. The last two start hidden, and Create hands their nodes, labels and pictures to
 * RouletteAnimationPopup, which needs them to move from one stage to the next. Box makes a single
 * box with a picture for the reel. The helpers below each build one part and return it, or pass it
 * out, so that Create can wire it up.
 */
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;
using Corvo.Utils;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>
/// The chest's spin, staged on the whole screen. Cancelling forfeits the prize, so no tap gets through to the dimmer,
/// and once the prize shows every tap takes it.
/// </summary>
public static class RouletteTemplate
{
    private const float ReelHeight = 31 * Theme.Unit;
    private const float ReelDrop = 7 * Theme.Unit;
    /// <summary>
    /// Measured from the screen's middle. The reel's top edge lies at 15.5 - 7 = 8.5 units and its
    /// rail reaches 12, while the 19-unit chest starts at 25 - 9.5 = 15.5, so the two keep 3.5
    /// units apart.
    /// </summary>
    private const float ChestRise = 25 * Theme.Unit;
    private const float RailHeight = 3.5f * Theme.Unit;
    /// <summary>
    /// With 1.5-unit bulbs and 3-unit gaps the row is 72 * 1.5 + 71 * 3 = 321 units long. It has to
    /// outreach the widest screen, or the rail would show bare ends.
    /// </summary>
    private const int Bulbs = 72;
    private const int BulbsPerWave = 4;
    private const float SecondsPerWave = 0.6f;
    private const float FlickDegrees = -55;
    private const float Mount = 1.5f * Theme.Unit;
    private const float PrizeHeight = 48 * Theme.Unit;
    /// <summary>
    /// Taken from the popup's own aspect, so the frame keeps its shape in step with that constant.
    /// </summary>
    private const float PrizeWidth = PrizeHeight * RouletteAnimationPopup.PrizeAspect;
    private const float PrizeRise = 3 * Theme.Unit;
    private const float HeadlineText = 1.5f * Theme.TitleText;
    private const string PointerShape = "M12 30L3.5 14A9.6 9.6 0 1 1 20.5 14Z";
    /// <summary>
    /// The line is only 0.01 long, so what shows is its stroke: Pointer draws it 7 wide in dark
    /// wood, then 4 wide in light gold, as a pin with a rim.
    /// </summary>
    private const string PointerPin = "M12 9.6L12 9.61";

    private static readonly Sprite Rail =
        new ShapeSprite { Fill = Theme.Wood, FillBottom = Theme.WoodDeep, Outline = Theme.GoldDeep, OutlineWidth = 2 };

    private static readonly Sprite GiltFrame =
        new ShapeSprite { Fill = Theme.GoldLight, FillBottom = Theme.GoldDeep, CornerRadius = Theme.LargeCorner };

    private static readonly Sprite Pointer = new VectorSprite(
        new Vector2(24, 32),
        new(PointerShape, Theme.WoodDeep, 2.2f),
        new(PointerShape, Theme.Gold),
        new("M12 30L20.5 14A9.6 9.6 0 0 0 12 0Z", Theme.Accent),
        new(PointerPin, Theme.WoodDeep, 7),
        new(PointerPin, Theme.GoldLight, 4));

    /// <summary>
    /// The prize layer comes after the rolling one and so lies over it. Once the win picture has
    /// loaded, only the suspense part is switched off here; the reel stays until the popup changes
    /// it.
    /// </summary>
    public static RouletteAnimationPopup Create() => Group(
            "Roulette",
            Loading(out var bar, out var cancel).As(out var loading),
            Rolling(out var reel, out var suspense).As(out var rolling),
            TakingSurface().Named("Prize").Hidden().As(out var prize).Holding(
                Radiance().As(out var rays),
                Headline(Text()).At(Anchor.Center, y: PrizeRise + (PrizeHeight / 2) + (7 * Theme.Unit)).As(out var title),
                Framed(Picture().As(out var picture)),
                TakingSurface().Hidden().As(out var duplicate)
                    .Holding(Compensation(out var piece, out var amount).As(out var pieces)),
                Column(
                        PrimaryButton("popup.win.take", popup => popup.AcceptAndClose(), Icons.Check).Width(36 * Theme.Unit),
                        Text("", Theme.Mist, Theme.SmallText).Width(PrizeWidth).As(out var hint))
                    .Snug()
                    .At(Anchor.Bottom, y: 5 * Theme.Unit),
                Build.On(nameof(Confetti), new Confetti()).As(out var confetti)))
        .Fill()
        .With(new Image { Sprite = Theme.Table })
        .Popup(new RouletteAnimationPopup
        {
            roulletteLoaderPanel = loading.Node,
            loader = bar,
            CancelButton = cancel.Node,
            RouletteHolder = rolling,
            scrollView = reel,
            PrizeHolder = prize.Node,
            prizeHolderbackground = prize,
            WinPicture = picture,
            rewardTitleLabel = title,
            bottomLabel = hint,
            backLights = rays.Node,
            bigShineEffect = confetti.Node,
            duplicateHolder = duplicate,
            duplicateImage = piece.Node,
            pieceHolder = pieces.Node,
            duplicateRewardLabel = amount,
        })
        .Do(popup => popup.winPictureLoaded.Bind(() => suspense.Active = false));

    /// <summary>
    /// The picture is inset by 0.75 units, so the rim behind it stays visible, and ReelSpotlight
    /// gets both. The pivot is on the left, so a box's position is that of its left edge. No size
    /// is set here; whoever places the box must give it one.
    /// </summary>
    public static BoxPuzzlePreviewSetter Box() => Group(
            "Box",
            Surface(Theme.Rounded, Theme.GroundRaised).Fill().As(out var rim)
                .Holding(Picture().Fill(0.75f * Theme.Unit).As(out var picture)))
        .Do(box => box.Pivot = Anchor.Left)
        .With(new ReelSpotlight(rim, picture))
        .Add(new BoxPuzzlePreviewSetter { Image = picture });

    /// <summary>
    /// The cancel button starts hidden and is handed out, so that the popup can offer it later. The
    /// width is fixed and only the height follows the content, which gives the wrapped title a
    /// width to break at.
    /// </summary>
    private static StackLayout Loading(out Image bar, out CustomButton cancel) => Column(
            Icon(Icons.Chest, size: 24 * Theme.Unit).Rattling(),
            Localized("popup.chest.opening", Theme.Cream, Theme.TitleText).Bold().Wrapped(),
            Bar(out bar, Theme.GroundRaised, height: 2 * Theme.Unit).Width(48 * Theme.Unit),
            SecondaryButton("popup.common.cancel", popup => popup.CancelAndClose())
                .Width(28 * Theme.Unit).Hidden().As(out cancel))
        .Spaced(3 * Theme.Unit)
        .Width(Theme.DialogWidth)
        .Snug(width: false)
        .With(new Entrance());

    private static Node Rolling(out RouletteFakeScroll reel, out Node suspense) =>
        Group("Rolling", Suspense().As(out suspense), Reel().As(out reel)).Fill().Hidden();

    private static Node Suspense() => Group(
            nameof(Suspense),
            Sunburst.Turning(52 * Theme.Unit).At(Anchor.Center, y: ChestRise),
            Icon(Icons.Chest, size: 19 * Theme.Unit).At(Anchor.Center, y: ChestRise).Rattling(),
            Headline(Localized("popup.chest.luck")).At(Anchor.Bottom, y: 7 * Theme.Unit))
        .Fill();

    /// <summary>
    /// The anchors are set after At, since they replace its single point by a span from left to
    /// right that makes the band as wide as the screen. The needle is added last because it needs
    /// the finished scroll component, and so it also lies over the boxes and rails.
    /// </summary>
    private static RouletteFakeScroll Reel() => Surface(ShapeSprite.Solid, Theme.GroundDeep)
        .Named(nameof(Reel))
        .Height(ReelHeight)
        .At(Anchor.Center, y: -ReelDrop)
        .Do(band => band.Node.SetAnchors(Anchor.Left, Anchor.Right))
        .Holding(Group("Boxes").As(out var boxes), Marquee(Anchor.Top), Marquee(Anchor.Bottom))
        .Node.Add(new RouletteFakeScroll { Content = boxes })
        .Do(reel => reel.Holding(Needle(reel)));

    /// <summary>
    /// The pivot matches the pin in the drawing: it sits 9.6 below the top of a shape 32 high, and
    /// (32 - 9.6) / 32 = 0.7. The needle therefore swings about its pin; change the shape and the
    /// pivot together.
    /// </summary>
    private static Image Needle(RouletteFakeScroll reel) => Surface(Pointer)
        .Size(7.5f * Theme.Unit, 10 * Theme.Unit)
        .At(Anchor.Top, y: RailHeight / 2)
        .Do(needle => needle.Node.Pivot = new Vector2(0.5f, 0.7f))
        .With(new RoulettePointerArrow { RouletteFakeScroll = reel, RotationLeft = FlickDegrees, ValueLerpSpeed = 4 });

    /// <summary>A rail just outside an edge of the reel, along whose bulbs a wave runs.</summary>
    private static StackLayout Marquee(Vector2 edge)
    {
        // Made into an array at once because the row and the animation must share the same bulbs;
        // a lazy query would create new ones each time it was read.
        Image[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(_ => Surface(Theme.Pill).Size(1.5f * Theme.Unit))];
        // The pivot is the opposite of the edge: at the top edge the rail is held by its bottom,
        // and at the bottom edge by its top, so it lies outside the reel instead of over the
        // boxes.
        return Row(bulbs)
            .Spaced(3 * Theme.Unit)
            .Over(Rail)
            .Along(edge, RailHeight)
            .Do(rail => rail.Node.Pivot = Vector2.One - edge)
            .With(new ClipPlayer(SecondsPerWave, (_, round) =>
            {
                // Each bulb is a quarter wave ahead of the one before. At round 0, bulbs 0 to 3
                // stand at 0, 0.25, 0.5 and 0.75, and bulb 4 is back at 0. The cast matters, since
                // whole-number division would give all four the same colour.
                foreach (var (index, bulb) in bulbs.Index())
                    bulb.Color = Color.Lerp(Theme.GoldLight, Theme.AccentDeep, (round + (index / (float)BulbsPerWave)) % 1);
            }));
    }

    // Turning rays of this size would repaint the whole screen for as long as the player admires the prize.
    private static Image Radiance() => Sunburst.Still(130 * Theme.Unit)
        .Do(rays => rays.Color = Color.White.WithOpacity(0.65f))
        .At(Anchor.Center, y: PrizeRise)
        .With(new Entrance { StartScale = 0.2f, Seconds = 0.9f });

    /// <summary>
    /// Colour and size are set on the finished label, so they override whatever Text or Localized
    /// chose. The fixed box makes long headlines shrink rather than spread.
    /// </summary>
    private static Label Headline(Label label) =>
        label.Bold().Size(PrizeWidth, 9 * Theme.Unit).Do(_ => (label.Color, label.FontSize) = (Theme.GoldLight, HeadlineText));

    private static Image Picture() => Surface(null).Do(picture => picture.CornerRadius = Theme.SmallCorner);

    /// <summary>
    /// The frame is larger than the prize by one mount on each side, and the inset of the same
    /// width brings the picture back to exactly PrizeWidth by PrizeHeight.
    /// </summary>
    private static Image Framed(Image picture) => Surface(GiltFrame)
        .Size(PrizeWidth + (2 * Mount), PrizeHeight + (2 * Mount))
        .At(Anchor.Center, y: PrizeRise)
        .Holding(Surface(Theme.Inset).Fill(Mount), picture.Fill(Mount))
        .With(new Entrance { StartScale = 0.4f, Seconds = 0.45f });

    private static StackLayout Compensation(out Image piece, out Label amount) => Row(
            Icon(Icons.Piece, size: 20 * Theme.Unit).As(out piece),
            Text(size: 2 * HeadlineText).Bold().As(out amount))
        .Snug()
        .At(Anchor.Center, y: PrizeRise)
        .With(new Entrance());

    /// <summary>
    /// The popup is looked up at the click, not while building, because the surface is made before
    /// the popup is attached above it. It must end up below a BasePopup, or the click fails.
    /// </summary>
    private static Image TakingSurface() => Surface(null).Fill().Do(surface =>
        surface.Node.Add(new Button { Responds = false })
            .OnClick.Bind(() => surface.Node.GetAbove<BasePopup>()!.AcceptAndClose()));
}
