namespace Mosaica.Gameplay.Support;

/// <summary>The side of an atlas in pixels.</summary>
public enum AtlasSize
{
    X256 = 256,
    X512 = 512,
    X1024 = 1024,
    X2048 = 2048,
    X4096 = 4096,
}
