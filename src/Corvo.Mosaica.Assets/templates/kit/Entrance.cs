namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Lets its node swell into place each time it appears.</summary>
public sealed class Entrance : Component
{
    public float StartScale { get; init; } = 0.94f;

    public float Seconds { get; init; } = 0.16f;

    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.Scale = new Vector2(StartScale);
        Node.ScaleTo(Vector2.One, Seconds).Eased(Easing.OutBack);
    }
}
