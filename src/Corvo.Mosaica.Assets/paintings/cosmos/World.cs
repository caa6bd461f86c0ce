/*
 * Holds the palette of planets as shared, ready-made values that scenes hand to Globe. Colours is
 * an array, so record equality compares it by reference: a world equals itself, but not another
 * built from the same numbers.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>A kind of planet: its crust, its colours from low to high, and the colour of its air.</summary>
internal sealed record World(Crust Crust, Pigment Air, Pigment[] Colours)
{
    public static readonly World Honey =
        new(Crust.Banded, 0xFFD9A0, [0x7C3A1E, 0xD8883C, 0xFCE6B4, 0xC4642C, 0xF2C47C, 0xFFF6E0]);
    public static readonly World Rust = new(Crust.Banded, 0xFFC4A0, [0x54241E, 0xC24E2A, 0xF8E2C4, 0x9C6A58, 0xE8964E, 0x8CA4BC]);
    public static readonly World Sapphire = new(Crust.Banded, 0x8CD4FF, [0x10247C, 0x2468D8, 0x8CE0F4, 0x2C8CD4, 0xE4FAFF]);
    public static readonly World Plum = new(Crust.Banded, 0xFFB4E8, [0x3C1C78, 0xB048B0, 0xFFC4CC, 0x7C48C8, 0xFFE8D8]);
    public static readonly World Mint = new(Crust.Banded, 0xB4FFE4, [0x0C5460, 0x2CB49C, 0xE8F8C4, 0x3C94A4, 0xFFF4D8]);
    /// <summary>
    /// GreatComet repaints this crust with Desert's three colours, so code that paints a Living
    /// crust can't count on five.
    /// </summary>
    public static readonly World Home = new(Crust.Living, 0x64B4FF, [0xD8C88C, 0x3C8C3C, 0x24642C, 0xA88C4C, 0xE0CCA0]);
    public static readonly World Moon = new(Crust.Cratered, 0x505C78, [0x646478, 0xA8A4AC, 0xF0EADC]);
    public static readonly World Desert = new(Crust.Cratered, 0xF09C6C, [0x642C24, 0xCC5C2C, 0xF8B474]);
    /// <summary>
    /// Belt makes its rocks from this, and Family also uses it for the innermost planet, so a new
    /// colour shows in both.
    /// </summary>
    public static readonly World Rubble = new(Crust.Cratered, 0x000000, [0x54444C, 0x9C8070, 0xD8BC9C]);
    public static readonly World Ice = new(Crust.Cracked, 0x9CDCFF, [0xF4FAFF, 0xB4DCF0, 0x74B0DC, 0x1C54A0]);
    public static readonly World Lava = new(Crust.Cracked, 0xFF6428, [0x4C3438, 0x301C24, 0xB42410, 0xFFD040]);
}
