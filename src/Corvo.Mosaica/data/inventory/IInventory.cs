using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Core.Models.Impl;

/// <summary>What the player owns. Changes stay in memory until <see cref="Save"/>.</summary>
public interface IInventory
{
    void AddItem(IReadOnlyDictionary<string, object>? data);
    void AddItem(BaseItemModel? item);
    bool HasItem(BaseItemModel item);
    T? GetItem<T>(BaseItemModel item) where T : InventoryItem;
    void Save();

    /// <summary>Whether what the player owns is known; a list that the disk refused before is read again first.</summary>
    bool IsRead();

    List<InventoryItem> GetItemsByType(BaseItemType type);
}
