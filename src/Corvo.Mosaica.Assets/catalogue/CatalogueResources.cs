using Corvo.Mosaica.Managers.Puzzles;

namespace Corvo.Mosaica.Assets.Catalogue;

/// <summary>Offers the packaged category files under the paths that the catalogue asks for.</summary>
public static class CatalogueResources
{
    public static void AddTo(PackagedResources resources)
    {
        resources.Add(PuzzlesManager.CategoriesPath, () => ReadEmbedded("catalogue/categories.json"));
        resources.Add(PuzzlesManager.DefaultParamsPath, () => ReadEmbedded("catalogue/remote_categories_default.json"));
    }

    private static string ReadEmbedded(string name)
    {
        var stream = typeof(CatalogueResources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("The build lacks an embedded file.", name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
