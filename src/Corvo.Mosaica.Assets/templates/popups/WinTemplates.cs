/*
 * Builds the popups of a win from shared pieces: a hero of prizes over a turning sunburst, reward
 * buttons and a continue button. The buttons close a popup in one of two ways, Take by cancelling
 * and Accept by accepting, so the choice shows in how it closed. In Offer accepting stands for the
 * doubled reward, while in Paid and Picture it merely continues. Labels made without text are
 * caught in out variables and passed to the popup object.
 */
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;
using Corvo.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>
/// The three popups of a win: the offer of the reward, the coins received, and the finished picture,
/// which also shows a picture that videos unlocked.
/// </summary>
public static class WinTemplates
{
    private const float HeroHeight = 24 * Theme.Unit;
    private const float PictureHeight = 55 * Theme.Unit;
    private const float RewardButtonHeight = 12 * Theme.Unit;
    private const float TagOpacity = 0.85f;

    /// <summary>Light enough for the finished picture to shine through.</summary>
    private const float DimmerOpacity = 0.55f;

    /// <summary>
    /// All three buttons are built, and the popup gets the node and amount of each. The two that
    /// take the plain reward share key and handler, and so the node name too, which leaves the
    /// popup's fields to tell them apart. The side stars pop in at 0.15 and 0.3, the large one last
    /// at 0.45.
    /// </summary>
    public static BasePopup Offer() => Frame(
            "popup.win.title",
            Hero(
                Prize(Icons.Star, 84, x: -104, y: -18, turn: 16, delay: 0.15f),
                Prize(Icons.Star, 84, x: 104, y: -18, turn: -16, delay: 0.3f),
                Prize(Icons.Star, 136, x: 0, y: 4, turn: 0, delay: 0.45f)),
            Actions(
                RewardButton(Theme.SecondaryFace, "popup.win.take", null, out var single).Calls<BasePopup>(Take).As(out var take),
                RewardButton(Theme.PrimaryFace, "popup.win.double", Icons.Video, out var doubled)
                    .Calls<BasePopup>(Accept).As(out var twice),
                RewardButton(Theme.PrimaryFace, "popup.win.take", null, out var first)
                    .Calls<BasePopup>(Take).As(out var takeFirst)),
            Build.On(nameof(Confetti), new Confetti()).Floating())
        .Popup(new WinMessagePopup2
        {
            rewardGrp = take.Node,
            doubleRewardGrp = twice.Node,
            rewardTutGrp = takeFirst.Node,
            reward = single,
            doubleReward = doubled,
            rewardTut = first,
        })
        .LightlyDimmed();

    /// <summary>
    /// Here the large coin comes first, at 0.05, and the smaller ones follow at 0.2 and 0.3.
    /// </summary>
    public static BasePopup Paid() => Frame(
            Text().As(out var title),
            Hero(
                Prize(Icons.Coin, 72, x: -72, y: -20, turn: 20, delay: 0.2f),
                Prize(Icons.Coin, 72, x: 72, y: -20, turn: -20, delay: 0.3f),
                Prize(Icons.Coin, 120, x: 0, y: 0, turn: 0, delay: 0.05f)),
            Row(Icon(Icons.Plus, Theme.Ink), Text(size: Theme.TitleText).Bold().As(out var amount),
                Icon(Icons.Coin, size: 5 * Theme.Unit))
                .Spaced(Theme.Unit / 2),
            ContinueButton())
        .Popup(new BasePopup { titleField = title, textField = amount })
        .LightlyDimmed();

    /// <summary>
    /// The picture sets the width of the frame: its own plus the padding on both sides. The popup
    /// takes the title's TextLocalizator, so Localized must have put one on that node; the ! checks
    /// nothing at run time.
    /// </summary>
    public static BasePopup Picture() => Frame(
            Localized(PuzzlePicturePopup.FinishedTitleKey).As(out var title),
            FramedPicture(PictureHeight).As(out var picture),
            ContinueButton())
        .Width(picture.Node.SizeDelta.X + (2 * DialogPadding))
        .Popup(new PuzzlePicturePopup { puzzleLoader = picture, title = title.Node.Get<TextLocalizator>()! });

    private static void Take(BasePopup popup) => popup.CancelAndClose();

    private static void Accept(BasePopup popup) => popup.AcceptAndClose();

    private static CustomButton ContinueButton() => PrimaryButton("game.common.continue", Accept);

    private static BasePopup LightlyDimmed(this BasePopup popup) =>
        popup.Do(_ => popup.backColor = Theme.Dimmer.WithOpacity(DimmerOpacity));

    /// <summary>
    /// The sunburst comes before the prizes so that they lie over it. At 192 + 48 = 240 units it
    /// reaches past the hero, for which the layout still reserves only 192.
    /// </summary>
    private static Node Hero(params IElement[] prizes) =>
        Group(nameof(Hero), [Sunburst.Turning(HeroHeight + (6 * Theme.Unit)), .. prizes]).Height(HeroHeight);

    private static Image Prize(Sprite icon, float size, float x, float y, float turn, float delay) =>
        Icon(icon, size: size).At(Anchor.Center, x, y).Do(prize => prize.Node.Rotation = turn).With(new PopIn(delay));

    /// <summary>
    /// The key also names the button's node. Without an icon the button holds just its caption and
    /// coin tag.
    /// </summary>
    private static CustomButton RewardButton(Sprite face, string key, Sprite? icon, out Label amount) => FaceButton(
            face,
            icon is null ? null : Icon(icon, Theme.Ink, 5 * Theme.Unit),
            Column(Localized(key).Named("Caption").Bold(), CoinTag(out amount)).Spaced(Theme.Unit / 2))
        .Named(key)
        .Height(RewardButtonHeight);

    /// <summary>
    /// The padding is 4 units before the coin but 16 after the amount, as a round coin fits into
    /// the pill's rounded end and digits do not.
    /// </summary>
    private static StackLayout CoinTag(out Label amount) => Row(Icon(Icons.Coin), Text().Bold().As(out amount))
        .Spaced(Theme.Unit)
        .Padded(new Insets(Theme.Unit / 2, 2, 2 * Theme.Unit, 2))
        .Over(Theme.Pill, Color.White.WithOpacity(TagOpacity));
}
