namespace Corvo.Mosaica.Data;

/// <summary>An amount of a currency that the player is given.</summary>
public sealed record RewardData(int Award, GameCurrencyType Currency);
