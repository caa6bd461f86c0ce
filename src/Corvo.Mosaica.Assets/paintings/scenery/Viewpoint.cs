namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Where a land is seen from: the horizon's level on the easel, the eye's height and the range in view.</summary>
internal sealed record Viewpoint(float Horizon, float Eye, float Near, float Far, float FarHaze = 0.56f)
{
    private const float FocalLength = 800;

    public float NearHaze { get; init; }

    /// <summary>From the air, starting near enough for ground of the given height to reach the bottom of the picture.</summary>
    public static Viewpoint Aloft(float horizon, float ground, float eye = 100) =>
        new(horizon, eye, (eye - ground) * FocalLength / (Easel.Height - horizon), 3000);

    /// <summary>Easel units to one unit of land.</summary>
    public static float ScaleAt(float z) => FocalLength / z;

    public static float LandX(float easelX, float z) => (easelX - Easel.Centre.X) / ScaleAt(z);

    public float EaselY(float height, float z) => Horizon + (Eye - MathF.Max(height, 0)) * ScaleAt(z);

    public float HazeAt(float z)
    {
        var share = Blend.Share(Near, Far, z);
        return NearHaze + (FarHaze - NearHaze) * share * (1.6f - 0.6f * share);
    }
}
