using Corvo.Mosaica.Models.InAppProducts;

namespace Corvo.Mosaica.Models.InApps;

/// <summary>A store product on offer for a limited time.</summary>
public sealed class ShareProductItemModel : BaseProductItemModel
{
    public ShareProductItemModel() => IsInAppProduct = true;

    public int Coins { get; init; }
    public int Spins { get; init; }
    public int DiscountPercent { get; init; }
    public long EndOfferTimeSeconds { get; init; }
    public long ExpiryOfferTimeSeconds { get; init; }
    public bool IsActive { get; init; }

    public void LocalDataParse(IReadOnlyDictionary<string, object>? data)
    {
        // No source describes offers, so there is nothing in the data to take.
    }
}
