using Corvo.Mosaica.Core.Managers.Ads;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Models.InAppProducts;
using Corvo.Mosaica.Mosaica.Models.Impl;
using Corvo.Mosaica.Signals;
using Corvo.Utils;

namespace Corvo.Mosaica.Core.Managers;

/// <summary>Sells pictures, chest spins and pieces for the game's own currencies.</summary>
/// <remarks>
/// Every exchange goes through <see cref="Exchange"/>, which puts what is bought on disk before what pays for it, so that a
/// full disk, a read-only folder or a file that cannot be read never leaves a price on disk without its goods.
/// </remarks>
public sealed class GameShopManager : IGameShopManager
{
    private static readonly string[] OwnedPictures = [InventoryModel.CacheKey];
    private static readonly string[] NothingStored = [];

    /// <summary>What a spin of the chest for a video costs: the time until the next one.</summary>
    public static readonly TimeSpan VideoChestWait = TimeSpan.FromHours(4);

    private readonly IGameManager gameManager;
    private readonly Settings settings;
    private readonly IPuzzlesManager catalogue;
    private readonly PuzzlesAdsCounterModel videoCounts;
    private readonly ShopInAppProductPurchasedSignal productPurchased = new();
    private readonly List<Gain> waitingGains = [];
    private bool buyProductStarted;

    public GameShopManager(
        IGameManager gameManager, Settings settings, IPuzzlesManager catalogue, PuzzlesAdsCounterModel videoCounts)
    {
        (this.gameManager, this.settings, this.catalogue, this.videoCounts) = (gameManager, settings, catalogue, videoCounts);
    }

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

    public IReadOnlyCollection<string> Exchange(Action give, IReadOnlyCollection<string> goods, Action pay)
    {
        var preferences = App.Preferences;
        Action? release = null;
        IReadOnlyList<Preferences.Change> changes = [];
        string[] waits = [];
        preferences.SaveTogether(() =>
        {
            // A balance that the file lacks reads as its starting value, which a withheld change must be counted from.
            foreach (var (key, value) in Balances().Where(balance => !preferences.Has(balance.Key)))
                preferences.SetInt(key, value);

            changes = preferences.Track(() =>
            {
                give();
                pay();
            });

            // The price is taken at once, or it could be spent again; meanwhile the file keeps the balances without it.
            waits = [.. goods.Where(entry => !CorvoFileCacheModule.IsOnDisk(entry)), .. GainsDrawnOn(changes)];
            if (waits.Length > 0 && changes.Count > 0)
                release = preferences.Withhold(changes);
        });

        var isWithheld = release is not null;
        if (!isWithheld && preferences.IsSaved)
            return goods;

        var payment = CorvoFileCacheModule.WriteAfter(waits, () =>
        {
            release?.Invoke();
            release = null;
            preferences.Save();
            return preferences.IsSaved;
        });
        if (isWithheld && !CorvoFileCacheModule.IsOnDisk(payment))
            waitingGains.AddRange(changes.Where(change => change.Growth > 0).Select(change => new Gain(change.Key, change.Growth!.Value, payment)));
        return [.. goods, payment];
    }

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
            Exchange(() => Grant(itemModel), OwnedPictures, () => TryPay(price));

        callback?.Invoke(paid);
    }

    public void PurchasePuzzleForAds(PurchaseableItemModel itemModel, Action? callback)
    {
        if (itemModel is not PuzzleItemModel)
            throw new InvalidOperationException($"Can't purchase for ads item {itemModel.Type}");
        if (!IsOwnershipKnown())
            return;

        // The last video is the price: its count reaches the disk after the picture.
        Exchange(() => Grant(itemModel), OwnedPictures, () =>
        {
            videoCounts.DecrementAdsCount((PuzzleItemModel)itemModel);
            videoCounts.Save(after: OwnedPictures);
        });
        callback?.Invoke();
    }

    public void PurchaseChestSpin(int puzzleCategoryId, int puzzleId, bool forAds, IPriceInfo? priceInfo, Action<bool>? callback)
    {
        // The prize is a picture, which could not be kept. The spin, its coins or the wait for the next video are taken as
        // it is given.
        var (isFree, price) = (User.CanOpenBoxFree, settings.chestSpinPrice.Price);
        var paid = IsOwnershipKnown() && (forAds || isFree || (price >= 0 && User.Coins >= price));
        if (paid)
        {
            var prize = catalogue.GetCategory(puzzleCategoryId)?.Puzzles.Find(picture => picture.ID == puzzleId);
            Exchange(() => GrantOnce(prize), OwnedPictures, () =>
            {
                if (forAds)
                    StartVideoChestWait();
                else if (isFree)
                    User.BoxSpinsCount--;
                else
                    TryPay(GameCurrencyType.Coins, price);
            });
        }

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

        buyProductStarted = true;
        try
        {
            // Each balance change notifies, and a listener that bought in between would spend coins already promised.
            Exchange(() => User.Parts += product.Quantity, NothingStored, () => User.Coins -= (int)product.Price);
        }
        finally
        {
            buyProductStarted = false;
        }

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

    /// <summary>The balances that a price can take from, by the preference that holds each.</summary>
    private (string Key, int Value)[] Balances() =>
    [
        (PreferenceKeys.UserCoins, User.Coins),
        (PreferenceKeys.UserParts, User.Parts),
        (PreferenceKeys.BoxSpinsCount, User.BoxSpinsCount),
        (PreferenceKeys.HintPictureCount, User.HintPictureCount),
        (PreferenceKeys.HintPuzzlesCount, User.HintPuzzlesCount),
    ];

    /// <summary>
    /// The gains that still wait for their goods which a price takes from: the balance it leaves would not cover them. The
    /// price then waits with them, so that the file never holds less than nothing.
    /// </summary>
    private IEnumerable<string> GainsDrawnOn(IReadOnlyList<Preferences.Change> changes)
    {
        waitingGains.RemoveAll(gain => CorvoFileCacheModule.IsOnDisk(gain.Payment));
        return changes.Where(change => change.Growth < 0).SelectMany(price =>
        {
            var gains = waitingGains.FindAll(gain => gain.Key == price.Key);
            return (int)price.After < gains.Sum(gain => (long)gain.Amount) ? gains.Select(gain => gain.Payment) : [];
        }).Distinct();
    }

    private static void StartVideoChestWait() => App.Preferences.SetString(
        PreferenceKeys.LastFreePuzzle, Main.ConvertToUnixTimestamp(App.Clock.LocalNow + VideoChestWait).ToText());

    private bool TryPay(IPriceInfo? price) => price is null || TryPay(price.CurrencyType, price.Price);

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

    private void GrantOnce(PuzzleItemModel? picture)
    {
        if (picture is not null && !gameManager.Inventory.HasItem(picture))
            Grant(picture);
    }

    /// <summary>A balance that grew by an exchange whose goods are not on disk yet, and the write that pays it.</summary>
    private sealed record Gain(string Key, int Amount, string Payment);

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
