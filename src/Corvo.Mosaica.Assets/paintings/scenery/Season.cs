/*
 * Holds four fixed palettes that the scenery painters share. The arrays differ in length, and
 * winter has no blooms, so code that picks from them must not count on a fixed size.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>The colours of a time of year.</summary>
internal sealed record Season(Pigment[] Crowns, Pigment Needles, Pigment Grass, Pigment[] Blooms, float SnowLine)
{
    public static readonly Season Spring = new(
        [0x7FBF3F, 0xF5A3C0, 0x5FA83C, 0xF9CFDC], 0x2C7350, 0x7DBB42, [0xFFFFFF, 0xFFD83A, 0xF27BAE, 0x8F7BEA], 0.42f);

    public static readonly Season Summer = new(
        [0x4C9434, 0x6BA832, 0x2F7D3C, 0x8DB336], 0x27693F, 0x69A838, [0x7A5CE0, 0xE84A8A, 0xFFD23A, 0xFFFFFF], 0.58f);

    public static readonly Season Autumn = new(
        [0xE8811F, 0xF2B524, 0xC93A1E, 0xDB5F1C, 0xA9A52E], 0x2B5E42, 0xB59A3A, [0xF2B524, 0xC93A1E, 0xB06AD0], 0.52f);

    /// <summary>
    /// The snow line of exactly 0 is also what makes IsSnowy true; even 0.01 would turn the snowy
    /// colours off.
    /// </summary>
    public static readonly Season Winter = new([0xDDE8F5, 0xC9D8EE], 0x245548, 0xEEF4FC, [], 0);

    public static readonly Pigment Snow = 0xF2F6FF;

    public bool IsSnowy => SnowLine == 0;
}
