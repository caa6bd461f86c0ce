/*
 * Keeps textures in one dictionary for the app, compared by the keys' own equality. A null texture
 * is not stored, and a key in use keeps its texture until ResetMemoryCache empties the whole
 * cache, so replacing one means resetting first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvo.Utils;

/// <summary>Textures by any key; the first one stored under a key stays.</summary>
public static class CorvoTexturesCache
{
    private static readonly AppLocal<Dictionary<object, Texture>> cachedTextures = new(() => []);

    public static void AddToMemory(object key, Texture? texture)
    {
        if (texture is not null)
            cachedTextures.Value.TryAdd(key, texture);
    }

    public static bool ContainsInMemory(object key) => cachedTextures.Value.ContainsKey(key);

    public static Texture? GetFromMemory(object key) => cachedTextures.Value.GetValueOrDefault(key);

    public static bool GetFromMemory(object key, [NotNullWhen(true)] out Texture? texture) =>
        cachedTextures.Value.TryGetValue(key, out texture);

    public static void ResetMemoryCache() => cachedTextures.Value.Clear();
}
