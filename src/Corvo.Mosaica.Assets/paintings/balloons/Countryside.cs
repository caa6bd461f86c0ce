/*
 * Paints one land per call, chosen by BalloonPainter. Each public method builds an ILand, has
 * Terrain paint it, then places things on it, mostly on scattered spots filtered by height,
 * steepness and distance. Ground coordinates decide what may stand at a spot, while its Place and
 * Scale decide where and how large it is drawn. Villages and fleets live only for one call and
 * fill up as spots are visited.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>The lands that balloons drift over, with what grows and stands on them.</summary>
internal sealed class Countryside(Easel easel, Daylight light, float horizon)
{
    private static readonly Pigment[] Walls = [0xFBF1DC, 0xF7E2B5, 0xFFFFFF, 0xF3CDA8], Roofs = [0xC8492B, 0xD9683A, 0xA83A2C];

    private readonly Dice dice = easel.Dice;

    public void Fields(Pigment[] crops, Season season, float hills = 16, float mountains = 300, int windmills = 0)
    {
        var land = new Farmland(dice, crops, season, hills, mountains);
        var terrain = Terrain.Paint(easel, light, land, Viewpoint.Aloft(horizon, hills * 1.6f + 2));
        var villages = Villages(terrain, 4);
        // The limits keep houses and trees out of the river and off the far mountains.
        foreach (var spot in terrain.Scatter(dice, 6000).Where(spot => spot.Ground is { Height: > 0.5f, Z: < 1600 }))
        {
            // Villages come first: a spot within one is used up even when no house fits, so trees
            // stay out of the streets.
            if (Settle(spot, villages, season))
                continue;
            // In a wood only the first roll counts; hedges are tried only outside woods.
            if (land.IsWood(spot.Ground) ? dice.Chance(0.7f) : land.IsHedge(spot.Ground) && dice.Chance(0.75f))
                Plant(spot, season);
        }

        for (var mill = 0; mill < windmills; mill++)
        {
            // Each mill keeps to the middle of its own slice of the width, so mills do not crowd:
            // the first of 3 stands between 0.07 and 0.27 of it. One that would land on water or
            // off the terrain is skipped.
            var place = new Vector2((mill + dice.Between(0.2f, 0.8f)) / windmills * Easel.Width, dice.Between(520, 630));
            if (terrain.SpotAt(place) is { Ground.Height: > 0 } spot)
                easel.Windmill(light, place, spot.Scale * 46);
        }
    }

    public void Gorge(Pigment[] strata)
    {
        var terrain = Terrain.Paint(easel, light, new Canyon(dice, strata), Viewpoint.Aloft(horizon, ground: 72, eye: 125));
        foreach (var spot in terrain.Scatter(dice, 2500).Where(spot => spot.Ground is { Height: > 0.3f, Steepness: < 0.1f }))
        {
            // Trees crowd the low river banks and are sparse on the ledges.
            if (dice.Chance(spot.Ground.Height < 2 ? 0.6f : 0.15f))
                easel.Broadleaf(light.Away(spot.Haze), spot.Place, spot.Scale * dice.Between(3, 6), 0x5F8F35);
        }
    }

    public void Shore(Season season)
    {
        var terrain = Terrain.Paint(easel, light, new Coast(dice, season, dice.Sign()), Viewpoint.Aloft(horizon, ground: 38));
        var villages = Villages(terrain, 5);
        // Made into a list because it is walked twice, and the cape must be one of the spots that
        // the loop meets.
        var spots = terrain.Scatter(dice, 4000).Where(spot => spot.Ground.Z < 1400).ToList();
        List<Vector2> fleet = [];
        // The lighthouse takes the high, fairly level, near spot closest to the middle of the
        // picture at 560 down. DefaultIfEmpty keeps MinBy from meeting an empty sequence.
        var cape = spots.Where(spot => spot.Ground is { Height: > 12, Steepness: < 0.15f, Z: < 520 })
            .DefaultIfEmpty().MinBy(spot => Vector2.Distance(spot.Place, new(Easel.Centre.X, 560)));
        foreach (var spot in spots)
        {
            if (spot == cape)
            {
                easel.Lighthouse(light, spot.Place, spot.Scale * 38, 0xD8352A);
                easel.LighthouseBeam(light, spot.Place, spot.Scale * 38);
            }
            else if (spot.Ground.Height < -2 && dice.Chance(0.02f))
            {
                Sail(spot, fleet);
            }
            else if (spot.Ground is { Height: > 11, Steepness: < 0.2f } && !Settle(spot, villages, season) && dice.Chance(0.3f))
            {
                Plant(spot, season);
            }
        }
    }

    public void Desert()
    {
        var terrain = Terrain.Paint(easel, light, new Dunes(dice), Viewpoint.Aloft(horizon, ground: 58));
        // Dunes raises the shore by a tenth of a unit per unit up to 2, so these heights pick out
        // a narrow ring round the pool.
        foreach (var spot in terrain.Scatter(dice, 800).Where(spot => spot.Ground is { Height: > 0.1f and < 1.9f }))
        {
            easel.Palm(light, spot.Place, spot.Scale * dice.Between(18, 34));
            easel.Broadleaf(light, spot.Place, spot.Scale * 6, 0x5F9A35);
        }

        // Later camels stand lower and larger, as if nearer: the last is 83 high at (880, 619).
        for (var camel = 0; camel < 4; camel++)
            easel.Camel(light, new(640 + camel * 80, 580 + camel * 13), 62 + camel * 7);
    }

    public void PeaksAboveClouds()
    {
        Vector3[] summits = [.. Enumerable.Range(0, 6).Select(peak =>
            Mountains.Summit(peak * 190 + dice.Spread(50), dice.Between(190, 290), dice.Between(1600, 2300)))];
        var foot = horizon + 130;
        // Fills in below the peaks first, so that nothing bare shows between the clouds laid over
        // their feet.
        easel.Box(0, foot - 10, Easel.Width, Easel.Height, light.CloudShade);
        Terrain.Paint(easel, light, new Mountains(dice, Season.Winter, 0x6F6A80, summits), Mountains.SeenFrom(foot));
        // Rows of cloud come nearer as they descend, each 1.25 times as wide as the last. Both new
        // values use the old width: 510 and 220 lead to 554 and 275. Steps of 0.7 widths make
        // neighbours overlap.
        for (var (y, width) = (foot + 10, 220f); y < Easel.Height + 90; (y, width) = (y + width * 0.2f, width * 1.25f))
        {
            for (var x = dice.Next() * -100; x < Easel.Width + 100; x += width * 0.7f)
                easel.Cumulus(light, new(x, y + dice.Spread(12)), width);
        }
    }

    /// <summary>
    /// May return fewer than count, when too few spots are dry, level and at middle distance.
    /// </summary>
    private List<Village> Villages(Terrain terrain, int count) =>
    [
        .. dice.Shuffled(
            terrain.Scatter(dice, 200).Where(spot => spot.Ground is { Height: > 2, Z: > 300 and < 750, Steepness: < 0.1f }))
            .Take(count).Select(spot => new Village(new(spot.Ground.X, spot.Ground.Z), [])),
    ];

    /// <summary>
    /// Returns whether the spot belongs to a village, not whether something was built: a plot
    /// within 13 of a house stays empty but still yields true. The fifth building is the church, so
    /// a village that finds room for fewer has none.
    /// </summary>
    private bool Settle(Spot spot, List<Village> villages, Season season)
    {
        var site = new Vector2(spot.Ground.X, spot.Ground.Z);
        if (villages.Find(village => Vector2.Distance(village.Centre, site) < 40) is not { } village)
            return false;
        if (village.Houses.Exists(house => Vector2.Distance(house, site) < 13))
            return true;

        village.Houses.Add(site);
        var roof = season.IsSnowy ? Season.Snow : dice.Pick(Roofs);
        // Under snow the walls take the roof colours, to stand out against the white.
        var wall = dice.Pick(season.IsSnowy ? Roofs : Walls);
        if (village.Houses.Count == 5)
            easel.Church(light.Away(spot.Haze), spot.Place, spot.Scale * 17, Walls[0], 0x4F6480);
        else
            easel.Cottage(light.Away(spot.Haze), spot.Place, spot.Scale * dice.Between(11, 15), wall, roof);
        return true;
    }

    /// <summary>
    /// Keeps boats apart in picture units scaled by distance, unlike houses, which are spaced on
    /// the ground.
    /// </summary>
    private void Sail(Spot spot, List<Vector2> fleet)
    {
        if (fleet.Exists(boat => Vector2.Distance(boat, spot.Place) < spot.Scale * 30))
            return;

        fleet.Add(spot.Place);
        easel.Oval(spot.Place, spot.Scale * 8, spot.Scale * 0.9f, light.On(Pigment.White).Alpha(0.5f));
        easel.Sailboat(light.Away(spot.Haze), spot.Place, spot.Scale * 15);
    }

    private void Plant(Spot spot, Season season)
    {
        var seen = light.Away(spot.Haze);
        var height = spot.Scale * dice.Between(5, 8.5f);
        if (season.IsSnowy)
            easel.Conifer(seen, spot.Place, height * 1.7f, season);
        else if (dice.Chance(0.1f))
            easel.Cypress(seen, spot.Place, height * 1.7f);
        else
            easel.Broadleaf(seen, spot.Place, height, dice.Pick(season.Crowns));
    }

    /// <summary>
    /// Both are ground positions, X and Z. Settle adds to Houses as it builds.
    /// </summary>
    private sealed record Village(Vector2 Centre, List<Vector2> Houses);
}
