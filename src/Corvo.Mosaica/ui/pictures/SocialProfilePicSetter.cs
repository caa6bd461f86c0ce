/*
 * Puts a sprite over the image, from a cache keyed by name or else from a download. A reply that
 * decodes is shown and cached; one that does not falls back to the cache, which another setter may
 * have filled in the meantime.
 */
using Corvo.Mosaica.Content;
using Corvo.Utils;

namespace Corvo.Mosaica.UI.Components;

/// <summary>Shows a person's profile picture, fetched from a web address and kept in a small shared cache.</summary>
public sealed class SocialProfilePicSetter : ImageSetter
{
    public const int CacheLimit = 20;

    private static readonly AppLocal<OrderedDictionary<string, Sprite>> _avatarsCache = new(() => []);

    public static void ResetCache() => _avatarsCache.Value.Clear();

    /// <summary>Takes the picture's address and the name to cache it under. The callback is not used.</summary>
    public override void SetImage(string url, string uidCacheName, Action? OnSet = null)
    {
        // A call during a download returns at once, whatever it asks for. CancelLoad puts the
        // state back to Sleeping and so lets the next call through.
        if (State == ImageLoaderStates.Loading || ShowCached(uidCacheName))
            return;

        // Set before the download starts, so that it cannot overwrite the state that the reply
        // sets.
        State = ImageLoaderStates.Loading;
        loader = HttpCall.Get(url, maxBytes: PictureFile.MaxBytes).Then(call => OnDownloaded(call.Bytes, uidCacheName));
    }

    private static void AddToCache(string uidCacheName, Sprite sprite)
    {
        var cache = _avatarsCache.Value;
        // Lookups do not move an entry, so the one added first goes first, however recently it was
        // shown.
        if (cache.Count >= CacheLimit)
            cache.RemoveAt(0);

        cache.TryAdd(uidCacheName, sprite);
    }

    private void OnDownloaded(byte[] reply, string uidCacheName)
    {
        if (PictureFile.Decode(reply) is { } texture)
        {
            var sprite = CorvoUtils.CreateSpriteFromTexture(texture, "");
            Show(sprite);
            AddToCache(uidCacheName, sprite);
        }
        else if (!ShowCached(uidCacheName))
        {
            State = ImageLoaderStates.Sleeping;
        }
    }

    private bool ShowCached(string uidCacheName)
    {
        if (!_avatarsCache.Value.TryGetValue(uidCacheName, out var sprite))
            return false;

        Show(sprite);
        return true;
    }

    private void Show(Sprite sprite)
    {
        preview.OverrideSprite = sprite;
        State = ImageLoaderStates.ImageSet;
    }
}
