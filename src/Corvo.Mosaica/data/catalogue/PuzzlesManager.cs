/*
 * Builds the list of categories once and answers lookups and selections from it. LoadCategories
 * takes a cached category file or else the packaged one, lays the remote parameters over it, and
 * marks pictures as purchased from the inventory, which must be loaded by then. Selecting a
 * category opens it and sorts its pictures, and LoadStartPuzzleSettings hands that selection to
 * the next game. Daily pictures are left to DailySchedule, which draws on the same list, so the
 * catalogue has to be built before LoadDailyPuzzles.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Signals;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>Builds the catalogue from the packaged file, the remote overlay and the player's inventory, and serves it.</summary>
public sealed class PuzzlesManager(
    IGameManager gameManager,
    PuzzlesManager.PuzzlesCategoriesLoadedSignal loadedSignal,
    StartPuzzleSettingsModel startSettings) : IPuzzlesManager, IInitializeHook, IDisposable
{
    public const string CategoriesDataCacheKey = "CategoriesData";
    public const string DataPath = "Data/";
    public const string CategoriesPath = DataPath + "categories";
    public const string DefaultParamsPath = DataPath + "remote_categories_default";

    private readonly List<PuzzlesCategoryModel> categories = [];
    private DailySchedule dailySchedule = new();
    private bool categoriesLoaded;

    public event Action? OnCategorySelected;

    public string? CategoryPreviewsActualHash { get; set; }

    /// <summary>The version of the category file that replaced the packaged one; empty when none did.</summary>
    public string CategoriesDataVersion { get; private set; } = "";

    public PuzzlesCategoryModel? SelectedCategory { get; private set; }

    public void Initialize()
    {
        ClearCategories();
        dailySchedule = new();
    }

    public void Dispose() => ClearCategories();

    public bool IsCategoriesLoaded() => categoriesLoaded;

    public PuzzlesCategoryModel? GetCategory(int id) => categories.Find(category => category.ID == id);

    /// <summary>
    /// The list is a copy that callers may reorder, but the models in it are the shared ones.
    /// </summary>
    public List<PuzzlesCategoryModel> GetCategories() => [.. categories];

    public List<PuzzlesCategoryModel> GetSortedCategories() => [.. categories.OrderBy(category => category.ID)];

    public StartPuzzleSettingsModel GetSettingsModel() => startSettings;

    public void SelectCategory(int categoryId)
    {
        // An unknown id clears the selection rather than keeping the last one, so listeners must
        // expect null.
        SelectedCategory = GetCategory(categoryId);
        // Pictures are sorted only when their category is first selected; until then they stand in
        // file order, with those added by the overlay at the end.
        if (SelectedCategory is { IsOpened: false } category)
        {
            category.SetOpen();
            SortByPriority(category.Puzzles);
        }

        OnCategorySelected?.Invoke();
    }

    public void LoadStartPuzzleSettings(Action? callback)
    {
        startSettings.selectedCategory = SelectedCategory;
        callback?.Invoke();
    }

    public void LoadDailyPuzzles() => dailySchedule.Load(categories);

    public List<string> GetDailyPuzzles() => dailySchedule.GetShownDays();

    public void LoadCategories()
    {
        // A second build would dispose models that callers may still hold.
        if (categoriesLoaded)
            return;

        var replacement = CorvoFileCacheModule.ReadJson(CategoriesDataCacheKey, PuzzleCategoriesData.Read);
        CategoriesDataVersion = replacement?.Version ?? "";
        LoadLocalCategories(replacement);
        // Set last, so that a build that throws leaves the flag false and a later call tries again
        // from an emptied list.
        categoriesLoaded = true;
    }

    private static string ReadPackaged(string path) =>
        App.Resources.Load<string>(path) is { Length: > 0 } text
            ? text
            : throw new InvalidDataException("local categories file is empty");

    // List.Sort would not keep items of equal priority in the order their file gives them.
    private static void SortByPriority<T>(List<T> items) where T : IComparable<T>
    {
        // The array must be complete before the list is cleared, because Order is lazy and would
        // otherwise read an empty list.
        var sorted = items.Order().ToArray();
        items.Clear();
        items.AddRange(sorted);
    }

    private void LoadLocalCategories(PuzzleCategoriesData? data)
    {
        data ??= StoredJson.Parse(ReadPackaged(CategoriesPath), PuzzleCategoriesData.Read)
            ?? throw new InvalidDataException("local categories file is unreadable");
        // The stored overlay replaces the packaged default as a whole; the two are not merged.
        var overlay = CorvoFileCacheModule.ReadJson(RemoteCacheKeys.CategoriesParams, CategoriesParamsRemote.Read)
            ?? StoredJson.Parse(ReadPackaged(DefaultParamsPath), CategoriesParamsRemote.Read);

        UpdateCategories(data);
        overlay?.Categories.FindAll(HasPlainName).ForEach(Overlay);
        // Sorted again because the overlay appends new categories. Their Priority stays 0, so they
        // move ahead of those with a positive one.
        SortByPriority(categories);
        loadedSignal.Fire();
    }

    // The name goes into every address of the category's pictures, where a slash or a dot would lead out of its folder.
    private static bool HasPlainName(CategoryParams parameters)
    {
        if (ContentNames.IsPlain(parameters.BundleName))
            return true;

        App.Log.Error($"The category {parameters.CategoryId.ToText()} of the parameters is left out, since its name "
            + $"{ContentNames.Logged(parameters.BundleName)} is not a plain one of letters, digits, '_' and '-'.");
        return false;
    }

    private void UpdateCategories(PuzzleCategoriesData data)
    {
        ClearCategories();
        categories.AddRange(data.Provider);
        categories.ForEach(RefreshPictures);
        SortByPriority(categories);
    }

    private void Overlay(CategoryParams parameters)
    {
        // Matched by catalogue id, since the model id is among the things an entry may change.
        var category = categories.Find(known => known.CategoryId == parameters.CategoryId);
        if (category is null)
        {
            categories.Add(category = new());
            category.SetCategoryId(parameters.CategoryId);
        }

        if (category.ID != parameters.Id)
            BaseItemModel.SetID(category, parameters.Id);
        category.SetPremium(parameters.IsPremium);
        category.SetFree(parameters.IsFree);
        category.SetBundleName(parameters.BundleName);

        // The count only ever adds pictures. With 3 known and a count of 5, ids 4 and 5 are
        // appended; with a count of 2 nothing is removed. This relies on the known ids running
        // from 1 without gaps.
        for (var id = category.Puzzles.Count + 1; id <= parameters.PuzzlesCount; id++)
            category.Puzzles.Add(new() { ID = id, Priority = id, RarityType = RarityPictureType.Normal });
        // Has to come after the ids, flags and new pictures are in place, since the pictures hold
        // copies of the category's values.
        RefreshPictures(category);
    }

    private void RefreshPictures(PuzzlesCategoryModel category)
    {
        foreach (var picture in category.Puzzles)
        {
            picture.category = category.ID;
            picture.categoryOrig = category.CategoryId;
            picture.IsFree = category.IsFree;
            picture.IsPremium = category.IsPremium;

            // The ids are copied above first, so the lookup receives a picture that already
            // carries its current category.
            var owned = gameManager.Inventory.GetItem<InventoryPuzzleItem>(picture);
            if (category.IsLocal || owned is not null)
            {
                // A picture of a local category may have no inventory entry; it is purchased all
                // the same, with a count of 0.
                picture.MaxCollectedCount = owned?.CollectedCount ?? 0;
                picture.Purchase();
            }
        }
    }

    private void ClearCategories()
    {
        categories.ForEach(category => category.Dispose());
        categories.Clear();
    }

    /// <summary>Fired when the catalogue has been built, just before it counts as loaded.</summary>
    public sealed class PuzzlesCategoriesLoadedSignal : Signal, IListenerSignal;
}
