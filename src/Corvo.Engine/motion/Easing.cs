namespace Corvo.Engine;

/// <summary>Curves from 0 to 1 that shape a tween's progress.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Swings a little past the end and settles.</summary>
    public static float OutBack(float t) => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot));
}
