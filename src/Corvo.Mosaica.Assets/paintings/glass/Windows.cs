/*
 * Composes the pictures that GlassPainter chooses from, on a field 960 wide and 640 high with y
 * growing downwards. A design sets its background first, then land or water, then the subjects,
 * and a border or frame, where it has one, at the end, because panes cover what is beneath them.
 * Many shapes start or end past the edges, at -20 or 980, so that no bare rim shows. The returned
 * point goes to Glazier.Backlight as the centre of the light, and is mostly the same variable that
 * placed the sun, moon or lamp. Moonlight, Rose and Lilies hold groups of motifs used by more than
 * one design.
 */
using static Corvo.Mosaica.Assets.Paintings.Glass.Glazier;

namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>The designs of the windows. Each returns the place where the light behind it is strongest.</summary>
internal static class Windows
{
    public static Vector2 PeacockDisplaying(Glazier glass)
    {
        var hub = new Vector2(480, 480);
        glass.Sunburst(hub, 300, Tints.Sunset, Tints.Gold);
        glass.Hills(520, 12, Tints.Violet[..3]);
        (float Reach, int Count, float Size)[] tiers = [(440, 21, 92), (355, 18, 84), (275, 15, 74), (200, 12, 62)];
        // The widest tier comes first, so that shorter plumes overlap longer ones.
        foreach (var (reach, count, size) in tiers)
        {
            for (var plume = 0; plume < count; plume++)
            {
                // Plumes spread over slightly more than the upper half circle; number 10 of 21
                // points straight up. Dividing by count - 1 puts a plume on both ends, so a tier
                // needs at least two.
                var angle = Blend.Mix(-MathF.PI - 0.14f, 0.14f, plume / (count - 1f));
                // Colour follows whether the count is even: 18 and 12 are green, 21 and 15 jade.
                // Changing a count by one also recolours its tier.
                glass.Plume(hub + Shapes.Polar(angle, reach), angle, size, count % 2 == 0 ? Tints.Green : Tints.Jade);
            }
        }

        // The angles 2.7 and 6.72 add up to three times pi, so the fan is even on both sides of
        // the upright.
        glass.Fan(
            hub, Shapes.Arc(hub + new Vector2(0, -30), 125, 215, 2.7f, 6.72f), rays: 16, rings: 3,
            reach => Tints.Gold.At(0.5f + reach * 0.5f));
        glass.Peacock(new(472, 608), 1.02f, facesLeft: false);
        foreach (var x in (float[])[60, 170, 285, 675, 790, 900])
            Rose(glass, new(x, 600 + glass.Dice.Spread(14)), 46, Tints.Rose);
        // The light sits 150 above the hub, behind the spread tail and not behind the bird's body.
        return hub with { Y = 330 };
    }

    public static Vector2 PeacockAmongRoses(Glazier glass)
    {
        var sun = new Vector2(740, 190);
        glass.Rings(sun, Tints.Honey, pitch: 42);
        glass.Bough(
            Line((-10, 120), (150, 90), (300, 110), (470, 60)), 26, Tints.Green, 7, place => Rose(glass, place, 36, Tints.Ruby));
        glass.Bough(Line((980, 440), (830, 415), (700, 410), (520, 450)), 36, Tints.Green, 5, _ => { });
        // The train is laid from its far end inwards, row 6 at 660 from its root and row 1 at 185,
        // and the bird then covers the root.
        for (var row = 6; row >= 1; row--)
        {
            for (var plume = 0; plume <= row; plume++)
            {
                // A row holds one plume more than its number, centred on a line that points left
                // and a little down. The spread grows from 0.33 for row 1 to about 0.57 for row 6.
                var angle = 2.98f - row * 0.03f + (plume - row / 2f) * 0.66f / (row + 1);
                glass.Plume(
                    new Vector2(700, 320) + Shapes.Polar(angle, 90 + row * 95), angle, 70 + row * 4,
                    row % 2 == 0 ? Tints.Jade : Tints.Sea);
            }
        }

        glass.Peacock(new(735, 402), 1, facesLeft: false);
        foreach (var (index, place) in new Vector2[] { new(880, 540), new(760, 575), new(640, 560), new(520, 605) }.Index())
            Rose(glass, place, 56, index % 2 == 0 ? Tints.Ruby : Tints.Rose);
        glass.Border(Tints.Violet, Tints.Gold);
        return sun;
    }

