/*
 * Composes an underwater scene through chained calls that paint at once, so the order of calls is
 * the order of depth. Far runs a nested Reef on a separate sheet, tints the result with water and
 * lays it on this easel; Distance and Passers are built on it. Banks and ridges fill a dark mass
 * under a curve and then crowd it with growths. Growths, strays and shoal fish are printed through
 * the shared Stamps, while single figures are drawn directly in a scaled frame. Dispose the reef
 * when the scene is done.
 */
using SkiaSharp;
using Growth = System.Action<Corvo.Mosaica.Assets.Paintings.Easel, Corvo.Mosaica.Assets.Paintings.Pigment>;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>An underwater scene, built up from the back to the front. A negative length makes an animal face left.</summary>
internal sealed class Reef(Easel easel, Sea sea, Stamps? lender = null) : IDisposable
{
    /// <summary>
    /// Limits how many different colours a growth can appear in within a bank.
    /// </summary>
    private const int ColoursPerKind = 3;

    private static readonly Growth[] Tall =
        [Corals.Fan, Corals.Staghorn, SoftGrowths.Tubes, SoftGrowths.Carnation, Corals.Staghorn, SoftGrowths.Seagrass,
            Corals.Fan];

    private static readonly Growth[] Low =
    [
        Corals.Brain, Corals.Plates, Corals.Knobs, SoftGrowths.Anemone, SoftGrowths.Buttons, Corals.Staghorn, SoftGrowths.Tubes,
        SoftGrowths.Carnation,
    ];

    private static readonly Growth[] Skyline = [Corals.Fan, Corals.Staghorn, Corals.Knobs, Corals.Plates, SoftGrowths.Tubes];

    private static readonly Growth[] Strays = [Crawlers.Starfish, Crawlers.Scallop, Crawlers.Urchin];

    private readonly Stamps stamps = new(easel, lender);
    private readonly Dice dice = easel.Dice;

    /// <summary>Paints a part of the scene that the water veils by a share.</summary>
    public Reef Far(float veil, Action<Reef> compose)
    {
        // Both the sheet and the nested reef are disposed on return, after the sheet has been laid
        // and before this reef's own stamps, which the nested one borrows, are released.
        using var sheet = easel.Overlay(Easel.Whole);
        using var beyond = new Reef(sheet, sea, stamps);
        compose(beyond);
        // SrcATop tints only what has been painted and leaves the empty parts of the sheet clear,
        // so the water behind is not veiled again.
        sheet.Box(Easel.Whole, sea.Veil(veil).Blended(SKBlendMode.SrcATop));
        easel.Lay(sheet);
        return this;
    }

    /// <summary>Dim reefs and shoals at the edge of sight.</summary>
    public Reef Distance(float level) => Far(0.76f, far =>
    {
        var swell = dice.Noise();
        // The squared term lifts the ridge towards both sides: knots 0 and 8 stand 128 higher than
        // knot 4 before the noise is added.
        float Crest(int knot) => level + 10 + swell.At(knot * 0.7f) * 90 - (knot - 4) * (knot - 4) * 8;
        far.Ridge([.. Enumerable.Range(0, 9).Select(knot => (knot * 120f, Crest(knot)))]);
        for (var shoal = 0; shoal < 4; shoal++)
        {
            var start = dice.InBox(shoal * 240 - 100, 110, shoal * 240, level - 60);
            far.Shoal(Fish.Dusky, 26, dice.Sign() * 24, (start.X, start.Y), (start.X + 130, start.Y + dice.Spread(70)),
                (start.X + 260, start.Y));
        }
    });

    /// <summary>Small parties of mixed fish, spread through the open water above a level.</summary>
    public Reef Passers(float level) => Far(0.38f, far =>
    {
        const int Parties = 9, Kinds = 4;
        // Only the first four of the shuffled kinds are used, in rotation, so the mix differs
        // while a scene keeps to a few species.
        var kinds =
            dice.Shuffled([Fish.YellowTang, Fish.Idol, Fish.Parrot, Fish.Anthias, Fish.Copperband, Fish.BlueTang, Fish.Queen]);
        for (var party = 0; party < Parties; party++)
        {
            // Steps of 0.618, wrapped at 1, scatter the heights without a visible pattern: 0,
            // 0.618, 0.236, 0.854 and so on.
            float x = party * Easel.Width / Parties, y = Blend.Mix(60, level, party * 0.618f % 1);
            far.Shoal(
                kinds[party % Kinds], dice.Roll(
                    2, 4), dice.Sign() * dice.Between(30, 46), (x, y), (x + 140, y + dice.Spread(36)));
        }
    });

