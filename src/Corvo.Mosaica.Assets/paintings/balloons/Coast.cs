/*
 * Supplies Terrain with a coastline. HeightAt derives height from a single measure, inland, whose
 * zero is the waterline, and ColourOf splits the result into sea, sand, turf and rock.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Green headlands, beaches and islands in a sea that turns turquoise over the shallows.</summary>
internal sealed class Coast(Dice dice, Season season, float landSide) : ILand
{
    private static readonly Pigment[] Depths = [0xB4F0DC, 0x3FD6CC, 0x17A8C4, 0x1380B8, 0x125FA6];

    private readonly Noise shape = dice.Noise(), cover = dice.Noise();

    public float HeightAt(float x, float z)
    {
        // Dividing x by z favours land by viewing angle, so it keeps to one side of the picture at
        // any distance. landSide, 1 or -1, picks the side.
        var inland =
            shape.Fractal(x / 150, z / 190, layers: 5, roughness: 0.46f) + Math.Clamp(x * landSide / z * 1.5f, -0.26f, 0.8f);
        // Both branches give 1.2 at 0.06, so beach and bluff join without a step. Sand in ColourOf
        // is tuned to that height.
        if (inland < 0.06f)
            return inland * 20;

        return 1.2f + Blend.Smooth(0.06f, 0.16f, inland) * 11 + (inland - 0.06f) * (26 + z * 0.055f);
    }

    public Pigment ColourOf(Ground ground)
    {
        if (ground.Height < 0)
            return Sea(ground);

        var mottle = cover.Fractal(ground.X / 9, ground.Z / 14, layers: 3, roughness: 0.7f);
        var turf = season.Grass.Mix(0xC9C25A, Blend.Clamp(0.3f + mottle));
        var rock = ((Pigment)0xD9BC98).Tone(cover.At(ground.X / 6, ground.Height / 1.2f) * 0.3f);
        return turf.Mix(rock, Blend.Smooth(0.15f, 0.32f, ground.Steepness))
            .Mix(0xF7E3B0, Blend.Smooth(2.2f, 1.2f, ground.Height));
    }

    private Pigment Sea(Ground ground)
    {
        var wave = cover.Fractal(ground.X / 5, ground.Z / 3.2f, layers: 2, roughness: 0.7f);
        var water = Pigment.Along(Depths, MathF.Min(-ground.Height / 7, 0.85f) + wave * 0.26f);
        // The sine of the depth draws lines of foam that follow the shore, fading out by a depth
        // of 1.7.
        var surf = Blend.Smooth(-1.7f, 0, ground.Height) * (0.65f + 0.5f * MathF.Sin(ground.Height * 9)) + wave * 0.5f;
        return water.Mix(Pigment.White, Blend.Smooth(0.24f, 0.7f, surf));
    }
}
