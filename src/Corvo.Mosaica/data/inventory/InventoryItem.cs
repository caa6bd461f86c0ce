/*
 * Holds the id and type of an owned thing and converts them to and from the key-value map that
 * InventoryModel stores. Subclasses extend the parsing, the map and the matching with their own
 * keys.
 */
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>One entry of the inventory.</summary>
public abstract class InventoryItem
{
    internal const string IdKey = "id";
    internal const string TypeKey = "type";

    private BaseItemType type;
    private int id;

    public BaseItemType Type { get => type; init => type = value; }
    public int Id { get => id; init => id = value; }

    /// <summary>
    /// InventoryModel unboxes each value with an int cast when writing, hence the cast of the enum
    /// here and the need for boxed ints in overrides.
    /// </summary>
    public virtual Dictionary<string, object> GetLocalDataData() => new() { [IdKey] = id, [TypeKey] = (int)type };

    /// <returns>False, with nothing changed, when the map does not describe such an entry.</returns>
    public virtual bool LocalDataParse(IReadOnlyDictionary<string, object> data)
    {
        // Both values are read before either is assigned, so a map lacking one leaves the entry
        // untouched.
        if (data.Int(IdKey) is not { } storedId || data.Int(TypeKey) is not { } storedType)
            return false;

        (id, type) = (storedId, (BaseItemType)storedType);
        return true;
    }

    public virtual bool Equals(BaseItemModel item) => item.ID == id;

    public bool Equals(IReadOnlyDictionary<string, object> data) => data.Int(IdKey) == id;

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is IReadOnlyDictionary<string, object> data && IsDescribedBy(data));

    /// <summary>
    /// LocalDataParse can change the id, so parse before using an entry as a hash key.
    /// </summary>
    public override int GetHashCode() => id;

    protected virtual bool IsDescribedBy(IReadOnlyDictionary<string, object> data) => Equals(data);
}
