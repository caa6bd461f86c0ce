using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Mosaica.Models.Impl;
using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.Core.Managers;

/// <summary>Tells what the player can afford and carries out purchases. One that cannot be paid changes nothing.</summary>
public interface IGameShopManager
{
    IListenerSignal ProductPurchaseComplete { get; }
    IProductItemModel? LastPurchaseProduct { get; }
    GameShopManager.Settings ShopSettings { get; }

    /// <summary>Raised when a sale, a spin or a grant is refused because what the player owns could not be read.</summary>
    event Action? RefusedWhileUnread;

    /// <summary>
    /// Whether what the player owns is known, so that the shop may sell; the owned pictures are read again when the disk
    /// refused them before. Raises <see cref="RefusedWhileUnread"/> when they still cannot be read.
    /// </summary>
    bool IsOwnershipKnown();

    /// <summary>Grants a picture that the player has earned by watching videos.</summary>
    void PurchasePuzzleForAds(PurchaseableItemModel itemModel, Action? callback);

    /// <summary>Pays for a spin with a video, else a free spin, else coins; the callback learns whether it was paid.</summary>
    void PurchaseChestSpin(int puzzleCategoryId, int puzzleId, bool forAds, IPriceInfo? priceInfo, Action<bool>? callback);

    /// <summary>Buys an item at its price; the callback learns whether it was bought.</summary>
    void PurchaseItem(PurchaseableItemModel itemModel, Action<bool>? callback);

    /// <returns>False when nothing was bought, in which case <see cref="ProductPurchaseComplete"/> does not fire.</returns>
    bool PurchaseProduct(IProductItemModel product);

    bool CanPurchaseProduct(IProductItemModel product);
    bool CanPurchase(IPriceInfo priceInfo);
    bool CanPurchaseItem(PurchaseableItemModel itemModel);
}
