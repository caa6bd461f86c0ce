namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Lets its node swell into place each time it appears.</summary>
public sealed class Entrance : Component
{
    private const float StartScale = 0.94f;
    private const float Seconds = 0.16f;

    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.Scale = new Vector2(StartScale);
        Node.ScaleTo(Vector2.One, Seconds).Eased(Easing.OutBack);
    }
}
