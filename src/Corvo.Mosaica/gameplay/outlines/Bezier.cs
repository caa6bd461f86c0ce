namespace Corvo.Utils;

/// <summary>Evaluates Bezier curves of any degree.</summary>
public static class Bezier
{
    // Every side of every piece is sampled at the same few parameters, so their weights are worked out once.
    private static readonly AppLocal<Dictionary<(float Curve, int Points), float[]>> Weights = new(() => []);

    /// <summary>The point of the curve over these control points at a parameter from 0 to 1.</summary>
    public static Vector2 XCurve(float curve, Vector2[] vector)
    {
        var key = (curve, vector.Length);
        if (!Weights.Value.TryGetValue(key, out var weights))
            Weights.Value[key] = weights = WeightsAt(curve, vector.Length);

        var point = Vector2.Zero;
        for (var i = 0; i < vector.Length; i++)
            point += weights[i] * vector[i];
        return point;
    }

    /// <summary>Both ends of the curve and the points that divide its parameter into equal steps.</summary>
    public static Vector2[] Sample(Vector2[] controlPoints, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => XCurve(i / (float)steps, controlPoints))];

    /// <summary>The n binomial coefficients of degree n - 1.</summary>
    public static float[] Binomial(int n)
    {
        var coefficients = new float[n];
        var coefficient = 1.0;
        for (var i = 0; i < n; i++)
        {
            coefficients[i] = (float)coefficient;
            coefficient = coefficient * (n - 1 - i) / (i + 1);
        }

        return coefficients;
    }

    private static float[] WeightsAt(double t, int n) =>
        [.. Binomial(n).Select((coefficient, i) => (float)(Math.Pow(1 - t, n - 1 - i) * Math.Pow(t, i) * coefficient))];
}
