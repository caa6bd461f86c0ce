using Layer = Corvo.Engine.VectorSprite.Layer;

namespace Corvo.Mosaica.Assets;

/// <summary>The game's mark: four pieces that hold one another like the vanes of a pinwheel.</summary>
public static class Logo
{
    private const float Half = 50;
    private const float Gap = 1.3f;

    /// <summary>The corner that each piece lies in, clockwise from the top left.</summary>
    public static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    private static readonly Color[] Colors = [Theme.Accent, Theme.PieceBlue, Theme.Cream, Theme.Premium];

    /// <summary>The pieces singly, each in its place within the mark's square.</summary>
    public static readonly Sprite[] Pieces = [.. Colors.Select((_, index) => Of(LayersOf(index)))];

    public static readonly Sprite Mark = Of(Colors.SelectMany((_, index) => LayersOf(index)));

    private static VectorSprite Of(IEnumerable<Layer> layers) => new(new Vector2(2 * Half), [.. layers]);

    private static Layer[] LayersOf(int index) =>
    [
        new(Outline(index, drop: Gap), Color.Lerp(Colors[index], Theme.GroundDeep, 0.45f)),
        new(Outline(index, drop: 0), Colors[index]),
    ];

    /// <summary>The top-left piece, with a tab to its right and a socket below, turned about the middle of the mark.</summary>
    private static string Outline(int quarterTurns, float drop)
    {
        var turn = Matrix3x2.CreateRotation(quarterTurns * MathF.PI / 2) * Matrix3x2.CreateTranslation(Half, Half + drop);
        string At(float x, float y)
        {
            var point = Vector2.Transform(new Vector2(x, y), turn);
            return FormattableString.Invariant($"{point.X:F2} {point.Y:F2} ");
        }

        return $"M{At(-48, -38)}Q{At(-48, -48)}{At(-38, -48)}L{At(-Gap, -48)}L{At(-Gap, -31)}"
            + $"Q{At(-Gap, -26.4f)}{At(3.4f, -29)}A6.6 6.6 0 1 1 {At(3.4f, -20)}Q{At(-Gap, -22.6f)}{At(-Gap, -18)}"
            + $"L{At(-Gap, -Gap)}L{At(-19.4f, -Gap)}"
            + $"A9.2 9.2 0 1 0 {At(-29.6f, -Gap)}L{At(-48, -Gap)}Z";
    }
}
