/*
 * Pairs a height function with the colours and light that Landscape needs to paint one ground.
 * Each ready-made land picks one of three private height functions, which Landscape samples at one
 * distance after another. The three raise their high ground through Uplift, so they share the same
 * open valley. Peaks sinks its low ground below 0, and the lands built on it are the ones that set
 * a Flood.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>The ground of another world: its shape, its colours from low to high, and what fills its hollows.</summary>
/// <param name="HeightAt">Given across and away from the viewer, whose eye is at height 1. Below 0 lies the flood.</param>
internal sealed record Land(Func<Noise, float, float, float> HeightAt, Pigment[] Colours)
{
    public static readonly Land Mesas = new(Tablelands, [0xF0A860, 0xD8642C, 0xF4B47C, 0xA83C24, 0xE88848, 0xFCCC98])
    { Sunlight = 0xFFE8C4, Shade = 0x6C4080, Haze = 0xF8A078 };

    public static readonly Land Regolith = new(Pitted, [0xC4BCC4, 0xECE0D4, 0xFFF4E0, 0xE0D8DC])
    { Sunlight = 0xFFF8EC, Shade = 0x242C78, Haze = 0x5C64BC };

    public static readonly Land Dunes = new(Pitted, [0xD06430, 0xF08C44, 0xF4A868, 0xB85430])
    { Sunlight = 0xFFF0D4, Shade = 0x643C6C, Haze = 0xE8A484 };

    public static readonly Land Glacier = new(Peaks, [0xB4E4F4, 0xF4FAFF, 0xD4E4F8, 0xFFFFFF])
    { Sunlight = 0xFFF4E8, Shade = 0x2C54B0, Haze = 0x6CB4DC, Flood = 0x0C4C84 };

    public static readonly Land Moss = new(Peaks, [0x2CB4A4, 0x4C64B4, 0x9460C8, 0xD494D4, 0xFFE4F4])
    { Sunlight = 0xFFD4E4, Shade = 0x3C3C94, Haze = 0xB464C4, Flood = 0x241C6C };

    public static readonly Land Cinders = new(Peaks, [0x74302C, 0x483444, 0x645064, 0x947480])
    { Sunlight = 0xFFC494, Shade = 0x54447C, Haze = 0xA83C48, Flood = 0xFF7818, Molten = true };

    public required Pigment Sunlight { get; init; }

    public required Pigment Shade { get; init; }

    public required Pigment Haze { get; init; }

    public Pigment? Flood { get; init; }

    /// <summary>
    /// Has an effect only together with Flood: the flood then glows instead of mirroring, and tints
    /// the rock just above it.
    /// </summary>
    public bool Molten { get; init; }

    private static float Peaks(Noise noise, float x, float z)
    {
        var ranges = noise.Ridged(x / 6, z / 6, layers: 6, roughness: 0.44f);
        var banks = Blend.Smooth(0.15f, 0.8f, MathF.Abs(x / z)) * Blend.Smooth(4.2f, 2, z);
        var rocks = banks > 0 ? banks * (0.5f + 0.2f * noise.Fractal(x * 3, z * 3)) : 0;
        // Squaring keeps the ridges sharp and the hollows flat. Where ranges and rocks are both 0
        // the height is -0.27, which puts the hollow under the flood.
        return ranges * ranges * (0.25f + 5 * Uplift(x, z)) - 0.27f + rocks;
    }

    private static float Tablelands(Noise noise, float x, float z)
    {
        var rough = noise.Fractal(x / 2.6f, z / 2.6f, layers: 6, roughness: 0.48f);
        var level = rough + Uplift(x, z) * 0.55f - 0.25f;
        var scree = 0.7f * Blend.Smooth(-0.1f, 0.3f, level);
        // Two narrow ranges of level make two cliffs, the upper 0.6 as high as the lower. At z =
        // 20 the factor below is 1.3, so ground above both gains 1.6 * 1.3 = 2.08.
        var cliffs = Blend.Smooth(0.24f, 0.32f, level) + 0.6f * Blend.Smooth(0.44f, 0.5f, level);
        return 0.3f + 0.3f * rough + scree + cliffs * (0.5f + z * 0.04f);
    }

    private static float Pitted(Noise noise, float x, float z) =>
        0.1f + noise.Pitted(x / 1.7f, z / 1.7f) * 1.3f * Blend.Smooth(16, 5, z)
        + noise.Ridged(x / 5, z / 5, layers: 6, roughness: 0.42f) * (0.25f + 3.2f * Uplift(x, z));

    /// <summary>High ground keeps to the distance and to the sides, which leaves a valley to look along.</summary>
    private static float Uplift(float x, float z) =>
        Blend.Smooth(3, 16, z) * (0.3f + 0.8f * Blend.Smooth(0.05f, 0.6f, MathF.Abs(x / z)));
}
