/*
 * Chooses the colour of a balloon panel from its gore and band numbers, and how far its seams sag.
 * Panel turns the numbers into an index by pattern and wraps it to the palette, so palettes of
 * four and six colours both serve. Dip is its counterpart for shape, and both switch on the same
 * Pattern.
 */
namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>The colours of a balloon and the way its panels are cut and arranged.</summary>
internal sealed record Livery(Pigment[] Colours, Livery.Cut Pattern)
{
    public const int Bands = 16;

    public static readonly Pigment[] Rainbow = [0xE8262B, 0xFA7F17, 0xFFD21E, 0x4DB840, 0x1688DB, 0x7B42C0];
    public static readonly Pigment[] Circus = [0xE0242A, 0xFFF5E0, 0xE0242A, 0xFFC526];
    public static readonly Pigment[] Regatta = [0x1546A8, 0xFFD02A, 0x2FA8E8, 0xFFF8E8];
    public static readonly Pigment[] Carnival = [0xD81E78, 0xFF8A1E, 0xFFD84A, 0x6A2CA8];
    public static readonly Pigment[] Lagoon = [0x0A9A94, 0xFFF2D2, 0xF2602E, 0xFFBE2E];
    public static readonly Pigment[] Embers = [0xC41E2C, 0xF5661A, 0xFFB01E, 0xFFE86B];
    public static readonly Pigment[] Orchard = [0x2C9A3E, 0xC6E03A, 0xFFF8E0, 0xF5B818];
    public static readonly Pigment[] Sorbet = [0x5C34B0, 0xF26BB0, 0xFFF0F0, 0x2CC0DC];
    public static readonly Pigment[] Ensign = [0x14306E, 0xFFFFFF, 0xE0302E, 0xFFFFFF];

    public static readonly Pigment[][] Palettes = [Rainbow, Circus, Regatta, Carnival, Lagoon, Embers, Orchard, Sorbet, Ensign];

    public enum Cut
    {
        Stripes,
        /// <summary>
        /// Even gores slope down by 1.5 bands and odd ones back up, so seams meet: gore 0 ends at
        /// 1.5 where gore 1 begins.
        /// </summary>
        Chevrons,
        Spiral,
        Steps,
        Garlands,
        Harlequin,
        /// <summary>
        /// Handled by the default arm of both switches, as any new member without arms of its own
        /// would be.
        /// </summary>
        Belted,
    }

    /// <summary>How many bands down a seam is pushed, at a share of the way across a gore.</summary>
    public float Dip(int gore, float across) => Pattern switch
    {
        Cut.Chevrons => (gore % 2 == 0 ? across : 1 - across) * 1.5f,
        Cut.Garlands => MathF.Sin(across * MathF.PI) * 0.7f,
        Cut.Harlequin => MathF.Abs(across - 0.5f) * 2.6f,
        _ => 0,
    };

    /// <summary>
    /// Gore and band must not be negative, since the remainder would be too and the lookup would
    /// throw. With Steps at band 4, gore 0 gives (4 + 3) / 2 = 3 and gore 3 gives 2.
    /// </summary>
    public Pigment Panel(int gore, int band) => Colours[Pattern switch
    {
        Cut.Stripes => gore,
        Cut.Chevrons or Cut.Garlands => band * 2 / 3,
        Cut.Spiral => (gore + band) / 2,
        Cut.Steps => (band + Math.Abs(gore % 6 - 3)) / 2,
        Cut.Harlequin => band / 2 + gore % 2 * 2,
        _ => band is >= 7 and <= 9 ? 2 + (gore + band) % 2 : band is 6 or 10 ? 1 : gore % 2 * 3,
    } % Colours.Length];
}
