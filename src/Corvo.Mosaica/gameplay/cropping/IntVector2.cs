namespace UI.Utils;

/// <summary>A point or a size in whole numbers.</summary>
public readonly record struct IntVector2(int x, int y)
{
    /// <summary>The square of the length, which is itself a whole number.</summary>
    public int Magnitude => (x * x) + (y * y);

    /// <summary>The area of a rectangle of this size.</summary>
    public int Square => x * y;
}
