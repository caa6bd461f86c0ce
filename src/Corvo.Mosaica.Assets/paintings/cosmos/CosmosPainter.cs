/*
 * Picks one scene by its id, lets it paint the easel, then finishes the picture with grain and a
 * vignette.
 */
namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>Planets, nebulae and rockets, seen in turn from open space and from the ground.</summary>
internal sealed class CosmosPainter : IPainter
{
    private static readonly Action<Easel>[] Scenes =
    [
        Voyages.RingedGiant, Landfalls.MoonBase, Voyages.GreatEye, Landfalls.GlowingShore,
        Voyages.RocketAway, Landfalls.Canyon, Voyages.Spiral, Landfalls.CrystalCoast,
        Voyages.Family, Landfalls.Colony, Voyages.Spacewalk, Landfalls.LavaFields,
        Voyages.StormAndMoons, Landfalls.LiftOff, Voyages.ThroughTheBelt, Voyages.GreatComet,
    ];

    public int PreviewId => 1;

    public void Paint(Easel easel, int id)
    {
        // Ids start at 1: both 1 and 17 give the first of the sixteen scenes, while 0 would index
        // -1 and throw.
        Scenes[(id - 1) % Scenes.Length](easel);
        easel.Finish(grain: 0.02f, vignette: 0.12f);
    }
}
