/*
 * Describes how one coast builds: its cladding, wall, roof and woodwork colours, roof shapes and a
 * few switches. The ready styles are shared static instances, and a copy made with a
 * with-expression still shares their arrays, so the arrays must not be altered.
 */
namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>The way one stretch of coast builds and paints its houses.</summary>
internal sealed record TownStyle(
    TownStyle.Cladding Walling, Pigment[] Walls, TownStyle.Top[] Tops, Pigment[] Roofs, Pigment[] Woodwork)
{
    /// <summary>
    /// Has to stay above the styles that use these palettes: static fields are initialised in the
    /// order they are written, and a style placed earlier would receive null.
    /// </summary>
    private static readonly Pigment[] Terracotta = [0xC8542E, 0xD9703A, 0xB5452C], Slates = [0x48546A, 0x5A5560, 0xA8452E];

    public static readonly TownStyle Brick = new(
        Cladding.Bricks, [0xB04A32, 0x6E3A34, 0xD08448, 0x3F5468, 0xE2C48E, 0x96302C, 0x4A6B5C],
        [Top.Steps, Top.Bell, Top.Steps, Top.Point], Slates, [0x1E5A44, 0xA82428, 0x203A6E]);

    public static readonly TownStyle Painted = new(
        Cladding.Plaster, [0xF2B82E, 0x4F94CC, 0xD9482E, 0xF5E6C8, 0x5CAA8A, 0xEE8A3A, 0xE89AA0],
        [Top.Eaves, Top.Point, Top.Bell, Top.Eaves], Terracotta, [0x1E5A44, 0xA82428, 0x203A6E]);

    public static readonly TownStyle Northern = new(
        Cladding.Boards, [0xC22E26, 0xEDB030, 0xF5EEE0, 0x9A2A26, 0x3A76A0, 0xDB7428, 0x4F8A6A],
        [Top.Point], Slates, [0x1E4A44, 0x5A3424, 0x203A6E]);

    public static readonly TownStyle Southern = new(
        Cladding.Plaster, [0xF7C548, 0xF08A5A, 0xF2A8A0, 0xFBE8C0, 0xDB5A42, 0xF5B070, 0x9CC8D0],
        [Top.Eaves], Terracotta, [0x1F7A52, 0x2A7A8C, 0x2F6A3A])
    { HasShutters = true, Creeper = 0xE0409A };

    public static readonly TownStyle Island = new(
        Cladding.Plaster, [0xFFFFFF, 0xFBF3E4, 0xF4F6FA, 0xF9D48E, 0xFFFAF0, 0xF7BBA8],
        [Top.Terrace, Top.Terrace, Top.Dome], [0x1660C8, 0x1C7ED8], [0x1660C8, 0x1E9AC0])
    { HasShutters = true, Creeper = 0xE82C8C, TallestOnHills = 2 };

    public static readonly TownStyle Timbered = new(
        Cladding.Timbers, [0xFBEBC8, 0xF5C85A, 0xF0A090, 0x9CC4E0, 0xB8D498, 0xFFF6E4],
        [Top.Point, Top.Point, Top.Eaves], Terracotta, [0x1E6A54, 0xA82428, 0x2A5A9A]);

    public enum Cladding
    {
        Bricks,
        Boards,
        Plaster,
        Timbers,
    }

    public enum Top
    {
        Steps,
        Bell,
        Point,
        Eaves,
        Terrace,
        Dome,
    }

    /// <summary>
    /// Also gives the bell tower a dome and the overhanging canopy its blossom.
    /// </summary>
    public bool HasShutters { get; private init; }

    public Pigment Creeper { get; private init; } = 0x5A9A36;

    /// <summary>
    /// Upper limit of the floor roll for hillside houses, whose lower limit is 2.
    /// </summary>
    public int TallestOnHills { get; private init; } = 3;

    /// <summary>
    /// Turns the season to winter and puts snow on copings, slopes and the bridge.
    /// </summary>
    public bool IsSnowy { get; init; }
}
