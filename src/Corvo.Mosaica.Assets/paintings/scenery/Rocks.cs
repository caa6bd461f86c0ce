/*
 * Paints one boulder in layers: a shaded body, a low front face, a fan of six faces from the rim
 * to the peak, and flecks of lichen on top. Each layer covers part of the one before, so their
 * order matters.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Boulders with flat faces that catch the light.</summary>
internal static class Rocks
{
    public static void Boulder(this Easel easel, Daylight light, Vector2 foot, float radius, Pigment stone, bool snowy = false)
    {
        const int Faces = 6;
        var dice = easel.Dice;
        stone = stone.Varied(dice, 0.14f);
        var size = new Vector2(radius, radius * dice.Between(0.65f, 1));
        // The arc runs a little past a half circle, so both ends dip below the foot. The loop over
        // the faces reads rim[face + 1] and so needs one point more than there are faces.
        var rim = Shapes.Sample(Faces, share =>
            foot + Shapes.Polar(MathF.PI * (0.96f + share * 1.08f), dice.Between(0.8f, 1.1f)) * size);
        var peak = foot + new Vector2(dice.Spread(0.3f), -dice.Between(0.35f, 0.55f)) * size;
        var toe = foot + new Vector2(dice.Spread(0.4f), 0.2f) * size;
        easel.Fill([.. rim, toe], Ink.Down(foot.Y - size.Y, toe.Y, light.On(stone, 0.45f), light.On(stone * 0.55f, 0.05f)));
        easel.Fill([light.Side < 0 ? rim[0] : rim[^1], peak, toe], light.On(stone * 0.85f, 0.45f));
        for (var face = 0; face < Faces; face++)
        {
            var outwards = Vector2.Normalize((rim[face] + rim[face + 1]) / 2 - peak);
            // Easel y grows downwards, so a face that looks up gains light: straight up gives 0.77
            // before the random spread.
            var sun = Blend.Clamp(0.42f + outwards.X * light.Side * 0.4f - outwards.Y * 0.35f + dice.Spread(0.1f));
            easel.Fill([rim[face], rim[face + 1], peak], light.On(snowy ? Season.Snow : stone, sun));
        }

        for (var fleck = 0; fleck < radius * radius / 14; fleck++)
        {
            var lichen = light.On(dice.Pick<Pigment>([stone * 0.5f, stone * 1.35f, 0x8FA04A])).Alpha(0.4f);
            easel.Oval(foot + (dice.InDisc(1) * new Vector2(0.72f, 0.38f) - new Vector2(0, 0.33f)) * size,
                dice.Between(0.8f, 2.4f), 0.8f, lichen);
        }
    }
}
