/*
 * Supplies Terrain with height and colour for farmland, and tells Countryside where hedges and
 * woods grow. FieldAt divides the ground into lots, and both Crop and IsHedge read it, so hedges
 * follow the painted borders. Below zero is river; beyond a z of 1400 the fields give way to
 * mountains.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Rolling country in a patchwork of fields, with a winding river and mountains beyond.</summary>
internal sealed class Farmland(Dice dice, Pigment[] crops, Season season, float hills, float mountains) : ILand
{
    private const float FieldWidth = 52, FieldDepth = 64;

    private readonly Noise shape = dice.Noise(), cover = dice.Noise();
    private readonly float riverBend = dice.Angle(), riverDrift = dice.Spread(0.25f);
    /// <summary>
    /// The angle keeps the fields askew to the line of sight in either direction.
    /// </summary>
    private readonly Vector2 heading = Shapes.Polar(dice.Sign() * dice.Between(0.35f, 0.7f));

    public float HeightAt(float x, float z)
    {
        var river = riverDrift * (z - 300) + MathF.Sin(MathF.Log(z) * 6.5f + riverBend) * z * 0.13f;
        // Negative within 11 of the river's middle, so the bed sinks to -1.1 there.
        var bank = MathF.Abs(x - river) - 11;
        var height = MathF.Min(bank * 0.1f, 1) + Blend.Smooth(0, 130, bank) * hills * (1 + shape.At(x / 170, z / 190));
        if (z > 1400)
            height += Blend.Smooth(1400, 2600, z) * mountains * Peaks(x, z);
        return height;
    }

    public Pigment ColourOf(Ground ground)
    {
        if (ground.Height < 0)
            return ((Pigment)0x3F9AD0).Lighter(Blend.Smooth(0.1f, 0.7f, cover.At(ground.X / 5, ground.Z / 2)) * 0.4f);

        var upland = Blend.Smooth(1400, 1900, ground.Z);
        var crop = Crop(ground) * (1 + cover.At(ground.X / 2.2f, ground.Z / 5) * 0.08f);
        return upland > 0 ? crop.Mix(Upland(ground), upland) : crop;
    }

    public bool IsHedge(Ground ground) => FieldAt(ground) is var field && field.Edge < 0.035f && field.Lot > 0.35f;

    public bool IsWood(Ground ground) => cover.At(ground.X / 90, ground.Z / 120) > 0.52f;

    private Pigment Upland(Ground ground)
    {
        var colour = season.Needles.Mix(0x6A7096, Blend.Smooth(80, 170, ground.Height));
        // Steep ground lifts the snow line, which leaves cliffs bare above snowy slopes.
        var snowLine = 400 * season.SnowLine + ground.Steepness * 130 - 50 + cover.At(ground.X / 34, ground.Height / 50) * 55;
        return colour.Mix(Season.Snow * 0.92f, Blend.Smooth(0, 16, ground.Height - snowLine));
    }

    private float Peaks(float x, float z) => shape.Ridged(x / 620, z / 620, layers: 5) * (1 + shape.At(x / 900, 3.5f) * 0.7f);

    private Pigment Crop(Ground ground)
    {
        var (lot, edge, within) = FieldAt(ground);
        // The lot's number decides crop, brightness and furrow direction, so a field looks uniform
        // throughout. With 7 crops, a lot of 0.5 gives 498 % 7 = 1, a brightness of 1 and furrows
        // across Y.
        var crop = crops[(int)(lot * 997) % crops.Length] * (0.92f + lot * 0.16f);
        var furrow = MathF.Sin((lot * 131 % 1 < 0.5f ? within.X : within.Y) * MathF.Tau * 11);
        var between = season.IsSnowy ? crop * 0.84f : (crop * 0.72f).Mix(season.Grass * 0.6f, 0.4f);
        // Furrows fade out between 300 and 1100, where they would become too fine to draw.
        crop = crop.Mix(between, Blend.Smooth(-0.1f, 0.8f, furrow) * Blend.Smooth(1100, 300, ground.Z) * 0.85f);
        return crop.Mix(season.Grass * 0.8f,
            MathF.Max(Blend.Smooth(0.05f, 0.025f, edge), Blend.Smooth(0.9f, 0.6f, ground.Height)));
    }

    /// <summary>
    /// Turns the ground to the fields' heading and measures it in field sizes, with a sway that
    /// bends the borders. The row must be known before u, because each row is shifted by its own
    /// amount, like courses of brick. Edge is the distance to the nearest border as a share of the
    /// field, from 0 to 0.5.
    /// </summary>
    private (float Lot, float Edge, Vector2 Within) FieldAt(Ground ground)
    {
        var sway = cover.At(ground.X / 160, ground.Z / 160) * 0.3f;
        var v = (ground.Z * heading.X - ground.X * heading.Y) / FieldDepth + sway;
        var row = (int)MathF.Floor(v);
        var u = (ground.X * heading.X + ground.Z * heading.Y) / FieldWidth + sway + cover.Cell(0, row);
        var column = (int)MathF.Floor(u);
        var within = new Vector2(u - column, v - row);
        var edges = Vector2.Min(within, Vector2.One - within);
        return (cover.Cell(column, row), MathF.Min(edges.X, edges.Y), within);
    }
}
