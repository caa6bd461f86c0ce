using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Models.InAppProducts;
using Corvo.Mosaica.Mosaica.Models.Impl;
using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.Core.Managers;

/// <summary>Sells pictures, chest spins and pieces for the game's own currencies.</summary>
public sealed class GameShopManager(IGameManager gameManager, GameShopManager.Settings settings) : IGameShopManager
{
    private readonly ShopInAppProductPurchasedSignal productPurchased = new();
    private bool buyProductStarted;

    public event Action? RefusedWhileUnread;

    public IListenerSignal ProductPurchaseComplete => productPurchased;
    public IProductItemModel? LastPurchaseProduct { get; private set; }
    public Settings ShopSettings => settings;

    private IUserModel User => gameManager.User;

    public bool CanPurchase(IPriceInfo priceInfo) => priceInfo.CurrencyType switch
    {
        GameCurrencyType.Coins => User.Coins >= priceInfo.Price,
        GameCurrencyType.Pieces => User.Parts >= priceInfo.Price,
        _ => false,
    };

    public bool CanPurchaseItem(PurchaseableItemModel itemModel) =>
        PriceOf(itemModel) is not { Price: not 0 } price || CanPurchase(price);

    public bool CanPurchaseProduct(IProductItemModel product) =>
        product is not ProductItemModel { IsInAppProduct: false, BuyCurrencyType: GameCurrencyType.Pieces }
        || product.Price <= User.Coins;

    public bool IsOwnershipKnown()
    {
        if (gameManager.Inventory.IsRead())
            return true;

        RefusedWhileUnread?.Invoke();
        return false;
    }

    /// <remarks>The picture is saved before the price, so that no price reaches the disk without its picture.</remarks>
    public void PurchaseItem(PurchaseableItemModel itemModel, Action<bool>? callback)
    {
        if (!IsOwnershipKnown())
        {
            callback?.Invoke(false);
            return;
        }

        // The picture may turn out to be owned once the inventory could be read again, and is not sold twice.
        var owned = gameManager.Inventory.HasItem(itemModel);
        var price = owned ? null : PriceOf(itemModel);
        var paid = price is null || price.CurrencyType == GameCurrencyType.Ads || (price.Price >= 0 && CanPurchase(price));
        if (owned)
            itemModel.Purchase();
        else if (paid)
            Grant(itemModel);
        if (paid && price is not null)
            TryPay(price.CurrencyType, price.Price);

        callback?.Invoke(paid);
    }

    public void PurchasePuzzleForAds(PurchaseableItemModel itemModel, Action? callback)
    {
        if (itemModel is not PuzzleItemModel)
            throw new InvalidOperationException($"Can't purchase for ads item {itemModel.Type}");
        if (!IsOwnershipKnown())
            return;

        Grant(itemModel);
        callback?.Invoke();
    }

    public void PurchaseChestSpin(int puzzleCategoryId, int puzzleId, bool forAds, IPriceInfo? priceInfo, Action<bool>? callback)
    {
        // The prize is a picture, which could not be kept.
        var paid = IsOwnershipKnown()
            && (forAds || TryUseFreeSpin() || TryPay(GameCurrencyType.Coins, settings.chestSpinPrice.Price));
        callback?.Invoke(paid);
    }

    public bool PurchaseProduct(IProductItemModel product)
    {
        if (buyProductStarted)
            return false;

        LastPurchaseProduct = product;
        // This platform has no store, so a product that costs money would wait for its confirmation for ever.
        if (product.IsInAppProduct || (int)product.Price > User.Coins)
            return false;

        Exchange(product);
        productPurchased.Fire();
        return true;
    }

    /// <summary>Grants a product that a store confirms as paid; an id that the shop does not list grants nothing.</summary>
    public void CompleteStoreProduct(string productId)
    {
        if (settings.productList.Find(listed => listed.ProductID == productId) is not { } product)
            return;

        if (product.BuyCurrencyType == GameCurrencyType.Coins)
            User.Coins += product.Quantity;
        else if (product.BuyCurrencyType == GameCurrencyType.Pieces)
            User.Parts += product.Quantity;
        productPurchased.Fire();
    }

    private IPriceInfo? PriceOf(PurchaseableItemModel item) =>
        settings.GamesPriceListSettings.GetAndCachePriceInfo<IPriceInfo>(item);

    // Each balance change notifies, and a listener that bought in between would spend coins that are already promised.
    private void Exchange(IProductItemModel product)
    {
        buyProductStarted = true;
        try
        {
            User.Parts += product.Quantity;
            User.Coins -= (int)product.Price;
        }
        finally
        {
            buyProductStarted = false;
        }
    }

    private bool TryUseFreeSpin()
    {
        if (!User.CanOpenBoxFree)
            return false;

        User.BoxSpinsCount--;
        return true;
    }

    private bool TryPay(GameCurrencyType currency, int amount)
    {
        // Taking away less than nothing would add.
        if (amount < 0)
            return false;

        switch (currency)
        {
            case GameCurrencyType.Coins when User.Coins >= amount:
                User.Coins -= amount;
                return true;
            case GameCurrencyType.Pieces when User.Parts >= amount:
                User.Parts -= amount;
                return true;
            default:
                return currency == GameCurrencyType.Ads;
        }
    }

    private void Grant(PurchaseableItemModel item)
    {
        gameManager.Inventory.AddItem(item);
        item.Purchase();
        gameManager.Inventory.Save();
    }

    /// <summary>What the shop sells, and for how much.</summary>
    public sealed class Settings
    {
        public const int DefaultChestSpinPrice = 25;

        public required GamePriceListSettings GamesPriceListSettings;
        public required PriceData chestSpinPrice;
        public required List<ProductItemModel> productList;

        public event Action? OnUpdate;

        /// <summary>Announces that prices have changed.</summary>
        public void EndUpdate() => OnUpdate?.Invoke();

        /// <summary>Takes the chest's price from the preference that the remote parameters set.</summary>
        public void ReadChestSpinPrice() => chestSpinPrice.Price = RemotePrice.Read(PreferenceKeys.BoxPrice, DefaultChestSpinPrice);
    }
}
