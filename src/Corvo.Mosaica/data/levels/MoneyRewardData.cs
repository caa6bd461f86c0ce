namespace Corvo.Mosaica.Data;

/// <summary>What the first win of a level pays.</summary>
public record struct MoneyRewardData(GameCurrencyType currencyType, int rewardValue);
