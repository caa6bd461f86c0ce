/*
 * Holds the palettes that the reef painters read, one static instance for each kind of water.
 * Water runs from the surface down and its length may vary, as painters spread it over a depth
 * fraction. It needs at least two entries, because the surface is painted from the second and Murk
 * from the last. The arrays stay mutable inside the shared instances, so code that writes to one
 * changes that sea for all its users.
 */
namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>The colours of one sea: its water from the surface down, its light, rock and sand, and what grows in it.</summary>
internal sealed record Sea(Pigment[] Water, Pigment Light, Pigment Rock, Pigment Sand, Pigment[] Corals)
{
    public static readonly Sea Lagoon = new(
        [0x4FDDE8, 0x12A8D8, 0x0A74BC, 0x0A4C94], 0xE8FFFA, 0x6E5C94, 0xF0DCA8,
        [0xFF6F8E, 0xFF9A2E, 0xB065E8, 0xF5D03A, 0x5FD49A, 0xF04A48]);

    public static readonly Sea Shallows = new(
        [0xA8F5E0, 0x3FD8CC, 0x14AEB8, 0x0E8CA4], 0xFFFFE4, 0x8A7488, 0xFAE8BC,
        [0xFF8A70, 0xF7C548, 0xF278B8, 0x9A7AEA, 0xA4D648, 0xFFB494]);

    public static readonly Sea Ocean = new(
        [0x2FA0F0, 0x1062D0, 0x0C389C, 0x0A1C60], 0xC8F0FF, 0x4C4A8C, 0xB8C4D0,
        [0xFF5A3C, 0xFFB02A, 0xF0489A, 0xFFE070, 0xA860F0, 0x38D0C0]);

    public static readonly Sea Emerald = new(
        [0xB4EC8C, 0x2FB890, 0x0E7C78, 0x08464F], 0xFBFFC0, 0x4E5C6C, 0xD4CC94,
        [0xF2683C, 0xC05AC8, 0xF5B83A, 0xF28CA4, 0x8CD058, 0xE83E5C]);

    public static readonly Sea Twilight = new(
        [0xF0A0D0, 0x8A62D0, 0x423CA4, 0x1C1C60], 0xFFE4EC, 0x504080, 0xD8B8D0,
        [0xFF70A8, 0x40D8E0, 0xFFA858, 0xC088FF, 0xFFD8A0, 0x5C94FF]);

    public static readonly Sea Midnight = new(
        [0x1C54B0, 0x142C80, 0x1C1868, 0x1C1050], 0x78C0FF, 0x34306C, 0x6068A8,
        [0x28E0D0, 0xF048C0, 0x8860FF, 0x3C9CFF, 0xA8F060, 0xFF7C78]);

    /// <summary>
    /// Five water colours here against four elsewhere, so only positions counted from an end keep
    /// their meaning.
    /// </summary>
    public static readonly Sea Sundown = new(
        [0xFFC860, 0xF09878, 0x3C88B0, 0x145C94, 0x10306C], 0xFFF0C0, 0x6C4C6C, 0xE8C490,
        [0xF8583C, 0xFFA830, 0xE8487C, 0xFFD468, 0xB058B8, 0x58C0A0]);

    public Pigment Murk => Water[^1].Darker(0.65f);

    /// <summary>
    /// Gives each water colour the same opacity and spreads them over the full picture height, so
    /// the veil's tint follows the depth.
    /// </summary>
    public Ink Veil(float opacity) => Ink.Down(0, Easel.Height, [.. Water.Select(colour => colour.Alpha(opacity))]);
}
