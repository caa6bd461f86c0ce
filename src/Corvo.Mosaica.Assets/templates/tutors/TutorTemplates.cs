/*
 * Builds the tutorial's screens and lists them, with the order of the first puzzle's steps, in one
 * TutorSettings. Each screen is a BaseTutor made by Tutor, which fills its parent with the given
 * content and may carry a TutorialMask. The steps differ in how they treat touches: TakePiece adds
 * a HitBox, DropPiece and FinishPicture let touches through, and ChestHelp closes on a click.
 * Ring, Arrow and Caption are the marks they share.
 */
using Corvo.Mosaica.Core.Tutorial;
using static Corvo.Mosaica.Assets.Templates.Kit;
using static Corvo.Mosaica.Core.Tutorial.TutorialScreenTypes;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The tutors, and the scenarios that they make up.</summary>
public static class TutorTemplates
{
    private const float ArrowSize = 7 * Theme.Unit;
    private const float ArrowSwing = Theme.Unit;
    private const float PulseSeconds = 1.1f;
    private const float RingWidth = 4;
    private const float CaptionHeight = 5 * Theme.Unit;
    private const float CaptionGap = 1.5f * Theme.Unit;
    private const float CaptionRoom = 76 * Theme.Unit;
    private const float AdviceWidth = 46 * Theme.Unit;

    /// <summary>
    /// The order here is the order of the scenario, and each step needs its entry among the screens
    /// in Create.
    /// </summary>
    private static readonly TutorialScreenTypes[] FirstPuzzleSteps =
        [PickPuzzleItemTutorScreen, DropPuzzlePieceTutorScreen, CompletePuzzleTutorScreen];

    private static readonly Vector2 BesideDeck = new(-16 * Theme.Unit, 0);
    private static readonly Sprite Shade = new Spotlight(Theme.Dimmer.WithOpacity(0.6f), Theme.LargeCorner);

    private static readonly ShapeSprite RingLine =
        new() { Fill = Color.Clear, CornerRadius = Theme.LargeCorner, Outline = Theme.Accent, OutlineWidth = RingWidth };

    private static readonly Sprite ArrowDisc = new ShapeSprite
    {
        Fill = Theme.AccentLight,
        FillBottom = Theme.Accent,
        CornerRadius = ShapeSprite.Round,
        Shadow = Theme.Shadow,
        ShadowBlur = Theme.Unit / 2,
    };

    /// <summary>
    /// Screens are paired with methods, not with finished tutors, so nothing is built until a
    /// method is called. ChestHelp is listed as a screen but belongs to no scenario here.
    /// </summary>
    public static TutorSettings Create() => new()
    {
        screens =
        [
            new(PickPuzzleItemTutorScreen, TakePiece),
            new(DropPuzzlePieceTutorScreen, DropPiece),
            new(CompletePuzzleTutorScreen, FinishPicture),
            new(ChestBoxHelpInfoScreen, ChestHelp),
        ],
        scenarios = [new(TutorialScenarioTypes.FirstPuzzle, FirstPuzzleSteps)],
    };

    /// <summary>Only the deck can be touched, and the next step comes as soon as a piece of it is.</summary>
    private static BaseTutor TakePiece()
    {
        // The ring lies on top of the hole, so it must not catch the pointer, or it would take the
        // touches meant for the deck.
        var mask = Surface(Shade).Named("Highlight").Holding(Ring(reach: RingWidth / 2).Do(ring => ring.CatchesPointer = false));
        var advice = Column(
                Localized("tutor.take.title", size: Theme.TitleText).Bold().Wrapped(),
                Message("tutor.take.message"))
            .Spaced(Theme.Unit).Stretched().Padded(3 * Theme.Unit).Over(Theme.Card)
            .At(Anchor.Right, x: -ArrowSize).Width(AdviceWidth).Snug(width: false);
        // The pointer starts hidden and is handed to the mask as tutorArrow, with an offset of 128
        // units to the left. The advice hangs on the arrow's left, so both move as one.
        var arrow = Group("Pointer", advice, Arrow(Vector2.UnitX)).Hidden();
        var pick = mask.Node.Add(new PuzzlePiecePickTutorMask
        {
            SnapMarkerId = "PuzzleSlidePanel",
            tutorArrow = arrow,
            arrowOffset = BesideDeck,
        });
        pick.Node.Tag = TutorialMask.TutorAimTag;
        // The mask's OnHide is what moves the tutorial on; without this binding the step would not
        // lead to the next.
        return Tutor(nameof(TakePiece), pick, mask, arrow).With(new HitBox()).Do(tutor => pick.OnHide.Bind(tutor.OnGotoNext));
    }

