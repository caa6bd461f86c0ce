namespace Corvo.Mosaica.Content;

/// <summary>What the game accepts as a picture from outside.</summary>
public static class PictureFile
{
    public const int MaxBytes = 16 * 1024 * 1024;
    public const int MaxPixels = 4096 * 4096;

    /// <summary>Null for what is no picture, is cut short or is absurdly large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => bytes.IsEmpty ? null : Texture.Decode(bytes, MaxPixels);
}
