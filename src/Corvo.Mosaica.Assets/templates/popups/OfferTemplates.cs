/*
 * Builds the popups that sell something or ask for a rating. Those with a popup class of their own
 * go through Frame: labels and pictures are caught in out variables while the content is built,
 * then set as fields of the object given to Popup. Plain questions go through Dialog and report
 * back only by accepting or cancelling.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Popups;
using static Corvo.Mosaica.Assets.Templates.Flourishes;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The offers of a picture, of a premium pack and of another spin, and the requests for a rating.</summary>
public static class OfferTemplates
{
    /// <summary>
    /// The dialog's width less its padding on both sides. BuyPuzzle divides it by the picture's
    /// aspect to get a height, and FramedPicture multiplies that by the same aspect, so the picture
    /// ends up exactly this wide.
    /// </summary>
    private const float PreviewWidth = Theme.DialogWidth - (2 * DialogPadding);
    private const float ShowcaseHeight = 25 * Theme.Unit;
    private const float CurrencySize = 4.5f * Theme.Unit;

    public static BuyPuzzlePopup BuyPuzzle() => Frame(
            "popup.buy.title",
            FramedPicture(PreviewWidth / PuzzleItemsSettings.DefaultAspect).As(out var picture),
            Actions(
                FaceButton(Theme.SecondaryFace, Icon(Icons.Video, Theme.Ink), Caption("popup.buy.watch"), Figure(out var videos))
                    .Named("Watch")
                    .WithClickSound()
                    .Calls<BuyPuzzlePopup>(popup => popup.OnShowAds()),
                BuyButton(Icons.Coin, PopupActions.BuyPuzzle, out var price)))
        .Popup(new BuyPuzzlePopup { previewLoader = picture, buyPartsLabel = price, buyAdsLabel = videos });

    /// <summary>
    /// The crown, 15 units high and raised by 3, spans units 8 to 23 of the 25 in the showcase,
    /// which leaves the foot free for the pack's name.
    /// </summary>
    public static BuyPremiumPopup BuyPremium() => Frame(
            "popup.premium.title",
            Showcase(
                Theme.PremiumPanel,
                ShowcaseHeight,
                Icon(Icons.Crown, size: 15 * Theme.Unit).At(Anchor.Center, y: 3 * Theme.Unit),
                Text("", Theme.Cream, Theme.TitleText).Bold()
                    .Along(Anchor.Bottom, 6 * Theme.Unit, 2 * Theme.Unit).As(out var pack)),
            Message("popup.premium.text"),
            BuyButton(Icons.Piece, PopupActions.BuyPremium, out var price))
        .Popup(new BuyPremiumPopup { buyPartsLabel = price, packNameLabel = pack });

    public static BasePopup ExtraSpin() => Dialog(
        "popup.spin.title",
        Showcase(Theme.TablePanel, ShowcaseHeight, Icon(Icons.Chest, size: 18 * Theme.Unit).Rattling()),
        Message("popup.spin.text"),
        Actions(
            SecondaryButton("popup.common.later", popup => popup.CancelAndClose()),
            PrimaryButton("popup.buy.watch", popup => popup.AcceptAndClose(), Icons.Video)));

    public static BasePopup Rate() => Dialog(
        "popup.rate.title",
        FiveStars(),
        Message("popup.rate.text"),
        Actions(
            SecondaryButton("popup.common.later", popup => popup.CancelAndClose()),
            PrimaryButton("popup.rate.action", popup => popup.AcceptAndClose())));

    /// <summary>
    /// The button calls the popup's own method instead of closing with acceptance as in Rate, so
    /// what follows a tap is decided there.
    /// </summary>
    public static TasksPopup Tasks() => Frame(
            "popup.tasks.title",
            FiveStars(),
            Message("popup.rate.text"),
            PrimaryButton("popup.rate.action").Calls<TasksPopup>(popup => popup.OnRateUsClick()))
        .Popup(new TasksPopup());

    private static Label Caption(string key) => Localized(key).Bold().Wrapped();

    /// <summary>
    /// Starts empty; the popup can write the figure once the label is in one of its fields.
    /// </summary>
    private static Label Figure(out Label figure) => Text().Bold().As(out figure);

    /// <summary>
    /// The action string is what tells the caller which purchase was chosen, as the button closes
    /// the popup in the same way for each.
    /// </summary>
    private static IElement BuyButton(Sprite currency, string action, out Label price) =>
        FaceButton(Theme.PrimaryFace, Caption("popup.buy.action"), Icon(currency, size: CurrencySize), Figure(out price))
            .Named("Buy")
            .Calls<BasePopup>(popup => popup.CustomActAndClose(action));

    private static Image FiveStars()
    {
        // Sizes in units, largest in the middle: 44 for the stars and 4 for the gaps make a row 48
        // units wide.
        int[] sizes = [7, 9, 12, 9, 7];
        var stars = Row([.. sizes.Select(size => Icon(Icons.Star, size: size * Theme.Unit))]).Spaced(Theme.Unit).Fill();
        return Showcase(Theme.TablePanel, 20 * Theme.Unit, stars);
    }
}
