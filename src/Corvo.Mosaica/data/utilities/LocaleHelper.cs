/*
 * Prefixes the bundle name: "animals" gives "puzzles.category.animals".
 */
namespace Corvo.Mosaica.Data;

/// <summary>Forms text keys.</summary>
public static class LocaleHelper
{
    public static string GetCategoryLocaleName(string bundleName) => "puzzles.category." + bundleName;
}
