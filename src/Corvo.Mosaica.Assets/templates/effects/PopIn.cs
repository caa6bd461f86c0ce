namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Lets its node spring up from nothing, a moment after it appears.</summary>
public sealed class PopIn(float delay) : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnable() => StartRoutine(Spring());

    private IEnumerable<Wait> Spring()
    {
        Node.Scale = Vector2.Zero;
        yield return Wait.Seconds(delay);
        Node.ScaleTo(Vector2.One, Seconds).Eased(Easing.OutBack);
    }
}
