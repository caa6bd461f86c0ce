/*
 * Shows a picture with its price in coins and the number of videos still to watch. OnShowAds plays
 * one video; OnVideoWatched then either lowers the stored count or, after the last, asks the shop
 * for the picture and closes with PuzzlePurchasedForAds. SetModel must come before showing, and
 * the count outlives the popup through the counter model.
 */
using Advertise;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Ads;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Offers one picture for coins, which its caller takes, or for a number of videos, which it plays and counts.</summary>
public sealed class BuyPuzzlePopup : BasePopup
{
    private const string VideoPlacement = "BuyPuzzle";
    /// <summary>
    /// Reported as the cost when the picture has no price info.
    /// </summary>
    private const int NoMaxCount = -1;

    public required PuzzlePreviewSetter previewLoader;
    public required Label buyPartsLabel;
    public required Label buyAdsLabel;

    [Inject] private IGameShopManager shopManager = null!;
    [Inject] private RewardedVideoFlow _video = null!;
    [Inject] private PuzzlesAdsCounterModel counter = null!;
    private PuzzleItemModel _model = null!;

    private string PuzzleId => _model.ID.ToText();

    /// <summary>
    /// Reports name categoryOrig, while the preview is loaded through category.
    /// </summary>
    private string CategoryId => _model.categoryOrig.ToText();

    public override IPopup SetModel<T>(T model)
    {
        _model = model as PuzzleItemModel ?? throw new ArgumentException("The offer needs a picture.", nameof(model));
        return this;
    }

    public void OnShowAds()
    {
        // The picture that the last video earns could not be kept, and the video would be spent for nothing.
        if (!shopManager.IsOwnershipKnown())
            return;

        analyticsManager.SendEvent(
            "buy.puzzle.click", new() { ["type"] = "video", ["category.id"] = CategoryId, ["puzzle.id"] = PuzzleId });
        _video.PlayFor(VideoPlacement, OnVideoWatched);
    }

    protected override void OnCreate() => previewLoader.HideImage();

    protected override void InternalShow()
    {
        previewLoader.SetImage(_model.category, _model.ID);
        previewLoader.ShowImage();

        var price = shopManager.ShopSettings.GamesPriceListSettings.GetAndCachePriceInfo<PuzzlePrice>(_model);
        var cost = (price?.Price ?? 0).ToText();
        // Without a price entry the offer shows a cost of 0 and passes 1 as the number of videos.
        ShowVideosLeft(counter.AddAdsCounterForPuzzle(_model, price?.AdsMaxCount ?? 1));
        buyPartsLabel.Text = cost;
        analyticsManager.SendEvent(
            "image.screen.buy", new() { ["puzzle.id"] = PuzzleId, ["category.id"] = CategoryId, ["Cost"] = cost });
    }

    protected override void InternalClose() => counter.Save();

    private void OnVideoWatched()
    {
        // The last video pays for the picture, and the shop counts it as the picture is given.
        var remaining = counter.GetCount(_model) - 1;
        // With 3 videos left, remaining is 2: the counter goes down and is saved at once, so the
        // watched video counts even if the app ends before closing. With 1 left, remaining is 0
        // and the counter is left to the shop.
        if (remaining > 0)
        {
            counter.DecrementAdsCount(_model);
            counter.Save();
        }

        // Cost here is the price info's MaxCount, not the coin price that InternalShow reports
        // under the same key. Number is held at 0 or above.
        analyticsManager.SendEvent("chest.steps.start", new()
        {
            ["Name"] = $"{CategoryId}_{PuzzleId}",
            ["Cost"] = (_model.PriceInfo?.MaxCount ?? NoMaxCount).ToText(),
            ["Number"] = Math.Max(remaining, 0).ToText(),
            ["puzzle.id"] = PuzzleId,
            ["category.id"] = CategoryId,
        });
        // After the last video the popup closes only from the shop's callback, so it stays open
        // until the shop has answered.
        if (remaining > 0)
            ShowVideosLeft(remaining);
        else
            shopManager.PurchasePuzzleForAds(_model, () => CustomActAndClose(PopupActions.PuzzlePurchasedForAds));
    }

    private void ShowVideosLeft(int count) => buyAdsLabel.Text = "x" + count.ToText();
}
