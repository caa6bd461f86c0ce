namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Seeded chance that rolls the same on every machine and runtime, so a picture never changes.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    public static Dice For(string name, int number) =>
        new(name.Aggregate((ulong)number, (hash, letter) => (hash ^ letter) * 0x100000001B3));

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Between(float low, float high) => low + (high - low) * Next();

    /// <summary>Anywhere within the reach on either side of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>Within the reach on either side of zero, and mostly near zero.</summary>
    public float Bell(float reach) => (Next() + Next() - 1) * reach;

    public int Below(int count) => (int)(NextBits() % (ulong)count);

    /// <summary>A whole number with both ends included.</summary>
    public int Roll(int low, int high) => low + Below(high - low + 1);

    public bool Chance(float odds) => Next() < odds;

    public int Sign() => Chance(0.5f) ? -1 : 1;

    public float Angle() => Next() * MathF.Tau;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public T[] Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => NextBits())];

    public Vector2 InDisc(float radius) => Shapes.Polar(Angle(), radius * MathF.Sqrt(Next()));

    public Vector2 InBox(float left, float top, float right, float bottom) => new(Between(left, right), Between(top, bottom));

    public Noise Noise() => new((uint)NextBits());

    /// <summary>Dice of their own for one motif, so that reworking it leaves the rest of the picture alone.</summary>
    public Dice Fork() => new(NextBits());

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
