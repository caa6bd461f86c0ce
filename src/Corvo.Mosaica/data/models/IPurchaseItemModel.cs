using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models.Impl;

/// <summary>Something that has a price and is bought once.</summary>
public interface IPurchaseItemModel
{
    bool IsPurchased { get; }
    IPriceInfo? PriceInfo { get; set; }
}
