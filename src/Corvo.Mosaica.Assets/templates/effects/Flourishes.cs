using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The ways in which popups make something look worth having.</summary>
public static class Flourishes
{
    private const float SecondsPerRattle = 1.4f;
    private const float RattleDegrees = 7;
    private const int ShakesPerRattle = 5;

    /// <summary>Shakes now and then, like a box with something in it that wants out.</summary>
    public static T Rattling<T>(this T element)
        where T : IElement => element.With(new ClipPlayer(SecondsPerRattle, (node, round) =>
            node.Rotation = RattleDegrees * Math.Max(0, MathF.Sin(round * MathF.Tau))
                * MathF.Sin(round * MathF.Tau * ShakesPerRattle)));

    /// <summary>A coloured panel on which treasures stand in the light.</summary>
    public static Image Showcase(Sprite panel, float height, params IElement[] treasures) =>
        Surface(panel).Named(nameof(Showcase)).Height(height).With(new Clip())
            .Holding([Sunburst.Still(2 * height), .. treasures]);
}
