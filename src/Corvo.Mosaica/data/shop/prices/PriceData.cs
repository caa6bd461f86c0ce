/*
 * Holds one mutable price entry; GamePriceListSettings overwrites Price on puzzle records at
 * lookup, so the constructor's value may not last.
 */
namespace Corvo.Mosaica.Data;

/// <summary>An entry of the price list.</summary>
public class PriceData(string shortCode, int price, GameCurrencyType currencyType) : IPriceInfo
{
    public int Price { get; set; } = price;
    public string GoodShortCode { get; set; } = shortCode;
    public GameCurrencyType CurrencyType { get; set; } = currencyType;
    public int MaxCount { get; set; } = 1;
}
