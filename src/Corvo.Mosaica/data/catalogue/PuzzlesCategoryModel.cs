using System.Text.Json;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>A category of pictures.</summary>
/// <remarks>
/// It has two ids. The model id (<see cref="BaseItemModel.ID"/>) serves lookups and selection, and remote parameters may
/// change it; the catalogue id (<see cref="CategoryId"/>) is the one that is stored.
/// </remarks>
public sealed class PuzzlesCategoryModel : BaseItemModel, IViewModel, IComparable<PuzzlesCategoryModel>
{
    private const int DefaultPremiumPrice = 100;

    public int puzzleChestSpinIndex = -1;

    private List<PuzzleItemModel>? puzzles;

    public int CategoryId { get; private set; }

    /// <summary>The category's name in content addresses and text keys.</summary>
    public string BundleName { get; private set; } = "";
    public string BundleHash { get; init; } = "";
    public IReadOnlyList<string> SearchTags { get; init; } = [];
    public int Priority { get; init; }

    /// <summary>Whether the player owns every picture from the start.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Whether the pictures are sold only as a whole pack.</summary>
    public bool IsPremium { get; private set; }
    public bool IsFree { get; private set; }
    public bool IsOpened { get; private set; }
    public PuzzleItemModel? SelectedPuzzle { get; set; }

    public List<PuzzleItemModel> Puzzles { get => InitPuzzles(); init => puzzles = value; }

    public bool IsPackPurchased => puzzles?.TrueForAll(picture => picture.IsPurchased) ?? false;

    public bool HasPurchasedPuzzles => puzzles?.Exists(picture => picture.IsPurchased) ?? false;

    /// <summary>The price of the whole pack, in pieces.</summary>
    public int PremiumPrice => RemotePrice.Read(PreferenceKeys.PremiumPrice, DefaultPremiumPrice);

    public List<PuzzleItemModel> GetPurchasedPuzzles() => puzzles?.FindAll(picture => picture.IsPurchased) ?? [];

    public string? GetSelectePuzzleImageName() =>
        SelectedPuzzle is null ? null : BundleName + SelectedPuzzle.ID.ToText();

    public void SetOpen() => IsOpened = true;

    public void SetPremium(bool isPremium) => IsPremium = isPremium;

    public void SetFree(bool isFree) => IsFree = isFree;

    public void SetBundleName(string bundleName) => BundleName = bundleName;

    public void SetCategoryId(int categoryId) => CategoryId = categoryId;

    public List<PuzzleItemModel> InitPuzzles() => puzzles ??= [];

    public int CompareTo(PuzzlesCategoryModel? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

    internal static PuzzlesCategoryModel Read(JsonElement json) => new()
    {
        ID = json.Int("id"),
        Priority = json.Int("priority"),
        IsLocal = json.Bool("isLocal"),
        SearchTags = json.List("searchTags", tag => tag.GetString() ?? ""),
        BundleName = json.Text("bundleName"),
        BundleHash = json.Text("bundleHash"),
        IsPremium = json.Bool("isPremium"),
        IsFree = json.Bool("isFree"),
        CategoryId = json.Int("categoryId"),
        Puzzles = json.List("puzzles", PuzzleItemModel.Read),
    };

    protected override void InternalDispose()
    {
        puzzles?.ForEach(picture => picture.Dispose());
        base.InternalDispose();
    }
}
