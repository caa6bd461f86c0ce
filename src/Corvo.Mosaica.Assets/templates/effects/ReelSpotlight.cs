namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Lifts and gilds a box of the reel while it is under the pointer, which stands in the middle of the screen.</summary>
public sealed class ReelSpotlight(Image rim, Image picture) : Component
{
    private const float LitScale = 1.08f;
    private const float SecondsToLight = 0.07f;
    private const float SecondsToFade = 0.2f;

    private static readonly Color Unlit = Color.Lerp(Color.White, Theme.GroundDeep, 0.3f);

    private float light;

    protected override void OnLateFrame()
    {
        var isUnderPointer = Node.WorldRect is { Min.X: <= 0, Max.X: >= 0 };
        light = Math.Clamp(light + (App.Clock.DeltaTime / (isUnderPointer ? SecondsToLight : -SecondsToFade)), 0, 1);
        rim.Node.Scale = new Vector2(float.Lerp(1, LitScale, light));
        rim.Color = Color.Lerp(Theme.GroundRaised, Theme.Gold, light);
        picture.Color = Color.Lerp(Unlit, Color.White, light);
    }
}
