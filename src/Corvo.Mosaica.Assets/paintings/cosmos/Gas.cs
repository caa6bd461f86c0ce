namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>The colours of a nebula: two gases that glow from thin to dense, against the colour of empty space.</summary>
internal sealed record Gas(Pigment[] First, Pigment[] Second)
{
    private static readonly Pigment[] Magenta = [0x120A30, 0x45196E, 0xB02C86, 0xFA7896, 0xFFE6D2];
    private static readonly Pigment[] Azure = [0x070E30, 0x12307C, 0x1C74C4, 0x5CCCEC, 0xE8FCFF];
    private static readonly Pigment[] Amber = [0x180A22, 0x5C1C38, 0xC44A26, 0xFCA83C, 0xFFF2C4];
    private static readonly Pigment[] Teal = [0x051426, 0x0A4258, 0x12908C, 0x62E0B4, 0xF0FFDC];
    private static readonly Pigment[] Indigo = [0x0A0A2C, 0x28207C, 0x6444CC, 0xB48CF4, 0xFAEAFF];

    public static readonly Gas Orchid = new(Magenta, Azure), Ember = new(Amber, Magenta), Lagoon = new(Teal, Azure);
    public static readonly Gas Twilight = new(Indigo, Azure), Opal = new(Azure, Amber), Aurora = new(Indigo, Teal);
}
