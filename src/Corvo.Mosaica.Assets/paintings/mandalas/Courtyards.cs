/*
 * Paints walls of star tiles pierced by arches, with a tiled floor in front. Fountain and Arcade
 * both lay the wall first, then call Arch, then Floor, then the things that stand before them,
 * since each layer covers part of the last. Arch clips to its opening while it runs the caller's
 * action, so that action may paint past the edges: a rosette in the niche, or the town that View
 * builds from House. FloorLine is the shared height where wall, arches and floor meet.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>Tiled walls seen from the front: a fountain in its niche, and an arcade open to the evening.</summary>
internal static class Courtyards
{
    private const float FloorLine = 545;

    public static void Fountain(Easel easel, Glazes glazes)
    {
        var hub = new Vector2(Easel.Centre.X, 250);
        new StarTiles(easel, glazes, hub, side: 27).Eightfold(new(0, 0, Easel.Width, FloorLine));
        easel.Box(Easel.Whole, Ink.Down(0, FloorLine, glazes.Dark.Alpha(0.6f), glazes.Dark.Alpha(0.1f)));
        Arch(easel, hub, 188, glazes, () =>
        {
            easel.Box(Easel.Whole, glazes.Pale);
            easel.Rosette(hub, 330, glazes, depth: 54);
        });
        Floor(easel, glazes);
        Basin(easel, hub, glazes);
        foreach (var side in (int[])[-1, 1])
        {
            easel.Lantern(new(hub.X + side * 315, 110), 54, glazes[1]);
            easel.OrangeTree(new(hub.X + side * 360, 615), 400, Glazes.Porcelain);
        }
    }

    public static void Arcade(Easel easel, Glazes glazes)
    {
        new StarTiles(easel, glazes, new(Easel.Centre.X, 40), side: 21).Twelvefold(new(0, 0, Easel.Width, FloorLine));
        for (var bay = -1; bay <= 1; bay++)
        {
            var hub = new Vector2(Easel.Centre.X + bay * 316, 245);
            Arch(easel, hub, 122, glazes, () => View(easel, hub.X, glazes));
            // bay + 1 keeps the index from 0 to 2; a plain bay of -1 would give a negative
            // remainder in the Glazes indexer.
            easel.Lantern(hub with { X = hub.X + bay * 20, Y = bay == 0 ? 175 : 205 }, 30, glazes[bay + 1]);
        }

        // Painted after the arches, this row of tiles forms a parapet that hides the foot of each
        // view.
        for (var tile = 0; tile < 12; tile++)
            easel.Tile(new(40 + tile * 80, FloorLine - 40), 39, glazes.Few(easel.Dice, 3));
        easel.Box(
            0, FloorLine - 92, Easel.Width, 13, Ink.Down(FloorLine - 92, FloorLine - 79, glazes.Pale, glazes.Pale.Darker(0.45f)));
        Floor(easel, glazes);
        foreach (var side in (int[])[-1, 1])
            easel.OrangeTree(new(Easel.Centre.X + side * 158, 625), 270, Glazes.Porcelain);
    }

    private static void Arch(Easel easel, Vector2 hub, float radius, Glazes glazes, Action paintOpening)
    {
        const int Stones = 25;
        // Start and End add up to 3π, so the arch is symmetric about straight up. Its sweep of
        // about 4.18 is more than a half circle's 3.14, which draws the sides in below the hub
        // like a horseshoe.
        const float Start = 2.62f, End = 3 * MathF.PI - Start;
        var curve = Shapes.Arc(hub, radius, radius, Start, End, steps: 48);
        Vector2[] opening = [curve[0] with { Y = FloorLine }, .. curve, curve[^1] with { Y = FloorLine }];
        easel.Stroke(opening, glazes.Dark, radius * 0.46f);
        easel.Stroke(opening, glazes.Pale, radius * 0.42f);
        for (var stone = 0; stone < Stones; stone++)
        {
            // With 25 stones, number 12 falls exactly at the top, and the first and last share a
            // colour.
            var angle = Blend.Mix(Start, End, (stone + 0.5f) / Stones);
            // A new Dice(1) for each stone repeats the same draws, so the petals share one profile
            // and ornament, and the easel's dice aren't used up here.
            var petal = new Petal(new Dice(1), radius * 0.2f, radius * 0.08f, glazes[stone % 2 * 2], glazes[1], glazes);
            using (easel.At(hub + Shapes.Polar(angle, radius), turn: angle))
                petal.Paint(easel, ornamented: true);
        }

        foreach (var jamb in (Vector2[])[curve[0], curve[^1]])
        {
            for (var y = jamb.Y + radius * 0.2f; y < FloorLine; y += radius * 0.17f)
                easel.Jewel(new(jamb.X + MathF.Sign(jamb.X - hub.X) * radius * 0.11f, y), radius * 0.07f, glazes[0], glazes[1]);
        }

        // The clip lasts to the end of the method. The opening's picture therefore covers the
        // inner half of the band, and only the inner half of the last stroke shows, as shade along
        // the edge.
        using var through = easel.Inside(opening);
        paintOpening();
        easel.Stroke(opening, Ink.Soft(glazes.Dark.Alpha(0.8f), radius * 0.05f), radius * 0.12f);
    }

    private static void View(Easel easel, float middle, Glazes glazes)
    {
        var dice = easel.Dice;
        easel.Box(Easel.Whole, Ink.Down(120, 400, 0x1B1F66, 0x6A3C96, 0xE8688A, 0xFFC873));
        easel.Stars(new(middle - 125, 120, middle + 125, 290), 110);
        for (var cloud = 0; cloud < 22; cloud++)
        {
            var (place, half) = (dice.InBox(middle - 125, 230, middle + 125, 360), new Vector2(dice.Between(18, 50), 0));
            easel.Fill(
                Shapes.Leaf(place - half, place + half, dice.Between(3, 7)),
                dice.Pick<Pigment>([0xFFC9A0, 0x7A3F8F]).Alpha(0.6f));
        }

        // Rows go from back to front, each lower and darker than the last, and cover the feet of
        // the houses behind.
        for (var row = 0; row < 3; row++)
        {
            var wall = Pigment.Along([0xA8588C, 0x63336F, 0x2F1E4A], row / 2f);
            for (var x = middle - 130; x < middle + 130; x += dice.Between(26, 44))
                House(easel, new(x, 365 + row * 32 + dice.Spread(16)), wall.Varied(dice, 0.1f), glazes);
        }
    }

    private static void House(Easel easel, Vector2 roof, Pigment wall, Glazes glazes)
    {
        var dice = easel.Dice;
        var isTower = dice.Chance(0.08f);
        var half = isTower ? 7 : dice.Between(14, 22);
        // roof is a copy, so raising it for a tower leaves the caller's value alone.
        roof.Y -= isTower ? 52 : 0;
        if (isTower || dice.Chance(0.6f))
        {
            var dome = dice.Pick([glazes.Trim, glazes[3]]).Mix(wall, 0.3f);
            var shading = Ink.Across(roof.X - half, roof.X + half, dome, dome.Mix(wall, 0.7f));
            easel.Fill(Shapes.Leaf(roof, roof - new Vector2(0, half * 1.8f), half * 0.7f), shading);
            // The disc reaches below the roof line; the wall painted afterwards hides that part.
            easel.Disc(roof - new Vector2(0, half * 0.4f), half * 0.9f, shading);
            easel.Line(roof, roof - new Vector2(0, half * 2.1f), wall, 1);
        }

        easel.Box(
            roof.X - half, roof.Y, 2 * half, 150,
            Ink.Across(roof.X - half, roof.X + half, wall.Lighter(0.15f), wall.Darker(0.2f)));
        // A tower, with a half width of 7, gets exactly one window, from 2 left of its middle to 2
        // right.
        for (var x = roof.X - half + 5; x < roof.X + half - 5; x += 9)
            easel.Box(x, roof.Y + 8, 4, 9, dice.Chance(0.6f) ? 0xFFD57A : wall.Darker(0.5f), corner: 2);
    }

    private static void Floor(Easel easel, Glazes glazes)
    {
        const int Rows = 7;
        easel.Box(0, FloorLine, Easel.Width, Easel.Height - FloorLine, glazes.Pale.Darker(0.12f));
        for (var row = 0; row < Rows; row++)
        {
            for (var column = -14; column <= 14; column++)
            {
                // Abs keeps the index at 0 or 2 to the left of the middle, where the remainder
                // could otherwise be negative.
                var colour = glazes[(Math.Abs(column) + row) % 2 * 2].Varied(easel.Dice, 0.12f);
                easel.Fill(
                    [At(column, row), At(column + 0.5f, row + 0.5f), At(column, row + 1), At(column - 0.5f, row + 0.5f)],
                    colour);
            }
        }

        easel.Box(
            0, FloorLine, Easel.Width, 50, Ink.Down(FloorLine, FloorLine + 50, glazes.Dark.Alpha(0.7f), glazes.Dark.Alpha(0)));

        // Perspective by division: points move away from a vanishing point 130 above the floor
        // line as the divisor shrinks with the row. Row 0 lies at y 545 and row 7 at about 645.
        // The divisor must stay above zero, so a row past 16 can't be placed.
        static Vector2 At(float column, float row) =>
            new Vector2(Easel.Centre.X, FloorLine - 130) + new Vector2(column * 38, 130) / (1 - row * 0.062f);
    }

    private static void Basin(Easel easel, Vector2 spout, Glazes glazes)
    {
        const float Level = 505, Half = 215, Depth = 30;
        var pool = spout with { Y = Level };
        easel.Oval(pool with { Y = 606 }, Half + 14, 22, Ink.Soft(Pigment.Black.Alpha(0.7f), 7));
        // Five tiles set 86 apart span 430, the full width between the basin's sides.
        for (var tile = -2; tile <= 2; tile++)
            easel.Tile(pool + new Vector2(tile * 86, 62), 42.5f, glazes.Few(easel.Dice, 3));
        easel.Box(
            pool.X - Half, Level + 20, 2 * Half, 30, Ink.Down(Level + 20, Level + 50, Pigment.Black.Alpha(0.6f), Pigment.Clear));
        easel.Box(
            pool.X - Half - 10, Level - Depth, 2 * Half + 20, 2 * Depth,
            Ink.Down(Level, Level + Depth, glazes.Pale, glazes.Pale, glazes.Pale.Darker(0.35f)), corner: 10);
        // The water goes over the rim's box, so only a border of the rim stays visible.
        easel.Box(
            pool.X - Half + 4, Level - Depth + 7, 2 * Half - 8, 38, Ink.Down(Level - Depth, Level + 15, 0x0A4660, 0x35BCCB),
            corner: 8);
        easel.Ripples(new(pool.X - Half + 40, Level - 18, pool.X + Half - 40, Level + 12), 70, 0xD8FBFF, 0x0E6C88);
        for (var jet = -1; jet <= 1; jet++)
        {
            var mouth = spout + new Vector2(jet * 52, 135);
            var splash = pool + new Vector2(jet * 105, -4);
            // The bend sits at the height of the mouth, so the side jets leave level and then
            // fall, while the middle one drops straight down.
            var stream = Shapes.Bow(mouth, new(splash.X - jet * 10, mouth.Y), splash);
            easel.Jewel(mouth, 15, 0x7A4A12, 0xF0C060);
            easel.Stroke(stream, new Pigment(0.55f, 0.88f, 1, 0.8f), 8);
            easel.Stroke(stream, Pigment.White, 2.5f);
            // The negated absolute value keeps the spray at or above the point of the splash.
            for (var drop = 0; drop < 40; drop++)
                easel.Disc(splash + new Vector2(easel.Dice.Bell(28), -MathF.Abs(easel.Dice.Bell(24))), 1.4f, Pigment.White);
        }
    }
}
