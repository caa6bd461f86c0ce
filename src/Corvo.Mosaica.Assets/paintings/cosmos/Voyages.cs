/*
 * Paints whole space scenes, one per method, by calling the easel from back to front: a nebula
 * goes down first, and whatever comes later covers what is already there. Places are in canvas
 * units with y growing downwards, and a sun vector points from a planet towards its light. Planet
 * is the short way to paint a Globe, while a scene that wants rings builds the Globe itself. Belt
 * strews rocks along a curve for several scenes, drawing on the easel's dice.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>The scenes out in open space.</summary>
internal static class Voyages
{
    /// <summary>
    /// Negative x is left, negative y is up and positive z is towards the viewer, so both light the
    /// upper part of the near face. Neither has length 1: FromLeft is about 1.32 long and FromRight
    /// 1.25.
    /// </summary>
    private static readonly Vector3 FromLeft = new(-1, -0.5f, 0.7f), FromRight = new(1, -0.45f, 0.6f);

    public static void RingedGiant(Easel easel)
    {
        easel.Nebula(Gas.Orchid, new(480, 300), slant: 0.6f);
        easel.Flare(new(105, 95), 60, 0xFFD8B0);
        easel.Planet(World.Ice, new(700, 62), 38, FromLeft);
        new Globe(easel, World.Honey, new(490, 315), 195, FromLeft, tilt: -0.35f) { Ringed = true }.Paint();
        easel.Planet(World.Desert, new(830, 530), 88, FromLeft);
        easel.Planet(World.Moon, new(120, 270), 34, FromLeft);
        Belt(easel, new(-20, 560), new(300, 680), new(640, 590), count: 26, largest: 34);
    }

    public static void RocketAway(Easel easel)
    {
        easel.Nebula(Gas.Twilight, new(560, 240), slant: -0.5f);
        easel.Planet(World.Moon, new(810, 130), 105, FromLeft);
        new Globe(easel, World.Plum, new(170, 130), 54, FromLeft, tilt: 0.4f) { Ringed = true }.Paint();
        // The top edge of this globe is at 1010 - 560 = 450, so it serves as a curved horizon
        // under the rocket. Its light comes from nearly overhead to fall on that cap.
        easel.Planet(World.Home, new(700, 1010), 560, new(-0.4f, -1, 0.6f));
        easel.Smoke(Shapes.Bow(new(-30, 670), new(180, 610), new(320, 500)), from: 120, to: 26);
        easel.Rocket(new(410, 415), 1.15f, 0.83f, 0xE0382C, flame: 190);
    }

    public static void Spiral(Easel easel)
    {
        easel.Nebula(Gas.Twilight, new(480, 320), slant: 1, brightness: 0.35f);
        easel.Galaxy(new(470, 305), 560, squash: 0.55f, turn: -0.38f, Gas.Opal);
        easel.Galaxy(new(130, 100), 95, squash: 0.4f, turn: 0.5f, Gas.Orchid);
        easel.Planet(World.Plum, new(860, 570), 135, FromLeft, tilt: 0.5f);
        easel.Planet(World.Moon, new(675, 565), 30, FromLeft);
    }

    public static void Spacewalk(Easel easel)
    {
        easel.Nebula(Gas.Aurora, new(620, 160), slant: 0.3f, brightness: 0.8f);
        easel.Planet(World.Moon, new(880, 85), 46, FromLeft);
        easel.Planet(World.Home, new(250, 880), 560, new(-0.1f, -0.7f, 0.8f));
        easel.Flare(new(70, 335), 80, 0xFFE4B8);
        easel.Station(new(345, 165), 0.88f, -0.3f);
        // The first point lies by the station and the last by the astronaut, so moving either
        // figure means moving that end too. The astronaut is painted afterwards and covers the
        // loose end.
        var tether = Shapes.Curve(
            [new(352, 240), new(390, 390), new(520, 400), new(500, 320), new(470, 400), new(590, 470), new(690, 390)]);
        // The wider dark stroke must go first: the light one then leaves (6 - 3.5) / 2 = 1.25
        // units of dark edge on each side.
        easel.Stroke(tether, 0x5C3C1C, 6);
        easel.Stroke(tether, 0xFFD070, 3.5f);
        easel.Astronaut(new(705, 385), 1.9f, 0.35f, floating: true);
    }

    public static void Family(Easel easel)
    {
        var sun = new Vector2(40, 340);
        (World World, float Orbit, float Angle, float Radius)[] planets =
        [
            (World.Rubble, 270, -0.7f, 22), (World.Lava, 335, 0.75f, 38), (World.Home, 400, -0.12f, 62),
            (World.Desert, 480, -0.95f, 40),
            (World.Rust, 640, 0.5f, 112), (World.Honey, 760, -0.5f, 76), (World.Mint, 845, 0.05f, 44),
            (World.Sapphire, 940, 0.52f, 52),
        ];
        easel.Nebula(Gas.Twilight, new(700, 320), slant: 1.2f, brightness: 0.7f);
        foreach (var planet in planets)
        {
            // The height factor 0.52 is the one used to place the planets below. Change both
            // together, or the planets leave their lines. The arc from -2 to 2 radians takes in
            // every angle in the table.
            easel.Stroke(
                Shapes.Arc(sun, planet.Orbit, planet.Orbit * 0.52f, -2, 2, steps: 90),
                new Pigment(1, 0.92f, 0.75f, 0.55f),
                1.4f);
        }

        easel.Sun(sun, 185);
        Belt(easel, new(330, 95), new(850, 330), new(330, 600), count: 70, largest: 9);
        foreach (var (world, orbit, angle, radius) in planets)
        {
            // Flattens the circle to an ellipse seen at a slant. Home, with angle -0.12 and orbit
            // 400, lands at about (437, 315).
            var place = sun + Shapes.Polar(angle, orbit) * new Vector2(1, 0.52f);
            // Each planet gets its own light, aimed at the painted sun, so the bright sides all
            // face it. The fixed 0.8 keeps part of the near face lit too.
            var light = new Vector3(Vector2.Normalize(sun - place), 0.8f);
            new Globe(easel, world, place, radius, light, tilt: 0.3f) { Ringed = world == World.Honey }.Paint();
        }

        easel.Comet(new(400, 45), new(210, -40), 0x8CDCFF);
    }

    public static void GreatEye(Easel easel)
    {
        easel.Nebula(Gas.Aurora, Easel.Centre, slant: 0.6f, brightness: 0.6f);
        easel.Shell(new(500, 300), new(290, 205), turn: -0.35f, Gas.Opal);
        easel.Planet(World.Ice, new(110, 560), 150, FromRight);
        easel.Planet(World.Moon, new(320, 580), 34, FromRight);
        easel.Station(new(830, 530), 0.42f, -0.45f);
    }

    public static void StormAndMoons(Easel easel)
    {
        easel.Nebula(Gas.Lagoon, new(760, 260), slant: -1.1f, brightness: 0.9f);
        // Raising z from 0.6 to 1.1 turns the light further towards the viewer for this one large
        // globe.
        easel.Planet(World.Rust, new(270, 290), 400, FromRight with { Z = 1.1f }, tilt: 0.25f);
        easel.Planet(World.Ice, new(700, 460), 118, FromRight);
        easel.Planet(World.Lava, new(800, 140), 62, FromRight);
        easel.Planet(World.Moon, new(150, 500), 48, FromRight);
        easel.Planet(World.Desert, new(900, 310), 22, FromRight);
    }

    public static void ThroughTheBelt(Easel easel)
    {
        easel.Nebula(Gas.Ember, new(380, 280), slant: 0.5f, brightness: 1.1f);
        easel.Flare(new(150, 150), 90, 0xFFD890);
        new Globe(easel, World.Sapphire, new(720, 190), 135, FromLeft, tilt: 0.3f) { Ringed = true }.Paint();
        // The rocket is painted after the belt, so even the largest rocks pass behind it.
        Belt(easel, new(-30, 330), new(420, 640), new(990, 520), count: 70, largest: 72);
        easel.Rocket(new(500, 385), 0.85f, -1.15f, 0x14A0A8, flame: 240);
    }

    public static void GreatComet(Easel easel)
    {
        easel.Nebula(Gas.Aurora, new(300, 420), slant: 0.7f);
        new Globe(easel, World.Mint, new(170, 130), 66, FromRight, tilt: -0.4f) { Ringed = true }.Paint();
        // Keeps Home's crust and air but borrows Desert's colour array, which has three entries
        // where Home's has five.
        easel.Planet(World.Home with { Colours = World.Desert.Colours }, new(800, 590), 270, FromLeft);
        easel.Planet(World.Moon, new(500, 540), 44, FromLeft);
        easel.Comet(new(230, 440), new(800, -480), 0x84D8FF);
    }

    public static void Planet(this Easel easel, World world, Vector2 centre, float radius, Vector3 sun, float tilt = 0) =>
        new Globe(easel, world, centre, radius, sun, tilt).Paint();

    private static void Belt(Easel easel, Vector2 from, Vector2 pull, Vector2 to, int count, float largest)
    {
        var (dice, path) = (easel.Dice, Shapes.Bow(from, pull, to, steps: 80));
        for (var rock = 1; rock <= count; rock++)
        {
            // The seventh power keeps most rocks small and makes the last few big. With largest 72
            // and count 70, rock 35 gains only 0.56 and rock 70 the full 72. Big ones come last
            // and so lie in front.
            var size = 3 + largest * MathF.Pow(rock / (float)count, 7) + 4 * dice.Next();
            // Stepping by 31 puts successive rocks far apart on the curve. As 31 is prime, no
            // point repeats before all are used, unless the path's length is a multiple of 31.
            // Bigger rocks bring a wider scatter.
            var place = path[rock * 31 % path.Length] + dice.InDisc(14 + largest * 1.2f);
            new Globe(easel, World.Rubble, place, size, FromLeft, dice.Angle()) { Lumpiness = 0.35f }.Paint();
        }
    }
}
