using System.Text.Json;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Utils;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>The remote list of pictures that have changed on the server, and that each device fetches again once.</summary>
public sealed record ImagesToRemoveRemote(List<ImageToRemove> remove)
{
    private const float SecondsPerPicture = 1;

    /// <summary>Steps for a routine that works through the stored list.</summary>
    public static IEnumerable<Wait> FetchAgain(IPuzzlesManager catalogue)
    {
        foreach (var (categoryId, puzzleId) in CorvoFileCacheModule.ReadJson(RemoteCacheKeys.ImagesToRemove, Read)?.remove ?? [])
        {
            yield return Wait.Seconds(SecondsPerPicture);

            var doneKey = $"{PreferenceKeys.CachedRemovedPrefix}{categoryId.ToText()}_{puzzleId.ToText()}";
            if (App.Preferences.Has(doneKey) || catalogue.GetCategory(categoryId) is not { } category)
                continue;

            var url = UrlGenerator.GetImageUrl(category, puzzleId);
            ImageLoader.instance.RemoveCached(url);
            ImageLoader.instance.LoadImage(url, _ => { }, PictureRequest.DefaultTimeout);
            App.Preferences.SetInt(doneKey, 1);
        }
    }

    private static ImagesToRemoveRemote Read(JsonElement json) =>
        new(json.List("remove", entry => new ImageToRemove(entry.Int("category_id"), entry.Int("puzzle_id"))));
}
