namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Turns its node clockwise, a quarter turn at a time.</summary>
public sealed class Spinner : Component
{
    private const float QuarterTurn = -90;
    private const float SecondsPerQuarter = 0.6f;

    protected override void OnFrame()
    {
        var quarters = (float)(App.Clock.Time / SecondsPerQuarter % 4);
        Node.Rotation = QuarterTurn * (MathF.Floor(quarters) + Easing.InOut(quarters % 1));
    }
}
