using Corvo.Utils;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Copies and clears regions of pixel grids that are stored row by row.</summary>
public static class TextureManipulation
{
    /// <summary>Pixels past the end of the source are copied as transparent.</summary>
    public static void CopyPixelsRegion(
        ReadOnlySpan<Color> src, int startX, int startY, int regionWidth, int regionHeight, int srcWidth,
        Span<Color> dest, int destX, int destY, int destWidth)
    {
        for (var row = 0; row < regionHeight; row++)
        {
            var from = Math.Min(startX + ((startY + row) * srcWidth), src.Length);
            var available = Math.Min(regionWidth, src.Length - from);
            var target = dest.Slice(destX + ((destY + row) * destWidth), regionWidth);
            src.Slice(from, available).CopyTo(target);
            target[available..].Fill(Color.Clear);
        }
    }

    public static Color[] GetPixelsRegion(
        ReadOnlySpan<Color> src, int startX, int startY, int regionWidth, int regionHeight, int srcWidth)
    {
        var region = new Color[regionWidth * regionHeight];
        CopyPixelsRegion(src, startX, startY, regionWidth, regionHeight, srcWidth, region, 0, 0, regionWidth);
        return region;
    }

    /// <summary>Clears the area around a pixel as far as its opacity, from 0 to 1, reaches the threshold.</summary>
    public static Color[] PuzzleFloodFillTexture(Color[] colors, int w, int h, int aX, int aY, float treshold)
    {
        FloodFill.Run(colors, w, h, aX, aY, Color.Clear, pixel => pixel.Opacity >= treshold);
        return colors;
    }

    public static bool IsMoreTransparent(Color victim, Color target) => victim.IsMoreTransparent(target);
}
