using System.Runtime.CompilerServices;

namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>The hour and the weather: the sky's colours, and how they tint everything under it.</summary>
internal sealed record Daylight(Pigment[] Sky, Pigment CloudLit, Pigment CloudShade, Pigment Sun, Pigment Shade, Pigment Haze)
{
    public static readonly Daylight Noon = new(
        [0x155FC4, 0x3D97E6, 0x86CBF2, 0xDDF2F4], 0xFFFFFF, 0x9DB5E0, new(1.2f, 1.15f, 1), 0x6B7CB0, 0xA9CFEA);

    public static readonly Daylight Morning = new(
        [0x1C84B4, 0x54BBD2, 0xB4E5DC, 0xFFF1C4], 0xFFFBE8, 0x8FB4CE, new(1.25f, 1.14f, 0.96f), 0x667EAC, 0xBCDDD8);

    public static readonly Daylight Frost = new(
        [0x2456B0, 0x5C9BE0, 0xB4D4F2, 0xFFE2CC], 0xFFF6EE, 0x98A8DA, new(1.16f, 1.08f, 1.02f), 0x6080C8, 0xB4C8EE)
    { SunHeight = 0.3f };

    public static readonly Daylight Golden = new(
        [0x2F69A8, 0x7FA9C6, 0xF3D49A, 0xFFC066], 0xFFEDBE, 0xA38CA6, new(1.4f, 1.12f, 0.74f), 0x6E6896, 0xEDC596)
    { SunHeight = 0.34f, ShowsSun = true };

    public static readonly Daylight Dawn = new(
        [0x5566B8, 0xA58FD0, 0xF7B4C0, 0xFFE3B0], 0xFFE4D2, 0x9A7FBA, new(1.32f, 1.04f, 0.94f), 0x746DAA, 0xE4BBD0)
    { SunHeight = 0.36f, ShowsSun = true };

    public static readonly Daylight Sunset = new(
        [0x33286E, 0x96407F, 0xF2685A, 0xFFCB5C], 0xFFBD78, 0x70356E, new(1.3f, 0.95f, 0.72f), 0x585090, 0xDD8580)
    { SunHeight = 0.3f, ShowsSun = true, LampsLit = true };

    public static readonly Daylight Dusk = new(
        [0x142466, 0x3548A0, 0x9A6FB8, 0xFBA888], 0xF0A5AC, 0x3E3F88, new(0.98f, 0.8f, 0.86f), 0x364890, 0x6C68B0)
    { LampsLit = true, Stars = 260 };

    public static readonly Daylight Moonlit = new(
        [0x081238, 0x12296A, 0x22529A, 0x5590C0], 0x9FBCE6, 0x1B2E66, new(0.7f, 0.82f, 1.05f), 0x30407A, 0x2F5694)
    { LampsLit = true, Stars = 900, ShowsMoon = true };

    public static readonly Daylight Polar = new(
        [0x0A0F30, 0x111F52, 0x123E66, 0x1F7580], 0x4A8EA0, 0x15254F, new(0.55f, 0.86f, 0.92f), 0x2F3C78, 0x1F5576)
    { LampsLit = true, Stars = 1100, ShowsAurora = true };

    public static readonly Daylight Clearing = new(
        [0x294A7C, 0x4F84B0, 0x9DC6CE, 0xF4E6B8], 0xF7EDD2, 0x42546F, new(1.35f, 1.22f, 0.9f), 0x606E98, 0x9DB5C4)
    { ShowsRainbow = true };

    public static readonly Pigment Lamplight = 0xFFCC52;

    /// <summary>The light comes from the left (-1) or the right (1).</summary>
    public float Side { get; init; } = -1;

    /// <summary>The rise of a sunbeam per unit of ground, which sets the length of shadows.</summary>
    public float SunHeight { get; init; } = 0.62f;

    /// <summary>How much haze lies between the eye and what is being painted, from 0 to 1.</summary>
    public float Distance { get; private init; }

    public int Stars { get; private init; }

    public bool LampsLit { get; private init; }

    public bool ShowsSun { get; private init; }

    public bool ShowsMoon { get; private init; }

    public bool ShowsAurora { get; private init; }

    public bool ShowsRainbow { get; private init; }

    /// <summary>Where the sun or the moon stands across the picture.</summary>
    public float SunX => Easel.Centre.X + Side * 270;

    public Pigment Shadow => (Shade * 0.22f).Alpha(0.36f * (1 - Distance));

    public Daylight Away(float distance) => this with { Distance = distance };

    /// <summary>The light in the frame of something painted in mirror image, if it is.</summary>
    public Daylight Mirrored(bool mirrored) => mirrored ? this with { Side = -Side } : this;

    /// <summary>How a colour looks with a share of the sun on it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pigment On(Pigment colour, float sun = 0.7f) => (colour * Shade.Mix(Sun, sun)).Mix(Haze.Alpha(colour.A), Distance);

    /// <summary>A colour from its deepest shade to its brightest light.</summary>
    public Pigment[] Ramp(Pigment colour) =>
        [On(colour * 0.55f, 0), On(colour * 0.85f, 0.3f), On(colour, 0.75f), On(colour.Lighter(0.22f) * 1.12f, 1)];

    /// <summary>Shades something round that stands between two edges.</summary>
    public Ink Round(Pigment colour, float left, float right) => Side < 0
        ? Ink.Across(left, right, On(colour, 0.8f), On(colour, 0.95f), On(colour, 0.45f), On(colour, 0))
        : Ink.Across(right, left, On(colour, 0.8f), On(colour, 0.95f), On(colour, 0.45f), On(colour, 0));
}
