namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A ring of petals. Lift is their angle out of the flower's plane and curl how much it grows by their tips.</summary>
internal sealed record Whorl(
    int Count, float Length, float Width, float Lift, float Curl = 0, float Roundness = 1, float Frill = 0);
