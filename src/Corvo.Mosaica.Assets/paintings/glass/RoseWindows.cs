/*
 * Builds round stone-framed windows and a lattice ground out of the glazier's basic pieces.
 * RoseWindow works in a space of its own where the wheel has radius 300, and lays outer rings,
 * lancets, small roundels and hub in that order, so that later parts hide the raw edges of earlier
 * ones. Roundel and Quarries also serve by themselves, as corner pieces and as background. Lancet
 * and Tracery are shared steps that expect the caller's placing to be in force.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Round cathedral windows: lancets and roundels in a wheel of stone.</summary>
internal static class RoseWindows
{
    private static readonly Pigment Stone = 0x3A3038;

    public static void RoseWindow(
        this Glazier glass, Vector2 centre, float radius, int spokes, Pigment[] ground, Pigment[] first, Pigment[] second)
    {
        const float Full = 300;
        var wedge = MathF.Tau / spokes;
        // A quarter turn back makes angle zero point up, so the first lancet stands upright.
        using var placed = glass.Easel.At(centre, radius / Full, -MathF.PI / 2);
        // Three rings fill 170 to 280. The rim band below starts at 278 and the stone disc reaches
        // 172, so both edges are covered.
        glass.Courses(
            (round, outwards) => Shapes.Polar(round * MathF.Tau, 170 + outwards * 110), 3, _ => spokes * 4,
            (_, _) => glass.Any(ground, 0.2f, 0.8f));
        // With no unevenness the middle of pane p falls at p + 0.5, so the cast gives its number
        // and the colours alternate cleanly.
        glass.Courses((round, outwards) => Shapes.Polar(round * MathF.Tau, 278 + outwards * 22), 1, _ => spokes * 4,
            (round, _) => (int)(round * spokes * 4) % 2 == 0 ? first[1] : Tints.Gold[2], unevenness: 0);
        glass.Easel.Disc(Vector2.Zero, 172, Stone);
        // Lancet and roundel swap colour sets from spoke to spoke. An even number of spokes is
        // needed, or two alike meet where the wheel closes.
        for (var spoke = 0; spoke < spokes; spoke++)
        {
            using (glass.Easel.At(Vector2.Zero, turn: spoke * wedge))
                Lancet(glass, MathF.Tan(wedge / 2), ground, spoke % 2 == 0 ? first : second);
            // The cap keeps roundels apart when spokes are many: 14 spokes give about 34, while 12
            // would give 39 and are held to 36.
            Roundel(
                glass, Shapes.Polar((spoke + 0.5f) * wedge, 240), MathF.Min(36, wedge * 75), spoke % 2 == 0 ? second : first,
                Tints.Gold);
            glass.Jewel(Shapes.Polar(spoke * wedge, 257), 11, Tints.Gold[2]);
        }

        Roundel(glass, Vector2.Zero, 66, first, Tints.Gold);
        Tracery(glass, Circle(Vector2.Zero, Full + 3), 10);
    }

    public static void Roundel(this Glazier glass, Vector2 centre, float radius, Pigment[] ground, Pigment[] flower)
    {
        var rim = Circle(centre, radius);
        glass.Fan(centre, rim, rays: 8, rings: 1, _ => glass.Any(ground, 0.2f, 0.6f));
        glass.Daisy(centre, radius * 0.8f, flower, ground, petals: radius > 50 ? 12 : 6);
        Tracery(glass, rim, 7);
    }

    /// <summary>A lattice of diamond panes with a jewel at every other crossing.</summary>
    public static void Quarries(this Glazier glass, Pigment[] tints, Pigment jewel)
    {
        var half = new Vector2(24, 32);
        // Odd rows shift by half a pane, so the diamonds interlock. Steps reach 984 by 640, enough
        // for the whole picture.
        var places = (
            from row in Enumerable.Range(0, 21)
            from column in Enumerable.Range(0, 21)
            select new Vector2(2 * column + row % 2, row) * half).ToArray();
        foreach (var place in places)
            glass.Pane(Shapes.Arc(place, half.X, half.Y, 0, MathF.Tau, steps: 4), glass.Any(tints, 0, 0.75f));
        // Jewels wait until the panes are down, as a later pane would cover them. Even rows alone
        // pass, and the jewel sits on the right-hand corner: pane (48, 64) gives (72, 64).
        foreach (var place in places.Where(place => place.Y % (2 * half.Y) == 0))
            glass.Jewel(place + half with { Y = 0 }, 5, jewel);
    }

    private static void Lancet(Glazier glass, float slope, Pigment[] ground, Pigment[] figure)
    {
        // Half the width is distance times slope, so straight sides lie on the wedge's borders and
        // neighbours just touch.
        Vector2[] side = [new(66, 66 * slope), .. Shapes.Bow(new(168, 168 * slope), new(212, 190 * slope), new(238, 0))];
        Vector2[] outline = [.. side, .. side.Reverse().Select(point => point with { Y = -point.Y })];
        glass.Shards(outline, new(22), _ => glass.Any(ground, 0.35f, 1));
        foreach (var lean in (int[])[-1, 1])
            glass.Pane(Shapes.Leaf(new(108, 0), new(160, lean * 130 * slope), 52 * slope, lean * 0.15f), Tints.Green[2]);
        glass.Pane(Shapes.Leaf(new(70, 0), new(165, 0), 70 * slope), Tints.Gold[2]);
        glass.Daisy(new(188, 0), 122 * slope, figure, Tints.Pearl, petals: 6);
        Tracery(glass, outline, 7);
    }

    private static void Tracery(Glazier glass, Vector2[] outline, float width)
    {
        // Three strokes narrow on one line, lead, stone and highlight; the widest must come first.
        glass.Easel.Stroke(outline, LeadColour, width, closed: true);
        glass.Easel.Stroke(outline, Stone, width * 0.55f, closed: true);
        glass.Easel.Stroke(outline, Stone.Lighter(0.25f), width * 0.15f, closed: true);
    }
}
