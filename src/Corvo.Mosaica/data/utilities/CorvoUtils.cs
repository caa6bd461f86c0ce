using Corvo.Mosaica;

namespace Corvo.Utils;

/// <summary>The shape of the device, sprites over whole textures, and the way to the store's rating page.</summary>
public static class CorvoUtils
{
    private const float LongScreenAspect = 1.7777778f;
    private const float NotchedAspect = 2;
    private const float TabletAspect = 1.3f;
    private const int DummySize = 128;
    private const int MegabytesPerStep = 1000;

    private static readonly AppLocal<int> _UID_Counter = new(() => 0);

    private static float ScreenAspect => App.Device.ScreenWidth / (float)App.Device.ScreenHeight;

    public static bool IsLongScreenDevice() => ScreenAspect >= LongScreenAspect;

    public static bool IsIPhoneXDevice() => App.Device.Model is "iPhone10,3" or "iPhone10,6" || ScreenAspect >= NotchedAspect;

    public static bool IsIPadDevice() => App.Device.Model.Contains("iPad", StringComparison.Ordinal) || ScreenAspect <= TabletAspect;

    /// <summary>Whether the memory, to the nearest gigabyte, is below two: 1,499 MB is, 1,500 MB is not.</summary>
    public static bool IsLowMemoryDevice() => Math.Round(App.Device.MemoryMb / (double)MegabytesPerStep) < 2;

    public static int GetUID() => _UID_Counter.Value++;

    public static TextureSprite GetDummySprite() => new(new Texture(DummySize, DummySize)) { Name = "dummySprite" };

    public static TextureSprite CreateSpriteFromTexture(Texture? tex, string? name) =>
        tex is null ? GetDummySprite() : new TextureSprite(tex) { Name = string.IsNullOrEmpty(name) ? "Sprite" : name, PixelsPerUnit = 1 };

    public static void GotoAppMarketRateUpPage() => App.Platform.OpenUrl(AppSettings.Current.StorePage);
}
