using System.Buffers.Binary;
using SkiaSharp;

namespace Pinnaval.Tests.Drivers;

/// <summary>What a window showed at one moment; y grows downwards, as on the desktop.</summary>
public sealed class Screenshot
{
    private const int BytesPerLineOffset = 48;
    private const int ColorCountOffset = 76;
    private const int BytesPerColorEntry = 12;
    private const int BytesPerPixel = 4;

    private readonly SKColor[] pixels;

    private Screenshot(int width, int height, SKColor[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    public int ColorCount => pixels.Distinct().Count();

    public SKColor this[int x, int y] => pixels[(y * Width) + x];

    /// <summary>Reads the top-left corner of an X window dump, the format in which Xvfb keeps its screen.</summary>
    public static Screenshot FromWindowDump(byte[] dump, int width, int height)
    {
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));

        var start = Field(0) + (Field(ColorCountOffset) * BytesPerColorEntry);
        var bytesPerLine = Field(BytesPerLineOffset);
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = start + (i / width * bytesPerLine) + (i % width * BytesPerPixel);
            pixels[i] = new SKColor(red: dump[at + 2], green: dump[at + 1], blue: dump[at]);
        }

        return new Screenshot(width, height, pixels);
    }

    /// <summary>The share of the pixels, from 0 to 1, that differ visibly from those of another shot of the same size.</summary>
    public double DifferenceFrom(Screenshot other) =>
        pixels.Zip(other.pixels).Count(pair => !LookAlike(pair.First, pair.Second)) / (double)pixels.Length;

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, isOpaque: true) { Pixels = pixels };
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static bool LookAlike(SKColor a, SKColor b)
    {
        const int unnoticed = 24;
        return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= unnoticed;
    }
}
