using Corvo.Mosaica.Core.Models;

namespace Corvo.Mosaica.Data;

/// <summary>The prices of pictures and boosters.</summary>
public sealed class GamePriceListSettings
{
    public const int DefaultPuzzlePrice = 50;

    public List<BoosterPrice> boosterPrices = [];

    /// <summary>What every picture costs, whatever its rarity; the remote parameters may change it.</summary>
    public static int CurrentPuzzlePrice => RemotePrice.Read(PreferenceKeys.PuzzlePrice, DefaultPuzzlePrice);

    public List<PuzzlePrice> PuzzlePrices { get; init; } = [];

    /// <summary>The item's price record, which the item keeps from then on; null when the list has none for it.</summary>
    public T? GetAndCachePriceInfo<T>(PurchaseableItemModel item) where T : class, IPriceInfo =>
        (item.PriceInfo ??= Find(item.Type, item.GetPurchaseID())) as T;

    private PriceData? Find(BaseItemType type, int purchaseId) => type switch
    {
        BaseItemType.Booster => boosterPrices.Find(price => price.Id == purchaseId),
        BaseItemType.Puzzle => FindPuzzlePrice((RarityPictureType)purchaseId),
        _ => null,
    };

    private PuzzlePrice? FindPuzzlePrice(RarityPictureType rarity)
    {
        var record = PuzzlePrices.Find(price => price.Type == rarity);
        record?.Price = CurrentPuzzlePrice;
        return record;
    }
}
