/*
 * Takes the popup from the reel's stop to the prize. The stop signal starts PresentPrize, which
 * puts the picture in place, switches the views, fires winPictureLoaded and, for a duplicate,
 * later swaps the prize for the pieces. SetContentState has to come before the stop, because
 * PresentPrize reads the state as it goes.
 */
using System.Globalization;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Managers.Puzzles.Impl;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

// What follows the reel's stop. In state B the prize is one that the player has already, and turns into pieces.
public sealed partial class RouletteAnimationPopup
{
    public const float PrizeAspect = 1.7777778f;

    private const float SecondsOnStoppedReel = 1.2f;
    private const float SecondsUntilDuplicate = 3;
    private const string ContinueKey = "roulete.popup.clicktocontinue";

    public required Node PrizeHolder;
    public required Image prizeHolderbackground;
    public required Image WinPicture;
    public required Label rewardTitleLabel;
    public required Label bottomLabel;
    public required Node backLights;
    public required Node bigShineEffect;
    public required Image duplicateHolder;
    public required Node duplicateImage;
    public required Node pieceHolder;
    public required Label duplicateRewardLabel;

    [Inject] private IPictureCutter pictureCutter = null!;
    private PopupContentState _State;

    /// <summary>Fired when the prize comes on show.</summary>
    public Signal winPictureLoaded { get; } = new();

    private bool IsDuplicate => _State == PopupContentState.PopupContentState_B;

    public override IPopup SetContentState(PopupContentState state)
    {
        _State = state;
        // Other states leave the label's text alone, but still reset the duplicate view below.
        if (state is PopupContentState.PopupContentState_A or PopupContentState.PopupContentState_B)
            bottomLabel.Text = _localization.Find(IsDuplicate ? "roulete.popup.duplicateimage" : ContinueKey);

        ShowAsDuplicate(false);
        return this;
    }

    public override IPopup SetData(string key, object? data)
    {
        if (key == DuplicateRewardKey)
            duplicateRewardLabel.Text = Convert.ToString(data, CultureInfo.InvariantCulture) ?? "";

        return this;
    }

    private void OnScrollStoppedHandler()
    {
        // Each spin listens anew in Init, so the handler takes itself off here to run once per
        // spin.
        scrollView.OnStopped.Unlisten(OnScrollStoppedHandler);
        ReportStep("chest.steps.stopped");
        StartRoutine(PresentPrize());
    }

    private IEnumerable<Wait> PresentPrize()
    {
        // The reel's quarter-size picture goes in first, so there is something to show if no
        // half-size one comes.
        SetWinPicture((PrizeSprite as TextureSprite)?.Texture);
        // The pause and the sharper picture both depend on the half-size file being on the device;
        // otherwise the prize view comes on at once.
        if (IsOnDevice(PrizeId, PictureQualities.Half))
        {
            yield return Wait.Seconds(SecondsOnStoppedReel);
            Request(PrizeId, PictureQualities.Half, SetWinPicture);
        }

        (PrizeHolder.Active, RouletteHolder.Active, prizeHolderbackground.CatchesPointer) = (true, IsDuplicate, !IsDuplicate);
        soundManager.PlaySFX(SoundNames.OpenBuyPuzzle);
        // This marks the view coming on, not the half-size picture's arrival, which may still be
        // pending.
        winPictureLoaded.Fire();
        if (!IsDuplicate)
            yield break;

        // With the half-size file present, the swap comes 1.2 + 3 = 4.2 seconds after the reel
        // stops.
        yield return Wait.Seconds(SecondsUntilDuplicate);
        bottomLabel.Text = _localization.Find(ContinueKey);
        ShowAsDuplicate(true);
    }

    private void SetWinPicture(Texture? picture)
    {
        // A null picture keeps the one already shown, so a failed half-size request does no harm
        // to the quarter-size one.
        if (picture is not null)
            WinPicture.Sprite = new TextureSprite(pictureCutter.CutThePicture(picture, PrizeAspect));
    }

    private void ShowAsDuplicate(bool show)
    {
        // The two groups are always opposite: the prize with its lights, or the duplicate with its
        // pieces.
        duplicateHolder.Node.Active = duplicateImage.Active = pieceHolder.Active = show;
        WinPicture.Node.Active = backLights.Active = bigShineEffect.Active = !show;
    }
}
