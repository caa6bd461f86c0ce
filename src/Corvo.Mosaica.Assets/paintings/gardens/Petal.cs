/*
 * Models a petal as a curved strip and projects it onto the picture. Length, lift, frill and tone
 * are drawn from the dice once, at construction, so repeated Paint calls give the same shape. At
 * maps a position on the petal to the picture, and Paint uses it for both outline and veins.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>One cupped petal of a whorl, as it looks when the flower is tilted.</summary>
internal sealed class Petal(Whorl whorl, float bearing, float root, float tilt, Dice dice)
{
    private const float Cupping = 0.3f;

    private readonly Vector2 outwards = Shapes.Polar(bearing), view = Shapes.Polar(tilt);
    private readonly float length = whorl.Length * dice.Between(0.92f, 1.05f), lift = whorl.Lift + dice.Spread(0.08f);
    private readonly float frillPhase = dice.Angle(), tone = dice.Spread(0.09f);

    public Whorl Whorl => whorl;

    public float Nearness => outwards.Y;

    public bool ShowsInside => MathF.Cos(Slope) * view.X > MathF.Sin(Slope) * outwards.Y * view.Y;

    private float Slope => lift + whorl.Curl * 0.55f;

    public void Paint(Easel easel, Pigment colour, Pigment throat, Pigment shadow, bool fine)
    {
        // The cosine takes along from 0 to 1 and back while across switches from -1 to 1 halfway,
        // so the line runs out along one edge and returns along the other.
        var outline = Shapes.Sample(fine ? 44 : 14, share =>
            At((1 - MathF.Cos(share * MathF.Tau)) / 2, share < 0.5f ? -1 : 1));
        var face = colour.Mix(colour * colour, 0.12f + outwards.X * 0.12f).Tone(tone);
        using (easel.At(new(1, 2.5f)))
            easel.Stroke(outline, Ink.Soft(shadow.Alpha(shadow.A * (fine ? 0.62f : 0.5f)), fine ? 3.2f : 0), fine ? 7 : 8);

        var reach = outline.Max(point => Vector2.Distance(point, outline[0]));
        easel.Fill(outline,
            Ink.Radial(outline[0], reach, throat, throat.Mix(face, 0.4f), throat.Mix(face, 0.85f), face, face.Lighter(0.42f)));
        if (!fine)
            return;

        var veins = (int)(whorl.Width / 14) + 1;
        for (var vein = 0; vein < veins; vein++)
        {
            var across = ((vein + 0.5f) / veins * 2 - 1) * 0.9f;
            easel.Stroke(
                Shapes.Sample(5, share => At(0.1f + share * 0.78f, across)), (face * face).Darker(0.3f).Alpha(0.2f), 1.1f);
        }

        // The range 9..^9 fits the 44-step outline but would be invalid on the 14-step one, so the
        // early return must stay ahead of it.
        easel.Stroke(outline.AsSpan(9..^9), face.Lighter(0.6f).Alpha(0.7f), 1.1f);
    }

    private Vector2 At(float along, float across)
    {
        // The sine of the float pi comes out slightly below zero, and Pow would turn that into
        // NaN; Max prevents it at the tip.
        var fullness = MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(along, Blend.Mix(0.9f, 1.6f, whorl.Roundness))));
        var aside = across * whorl.Width / 2 * MathF.Pow(fullness, Blend.Mix(0.95f, 0.52f, whorl.Roundness));
        var frill = 1 + whorl.Frill * MathF.Sin(aside / 4.5f + frillPhase);
        var rib = Shapes.Polar(lift + whorl.Curl * along / 2, length * along * frill)
            + Shapes.Polar(lift + whorl.Curl * along + MathF.PI / 2, Cupping * aside * aside * 2 / whorl.Width);
        var flat = outwards * (root + rib.X) + new Vector2(-outwards.Y, outwards.X) * aside;
        // At tilt 0 the view is (1, 0) and the flat shape passes unchanged; more tilt squeezes y
        // and moves raised parts up the picture.
        return new(flat.X, flat.Y * view.X - rib.Y * view.Y);
    }
}
