namespace Corvo.Mosaica.Data;

/// <summary>The price of one booster.</summary>
public sealed class BoosterPrice(string shortCode, int price, GameCurrencyType currencyType)
    : PriceData(shortCode, price, currencyType)
{
    public int Id { get; init; }
}
