namespace Corvo.Mosaica.Content;

/// <summary>Keeps decoded pictures, measured in bytes. One that it drops is not destroyed: it may still be on show.</summary>
public sealed class Cache2QTexture2D(int maxSize) : Cache2Q<string, Texture>(maxSize)
{
    protected override int SizeOf(string key, Texture value) => value.ByteCount;
}
