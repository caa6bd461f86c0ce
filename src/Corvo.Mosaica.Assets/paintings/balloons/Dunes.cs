using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Wind-rippled sand round the pool of an oasis.</summary>
internal sealed class Dunes(Dice dice) : ILand
{
    private static readonly Vector2 Oasis = new(-42, 290);

    private readonly Noise shape = dice.Noise(), cover = dice.Noise();

    public float HeightAt(float x, float z)
    {
        var sway = shape.At(x / 110, z / 110);
        var wave = shape.At(x / 140 + sway * 0.3f + 9, z / 260);
        // A knife-edged crest would fall between two slices and come out toothed, the more so the farther it is.
        var crest = 1 - MathF.Sqrt(wave * wave + z / 60000);
        var shore = Vector2.Distance(new(x, z), Oasis) - 48 + sway * 22;
        return MathF.Min(shore * 0.1f, 2) + Blend.Smooth(15, 150, shore) * crest * crest * (62 + z * 0.04f);
    }

    public Pigment ColourOf(Ground ground)
    {
        if (ground.Height < 0)
            return ((Pigment)0x10B4D0).Tone(cover.At(ground.X / 5, ground.Z / 2) * 0.35f);

        var drift = cover.At(ground.X / 12, ground.Z / 12);
        var ripple = MathF.Sin(ground.X * 1.3f + ground.Z * 0.7f + drift * 6) * Blend.Smooth(1100, 300, ground.Z);
        return ((Pigment)0xE0A060).Mix(0x5FA03A, Blend.Smooth(2, 0.8f, ground.Height + drift * 0.6f)) * (1 + ripple * 0.1f);
    }
}
