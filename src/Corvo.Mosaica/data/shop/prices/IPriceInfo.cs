/*
 * Gives buying code one read-only view of a price, whichever record holds it.
 */
namespace Corvo.Mosaica.Data;

/// <summary>What something costs.</summary>
public interface IPriceInfo
{
    int MaxCount { get; }
    int Price { get; }
    string GoodShortCode { get; }
    GameCurrencyType CurrencyType { get; }
}
