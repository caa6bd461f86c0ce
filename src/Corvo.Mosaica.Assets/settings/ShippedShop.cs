/*
 * Builds the shop's price list: pictures by rarity, one chest spin, and bundles of pieces, all
 * priced in coins. Two helpers fill in what the entries of a kind have in common, so the tables
 * hold only what differs.
 */
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models.InAppProducts;

namespace Corvo.Mosaica.Assets.Settings;

/// <summary>What the shop sells. Nothing costs money, and a larger heap of pieces is always the better bargain.</summary>
public static class ShippedShop
{
    /// <summary>
    /// The price of a piece falls with each larger bundle: 40 / 10 is 4 coins, 300 / 100 is 3 and
    /// 780 / 300 is 2.6. A changed price must keep to that order.
    /// </summary>
    public static GameShopManager.Settings Create() => new()
    {
        GamesPriceListSettings = new()
        {
            PuzzlePrices =
            [
                Picture(RarityPictureType.Normal, videos: 2),
                Picture(RarityPictureType.Rarity, videos: 3),
                Picture(RarityPictureType.Gold, videos: 4),
                Picture(RarityPictureType.Diamond, videos: 5),
            ],
        },
        chestSpinPrice = new("CHEST_SPIN", GameShopManager.Settings.DefaultChestSpinPrice, GameCurrencyType.Coins),
        productList =
        [
            Pieces(order: 0, pieces: 10, coins: 40, heap: [1]),
            Pieces(order: 1, pieces: 25, coins: 90, heap: [2]),
            Pieces(order: 2, pieces: 50, coins: 170, heap: [1, 2]),
            Pieces(order: 3, pieces: 100, coins: 300, heap: [2, 3]),
            Pieces(order: 4, pieces: 200, coins: 560, heap: [2, 3, 4]),
            Pieces(order: 5, pieces: 300, coins: 780, heap: [3, 4, 5, 6]),
        ],
    };

    /// <summary>
    /// The coin price is the same for each rarity; only the number of videos differs. The code is
    /// made from the enum member's name, as in PUZZLE_GOLD, so renaming a member changes it.
    /// </summary>
    private static PuzzlePrice Picture(RarityPictureType rarity, int videos) => new(
        $"PUZZLE_{rarity}".ToUpperInvariant(), GamePriceListSettings.DefaultPuzzlePrice, GameCurrencyType.Coins, videos, rarity);

    /// <summary>
    /// Both identifiers are made from the number of pieces, so two bundles of the same size would
    /// clash.
    /// </summary>
    private static ProductItemModel Pieces(int order, int pieces, int coins, int[] heap) => new()
    {
        ShortCode = $"PIECES_{pieces.ToText()}",
        ProductID = $"pieces_{pieces.ToText()}",
        DisplayName = $"{pieces} pieces",
        BuyCurrencyType = GameCurrencyType.Pieces,
        Quantity = pieces,
        Price = coins,
        TileListOrder = order,
        Icon = new HeapSprite(Icons.Piece, heap),
    };
}
