/*
 * Adds water to Garden: a pond at a shore, a pool from above, and the carp and lilies that go on
 * them. Pond and Pool lay the surface, so they have to come before Koi and Lilies in the chain.
 * Lilies leaves its pads and flowers to the florist and passes on the squash, so that layout, pads
 * and blooms agree on the angle of view.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial class Garden
{
    public Garden Pond(float shore)
    {
        new Mirror(easel, light, shore, 0x147868, chop: 1.3f).Flood();
        // Stones and tufts follow the flood, so that they break up its straight upper edge.
        for (var x = 0f; x < Easel.Width; x += dice.Between(10, 34))
        {
            easel.Tuft(new(x + 8, shore), dice.Between(12, 26), light.Ramp(0x60A040));
            easel.Boulder(light, new(x, shore + dice.Between(1, 5)), dice.Between(7, 17), 0xA8A098);
        }
        return this;
    }

    /// <summary>A pond seen from straight above, with sunlight playing on its pebbles.</summary>
    public Garden Pool()
    {
        Noise pebbles = dice.Noise(), swell = dice.Noise();
        easel.Wash(Easel.Whole, 1.6f, (x, y) =>
        {
            // One value both bends the pebbles and places the light, so the ripples and their
            // glints move together.
            var sway = swell.At(x / 70, y / 70);
            var (fromJoint, slab) = pebbles.Paving(x / 34 + sway * 0.3f, y / 28 + sway * 0.3f);
            var pebble = Pigment.Along([0x287878, 0x58A898, 0x386888, 0x98B080],
                slab) * (0.45f + Blend.Smooth(0, 0.45f, fromJoint) * 0.6f);
            var water = pebble.Mix(0x085878, 0.4f + swell.At(x / 260 + 5, y / 260) * 0.4f);
            // Light gathers in thin lines where the sway crosses zero: its share is 0.25 there and
            // only about 0.04 at a sway of 0.1.
            return water.Mix(0xB8F8F0, MathF.Exp(-MathF.Abs(sway) * 18) * 0.25f);
        });
        return this;
    }

    public Garden Koi(Pigment ground, Pigment patches, float x, float y, float length, float turn)
    {
        With(sheet => sheet.Carp(ground, patches), x, y, length, turn);
        for (var ring = 1; ring < 4; ring++)
        {
            // The rings are centred near the end of the figure towards its turn. They widen from
            // 17 to 51 and fade from 0.28 to 0.12.
            easel.Ring(new Vector2(x, y) + Shapes.Polar(turn, length * 0.46f), ring * 17,
                Pigment.White.Alpha(0.36f - ring * 0.08f), 1.6f);
        }

        return this;
    }

    /// <summary>A raft of water lilies. The squash is 1 when it is seen from above and less from the bank.</summary>
    public Garden Lilies(Pigment colour, float x, float y, float radius, float squash = 0.36f)
    {
        const int Pads = 13;
        var places = Enumerable.Range(0, Pads)
            .Select(pad =>
                new Vector2(x, y) + Shapes.Polar(pad * 2.4f + x, radius * MathF.Sqrt(pad / (float)Pads)) * new Vector2(1, squash))
            .ToArray();
        foreach (var place in places)
            florist.LilyPad(place, radius * dice.Between(0.22f, 0.34f), squash);
        // Pads 0, 4, 8 and 12 carry flowers. They are picked before the sort, which then puts the
        // nearer blooms on top. A squash of 0.36 gives a tilt of 0.99, and a squash of 1 gives
        // 0.35.
        foreach (var place in places.Where((_, pad) => pad % 4 == 0).OrderBy(place => place.Y))
            florist.Head(Bloom.WaterLily, colour, place, radius * dice.Between(0.24f, 0.32f), 0, tilt: 1.35f - squash);
        return this;
    }
}
