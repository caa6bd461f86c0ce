/*
 * Holds the colour ranges that the window designs and motifs share. Callers take entries by index,
 * by slice or by a share through At, so both the order and the length of a range matter. A slice
 * is a new array, but a range passed whole is the shared one and must not be written to.
 */
namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>The glass in stock. Each range runs from its deepest sheet to its brightest, or from the horizon upwards.</summary>
internal static class Tints
{
    public static readonly Pigment[] Green = [0x0B5A34, 0x1E8F3E, 0x62BE3A, 0xC2DE4A];
    public static readonly Pigment[] Jade = [0x064A48, 0x0B8468, 0x2DB886, 0x9BE0A0];
    public static readonly Pigment[] Gold = [0xC8600E, 0xF29A14, 0xFFCB2E, 0xFFEE8E];
    public static readonly Pigment[] Ruby = [0x8A0C26, 0xD01A2C, 0xF5462E, 0xFF8A4A];
    public static readonly Pigment[] Rose = [0xB81E68, 0xEE5A96, 0xFFA3C2, 0xFFE6EC];
    public static readonly Pigment[] Violet = [0x3C1A8C, 0x6A35C4, 0xA070E8, 0xDCC0FA];
    public static readonly Pigment[] Cobalt = [0x0E2080, 0x1549C4, 0x2488EC, 0x7CD0FA];
    public static readonly Pigment[] Sea = [0x0A2E78, 0x0C68B0, 0x14A8C4, 0x8CE6E0];
    public static readonly Pigment[] Brown = [0x47200F, 0x7C3E18, 0xB56C2A, 0xE4AE62];
    public static readonly Pigment[] Pearl = [0xC4B8C8, 0xEBDDC6, 0xFFF6E0, 0xFFFFFA];
    public static readonly Pigment[] Autumn = [0x9C1424, 0xE2401C, 0xFA8E18, 0xFFD43C];
    public static readonly Pigment[] Slate = [0x2A2850, 0x54487C, 0x8A7498, 0xC4A8A4];

    /// <summary>
    /// These five run from pale to deep, the other way from the ranges above, so a high share here
    /// means darker glass.
    /// </summary>
    public static readonly Pigment[] Day = [0xFFF6C4, 0xC6EEEA, 0x74C8F2, 0x3A92E2, 0x2860CC];
    public static readonly Pigment[] Sunset = [0xFFF09A, 0xFFBE3C, 0xF8742E, 0xD8346A, 0x6E2C9C];
    public static readonly Pigment[] Dawn = [0xFFF8CC, 0xFFDC8E, 0xFFB8A0, 0xD6A4DC, 0x7E9CE8];
    public static readonly Pigment[] Night = [0x8CD0F0, 0x3A78D8, 0x2A40AC, 0x2A2280, 0x1C1456];
    public static readonly Pigment[] Honey = [0xFFFBDC, 0xFFEBA0, 0xFCCB62, 0xEE9E3A, 0xC86A26];

    /// <summary>
    /// Shares can stray slightly outside nought to one, as when BirdsInBlossom adds a random spread
    /// at the centre.
    /// </summary>
    public static Pigment At(this Pigment[] range, float share) => Pigment.Along(range, share);
}
