namespace Corvo.Mosaica.UI.Screens;

// The two counted hints, and the videos that refill them.
public sealed partial class GameplayScreen
{
    private bool IsHintProcessing;

    private bool AreHintsOnTheHouse => Main.DEBUG_BUILD && iface.BtnDebug.IsOn;

    private void OnBtnHintPictureClickHandler()
    {
        Announce("Picture", "HintPicture");
        if (config.IsHintPictureUsed || TryBuyPictureHint())
        {
            config.IsHintPictureUsed = true;
            rules.UseHintPicture();
        }
        else
        {
            OfferHintVideo("HintPicture", () => User.HintPictureCount++);
        }

        UpdateHintsCount();
    }

    private bool TryBuyPictureHint()
    {
        if (User.HintPictureCount <= 0)
            return AreHintsOnTheHouse;

        reporter.ReportHint("Background", isFree: User.HintPictureCountFree > 0);
        User.HintPictureCount--;
        return true;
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
            User.HintPuzzlesCount--;
            UpdateHintsCount();
        });
    }

    private void OfferHintVideo(string placement, Action addHint) => videoFlow.PlayFor(placement, () =>
    {
        addHint();
        UpdateHintsCount();
    });

    private void UpdateHintsCount() =>
        rules.UpdateHintsCount(User.HintPictureCount, User.HintPuzzlesCount, config.IsHintPictureUsed);
}
