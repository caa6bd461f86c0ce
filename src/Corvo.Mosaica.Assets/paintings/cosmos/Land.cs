namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>The ground of another world: its shape, its colours from low to high, and what fills its hollows.</summary>
/// <param name="HeightAt">Given across and away from the viewer, whose eye is at height 1. Below 0 lies the flood.</param>
internal sealed record Land(Func<Noise, float, float, float> HeightAt, Pigment[] Colours, Pigment Sunlight, Pigment Shade, Pigment Haze)
{
    public static readonly Land Mesas = new(Tablelands, [0xF0A860, 0xD8642C, 0xF4B47C, 0xA83C24, 0xE88848, 0xFCCC98], 0xFFE8C4, 0x6C4080, 0xF8A078);
    public static readonly Land Regolith = new(Pitted, [0x7C7888, 0xC4BEB8, 0xE0D8CC, 0xB4B0B4], 0xFFF8EC, 0x343C6C, 0x646C9C);
    public static readonly Land Dunes = new(Pitted, [0x943820, 0xE0783C, 0xF4A868, 0xB85430], 0xFFF0D4, 0x643C6C, 0xE8A484);
    public static readonly Land Glacier = new(Peaks, [0x74C4E4, 0xF4FAFF, 0xA4C4E8, 0xFFFFFF], 0xFFF0E8, 0x3C64B8, 0x6CB4DC) { Flood = 0x0C4C84 };
    public static readonly Land Moss = new(Peaks, [0x2CC4A4, 0x1C748C, 0x6448A8, 0xD494D4, 0xFFE4F4], 0xFFD4E4, 0x3C3C94, 0xB464C4) { Flood = 0x241C6C };
    public static readonly Land Cinders = new(Peaks, [0x74302C, 0x483444, 0x645064, 0x947480], 0xFFC494, 0x54447C, 0xA83C48) { Flood = 0xFF7818, Molten = true };

    public Pigment? Flood { get; init; }

    public bool Molten { get; init; }

    private static float Peaks(Noise noise, float x, float z)
    {
        var ranges = noise.Ridged(x / 6, z / 6, layers: 7, roughness: 0.46f);
        return ranges * ranges * (0.95f + 5.2f * Uplift(x, z)) - 0.42f + 0.14f * noise.At(x * 0.9f, z * 0.9f);
    }

    private static float Tablelands(Noise noise, float x, float z)
    {
        var rough = noise.Fractal(x / 2.6f, z / 2.6f, layers: 7, roughness: 0.52f);
        var level = rough + Uplift(x, z) * 0.55f - 0.25f;
        return 0.3f + 0.3f * rough + 0.7f * Blend.Smooth(-0.1f, 0.3f, level) + (0.5f + z * 0.04f) * (Blend.Smooth(0.24f, 0.32f, level) + 0.6f * Blend.Smooth(0.44f, 0.5f, level));
    }

    private static float Pitted(Noise noise, float x, float z) =>
        0.1f + noise.Pitted(x / 1.7f, z / 1.7f, sizes: 4) * 1.2f + noise.Ridged(x / 5, z / 5, layers: 7, roughness: 0.5f) * (0.35f + 2.6f * Uplift(x, z));

    /// <summary>High ground keeps to the distance and to the sides, which leaves a valley to look along.</summary>
    private static float Uplift(float x, float z) => Blend.Smooth(3, 16, z) * (0.3f + 0.8f * Blend.Smooth(0.05f, 0.6f, MathF.Abs(x / z)));
}
