using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Models;

/// <summary>A booster on sale; its price is looked up afresh after each purchase.</summary>
public sealed class BoosterItemModel : PurchaseableItemModel
{
    public override BaseItemType Type => BaseItemType.Booster;

    public override void Purchase()
    {
        PriceInfo = null;
        base.Purchase();
    }
}
