using Corvo.Mosaica.UI.Popups;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The template of every kind of popup.</summary>
public static class PopupTemplates
{
    private static readonly Dictionary<PopupTypes, Template<BasePopup>> ByKind = new()
    {
        // Around one game.
        [PopupTypes.StartPuzzlePopup] = StartPuzzleTemplate.Popup,
        [PopupTypes.GamePlayExitPopup] = NoticeTemplates.ExitGame,
        [PopupTypes.WinMessagePopup2] = WinTemplates.Offer,
        [PopupTypes.WinMessagePopup] = WinTemplates.Paid,
        [PopupTypes.TakedPicturePopup] = WinTemplates.Picture,
        [PopupTypes.AdsVideoNotReadyPopup] = NoticeTemplates.VideoNotReady,
        [PopupTypes.BadConnectionPopup] = NoticeTemplates.BadConnection,

        // Around the catalogue.
        [PopupTypes.SettingsPopup] = Untitled,
        [PopupTypes.NotEnoughMoneyPopup] = Untitled,
        [PopupTypes.BuyPuzzlePopup] = Untitled,
        [PopupTypes.NeedMorePartsPopup] = Untitled,
        [PopupTypes.RewardPopup] = Untitled,
        [PopupTypes.MultiStatePopup1] = Untitled,
        [PopupTypes.FacebookLoginAchievementPopup] = Untitled,
        [PopupTypes.SelectLanguagePopup] = Untitled,
        [PopupTypes.RouletteAnimationPopup] = Untitled,
        [PopupTypes.GiftsInboxPopup] = Untitled,
        [PopupTypes.AlertPopup] = Untitled,
        [PopupTypes.ShowAdsForChestSpinPopup] = Untitled,
        [PopupTypes.RateUpGamePopup] = Untitled,
        [PopupTypes.ShopPopup] = Untitled,
        [PopupTypes.UserProfilePopup] = Untitled,
        [PopupTypes.AchievementsPopup] = Untitled,
        [PopupTypes.UserStatisticPopup] = Untitled,
        [PopupTypes.DoubleWinRewardPopup] = Untitled,
        [PopupTypes.ShareOfferPopup] = Untitled,
        [PopupTypes.TasksPopup] = Untitled,
        [PopupTypes.BuyPremiumPopup] = Untitled,
    };

    public static void AddTo(PackagedResources resources)
    {
        foreach (var (kind, template) in ByKind)
            resources.Add(PopupsManager.PopupTemplatesPath + kind, () => template);
    }

    private static BasePopup Untitled() => Kit.Frame(Kit.Text()).Popup(new BasePopup());
}
