using System.Text.Json;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>The remote overlay of the packaged catalogue.</summary>
public sealed record CategoriesParamsRemote(List<CategoryParams> Categories)
{
    public static CategoriesParamsRemote Read(JsonElement json) => new(json.List("categories", CategoryParams.Read));
}
