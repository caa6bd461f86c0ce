using System.Text.Json;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Core.Models;

/// <summary>The pictures and boosters that the player owns, kept as one file-cache entry.</summary>
public sealed class InventoryModel(InventoryModel.InventoryLoadedSignal loadedSignal) : IInventory
{
    public const string CacheKey = "InventoryData";
    private const string ListKey = "inventory";

    private readonly List<InventoryItem> items = [];
    private readonly Dictionary<ItemKey, InventoryItem> firstEntries = [];
    private bool isDirty;

    // Entries given to Load take the place of the stored ones, also of those that could not be read at the time.
    private bool isReplaced;

    public void AddItem(IReadOnlyDictionary<string, object>? data)
    {
        if (data is null)
            return;

        InventoryItem? entry = (BaseItemType?)data.Int(InventoryItem.TypeKey) switch
        {
            BaseItemType.Puzzle => new InventoryPuzzleItem(),
            BaseItemType.Booster => new InventoryBoosterItem(),
            _ => null,
        };
        if (entry is not null && entry.LocalDataParse(data))
            Append(entry);
        SetDirty();
    }

    public void AddItem(BaseItemModel? item)
    {
        if (item is PuzzleItemModel picture)
            Append(new InventoryPuzzleItem { Type = picture.Type, Id = picture.ID, Category = picture.categoryOrig });
        else if (item is BoosterItemModel)
            Append(new InventoryBoosterItem { Type = item.Type, Id = item.ID });
    }

    public bool HasItem(BaseItemModel item) => firstEntries.ContainsKey(ItemKey.Of(item));

    public T? GetItem<T>(BaseItemModel item) where T : InventoryItem => firstEntries.GetValueOrDefault(ItemKey.Of(item)) as T;

    public List<InventoryItem> GetItemsByType(BaseItemType type) => items.FindAll(entry => entry.Type == type);

    public void SetDirty() => isDirty = true;

    public void Clear()
    {
        items.Clear();
        firstEntries.Clear();
    }

    public void Save()
    {
        // A write that the disk refuses leaves the model dirty, so that the next save makes up for it. A list that could not
        // be read is tried again at every save, also one with nothing to write, such as the one at a pause, and what it
        // owes is tried again before the saves of other entries.
        if (!IsRead())
        {
            if (isDirty)
                CorvoFileCacheModule.Owe(CacheKey, Save);
            return;
        }

        if (isDirty)
            isDirty = !CorvoFileCacheModule.TrySave(CacheKey, StoredJson.Write(Write, indented: true));
    }

    /// <summary>
    /// Whether what the player owns is known. When the stored list could not be read, it is read again first, and what the
    /// player has gained since is put behind it; false while it still cannot be read.
    /// </summary>
    public bool IsRead() => CorvoFileCacheModule.IsRead(CacheKey, ReadStoredEntries, TakeIn);

    /// <summary>Replaces the inventory with the given entries, or with the stored ones when none are given.</summary>
    public void Load(IEnumerable<IReadOnlyDictionary<string, object>>? entries = null)
    {
        Clear();
        isReplaced = entries is not null;
        foreach (var entry in entries ?? ReadStoredEntries())
            AddItem(entry);

        if (entries is null)
            return;

        // Also for an empty list, or the entries that it replaces would be back at the next start.
        SetDirty();
        Save();
        loadedSignal.Fire();
    }

    private void TakeIn(List<Dictionary<string, object>>? stored)
    {
        if (isReplaced)
            return;

        var gained = items.ToArray();
        Clear();
        foreach (var entry in stored ?? [])
            AddItem(entry);
        foreach (var entry in gained)
        {
            if (!firstEntries.ContainsKey(ItemKey.Of(entry)))
                Append(entry);
            else if (entry is InventoryPuzzleItem picture)
                KeepRecord(picture);
        }

        // Pictures shown as for sale may be owned after all. Not at once, for the caller may be amid a purchase.
        App.Scheduler.NextFrame(loadedSignal.Fire);
    }

    // A picture put together meanwhile from more pieces than the stored record keeps that game's count, as a win would.
    private void KeepRecord(InventoryPuzzleItem gained)
    {
        foreach (var entry in items.OfType<InventoryPuzzleItem>().Where(entry => entry.Equals(gained)))
        {
            if (Math.Abs(gained.CollectedCount) > Math.Abs(entry.CollectedCount))
                entry.CollectedCount = gained.CollectedCount;
        }
    }

    private static List<Dictionary<string, object>> ReadStoredEntries() =>
        CorvoFileCacheModule.ReadOrKeepAside(CacheKey, text => StoredJson.Parse(text, ReadEntries)) ?? [];

    private static List<Dictionary<string, object>>? ReadEntries(JsonElement json) => json.Member(ListKey)?.AsList(ReadIntegers);

    private static Dictionary<string, object> ReadIntegers(JsonElement json)
    {
        Dictionary<string, object> integers = [];
        foreach (var member in json.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Number)
                integers[member.Name] = member.Value.GetInt32();
        }

        return integers;
    }

    private void Append(InventoryItem entry)
    {
        items.Add(entry);
        firstEntries.TryAdd(ItemKey.Of(entry), entry);
        SetDirty();
    }

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartAnnotatedMap();
        writer.WritePropertyName(ListKey);
        writer.WriteAnnotatedList(items, entry =>
        {
            writer.WriteStartAnnotatedMap();
            foreach (var (key, value) in entry.GetLocalDataData())
                writer.WriteNumber(key, (int)value);
            writer.WriteEndObject();
        });
        writer.WriteEndObject();
    }

    /// <summary>Fired when the inventory has been replaced by a list from outside, or read at last after the disk refused it.</summary>
    public sealed class InventoryLoadedSignal : Signal;

    private readonly record struct ItemKey(BaseItemType Type, int Category, int Id)
    {
        public static ItemKey Of(BaseItemModel item) => new(item.Type, (item as PuzzleItemModel)?.categoryOrig ?? 0, item.ID);

        public static ItemKey Of(InventoryItem entry) => new(entry.Type, (entry as InventoryPuzzleItem)?.Category ?? 0, entry.Id);
    }
}
