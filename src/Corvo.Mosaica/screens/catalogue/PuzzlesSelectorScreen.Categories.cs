using Corvo.Mosaica.Content;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItemRenderers;
using static Corvo.Mosaica.UI.Screens.PuzzleSelectorState;

namespace Corvo.Mosaica.UI.Screens;

// Building the category strip, and opening a category.
public sealed partial class PuzzlesSelectorScreen
{
    private const int FirstModelId = 1;
    private const int TutorialCatalogueId = 19;
    private const float SecondsBetweenPreloads = 1;

    /// <summary>With more pictures than this still to fetch, one archive is cheaper than a request for each.</summary>
    private const int MostPicturesFetchedSingly = 10;

    private List<PuzzleCategoryListItem> _categoriesActiveProvider = [];
    private List<PuzzlesCategoryModel> _premiumCategories = [];
    private bool zipBlocked;

    /// <summary>Every category's tile in the order of the strip, hidden ones included.</summary>
    public IReadOnlyList<PuzzleCategoryListItem> CategoryTiles => _categoriesActiveProvider;

    public void BuildCategories()
    {
        if (Main.DEBUG_BUILD)
            D.Log("---BuildCategories---");

        StartRoutine(BuildCategoriesRoutine());
    }

    public void ReorderCategories()
    {
        _categoriesActiveProvider = Reordered(_categoriesActiveProvider, tile => tile.Model, Catalogue.GetSortedCategories());
        categoriesScrollView.Restart();
    }

    /// <summary>Shows the pictures again as the inventory now has them, which may be read only now, after the disk refused it.</summary>
    public void RebuildPuzzles()
    {
        foreach (var picture in Catalogue.GetCategories().SelectMany(category => category.Puzzles))
        {
            if (!picture.IsPurchased && gameManager.Inventory.HasItem(picture))
                picture.Purchase();
        }

        SelectCategory(TileOf(Catalogue.SelectedCategory));
    }

    public void SelectCategory(PuzzleCategoryListItem? item)
    {
        if (item is null)
            return;

        CancelRoutines();
        Catalogue.SelectCategory(item.categoryId);
        SwitchUIElementsState(lastState switch
        {
            CATALOG_PREMIUM => PUZZLES_PREMIUM_PACK,
            CATALOG_AVAILABLE => PUZZLES_AVAILABLE_PACK,
            _ => PUZZLES_PACK,
        });

        var urls = item.Model.Puzzles.Select(picture => UrlGenerator.GetImageUrl(item.Model, picture.ID));
        if (urls.Count(url => !ImageLoader.instance.IsLoaded(url)) > MostPicturesFetchedSingly)
            StartRoutine(DownloadArchive(item.Model));

        BuildPuzzleList();
    }

    /// <summary>Fetches all of a category's pictures at once, unless another archive is on its way.</summary>
    public IEnumerable<Wait> DownloadArchive(PuzzlesCategoryModel category)
    {
        if (zipBlocked)
            yield break;

        zipBlocked = true;
        try
        {
            yield return Wait.For(new CategoryArchive(category).Download());
        }
        finally
        {
            zipBlocked = false;
        }
    }

    /// <summary>Puts a strip's tiles in the order of their models; those whose model is not listed come first.</summary>
    private static List<TTile> Reordered<TTile, TModel>(List<TTile> tiles, Func<TTile, TModel> modelOf, IEnumerable<TModel> order)
        where TTile : Component
        where TModel : notnull
    {
        var places = order.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        List<TTile> ordered = [.. tiles.OrderBy(tile => places.GetValueOrDefault(modelOf(tile), -1))];
        ordered.ForEach(tile => tile.Node.MoveToFront());
        return ordered;
    }

    // It waits only on a cold start; otherwise it is over within the call that starts it.
    private IEnumerable<Wait> BuildCategoriesRoutine()
    {
        Catalogue.SelectCategory(FirstModelId);
        var categories = Catalogue.GetCategories();
        var tutorialCategory =
            categories.Find(category => category.CategoryId == TutorialCatalogueId) ?? categories.FirstOrDefault();
        CreateCategoryTiles(categories);
        if (coldStart && tutorialCategory is not null)
        {
            // The splash takes its picture from the selected category long before the last preview has been asked for.
            Catalogue.SelectCategory(tutorialCategory.ID);
            yield return Wait.For(Preload(categories.Select(category =>
                new PictureRequest("category_preload", UrlGenerator.GetCategoryPreviewUrl(category), category.CategoryId))));
        }

        ReorderCategories();
        var hasInProgress = LoadPuzzlesDataFromStorage();
        if (!tutorManager.IsPastFirstPuzzle)
            SelectCategory(TileOf(tutorialCategory));
        else if (_categoriesActiveProvider is [var first, ..])
            Catalogue.SelectCategory(first.categoryId);

        UpdateCategoriesScrollView();
        if (!SelectMenu())
            OnTabClick(hasInProgress ? PUZZLES_IN_PROGRESS : PUZZLES_DAY);
    }

    private void CreateCategoryTiles(List<PuzzlesCategoryModel> categories)
    {
        // Destruction waits for the end of the frame, and until then the strip must not count the old tiles.
        _categoriesActiveProvider.ForEach(tile => tile.Node.Active = false);
        categoriesScrollView.content.RemoveChildren();
        _categoriesActiveProvider =
            categories.ConvertAll(category => _controller.CreateCategoryItem(category, categoriesScrollView.content));
        _premiumCategories = categories.FindAll(category => category.IsPremium);
    }

    private IEnumerable<Wait> Preload(IEnumerable<PictureRequest> requests)
    {
        foreach (var request in requests)
        {
            yield return Wait.Seconds(SecondsBetweenPreloads);
            request.Preload(analyticsManager);
        }
    }

    private PuzzleCategoryListItem? TileOf(PuzzlesCategoryModel? category) =>
        _categoriesActiveProvider.Find(tile => tile.categoryId == category?.ID);
}
