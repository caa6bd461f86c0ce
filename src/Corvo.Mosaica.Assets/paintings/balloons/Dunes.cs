using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Wind-rippled sand round the pool of an oasis.</summary>
internal sealed class Dunes(Dice dice) : ILand
{
    private readonly Noise shape = dice.Noise(), cover = dice.Noise();
    private readonly Vector2 oasis = new(dice.Spread(50), 350);

    public float HeightAt(float x, float z)
    {
        var sway = shape.At(x / 110, z / 110);
        var crest = 1 - MathF.Abs(shape.At(x / 130 + sway * 0.35f + 9, z / 260));
        var shore = Vector2.Distance(new(x, z), oasis) - 42 + sway * 22;
        return MathF.Min(shore * 0.1f, 2) + Blend.Smooth(5, 110, shore) * crest * crest * (34 + z * 0.035f);
    }

    public Pigment ColourOf(Ground ground)
    {
        var drift = cover.At(ground.X / 12, ground.Z / 12);
        var ripple = MathF.Sin(ground.X * 1.3f + ground.Z * 0.7f + drift * 6) * Blend.Smooth(1100, 300, ground.Z);
        if (ground.Height < 0)
            return ((Pigment)0x1CA6B8).Tone(cover.At(ground.X / 5, ground.Z / 2) * 0.3f);

        return ((Pigment)0xEBA457).Mix(0x6FA03A, Blend.Smooth(2.2f, 0.8f, ground.Height + drift)) * (1 + ripple * 0.09f);
    }
}
