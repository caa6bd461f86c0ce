using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>The light over the table, which stays where it is when a piece turns. As on a canvas, y grows downwards.</summary>
internal static class Lamp
{
    /// <summary>Towards the lamp, on the screen.</summary>
    public static readonly Vector2 Direction = Vector2.Normalize(new Vector2(-0.5f, -1));

    /// <summary>What one unit along the canvas's x axis comes to on the screen.</summary>
    public static Vector2 AcrossOf(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return new Vector2(matrix.ScaleX, matrix.SkewY);
    }

    /// <summary>A vector of the screen as a piece sees it whose x axis points that way.</summary>
    public static Vector2 InPiece(Vector2 onScreen, Vector2 across) =>
        new(Vector2.Dot(across, onScreen), Vector2.Cross(across, onScreen));
}
