/*
 * Paints a harbour picture chosen by number from a fixed table of views. A view pairs a light, a
 * town style, a shore height and a water colour with a function that arranges the scene. Paint
 * lays the sky, hands a new Waterfront to that function, adds snow where the style asks for it,
 * and finishes the easel. The table is built once and holds no easel, so the same view can be
 * painted repeatedly.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>Harbours and old towns: quays, canals, hillside villages and lighthouses.</summary>
internal sealed class HarbourPainter : IPainter
{
    /// <summary>
    /// These must stay above Views: static initialisers run in textual order, and the table copies
    /// these colours as it is built. Declared later, they would still hold their default value.
    /// </summary>
    private static readonly Pigment Lagoon = 0x0FA8B4, Sea = 0x1468A0, Moat = 0x1C6660;
    /// <summary>
    /// Read inside the compose functions, which run during Paint, when the static fields have been
    /// set.
    /// </summary>
    private static readonly Pigment Red = 0xD0322A, Blue = 0x1F68B8, Green = 0x1A8A6A, Yellow = 0xF2B020;

    /// <summary>
    /// The position in this table decides which id shows a view, so inserting or moving an entry
    /// changes existing pictures. Adding one at the end keeps ids 1 to 16 but alters where higher
    /// ids wrap. The calls in a chain run in written order, and backdrops such as Fells and
    /// Fireworks come ahead of the buildings. A with expression changes a copy for that entry
    /// alone: IsSnowy there also switches on the falling snow, and Side = 1 sets the side used for
    /// shading.
    /// </summary>
    private static readonly View[] Views =
    [
        new(Daylight.Noon, TownStyle.Painted, 440, Sea, port => port
            .Quay(1.25f, towerX: 700).Yacht(850, 530, 190).Trawler(270, 570, 310, Red).Dinghy(640, 590, 160, Yellow)
            .Gulls(220, 70)),
        new(Daylight.Golden, TownStyle.Southern, 450, Lagoon, port => port
            .Hillside(900, 520, 250, 0.84f).Beacon(110, 475, 130, Red).Yacht(290, 540, 170).Dinghy(560, 595, 170, Blue)
            .Trawler(810, 560, 200, Green).Gulls(250, 110)),
        new(Daylight.Dusk, TownStyle.Brick, 420, Moat, port => port
            .Canal(400, bridgeAt: 3.2f, floors: 4).Trawler(560, 590, 250, Green).Dinghy(260, 600, 150, Red)),
        new(Daylight.Noon, TownStyle.Northern, 400, Sea, port => port
            .Hillside(40, 230, 80, 0.4f).Beacon(700, 560, 390, Red).Yacht(450, 440, 80).Trawler(190, 570, 230, Blue)
            .Gulls(330, 130)),
        new(Daylight.Morning, TownStyle.Island, 470, Lagoon, port => port
            .Hillside(140, 560, 270, 0.92f).Yacht(850, 520, 190).Trawler(520, 590, 220, Blue).Dinghy(170, 580, 160, Red)
            .Canopy(960, 620)),
        new(Daylight.Dusk, TownStyle.Northern with { IsSnowy = true }, 460, Sea, port => port
            .Fells((230, 400), (720, 350)).Quay(1.2f, towerX: 520, floors: 2).Trawler(720, 590, 280, Red)
            .Dinghy(200, 570, 150, Yellow)),
        new(Daylight.Morning, TownStyle.Timbered, 410, Moat, port => port
            .Canal(590, bridgeAt: 2.4f, floors: 3).Dinghy(480, 595, 210, Red).Gulls(400, 70).Canopy(960, 660)),
        new(Daylight.Sunset, TownStyle.Southern, 430, Sea, port => port
            .Hillside(960, 300, 170, 0.5f).Beacon(70, 450, 110, Red).TallShip(480, 540, 440).Dinghy(830, 590, 140, Yellow)),
        new(Daylight.Frost, TownStyle.Brick, 460, Moat, port => port
            .Quay(1.5f, towerX: 240).Trawler(680, 590, 290, Green).Dinghy(210, 570, 180, Red).Gulls(720, 50)),
        new(Daylight.Moonlit, TownStyle.Southern, 460, Sea, port => port
            .Fireworks((120, 270, 70, 0xFF5A8A), (390, 90, 80, 0xFFC040), (850, 110, 95, 0x58D8FF))
            .Hillside(590, 370, 190, 0.8f).Yacht(110, 540, 150).Trawler(430, 585, 210, Red).Dinghy(790, 580, 150, Blue)),
        new(Daylight.Clearing, TownStyle.Northern, 430, Sea, port => port
            .Fells((150, 360), (480, 250)).Hillside(60, 480, 130, 0.7f).Beacon(850, 460, 140, Red)
            .Trawler(600, 520, 170, Yellow).Trawler(260, 600, 280, Blue).Gulls(700, 230)),
        new(Daylight.Golden, TownStyle.Southern, 430, Lagoon, port => port
            .Canal(470, bridgeAt: 1.6f, floors: 4).Dinghy(400, 615, 190, Blue).Canopy(0, 300)),
        new(Daylight.Moonlit with { Side = 1 }, TownStyle.Painted, 410, Sea, port => port
            .Hillside(930, 330, 100, 0.42f).Beacon(250, 560, 400, Red).TallShip(740, 540, 250)),
        new(Daylight.Dawn, TownStyle.Timbered, 450, Moat, port => port
            .Quay(1.35f, towerX: 660, from: 330).Yacht(90, 490, 110).Yacht(240, 570, 240).Dinghy(520, 580, 160, Green)
            .Dinghy(800, 600, 190, Red).Gulls(200, 90)),
        new(Daylight.Noon, TownStyle.Brick, 440, Sea, port => port
            .Quay(0.95f, towerX: 130).TallShip(600, 560, 500).Dinghy(130, 580, 150, Yellow).Gulls(290, 80)),
        new(Daylight.Sunset with { Side = 1 }, TownStyle.Island, 460, Sea, port => port
            .Hillside(200, 400, 240, 0.82f).Beacon(900, 480, 120, Blue).Yacht(680, 570, 200).Trawler(250, 590, 230, Red)
            .Gulls(720, 110)),
    ];

    /// <summary>
    /// Ids count from 1, so this is the first entry of Views.
    /// </summary>
    public int PreviewId => 1;

    public void Paint(Easel easel, int id)
    {
        // With 16 views, id 16 takes the last and id 17 the first again. The id must be at least
        // 1, because 0 gives a remainder of -1 and the lookup throws.
        var view = Views[(id - 1) % Views.Length];
        // The sky comes first as the backdrop. It gets the same light and shore as the Waterfront,
        // so that the two agree.
        easel.Firmament(view.Light, view.Shore, heaps: 3);
        view.Compose(new Waterfront(easel, view.Light, view.Style, view.Shore, view.Water));
        // Snow falls over the finished scene, so it has to follow Compose. The same flag makes the
        // house fronts paint snow on their roofs and sills.
        if (view.Style.IsSnowy)
            easel.Snowfall();
        // Comes last, once the snow is down, so that it applies to the whole picture.
        easel.Finish();
    }

    /// <summary>
    /// Compose is kept as a function because its Waterfront needs an easel, which is known only
    /// when Paint runs. Whatever the chain returns is discarded; its effect is what it does to the
    /// Waterfront.
    /// </summary>
    private sealed record View(Daylight Light, TownStyle Style, float Shore, Pigment Water, Action<Waterfront> Compose);
}
