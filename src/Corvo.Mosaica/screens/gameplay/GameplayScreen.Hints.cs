namespace Corvo.Mosaica.UI.Screens;

// The two counted hints, and the videos that refill them.
public sealed partial class GameplayScreen
{
    private bool IsHintProcessing;

    private bool AreHintsOnTheHouse => Main.DEBUG_BUILD && iface.BtnDebug.IsOn;

    private void OnBtnHintPictureClickHandler()
    {
        Announce("Picture", "HintPicture");
        var isBought = !config.IsHintPictureUsed && User.HintPictureCount > 0;
        if (config.IsHintPictureUsed || isBought || AreHintsOnTheHouse)
        {
            if (isBought)
                reporter.ReportHint("Background", isFree: User.HintPictureCountFree > 0);

            // The game keeps the picture for as long as it lasts: its save records that, and the hint is paid after it.
            config.IsHintPictureUsed = true;
            rules.UseHintPicture();
            if (isBought)
                PayForHint(() => User.HintPictureCount--);
        }
        else
        {
            OfferHintVideo("HintPicture", () => User.HintPictureCount++);
        }

        UpdateHintsCount();
    }

    private void OnBtnHintPuzzlesClickHandler()
    {
        if (IsHintProcessing)
            return;

        Announce("Puzzles", "HintPuzzles", name2: "Puzzless");
        if (AreHintsOnTheHouse || User.HintPuzzlesCount > 0)
            UsePiecesHint(isCounted: !AreHintsOnTheHouse);
        else
            OfferHintVideo("HintPuzzles", () => User.HintPuzzlesCount++);

        UpdateHintsCount();
    }

    private void UsePiecesHint(bool isCounted)
    {
        IsHintProcessing = true;
        rules.UseHintPuzzles(placedAny =>
        {
            IsHintProcessing = false;
            if (!placedAny || !isCounted)
                return;

            reporter.ReportHint("Pieces", isFree: User.HintPuzzlesCountFree > 0);
            PayForHint(() => User.HintPuzzlesCount--);
            UpdateHintsCount();
        });
    }

    /// <summary>
    /// What a hint gives is in the game's save, which is saved first; the hint's count follows it to the disk. The count of
    /// placed pieces beside it is made again from the save, and is none of what the hint gave.
    /// </summary>
    private void PayForHint(Action pay) => shop.Exchange(() => rules.SaveGame(), [config.GetKey()], pay);

    private void OfferHintVideo(string placement, Action addHint) => videoFlow.PlayFor(placement, () =>
    {
        addHint();
        UpdateHintsCount();
    });

    private void UpdateHintsCount() =>
        rules.UpdateHintsCount(User.HintPictureCount, User.HintPuzzlesCount, config.IsHintPictureUsed);
}
