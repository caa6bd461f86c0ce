namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>The shape of a stretch of country and what covers it.</summary>
internal interface ILand
{
    float HeightAt(float x, float z);

    /// <summary>The colour in plain white light.</summary>
    Pigment ColourOf(Ground ground);
}