    public static Vector2 ShipAtSunset(Glazier glass)
    {
        var sun = new Vector2(770, 380);
        glass.Sunburst(sun, 70, Tints.Sunset, Tints.Gold);
        glass.Cloud(new(800, 120), 105, Tints.Rose);
        glass.Cloud(new(130, 150), 90, Tints.Rose);
        glass.Gull(new(810, 230), 0.8f);
        // Water goes on twice: drifts behind the ship, waves in front of it, so the ship has to
        // stay between them.
        glass.Drifts(420, 600, Tints.Sea, pitch: 20, swell: 12);
        glass.Ship(new(410, 505), 1.06f, -0.05f, Tints.Ruby);
        glass.Waves(560, 85, Tints.Sea);
        glass.Waves(630, 110, Tints.Sea);
        glass.Border(Tints.Cobalt, Tints.Gold);
        return sun;
    }

    public static Vector2 ShipByNight(Glazier glass)
    {
        var moon = new Vector2(215, 170);
        Moonlight(glass, moon, 82);
        glass.Drifts(430, 620, Tints.Jade, pitch: 20, swell: 14);
        // The small ship stands higher and is set first, so it seems farther off and the large one
        // can overlap it.
        glass.Ship(new(170, 455), 0.36f, 0, Tints.Ruby, facesLeft: true);
        glass.Ship(new(620, 510), 1.05f, 0.08f, Tints.Gold, facesLeft: true);
        glass.Waves(565, 95, Tints.Jade);
        glass.Waves(645, 120, Tints.Sea);
        return moon;
    }

    public static Vector2 Lighthouse(Glazier glass)
    {
        // Rays, tower and backlight all start from this one point. If it moves, the foot stays at
        // 450 and the tower changes its height.
        var lamp = new Vector2(660, 140);
        glass.Sunburst(lamp, 56, [Tints.Gold[3], Tints.Gold[2], Tints.Jade[3], Tints.Sea[2], Tints.Cobalt[1]], Tints.Gold);
        glass.Cloud(new(170, 130), 110, Tints.Pearl);
        glass.Gull(new(420, 230), 1);
        glass.Gull(new(850, 270), 0.7f);
        glass.Drifts(400, 620, Tints.Cobalt, pitch: 20, swell: 12);
        glass.Ship(new(205, 440), 0.48f, -0.04f, Tints.Ruby);
        glass.Lighthouse(lamp, 450);
        // The rock rises to about 435 under the tower and is set after it, which buries the foot
        // at 450. Pieces whose seed lies above 472 become grass, the rest stone.
        glass.Shards(Loop((420, 600), (490, 490), (570, 440), (720, 432), (850, 460), (990, 500), (980, 640)), new(56, 36),
            place => place.Y < 472 ? Tints.Green[2] : glass.Any(Tints.Slate, 0.2f, 1));
        glass.Waves(615, 110, Tints.Sea);
        glass.Border(Tints.Ruby, Tints.Pearl);
        return lamp;
    }

    public static Vector2 GreatRose(Glazier glass)
    {
        glass.Quarries(Tints.Violet, Tints.Gold[2]);
        // The corners lie 455 from the centre, and 372 + 76 is 448, so only the stone rims
        // overlap, with the great rose on top.
        foreach (var corner in (Vector2[])[new(88, 88), new(872, 88), new(88, 552), new(872, 552)])
            glass.Roundel(corner, 76, Tints.Ruby, Tints.Gold);
        glass.RoseWindow(Easel.Centre, 372, spokes: 12, Tints.Cobalt, Tints.Ruby, Tints.Rose);
        return Easel.Centre;
    }

    public static Vector2 ThreeRoses(Glazier glass)
    {
        glass.Quarries(Tints.Autumn, Tints.Sea[2]);
        glass.RoseWindow(new(120, 500), 250, spokes: 10, Tints.Violet, Tints.Rose, Tints.Sea);
        glass.RoseWindow(new(850, 130), 250, spokes: 10, Tints.Cobalt, Tints.Ruby, Tints.Pearl);
        // The middle window comes last, because it cuts across both others: their centres are 402
        // away, less than the two radii together.
        glass.RoseWindow(Easel.Centre, 275, spokes: 14, Tints.Jade, Tints.Autumn, Tints.Violet);
        return Easel.Centre;
    }

