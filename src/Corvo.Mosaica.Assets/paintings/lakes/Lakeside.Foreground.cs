using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

internal sealed partial class Lakeside
{
    private static readonly Pigment[] Pebbles = [0xB5A590, 0x8A8F98, 0xB87A55, 0xD9CDB5, 0x6F7F80];

    /// <summary>A flowery or snowy bank that slopes from one side of the picture down to its bottom edge.</summary>
    public Lakeside Bank(float edge, float top, float end)
    {
        var start = edge + MathF.Sign(edge - end) * 10;
        var slope =
            Shapes.Bow(new(start, top), new(Blend.Mix(start, end, 0.65f), top + 8), new(end, Easel.Height + 12), steps: 16);
        foreach (var place in slope)
            easel.Boulder(light, place + new Vector2(dice.Spread(12), 5), dice.Between(14, 36), Stone, season.IsSnowy);
        Vector2[] brow = [.. slope.Select(point => point + new Vector2(0, 10)).OrderBy(point => point.X)];
        if (season.IsSnowy)
            Snowdrift(brow);
        else
            easel.Meadow(light, brow, season.Grass, (int)(MathF.Abs(edge - end) / 4), Flower);
        return this;
    }

    public Lakeside Pine(float x, float foot, float height)
    {
        easel.Conifer(light, new(x, foot), height, season);
        return this;
    }

    public Lakeside Deer(float x, float foot, float height, bool antlers)
    {
        easel.Deer(light, new(x, foot), height, facingLeft: x > Easel.Centre.X, antlers);
        return this;
    }

    public Lakeside Birch(float x, float lean)
    {
        var spine = Shapes.Bow(new(x, Easel.Height + 10), new(x + dice.Spread(20), 320), new(x + lean, -10), steps: 60);
        var trunk = Shapes.Ribbon(spine, share => 24 - share * 13);
        easel.Fill(trunk, light.On(0xF5EEE0, 0.9f));
        using var bark = easel.Inside(trunk);
        easel.Stroke(
            [.. spine.Select(point => point - new Vector2(light.Side * 9, 0))], Ink.Soft(light.Shadow.Alpha(0.5f), 3), 12);
        foreach (var point in spine)
        {
            var scar = point + new Vector2(dice.Spread(10), dice.Spread(5));
            easel.Oval(scar, dice.Between(3, 9), 0.6f + MathF.Pow(dice.Next(), 3) * 3, light.On(0x38302E));
        }
        return this;
    }

    public Lakeside Canopy(float edge, float end, Pigment colour)
    {
        easel.Canopy(light, edge, end, colour, inBloom: season == Season.Spring);
        return this;
    }

    /// <summary>Stones seen through the clear water at the bottom of the picture.</summary>
    public Lakeside Shallows()
    {
        const float Top = 530;
        for (var (y, size) = (Top, 6f); y < Easel.Height + 10; (y, size) = (y + size * 0.6f, size * 1.075f))
        {
            for (var x = dice.Spread(size); x < Easel.Width; x += size * dice.Between(1.6f, 3))
            {
                var (place, radius) = (new Vector2(x, y + dice.Spread(5)), size * dice.Between(0.55f, 1.15f));
                var clarity = Blend.Share(Top - 6, Easel.Height, place.Y) * 0.85f;
                var colour = dice.Pick(Pebbles).Mix(depths, 0.65f - clarity * 0.55f);
                easel.Oval(place + new Vector2(0, radius * 0.16f), radius * 1.05f, radius * 0.52f,
                    light.On(colour * 0.5f, 0).Alpha(clarity));
                easel.Oval(place, radius * 0.92f, radius * 0.42f, light.On(colour, 0.6f).Alpha(clarity));
                easel.Oval(place + new Vector2(light.Side * 0.15f, -0.14f) * radius, radius * 0.55f, radius * 0.2f,
                    light.On(colour, 1).Alpha(clarity));
            }
        }

        easel.Ripples(new SKRect(0, Top, Easel.Width, Easel.Height), 110, light.CloudLit.Alpha(0.35f), light.Sky[1].Alpha(0.35f));
        return this;
    }

    public Lakeside Lilies(float x, float y, float reach)
    {
        var places = Enumerable.Range(0, (int)(reach / 5))
            .Select(_ => new Vector2(x, y) + dice.InDisc(reach) * new Vector2(1, 0.24f));
        foreach (var place in places.OrderBy(place => place.Y))
        {
            var (radius, notch) = ((place.Y - shore) * dice.Between(0.07f, 0.12f), dice.Angle());
            var rim = Shapes.Arc(place, radius, radius * 0.36f, notch, notch + MathF.Tau - 0.4f);
            easel.Oval(place + new Vector2(0, 2), radius, radius * 0.38f, light.Shadow);
            easel.Fill([place, .. rim], light.On(((Pigment)0x5CA83C).Varied(dice, 0.2f), dice.Between(0.45f, 1)));
            for (var vein = 1; vein < rim.Length; vein += 3)
                easel.Line(place, rim[vein], light.On(0xB5DB6A).Alpha(0.35f), 0.6f);
            if (dice.Chance(0.25f))
                WaterLily(place, radius * 0.85f);
        }
        return this;
    }