    public Reef Sand(float top)
    {
        easel.Seabed(sea, top);
        for (var stray = 0; stray < 14; stray++)
        {
            var place = dice.InBox(0, top + 60, Easel.Width, Easel.Height);
            // Strays grow towards the viewer: with top at 470, the radius is 11.8 at y = 530 and
            // 19 at y = 620.
            Stray(place, 7 + (place.Y - top) * 0.08f);
        }
        return this;
    }

    /// <summary>Rock crowded with corals of about the given height, under a skyline that runs from left to right.</summary>
    public Reef Bank(float size, params (float X, float Y)[] skyline) => Bank(size, Easel.Height + size * 0.4f, skyline);

    /// <summary>A bank that stands on the sand and ends at a level.</summary>
    public Reef Outcrop(float size, float x, float foot, float width, float height) =>
        Shadow(x, foot, width).Bank(size, foot, [(x - width / 2, foot), (x - width / 4, foot - height),
            (x + width / 4, foot - height * 0.8f), (x + width / 2, foot)]);

    /// <summary>
    /// The motif pairs growth and colour. Tuples compare by value, so the same pair gives an equal
    /// motif on every call.
    /// </summary>
    public Reef Coral(Growth growth, Pigment colour, float x, float y, float height) =>
        Grow((growth, colour), sheet => growth(sheet, colour), new(x, y), height);

    public Reef Kelp(float frond, params float[] roots)
    {
        foreach (var x in roots)
            easel.Kelp(new(x, Easel.Height), frond);
        return this;
    }

    public Reef With(Action<Easel> figure, float x, float y, float length, float turn = 0)
    {
        // Half the length is mapped onto Stamps.Reach, the half-size that figures are drawn to.
        // The sign of the length only sets the mirroring.
        using var frame = easel.At(new(x, y), MathF.Abs(length) / 2 / Stamps.Reach, turn, mirrored: length < 0);
        figure(easel);
        return this;
    }

    public Reef With(Fish fish, float x, float y, float length, float turn = 0) => With(fish.Paint, x, y, length, turn);

    public Reef Jelly(Pigment colour, float x, float y, float size, float turn) =>
        With(sheet => sheet.Jellyfish(colour), x, y, size, turn);

    /// <summary>Fish that swim along a curve through the points, from left to right.</summary>
    public Reef Shoal(Fish fish, int count, float length, params (float X, float Y)[] course)
    {
        var line = Through(course, stepsPerSpan: 40);
        var size = MathF.Abs(length);
        for (var member = 0; member < count; member++)
        {
            // Integer division spreads the fish along the line and stays below its last index, so
            // at + 1 exists: with 81 points and 22 fish, the last one gets 76. Neighbouring points
            // must differ, as a zero step has no direction.
            var at = member * (line.Length - 1) / count;
            var along = Vector2.Normalize(line[at + 1] - line[at]);
            // The first sine scatters fish to both sides, and the last one narrows the shoal
            // towards its ends. The square root widens it with its numbers: 16 fish of size 32
            // stray at most 33 units, before the small random shift.
            var aside = MathF.Sin(member * 2.4f) * size * MathF.Sqrt(count) * 0.26f * MathF.Sin(0.5f + member * 2.2f / count);
            var place = line[at] + new Vector2(-along.Y, along.X) * aside + dice.InDisc(size * 0.2f);
            var turn = MathF.Atan2(along.Y, along.X) + dice.Spread(0.12f);
            // Print takes a radius, so 0.4 to 0.55 gives fish of 0.8 to 1.1 times the asked
            // length.
            stamps.Print(fish, fish.Paint, place, size * dice.Between(0.4f, 0.55f), turn, mirrored: length < 0, variants: 1);
        }
        return this;
    }

    public Reef Bubbles(float x, float y, float rise)
    {
        easel.Bubbles(new(x, y), rise);
        return this;
    }

    public Reef Plankton()
    {
        for (var spark = 0; spark < 70; spark++)
            easel.Sparkle(dice.InBox(0, 80, Easel.Width, 540), dice.Between(3, 9), dice.Pick(sea.Corals));
        return this;
    }

    /// <summary>
    /// Releases the stamps only; the easel belongs to the caller.
    /// </summary>
    public void Dispose() => stamps.Dispose();

    private static Vector2[] Through((float X, float Y)[] points, int stepsPerSpan) =>
        Shapes.Curve([.. points.Select(point => new Vector2(point.X, point.Y))], stepsPerSpan: stepsPerSpan);

