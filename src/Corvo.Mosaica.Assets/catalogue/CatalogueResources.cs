/*
 * Registers two embedded JSON files as packaged resources and extracts picture ids from the
 * category file. Both uses go through ReadEmbedded, which looks a file up by name in this
 * assembly.
 */
using System.Text.Json;
using Corvo.Mosaica.Managers.Puzzles;

namespace Corvo.Mosaica.Assets.Catalogue;

/// <summary>Offers the packaged category files under the paths that the catalogue asks for.</summary>
public static class CatalogueResources
{
    private const string CategoriesFile = "catalogue/categories.json";

    public static void AddTo(PackagedResources resources)
    {
        // The lambdas put off reading until a resource is asked for, so a missing file fails then
        // and not here.
        resources.Add(PuzzlesManager.CategoriesPath, () => ReadEmbedded(CategoriesFile));
        resources.Add(PuzzlesManager.DefaultParamsPath, () => ReadEmbedded("catalogue/remote_categories_default.json"));
    }

    /// <summary>The ids of each packaged category's pictures, by bundle name. Needs no running app.</summary>
    public static Dictionary<string, int[]> ReadPictureIds()
    {
        using var catalogue = JsonDocument.Parse(ReadEmbedded(CategoriesFile));
        // Two categories with the same bundle name make ToDictionary throw. The ids are copied
        // into arrays before the document is disposed.
        return catalogue.RootElement.GetProperty("provider").EnumerateArray().ToDictionary(
            category => category.GetProperty("bundleName").GetString()!,
            category => category.GetProperty("puzzles").EnumerateArray().Select(IdOf).ToArray());

        static int IdOf(JsonElement picture) => picture.GetProperty("id").GetInt32();
    }

    private static string ReadEmbedded(string name)
    {
        // The name must match the manifest's exactly, including case.
        var stream = typeof(CatalogueResources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("The build lacks an embedded file.", name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
