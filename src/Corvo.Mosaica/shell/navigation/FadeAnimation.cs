namespace Corvo.Mosaica.UI.Screens;

/// <summary>Fades the image on its node in, or out again.</summary>
public sealed class FadeAnimation : Component
{
    public required float Duration;

    public void PlayForward() => FadeTo(1);

    public void PlayBackwards() => FadeTo(0);

    private void FadeTo(float opacity)
    {
        var image = Node.Get<Image>()!;
        image.StopTweens();
        image.ColorTo(image.Color.WithOpacity(opacity), Duration);
    }
}
