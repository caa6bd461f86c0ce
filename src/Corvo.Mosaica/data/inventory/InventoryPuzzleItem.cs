/*
 * Adds a category and a collected count to the stored entry. A picture is identified by category
 * and id together, so every comparison here checks both and ignores the count.
 */
using Corvo.Mosaica.Core.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>A picture that the player owns.</summary>
public sealed class InventoryPuzzleItem : InventoryItem
{
    private const string CategoryKey = "category";
    private const string CollectedKey = "collectedId";

    private int category;

    /// <summary>The catalogue id of the picture's category, which unlike its model id never changes.</summary>
    public int Category { get => category; init => category = value; }

    /// <summary>
    /// InventoryModel compares these counts by absolute value when merging, so -40 outranks 30
    /// there.
    /// </summary>
    public int CollectedCount { get; set; }

    public override Dictionary<string, object> GetLocalDataData() =>
        new(base.GetLocalDataData()) { [CategoryKey] = category, [CollectedKey] = CollectedCount };

    public override bool LocalDataParse(IReadOnlyDictionary<string, object> data)
    {
        // The base parse comes last because it assigns id and type; a map without category or
        // collectedId is thus rejected before anything changes.
        if (data.Int(CategoryKey) is not { } stored || data.Int(CollectedKey) is not { } collected || !base.LocalDataParse(data))
            return false;

        (category, CollectedCount) = (stored, collected);
        return true;
    }

    public override bool Equals(BaseItemModel item) =>
        item is PuzzleItemModel picture && picture.categoryOrig == category && picture.ID == Id;

    public bool Equals(InventoryPuzzleItem other) => other.category == category && other.Id == Id;

    /// <summary>
    /// The base call adds the id check, which makes Equals(object) as strict as the other
    /// overloads.
    /// </summary>
    protected override bool IsDescribedBy(IReadOnlyDictionary<string, object> data) =>
        data.Int(CategoryKey) == category && base.IsDescribedBy(data);
}
