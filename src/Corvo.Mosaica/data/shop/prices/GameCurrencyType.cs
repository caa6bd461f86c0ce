namespace Corvo.Mosaica.Data;

/// <summary>What things are paid in.</summary>
public enum GameCurrencyType
{
    Coins = 1,
    Pieces = 2,

    /// <summary>Paid by watching rewarded videos.</summary>
    Ads = 3,
}
