/*
 * Paints small birds from one shared body and a set of colours for each species. Paint works from
 * back to front, legs, tail, beak, body, wing and eye, and runs the species' Face delegate in the
 * body's callback, before the breast down is laid on. Hummingbird is a separate static routine
 * with its own outline and no legs, but it builds its plumage with the same Feathers and Down
 * helpers.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A kind of small bird, painted facing right, about 200 units long, with its feet on the origin.</summary>
internal sealed record Songbird(Pigment Back, Pigment Breast, Pigment Wing, Pigment WingBar, Action<Easel> Face)
{
    /// <summary>
    /// Being constants, these can be used in the species' static initialisers whatever the order of
    /// declaration.
    /// </summary>
    private const int Jet = 0x181828, Snow = 0xFFFCF4;

    private const string Body =
        "M62 -96 C60 -122 22 -130 6 -106 C-4 -90 -36 -70 -58 -34 C-30 -24 -14 -14 12 -18 C44 -24 62 -54 58 -80Z";

    public static readonly Songbird BlueTit = new(0x88A858, 0xFFDC38, 0x3078D8, Snow, easel =>
    {
        // The dark oval is larger than the white one laid on it, so a dark edge stays round the
        // cheek; the blue cap then covers the top.
        easel.Oval(new(36, -100), 32, 24, 0x1C2C68);
        easel.Oval(new(40, -102), 27, 20, Snow);
        easel.Oval(new(32, -122), 24, 12, 0x3890F0);
        easel.Stroke("M62 -98 Q36 -104 10 -98 M60 -86 L54 -80", 0x1C2C68, 4.5f);
    });

    public static readonly Songbird Robin = new(0x987048, 0xF0E8DC, 0x7C5838, 0xC8A068,
        easel => easel.Fill("M64 -112 C40 -116 28 -104 30 -86 C16 -66 26 -44 60 -42Z", Ink.Soft(0xF86818, 2)));

    public static readonly Songbird Goldfinch = new(0xC09058, 0xF8E8D0, 0x20202C, 0xFFD818, easel =>
    {
        easel.Oval(new(32, -104), 26, 24, Jet);
        easel.Oval(new(40, -96), 22, 20, Snow);
        easel.Oval(new(56, -98), 15, 17, 0xE82020);
    });

    public static void Hummingbird(Easel easel)
    {
        const string Outline = "M50 -28 C44 -48 18 -48 10 -28 C-4 -16 -24 12 -34 44 C-6 38 30 20 38 -10 C42 -18 48 -22 50 -28Z";
        Pigment emerald = 0x18B878, plum = 0x7868B0;
        // The far wing and the tail go before the body, which hides their roots; the near wing
        // follows after it.
        Feathers(easel, new(4, -16), (4.75f, 4.2f), (84, 56), plum.Darker(0.25f), 7);
        Feathers(easel, new(-26, 32), (1.6f, 2.6f), (52, 52), 0x187878, 6);
        easel.Form(Outline, Ink.Linear(new(-4, -18), new(24, 22), 0x087858, emerald, 0xF0F8E8), 6, () =>
        {
            Down(easel, new(8, -6), 46, 0xB8F868);
            easel.Oval(new(38, -14), 16, 12, Ink.Soft(0xF01868, 1));
            easel.Spots(new(26, -20, 46, -6), 4, 1.2f, 0xFF98B8);
        });
        Feathers(easel, new(4, -10), (3.05f, 4.15f), (48, 108), plum, 11);
        Feathers(easel, new(6, -8), (3.05f, 4.15f), (26, 48), emerald, 8);
        easel.Fill("M47 -34 Q76 -33 104 -24 Q76 -29 47 -27Z", Jet);
        easel.Eye(new(35, -32), 3.4f, Jet);
    }

    public void Paint(Easel easel)
    {
        easel.Stroke("M-2 -22 L2 0 m-7 2 l7 -2 l8 3 M16 -22 L19 0 m-7 2 l7 -2 l8 3", 0x584038, 2.6f);
        Feathers(easel, new(-42, -42), (2.45f, 2.72f), (72, 76), Wing, 4);
        easel.Fill("M58 -103 L78 -95 L57 -89Z", 0x484048);
        easel.Form(Body, Ink.Linear(new(-4, -80), new(12, -56), Back, Breast), 10, () =>
        {
            Face(easel);
            Down(easel, new(10, -44), 48, Snow);
        });
        // The rows get shorter as they are laid on: 52 to 90, then 38 to 50, then 34 to 42. The
        // last hides much of the second, leaving its ends to show as the wing bar.
        Feathers(easel, new(12, -74), (2.25f, 2.68f), (52, 90), Wing, 7);
        Feathers(easel, new(14, -76), (2, 2.8f), (38, 50), WingBar, 7);
        Feathers(easel, new(18, -80), (2, 2.85f), (34, 42), Wing.Mix(Back, 0.4f), 6);
        easel.Eye(new(46, -102), 4, Jet);
    }

    private static void Down(Easel easel, Vector2 centre, float radius, Pigment colour)
    {
        for (var wisp = 0; wisp < 130; wisp++)
        {
            var root = centre + easel.Dice.InDisc(radius);
            easel.Line(root, root + Shapes.Polar(2.3f + easel.Dice.Spread(0.25f), 6),
                wisp % 2 == 0 ? colour.Alpha(0.4f) : Pigment.Black.Alpha(0.1f), 0.8f);
        }
    }

    private static void Feathers(
        Easel easel, Vector2 root, (float From, float To) angle, (float From, float To) length, Pigment colour, int count)
    {
        for (var feather = 0; feather < count; feather++)
        {
            // Spreads the feathers evenly between the two angles and lengths: with 4 feathers the
            // shares are 0, 1/3, 2/3 and 1. The count must be at least 2, since 1 would divide
            // zero by zero.
            var share = feather / (count - 1f);
            var tip = root + Shapes.Polar(Blend.Mix(angle.From, angle.To, share), Blend.Mix(length.From, length.To, share));
            // Squaring along moves the widest point to about 0.71 of the way to the tip. Abs
            // absorbs the rounding that leaves the sine just below zero at the end, which Sqrt
            // would turn into NaN.
            var vane = Shapes.Ribbon(Shapes.Bow(root, (root + tip) / 2, tip), along =>
                11 * MathF.Sqrt(MathF.Abs(MathF.Sin(along * along * MathF.PI))));
            easel.Fill(vane, Ink.Linear(root, tip, colour.Darker(0.25f), colour));
            easel.Stroke(vane, colour.Lighter(0.45f).Alpha(0.7f), 0.7f);
        }
    }
}
