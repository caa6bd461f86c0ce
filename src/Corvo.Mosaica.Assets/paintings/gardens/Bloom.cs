namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A kind of flower head, about 100 units in radius, modelled in the round so that it can be seen at any tilt.</summary>
internal sealed partial record Bloom(float HeartRadius, Pigment Heart, params Whorl[] Whorls)
{
    /// <summary>How the head is usually seen: 0 is face on and a right angle is from the side.</summary>
    public float Tilt { get; private init; } = 0.55f;

    /// <summary>The radius of a head for a plant 1 unit high.</summary>
    public float Size { get; private init; } = 0.13f;

    private Pigment? Throat { get; init; }

    private float Dome { get; init; } = 0.4f;

    private int Stamens { get; init; }

    private float StamenLength { get; init; } = 26;

    public void Paint(Easel easel, Pigment colour, Pigment light, float tilt, bool fine)
    {
        var petals = Petals(easel.Dice, easel.Dice.Angle(), tilt).ToLookup(petal => petal.ShowsInside);
        var deep = (colour * colour * colour).Darker(0.42f).Mix(colour, colour.Brightness * 0.25f) * light;
        var throat = Throat * light ?? deep;
        // The outer whorl's shadow falls on whatever is behind the flower, which may be the sky.
        Pigment ShadowOf(Petal petal) => deep.Darker(0.25f).Alpha(petal.Whorl == Whorls[0] ? 0.4f : 1);
        foreach (var petal in petals[true])
            petal.Paint(easel, colour * light, throat, ShadowOf(petal), fine);
        PaintHeart(easel, Heart * light, tilt, fine);
        foreach (var petal in petals[false].Reverse())
            petal.Paint(easel, colour * light, (colour * colour * light).Darker(0.3f), ShadowOf(petal), fine);
    }

    private IEnumerable<Petal> Petals(Dice dice, float turn, float tilt) => Whorls.SelectMany((whorl, ring) =>
    {
        // Each whorl fills the gaps of the one beneath it.
        var start = turn + ring * MathF.PI / whorl.Count;
        return Enumerable.Range(0, whorl.Count)
            .Select(index =>
                new Petal(whorl, start + (index + dice.Spread(0.16f)) * MathF.Tau / whorl.Count, HeartRadius * 0.7f, tilt, dice))
            .OrderBy(petal => petal.ShowsInside ? dice.Next() : -petal.Nearness);
    });

    private void PaintHeart(Easel easel, Pigment colour, float tilt, bool fine)
    {
        float squash = MathF.Cos(tilt), rise = MathF.Sin(tilt);
        var seeds = HeartRadius == 0 ? 0 : fine ? (int)(HeartRadius * 6) : 14;
        easel.Oval(Vector2.Zero, HeartRadius * 1.06f, HeartRadius * squash * 1.06f, (colour * colour).Darker(0.4f));
        for (var seed = seeds; seed > 0; seed--)
        {
            var spot = Shapes.Polar(seed * 2.39996f, MathF.Sqrt(seed / (float)seeds));
            var place = new Vector2(spot.X, spot.Y * squash - (1 - spot.LengthSquared()) * Dome * rise) * HeartRadius;
            var radius = HeartRadius / MathF.Sqrt(seeds);
            easel.Disc(place, radius * 1.3f, (colour * colour).Darker(0.3f));
            easel.Disc(
                place, radius * 0.85f, colour * (1.05f - spot.X * 0.2f - spot.Y * 0.25f + MathF.Sin(spot.Length() * 9) * 0.2f));
        }

        for (var stamen = 0; stamen < Stamens; stamen++)
        {
            var spread = Shapes.Polar(stamen * 2.4f, StamenLength * easel.Dice.Between(0.7f, 1));
            var tip = new Vector2(spread.X, spread.Y * squash - StamenLength * rise * 0.8f);
            easel.Line(tip * 0.2f, tip, colour.Lighter(0.4f), 1.4f);
            easel.Oval(tip, 1.4f + StamenLength * 0.09f, 2.6f, colour);
        }
    }
}
