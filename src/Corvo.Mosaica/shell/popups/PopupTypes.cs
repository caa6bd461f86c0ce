namespace Corvo.Mosaica.UI.Popups;

/// <summary>The kinds of popup. A name is also that of the kind's template under "Popups/" and of its node.</summary>
public enum PopupTypes
{
    SettingsPopup,
    NotEnoughMoneyPopup,
    BuyPuzzlePopup,
    NeedMorePartsPopup,
    RewardPopup,
    MultiStatePopup1,
    FacebookLoginAchievementPopup,
    SelectLanguagePopup,
    RouletteAnimationPopup,
    WinMessagePopup,
    GiftsInboxPopup,
    AlertPopup,
    ShowAdsForChestSpinPopup,
    RateUpGamePopup,
    AdsVideoNotReadyPopup,
    TakedPicturePopup,
    StartPuzzlePopup,
    ShopPopup,
    UserProfilePopup,
    AchievementsPopup,
    UserStatisticPopup,
    GamePlayExitPopup,
    DoubleWinRewardPopup,
    BadConnectionPopup,
    ShareOfferPopup,
    TasksPopup,
    BuyPremiumPopup,
    WinMessagePopup2,
}
