/*
 * Setting the id through init is silent, while SetID goes through Change and so notifies the
 * item's subscribers.
 */
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models;

/// <summary>A changing model with an id.</summary>
public abstract class BaseItemModel : BaseChangeModel
{
    private int id;

    public int ID { get => id; init => id = value; }

    public virtual BaseItemType Type => BaseItemType.None;

    public static void SetID(BaseItemModel item, int id) => item.Change(ref item.id, id);
}
