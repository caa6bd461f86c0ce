namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Throws coloured pieces and stars up from both lower corners of the screen, once, to flutter down.</summary>
public sealed class Confetti : Component
{
    private const int Count = 90;
    private const float Seconds = 4.5f;
    private const float LatestThrow = 0.5f;

    /// <summary>The share of its speed that a flake loses to the air each second, as an exponent.</summary>
    private const float Drag = 2.2f;
    private const float FallSpeed = 290;
    private const float SwayWidth = 18;

    private static readonly Sprite[] Shapes = [Icons.PieceSolid, Icons.PieceSolid, Icons.StarSolid, Theme.Pill];
    private static readonly Color[] Colors = [Theme.Gold, Theme.Accent, Theme.PieceBlue, Theme.Premium, Theme.GoldLight];

    // Its own source, so that a decoration does not change what the game draws next.
    private readonly Random random = new(Count);

    protected override void OnStart()
    {
        for (var index = 0; index < Count; index++)
            Throw(Shapes[index / 2 % Shapes.Length], Colors[index % Colors.Length], side: index % 2 == 0 ? -1 : 1);
    }

    private void Throw(Sprite shape, Color color, int side)
    {
        var screen = App.Screen.CanvasSize;
        var origin = new Vector2(side, -1) * ((screen / 2) + new Vector2(Theme.TapSize));
        var reach = new Vector2(-side * Between(0.05f, 0.5f), Between(0.9f, 1.65f)) * screen;
        var (delay, spin, flutter) = (Between(0, LatestThrow), Between(-260, 260), Between(3, 7));
        var flake = Kit.Icon(shape, color, shape == Theme.Pill ? Between(8, 13) : Between(20, 38)).Node;
        flake.AnchoredPosition = origin;
        flake.SetParent(Node);
        flake.Tween(Seconds + delay, progress =>
        {
            var time = MathF.Max(0, (progress * (Seconds + delay)) - delay);
            var drift = new Vector2(MathF.Sin(time * flutter) * SwayWidth, -FallSpeed * time);
            flake.AnchoredPosition = origin + (reach * (1 - MathF.Exp(-Drag * time))) + drift;
            flake.Rotation = spin * time;
            flake.Scale = new Vector2(1, MathF.Cos(time * flutter));
        }).Eased(Easing.Linear).OnComplete(flake.Destroy);
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