    public static Vector2 IrisesByTheLake(Glazier glass)
    {
        var sun = new Vector2(520, 250);
        glass.Sunburst(sun, 50, Tints.Dawn, Tints.Gold);
        glass.Mountains(380, (740, 175), (300, 160), (60, 120), (930, 120));
        glass.Drifts(375, 670, [.. Tints.Sea[1..], Tints.Gold[3]], pitch: 22, swell: 14);
        glass.Blades(0, 330, 300, 16);
        glass.Blades(660, 960, 300, 16);
        (float X, float Y, float Size)[] irises =
            [(100, 370, 76), (860, 385, 78), (260, 450, 82), (700, 480, 80), (120, 545, 70), (850, 555, 66)];
        // The test is strict, so the iris of 78 stays violet and just those of 80 and 82 turn
        // rose.
        foreach (var (x, y, size) in irises)
            glass.Iris(new(x, y), size, size > 78 ? Tints.Rose : Tints.Violet);
        // The clusters hang from one height whatever the bough does. Their size grows away from
        // the sun, from 50 above it to 237 at the left edge, which leaves an arch open around the
        // light.
        glass.Bough(Line((980, 20), (700, 35), (400, 10), (-20, 30)), 22, Tints.Green, 14,
            place => glass.Cluster(place with { Y = 20 }, 50 + MathF.Abs(place.X - sun.X) * 0.36f, Tints.Violet));
        return sun;
    }

    public static Vector2 AutumnTree(Glazier glass)
    {
        var sun = new Vector2(480, 420);
        glass.Sunburst(sun, 90, Tints.Day, Tints.Gold, twist: 0.9f);
        glass.Hills(470, 28, Tints.Jade);
        glass.Hills(545, 20, Tints.Green);
        glass.Tree(new(480, 585), new(480, 250), new(370, 215), Tints.Autumn, Tints.Gold[3]);
        glass.Oval(Tints.Cobalt, Tints.Gold);
        return sun;
    }

    public static Vector2 KoiPond(Glazier glass)
    {
        glass.Rings(Easel.Centre, [Tints.Sea[2], Tints.Sea[1], Tints.Sea[0], Tints.Violet[0]], pitch: 30);
        (float X, float Y, float Radius)[] pads =
        [
            (90, 100, 105), (230, 30, 62), (50, 270, 58), (870, 540, 112), (915, 350, 62), (715, 620, 60), (880, 70, 78),
            (80, 570, 84),
        ];
        foreach (var (x, y, radius) in pads)
            glass.LilyPad(new(x, y), radius, squash: 1);
        glass.Koi(new(510, 160), 1.45f, 0.08f, Tints.Ruby);
        // Half a turn more than the first fish, so the two swim in opposite directions around the
        // middle.
        glass.Koi(new(450, 480), 1.45f, 0.08f + MathF.PI, Tints.Gold);
        foreach (var place in (Vector2[])[new(125, 135), new(835, 510), new(880, 90), new(95, 550)])
        {
            // Two daisies make one lily: the smaller, paler one has to come second to show inside
            // the larger.
            glass.Daisy(place, 66, Tints.Rose[..3], Tints.Gold, petals: 12);
            glass.Daisy(place, 44, Tints.Rose[2..], Tints.Gold, petals: 8);
        }

        return Easel.Centre;
    }

