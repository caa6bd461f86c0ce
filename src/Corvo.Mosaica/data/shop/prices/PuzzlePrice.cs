namespace Corvo.Mosaica.Data;

/// <summary>The price of the pictures of one rarity.</summary>
public sealed class PuzzlePrice(
    string shortCode, int price, GameCurrencyType currencyType, int adsMaxCount, RarityPictureType type)
    : PriceData(shortCode, price, currencyType)
{
    /// <summary>How many rewarded videos unlock a picture without paying.</summary>
    public int AdsMaxCount { get; } = adsMaxCount;

    public RarityPictureType Type { get; } = type;
}
