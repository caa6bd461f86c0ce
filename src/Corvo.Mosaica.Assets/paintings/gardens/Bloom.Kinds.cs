/*
 * Defines the kinds of flower as data for Bloom.Paint to model. Whorls are listed from the
 * outermost inwards: Paint gives the first one a fainter shadow, and each later one is turned to
 * fill the gaps of the one beneath. A heart radius of 0 leaves out the seeded centre, though the
 * heart colour still tints any stamens.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial record Bloom
{
    private const int Pollen = 0xFFC01C;

    public static readonly Bloom Daisy = new(
        23, Pollen, new(13, 84, 23, 0.05f, Roundness: 0.7f), new(12, 78, 22, 0.2f, Roundness: 0.7f))
    { Size = 0.11f };

    /// <summary>
    /// A lone whorl has to name its type, because a bare new(...) would be taken for the whole
    /// Whorl[] argument.
    /// </summary>
    public static readonly Bloom Anemone = new(17, Pollen, new Whorl(8, 88, 56, 0.3f, -0.2f, Frill: 0.035f));

    /// <summary>
    /// The high Dome lifts the heart into a cone: at this tilt the middle seed rises 1.1 * sin(0.8)
    /// * 28, about 22 units.
    /// </summary>
    public static readonly Bloom Coneflower = new(
        28, 0xD86818, new Whorl(16, 84, 25, 0, -0.8f, 0.6f))
    { Tilt = 0.8f, Dome = 1.1f };

    public static readonly Bloom Sunflower = new(
        40, 0x7C4418, new(19, 74, 25, 0, Roundness: 0), new(19, 66, 24, 0.2f, Roundness: 0))
    { Tilt = 0.4f, Size = 0.17f, Throat = 0xD86808 };

    public static readonly Bloom Poppy = new(
        13, 0x48583C, new(3, 92, 140, 0.25f, Frill: 0.025f), new(3, 80, 112, 0.45f, 0.4f, Frill: 0.03f))
    { Throat = 0x280818, Stamens = 22 };

    public static readonly Bloom Rose = new(
        0, Pollen, new(5, 98, 100, 0.15f, -0.3f), new(5, 84, 86, 0.4f), new(5, 72, 72, 0.6f, 0.3f), new(4, 62, 62, 0.75f, 0.6f),
        new(4, 54, 44, 0.95f, 0.6f), new(3, 46, 30, 1.15f, 0.55f), new(3, 42, 16, 1.35f, 0.3f))
    { Tilt = 0.55f, Size = 0.14f };

    public static readonly Bloom Peony = new(
        11, Pollen, new(7, 92, 80, 0.1f, Frill: 0.035f), new(8, 80, 60, 0.3f, 0.2f, Frill: 0.05f),
        new(8, 66, 48, 0.45f, 0.4f, Frill: 0.06f), new(7, 50, 36, 0.6f, 0.5f, Frill: 0.07f))
    { Size = 0.16f, Stamens = 26, StamenLength = 18 };

    /// <summary>
    /// Integer division in ring * 3 / 2 makes the petal counts 15, 14, 12, 11, 9 and 8, while the
    /// second figure shrinks from 98 to 28.
    /// </summary>
    public static readonly Bloom Dahlia = new(
        5, Pollen, [.. Enumerable.Range(0,
            6).Select(ring => new Whorl(15 - ring * 3 / 2, 98 - ring * 14, 33 - ring * 3.6f, ring * 0.17f, 0, 0.35f))])
    { Tilt = 0.45f, Size = 0.15f };

    public static readonly Bloom Lily = new(
        0, 0x983810, new(3, 112, 44, 0.8f, -1.3f, 0, 0.012f), new(3, 112, 56, 0.85f, -1.3f, 0.1f, 0.018f))
    { Tilt = 0.4f, Throat = 0xC8B020, Stamens = 6, StamenLength = 42, Size = 0.16f };

    public static readonly Bloom WaterLily = new(
        12, Pollen, new(10, 96, 36, 0.1f, 0.2f, 0.1f), new(9, 84, 34, 0.45f, 0.3f, 0.1f), new(8, 66, 28, 0.75f, 0.4f, 0.1f))
    { Tilt = 0.95f, Stamens = 24, StamenLength = 20 };

    public static readonly Bloom Tulip = new(0, Pollen, new(3, 122, 84, 0.6f, 1.35f, 0.55f), new(3, 120, 80, 0.66f, 1.35f, 0.55f))
    { Tilt = 1.3f, Size = 0.22f };

    public static readonly Bloom Iris = new(
        0, Pollen, new(3, 104, 78, 0.45f, -1.9f, Frill: 0.04f), new(3, 92, 66, 0.75f, 1.1f, 0.7f, 0.04f))
    { Tilt = 0.85f, Throat = 0xFFE468, Size = 0.16f };

    public static readonly Bloom Blossom = new(8, 0xFFE080, new Whorl(5, 92, 84, 0.25f, Frill: 0.02f))
    { Tilt = 0.45f, Stamens = 7, Size = 0.075f };
}
