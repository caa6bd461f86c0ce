using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>The catalogue of pictures. Categories are named here by their model id.</summary>
public interface IPuzzlesManager
{
    /// <summary>Raised after every selection, also one that found no category.</summary>
    event Action? OnCategorySelected;

    string? CategoryPreviewsActualHash { get; }
    PuzzlesCategoryModel? SelectedCategory { get; }

    /// <summary>All categories by ascending model id.</summary>
    List<PuzzlesCategoryModel> GetSortedCategories();

    void SelectCategory(int categoryId);

    /// <summary>Builds the catalogue, once. The inventory must have been loaded.</summary>
    void LoadCategories();

    /// <summary>Makes the selected category that of the next game.</summary>
    void LoadStartPuzzleSettings(Action? callback);

    bool IsCategoriesLoaded();
    PuzzlesCategoryModel? GetCategory(int id);

    /// <summary>All categories in catalogue order.</summary>
    List<PuzzlesCategoryModel> GetCategories();

    /// <summary>Brings the calendar of daily pictures up to date.</summary>
    void LoadDailyPuzzles();

    /// <summary>One <see cref="DailyPuzzle"/> text a day, from 30 days ago to the end of this month.</summary>
    List<string> GetDailyPuzzles();
}
