namespace Corvo.Mosaica.Content;

/// <summary>What the game accepts as a picture from outside.</summary>
public static class PictureFile
{
    public const int MaxBytes = 16 * 1024 * 1024;
    public const int MaxPixels = 4096 * 4096;

    /// <summary>The grid of the hardest level, on a picture of the catalogue's aspect.</summary>
    public const int LargestGridColumns = 21;

    /// <inheritdoc cref="LargestGridColumns"/>
    public const int LargestGridRows = 14;

    /// <summary>The fewest pixels across a piece that still show something of the picture.</summary>
    public const int LeastPiecePixels = 10;

    /// <summary>The least size of a picture: a crop to the hardest level's grid must still give sane pieces.</summary>
    public const int MinWidth = LargestGridColumns * LeastPiecePixels;

    /// <inheritdoc cref="MinWidth"/>
    public const int MinHeight = LargestGridRows * LeastPiecePixels;

    /// <summary>A file's size shows within this many bytes, or the whole file has to tell.</summary>
    private const int LongestHeader = 1024 * 1024;

    /// <summary>Null for what is no picture, is cut short, or is absurdly large. Any size above that will do.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) =>
        bytes.IsEmpty ? null : Texture.Decode(bytes, MaxPixels);

    /// <summary>As <see cref="Decode"/>, and null too for a picture too small to be cut into the hardest level's pieces.</summary>
    public static Texture? DecodePuzzlePicture(ReadOnlySpan<byte> bytes)
    {
        if (Decode(bytes) is not { } picture)
            return null;

        if (picture.Width >= MinWidth && picture.Height >= MinHeight)
            return picture;

        picture.Destroy();
        return null;
    }

    /// <summary>
    /// Whether a file that begins so can still be accepted, as far as the size in its header shows: null while the
    /// header has not all come, so that a picture too large is refused before the rest of it is fetched.
    /// </summary>
    public static bool? MayBeAccepted(ReadOnlySpan<byte> start)
    {
        if (Texture.ReadSize(start) is not var (width, height))
            return start.Length > LongestHeader ? true : null;

        // The orientation tag, not read here, may yet turn the picture on its side.
        var (shorter, longer) = (Math.Min(width, height), Math.Max(width, height));
        return (long)width * height <= MaxPixels && shorter >= MinHeight && longer >= MinWidth;
    }

    /// <summary>Whether the file is a JPEG, which is kept as it came.</summary>
    public static bool IsJpeg(ReadOnlySpan<byte> bytes) => bytes is [0xFF, 0xD8, 0xFF, ..];
}