    private void Ridge((float X, float Y)[] skyline)
    {
        var line = Through(skyline, stepsPerSpan: 6);
        easel.Fill(Shapes.Under(line), sea.Murk);
        for (var below = 0; below < 200; below += 50)
        {
            // The crest row uses each point of the line, without a roll of the dice; the three
            // rows below keep about half of them.
            foreach (var foot in line.Where(_ => below == 0 || dice.Chance(0.5f)))
            {
                Coral(
                    dice.Pick(Skyline), sea.Rock, foot.X, foot.Y + below + dice.Between(0, 12 + below / 4), dice.Between(48, 72));
            }
        }
    }

    private Reef Shadow(float x, float y, float width)
    {
        easel.Gloom(new(x, y + 8), width * 0.75f, width * 0.14f, sea.Murk.Alpha(0.55f));
        return this;
    }

    private Reef Bank(float size, float bottom, (float X, float Y)[] skyline)
    {
        var line = Through(skyline, stepsPerSpan: 24);
        // The dark mass starts 0.3 of a size below the skyline, so its smooth edge hides behind
        // the rocks and corals. The cap at bottom keeps it from sinking below the foot of an
        // outcrop.
        easel.Fill(Shapes.Under([.. line.Select(point => point with { Y = MathF.Min(point.Y + size * 0.3f, bottom) })], bottom),
            sea.Murk);
        // Starts at random and then counts up, so successive footholds get different entries; the
        // remainder below fits it to either list.
        var turn = dice.Below(Low.Length);
        // Higher footholds come first, so lower and nearer growths overlap them.
        foreach (var (foot, onCrest) in Footholds(line, size, bottom).OrderBy(hold => hold.Foot.Y))
        {
            var crust = sea.Corals[dice.Below(2)];
            // Darkness behind a lower growth sets it off from the row above. Crest growths stand
            // against the water and get none.
            if (!onCrest)
                easel.Gloom(foot - new Vector2(0, size * 0.2f), size * 0.62f, size * 0.5f, sea.Murk.Alpha(0.7f));
            Grow(crust, sheet => Corals.Rock(sheet, sea.Rock, crust), foot + new Vector2(0, size * 0.32f), size * 0.85f);
            var growths = onCrest ? Tall : Low;
            var kind = turn++ % growths.Length;
            // Gives each kind up to three colours, two places apart: kind 3 takes entry 3, 5 or 7,
            // wrapped to the palette.
            var colour = sea.Corals[(kind + dice.Below(ColoursPerKind) * 2) % sea.Corals.Length];
            Coral(growths[kind], colour, foot.X, foot.Y, size * dice.Between(0.7f, 1) * (onCrest ? 1.2f : 1));
            if (dice.Chance(0.16f))
                Stray(foot + new Vector2(dice.Spread(0.3f), 0.12f) * size, size * 0.2f);
        }
        return this;
    }

    /// <summary>
    /// Walks columns from left to right and, in each, steps down from the nearest skyline point to
    /// bottom. With size 92 the columns are 58.9 apart and the rows 41 to 57. The size must be
    /// positive, or the loops would not advance.
    /// </summary>
    private IEnumerable<(Vector2 Foot, bool OnCrest)> Footholds(Vector2[] skyline, float size, float bottom)
    {
        for (var x = skyline[0].X; x <= skyline[^1].X + size * 0.3f; x += size * 0.64f)
        {
            var crest = skyline.MinBy(point => MathF.Abs(point.X - x)).Y;
            // Only the first step of a column equals crest, so the exact comparison marks the top
            // foothold.
            for (var y = crest; y <= bottom; y += size * dice.Between(0.45f, 0.62f))
                yield return (new(x + dice.Spread(size * 0.18f), y), y == crest);
        }
    }

    private void Stray(Vector2 place, float radius)
    {
        var (stray, colour) = (dice.Pick(Strays), sea.Corals[dice.Below(2)]);
        stamps.Print((stray, colour), sheet => stray(sheet, colour), place, radius, dice.Spread(0.5f), variants: 1);
    }

    /// <summary>
    /// Growths are drawn upwards from their foot at the origin, but a stamp is placed by its
    /// centre. The frame therefore moves the origin down by Drop inside the stamp, and the print is
    /// raised by the same distance at its own scale, which brings the foot back to the given point.
    /// A height of 90 gives a radius of 60.
    /// </summary>
    private Reef Grow(object motif, Action<Easel> paint, Vector2 foot, float height)
    {
        const float Scale = 1.5f, Drop = 60;
        var radius = height / Scale;
        stamps.Print(motif, sheet =>
        {
            using var frame = sheet.At(new(0, Drop), Scale);
            paint(sheet);
        }, foot - new Vector2(0, radius * Drop / Stamps.Reach), radius, dice.Spread(0.14f), variants: 1);
        return this;
    }
}
