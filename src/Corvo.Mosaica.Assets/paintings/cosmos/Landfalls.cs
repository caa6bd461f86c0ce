/*
 * Composes scenes by painting from back to front on the easel it is given. Each scene lays a
 * nebula, then the heavenly bodies, then a Landscape, and last the things that stand or fly before
 * it. That order matters, because Landscape hazes the horizon and mirrors what is already painted
 * in an unmolten flood; a planet added later would cover the ground and miss its reflection.
 * Positions are in picture units, with y growing downward.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>The scenes on the ground of other worlds.</summary>
internal static class Landfalls
{
    /// <summary>
    /// Lights the planets and globes. Landscape has its own Sun, where positive y is up, so to move
    /// the light both must change.
    /// </summary>
    private static readonly Vector3 Sun = new(-1, -0.35f, 0.6f);

    public static void GlowingShore(Easel easel)
    {
        Sky(easel, Gas.Orchid, slant: -0.3f);
        new Globe(easel, World.Mint, new(540, 185), 125, Sun, tilt: 0.3f) { Ringed = true }.Paint();
        easel.Planet(World.Moon, new(190, 80), 36, Sun);
        new Landscape(easel, Land.Moss, horizon: 385).Paint();
        (float X, float Y, float Height, float Lean)[] mushrooms =
        [
            (70, 640, 340, 0.16f), (190, 645, 170, 0.25f), (40, 650, 100, -0.1f), (900, 640, 260, -0.2f), (790, 645, 130, -0.25f),
            (290, 648, 60, 0.1f), (710, 648, 55, 0),
        ];
        // Only the heights 170 and 130 fall between 120 and 200, so the middle-sized pair is
        // orange and the rest pink.
        foreach (var (x, y, height, lean) in mushrooms)
            easel.Mushroom(new(x, y), height, lean, height is > 120 and < 200 ? 0xFF8C2C : 0xE8348C);
    }

    public static void MoonBase(Easel easel)
    {
        easel.Nebula(Gas.Twilight, new(380, 180), slant: 0.4f, brightness: 0.7f, bottom: 450);
        easel.Planet(World.Home, new(600, 165), 135, Sun);
        new Landscape(easel, Land.Regolith, horizon: 360).Paint();
        easel.Dome(new(390, 450), 58);
        easel.Dome(new(200, 510), 130);
        Landed(easel, new(820, 490), 0.95f, 0xE0382C);
        easel.Boulders(new(850, 600), 110, World.Moon);
        easel.Rover(new(400, 620), 0.6f);
        Explorer(easel, new(580, 610), 1.02f);
    }

    public static void Canyon(Easel easel)
    {
        Sky(easel, Gas.Ember, slant: 0.2f);
        easel.Planet(World.Sapphire, new(590, 225), 190, Sun, tilt: -0.4f);
        easel.Planet(World.Moon, new(320, 110), 40, Sun);
        easel.Flare(new(120, 130), 70, 0xFFE0A0);
        new Landscape(easel, Land.Mesas, horizon: 350).Paint();
        easel.Boulders(new(800, 590), 130, World.Desert);
        easel.Rover(new(300, 600), 1.25f);
    }

    public static void CrystalCoast(Easel easel)
    {
        Sky(easel, Gas.Aurora, slant: -0.2f);
        easel.Planet(World.Plum, new(400, 215), 175, Sun, tilt: 0.35f);
        easel.Planet(World.Ice, new(680, 110), 42, Sun);
        easel.Comet(new(790, 150), new(190, -120), 0x9CF0FF);
        new Landscape(easel, Land.Glacier, horizon: 390).Paint();
        easel.Crystals(new(830, 625), 300, 0x9C54F0);
        easel.Crystals(new(110, 630), 210, 0xF054A8);
        easel.Crystals(new(650, 635), 100, 0x2CC8E8);
    }

    public static void LavaFields(Easel easel)
    {
        Sky(easel, Gas.Twilight, slant: 0.5f);
        new Globe(easel, World.Rust, new(470, 200), 150, Sun, tilt: -0.5f) { Ringed = true }.Paint();
        easel.Planet(World.Lava, new(120, 90), 50, Sun);
        new Landscape(easel, Land.Cinders, horizon: 380).Paint();
        easel.Rocket(new(800, 250), 0.5f, 0.4f, 0xF0A020, flame: 230);
    }

    public static void Colony(Easel easel)
    {
        Sky(easel, Gas.Lagoon, slant: -0.4f);
        easel.Galaxy(new(620, 130), 290, squash: 0.4f, turn: 0.25f, Gas.Opal);
        easel.Planet(World.Moon, new(330, 100), 48, Sun);
        new Landscape(easel, Land.Dunes, horizon: 340).Paint();
        // The domes go from the highest on the picture to the lowest, so that the nearer one
        // covers the farther where they overlap.
        easel.Dome(new(520, 440), 62);
        easel.Dome(new(880, 455), 80);
        easel.Dome(new(700, 530), 140);
        Landed(easel, new(170, 555), 1.4f, 0x1C78D8);
        easel.Rover(new(430, 610), 0.75f);
        easel.Boulders(new(850, 610), 100, World.Desert);
    }

    public static void LiftOff(Easel easel)
    {
        var nozzle = new Vector2(480, 365);
        Sky(easel, Gas.Opal, slant: -0.6f);
        easel.Planet(World.Moon, new(770, 150), 110, Sun);
        new Globe(easel, World.Honey, new(170, 120), 46, Sun, tilt: -0.4f) { Ringed = true }.Paint();
        new Landscape(easel, Land.Moss, horizon: 430).Paint();
        foreach (var side in (int[])[-1, 1])
        {
            // Both trails start wide at the picture's sides, at x = 60 and x = 900, and thin out
            // as they meet below the nozzle. Painted before the rocket, they stay behind its
            // flame.
            easel.Smoke(
                Shapes.Bow(new(nozzle.X + side * 420, 575), new(nozzle.X + side * 200, 620), nozzle with { Y = 560 }),
                from: 95,
                to: 50);
        }

        easel.Rocket(nozzle, 1.15f, 0.04f, 0x14A0A8, flame: 230);
        // This bank comes after the rocket and hides the ends of the flame, which at scale 1.15
        // can reach 291 below the nozzle, to y = 656.
        easel.Smoke([new(160, 660), new(320, 640), new(480, 620), new(640, 640), new(800, 660)], from: 60, to: 60);
        easel.Glow(nozzle with { Y = 550 }, 260, 0xFFA040, 0.6f);
    }

    /// <summary>
    /// The bottom of 450 is lower than every horizon used here (340 to 430), so no gap opens
    /// between sky and ground.
    /// </summary>
    private static void Sky(Easel easel, Gas gas, float slant) => easel.Nebula(gas, new(480, 200), slant, bottom: 450);

    private static void Landed(Easel easel, Vector2 nozzle, float scale, Pigment livery)
    {
        // The rocket's origin is its nozzle, but its fins reach about 34 lower, so the shadow is
        // dropped by nearly as much, scaled alike.
        easel.GroundShadow(nozzle + new Vector2(0, 32 * scale), 115 * scale);
        easel.Rocket(nozzle, scale, 0, livery, flame: 0);
    }

    private static void Explorer(Easel easel, Vector2 foot, float scale)
    {
        easel.GroundShadow(foot, 62 * scale);
        // An astronaut is placed by the belt, so the belt is lifted from the foot by the length of
        // the legs and boots.
        easel.Astronaut(foot - new Vector2(0, 98 * scale), scale, 0, floating: false);
    }
}
