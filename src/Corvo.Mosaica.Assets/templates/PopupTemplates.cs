/*
 * Maps each kind of popup to its template and publishes the whole table in the packaged resources.
 * AddTo stores every entry under PopupsManager's path followed by the kind, so a popup is looked
 * up by name and not through this class. A kind that has no row here gets no resource from AddTo.
 */
using Corvo.Mosaica.UI.Popups;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The template of every kind of popup.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// The index initialiser lets a repeated kind silently replace the earlier row instead of
    /// throwing, so check for an existing row before adding one. Names and templates don't always
    /// match: WinMessagePopup2 is the offer, while WinMessagePopup is the paid win.
    /// </summary>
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
        [PopupTypes.SettingsPopup] = SettingsTemplates.Settings,
        [PopupTypes.NotEnoughMoneyPopup] = ShopTemplates.NotEnoughMoney,
        [PopupTypes.BuyPuzzlePopup] = OfferTemplates.BuyPuzzle,
        [PopupTypes.NeedMorePartsPopup] = PlainTemplates.NeedMoreParts,
        [PopupTypes.RewardPopup] = PlainTemplates.Reward,
        [PopupTypes.MultiStatePopup1] = SocialTemplates.Friends,
        [PopupTypes.FacebookLoginAchievementPopup] = SocialTemplates.Login,
        [PopupTypes.SelectLanguagePopup] = SettingsTemplates.Languages,
        [PopupTypes.RouletteAnimationPopup] = RouletteTemplate.Create,
        [PopupTypes.GiftsInboxPopup] = SocialTemplates.GiftsInbox,
        [PopupTypes.AlertPopup] = PlainTemplates.Alert,
        [PopupTypes.ShowAdsForChestSpinPopup] = OfferTemplates.ExtraSpin,
        [PopupTypes.RateUpGamePopup] = OfferTemplates.Rate,
        [PopupTypes.ShopPopup] = ShopTemplates.Shop,
        [PopupTypes.UserProfilePopup] = SocialTemplates.Profile,
        [PopupTypes.AchievementsPopup] = PlainTemplates.Achievements,
        [PopupTypes.UserStatisticPopup] = PlainTemplates.Statistics,
        [PopupTypes.DoubleWinRewardPopup] = PlainTemplates.DoubleReward,
        [PopupTypes.ShareOfferPopup] = PlainTemplates.ShareOffer,
        [PopupTypes.TasksPopup] = OfferTemplates.Tasks,
        [PopupTypes.BuyPremiumPopup] = OfferTemplates.BuyPremium,
    };

    public static void AddTo(PackagedResources resources)
    {
        // Joining the kind to the path uses its text, so ShopPopup ends the key as "ShopPopup" and
        // renaming a kind changes its key. The lambda returns the stored template, not a popup
        // made from it.
        foreach (var (kind, template) in ByKind)
            resources.Add(PopupsManager.PopupTemplatesPath + kind, () => template);
    }
}
