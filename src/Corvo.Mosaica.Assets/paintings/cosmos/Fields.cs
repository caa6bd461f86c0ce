namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>Noise looked up by place, and the craters made from it.</summary>
internal static class Fields
{
    public static float At(this Noise noise, Vector2 place) => noise.At(place.X, place.Y);

    public static float Fractal(this Noise noise, Vector2 place, int layers, float roughness = 0.5f) =>
        noise.Fractal(place.X, place.Y, layers, roughness);

    /// <summary>A smoothly turning push, for stirring another field with.</summary>
    public static Vector2 Swirl(this Noise noise, Vector2 place, int layers) =>
        new(noise.Fractal(place, layers), noise.Fractal(place + new Vector2(9, -4), layers));

    /// <summary>Ground pitted with bowls of many sizes, the largest about one unit across.</summary>
    public static float Pitted(this Noise noise, float x, float y, int sizes = 3)
    {
        var (height, depth) = (0f, 1f);
        for (var size = 0; size < sizes; size++, depth /= 2.3f)
        {
            height += depth * Bowl(noise, x, y);
            (x, y) = (1.9f * x + 1.3f * y + 3.1f, 1.9f * y - 1.3f * x + 7.7f);
        }

        return height;
    }

    // Each cell of a grid holds one bowl, rim and all, so its neighbours need not be looked at.
    private static float Bowl(Noise noise, float x, float y)
    {
        const float Apron = 1.55f;
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var radius = 0.07f + 0.24f * noise.Cell(column, row);
        var play = 1 - 2 * radius * Apron;
        var centre = new Vector2(noise.Cell(column + 91, row), noise.Cell(column, row + 57)) * play + new Vector2(radius * Apron);
        var reach = Vector2.Distance(new(x - column, y - row), centre) / radius;
        var rim = Blend.Smooth(Apron, 0.95f, reach);
        return radius * (0.5f * Blend.Smooth(0.45f, 1.03f, reach) - 0.5f + 0.2f * rim);
    }
}
