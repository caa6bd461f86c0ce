/*
 * Paints one of sixteen mountain lakes, chosen by number from a fixed table. Each entry pairs a
 * light, season, shore height and water colour with a function that adds the scenery. Painting
 * looks up the entry, creates a lakeside with its settings, runs the function on it, adds birds
 * when the light has no stars, and finishes the easel last.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using Building = Corvo.Mosaica.Assets.Paintings.Lakes.Lakeside.Building;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

/// <summary>Mountain lakes through the seasons and the hours.</summary>
internal sealed class LakePainter : IPainter
{
    /// <summary>
    /// The picture's edges as x positions. Steps that take a place across, such as an island,
    /// accept either of these or a number in between.
    /// </summary>
    private const float Left = 0, Right = Easel.Width;

    /// <summary>
    /// Rock colours for the mountain ranges, handed to the first step of each view.
    /// </summary>
    private static readonly Pigment Granite = 0x8E8C9C, Dolomite = 0xC4A48C, Slate = 0x666E88;
    /// <summary>
    /// Water colours. These are read while the table below is being built, so they must be declared
    /// above it: static fields are initialised in written order, and a later one would still hold
    /// its default value.
    /// </summary>
    private static readonly Pigment Glacial = 0x10A8B0, Deep = 0x14588C, Peaty = 0x1F6A5C;
    /// <summary>
    /// Paint for the boats, with the yellow also used for an autumn canopy.
    /// </summary>
    private static readonly Pigment Red = 0xD0322A, Blue = 0x2470B8, Green = 0x1E8A66, Yellow = 0xF2B020;

    /// <summary>
    /// An entry's position fixes its number, so inserting or moving one changes which picture
    /// existing numbers give, and new views belong at the end. Even then, numbers beyond the old
    /// length wrap round differently. Within an entry the steps run as written, from the mountains
    /// to what hangs in the foreground, and a later step can cover an earlier one. The shore is
    /// measured down from the top, so 270 leaves far more water than 400. The functions keep no
    /// state of their own and can be run again for another easel.
    /// </summary>
    private static readonly View[] Views =
    [
        new(Daylight.Noon, Season.Summer, 370, Glacial, lake => lake
            .Under(Granite, (140, 250, 1700), (430, 300, 2000), (700, 260, 2100), (930, 230, 1600))
            .Island(Right, 425, 330, 170, Building.LogCabin).Shallows().Boat(540, 545, 190, Red).Bank(Left, 520, 400)
            .Pine(50, 580, 430)),
        new(Daylight.Golden, Season.Autumn, 380, Deep, lake => lake
            .Under(Dolomite, (560, 290, 1900), (820, 240, 1700), (330, 130, 2300))
            .Island(Left, 440, 400, 175, Building.RedCottage).Boat(560, 520, 130, Green, angler: true).Bank(Right, 550, 560)
            .Birch(880, -30).Birch(935, 15).Canopy(Right, 680, Yellow)),
        new(Daylight.Polar, Season.Winter, 400, Deep, lake => lake
            .Under(Slate, (200, 190, 1800), (520, 130, 2300), (820, 200, 1900))
            .Island(Right, 470, 420, 190, Building.RedCottage).Bank(Left, 540, 480).Pine(70, 600, 340)
            .Deer(240, 600, 120, antlers: true)),
        new(Daylight.Morning, Season.Spring, 380, Glacial, lake => lake
            .Under(Granite, (600, 300, 2100), (250, 190, 1900), (920, 170, 1700))
            .Island(480, 435, 170, 115, Building.Chapel).Lilies(130, 595, 190).Swan(620, 570, 120)
            .Swan(790, 590, 130, facingLeft: true)
            .Canopy(Left, 420, 0xFBB8D0)),
        new(Daylight.Sunset, Season.Summer, 360, Deep, lake => lake
            .Under(Slate, (690, 250, 1900), (930, 200, 1700), (450, 150, 2300))
            .Island(Right, 410, 250, 150).Yacht(330, 430, 110).Jetty(520, 580, 480).Boat(790, 585, 200, Blue).Reeds(50, 170)),
        new(Daylight.Frost, Season.Winter, 390, Deep, lake => lake
            .Under(Slate, (330, 330, 1900), (690, 260, 2100), (30, 200, 1700), (930, 190, 1700))
            .Island(520, 450, 300, 130, Building.Hamlet).Shallows().Bank(Right, 530, 520).Pine(900, 620, 420).Reeds(40, 110)),
        new(Daylight.Dawn with { Side = 1 }, Season.Summer, 270, Peaty, lake => lake
            .Under(Slate, (420, 190, 2000), (160, 160, 1800), (950, 90, 1700))
            .Island(Left, 330, 280, 190).Island(Right, 305, 130, 120).Boat(560, 410, 190, Yellow, angler: true)
            .Lilies(170, 480, 190).Lilies(300, 590, 300).Lilies(740, 570, 230).Reeds(930, 130)),
        new(Daylight.Noon, Season.Autumn, 390, Glacial, lake => lake
            .Under(Granite, (170, 300, 1800), (800, 310, 1900), (490, 190, 2400))
            .Island(500, 455, 220, 125, Building.Castle).Yacht(160, 500, 120).Shallows().Swan(760, 560, 80, facingLeft: true)
            .Canopy(Right, 640, 0xE0521C)),
        new(Daylight.Moonlit, Season.Summer, 370, Deep, lake => lake
            .Under(Granite, (600, 270, 1900), (880, 210, 1800), (300, 150, 2200))
            .Island(Right, 480, 440, 220, Building.Camp).Island(Left, 400, 160, 110).Boat(400, 560, 170, Red).Reeds(40, 150)),
        new(Daylight.Morning, Season.Summer, 360, Glacial, lake => lake
            .Under(Dolomite, (250, 290, 1800), (450, 260, 1900), (650, 280, 2000), (900, 150, 1700))
            .Island(Left, 405, 260, 150).Shallows().Bank(Right, 500, 300).Pine(915, 550, 440)
            .Deer(740, 560, 165, antlers: true).Deer(600, 585, 105, antlers: false)),
        new(Daylight.Dusk, Season.Autumn, 380, Deep, lake => lake
            .Under(Granite, (300, 280, 1900), (620, 210, 2200), (930, 240, 1700))
            .Island(400, 440, 330, 135, Building.Hamlet).Jetty(800, 740, 505).Boat(520, 590, 180, Red).Lilies(110, 600, 170)),
        new(Daylight.Clearing, Season.Summer, 380, Peaty, lake => lake
            .Under(Slate, (120, 290, 1700), (480, 230, 2100), (900, 150, 1900))
            .Waterfall(230, 480, 250).Island(Right, 425, 340, 140, Building.RedCottage).Shallows().Bank(Right, 540, 480)),
        new(Daylight.Dawn, Season.Winter, 370, Deep, lake => lake
            .Under(Slate, (600, 310, 1900), (860, 230, 1800), (380, 170, 2200))
            .Island(Left, 450, 400, 200, Building.LogCabin).Swan(520, 560, 105).Swan(660, 535, 85).Bank(Right, 550, 660)
            .Pine(890, 630, 380)),
        new(Daylight.Noon, Season.Spring, 350, Deep, lake => lake
            .Under(Granite, (480, 290, 2000), (130, 210, 1700), (830, 220, 1800))
            .Island(Right, 390, 240, 100, Building.Chapel).Yacht(520, 410, 80).Yacht(660, 530, 230).Jetty(200, 290, 490)
            .Lilies(860, 610, 150)),
        new(Daylight.Sunset with { Side = 1 }, Season.Autumn, 400, Peaty, lake => lake
            .Under(Slate, (440, 240, 2100), (100, 300, 1800), (950, 120, 1800))
            .Island(320, 480, 280, 165, Building.Castle).Swan(200, 600, 95).Bank(Right, 530, 480)
            .Deer(770, 590, 190, antlers: true)),
        new(Daylight.Morning, Season.Autumn, 400, Glacial, lake => lake
            .Under(Granite, (90, 230, 1800), (370, 330, 2000), (900, 260, 1900))
            .Waterfall(730, 490, 270).Shallows().Boat(400, 580, 200, Blue, angler: true).Bank(Left, 560, 230).Birch(50, 30)
            .Canopy(Left, 260, 0xE8701C)),
    ];

    /// <summary>
    /// Numbers start at 1, so this is the first view in the table.
    /// </summary>
    public int PreviewId => 1;

    public void Paint(Easel easel, int id)
    {
        // Turns a number counted from 1 into an index and wraps round at the end: 1 gives the
        // first view, 16 the last and 17 the first again. The number must be at least 1, because
        // the remainder of a negative value is negative in C# and would fall outside the array.
        var view = Views[(id - 1) % Views.Length];
        // The lakeside is created afresh for each painting, so nothing placed in one picture
        // carries over to the next. All the scenery is added inside this call.
        view.Compose(new Lakeside(easel, view.Light, view.Season, view.Shore, view.Water));
        // Birds are left out of starry skies. They come after the scenery so that mountains and
        // trees do not cover them, and their place is drawn from the easel's dice, after whatever
        // draws the composition has made.
        if (view.Light.Stars == 0)
            easel.Birds(easel.Dice.InBox(250, 50, 700, 120), 7, view.Light.On(0x30344A));
        // Has to stay the last call, so that it takes in both the scenery and the birds.
        easel.Finish();
    }

    /// <summary>
    /// The composing function is an action, so the lakeside that a chain of steps returns at its
    /// end is dropped. What counts is what the steps did to the lakeside and its easel along the
    /// way.
    /// </summary>
    private sealed record View(Daylight Light, Season Season, float Shore, Pigment Water, Action<Lakeside> Compose);
}
