using Advertise;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Corvo.Utils;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Screens;

// From the win through the reward and the finished picture back to the catalogue.
public sealed partial class GameplayScreen
{
    /// <summary>The tutorial counts as finished with the first win after its own.</summary>
    private const int WinsToFinishTutorial = 2;

    [Inject] private IPuzzlesManager puzzlesManager = null!;
    [Inject] private InventoryModel inventory = null!;
    [Inject] private PuzzleItemsSettings puzzleItemsSettings = null!;
    [Inject] private IGameShopManager shop = null!;

    /// <summary>Where a win is kept, which its reward follows to the disk.</summary>
    private static readonly string[] Won = [SaveManager.CompletedListKey];

    private int reward;
    private bool isRewardOwed;
    private bool isRewardTaked;

    private IEnumerable<DifficultyNames> EasierLevels =>
        Enum.GetValues<DifficultyNames>().Where(level => level < config.Difficulty);

    public int GetNumberOfPiecesForDifficulty(int difficulty) =>
        settingsModel.CalculateNumberOfPieces(difficulty, puzzleItemsSettings.PuzzleAspect).PieceCount;

    private void OnGameWin()
    {
        // Until the reward is paid, the finished save is all that a killed app would have to show for the win.
        if (!saveManager.CheckCompleted(config))
            rules.SaveGame();

        ShowWholePicture();
        CountWin();
        RecordCollected();
        CompleteEasierLevels();
        if (saveManager.CheckCompleted(config))
        {
            OnWinGameTakedPicture();
            return;
        }

        OfferReward();
        settingsModel.SetAssemblyCount();
        inventory.SetDirty();
        inventory.Save();
    }

    private void ShowWholePicture()
    {
        // A popup opened in the pause before the win would outlive this screen beneath the win's own.
        while (popupsManager.Peek() is { } popup)
            popup.Close();

        (iface.PictureMask.Node.Active, iface.PictureMask.Color) = (true, Color.White);
        rules.ReleasePieces();
        iface.BtnSettings.Interactable = false;
        bannerManager.Hide();
        iface.afterPreviewImage.Sprite = null;
        soundManager.PlaySFX(SoundNames.Click);
    }

    private void CountWin()
    {
        var wins = CountOneMore(PreferenceKeys.PuzzleComplete);
        reporter.ReportWin();
        if (config.IsTutorial)
            FinishTutorial();
        else if (wins == WinsToFinishTutorial)
            analyticsManager.SendEvent("tutorial.finish");
    }

    /// <summary>Keeps the most pieces that the picture was ever put together from, negated when they turned.</summary>
    private void RecordCollected()
    {
        if (PictureIn(puzzlesManager.GetCategory(config.CategoryID)) is not { } picture
            || config.PieceCount <= Math.Abs(picture.MaxCollectedCount))
        {
            return;
        }

        picture.MaxCollectedCount = config.IsRotationAvailable ? -config.PieceCount : config.PieceCount;
        var owned = inventory.GetItemsByType(BaseItemType.Puzzle).OfType<InventoryPuzzleItem>();
        foreach (var entry in owned.Where(entry => entry.Equals(picture)))
            entry.CollectedCount = picture.MaxCollectedCount;
    }

    private void CompleteEasierLevels()
    {
        foreach (var level in EasierLevels)
            saveManager.Complete(config.GetKey(GetNumberOfPiecesForDifficulty((int)level), config.IsRotationAvailable));
    }

    private void OfferReward()
    {
        isRewardOwed = true;
        reward = EasierLevels.Append(config.Difficulty)
            .Select(difficulty => settingsModel.GetRewardForLevel(difficulty, config.IsRotationAvailable).rewardValue)
            .Aggregate(0, MathUtils.CappedSum);
        popupsManager.AddPopup(PopupTypes.WinMessagePopup2)
            .SetData(config.IsTutorial ? WinMessagePopup2.TutorialRewardKey : WinMessagePopup2.RegularRewardKey, reward)
            .SetAcceptCallback(OnDoubleChosen)
            .SetCancelCallback(OnTakeChosen)
            .Show();
    }

    /// <summary>Pays once, at the player's choice or at a pause or quit before it; the win reaches the disk before its reward.</summary>
    private void PayForWin()
    {
        if (!isRewardOwed)
            return;

        isRewardOwed = false;
        saveManager.RemoveSave(config, after: shop.Exchange(() => saveManager.Complete(config.GetKey()), Won, Reward));
    }

    private void Reward() => User.Coins = MathUtils.CappedSum(User.Coins, reward);

    private void OnTakeChosen()
    {
        PayForWin();
        ShowPaid(reward);
    }

    private void OnDoubleChosen()
    {
        PayForWin();
        if (videoManager.IsReady(VideoManager.DefaultPlacement))
            videoFlow.Play("DoubleReward", OnDoubleVideoClosed);
        else
            ShowThen(popupsManager.AddPopup(PopupTypes.AdsVideoNotReadyPopup), OnWinGameTakedPicture);
    }

    private void OnDoubleVideoClosed(bool watched)
    {
        if (!watched)
        {
            OnWinGameTakedPicturePopupClosed();
            return;
        }

        shop.Exchange(give: () => { }, Won, Reward);
        isRewardTaked = true;
        ShowPaid(MathUtils.CappedSum(reward, reward));
    }

    private void ShowPaid(int coins) => ShowThen(
        popupsManager.AddPopup(PopupTypes.WinMessagePopup)
            .SetTitle(_localization.Find("game.common.gamewin.title"))
            .SetTextField(coins.ToText()),
        OnWinGameTakedPicture);

    private void OnWinGameTakedPicture()
    {
        popupsManager.RemovePopup(PopupTypes.WinMessagePopup);
        ShowThen(
            popupsManager.AddPopup(PopupTypes.TakedPicturePopup)
                .SetModel(PictureIn(settingsModel.selectedCategory))
                .SetData(PuzzlePicturePopup.ImageKey, config.Image),
            OnWinGameTakedPicturePopupClosed);
    }

    private void OnWinGameTakedPicturePopupClosed()
    {
        if (!isRewardTaked && ShowsAdOnExit && IsPastFreeGames)
            ShowFullScreenBannerAds("exit");

        CountOneMore(PreferenceKeys.RateCounter);
        screensManager.Goto(MainScreensStates.LoadingScreenState, "gamewin");
    }

    private PuzzleItemModel? PictureIn(PuzzlesCategoryModel? category) =>
        category?.Puzzles.Find(picture => picture.ID == config.PuzzleID);

    /// <summary>Shows a popup that leads on to the same step however it is dismissed.</summary>
    private static void ShowThen(IPopup popup, Action next) => popup.SetAcceptCallback(next).SetCancelCallback(next).Show();
}
