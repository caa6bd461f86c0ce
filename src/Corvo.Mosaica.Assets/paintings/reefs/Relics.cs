/*
 * Paints four sunken objects around the origin, building each from back to front so that later
 * shapes hide the ends of earlier ones. The public methods place the large parts with literal
 * coordinates, and the private extension methods add the repeated ones: masts, planks, ports,
 * columns, stone courses and coins. Surface detail goes into the callback handed to Form, usually
 * ending with Overgrowth so that the weed lies over the finished material. Y grows downwards, so a
 * smaller y is higher up. Many coordinates are matched by hand between calls, so moving one part
 * usually means moving its neighbours too.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>What people have lost to the sea, each about 200 units across.</summary>
internal static class Relics
{
    /// <summary>
    /// Hollow serves at full strength for openings and, thinned by Alpha, for rigging, joints and
    /// shadow.
    /// </summary>
    private static readonly Pigment Timber = 0xB87C44, Gold = 0xF8C030, Marble = 0xE8E0C8, Hollow = 0x0C1428, Weed = 0x4C9C58;

    /// <summary>
    /// Masts, rigging and rail come before the hull because their lower ends lie on or just below
    /// the deck line and the hull has to cover them.
    /// </summary>
    public static void Wreck(Easel easel)
    {
        const string Hull =
            "M-92 -12 L-56 -8 L-54 6 C-20 14 30 14 58 4 L60 -4 L92 -10 C88 22 74 46 56 56 L-74 56 C-86 40 -90 14 -92 -12Z";
        easel.Mast(new(-38, 12), 84);
        easel.Mast(new(14, 14), 108);
        easel.Stroke("M54 8 L57 -30 M84 -6 L124 -28", Timber.Darker(0.3f), 3);
        // The rigging meets each mast a little under its tip. The tips are at 14 - 108 = -94 and
        // 12 - 84 = -72, and the curve passes y -88 and -68 there, so a change to a mast's foot or
        // height needs these points moved as well.
        easel.Stroke("M124 -28 Q66 -36 14 -88 Q-14 -62 -38 -68 Q-58 -30 -90 -20", Hollow.Alpha(0.7f), 0.4f);
        easel.Stroke("M-92 -20 L-56 -16 M-54 -1 C-20 7 30 7 58 -3", Timber, 1.4f);
        // The two bows follow the low deck and the raised stern. The rail stroked above lies 7 to
        // 8 units over those edges, for example y -3 over a deck end at y 4, so posts 7.5 long
        // reach it.
        foreach (var post in Shapes.Bow(new(-54, 6), new(4, 20), new(58, 4),
            22).Concat(Shapes.Bow(new(-92, -12), new(-74, -10), new(-56, -8), 8)))
        {
            easel.Line(post, post - new Vector2(0, 7.5f), Timber.Darker(0.25f), 0.9f);
        }

        // The callback paints rectangles and strokes that reach past the hull's edge, so it counts
        // on Form to hold them to the outline.
        easel.Form(Hull, Timber, 7, () =>
        {
            easel.Planks();
            easel.Stroke("M-90 8 C-30 22 40 22 90 2 M-86 26 C-30 38 40 38 84 20", 0xC89C48, 1.6f);
            foreach (var port in Shapes.Bow(new(-62, 21), new(2, 35), new(66, 18), steps: 7))
                easel.Port(port, 6);
            // The steps give ports at x -84, -75 and -66. The next would be -57, beyond the end of
            // the raised stern.
            for (var x = -84; x < -58; x += 9)
                easel.Port(new(x, 0), 5);
            // The hole starts on the keel line at y 56, so it opens through the bottom edge. The
            // ribs stroked next must follow it, and they end on the same line, as in 34 + 22 = 56.
            easel.Fill("M8 56 l3 -12 l-7 -3 l11 -4 l-3 -6 l14 2 l6 -5 l3 8 l12 2 l-7 5 l8 5 l-6 8Z", Hollow);
            easel.Stroke("M17 34 q2 12 -1 22 M26 33 q2 12 -1 23 M35 37 q2 10 -1 19", Timber.Darker(0.35f), 1.8f);
            easel.Overgrowth(new SKRect(-94, -14, 94, 58));
        });
    }

    public static void Temple(Easel easel)
    {
        // Each step begins where the last one ends and is 7 units wider on both sides. The first
        // spans x -92 to 92 from y 52, which is the level the columns stand on, and the third
        // spans -106 to 106 from y 66.
        for (var step = 0; step < 3; step++)
            easel.Masonry(new SKRect(-92 - step * 7, 52 + step * 7, 92 + step * 7, 59 + step * 7));
        // The height of the top decides whether a column is whole: -42 passes the test, while -6
        // and 20 give broken stumps. Whole columns have capitals that start at top - 4 = -46,
        // exactly the underside of the beam drawn next, so another height would leave a gap or an
        // overlap.
        foreach (var (x, top) in new[] { (-74, -42), (-38, -42), (-2, -42), (38, -6), (74, 20) })
            easel.Column(x, top, whole: top < -40);
        easel.Masonry(new SKRect(-90, -58, 14, -46));
        // Marks 3 wide every 6 units leave equal gaps. The last starts at x 10 and ends at 13,
        // just inside the beam's end at 14.
        for (var x = -86; x < 12; x += 6)
            easel.Box(x, -57, 3, 3.5f, Hollow.Alpha(0.35f));
        easel.Form("M-95 -58 L-8 -92 L-2 -82 L6 -78 L2 -70 L18 -58Z", Marble, 3, () =>
        {
            easel.Fill("M-72 -62 L-10 -86 L-4 -62Z", Marble.Darker(0.3f));
            easel.Ring(new(-20, -71), 6, Marble, 2);
            easel.Overgrowth(new SKRect(-96, -94, 20, -56));
        });
    }

    /// <summary>
    /// The order is shadow, open lid, glow, heap, front, then whatever spills over the front. The
    /// heap has to come before the front panel, which covers its lowest coins.
    /// </summary>
    public static void Chest(Easel easel)
    {
        var dice = easel.Dice;
        easel.Gloom(new(0, 66), 130, 30, Hollow.Alpha(0.6f));
        easel.Form("M-62 -6 L-76 -62 C-60 -92 52 -92 70 -62 L62 -6Z", Timber.Darker(0.35f), 6, () =>
        {
            easel.Fill("M-56 -10 L-67 -58 L62 -58 L56 -10Z", Ink.Down(-58, -10, 0x501020, 0xB02838));
            easel.Spots(new SKRect(-54, -52, 56, -12), 11, 1.3f, Gold.Darker(0.2f));
            easel.Overgrowth(new SKRect(-76, -88, 70, -60));
            easel.Stroke("M-74 -62 L68 -62 M-44 -62 L-38 -90 M38 -62 L32 -90", Gold.Darker(0.2f), 6);
        });
        easel.Glow(new(0, -10), 130, Gold, 0.8f);
        // The sine throws successive coins to different sides, while the reach grows from 18 to
        // about 63 and y sinks from -30 to about 0. The heap is therefore narrow at the top and
        // wide at the rim, and each coin lies over those above it.
        for (var coin = 0; coin < 150; coin++)
            easel.Coin(new(MathF.Sin(coin * 2.4f) * (18 + coin * 0.3f), coin * 0.2f - 30 + dice.Spread(3)));
        easel.Form("M-68 0 L68 0 L62 68 L-62 68Z", Timber, 7, () =>
        {
            easel.Planks();
            easel.Stroke("M-68 3 H68 M-64 65 H64 M-44 0 L-41 68 M44 0 L41 68", Gold.Darker(0.15f), 8);
            easel.Spots(new SKRect(-62, 3, 64, 4), 10, 1.5f, Hollow.Alpha(0.6f));
            easel.Overgrowth(new SKRect(-68, 8, 68, 68));
        });
        easel.Form("M-11 6 H11 V24 Q0 36 -11 24Z", Gold, 3, () => easel.Stroke("M0 15 v8", Hollow, 3.5f));
        // The strand starts and ends above the rim, and its middle control point at y 70 pulls it
        // down over the front. Each highlight is centred one unit up and to the left of its pearl.
        foreach (var pearl in Shapes.Bow(new(14, -4), new(30, 70), new(56, -4), steps: 17))
            easel.Disc(pearl, 2.9f, Ink.Radial(pearl - Vector2.One, 4, 0xFFFFFF, 0xC8C0E0));
        // These coins lie around the foot of the front panel, whose lower edge is at y 68, so they
        // must be drawn after it.
        for (var coin = 0; coin < 50; coin++)
            easel.Coin(new(dice.Bell(115), dice.Between(66, 84)));
        for (var glint = 0; glint < 5; glint++)
            easel.Sparkle(dice.InBox(-50, -30, 50, 0), 12, Gold);
    }

    public static void Amphora(Easel easel)
    {
        Pigment clay = 0xD87840;
        // The handles go first because their lower ends, at x 34 on either side, lie inside the
        // body, which is about 37 wide there from its middle.
        easel.Stroke("M-14 -72 C-52 -80 -48 -50 -34 -36 M14 -72 C52 -80 48 -50 34 -36", clay.Darker(0.25f), 7);
        easel.Form("M-20 -88 H20 C10 -74 12 -58 20 -50 C70 -26 44 46 8 90 H-8 C-44 46 -70 -26 -20 -50 C-12 -58 -10 -74 -20 -88Z",
            clay, 16, () =>
        {
            easel.Stroke("M-56 -26 Q0 -14 56 -26 M-56 10 Q0 22 56 10 M-20 -62 H20", 0x381C18, 4);
            // The repeated motif uses relative moves that add up to 12 - 6 + 12 = 18 across and
            // -14 + 9 + 7 - 2 = 0 down. Six of them therefore join into one unbroken band from x
            // -50 to 58, and any edit must keep the vertical sum at zero.
            easel.Stroke("M-50 2" + string.Concat(Enumerable.Repeat("v-14h12v9h-6v7h12v-2", 6)), 0x381C18, 2.2f);
            easel.Overgrowth(new SKRect(-52, -90, 52, 92));
        });
        easel.Oval(new(0, -88), 21, 6, clay.Lighter(0.2f));
        easel.Oval(new(0, -88), 15, 3.5f, Hollow);
    }

    private static void Coin(this Easel easel, Vector2 centre)
    {
        // The frame moves the origin to the coin and lasts until the method returns, so both ovals
        // use local coordinates. The darker one is slightly larger and 1.2 lower, which leaves a
        // rim showing.
        using var frame = easel.At(centre, turn: easel.Dice.Spread(0.5f));
        easel.Oval(new(0, 1.2f), 5.6f, 3.2f, 0x905810);
        // Only one branch runs, so Pick is called just for the few coloured pieces: at 0.07, about
        // 14 of the 200 that Chest draws.
        easel.Oval(Vector2.Zero, 5.4f, 3,
            easel.Dice.Chance(0.07f) ? easel.Dice.Pick<Pigment>([0xE82050, 0x20C890]) : Gold.Lighter(easel.Dice.Next() * 0.6f));
    }

    /// <summary>
    /// The outer box is 2 larger than the opening, which leaves a frame one unit wide. Size 6 gives
    /// an 8 by 8 frame.
    /// </summary>
    private static void Port(this Easel easel, Vector2 centre, float size)
    {
        easel.Box(centre.X - size / 2 - 1, centre.Y - size / 2 - 1, size + 2, size + 2, 0xB88840);
        easel.Box(centre.X - size / 2, centre.Y - size / 2, size, size, Hollow);
    }

    private static void Planks(this Easel easel)
    {
        var grain = easel.Dice.Noise();
        easel.Wash(new SKRect(-94, -14, 94, 70), 0.5f, (x, y) =>
        {
            // Rows are 4.6 units high, and the x² term lifts them towards both ends, by 10.8 units
            // at x 90. The 20 keeps the value positive from the wash's top at y -14, which the
            // cast and the remainder below need, since both work towards zero.
            var course = (y + 20 + x * x / 750) / 4.6f;
            // Boards are 34 long. The 9 keeps the value positive at x -94, and the cell value for
            // the row shifts its joints away from those of the next row.
            var along = x / 34 + 9 + grain.Cell(0, (int)course);
            var seam = course % 1 < 0.14f || along % 1 < 0.015f ? 0.45f : 1;
            // The first cell-based factor gives each board one brightness. The noise is stretched
            // to about 9 units along the board and 1 across it, so it reads as streaks of grain.
            return Timber * (seam * (0.65f + grain.Cell((int)along, (int)course) * 0.45f + grain.At(x / 9, course * 4) * 0.14f));
        });
    }

    /// <summary>
    /// The mast is drawn 100 units high from its foot at the origin and scaled by height / 100.
    /// Rigging comes first, then the pole, the sail over it, and the yards over the sail's upper
    /// edge.
    /// </summary>
    private static void Mast(this Easel easel, Vector2 foot, float height)
    {
        const string Sail = "M-25 -60 L25 -64 C30 -50 27 -40 24 -28 l-5 -11 l-4 6 l-4 -14 l-6 17 l-5 -9 l-6 3 l-3 -12 l-7 16 "
            + "l-3 -8 l-5 5 C-20 -42 -21 -52 -25 -60Z";
        using var frame = easel.At(foot, height / 100);
        for (var shroud = -3; shroud <= 3; shroud++)
            easel.Line(new(0, -66), new(shroud * 5, 0), Hollow.Alpha(0.6f), 0.4f);
        // The rungs narrow with height to stay inside the shrouds, which meet at y -66: there 15 -
        // 66 * 0.227 is about 0, and at y -30 the half width is 8.2.
        for (var y = -6f; y > -60; y -= 4)
            easel.Line(new(-15 - y * 0.227f, y), new(15 + y * 0.227f, y), Hollow.Alpha(0.6f), 0.3f);
        easel.Line(Vector2.Zero, new(0, -100), Ink.Across(-2, 2, Timber, Timber.Darker(0.6f)), 3.2f);
        easel.Form(Sail, Marble, 3, () =>
        {
            easel.Stroke("M-14 -60 q4 14 2 30 M-3 -62 q4 14 2 30 M8 -62 q4 14 2 30 M17 -63 q4 14 2 30", Hollow.Alpha(0.2f), 0.8f);
            easel.Overgrowth(new SKRect(-26, -64, 30, -28));
        });
        easel.Stroke("M-28 -60 L28 -64 M-16 -88 L17 -82", Timber.Darker(0.3f), 1.9f);
        easel.Box(-6, -75, 12, 5, Timber.Darker(0.2f), corner: 1);
    }

    private static void Column(this Easel easel, float x, float top, bool whole)
    {
        // A whole shaft ends in a level top, 4 above its corners. A broken one drops on the right
        // from top - 4 to top + 4, which makes a slanting break.
        Vector2[] shaft = [new(x - 9, 52), new(x - 8, top), new(x - 2, top - 4), new(x + 2, top + (whole ? -4 : 4)),
            new(x + 8, top), new(x + 9, 52)];
        easel.Form(shaft, Ink.Across(x - 9, x + 9, Marble.Darker(0.1f), Marble, Marble.Darker(0.55f)), 2, () =>
        {
            for (var flute = -6; flute <= 6; flute += 3)
                easel.Line(new(x + flute, top), new(x + flute * 1.1f, 52), Hollow.Alpha(0.25f), 0.9f);
            easel.Overgrowth(new SKRect(x - 10, top - 4, x + 10, 52));
        });
        easel.Masonry(new SKRect(x - 12, 47, x + 12, 52));
        // A stump has its base block by now but gets no capital or scrolls.
        if (!whole)
            return;

        easel.Masonry(new SKRect(x - 12, top - 4, x + 12, top + 1));
        foreach (var scroll in new Vector2[] { new(x - 11, top + 1), new(x + 11, top + 1) })
            easel.Disc(scroll, 4, Ink.Radial(scroll, 4, Marble, Marble.Darker(0.6f), Marble, Marble.Darker(0.3f)));
    }

    private static void Masonry(this Easel easel, SKRect course)
    {
        easel.Box(course, Ink.Down(course.Top, course.Bottom, Marble, Marble.Darker(0.15f), Marble.Darker(0.5f)));
        // The first joint falls 12 to 26 units in, so joints differ from course to course. On a
        // block only 24 wide it may fall past the right edge, and then no joint is drawn.
        for (var x = course.Left + easel.Dice.Between(12, 26); x < course.Right; x += 26)
            easel.Line(new(x, course.Top), new(x, course.Bottom), Hollow.Alpha(0.4f), 0.5f);
        easel.Overgrowth(course);
    }

    private static void Overgrowth(this Easel easel, SKRect box)
    {
        var noise = easel.Dice.Noise();
        easel.Wash(box, 0.7f, (x, y) =>
        {
            var growth = noise.Fractal(x / 13, y / 13, layers: 3, roughness: 0.8f);
            // Growth below 0.15 leaves the surface bare and above 0.4 reaches the full 0.75
            // opacity, so weed forms patches with soft edges instead of an even film.
            return Weed.Tone(noise.At(x, y) * 0.4f - 0.15f).Alpha(Blend.Smooth(0.15f, 0.4f, growth) * 0.75f);
        });
    }
}
