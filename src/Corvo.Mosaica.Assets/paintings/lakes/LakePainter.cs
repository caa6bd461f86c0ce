using Corvo.Mosaica.Assets.Paintings.Scenery;
using Building = Corvo.Mosaica.Assets.Paintings.Lakes.Lakeside.Building;

namespace Corvo.Mosaica.Assets.Paintings.Lakes;

/// <summary>Mountain lakes through the seasons and the hours.</summary>
internal sealed class LakePainter : IPainter
{
    private const float Left = 0, Right = Easel.Width;

    private static readonly Pigment Granite = 0x8E8C9C, Dolomite = 0xC4A48C, Slate = 0x666E88;
    private static readonly Pigment Glacial = 0x10A8B0, Deep = 0x14588C, Peaty = 0x1F6A5C;
    private static readonly Pigment Red = 0xD0322A, Blue = 0x2470B8, Green = 0x1E8A66, Yellow = 0xF2B020;

    private static readonly View[] Views =
    [
        new(Daylight.Noon, Season.Summer, 370, Glacial, lake => lake
            .Under(Granite, (140, 250, 1700), (430, 300, 2000), (700, 260, 2100), (930, 230, 1600))
            .Island(Right, 425, 330, 170, Building.LogCabin).Shallows().Boat(540, 545, 190, Red).Bank(Left, 520, 400).Pine(50, 580, 430)),
        new(Daylight.Golden, Season.Autumn, 380, Deep, lake => lake
            .Under(Dolomite, (560, 290, 1900), (820, 240, 1700), (330, 130, 2300))
            .Island(Left, 440, 400, 175, Building.RedCottage).Boat(560, 520, 130, Green, angler: true).Bank(Right, 550, 560)
            .Birch(880, -30).Birch(935, 15).Canopy(Right, 680, Yellow)),
        new(Daylight.Polar, Season.Winter, 400, Deep, lake => lake
            .Under(Slate, (200, 190, 1800), (520, 130, 2300), (820, 200, 1900))
            .Island(Right, 470, 420, 190, Building.RedCottage).Bank(Left, 540, 480).Pine(70, 600, 340).Deer(240, 600, 120, antlers: true)),
        new(Daylight.Morning, Season.Spring, 380, Glacial, lake => lake
            .Under(Granite, (600, 300, 2100), (250, 190, 1900), (920, 170, 1700))
            .Island(480, 435, 170, 115, Building.Chapel).Lilies(130, 595, 190).Swan(620, 570, 120).Swan(790, 590, 130, facingLeft: true)
            .Canopy(Left, 420, 0xFBB8D0)),
        new(Daylight.Sunset, Season.Summer, 360, Deep, lake => lake
            .Under(Slate, (690, 250, 1900), (930, 200, 1700), (450, 150, 2300))
            .Island(Right, 410, 250, 150).Yacht(330, 430, 110).Jetty(520, 580, 480).Boat(790, 585, 200, Blue).Reeds(50, 170)),
        new(Daylight.Frost, Season.Winter, 390, Deep, lake => lake
            .Under(Slate, (330, 330, 1900), (690, 260, 2100), (30, 200, 1700), (930, 190, 1700))
            .Island(520, 450, 300, 130, Building.Hamlet).Shallows().Bank(Right, 530, 520).Pine(900, 620, 420).Reeds(40, 110)),
        new(Daylight.Dawn, Season.Summer, 350, Peaty, lake => lake
            .Under(Dolomite, (540, 270, 2000), (800, 220, 1800), (20, 160, 1700))
            .Island(Left, 395, 220, 130).Island(Right, 410, 210, 160).Boat(430, 460, 130, Yellow, angler: true)
            .Lilies(330, 580, 280).Lilies(720, 600, 200).Reeds(930, 130)),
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
        new(Daylight.Clearing, Season.Spring, 380, Peaty, lake => lake
            .Under(Slate, (120, 290, 1700), (430, 210, 2100), (900, 190, 1900))
            .Island(Right, 435, 380, 160, Building.RedCottage).Yacht(400, 490, 150).Bank(Left, 530, 520).Birch(60, 30).Reeds(930, 110)),
        new(Daylight.Dawn, Season.Winter, 370, Deep, lake => lake
            .Under(Slate, (600, 310, 1900), (860, 230, 1800), (380, 170, 2200))
            .Island(Left, 450, 400, 200, Building.LogCabin).Swan(520, 560, 105).Swan(660, 535, 85).Bank(Right, 560, 680).Birch(905, -20)),
        new(Daylight.Noon, Season.Spring, 350, Deep, lake => lake
            .Under(Granite, (480, 290, 2000), (130, 210, 1700), (830, 220, 1800))
            .Island(Right, 390, 240, 100, Building.Chapel).Yacht(520, 410, 80).Yacht(660, 530, 230).Jetty(200, 290, 490).Lilies(860, 610, 150)),
        new(Daylight.Sunset, Season.Autumn, 390, Peaty, lake => lake
            .Under(Dolomite, (520, 240, 2100), (860, 290, 1800), (10, 130, 1800))
            .Island(620, 460, 240, 135, Building.Castle).Swan(720, 585, 95, facingLeft: true).Bank(Left, 530, 480)
            .Deer(190, 585, 150, antlers: true)),
        new(Daylight.Golden, Season.Summer, 360, Glacial, lake => lake
            .Under(Granite, (480, 280, 1900), (760, 250, 2000), (960, 260, 1600))
            .Island(330, 415, 130, 150).Shallows().Boat(380, 540, 170, Blue).Boat(590, 590, 210, Red).Bank(Right, 540, 700).Pine(920, 600, 400)),
    ];

    public int PreviewId => 1;

    public void Paint(Easel easel, int id)
    {
        var view = Views[(id - 1) % Views.Length];
        view.Compose(new Lakeside(easel, view.Light, view.Season, view.Shore, view.Water));
        if (view.Light.Stars == 0)
            easel.Birds(easel.Dice.InBox(250, 50, 700, 120), 7, view.Light.On(0x30344A));
        easel.Finish();
    }

    private sealed record View(Daylight Light, Season Season, float Shore, Pigment Water, Action<Lakeside> Compose);
}
