using System.Runtime.CompilerServices;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Ways to pass from one number to another.</summary>
public static class Blend
{
    public static float Mix(float from, float to, float share) => from + (to - from) * share;

    public static float Clamp(float share) => float.MinNative(float.MaxNative(share, 0), 1);

    /// <summary>
    /// How far the value has come from one end to the other, held within 0 and 1. The ends may be in either order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Share(float from, float to, float value) => Clamp((value - from) / (to - from));

    /// <summary>The same as <see cref="Share"/>, eased at both ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Smooth(float from, float to, float value)
    {
        var share = Share(from, to, value);
        return share * share * (3 - 2 * share);
    }
}
