/*
 * Shapes and colours a range of peaks for a painter such as Terrain, which asks HeightAt for the
 * ground at a point and ColourOf for its tint. One noise field roughens the rock, the other
 * scatters plants, stone and snow. ColourOf measures height as a share of TallPeak, the same scale
 * as the season's snow line.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>A range of rocky peaks, wooded below and snowy above. Each summit is given as its x, height and z.</summary>
internal sealed class Mountains(Dice dice, Season season, Pigment rock, Vector3[] summits) : ILand
{
    private const float Shore = 1000, Foothills = 40, TallPeak = 700;

    private readonly Noise shape = dice.Noise(), cover = dice.Noise();

    public static Viewpoint SeenFrom(float waterline) => new(waterline - 8, 12, Shore, 2700, FarHaze: 0.4f) { NearHaze = 0.14f };

    /// <summary>The summit that shows at a place across the picture and so far above the waterline.</summary>
    public static Vector3 Summit(float easelX, float rise, float z) =>
        new(Viewpoint.LandX(easelX, z), rise / Viewpoint.ScaleAt(z), z);

    public float HeightAt(float x, float z)
    {
        var mass = Foothills;
        foreach (var summit in summits)
        {
            // A summit of 700 spreads over 995 units and halfway out stands 256 above the
            // foothills. The highest slope wins instead of the sum, so neighbouring peaks merge
            // without piling up.
            var fall = 1 - Vector2.Distance(new(x, z), new(summit.X, summit.Z)) / (summit.Y * 1.25f + 120);
            if (fall > 0)
                mass = MathF.Max(mass, Foothills + (summit.Y - Foothills) * fall * (0.55f + 0.45f * fall));
        }

        var crags = shape.Ridged(x / 330, z / 330, layers: 6, roughness: 0.49f) - 0.62f;
        return Blend.Smooth(Shore, Shore + 260, z) * MathF.Max(4, mass + crags * (50 + MathF.Min(mass, 420) * 0.5f)) + 1;
    }

    public Pigment ColourOf(Ground ground)
    {
        var patch = cover.Fractal(ground.X / 40, (ground.Z + ground.Height) / 50, layers: 3, roughness: 0.7f);
        var level = ground.Height / TallPeak + patch * 0.1f;
        var drift = cover.At(ground.X / 260, ground.Z / 400) * 0.11f;
        var green = season.Needles.Mix(season.Grass, Blend.Smooth(-0.2f, 0.4f, patch * 0.7f + level - 0.3f) * 0.8f);
        var stone = rock * (1 + patch * 0.3f);
        var colour = (season.IsSnowy ? stone * 0.7f : green)
            .Mix(stone, Blend.Smooth(0.26f, 0.38f, level + ground.Steepness * 0.3f + drift));
        // With a snow line of 0.58 and no noise, snow starts at a height of 357 and is complete at
        // 392.
        var isCold = Blend.Smooth(0, 0.05f, level + drift + 0.07f - season.SnowLine);
        // The edges are given high to low, so snow thins out as steepness goes from 0.4 to 0.5.
        var holdsSnow = Blend.Smooth(0.5f, 0.4f, ground.Steepness - level * 0.12f);
        return colour.Mix(Season.Snow, isCold * holdsSnow);
    }
}
