namespace Corvo.Mosaica.Offline;

/// <summary>Puts the game together in the running app. Every host starts it this way.</summary>
public static class PinnavalApp
{
    public static void Launch(LaunchOptions options) =>
        App.Load(Build.On("Ground", new Image { Sprite = ShapeSprite.Solid, Color = Color.FromRgb(0x14343B) }).Fill().Holding(
            Build.On("Card", new Image { Sprite = new ShapeSprite { CornerRadius = 20, Fill = Color.FromRgb(0xFBF4E6) } }).Size(480, 320)).Node);
}
