namespace Corvo.Engine;

/// <summary>A smooth line through keys, given in order of time, that is level at each key.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Whether the curve repeats outside its keys; otherwise it keeps its first and last value there.</summary>
    public bool Loops { get; set; }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        var (start, span) = (keys[0].Time, keys[^1].Time - keys[0].Time);
        if (Loops && span > 0)
            time -= span * MathF.Floor((time - start) / span);

        if (time <= start)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Easing.InOut((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
