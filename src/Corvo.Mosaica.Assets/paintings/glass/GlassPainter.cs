/*
 * Turns a picture number into a glass window: a design sets the panes, then the glazier lights
 * them from behind at the place the design returns.
 */
namespace Corvo.Mosaica.Assets.Paintings.Glass;

/// <summary>Stained glass: rose windows, birds, trees, ships and flowers.</summary>
internal sealed class GlassPainter : IPainter
{
    private static readonly Func<Glazier, Vector2>[] Designs =
    [
        Windows.PeacockDisplaying, Windows.ShipAtSunset, Windows.GreatRose, Windows.IrisesByTheLake,
        Windows.AutumnTree, Windows.KoiPond, Windows.Sunflowers, Windows.OwlAndMoon,
        Windows.BirdsInBlossom, Windows.Lighthouse, Windows.Butterflies, Windows.Swans,
        Windows.ThreeRoses, Windows.PeacockAmongRoses, Windows.ShipByNight, Windows.KingfisherAndLilies,
    ];

    public int PreviewId => 1;

    public void Paint(Easel easel, int id)
    {
        // The design runs before Backlight because it is its argument. Id 1 gives the first
        // design, and 17 comes round to it again.
        var glass = new Glazier(easel);
        glass.Backlight(sun: Designs[(id - 1) % Designs.Length](glass));
    }
}
