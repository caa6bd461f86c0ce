/*
 * Carries a parsed category list and its version from JSON to the catalogue builder.
 */
using System.Text.Json;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>The content of a category file.</summary>
public sealed class PuzzleCategoriesData(string version, List<PuzzlesCategoryModel> provider)
{
    public string Version { get; } = version;
    public List<PuzzlesCategoryModel> Provider { get; private set; } = provider;

    /// <summary>
    /// Without a "provider" member this gives null, and PuzzlesManager then turns to the packaged
    /// file, or throws if that was the one read.
    /// </summary>
    public static PuzzleCategoriesData? Read(JsonElement json) =>
        json.Member("provider") is { } provider ? new(json.Text("version"), provider.AsList(PuzzlesCategoryModel.Read)) : null;

    public void Sort<TKey>(Func<PuzzlesCategoryModel, TKey> key) => Provider = [.. Provider.OrderBy(key)];
}