    public static Vector2 Sunflowers(Glazier glass)
    {
        glass.Drifts(-20, 560, Tints.Day[1..], pitch: 38, swell: 60);
        glass.Hills(470, 30, Tints.Green, rows: 7);
        (Vector2 Place, float Radius)[] heads =
        [
            (new(800, 170), 128), (new(150, 200), 135), (new(465, 250), 178), (new(745, 450), 120), (new(225, 485), 108),
            (new(490, 545), 88),
        ];
        // Stems and leaves of all the flowers are finished before any head is set, so no stem
        // crosses a face.
        foreach (var (place, _) in heads)
        {
            var stem = Shapes.Bow(place, place + new Vector2(30, 200), new(place.X - 10, 680));
            glass.Strands(stem, _ => 18, Tints.Green, panes: 5);
            for (var leaf = 0; leaf < 4; leaf++)
            {
                var root = Along(stem, 0.35f + leaf * 0.16f);
                // The offset is -130 or 130 in turn, which puts leaves left and right. Shares run
                // down from the head, so the upper two are jade and the lower two green.
                glass.Leaf(
                    root, root + new Vector2(leaf % 2 * 260 - 130, glass.Dice.Spread(55)), 70,
                    leaf < 2 ? Tints.Jade : Tints.Green);
            }
        }

        foreach (var (place, radius) in heads)
            glass.Sunflower(place, radius);
        glass.Border(Tints.Ruby, Tints.Green);
        // The third head is the largest and stands near the middle. Reordering the list would move
        // the light as well as the overlaps.
        return heads[2].Place;
    }

    public static Vector2 OwlAndMoon(Glazier glass)
    {
        var moon = new Vector2(520, 255);
        Moonlight(glass, moon, 215);
        glass.Hills(545, 26, Tints.Violet[..2], rows: 5);
        glass.Bough(
            Line((-20, 260), (60, 170), (150, 90), (300, 50)), 26, Tints.Autumn, 6,
            place => glass.Jewel(place, 9, Tints.Ruby[1]));
        glass.Bough(
            Line((-20, 540), (200, 505), (450, 500), (700, 510), (900, 440)), 52, Tints.Autumn, 13,
            place => glass.Jewel(place, 9, Tints.Ruby[1]));
        // The owl shares the moon's x, so it stands dark against the disc, and comes after the
        // bough it perches on.
        glass.Owl(new(520, 488), 1.3f);
        glass.Border(Tints.Jade, Tints.Gold);
        return moon;
    }

    public static Vector2 BirdsInBlossom(Glazier glass)
    {
        // A radius of 600 exceeds the 577 from centre to corner, so the shards fill the picture
        // and their heavy outer lead falls outside it. Dividing by 640 takes the sky to about 0.9
        // of its range in the corners.
        glass.Shards(
            Circle(Easel.Centre, 600),
            new(66),
            place => Tints.Day.At(Vector2.Distance(place, Easel.Centre) / 640 + glass.Dice.Spread(0.1f)));
        glass.Bough(Line((980, 130), (800, 70), (600, 85), (400, 50), (130, 110)), 30, Tints.Green, 13, Blossom);
        glass.Bough(Line((980, 600), (800, 570), (600, 610), (400, 590)), 26, Tints.Jade, 8, Blossom);
        glass.Bough(Line((-20, 520), (150, 455), (330, 440), (620, 425), (880, 340)), 44, Tints.Green, 13, Blossom);
        glass.Songbird(new(305, 425), 1.6f, facesLeft: false, Tints.Cobalt, Tints.Autumn);
        glass.Songbird(new(640, 410), 1.5f, facesLeft: true, Tints.Ruby, Tints.Gold);
        return Easel.Centre;

        void Blossom(Vector2 place) => glass.Daisy(place, glass.Dice.Between(28, 40), Tints.Rose, Tints.Gold);
    }

    public static Vector2 Butterflies(Glazier glass)
    {
        var centre = new Vector2(470, 270);
        glass.Sunburst(centre, 60, Tints.Honey, Tints.Gold, twist: -0.7f);
        glass.Blades(0, 960, 250, 48);
        for (var poppy = 0; poppy < 11; poppy++)
        {
            var x = 40 + poppy * 88;
            // Every other poppy is raised by 55, and the square lifts the ends of the row: nothing
            // near the middle, about 105 at x 40. That keeps a hollow free below the large
            // butterfly.
            glass.Whorled(
                new(x, 590 - poppy % 2 * 55 - MathF.Pow((x - centre.X) / 42, 2)), glass.Dice.Between(50, 64), Tints.Ruby,
                whorls: 2, Tints.Slate[0]);
        }

        glass.Butterfly(centre, 1.25f, 0.18f, Tints.Cobalt, Tints.Pearl[3]);
        glass.Butterfly(new(125, 215), 0.38f, -0.5f, Tints.Violet, Tints.Gold[3]);
        glass.Butterfly(new(835, 290), 0.36f, 0.6f, Tints.Jade, Tints.Gold[3]);
        glass.Border(Tints.Jade, Tints.Rose);
        return centre;
    }

