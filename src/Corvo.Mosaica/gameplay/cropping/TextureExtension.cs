namespace Corvo.Utils;

/// <summary>Copies, crops and flood-fills textures. The fills change the pixels but leave applying them to the caller.</summary>
public static class TextureExtension
{
    public static Texture Clone(this Texture src) => Copy(src, 0, 0, src.Width, src.Height);

    /// <summary>The largest block in the middle of the picture that has the aspect of width to height.</summary>
    public static Texture Crop(this Texture src, int width, int height)
    {
        var cropWidth = (int)Math.Min(src.Width, (long)src.Height * width / height);
        var cropHeight = (int)Math.Min(src.Height, (long)src.Width * height / width);
        return Copy(src, (src.Width - cropWidth) / 2, (src.Height - cropHeight) / 2, cropWidth, cropHeight);
    }

    /// <summary>Recolours the area that has the colour of the start pixel.</summary>
    public static void FloodFillArea(this Texture aTex, int aX, int aY, Color aFillColor)
    {
        var areaColor = aTex.GetPixel(aX, aY);
        Fill(aTex, aX, aY, aFillColor, pixel => pixel == areaColor);
    }

    /// <summary>Recolours everything up to pixels of the border colour.</summary>
    public static void FloodFillBorder(this Texture aTex, int aX, int aY, Color aFillColor, Color aBorderColor) =>
        Fill(aTex, aX, aY, aFillColor, pixel => pixel != aBorderColor);

    /// <summary>Clears everything up to pixels whose alpha is below the threshold.</summary>
    public static void FloodFillAlphaTreshold(this Texture aTex, int aX, int aY, byte treshold) =>
        Fill(aTex, aX, aY, Color.Clear, pixel => pixel.A >= treshold);

    public static bool IsMoreTransparent(this Color victim, Color target) => victim.A < target.A;

    private static Texture Copy(Texture source, int x, int y, int width, int height)
    {
        var copy = new Texture(width, height);
        copy.SetPixels(source.GetPixels(x, y, width, height));
        copy.Apply();
        return copy;
    }

    private static void Fill(Texture texture, int x, int y, Color fill, Func<Color, bool> qualifies)
    {
        var pixels = texture.GetPixels();
        FloodFill.Run(pixels, texture.Width, texture.Height, x, y, fill, qualifies);
        texture.SetPixels(pixels);
    }
}
