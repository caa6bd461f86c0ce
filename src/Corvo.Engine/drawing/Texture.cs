using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvo.Engine;

/// <summary>
/// A picture in native memory, with pixel access; row 0 is the bottom one. A texture that nobody destroys is freed once
/// nothing refers to it, and the collector knows its weight. One that is not written to may be read on any thread.
/// </summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;

    private SKImage? image;
    private Color[]? pixels;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height) = (width, height);
        GC.AddMemoryPressure(Weight);
    }

    /// <summary>Takes the image over.</summary>
    public Texture(SKImage image)
        : this(image.Width, image.Height) => this.image = image;

    ~Texture() => GC.RemoveMemoryPressure(Weight);

    public int Width { get; }

    public int Height { get; }

    public int ByteCount => Width * Height * BytesPerPixel;

    public bool IsDestroyed { get; private set; }

    /// <summary>What is drawn: the pixels as last applied. Null while there are none, and after destruction.</summary>
    public SKImage? Image => image;

    private long Weight => ByteCount + 1L;

    private SKImageInfo PixelLayout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private Color[] Pixels => pixels ??= ReadPixels();

    /// <summary>
    /// Decodes a JPEG or PNG file, turned as its orientation tag says a camera held it. Null when it is no picture, is cut
    /// short or has more pixels than allowed.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, long maxPixels = int.MaxValue / BytesPerPixel)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        if (codec.EncodedOrigin is SKEncodedOrigin.TopLeft)
            return Freeze(bitmap);

        using var upright = Upright(bitmap, codec.EncodedOrigin);
        return Freeze(upright);
    }

    /// <summary>Reads the width and height from the start of a file, before the rest of it has come; null until they are there.</summary>
    /// <remarks>The size is that of the picture as stored: an orientation tag may swap the two.</remarks>
    public static (int Width, int Height)? ReadSize(ReadOnlySpan<byte> start)
    {
        using var data = SKData.CreateCopy(start);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>A texture of what is painted on a transparent canvas, whose y grows downwards.</summary>
    /// <remarks>One that will be covered entirely should say so, for an opaque texture is drawn faster.</remarks>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool opaque = false)
    {
        using var bitmap = new SKBitmap(width, height, opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        return Freeze(bitmap);
    }

    public Color GetPixel(int x, int y) => Pixels[IndexOf(x, y)];

    public void SetPixel(int x, int y, Color color) => Pixels[IndexOf(x, y)] = color;

    public Color[] GetPixels() => [.. Pixels];

    public Color[] GetPixels(int x, int y, int width, int height)
    {
        var block = new Color[width * height];
        for (var row = 0; row < height && width > 0; row++)
            RowOf(x, y + row, width).CopyTo(block.AsSpan(row * width));

        return block;
    }

    public void SetPixels(ReadOnlySpan<Color> block) => SetPixels(0, 0, Width, Height, block);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> block)
    {
        for (var row = 0; row < height && width > 0; row++)
            block.Slice(row * width, width).CopyTo(RowOf(x, y + row, width));
    }

    /// <summary>Makes the pixels that were set visible to whatever draws the texture from now on.</summary>
    public void Apply()
    {
        if (Pixels.Length == 0)
            return;

        var topDown = GetPixels();
        FlipRows(topDown);
        image = SKImage.FromPixelCopy(PixelLayout, MemoryMarshal.AsBytes(topDown.AsSpan()));
    }

    /// <summary>A new texture holding a copy of that block, as last applied.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        if (image is null || width == 0 || height == 0)
            return new Texture(width, height);

        using var bitmap = new SKBitmap(image.Info.WithSize(width, height));
        var liesInside = x >= 0 && y >= 0 && x + width <= Width && y + height <= Height;
        return liesInside && image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, x, Height - y - height)
            ? Freeze(bitmap)
            : throw new ArgumentException(
                FormattableString.Invariant($"{width} x {height} at ({x}, {y}) does not lie within {Width} x {Height}."));
    }

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    /// <summary>Frees the memory at once; whatever still shows the texture shows nothing.</summary>
    public void Destroy()
    {
        image?.Dispose();
        (image, pixels, IsDestroyed) = (null, null, true);
    }

    // An immutable bitmap shares its memory with the image made of it.
    private static Texture Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    // A camera stores its rows as the sensor reads them and says in a tag how it was held.
    private static SKBitmap Upright(SKBitmap stored, SKEncodedOrigin origin)
    {
        var (width, height) = (stored.Width, stored.Height);
        var turnsSideways = origin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom
            or SKEncodedOrigin.LeftBottom;
        var toUpright = origin switch
        {
            SKEncodedOrigin.TopRight => new SKMatrix(-1, 0, width, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new SKMatrix(-1, 0, width, 0, -1, height, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new SKMatrix(1, 0, 0, 0, -1, height, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new SKMatrix(0, -1, height, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new SKMatrix(0, -1, height, -1, 0, width, 0, 0, 1),
            SKEncodedOrigin.LeftBottom => new SKMatrix(0, 1, 0, -1, 0, width, 0, 0, 1),
            _ => SKMatrix.Identity,
        };
        var upright = new SKBitmap(stored.Info.WithSize(turnsSideways ? height : width, turnsSideways ? width : height));
        using var canvas = new SKCanvas(upright);
        canvas.Clear();
        canvas.SetMatrix(toUpright);
        using var image = SKImage.FromBitmap(stored);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        return upright;
    }

    private int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? (y * Width) + x
        : throw new ArgumentException(FormattableString.Invariant($"({x}, {y}) is outside the texture."));

    private Span<Color> RowOf(int x, int y, int width) => Pixels.AsSpan(IndexOf(x, y), IndexOf(x + width - 1, y) - IndexOf(x, y) + 1);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = (image ?? throw new InvalidOperationException("The texture has no applied pixels.")).Encode(format, quality);
        return data.ToArray();
    }

    private Color[] ReadPixels()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var read = new Color[Width * Height];
        if (image is null)
            return read;

        using var bitmap = new SKBitmap(PixelLayout);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        MemoryMarshal.Cast<byte, Color>(bitmap.GetPixelSpan()).CopyTo(read);
        FlipRows(read);
        return read;
    }

    private void FlipRows(Span<Color> all)
    {
        all.Reverse();
        for (var row = 0; row < Height; row++)
            all.Slice(row * Width, Width).Reverse();
    }
}
