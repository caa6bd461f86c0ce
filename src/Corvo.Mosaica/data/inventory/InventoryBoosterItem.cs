/*
 * Reads a stored booster by letting the base parse id and type first; a missing quantity counts as
 * 0, not as failure.
 */
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>A booster that the player owns.</summary>
public sealed class InventoryBoosterItem : InventoryItem
{
    public int Quantity { get; set; }

    public override bool LocalDataParse(IReadOnlyDictionary<string, object> data)
    {
        if (!base.LocalDataParse(data))
            return false;

        Quantity = data.Int("quantity") ?? 0;
        return true;
    }
}
