namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Hot-air balloons over fields, canyons, coasts and villages.</summary>
internal sealed class BalloonPainter : IPainter
{
    public int PreviewId => 8;

    public void Paint(Easel easel, int id)
    {
        var dice = easel.Dice;
        easel.Sky(420, 0x2B74C9, 0x6DB6EC, 0xE4F1F2);
        easel.CloudLayer(420, 0xFFFFFF, 0xB4C6E4);
        easel.Box(0, 420, Easel.Width, 220, 0x6FA843);
        for (var y = 420; y < Easel.Height; y += 4)
            easel.Leaves(new(dice.Between(0, Easel.Width), y), new(44, 30), [0x17402B, 0x4C8C35, 0xC5DB62], 5);
        for (var balloon = 0; balloon < 6; balloon++)
            easel.Oval(dice.InBox(80, 80, 880, 360), 60, 72, Pigment.FromHsl(dice.Between(0, 360), 0.8f, 0.55f));
        easel.Finish();
    }
}
