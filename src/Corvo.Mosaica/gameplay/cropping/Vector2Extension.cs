namespace Corvo.Utils;

/// <summary>Turns vectors in the plane.</summary>
public static class Vector2Extension
{
    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 RotateZ(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
