/*
 * Supplies Terrain with the height and colour of a gorge. HeightAt steps the rock into ledges away
 * from a winding river, and ColourOf reads the resulting height and steepness to tell water, cliff
 * and level ground apart.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Mesas of layered rock with a green river between them.</summary>
internal sealed class Canyon(Dice dice, Pigment[] strata) : ILand
{
    private const float LedgeHeight = 26;

    private readonly Noise shape = dice.Noise(), cover = dice.Noise();
    private readonly float riverBend = dice.Angle();

    public float HeightAt(float x, float z)
    {
        // Negative within 12 of the river's middle, which puts the bed below zero, the level
        // ColourOf takes for water. The bends widen with z, so they hold their apparent size into
        // the distance; z must be positive for the logarithm.
        var bank = MathF.Abs(x - MathF.Sin(MathF.Log(z) * 5 + riverBend) * z * 0.12f) - 12;
        var mass = 0.5f + shape.Fractal(x / 150, z / 190, layers: 5, roughness: 0.47f) * 0.95f;
        var ledges = Math.Clamp(mass, 0, 1) * Blend.Smooth(0, 95, bank) * (2.7f + Blend.Share(300, 1500, z) * 3.2f);
        var within = ledges - MathF.Floor(ledges);
        // A ledge rises gently, then steeply between 0.72 and 0.95, and meets the next without a
        // jump: 2.5 ledges give (2 + 0.2) * 26 = 57.2.
        var screeThenCliff = within * 0.4f + Blend.Smooth(0.72f, 0.95f, within) * 0.6f;
        return MathF.Min(bank * 0.15f, 1.5f) + (MathF.Floor(ledges) + screeThenCliff) * LedgeHeight;
    }

    public Pigment ColourOf(Ground ground)
    {
        var speck = cover.At(ground.X / 1.6f, ground.Z / 3);
        if (ground.Height < 0)
            return ((Pigment)0x1FA8A8).Lighter(Blend.Smooth(0.1f, 0.8f, speck) * 0.3f);

        var rock =
            Pigment.Along(strata, 0.5f + cover.Fractal(ground.Height / 7, ground.X / 300, layers: 2, roughness: 0.8f) * 0.8f);
        var level = Blend.Smooth(0.2f, 0.04f, ground.Steepness);
        rock = rock.Mix(strata[^2], level * 0.55f).Mix(0x5F7A35, level * Blend.Smooth(0.3f, 0.55f, speck) * 0.8f);
        return rock.Mix(0x6F9A38, Blend.Smooth(2.2f, 1, ground.Height) * 0.6f) * (1 + speck * 0.07f);
    }
}
