/*
 * Defines the species that the reef scenes use, as shared Fish instances that differ in depth,
 * pigments, markings and shape settings. The drawing code inside a Markings or Finery delegate
 * does not run here but when Paint calls it: Finery before anything else, Markings while the body
 * is formed. Coordinates are the fish's own, with x growing towards the head and y downwards, so
 * negative y is the back. Cross stripes go through Band, and the spines of Lion come from Quills.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

internal sealed partial record Fish
{
    private const int Jet = 0x14142C, Pearl = 0xFFFDF4, Lemon = 0xFFD91C;

    /// <summary>
    /// Spans the body from near the tail root to near the mouth, and 56 either side of the midline,
    /// just past the greatest Depth here, 54. Markings that should stop short of the head narrow a
    /// copy with Right = 34.
    /// </summary>
    private static readonly SKRect Flank = new(-60, -56, 84, 56);

    public static readonly Fish Clown = new(38, 0xF85A0C, 0xFF9A24, 0xFF7A18, Jet, easel =>
    {
        Band(easel, 44, 14, Pearl, Jet, bow: -14);
        Band(easel, -6, 17, Pearl, Jet, bow: 16);
        Band(easel, -54, 9, Pearl, Jet);
    })
    { Fork = -0.7f };

    public static readonly Fish BlueTang = new(44, 0x1848F0, 0x3C90FF, 0x2058E8, Jet, easel =>
    {
        easel.Fill("M58 -18 C30 -44 -30 -38 -62 -8 L-62 8 C-30 22 0 14 14 2 C24 -8 36 -16 58 -10", Jet);
        // Reopens a blue patch inside the dark shape, so it has to follow that fill.
        easel.Oval(new(-2, -14), 20, 9, 0x2460F8);
        easel.Fill("M-64 -9 L-34 0 L-64 9", Lemon);
    })
    { Fork = 0.3f, Tail = Lemon, FinHeight = 14 };

    public static readonly Fish YellowTang = new(48, 0xFFC80A, 0xFFEC48, Lemon, 0xFFF8A8,
        easel => easel.Oval(new(-50, 0), 7, 2.5f, Pearl))
    { Snout = 0.9f, Fork = 0.2f, FinHeight = 30 };

    public static readonly Fish Emperor = new(50, 0x1838C0, 0x202888, 0x2848C8, 0x60E0FF, easel =>
    {
        // Draws fourteen stripes, for y from -60 to 63.5, each ending 26 units higher at the tail
        // than at the head.
        for (var y = -60f; y < 70; y += 9.5f)
            easel.Stroke(Shapes.Bow(new(44, y + 8), new(-10, y + 4), new(-64, y - 18)), Lemon, 3.6f);
        easel.Oval(new(74, 6), 30, 44, 0xD8ECFF);
        Band(easel, 38, 13, Jet, 0x48C8FF, bow: -8);
        easel.Stroke("M52 -30 Q66 -6 54 18", Jet, 12);
    })
    { Snout = 0.3f, Fork = -0.5f, Tail = 0xFFB018 };

    public static readonly Fish Copperband = new(52, Pearl, 0xE4ECF4, 0xFFD870, Pearl, easel =>
    {
        // Bands widen towards the tail: the width is 8.8 at x = 52 and 16.4 at x = -42.
        foreach (var x in new[] { 52, 22, -10, -42 })
            Band(easel, x, 13 - x * 0.08f, 0xFF9420, 0x7C4018);
        easel.Disc(new(-20, -30), 8, Pearl);
        easel.Disc(new(-20, -30), 6, Jet);
    })
    { Snout = 1, FinHeight = 28 };

    public static readonly Fish Idol = new(54, Pearl, Pearl, Jet, Pearl, easel =>
    {
        Band(easel, -6, 30, 0xFFE860, 0xFFF4B0);
        Band(easel, 38, 28, Jet, Pearl);
        Band(easel, -32, 18, Jet, Pearl);
        Band(easel, -52, 12, Lemon, Lemon);
        easel.Oval(new(70, -4), 8, 5, 0xFF8818);
    })
    {
        Snout = 1,
        Fork = 0.3f,
        Finery = easel => easel.Form("M36 -42 C20 -100 -40 -116 -104 -84 C-50 -104 -16 -88 -12 -44", Pearl, 4),
    };

    public static readonly Fish Parrot = new(35, 0x10B098, 0x58E0D8, 0xF868B0, 0x38C8FF, easel =>
    {
        easel.Spots(Flank with { Right = 34 }, 10, 3.4f, 0xFF90B8);
        easel.Stroke("M84 -4 Q62 4 44 -2 M80 14 Q62 12 48 22 M70 -18 L46 -20", 0xFF8870, 3.6f);
    })
    { Fork = 0.6f, FinHeight = 13, Tail = 0x7868F0 };

    /// <summary>
    /// Lemon at the rear fades into an orange with zero alpha, which lets the body's own colours
    /// show towards the head. The cast is needed because Alpha is called on a Pigment, and a number
    /// is not converted for a member call.
    /// </summary>
    public static readonly Fish Gramma = new(28, 0xB020D8, 0xE858E8, 0xE8A850, 0xFFE890,
        easel => easel.Box(Flank with { Left = -64 }, Ink.Across(-14, 20, Lemon, ((Pigment)0xFF8840).Alpha(0))))
    { Fork = 0.2f, Tail = Lemon };

    public static readonly Fish Anthias = new(28, 0xFF5828, 0xFFB858, 0xFF7850, 0xF890F0,
        easel => easel.Stroke("M72 2 L36 12", 0xD860F0, 3))
    { Fork = 1, Snout = 0.2f };

    public static readonly Fish Trigger = new(43, Jet, Jet, 0xB8D8E8, 0x58A8F0, easel =>
    {
        easel.Spots(new SKRect(-48, 6, 50, 44), 21, 9, Pearl);
        easel.Oval(new(2, -34), 36, 20, Lemon);
        // Dots the lemon saddle, so it must come after the oval.
        easel.Spots(new SKRect(-30, -44, 34, -16), 7, 2.5f, Jet);
        Band(easel, 82, 13, 0xFF9818, Pearl);
    })
    { Snout = 0.5f, Fork = -0.3f, Tail = Lemon };

    public static readonly Fish Grouper = new(35, 0xD82020, 0xFF6838, 0xD83030, 0x58C8FF,
        easel => easel.Spots(Flank, 9.5f, 2.3f, 0x78E0FF))
    { Snout = 0.3f, Fork = -0.6f };

    public static readonly Fish Snapper = new(30, 0xF8C818, 0xFFF8C8, Lemon, Lemon, easel =>
    {
        for (var y = -18f; y < 14; y += 9.5f)
            easel.Stroke(Shapes.Bow(new(70, y * 0.4f), new(10, y * 1.6f), new(-60, y * 0.5f)), 0x58B8FF, 3.2f);
    })
    { Snout = 0.4f, Fork = 0.6f, FinHeight = 13 };

    public static readonly Fish Sardine = new(19, 0x5898D0, Pearl, 0xA8D0E8, 0xD8F0FF,
        easel => easel.Stroke("M70 -2 L-60 0", Pearl, 4))
    { Snout = 0.4f, Fork = 1, FinHeight = 7 };

    /// <summary>
    /// Copies Sardine while the type is being initialised, so it must stay below it. Markings is an
    /// empty action, not null, because Paint calls it without a check.
    /// </summary>
    public static readonly Fish Dusky = Sardine with { Back = Jet, Belly = Jet, Fins = Jet, Trim = Jet, Markings = _ => { } };

    public static readonly Fish Queen = new(50, 0x18A8C8, 0xB8E048, 0xF8B820, 0x2868FF, easel =>
    {
        easel.Spots(Flank with { Right = 34 }, 8, 2.4f, 0xFFD030);
        Band(easel, 40, 4, 0x2050F0, 0x70E0FF, bow: -14);
        easel.Disc(new(48, -34), 8, 0x1838C0);
    })
    { Snout = 0.4f, Fork = -0.3f, FinHeight = 30, Tail = Lemon };

    public static readonly Fish Garibaldi = new(43, 0xFF5008, 0xFF8C1C, 0xFF6810, 0xFFA850,
        easel => easel.Spots(new SKRect(-36, -34, 36, -16), 17, 1.8f, 0x70D8FF))
    { Fork = 0.5f, FinHeight = 24 };

    public static readonly Fish Lion = new(32, 0xFFE8D8, Pearl, 0xF0B8A0, 0xA82818, easel =>
    {
        // Varies the stripe width through the remainder of x. C# keeps the sign of a remainder,
        // hence Abs: -41 gives 1 and a width of 3.5, while -11 gives 3 and 6.5.
        for (var x = -56; x < 84; x += 15)
            Band(easel, x, 2 + Math.Abs(x % 4) * 1.5f, 0xD04018, 0x882010, bow: -10);
    })
    { Fork = -0.8f, FinHeight = 11, Finery = Quills };

    /// <summary>
    /// A negative bow pushes the middle of the band towards the tail, a positive one towards the
    /// head. With x = 44 and bow = -14 the ends lie at x = 51 and the middle point at 30.
    /// </summary>
    private static void Band(Easel easel, float x, float width, Pigment colour, Pigment edge, float bow = -6)
    {
        var line = Shapes.Bow(new(x - bow / 2, -60), new(x + bow, 0), new(x - bow / 2, 60));
        // The edge goes first and 4 units wider, which leaves a rim of 2 on either side of the
        // colour.
        easel.Stroke(line, edge, width + 4);
        easel.Stroke(line, colour, width);
    }

    private static void Quills(Easel easel)
    {
        const int Count = 22, Bands = 7;
        for (var quill = 0; quill < Count; quill++)
        {
            // Even quills take side -1, the back, and odd ones +1, the belly. The cast keeps share
            // a fraction; integer division would make it 0 throughout.
            var (side, share) = (quill % 2 * 2 - 1, quill / (float)Count);
            // As share grows, roots move from the head towards the tail while the quills swing
            // further back and shorten slightly.
            Vector2 root = new(44 - share * 56, side * 18), reach = Shapes.Polar(side * (1.15f + share * 1.45f), 86 - share * 8);
            easel.Fill(Shapes.Leaf(root, root + reach, 11), ((Pigment)0xFFC8B0).Alpha(0.6f));
            for (var band = 0; band < Bands; band++)
            {
                // Seven pieces alternate from pearl to pearl and taper from 4.4 wide at the root
                // to 1.7 at the tip.
                easel.Line(root + reach * band / Bands, root + reach * (band + 1) / Bands, band % 2 == 0 ? Pearl : 0xA82818,
                    4.4f - band * 0.45f);
            }
        }
    }
}
