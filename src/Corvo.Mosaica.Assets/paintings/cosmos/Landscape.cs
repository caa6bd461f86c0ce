namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>Paints a land in perspective, a slice at a time from near to far, under a low sun from one side.</summary>
internal sealed class Landscape(Easel easel, Land land, float horizon, int sunSide)
{
    private const int Columns = (int)Easel.Width, Rows = (int)Easel.Height, Slices = 520;
    private const float Focus = 620, Nearest = 1, Farthest = 42, SunSlope = 0.42f;

    private readonly Noise noise = easel.Dice.Noise();
    private readonly Vector3 sun = Vector3.Normalize(new(sunSide, 0.6f, -0.12f));
    private readonly Pigment[] ground = new Pigment[Columns * Rows];
    private readonly bool[] flooded = new bool[Columns * Rows];
    private readonly float[] skyline = [.. Enumerable.Repeat((float)Rows, Columns)];

    public void Paint()
    {
        easel.Box(Easel.Whole, Ink.Down(horizon - 230, horizon, land.Haze.Alpha(0), land.Haze.Alpha(0.25f), land.Haze.Lighter(0.3f).Alpha(0.8f)));
        if (land is { Flood: not null, Molten: false })
            MirrorSky();

        var (near, far) = (new float[Columns], new float[Columns]);
        Survey(0, far);
        for (var slice = 0; slice < Slices; slice++)
        {
            (near, far) = (far, near);
            Survey(slice + 1, far);
            Raise(slice, near, far);
        }

        easel.Wash(Easel.Whole, 1, (x, y) => flooded[(int)y * Columns + (int)x] ? FloodAt((int)x, (int)y) : GroundAt((int)x, (int)y));
    }

    private static float Distance(int slice) => Nearest * MathF.Pow(Farthest / Nearest, slice / (float)Slices);

    private static float Across(int column, float distance) => (column - Easel.Centre.X) * distance / Focus;

    private void MirrorSky()
    {
        using var sky = easel.Snapshot();
        using var flipped = easel.At(new(0, 2 * horizon), turn: MathF.PI, mirrored: true);
        easel.Canvas.ClipRect(new(0, 0, Easel.Width, horizon));
        easel.Canvas.DrawImage(sky, Easel.Whole, Easel.Smoothly);
    }

    private void Survey(int slice, float[] heights)
    {
        var distance = Distance(slice);
        for (var column = 0; column < Columns; column++)
            heights[column] = land.HeightAt(noise, Across(column, distance), distance);
    }

    private void Raise(int slice, float[] heights, float[] behind)
    {
        var (distance, gap) = (Distance(slice), Distance(slice + 1) - Distance(slice));
        var (pitch, shadowTop) = (distance / Focus, float.MinValue);
        for (var step = 0; step < Columns; step++)
        {
            var column = sunSide < 0 ? step : Columns - 1 - step;
            var height = heights[column];
            shadowTop = MathF.Max(height, shadowTop - pitch * SunSlope);
            var top = horizon + (1 - MathF.Max(height, 0)) / pitch;
            if (top >= skyline[column])
                continue;

            var sideways = (heights[Math.Min(column + 1, Columns - 1)] - heights[Math.Max(column - 1, 0)]) / (2 * pitch);
            var onwards = (behind[column] - height) / gap - sideways * Across(column, 1);
            var lit = Blend.Clamp(Vector3.Dot(Vector3.Normalize(new(-sideways, 1, -onwards)), sun) * 1.25f + 0.1f);
            lit *= 1 - 0.75f * Blend.Smooth(0, 0.08f, shadowTop - height);
            for (var row = Math.Max(0, (int)top); row < (int)skyline[column]; row++)
            {
                ground[row * Columns + column] = Shade(column, row, distance, lit);
                flooded[row * Columns + column] = height < 0 && land.Flood is not null;
            }

            skyline[column] = top;
        }
    }

    private Pigment Shade(int column, int row, float distance, float lit)
    {
        var height = 1 - (row - horizon) * distance / Focus;
        var grit = noise.At(column / 2.5f, row / 1.7f) + noise.At(column / 14f, row / 4f);
        var colour = Pigment.Along(land.Colours, height / 2.6f + 0.05f * grit) * land.Shade.Mix(land.Sunlight, lit) * (1 + 0.08f * grit);
        if (land is { Molten: true, Flood: { } lava })
            colour += lava * (0.75f * MathF.Exp(-height * 70 / (2 + distance)));
        return colour.Mix(land.Haze, 1 - MathF.Exp(-distance / 42 * (1.3f - 0.2f * height)));
    }

    private Pigment GroundAt(int column, int row) =>
        row < (int)skyline[column] ? land.Haze.Alpha(0) : ground[row * Columns + column].Alpha(Blend.Clamp(row + 1 - skyline[column]));

    private Pigment FloodAt(int column, int row)
    {
        var distance = Focus / (row - horizon + 1);
        var (x, flood) = (Across(column, distance), land.Flood.GetValueOrDefault());
        if (land.Molten)
            return Pigment.Along([0x3C1018, 0xB4200C, flood, 0xFFE874], noise.Ridged(x * 2.6f, distance * 2.6f, roughness: 0.6f) * 2.1f - 0.72f);

        var ripple = noise.Fractal(x * 5, distance * 22, layers: 2);
        var shore = row;
        while (shore > 0 && flooded[shore * Columns + column])
            shore--;
        var mirrored = GroundAt(Math.Clamp(column + (int)(ripple * 7), 0, Columns - 1), Math.Max(0, 2 * shore - row));
        var water = flood.Mix(mirrored, mirrored.A * 0.6f).Alpha(0.3f + 0.55f * mirrored.A);
        return water.Mix(land.Haze.Lighter(0.5f), 0.6f * Blend.Smooth(0.2f, 0.7f, ripple));
    }
}
