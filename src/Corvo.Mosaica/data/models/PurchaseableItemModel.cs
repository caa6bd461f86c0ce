using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models;

/// <summary>The base of items that the shop sells.</summary>
public class PurchaseableItemModel : BaseItemModel, IPurchaseItemModel
{
    private bool isPurchased;

    public virtual IPriceInfo? PriceInfo { get; set; }

    public virtual bool IsPurchased => isPurchased;

    public virtual void Purchase()
    {
        if (!isPurchased)
            Change(ref isPurchased, true);
    }

    /// <summary>The key of the item's record in the price list.</summary>
    public virtual int GetPurchaseID() => ID;

    public virtual Dictionary<string, object> GetBuyLocalDataRequestData() =>
        throw new NotImplementedException($"{GetType().Name} has no purchase request.");
}
