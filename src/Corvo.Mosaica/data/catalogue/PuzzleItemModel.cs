/*
 * Models one picture, built either from a category file through Read or directly by PuzzlesManager
 * for pictures that only a remote count announces. PuzzlesManager then copies the category's ids
 * and flags onto it, and those copies must be renewed whenever the category changes.
 */
using System.Text.Json;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>One picture of a category.</summary>
public sealed class PuzzleItemModel : PurchaseableItemModel, IViewModel, IComparable<PuzzleItemModel>
{
    /// <summary>The model id of the picture's category.</summary>
    public int category;

    /// <summary>The catalogue id of the picture's category.</summary>
    public int categoryOrig;

    private Dictionary<string, object>? purchaseRequest;

    public int Priority { get; set => Change(ref field, value); }
    public RarityPictureType RarityType { get; set => Change(ref field, value); }
    public int MaxCollectedCount { get; set => Change(ref field, value); }
    public bool IsPremium { get; set; }
    public bool IsFree { get; set; }

    /// <summary>
    /// A free picture counts as owned without Purchase having been called, so clearing IsFree can
    /// take it away again.
    /// </summary>
    public override bool IsPurchased => IsFree || base.IsPurchased;

    public override BaseItemType Type => BaseItemType.Puzzle;

    public override int GetPurchaseID() => (int)RarityType;

    /// <summary>
    /// Built on the first call and kept, so category and ID must have their final values by then.
    /// </summary>
    public override Dictionary<string, object> GetBuyLocalDataRequestData() =>
        purchaseRequest ??= new() { ["category"] = category, ["id"] = ID, ["itemType"] = (int)Type };

    public int CompareTo(PuzzleItemModel? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

    internal static PuzzleItemModel Read(JsonElement json)
    {
        var picture = new PuzzleItemModel
        {
            ID = json.Int("id"),
            Priority = json.Int("priority"),
            RarityType = (RarityPictureType)json.Int("rarityType"),
        };
        if (json.Bool("isPurchased"))
            picture.Purchase();
        return picture;
    }
}
