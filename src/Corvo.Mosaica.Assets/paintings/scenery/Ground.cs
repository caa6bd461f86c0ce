namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>A point of a land: X runs to the right and Z away from the eye. Water covers heights below zero.</summary>
internal readonly record struct Ground(float X, float Z, float Height, float Steepness)
{
    public Ground Towards(Ground other, float share) => new(
        Blend.Mix(X, other.X, share),
        Blend.Mix(Z, other.Z, share),
        Blend.Mix(Height, other.Height, share),
        Blend.Mix(Steepness, other.Steepness, share));
}
