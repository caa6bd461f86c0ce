/*
 * Checks how the catalogue is put together from a packaged category file, an overlay that changes
 * or adds categories, and the player's inventory. A stored `CategoriesData` takes the place of the
 * packaged file, and a stored `CategoriesParams` that of the default overlay. Tests write those
 * entries first, then build and load the catalogue, mostly through `Loaded`.
 */
using Corvo.Mosaica.Managers.Puzzles;

namespace Corvo.Mosaica.Tests.Data.Catalogue;

public sealed class PuzzlesManagerTests : IDisposable
{
    private const string Packaged = """
        { "version": "1", "provider": [
            { "id": 1, "categoryId": 10, "priority": 2, "bundleName": "lakes", "puzzles": [
                { "id": 1, "priority": 9, "rarityType": 3 }, { "id": 2, "priority": 1, "rarityType": 1 } ] },
            { "id": 2, "categoryId": 20, "priority": 1, "bundleName": "reefs", "isLocal": true, "puzzles": [ { "id": 1 } ] } ] }
        """;

    /// <summary>
    /// Matches the packaged "lakes" by category number 10 and raises its count to 3, which adds a
    /// picture 3 to the two in the file.
    /// </summary>
    private const string DefaultOverlay = """
        { "categories": [ { "id": 1, "category_id": 10, "puzzlesCount": 3, "bundleName": "lakes" } ] }
        """;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_catalogue_is_built_once_in_order_of_priority_with_what_the_player_owns()
    {
        // Must be written before the catalogue is built, since the inventory is read at that
        // point. It names the category by its number 10, not by its ID 1.
        CacheFiles.Write("InventoryData", """{"inventory":[{"id":3,"type":1,"category":10,"collectedId":4}]}""");
        var loaded = new PuzzlesManager.PuzzlesCategoriesLoadedSignal();
        var catalogue = PlayerData.Catalogue(Packaged, DefaultOverlay, loaded);
        List<bool> loadedWhenAnnounced = [];
        loaded.Listen(() => loadedWhenAnnounced.Add(catalogue.IsCategoriesLoaded()));

        catalogue.LoadCategories();
        catalogue.LoadCategories();

        // Two loads give one announcement, and it comes before `IsCategoriesLoaded` turns true, so
        // a listener cannot rely on that flag.
        Assert.Equal([false], loadedWhenAnnounced);
        Assert.Equal(["reefs", "lakes"], catalogue.GetCategories().Select(category => category.BundleName));
        Assert.Equal([1, 2], catalogue.GetSortedCategories().Select(category => category.ID));
        // No inventory entry names category 20, so this pack counts as owned without one.
        Assert.True(catalogue.GetCategory(2)!.IsPackPurchased);
        var owned = Assert.Single(catalogue.GetCategory(1)!.GetPurchasedPuzzles());
        Assert.Equal((3, 4), (owned.ID, owned.MaxCollectedCount));
    }

    [Fact]
    public void Remote_parameters_renumber_and_add_categories_but_take_no_picture_away()
    {
        CacheFiles.Write("CategoriesParams", """
            { "$type": "Ignored", "categories": [
                { "id": 5, "category_id": 10, "puzzlesCount": 1, "isFree": true, "bundleName": "tarns" },
                { "id": 6, "category_id": 30, "puzzlesCount": 3, "isPremium": true, "bundleName": "glass" } ] }
            """);

        var catalogue = Loaded();

        Assert.Equal(["glass", "reefs", "tarns"], catalogue.GetCategories().Select(category => category.BundleName));
        // Category 10 takes the new ID 5, while `categoryOrig` keeps the 10. Its two packaged
        // pictures stay although the count says 1, and there is no picture 3, so the default
        // overlay was not applied as well.
        Assert.Equal(
            [(1, 5, 10, true), (2, 5, 10, true)],
            catalogue.GetCategory(5)!.Puzzles.Select(item => (item.ID, item.category, item.categoryOrig, item.IsPurchased)));
        Assert.Equal(
            [(1, true, false), (2, true, false), (3, true, false)],
            catalogue.GetCategory(6)!.Puzzles.Select(item => (item.ID, item.IsPremium, item.IsPurchased)));
    }

    [Theory]
    [InlineData("""{ "categories": [ { "id": 1, """)]
    [InlineData("""{ "categories": 4 }""")]
    [InlineData("""{ "categories": [ { "id": 9, "category_id": 90, "puzzlesCount": 2000000000 } ] }""")]
    public void Unusable_entries_leave_the_packaged_catalogue_and_its_default_overlay(string text)
    {
        CacheFiles.Write("CategoriesParams", text);
        CacheFiles.Write("CategoriesData", text);

        // In order of priority these are "reefs" with its one picture and "lakes" with three, the
        // third being the work of the default overlay.
        Assert.Equal([1, 3], Loaded().GetCategories().Select(category => category.Puzzles.Count));
    }

    [Fact]
    public void A_stored_category_file_replaces_the_packaged_one()
    {
        CacheFiles.Write("CategoriesData", """{ "version": "2", "provider": [ { "id": 8, "categoryId": 80 } ] }""");

        // Both packaged categories are gone. ID 1 is here because the default overlay, finding no
        // category 10 to change, adds it.
        Assert.Equal([1, 8], Loaded().GetSortedCategories().Select(category => category.ID));
    }

    [Theory]
    [InlineData("", DefaultOverlay)]
    [InlineData(Packaged, "")]
    public void An_empty_packaged_file_is_an_error(string file, string overlay)
    {
        // The catalogue is built before `Throws` runs, so only `LoadCategories` can satisfy the
        // check.
        var error = Assert.Throws<InvalidDataException>(PlayerData.Catalogue(file, overlay).LoadCategories);

        Assert.Equal("local categories file is empty", error.Message);
    }

    [Fact]
    public void A_category_is_sorted_when_first_selected_and_every_selection_is_announced()
    {
        var catalogue = Loaded();
        var pictures = catalogue.GetCategory(1)!.Puzzles;
        List<int?> selections = [];
        catalogue.OnCategorySelected += () => selections.Add(catalogue.SelectedCategory?.ID);

        catalogue.SelectCategory(1);
        pictures[0].Priority = 99;
        catalogue.SelectCategory(404);
        catalogue.SelectCategory(1);

        // The list is sorted in place, so `pictures` shows the new order. Picture 2 came first and
        // then got priority 99; a second sort would have moved it to the end.
        Assert.Equal([2, 3, 1], pictures.Select(picture => picture.ID));
        // An unknown ID clears the selection and is announced too, as null.
        Assert.Equal([1, null, 1], selections);
    }

    private static PuzzlesManager Loaded()
    {
        var catalogue = PlayerData.Catalogue(Packaged, DefaultOverlay);
        catalogue.LoadCategories();
        return catalogue;
    }
}
