namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>Ground pitted with bowls of many sizes, the largest about one unit across.</summary>
internal static class Craters
{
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
        var rim = Blend.Share(Apron, 1, reach);
        return radius * (reach < 1 ? 0.5f * reach * reach * reach - 0.32f : 0.18f * rim * rim);
    }
}