    public Lakeside Reeds(float x, float reach)
    {
        var ramp = light.Ramp(season.IsSnowy ? 0xC9AE7A : season.Grass);
        for (var reed = 0; reed < reach * 0.8f; reed++)
        {
            var across = dice.Bell(1);
            var root = new Vector2(x + across * reach, Easel.Height + 10);
            var tip = root + new Vector2(across * 50 + dice.Spread(36), -dice.Between(80, 210) * (1 - MathF.Abs(across) * 0.5f));
            var stalk = Shapes.Bow(root, new(root.X, (root.Y + tip.Y * 2) / 3), tip);
            easel.Fill(Shapes.Ribbon(stalk, share => 5 * (1.06f - share)), Pigment.Along(ramp, reed / reach + dice.Spread(0.2f)));
            if (dice.Chance(0.2f))
                easel.Line(stalk[8], stalk[10], light.On(0x6B3A1E, dice.Next()), 6);
        }
        return this;
    }

    /// <summary>A wooden jetty from the bottom of the picture out to a point, with a lantern at its end.</summary>
    public Lakeside Jetty(float x, float endX, float endY)
    {
        const int Planks = 20;
        Vector2 Deck(float outwards, float across)
        {
            var share = outwards * 3 / (1 + outwards * 2);
            return Vector2.Lerp(new(x + across * 135, Easel.Height + 8), new(endX + across * 42, endY), share);
        }

        easel.Fill([Deck(0, -1.15f), Deck(1, -1.1f) + new Vector2(0, 14), Deck(1, 1.1f) + new Vector2(0, 14), Deck(0, 1.15f)],
            light.Shadow);
        easel.Fill([Deck(0, -0.95f), Deck(1, -0.95f), Deck(1, 0.95f), Deck(0, 0.95f)], light.On(0x2E2018, 0));
        for (var plank = 0f; plank < Planks; plank++)
        {
            float near = plank / Planks, far = (plank + 0.88f) / Planks, left = dice.Spread(0.03f) - 1, right = left + 2;
            var wood = ((Pigment)0xB58A5C).Varied(dice, 0.13f);
            easel.Fill([Deck(near, left), Deck(far, left), Deck(far, right), Deck(near, right)], light.On(wood, 0.8f));
            for (var grain = 0; grain < 9; grain++)
            {
                float along = dice.Between(near, far), start = dice.Between(-1, 0.5f);
                easel.Line(
                    Deck(along, start), Deck(along, start + 0.5f), light.On(wood * dice.Between(0.6f, 1.3f)).Alpha(0.5f), 0.7f);
            }
        }

        foreach (var outwards in new[] { 0.95f, 0.42f, 0.12f })
        {
            Post(Deck(outwards, -1), 15 / (1 + outwards * 2));
            Post(Deck(outwards, 1), 15 / (1 + outwards * 2));
        }

        easel.StreetLamp(light, Deck(0.9f, 0.8f), 84);
        return this;
    }

    private void Post(Vector2 foot, float width)
    {
        easel.Box(foot.X - width / 2, foot.Y - width * 2.6f, width, width * 4.6f,
            light.Round(0x7A5638, foot.X - width / 2, foot.X + width / 2), 2);
        easel.Oval(foot - new Vector2(0, width * 2.5f), width / 2, width / 5, light.On(0xD2B083, 0.9f));
    }

    private void Flower(Vector2 root, float nearness)
    {
        var height = (26 + nearness * 34) * dice.Between(0.75f, 1.2f);
        if (dice.Chance(0.45f))
            easel.Lupin(light, root, height * 1.5f, dice.Pick(season.Blooms));
        else
            easel.Daisy(light, root, height * 0.8f, dice.Pick(season.Blooms));
    }

    private void Snowdrift(Vector2[] brow)
    {
        var drifts = dice.Noise();
        using (easel.Inside(Shapes.Under(brow, Easel.Height + 30)))
        {
            easel.Wash(new SKRect(brow[0].X, brow.Min(point => point.Y), brow[^1].X, Easel.Height), 2, (x, y) =>
                light.On(Season.Snow, 0.25f + 0.85f * drifts.Ridged(x / 130, y / 30 + x / 200, layers: 3)));
        }

        foreach (var point in brow)
        {
            easel.Tuft(
                point + new Vector2(dice.Spread(14), dice.Between(8, 90)), dice.Between(14, 34), light.Ramp(0xB8925A), blades: 8);
        }
    }

    private void WaterLily(Vector2 centre, float radius)
    {
        Pigment colour = dice.Chance(0.65f) ? 0xF780B0 : 0xFFF4F0;
        foreach (var lean in new[] { -1.5f, 1.5f, -1.1f, 1.1f, -0.25f, 0.25f, -0.7f, 0.7f, 0 })
        {
            var tip = centre + Shapes.Polar(lean - MathF.PI / 2, radius);
            easel.Fill(Shapes.Leaf(centre, tip, radius * 0.42f),
                light.On(colour.Lighter(dice.Next() * 0.5f), 1 - MathF.Abs(lean) * 0.25f));
        }
        easel.Oval(centre - new Vector2(0, radius * 0.15f), radius * 0.2f, radius * 0.14f, light.On(0xFFC928));
    }
}
