namespace Corvo.Mosaica.UI.Popups;

/// <summary>The custom actions by which popups tell their callers what the player chose.</summary>
public static class PopupActions
{
    public const string BuyPuzzle = "buyPuzzle";
    public const string PuzzlePurchasedForAds = "puzzlePurchasedForAds";
    public const string BuyPremium = "buyPremium";
    public const string GotoShop = "gotoToShop";
    public const string SocialLogin = "fbLogin";
}
