/*
 * Turns a height function into a picture by walking 330 distances outward and keeping, for each
 * pixel column, the highest row reached so far. Paint lays haze and the mirrored sky, then has
 * Survey measure each slice, Raise light it and Extend fill the rows that rise above nearer
 * ground. The results gather in the strips, and the closing wash reads them through ColourAt. The
 * strips never reset, so each painting needs a new instance.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>Paints a land in perspective, a slice at a time from near to far, under a low sun on the left.</summary>
internal sealed class Landscape(Easel easel, Land land, float horizon)
{
    private const int Columns = (int)Easel.Width, Rows = (int)Easel.Height, Slices = 330;
    /// <summary>
    /// SunSlope equals the fall of Sun below, 0.62 up for 1 across; change them together, or cast
    /// shadows and shading disagree.
    /// </summary>
    private const float Focus = 620, Nearest = 1.3f, Farthest = 26, SunSlope = 0.62f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-1, 0.62f, -0.3f));

    private readonly Noise noise = easel.Dice.Noise();
    private readonly Strip[] strips = [.. Enumerable.Range(0, Columns).Select(column => new Strip(column))];

    public void Paint()
    {
        Pigment[] haze = [land.Haze.Alpha(0), land.Haze.Alpha(0.25f), land.Haze.Lighter(0.45f).Alpha(0.85f)];
        // The haze goes down before MirrorSky takes its snapshot, so the flood reflects it too.
        easel.Box(Easel.Whole, Ink.Down(horizon - 230, horizon, haze));
        if (land is { Flood: not null, Molten: false })
            MirrorSky();

        var (near, far) = (new float[Columns], new float[Columns]);
        Survey(0, far);
        for (var slice = 1; slice <= Slices; slice++)
        {
            (near, far) = (far, near);
            Survey(slice, far);
            Raise(slice, far, near);
        }

        // Must wait until the strips are complete, since a rippled flood row reads its neighbours.
        easel.Wash(Easel.Whole, 1, (x, y) => ColourAt(strips[(int)x], (int)y));
    }

    /// <summary>
    /// Grows by about 0.9% a slice, from 1.3 to 26, so slices lie close together near the eye,
    /// where perspective spreads them.
    /// </summary>
    private static float Distance(int slice) => Nearest * MathF.Pow(Farthest / Nearest, slice / (float)Slices);

    private static float Across(int column, float distance) => (column - Easel.Centre.X) * distance / Focus;

    private void MirrorSky()
    {
        using var sky = easel.Snapshot();
        // Half a turn plus mirroring leaves just the vertical flip: y becomes 2 * horizon - y, so
        // 40 below the horizon shows 40 above it.
        using var flipped = easel.At(new(0, 2 * horizon), turn: MathF.PI, mirrored: true);
        easel.Canvas.ClipRect(new(0, 0, Easel.Width, horizon));
        easel.Canvas.DrawImage(sky, Easel.Whole, Easel.Smoothly);
    }

    // Measuring every other column looks the same, and saves half of the dearest work in the picture.
    private void Survey(int slice, float[] heights)
    {
        var distance = Distance(slice);
        var next = land.HeightAt(noise, Across(0, distance), distance);
        for (var column = 0; column < Columns; column += 2)
        {
            heights[column] = next;
            next = land.HeightAt(noise, Across(column + 2, distance), distance);
            // Writes in pairs, so Columns must be even. The last pair measures one point beyond
            // the right edge.
            heights[column + 1] = (heights[column] + next) / 2;
        }
    }

    private void Raise(int slice, float[] heights, float[] before)
    {
        var (distance, gap) = (Distance(slice), Distance(slice) - Distance(slice - 1));
        var (pitch, shadowTop) = (distance / Focus, float.MinValue);
        for (var column = 0; column < Columns; column++)
        {
            var height = heights[column];
            var (left, right) = (Math.Max(column - 2, 0), Math.Min(column + 2, Columns - 1));
            var sideways = (heights[right] - heights[left]) / ((right - left) * pitch);
            // A column drifts sideways as it recedes, so the change between slices mixes both
            // slopes; subtracting the sideways share leaves the slope straight ahead.
            var onwards = (height - before[column]) / gap - sideways * Across(column, 1);
            var facing = Blend.Clamp(Vector3.Dot(Vector3.Normalize(new(-sideways, 1, -onwards)), Sun) * 0.95f + 0.22f);
            // Carries the shadow's upper edge from left to right, away from the sun, dropping by
            // SunSlope. Ground at or above it is unshadowed.
            shadowTop = MathF.Max(height, shadowTop - pitch * SunSlope);
            var lit = facing * (1 - 0.5f * Blend.Smooth(0, 0.12f, shadowTop - height));
            Extend(strips[column], distance, height, Blend.Mix(lit, strips[column].LastLit, 0.25f));
        }
    }

    private void Extend(Strip strip, float distance, float height, float lit)
    {
        var (pitch, isFlooded) = (distance / Focus, height < 0 && land.Flood is not null);
        // The eye's height of 1 falls on the horizon. With a pitch of 0.01, height 0 lies 100 rows
        // below it and height 1.5 lies 50 above.
        var top = horizon + (1 - (isFlooded ? 0 : height)) / pitch;
        for (var row = (int)strip.Skyline - 1; row >= Math.Max(0, (int)top); row--)
        {
            strip.Flooded[row] = isFlooded;
            if (isFlooded)
                strip.MirroringSky.Push(row);
            else
                strip.Colours[row] = Shade(strip, row, 1 - (row - horizon) * pitch, distance, strip.LitAt(row, top, lit));
        }

        // A flooded row mirrors height (row - horizon) * pitch - 1, which is 0.5 for 150 rows down
        // at pitch 0.01. The farthest row needs the least height, so the loop can stop at the
        // first row not reached.
        while (!isFlooded && strip.MirroringSky.TryPeek(out var row) && (row - horizon) * pitch - 1 < height)
            strip.Colours[strip.MirroringSky.Pop()] = Shade(strip, row, (row - horizon) * pitch - 1, distance, lit);

        (strip.Skyline, strip.LastTop, strip.LastLit) = (MathF.Min(strip.Skyline, top), top, lit);
    }

    private Pigment Shade(Strip strip, int row, float height, float distance, float lit)
    {
        var grit = noise.At(strip.Column / 2.5f, row / 1.7f) + noise.At(strip.Column / 14f, row / 5f);
        var colour =
            Pigment.Along(land.Colours, height / 2.6f + 0.04f * grit) * land.Shade.Mix(land.Sunlight, lit + 0.07f * grit);
        if (land is { Molten: true, Flood: { } lava })
            colour += lava * (0.75f * MathF.Exp(-height * 70 / (2 + distance)));
        // Haze thickens with distance and thins with height: at distance 26 it takes about 76% at
        // height 0, and 58% at height 2.
        return colour.Mix(land.Haze, 1 - MathF.Exp(-distance * distance / 620 * (1.3f - 0.25f * height)));
    }

    private Pigment ColourAt(Strip strip, int row)
    {
        if (row < (int)strip.Skyline)
            return land.Haze.Alpha(0);
        // The top row is faded by how much of it the land covers: a skyline of 200.3 gives row 200
        // an alpha of 0.7.
        return strip.Flooded[row] ? FloodAt(strip, row) : strip.Colours[row].Alpha(Blend.Clamp(row + 1 - strip.Skyline));
    }

    private Pigment FloodAt(Strip strip, int row)
    {
        var distance = Focus / (row - horizon + 1);
        var (x, flood) = (Across(strip.Column, distance), land.Flood.GetValueOrDefault());
        if (land.Molten)
        {
            var heat = noise.Ridged(x * 2.6f, distance * 2.6f, roughness: 0.6f) * 2.1f - 0.72f;
            return Pigment.Along([0x3C1018, 0xB4200C, flood, 0xFFE874], heat);
        }

        var ripple = noise.Fractal(x * 6, distance * 20, layers: 2);
        var shifted = strips[Math.Clamp(strip.Column + (int)(ripple * 8), 0, Columns - 1)];
        // Falls back to its own column where the neighbour is dry, or the shore's colour would
        // leak into the water.
        var mirrored = (shifted.Flooded[row] ? shifted : strip).Colours[row];
        // With nothing mirrored (A = 0) the alpha is 0.25 and the flipped sky shows through; full
        // land raises it to 0.97.
        var water = flood.Mix(mirrored, mirrored.A * 0.7f).Alpha(0.25f + 0.72f * mirrored.A);
        return water.Mix(land.Haze.Lighter(0.6f), 0.5f * Blend.Smooth(0.15f, 0.7f, ripple));
    }

    /// <summary>One column of the picture, filled from the bottom up. A flooded row holds the colour that it mirrors.</summary>
    private sealed class Strip(int column)
    {
        public int Column => column;
        public Pigment[] Colours { get; } = new Pigment[Rows];
        public bool[] Flooded { get; } = new bool[Rows];

        /// <summary>Flooded rows in which no land is mirrored yet, the farthest on top.</summary>
        public Stack<int> MirroringSky { get; } = new();

        public float Skyline { get; set; } = Rows;
        public float LastTop { get; set; } = Rows;
        public float LastLit { get; set; }

        // A steep slope spans many rows between two slices, and would show as a flat streak without this.
        public float LitAt(int row, float top, float lit) => Blend.Mix(lit, LastLit, Blend.Share(top, LastTop + 0.01f, row));
    }
}
