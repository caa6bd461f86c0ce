/*
 * Turns an id into a picture by choosing a Flight, which fixes the light, horizon, formation, land
 * and foreground. Paint then works from back to front: sky, land, verge, birds, balloons. Each
 * layer covers the one before, so the order of calls matters. The flights are shared by all calls
 * and are only read; what varies between ids with the same flight comes from the easel's dice.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Hot-air balloons over fields, canyons, coasts and villages.</summary>
internal sealed class BalloonPainter : IPainter
{
    private static readonly Pigment[] Pasture = [0x7DB83A, 0xE8C648, 0x4F9E3A, 0xA9CC48, 0xF2D82E, 0x62AD48, 0xC9A05A];
    private static readonly Pigment[] Tulips = [0xE8303A, 0xFFD028, 0xF277B0, 0x6FB540, 0xFA8424, 0x9A4FD0, 0xFFF0E0, 0x58A53C];
    private static readonly Pigment[] Lavender = [0x8F6ADB, 0xA585E8, 0xE8C65A, 0x7A55C8, 0x8DB548];
    private static readonly Pigment[] Stubble = [0xE0AE42, 0xB5763A, 0x9AA53A, 0xEBC868, 0xC98F30, 0x7F9A3A];
    private static readonly Pigment[] Snowfields = [0xF2F6FF, 0xDDE8FA, 0xE9EEF8, 0xD0DEF5];
    /// <summary>
    /// Canyon spreads these over its layers of rock and uses the last but one for level ground, so
    /// their order matters.
    /// </summary>
    private static readonly Pigment[] RedRock = [0x8F3524, 0xC4552E, 0xA8422A, 0xE08A4A, 0xF5D0A0];
    private static readonly Pigment[] RoseRock = [0x9A5560, 0xD98A78, 0xB86A60, 0xEBB890, 0xFBE8CC];

    /// <summary>
    /// The position in this list decides which ids show a flight, so inserting or moving one
    /// changes existing pictures and the one that PreviewId selects. The lambdas run only when a
    /// picture is painted.
    /// </summary>
    private static readonly Flight[] Flights =
    [
        new(Daylight.Morning, 330, Formations.Leader, new(Livery.Regatta, Livery.Cut.Harlequin),
            land => land.Fields(Tulips, Season.Spring, 3, 150, windmills: 3)),
        new(Daylight.Golden, 270, Formations.Pair, new(Livery.Lagoon, Livery.Cut.Chevrons),
            land => land.Gorge(RedRock)),
        new(Daylight.Noon, 230, Formations.Procession, new(Livery.Circus, Livery.Cut.Garlands),
            land => land.Shore(Season.Summer)),
        new(Daylight.Dawn, 310, Formations.Fiesta, new(Livery.Embers, Livery.Cut.Steps),
            land => land.Fields(Lavender, Season.Summer), Verge.Lavender),
        new(Daylight.Morning, 300, Formations.CloseUp, new(Livery.Regatta, Livery.Cut.Spiral),
            land => land.Fields(Stubble, Season.Autumn, hills: 24)),
        new(Daylight.Sunset, 330, Formations.Gateway, new(Livery.Rainbow, Livery.Cut.Stripes),
            land => land.Shore(Season.Summer)),
        new(Daylight.Dawn, 370, Formations.Procession, new(Livery.Embers, Livery.Cut.Chevrons),
            land => land.PeaksAboveClouds()),
        new(Daylight.Noon, 360, Formations.Trio, new(Livery.Rainbow, Livery.Cut.Chevrons),
            land => land.Fields(Pasture, Season.Summer, mountains: 340), Verge.Poppies),
        new(Daylight.Dusk, 340, Formations.Fiesta, new(Livery.Circus, Livery.Cut.Stripes),
            land => land.Fields(Snowfields, Season.Winter, 20, 480)),
        new(Daylight.Golden, 320, Formations.Gateway, new(Livery.Sorbet, Livery.Cut.Garlands),
            land => land.Fields(Pasture, Season.Summer, hills: 22), Verge.Sunflowers),
        new(Daylight.Noon, 250, Formations.Fiesta, new(Livery.Ensign, Livery.Cut.Chevrons),
            land => land.Gorge(RoseRock)),
        new(Daylight.Golden, 300, Formations.Pair, new(Livery.Regatta, Livery.Cut.Belted),
            land => land.Desert()),
        new(Daylight.Clearing, 330, Formations.Procession, new(Livery.Carnival, Livery.Cut.Steps),
            land => land.Fields(Pasture, Season.Spring, 20, 420), Verge.Daisies),
        new(Daylight.Moonlit, 320, Formations.Trio, new(Livery.Embers, Livery.Cut.Harlequin),
            land => land.Shore(Season.Summer)),
        new(Daylight.Frost, 310, Formations.CloseUp, new(Livery.Rainbow, Livery.Cut.Spiral),
            land => land.Fields(Snowfields, Season.Winter, 24, 520)),
        new(Daylight.Sunset, 290, Formations.Leader, new(Livery.Lagoon, Livery.Cut.Garlands),
            land => land.Gorge(RoseRock)),
    ];

    private enum Verge
    {
        None,
        Poppies,
        Sunflowers,
        Lavender,
        Daisies,
    }

    /// <summary>
    /// Selects the eighth flight, the trio over summer pasture with poppies.
    /// </summary>
    public int PreviewId => 8;

    public void Paint(Easel easel, int id)
    {
        // Ids wrap round the 16 flights, so 1 and 17 share a flight. An id below 1 would give a
        // negative index; Gallery refuses those beforehand.
        var flight = Flights[(id - 1) % Flights.Length];
        // The light comes from the side opposite the star, the last balloon of the formation, so
        // the star's lit flank faces the middle of the picture.
        var light = flight.Light with { Side = flight.Formation[^1].X < Easel.Centre.X ? 1 : -1 };
        // The sky reaches 30 below the horizon, so that no gap opens where the land's skyline
        // dips.
        easel.Firmament(light, flight.Horizon + 30);
        flight.Land(new Countryside(easel, light, flight.Horizon));
        Plant(easel, light, flight.Verge);
        easel.Birds(easel.Dice.InBox(150, 50, 810, 200), 9, light.On(0x30344A));
        Launch(easel, light, flight);
        easel.Finish();
    }

    private static void Launch(Easel easel, Daylight light, Flight flight)
    {
        var dice = easel.Dice.Fork();
        var places = WithStragglers(dice, flight);
        // The star's palette is left out, so that no other balloon wears its colours.
        var palettes = dice.Shuffled(Livery.Palettes.Where(palette => palette != flight.Star.Colours));
        var cuts = dice.Shuffled(Enum.GetValues<Livery.Cut>());
        // Z is the radius, so small balloons are painted first and larger, nearer ones overlap
        // them.
        foreach (var (index, place) in places.OrderBy(place => place.Z).Index())
        {
            var livery =
                place == flight.Formation[^1] ? flight.Star : new(palettes[index % palettes.Length], cuts[index % cuts.Length]);
            // Smaller balloons look hazier: a radius of 9 gives a share of 0.8 and so 0.28,
            // falling to 0 at a radius of 45.
            new Balloon(new(place.X, place.Y), place.Z, livery).Paint(easel, light.Away(Blend.Share(45, 0, place.Z) * 0.35f));
        }
    }

    /// <summary>
    /// Adds up to 8 small balloons by trial, and fewer if 60 attempts do not find room. The
    /// formation is copied first, because its array belongs to the shared flight. Radii of 20 and
    /// 100 need their middles more than 170 apart.
    /// </summary>
    private static List<Vector3> WithStragglers(Dice dice, Flight flight)
    {
        List<Vector3> places = [.. flight.Formation];
        for (var attempt = 0; attempt < 60 && places.Count < flight.Formation.Length + 8; attempt++)
        {
            var place = new Vector3(dice.InBox(30, 35, Easel.Width - 30, flight.Horizon + 10), dice.Between(9, 28));
            if (places.TrueForAll(other => Vector2.Distance(Middle(place), Middle(other)) > (place.Z + other.Z) * 1.3f + 14))
                places.Add(place);
        }
        return places;

        // A balloon reaches 0.94 radii above its centre but 1.84 below, so its true middle lies
        // about 0.4 radii lower.
        static Vector2 Middle(Vector3 place) => new(place.X, place.Y + place.Z * 0.4f);
    }

    private static void Plant(Easel easel, Daylight light, Verge verge)
    {
        if (verge == Verge.None)
            return;

        var dice = easel.Dice;
        // The brow is lower in the middle than at its ends, which leaves the view into the land
        // open.
        var brow =
            Shapes.Curve([new(-10, dice.Between(530, 570)), new(300, 595), new(620, 605), new(970, dice.Between(530, 570))]);
        easel.Meadow(light, brow, Season.Summer.Grass, verge == Verge.Sunflowers ? 70 : 210, (root, nearness) =>
        {
            // At nearness 1 this gives 43.5 to 69.6, which sunflowers double; they are therefore
            // sown more thinly.
            var height = (24 + nearness * 34) * dice.Between(0.75f, 1.2f);
            if (verge == Verge.Sunflowers)
                easel.Sunflower(light, root, height * 2);
            else if (verge == Verge.Lavender)
                easel.Lupin(light, root, height * 1.5f, dice.Pick<Pigment>([0x7A55D8, 0x9A6BE8, 0xD870C0]));
            else if (verge == Verge.Poppies && dice.Chance(0.65f))
                easel.Poppy(light, root, height);
            else
                easel.Daisy(light, root, height, verge == Verge.Poppies ? Pigment.White : dice.Pick(Season.Spring.Blooms));
        });
    }

    /// <summary>
    /// Formation holds centres in X and Y and radii in Z, on the easel's scale. Its last entry is
    /// the star, which wears the Star livery and decides the side of the light, so it must not be
    /// empty.
    /// </summary>
    private sealed record Flight(
        Daylight Light, float Horizon, Vector3[] Formation, Livery Star, Action<Countryside> Land, Verge Verge = Verge.None);
}
