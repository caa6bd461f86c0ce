/*
 * Crops a picture to an aspect about its centre, and rounds the corners of a picture in place. The
 * crop works out the largest rectangle of the wanted aspect that fits. CutCorners first clears the
 * pixels outside four quarter circles, then fades the rim that this leaves, so the second step
 * depends on the first.
 */
using Corvo.Mosaica.Managers.Puzzles.Impl;

namespace Corvo.Mosaica.Managers.Puzzles;

/// <summary>Crops pictures about their centre, and rounds their corners.</summary>
public sealed class StandardPictureCutter : IPictureCutter
{
    private const int CornerRadius = 15;
    private const int CornerRadiusPictureHeight = 720;
    private const float RimOpacity = 0.7f;

    public Texture CutThePicture(Texture picture, float aspect)
    {
        // The side that is too long gives way: 1000 by 500 at aspect 1 keeps its height and
        // becomes 500 by 500, starting at left 250.
        var (width, height) = picture.Width / aspect > picture.Height
            ? (picture.Height * aspect, picture.Height)
            : ((float)picture.Width, picture.Width / aspect);
        var (left, bottom) = ((picture.Width / 2) - (width / 2), (picture.Height / 2) - (height / 2));
        return picture.Crop((int)left, (int)bottom, (int)width, (int)height);
    }

    public TextureSprite CutThePicture(TextureSprite picture, float aspect) => new(CutThePicture(picture.Texture, aspect));

    public void CutCorners(Texture picture)
    {
        // The radius grows with the height in whole pixels: 720 gives 15, 1440 gives 30, and less
        // than 48 gives 0.
        var radius = picture.Height * CornerRadius / CornerRadiusPictureHeight;
        ClearCorners(picture, radius);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var isNearBorder = x <= radius || y <= radius || x >= picture.Width - radius || y >= picture.Height - radius;
                // The faded opacity stays above zero, so a faded pixel does not make its inner
                // neighbours count as rim.
                if (isNearBorder && picture.GetPixel(x, y) is { A: > 0 } pixel && IsOnRim(picture, x, y))
                    picture.SetPixel(x, y, pixel.WithOpacity(RimOpacity));
            }
        }

        picture.Apply();
    }

    private static void ClearCorners(Texture picture, int radius)
    {
        for (var i = 0; i < radius; i++)
        {
            for (var j = 0; j < radius; j++)
            {
                // At radius 15, pixel (5, 5) gives 200, less than 225, and stays; (0, 0) gives 450
                // and is cleared.
                if (((radius - i) * (radius - i)) + ((radius - j) * (radius - j)) < radius * radius)
                    continue;

                var (right, top) = (picture.Width - 1 - i, picture.Height - 1 - j);
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(i, j), (i, top), (right, j), (right, top)])
                    picture.SetPixel(x, y, Color.Clear);
            }
        }
    }

    /// <summary>
    /// The border tests come first, so the 3 by 3 block is only read where it lies wholly inside
    /// the picture.
    /// </summary>
    private static bool IsOnRim(Texture picture, int x, int y) =>
        x == 0 || y == 0 || x == picture.Width - 1 || y == picture.Height - 1
        || Array.Exists(picture.GetPixels(x - 1, y - 1, 3, 3), pixel => pixel.A == 0);
}