    public static Vector2 Swans(Glazier glass)
    {
        var sun = new Vector2(480, 150);
        glass.Sunburst(sun, 72, Tints.Sunset, Tints.Gold);
        glass.Hills(315, 22, Tints.Violet[..3]);
        glass.Drifts(365, 680, Tints.Cobalt, pitch: 22, swell: 14);
        // The second argument grows with distance from the sun, 74 at x 240 and about 321 at x 15.
        // It would reach nought some 173 from the sun, so the list must leave the middle out.
        foreach (var x in (float[])[15, 70, 125, 180, 240, 720, 780, 835, 890, 945])
            glass.Frond(new(x, -20), MathF.Abs(x - sun.X) * 1.1f - 190);
        // The swans stand 175 to either side of the sun's x and face each other; move them as a
        // pair.
        glass.Swan(new(305, 500), 1.16f, facesLeft: false);
        glass.Swan(new(655, 500), 1.16f, facesLeft: true);
        glass.Blades(880, 980, 330, 9);
        glass.Blades(-20, 70, 330, 9);
        Lilies(glass, [new(130, 590), new(480, 600), new(790, 590)], 70);
        return sun;
    }

    public static Vector2 KingfisherAndLilies(Glazier glass)
    {
        glass.Drifts(-20, 400, Tints.Dawn, pitch: 36, swell: 50);
        glass.Hills(285, 24, Tints.Green);
        // Water starts at 350 while the sky runs on to 400, so the overlap leaves no gap behind
        // the hills.
        glass.Drifts(350, 680, Tints.Sea, pitch: 22, swell: 16);
        glass.Blades(-20, 130, 560, 12);
        Lilies(glass, [new(830, 440), new(620, 490), new(250, 585), new(500, 610), new(780, 595)], 92);
        glass.Bough(Line((-20, 450), (150, 395), (330, 375), (500, 385)), 34, Tints.Green, 3, _ => { });
        glass.Songbird(new(320, 362), 1.95f, facesLeft: false, Tints.Sea, Tints.Autumn[1..], beak: 58);
        glass.Dragonfly(new(765, 165), 0.85f, -0.5f, Tints.Ruby);
        glass.Border(Tints.Brown, Tints.Jade);
        // No sun is drawn here, so the light is simply placed near the middle, above the water.
        return new(520, 260);
    }

    /// <summary>
    /// Fills the background, so it has to be a design's first call. The moon follows the stars and
    /// hides those that fall behind it.
    /// </summary>
    private static void Moonlight(Glazier glass, Vector2 moon, float radius)
    {
        glass.Rings(moon, Tints.Night);
        glass.Stars(400, 20);
        glass.Shards(Circle(moon, radius), new(52), _ => Tints.Gold[3].Lighter(glass.Dice.Next()));
    }

    private static void Rose(Glazier glass, Vector2 centre, float radius, Pigment[] tints)
    {
        // Leaves grow from the centre in random directions and the flower then covers their roots.
        // They reach 1.7 times the radius, 78 for a rose of 46, so the tips show.
        for (var leaf = 0; leaf < 3; leaf++)
            glass.Leaf(centre, centre + Shapes.Polar(glass.Dice.Angle(), radius * 1.7f), radius * 0.75f, Tints.Green);
        glass.Whorled(centre, radius, tints, whorls: 3, tints[0]);
    }

    /// <summary>
    /// Later places cover earlier ones. In a group the small pad goes first, to the right and
    /// slightly higher, then the large pad, then the flower. The squash of 0.38 shows pads from the
    /// side, where KoiPond uses 1 to look straight down.
    /// </summary>
    private static void Lilies(Glazier glass, Vector2[] places, float size)
    {
        foreach (var place in places)
        {
            glass.LilyPad(place + new Vector2(size, -12), size * 0.75f, squash: 0.38f);
            glass.LilyPad(place, size * 1.15f, squash: 0.38f);
            glass.Lotus(place, size, Tints.Rose);
        }
    }
}
