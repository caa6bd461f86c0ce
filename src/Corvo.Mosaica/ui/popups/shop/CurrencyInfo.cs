using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.UI.Widgets;

/// <summary>Names the currency that an icon stands for.</summary>
public sealed record CurrencyInfo(GameCurrencyType Type);