    private static BaseTutor DropPiece()
    {
        // The ring grows 12 - 4 / 2 = 10 units past the mask, half a line short of the gap under
        // the caption. The arrow's position goes on a group around it, because its animation
        // overwrites its own.
        var mask = Build.On("Highlight", new TutorialMask { SnapMarkerId = "TopGameFieldHolder" }).Holding(
            Ring(reach: CaptionGap - (RingWidth / 2)),
            Group("Pointer", Arrow(-Vector2.UnitY)).At(Anchor.Top, y: -ArrowSize * 0.75f),
            Caption("tutor.drop"));
        // The mask is passed twice: once as the tutor's mask and once as its content. ChestHelp,
        // which points at nothing, passes null for the first.
        return Tutor(nameof(DropPiece), mask, mask).Untouchable();
    }

    /// <summary>Stays above the board, out of the way, until the win ends the scenario.</summary>
    private static BaseTutor FinishPicture()
    {
        var mask = Build.On("Highlight", new TutorialMask { SnapMarkerId = "TopGameFieldHolder" })
            .Holding(Caption("tutor.finish"));
        return Tutor(nameof(FinishPicture), mask, mask).Untouchable();
    }

    private static BaseTutor ChestHelp()
    {
        var backdrop = Surface(ShapeSprite.Solid, Theme.Dimmer).Fill().Node.Add(new Button { Responds = false });
        var card = Column(
                Localized("tutor.chest.title", size: Theme.TitleText).Bold().Wrapped(),
                Row(
                        Stage(Icons.Piece, "tutor.chest.solve"),
                        Onward(),
                        Stage(Icons.Coin, "tutor.chest.earn"),
                        Onward(),
                        Stage(Icons.Chest, "tutor.chest.open"))
                    .Spaced(Theme.Unit)
                    .Aligned(Anchor.Top),
                PrimaryButton("game.common.ok").WithClickSound().Calls<BaseTutor>(tutor => tutor.OnClose()))
            .Spaced(4 * Theme.Unit).Stretched().Padded(DialogPadding).Over(Theme.Card)
            .Width(Theme.DialogWidth + (16 * Theme.Unit)).Snug(width: false)
            .With(new Entrance());
        // A click on the backdrop closes the tutor just as the button on the card does. The
        // backdrop comes first in the content, so that the card lies over it.
        return Tutor(nameof(ChestHelp), null, backdrop, card).Do(tutor => backdrop.OnClick.Bind(tutor.OnClose));

        static StackLayout Stage(Sprite icon, string key) => Column(Emblem(icon), Message(key)).Stretched().Grow();

        static Image Onward() => Icon(Icons.Arrow, Theme.InkSoft).Height(15 * Theme.Unit);
    }

    private static BaseTutor Tutor(string name, TutorialMask? mask, params IElement[] content) =>
        Group(name, content).Fill().Add(new BaseTutor { ManualClose = true, tutorMask = mask });

    /// <summary>
    /// The player has to move pieces on the board beneath while the tutor shows, so its whole tree
    /// lets the pointer through.
    /// </summary>
    private static BaseTutor Untouchable(this BaseTutor tutor) => tutor.With(new Fader { CatchesPointer = false });

    /// <summary>
    /// Fill takes insets, so the negative sign makes the ring grow outwards by reach.
    /// </summary>
    private static Image Ring(float reach) => Surface(RingLine).Named(nameof(Ring)).Fill(-reach);

    /// <summary>
    /// The angle is measured from pointing right: UnitX gives 0 degrees and -UnitY gives -90,
    /// downwards. The clip swings the arrow along the same direction, 8 units ahead at time 0.25,
    /// back through the middle at 0.5 and 8 behind at 0.75.
    /// </summary>
    private static Image Arrow(Vector2 direction) => Surface(ArrowDisc).Named(nameof(Arrow)).Size(ArrowSize)
        .Holding(Icon(Icons.Arrow, Theme.Ink, 4 * Theme.Unit))
        .Do(arrow => arrow.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)))
        .With(new ClipPlayer(PulseSeconds,
            (node, time) => node.AnchoredPosition = direction * ArrowSwing * MathF.Sin(time * MathF.Tau)));

    /// <summary>
    /// The outer row keeps a fixed room of 608 units while the pill within follows its text.
    /// Raising it by 40 + 12 = 52, its height plus the gap, sets it clear above the mask.
    /// </summary>
    private static StackLayout Caption(string key) =>
        Row(Row(Localized(key).Bold()).Padded(new Insets(3 * Theme.Unit, 0)).Over(Theme.Pill, Theme.Cream).Height(CaptionHeight))
            .Named(nameof(Caption))
            .At(Anchor.Top, y: CaptionHeight + CaptionGap)
            .Size(CaptionRoom, CaptionHeight)
            .With(new Entrance());
}
