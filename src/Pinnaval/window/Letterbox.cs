using SkiaSharp;

namespace Pinnaval.Window;

/// <summary>Where the game's screen lies in a window of any shape: as large as it fits, in the middle, between bars.</summary>
public readonly record struct Letterbox(SKSizeI Screen, SKSizeI Window)
{
    /// <summary>The picture's place in window pixels.</summary>
    public SKRectI Picture
    {
        get
        {
            var scale = Math.Min(Window.Width / (float)Screen.Width, Window.Height / (float)Screen.Height);
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>From window pixels, counted from the top left, to screen pixels, counted from the lower left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel)
    {
        var picture = Picture;
        return new Vector2(
            (windowPixel.X - picture.Left) * Screen.Width / picture.Width,
            (picture.Bottom - windowPixel.Y) * Screen.Height / picture.Height);
    }
}
