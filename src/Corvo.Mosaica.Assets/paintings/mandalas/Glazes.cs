namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>Colours that go together: a dark ground, a pale one, a metal for the lines, and the enamels between them.</summary>
internal sealed record Glazes(Pigment Dark, Pigment Pale, Pigment Trim, Pigment[] Enamels)
{
    public static readonly Glazes Peacock =
        new(0x0A2540, 0xFBF1D5, 0xF4CB6A, [0x0FA3A3, 0xC72C6B, 0x1F5FC4, 0xF29422, 0x6B35A8, 0x35A852]);
    public static readonly Glazes Majolica =
        new(0x15296B, 0xFCF7E8, 0xFFF8E4, [0x1F56B8, 0xF6BE1F, 0x2E9BD0, 0xE2622B, 0x2F8F55]);
    public static readonly Glazes Spice = new(0x3A0F1C, 0xFCEBC8, 0xF9D58A, [0xC22A2A, 0xF0A020, 0x16807A, 0xE2602A, 0x7C1F4E]);
    public static readonly Glazes Festival =
        new(0x22103F, 0xFFF6E6, 0xFFF3D6, [0xE81F7A, 0xFFB400, 0x00A9B8, 0xFF6A1A, 0x7A35D0, 0x5CB82E]);
    public static readonly Glazes Porcelain =
        new(0x0C1E58, 0xF8F8F2, 0xF6F8FF, [0x1A43A8, 0x58B4E0, 0x14307F, 0x19A5B0, 0x3C78D8, 0xD9482F]);
    public static readonly Glazes Oasis = new(0x0D2F2B, 0xF8EFD6, 0xF6E6B8, [0x11835F, 0xE8A825, 0x1B4F9C, 0x37B5AA, 0xB8432A]);
    public static readonly Glazes Orchid =
        new(0x2A1140, 0xFFEDF0, 0xFAD9A6, [0xA23BB5, 0xF77F9E, 0x4B3BB0, 0x3FBFC0, 0xD62F72, 0xF9A857]);
    public static readonly Glazes Orchard = new(0x22301A, 0xFFF5DC, 0xFFEFC2, [0xEE6A4A, 0x7FAE3A, 0xF7C244, 0x2C8C82, 0xC8344A]);

    public Pigment this[int index] => Enamels[index % Enamels.Length];

    /// <summary>The same colours with only a few of the enamels, so that one piece stands out from its neighbours.</summary>
    public Glazes Few(Dice dice, int count) => this with { Enamels = dice.Shuffled(Enamels)[..count] };

    /// <summary>Mostly one enamel, deep and pale, with a touch of another.</summary>
    public Glazes Mostly(int enamel)
    {
        var main = this[enamel];
        return this with { Enamels = [main, main.Lighter(0.35f), this[enamel + 1], main, main.Darker(0.3f)] };
    }
}
