namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>A visible point of a painted land, on which something may stand.</summary>
internal readonly record struct Spot(Vector2 Place, float Scale, float Haze, Ground Ground);
