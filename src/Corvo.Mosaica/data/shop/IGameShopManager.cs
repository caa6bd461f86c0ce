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

    /// <summary>
    /// Gives the player what is bought, then takes what pays for it, so that what is bought reaches the disk first: its
    /// entries are written, or wait among the writes that the disk refused, before the price is saved. While they wait,
    /// the preferences that the exchange changes are changed at once but reach the file without that change, which
    /// follows as soon as the goods are on disk. So does a price that takes from a gain still waiting for its own goods.
    /// Goods and a price that are both balances reach the file together.
    /// </summary>
    /// <param name="give">Adds the goods to what the player has, and saves them.</param>
    /// <param name="goods">The file-cache entries in which <paramref name="give"/> saves them; none when they are balances.</param>
    /// <param name="pay">Takes the price, which the caller has found affordable.</param>
    /// <returns>What a later write can wait for to follow the whole exchange to the disk: the goods, and the write of the
    /// preferences when it has not reached the disk yet.</returns>
    IReadOnlyCollection<string> Exchange(Action give, IReadOnlyCollection<string> goods, Action pay);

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
