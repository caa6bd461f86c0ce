using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Models.InAppProducts;

/// <summary>A row of the shop: a quantity of one currency.</summary>
public sealed class ProductItemModel : BaseProductItemModel
{
    /// <summary>The currency that the product gives.</summary>
    public GameCurrencyType BuyCurrencyType { get; init; }
    public int TileListOrder { get; init; }
    public Sprite? Icon { get; init; }
}
