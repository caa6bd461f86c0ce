namespace Corvo.Mosaica.Content;

/// <summary>The width in pixels of a picture file, which is also the number in its name.</summary>
public enum PictureQualities
{
    None = -1,
    Whole = 1920,
    Half = 960,
    Quarter = 480,
    Eighth = 240,
}
